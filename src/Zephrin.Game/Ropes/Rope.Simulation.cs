/*
 * Changes a built rope while it runs: each physics step pays out length at the start, reads the
 * tension, corrects the weight and lets bone segments carry their bones. changeLength resizes
 * lstSegments[0] until its length passes a limit, then hands over to Split or Merge, which pass
 * the start tie to the segment that is first from then on. The list order, the links between
 * neighbours and totalLength must stay in step, since the next change starts from them.
 */
namespace Zephrin.Game.Ropes;

public sealed partial class Rope
{
    const float NoExtraGravity = -1;
    const float LeastScale = 0.01f;

    /// <summary>Metres paid out at the start in every physics step.</summary>
    public float rate;

    /// <summary>The share of their weight that the segments have.</summary>
    public float gravity = 1;

    public float totalLengthGet => totalLength;
    public float tensionGet { get; private set; }

    /// <summary>
    /// Prefers the start spring while its joint exists, then the first segment's tie; a rope with
    /// neither pulls with 0.
    /// </summary>
    public float getTension() =>
        (
            springJoint is { } spring && spring.joint.Exists() ? spring
            : lstSegments.Count > 0 ? lstSegments[0].prev
            : null
        )?.Tension
        ?? 0;

    public void applyGravity(float f)
    {
        // The force added below takes away the share 1 - f of the weight: 0.25 cancels three
        // quarters and 0 cancels all. Both -1 and 1 add no force.
        if (f is NoExtraGravity or 1)
            return;
        foreach (var segment in lstSegments)
            segment.body.AddForce(-(1 - f) * segment.body.Mass * App.Physics.Gravity);
    }

    public void breakRope(float fraction)
    {
        Debug($"Breaking Rope from Fraction: {fraction}");
        // Of 10 segments, 0.5 gives index 5 and parts 5 from 6. The last segment has none after
        // it, so a fraction of 1 breaks nothing.
        var index = (int)(lstSegments.Count * fraction);
        if (index >= 0 && index < lstSegments.Count - 1)
        {
            Debug($"Breaking Rope from segment: {index}", LOGGING.DEBUG);
            lstSegments[index].next?.joint.Destroy();
            lstSegments[index].next = lstSegments[index + 1].prev = null;
        }
        Debug("Breaking Rope done");
    }

    public void checkBrokenJoints()
    {
        foreach (var segment in lstSegments)
            (segment.prev, segment.next) = (Unbroken(segment.prev), Unbroken(segment.next));
    }

    /// <summary>Stops dead any segment that has run away.</summary>
    public void checkStabilization()
    {
        // Without spin the mass cancels out, which leaves a limit of 5 metres a second, since 5
        // squared is 25.
        const float MostEnergy = 25;
        foreach (var body in lstSegments.Select(segment => segment.body))
            if (
                body.Velocity.LengthSquared() * body.Mass + body.Inertia.Length() * body.AngularVelocity.LengthSquared()
                > MostEnergy * body.Mass
            )
                body.Velocity = body.AngularVelocity = Vector3.Zero;
    }

    /// <summary>
    /// Lengthens or shortens the first segment, which splits when it grows too long and merges when it gets too short.
    /// Where that takes a start tie or a second segment that the rope lacks, nothing changes.
    /// </summary>
    public void changeLength(float deltaLen)
    {
        if (deltaLen == 0 || lstSegments.Count == 0)
            return;
        var (shape, first) = (getSegmentProperties(), lstSegments[0]);
        // The floor keeps the local y scale at 0.01 or more, which is 0.02 metres for a cylinder
        // and 0.01 for a box.
        var length = MathF.Max(
            first.Transform.LocalScale.Y / shape.ScalePerMetre + deltaLen,
            LeastScale / shape.ScalePerMetre
        );
        // The default cylinder splits above 1.2 metres and merges below 0.2. Splitting 1.25 leaves
        // 1 and 0.25; the new piece is longer than the merge limit, so a split does not call for a
        // merge straight away.
        var (splits, merges) = (length > shape.length + shape.Thickness, length < shape.Thickness);
        var tie = Unbroken(first.prev)?.joint;
        // This must come before totalLength changes, so that a refused change is not counted.
        if ((splits || merges) && (tie is null || (merges && (lstSegments.Count < 2 || Unbroken(first.next) is null))))
            return;

        totalLength += deltaLen;
        if (splits)
            Split(first, length - shape.length, tie!);
        else if (merges)
            Merge(first, length, tie!);
        else
            Resize(first, length);
    }

    protected override void OnPhysicsStep()
    {
        if (kinematic)
            return;
        changeLength(rate);
        tensionGet = getTension();
        applyGravity(gravity);
        foreach (var segment in lstSegments)
            (segment as BoneSegment)?.CarryBone();
    }

    static Joint? Unbroken(Joint? link) => link?.joint.Exists() == true ? link : null;

    void SetLength(Segment segment, float metres) =>
        segment.Transform.LocalScale = segment.Transform.LocalScale.WithY(
            metres * getSegmentProperties().ScalePerMetre
        );

    void Resize(Segment segment, float metres)
    {
        SetLength(segment, metres);
        segment.prev?.Anchor(segment, -segment.JointPoint(jointProp));
        segment.next?.Anchor(segment, segment.JointPoint(jointProp));
    }

    void Split(Segment first, float excess, Engine.Joint tie)
    {
        var (length, along) = (getSegmentProperties().length, first.Transform.Up);
        // The far end stays where it is, so that the rest of the rope feels no jolt.
        var farEnd = first.Transform.TransformPoint(Vector3.Up * first.End);
        Resize(first, length);
        first.Transform.Position = farEnd - along * length / 2;

        var added = createSegment(excess, farEnd - along * (length + excess), along);
        // The new segment is not in the list yet. With 10 built and 10 present the factor is -1,
        // one twist before the old first segment; after a merge has left 9 it is 0.
        added.Transform.Rotate(Vector3.Up, jointProp.twistOffsetDeg * (initialNumSegemnts - lstSegments.Count - 1));
        added.body.Velocity = first.body.Velocity;
        TakeOverTie(added, tie);
        createSegmentJoint(added, first, Quaternion.Identity);
        lstSegments.Insert(0, added);
    }

    void Merge(Segment first, float remainder, Engine.Joint tie)
    {
        var second = lstSegments[1];
        var farEnd = second.Transform.TransformPoint(Vector3.Up * second.End);
        var length = remainder + second.Transform.LocalScale.Y / getSegmentProperties().ScalePerMetre;
        SetLength(second, length);
        second.Transform.Position = farEnd - second.Transform.Up * length / 2;
        TakeOverTie(second, tie);
        lstSegments.RemoveAt(0);
        // Taken off the list before it is destroyed, so that clearOrphan does not meet it again.
        lstComponentsCreated.Remove(first.seg);
        first.seg.DestroyNow();
    }

    // The old tie goes at once: another physics step may come before the frame ends, and the two would fight.
    void TakeOverTie(Segment heir, Engine.Joint tie)
    {
        // The old tie's body and anchor have to be read before it is destroyed.
        heir.prev = TieRigidly(heir, tie.ConnectedBody?.Object, tie.WorldConnectedAnchor);
        tie.DestroyNow();
    }
}
