/*
 * Builds the chain of segments and joints, either through control points or over a line of bones.
 * Points go through generateRope, where a walker steps along them and LaySegments creates, joins
 * and ties a segment at each step; generateCatnaryRope first adds points for the sag. Bones go
 * through createRope, with one segment for each. Both ways meet in Append, which relies on the
 * order of lstSegments, and both end by raising Created.
 */
namespace Zephrin.Game.Ropes;

public sealed partial class Rope
{
    // A span that is a whole number of segments must count as reached, whatever the rounding.
    const float ReachTolerance = 1e-4f;

    /// <summary>Replaces each slack span by points on a hanging curve, then builds through all of them.</summary>
    public void generateCatnaryRope(ControlPoint[] arrPoints)
    {
        Debug($"Generating Catenary Rope {arrPoints}");
        if (arrPoints.Length < 2)
            return;
        // Sag leaves out the start of its span, so the very first point is put in front and no
        // shared point comes twice.
        generateRope([arrPoints[0], .. arrPoints.Zip(arrPoints.Skip(1), Sag).SelectMany(span => span)]);
        Debug("Generating Catenary Rope done");
    }

    public void generateRope(ControlPoint[] arrPoints)
    {
        Debug($"Generating Rope {string.Join<ControlPoint>('\n', arrPoints)}");
        totalLength = 0;
        // The walker advances by length * (1 - offsetScale), so an offsetScale of 1 or a length of
        // 0 would leave it standing and the loop in LaySegments would not end. Created is raised
        // even then.
        if (jointProp.offsetScale >= 1 || getSegmentProperties().length <= 0)
            App.Log.Error($"The rope '{Object.Path}' cannot be built: its segments would never get anywhere.");
        else
            LaySegments(arrPoints);
        Debug("Generating Rope Done");
        RaiseCreated();
    }

    public void createRope(SceneObject? startBone, SceneObject? endBone)
    {
        Debug(
            $"Creating rope form bones: firstBone-> {startBone?.ToString() ?? "null"}, lastBone-> {endBone?.ToString() ?? "null"}"
        );
        // If either bone is missing no segments are laid, yet Created is still raised.
        if (startBone.Exists() && endBone.Exists())
            LayOverBones(startBone, endBone);
        Debug("Creating rope form bones done");
        RaiseCreated();
    }

    /// <summary>
    /// pos is where the segment starts and dir must have unit length; the body is centred half a
    /// length further on. The caller has to add the result to lstSegments, whose count also
    /// supplies the name.
    /// </summary>
    public Segment createSegment(float len, Vector3 pos, Vector3 dir) =>
        new(NextSegmentName(), len, pos + dir * len / 2, Utility.createOrientation(dir), getSegmentProperties(), this);

    public Segment createBoneSegment(float len, Vector3 pos, Vector3 dir, SceneObject bone) =>
        new BoneSegment(
            NextSegmentName(),
            len,
            pos + dir * len / 2,
            Utility.createOrientation(dir),
            getSegmentProperties(),
            this,
            bone
        );

    /// <summary>
    /// Both neighbours hold the same Joint. A segment whose next is null ends a piece of the drawn
    /// tube.
    /// </summary>
    public Joint createSegmentJoint(Segment seg1, Segment seg2, Quaternion twistOffset) =>
        seg1.next = seg2.prev = new Joint(seg1, seg2, jointProp, twistOffset);

    string NextSegmentName() => $"segment-{lstSegments.Count}{Mark}";

    void RaiseCreated()
    {
        if (sendRopeEvents)
            Created?.Invoke(this);
    }

    /// <summary>The points of a span after its start.</summary>
    ControlPoint[] Sag(ControlPoint from, ControlPoint to)
    {
        var (start, end) = (from.globalPos(this), to.globalPos(this));
        var distance = Vector3.Distance(start, end);
        var count = (int)(distance / getSegmentProperties().length);
        // Slack is a factor on the straight distance, taken from the point where the span starts:
        // 1.5 over a distance of 2 hangs a curve of length 3. At 1 or below, or with fewer than
        // two whole segments in the span, it stays straight.
        if (from.slackFraction <= 1 || count < 2)
            return [to];
        // Both ends are cut off: the start belongs to the span before, and the end is passed on as
        // the original point so that it keeps its attachment.
        var between = Utility.getCatenaryPts(start, end, distance * from.slackFraction, count)[1..^1];
        return
        [
            .. between.Select(point => new ControlPoint
            {
                localPos = Transform.InverseTransformPoint(point),
                attached = false,
            }),
            to,
        ];
    }

    /// <summary>Moves the walker on to the next segment. True when that is the last one.</summary>
    /// <param name="last">The last point that has been reached.</param>
    static bool getNextCapsulePos(
        ref SCapsulePos capPose,
        Vector3[] vecPts,
        ref int last,
        SegmentPropertiesBase segProp,
        JointProperties jointProp
    )
    {
        // The first call has a length of 0 and so only takes aim. With points at 0 and 1, segments
        // of 0.4 and no offset, the calls give starts 0, 0.4 and 0.8, and the last segment is cut
        // to 0.2.
        capPose.vPrevPos = capPose.vPos;
        capPose.vPos += capPose.vDir * capPose.fLen * (1 - jointProp.offsetScale);
        var toNext = vecPts[last + 1] - capPose.vPos;
        if (toNext.Length() < segProp.length + ReachTolerance)
            last++;
        // Only the final segment is cut short; one that passes a point on the way keeps its length.
        var isLast = last == vecPts.Length - 1;
        (capPose.vDir, capPose.fLen) = (toNext.Normalized, isLast ? toNext.Length() : segProp.length);
        return isLast;
    }

    void LaySegments(ControlPoint[] points)
    {
        var positions = Array.ConvertAll(points, point => point.globalPos(this));
        var (walker, last) = (new SCapsulePos { vPos = positions[0] }, 0);
        for (var hasEnded = points.Length < 2; !hasEnded; )
        {
            var reachedBefore = last;
            hasEnded = getNextCapsulePos(ref walker, positions, ref last, getSegmentProperties(), jointProp);
            // A point that coincides with the walker gives neither length nor direction, so it is
            // passed without a segment.
            if (walker.fLen < ReachTolerance || walker.vDir == Vector3.Zero)
                continue;

            // Each new segment is oriented by its direction alone, so the twist has to add up
            // along the rope: an offset of 90 turns segment 1 by 90 degrees and segment 2 by 180,
            // which leaves neighbours 90 apart.
            var segment = Append(
                createSegment(walker.fLen, walker.vPos, walker.vDir),
                lstSegments.Count * jointProp.twistOffsetDeg
            );
            totalLength += Vector3.Distance(walker.vPrevPos, walker.vPos);

            var target =
                last != reachedBefore && points[last].attached ? points[last]
                : lstSegments.Count == 1 && points[0].attached ? points[0]
                : null;
            if (target is not null)
                Tie(segment, target, isOnFirstSpan: reachedBefore == 0);
        }
    }

    Segment Append(Segment segment, float twistDegrees)
    {
        // The joint is made before the list grows, while its last entry is still the predecessor.
        // The very first segment has none, so its twist is not applied.
        if (lstSegments.Count > 0)
            createSegmentJoint(lstSegments[^1], segment, Quaternion.AngleAxis(twistDegrees, Vector3.Up));
        lstSegments.Add(segment);
        return segment;
    }

    /// <summary>
    /// On the first span, with startJointSpringy set, the segment is tied to a ball on a spring
    /// instead of to the target's object.
    /// </summary>
    void Tie(Segment segment, ControlPoint target, bool isOnFirstSpan)
    {
        var point = target.globalPos(this);
        var tie = TieRigidly(
            segment,
            isOnFirstSpan && startJointSpringy ? HangSpringHolder(target.obj, point) : target.obj,
            point
        );
        if (isOnFirstSpan)
            segment.prev = tie;
    }

    /// <summary>
    /// Joint.Rigid selects no spring, which leaves the tie a linear limit of 0. The anchors are
    /// worked out from current poses, so the segment must already be in place.
    /// </summary>
    Joint TieRigidly(Segment segment, SceneObject? to, Vector3 point) =>
        new(segment.seg, to, point, segment.Transform.Up, jointProp, this, Joint.Rigid);

    /// <summary>A small unseen ball on the spring, to which the rope is then tied. The spring's stretch tells the tension.</summary>
    SceneObject HangSpringHolder(SceneObject? from, Vector3 point)
    {
        var holder = new SceneObject("springholder" + Mark, Transform) { Layer = Object.Layer };
        (holder.Transform.Position, holder.Transform.LocalScale) = (point, new Vector3(0.1f));
        holder.Add(new SphereCollider { Radius = 0.5f, Surface = ropeMaterial ?? Surface.Default });
        holder.Add(
            Segment.NewBody(getSegmentProperties(), getSegmentProperties().massPerUnitLength, isKinematic: false)
        );
        // The ball has to be positioned by now, since Joint converts the point into the ball's own
        // space.
        springJoint = new Joint(holder, from, point, holder.Transform.Up, jointProp, this, Joint.AtStart);
        springHolders.Add(holder);
        return holder;
    }

    void LayOverBones(SceneObject startBone, SceneObject endBone)
    {
        // Only first children are followed, until the end bone or a childless one. For bones A, B
        // and C the list becomes A, B, C, C and yields three segments, the last of zero length.
        List<Transform> bones = [startBone.Transform];
        while (bones[^1] != endBone.Transform && bones[^1].Children.Count > 0)
            bones.Add(bones[^1].Children[0]);
        // The end bone comes twice, so that it gets a segment of its own to carry it.
        bones.Add(endBone.Transform);
        totalLength = 0;
        for (var i = 0; i < bones.Count - 1; i++)
        {
            var span = bones[i + 1].Position - bones[i].Position;
            totalLength += span.Length();
            var segment = createBoneSegment(span.Length(), bones[i].Position, span.Normalized, bones[i].Object);
            // staticBones holds indices counted from the start bone, which is 0. Such a segment
            // hangs under its bone and is kinematic, so it moves with the bone and not by forces.
            if (staticBones.Contains(i))
                (segment.Transform.Parent, segment.body.IsKinematic) = (bones[i], true);
            // BoneSegment recorded the bone's pose relative to the segment when it was created. A
            // twist applied now would turn the bone along with it.
            Append(segment, twistDegrees: 0);
        }
    }
}
