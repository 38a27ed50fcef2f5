namespace Zephrin.Content;

/// <summary>
/// The hero at one moment. Hands and ankles are points in his own space, which his limbs reach for; the hips are an offset
/// from standing; the rest are angles.
/// </summary>
internal readonly record struct HeroPose(
    Vector3 Hips,
    Vector3 Lean,
    Vector3 Chest,
    Vector3 Head,
    Vector3 LeftHand,
    Vector3 RightHand,
    Vector3 LeftFoot,
    Vector3 RightFoot,
    Vector3 LeftToe,
    Vector3 RightToe
)
{
    public const float AnkleHeight = 0.09f;

    public static readonly HeroPose Standing = new HeroPose { Head = new(-3, 0, 0) }
        .WithHands(new(0.39f, 0.5f, 0.07f))
        .WithFeet(new(0.125f, AnkleHeight, 0), toe: new(0, 10, 0));

    /// <summary>Left and right change places.</summary>
    public HeroPose Mirrored =>
        new(
            Flip(Hips),
            FlipTurn(Lean),
            FlipTurn(Chest),
            FlipTurn(Head),
            Flip(RightHand),
            Flip(LeftHand),
            Flip(RightFoot),
            Flip(LeftFoot),
            FlipTurn(RightToe),
            FlipTurn(LeftToe)
        );

    public static HeroPose Mix(in HeroPose a, in HeroPose b, float t) =>
        new(
            Maths.Lerp(a.Hips, b.Hips, t),
            Maths.Lerp(a.Lean, b.Lean, t),
            Maths.Lerp(a.Chest, b.Chest, t),
            Maths.Lerp(a.Head, b.Head, t),
            Maths.Lerp(a.LeftHand, b.LeftHand, t),
            Maths.Lerp(a.RightHand, b.RightHand, t),
            Maths.Lerp(a.LeftFoot, b.LeftFoot, t),
            Maths.Lerp(a.RightFoot, b.RightFoot, t),
            Maths.Lerp(a.LeftToe, b.LeftToe, t),
            Maths.Lerp(a.RightToe, b.RightToe, t)
        );

    /// <summary>A movement that eases from pose to pose.</summary>
    public static Func<float, HeroPose> Through(params (float At, HeroPose Pose)[] keys) =>
        t =>
        {
            var next = Array.FindIndex(keys, key => key.At > t);
            if (next <= 0)
                return keys[next == 0 ? 0 : ^1].Pose;
            var (from, to) = (keys[next - 1], keys[next]);
            return Mix(from.Pose, to.Pose, Maths.SmoothStep(0, 1, Maths.InverseLerp(from.At, to.At, t)));
        };

    public HeroPose WithHands(Vector3 right) => this with { LeftHand = Flip(right), RightHand = right };

    public HeroPose WithFeet(Vector3 right, Vector3 toe = default) =>
        this with
        {
            LeftFoot = Flip(right),
            RightFoot = right,
            LeftToe = FlipTurn(toe),
            RightToe = toe,
        };

    /// <summary>His hips lowered and brought forward, and his back bent, with his head kept nearly level.</summary>
    public HeroPose Bent(float down, float forward, float degrees) =>
        this with
        {
            Hips = new(0, -down, forward),
            Lean = new(degrees, 0, 0),
            Head = new(-degrees * 0.55f, 0, 0),
        };

    public HeroPose Moved(Vector3 by) =>
        this with
        {
            Hips = Hips + by,
            LeftHand = LeftHand + by,
            RightHand = RightHand + by,
            LeftFoot = LeftFoot + by,
            RightFoot = RightFoot + by,
        };

    static Vector3 Flip(Vector3 point) => point.WithX(-point.X);

    static Vector3 FlipTurn(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);
}
