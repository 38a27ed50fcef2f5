namespace Zephrin.Engine;

/// <summary>
/// Turns a head and bends two arms towards goals, on top of an animator's pose. Weights last for one pass; a goal stays
/// where it was last put, relative to this object, so that a hand can fade away from it.
/// </summary>
public sealed class IkRig : Component
{
    readonly Goal[] hands = new Goal[2];
    Goal gaze;

    /// <summary>It looks along its +z.</summary>
    public Transform Head { get; set; } = null!;

    /// <summary>The wrists. Each one's parent is its elbow, and the elbow's parent its shoulder.</summary>
    public Transform LeftHand { get; set; } = null!;
    public Transform RightHand { get; set; } = null!;

    public float MaxHeadTurn { get; set; } = 70;

    /// <summary>Where the right elbow points, in this object's space; the left is its mirror image.</summary>
    public Vector3 ElbowHint { get; set; } = new(0.7f, -0.6f, -0.4f);

    internal IEnumerable<Transform> Joints =>
        [Head, LeftHand.Parent!, LeftHand.Parent!.Parent!, RightHand.Parent!, RightHand.Parent!.Parent!];

    public void LookAt(Vector3 point, float weight) => gaze = new Goal(Transform.InverseTransformPoint(point), weight);

    public void SetHandGoal(Hand hand, Vector3 point) =>
        hands[(int)hand].Point = Transform.InverseTransformPoint(point);

    public void SetHandWeight(Hand hand, float weight) => hands[(int)hand].Weight = weight;

    /// <summary>Where the middle joint of a limb must be for its tip to come nearest a point, bending towards a side.</summary>
    public static Vector3 BendFor(Transform tip, Vector3 point, Vector3 side)
    {
        var (middle, root) = (tip.Parent!.Position, tip.Parent.Parent!.Position);
        var (upper, lower) = (Vector3.Distance(root, middle), Vector3.Distance(middle, tip.Position));
        var line = point - root;
        var span = MathF.Max(MathF.Min(line.Length(), upper + lower), 1e-4f);
        var along = (span * span + upper * upper - lower * lower) / (2 * span);
        var aside = MathF.Sqrt(MathF.Max(upper * upper - along * along, 0));
        return root + line.Normalized * along + side.ProjectedOnPlane(line).Normalized * aside;
    }

    internal void Solve()
    {
        TurnHead();
        Reach(LeftHand, hands[(int)Hand.Left], ElbowHint.WithX(-ElbowHint.X));
        Reach(RightHand, hands[(int)Hand.Right], ElbowHint);
        gaze.Weight = hands[0].Weight = hands[1].Weight = 0;
    }

    static void Aim(Transform joint, Transform tip, Vector3 point) =>
        joint.Rotation = Quaternion.FromTo(tip.Position - joint.Position, point - joint.Position) * joint.Rotation;

    void TurnHead()
    {
        if (gaze is not { Point: { } point, Weight: > 0 })
            return;
        var wanted = Quaternion.Look(Transform.TransformPoint(point) - Head.Position, Transform.Up);
        var possible = Maths.RotateTowards(Head.Rotation, wanted, MaxHeadTurn);
        Head.Rotation = Maths.Slerp(Head.Rotation, possible, Maths.SmoothStep(0, 1, gaze.Weight));
    }

    void Reach(Transform hand, Goal goal, Vector3 hint)
    {
        if (goal is not { Point: { } point, Weight: > 0 })
            return;
        var elbow = hand.Parent!;
        var shoulder = elbow.Parent!;
        var (shoulderPose, elbowPose) = (shoulder.LocalRotation, elbow.LocalRotation);
        var target = Transform.TransformPoint(point);
        Aim(shoulder, elbow, BendFor(hand, target, Transform.TransformDirection(hint)));
        Aim(elbow, hand, target);

        var weight = Maths.SmoothStep(0, 1, goal.Weight);
        shoulder.LocalRotation = Maths.Slerp(shoulderPose, shoulder.LocalRotation, weight);
        elbow.LocalRotation = Maths.Slerp(elbowPose, elbow.LocalRotation, weight);
    }

    record struct Goal(Vector3? Point, float Weight);
}
