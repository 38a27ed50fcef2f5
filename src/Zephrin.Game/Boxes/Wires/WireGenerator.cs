/*
 * Strings a chain of jointed bodies between two ends and draws a curve through their positions.
 * OnStart takes the hand-laid segments or clones new ones, joins each link to the one before,
 * introduces the two plugs to each other and starts the coroutines that place the ends. OnUpdate
 * then redraws while an end moves and for RedrawSeconds after. The list joints runs from original
 * to end without holding either, and the joining, the length and the drawing all rely on that
 * order.
 */
namespace Zephrin.Game;

/// <summary>A cable between two plugs: a chain of light bodies, drawn as one smooth curve.</summary>
public class WireGenerator : Behaviour
{
    const float SegmentMass = 0.1f;
    const float SegmentRadius = 0.3f;
    const float JointSlack = 0.1f;
    const float MaxJointStretch = 2;
    /// <summary>
    /// The segments are bodies of their own and can go on swinging after the ends have come to
    /// rest, so drawing goes on for this long.
    /// </summary>
    const float RedrawSeconds = 1.5f;

    static readonly Spring JointSpring = new(20, 1);

    /// <summary>At this length the plug slips from the hero's hands.</summary>
    public float maxAllowedDistance = 6;

    /// <summary>The two ends: bodies, each with a <see cref="WireBox"/> among its children.</summary>
    public SceneObject original = null!;
    public SceneObject end = null!;

    /// <summary>The sockets in which the ends start, or else the places where they start.</summary>
    public SensorBoxWirePlug? connectOriginTo;
    public SensorBoxWirePlug? connectEndTo;
    public Transform? moveOriginTo;
    public Transform? moveEndTo;

    /// <summary>A body with a sphere collider, of which <see cref="vertexCount"/> are strung between the ends.</summary>
    public SceneObject emptySegmentTemplate = null!;
    public int vertexCount = 18;

    /// <summary>Segments laid by hand, to be used in place of those.</summary>
    public SceneObject[] groupOfNodes = [];
    public float lineWidth;

    public List<SceneObject> joints = [];
    public WireBox originalWireBox = null!;
    public WireBox endWireBox = null!;
    public float wireCurrentLenght;

    LineRenderer line = null!;
    Vector3 lastPosOrig;
    Vector3 lastPosEnd;
    float timeOfLastMove;

    public static void CreateRigidJoint(Body? body1, Body? body2)
    {
        // The joint is added to body2 and ties it to body1. If either is missing nothing happens.
        if (body1.Exists() && body2.Exists())
            body2.Object.Add(new FixedJoint { ConnectedBody = body1 });
    }

    /// <summary>From the first segment to the last; the ends do not count.</summary>
    public float CalculateLenght()
    {
        // Summed afresh on each call: 18 segments give 17 gaps, and fewer than two give 0.
        wireCurrentLenght = 0;
        for (var i = 1; i < joints.Count; i++)
            wireCurrentLenght += Vector3.Distance(joints[i - 1].Transform.Position, joints[i].Transform.Position);
        return wireCurrentLenght;
    }

    protected override void OnStart()
    {
        var isLaidByHand = groupOfNodes.Length > 0;
        // CreateSegment divides by vertexCount, so the segments must all be made before the next
        // line sets it to the actual count.
        joints = isLaidByHand ? [.. groupOfNodes] : [.. Enumerable.Range(1, vertexCount).Select(CreateSegment)];
        vertexCount = joints.Count;
        SceneObject[] chain = [original, .. joints, end];
        // Pairs each link with its forerunner: 18 segments and two ends make 19 pairs. The first
        // end gets no joint here, the last one does.
        foreach (var (before, link) in chain.Zip(chain.Skip(1)))
            Join(before, link);

        line = Require<LineRenderer>();
        line.Width =
            lineWidth != 0 ? lineWidth
            : isLaidByHand ? 0.05f
            : 0.025f;
        (line.StartColor, line.EndColor) = (Color.Black, new Color(0, 0, 1));
        DrawSpline();

        originalWireBox = original.GetInChildren<WireBox>()!;
        endWireBox = end.GetInChildren<WireBox>()!;
        if (originalWireBox.Exists() && endWireBox.Exists())
            (originalWireBox.theOtherWireBox, endWireBox.theOtherWireBox) = (endWireBox, originalWireBox);
        // One target is enough to start both coroutines, so an end without a target is made
        // kinematic too and stays where it is.
        if (connectOriginTo.Exists() || connectEndTo.Exists() || moveOriginTo.Exists() || moveEndTo.Exists())
        {
            Run(R_PlaceEnd(original, connectOriginTo, moveOriginTo));
            Run(R_PlaceEnd(end, connectEndTo, moveEndTo));
        }
    }

    protected override void OnUpdate()
    {
        var (from, to) = (original.Transform.Position, end.Transform.Position);
        // The stored positions change only when a move is noticed, so a slow drift adds up until
        // it counts as one.
        if (!from.Approximately(lastPosOrig) || !to.Approximately(lastPosEnd))
            (lastPosOrig, lastPosEnd, timeOfLastMove) = (from, to, Time.SinceLaunch);
        if (Time.SinceLaunch - timeOfLastMove <= RedrawSeconds)
            DrawSpline();
    }

    static void Join(SceneObject before, SceneObject link)
    {
        // A link that brings its own joint keeps it, with whatever settings it has.
        if (link.Get<ConfigurableJoint>() is not null)
            return;
        // The joint sits halfway between the two bodies, and its anchor has to be given in the
        // link's own space.
        var midway = (before.Transform.Position + link.Transform.Position) / 2;
        link.Add(
            new ConfigurableJoint
            {
                ConnectedBody = before.Require<Body>(),
                Anchor = link.Transform.InverseTransformPoint(midway),
                LinearLimit = JointSlack,
                LimitSpring = JointSpring,
                MaxStretch = MaxJointStretch,
            }
        );
    }

    static IEnumerable<Wait> R_PlaceEnd(SceneObject plug, SensorBoxWirePlug? socket, Transform? place)
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        // Made kinematic before it is moved, so that the joints and gravity cannot pull it away
        // again.
        plug.Require<Body>().IsKinematic = true;
        yield return Wait.Frame;
        if (socket.Exists())
            plug.Transform.Position = socket.Transform.Position;
        // Gives the plug's trigger time to list the socket in isOverSensors, which the next step
        // reads.
        yield return Wait.Frame;
        // Goes the same way as a drop by the hero, so the socket connects and reports as usual. It
        // needs the wire socket to be first in the list.
        if (socket.Exists() && plug.GetInChildren<WireBox>() is { isOverSensors: [{ isWirePlug: true }, ..] } box)
            box.Run(box.AlignAndCenterOnDrop());
        yield return Wait.Frame;
        // The place counts only when there is no socket.
        if (!socket.Exists() && place.Exists())
            plug.Transform.Position = place.Position;
    }

    SceneObject CreateSegment(int number)
    {
        var (from, to) = (original.Transform.Position, end.Transform.Position);
        // With 18 segments the first lies at 1/19 of the way and the last at 18/19, so none falls
        // on an end.
        var position = Maths.Lerp(from, to, number / (vertexCount + 1f));
        var segment = emptySegmentTemplate.Clone(position, Quaternion.Look(to - from), Transform);
        var body = segment.Require<Body>();
        (body.CenterOfMass, body.Mass, body.Drag, body.AngularDrag) = (Vector3.Zero, SegmentMass, 1, 1);
        segment.Require<SphereCollider>().Radius = SegmentRadius;
        return segment;
    }

    /// <summary>A segment that sags through the floor is drawn on it.</summary>
    void DrawSpline()
    {
        Span<Vector3> points = stackalloc Vector3[joints.Count + 2];
        (points[0], points[^1]) = (original.Transform.Position, end.Transform.Position);
        for (var i = 0; i < joints.Count; i++)
        {
            var position = joints[i].Transform.Position;
            points[i + 1] = position.WithY(MathF.Max(position.Y, 0));
        }
        // A smoothness of 1 gives one curve point per control point, here 20 for 18 segments. Each
        // takes 190 blends, 3800 in all, so the cost climbs steeply with vertexCount.
        Curver.Draw(line, points, smoothness: 1);
    }
}
