namespace Zephrin.Content;

/// <summary>The skirt of the hero's coat. It hangs from his hips, swings behind him, and rides up over his knees.</summary>
public sealed class Coat : Behaviour
{
    const int Panels = 14;
    const float Length = 0.37f;
    const float Waist = 0.205f;
    const float Flare = 0.34f;
    const float Pleat = 0.07f;
    const float Steepest = 1.75f;
    const float Clearance = 0.07f;

    /// <summary>How far, in radians, each side of the front stands open at the hem.</summary>
    const float Opening = 0.3f;
    const float SwayRate = 9;

    /// <summary>How far down each row of points lies; between the last ones runs the trim.</summary>
    static readonly float[] Rows = [0, 0.45f, 0.8f, 0.89f, 1];

    public Transform Hips = null!;
    public Transform[] Feet = [];

    Fabric fabric = null!;
    Vector3 lastPosition;
    Vector3 velocity;

    protected override void OnCreate() => fabric = new Fabric(Require<MeshRenderer>(), Rows.Length, Panels + 1, Paint);

    protected override void OnStart() => lastPosition = Hips.Position;

    protected override void OnLateUpdate()
    {
        if (Time.Delta > 0)
            velocity = Maths.Lerp(
                velocity,
                Maths.MoveTowards(Vector3.Zero, (Hips.Position - lastPosition) / Time.Delta, 4),
                SwayRate * Time.Delta
            );
        lastPosition = Hips.Position;
        var draught = -Transform.InverseTransformDirection(velocity);
        ReadOnlySpan<Vector3> legs = [Local(Feet[0].Parent!), Local(Feet[1].Parent!), Local(Feet[0]), Local(Feet[1])];
        for (var seam = 0; seam <= Panels; seam++)
            Hang(seam, draught, legs);
        fabric.Show();
    }

    static (Color, Color) Paint(int row, int panel) =>
        (row == 2 ? HeroColors.Trim : HeroColors.Cream.Shaded(panel % 2 == 0 ? 1 : 0.96f), HeroColors.DeepRed);

    Vector3 Local(Transform joint) => Transform.InverseTransformPoint(joint.Position);

    void Hang(int seam, Vector3 draught, ReadOnlySpan<Vector3> legs)
    {
        var angle = Maths.Lerp(Opening, MathF.Tau - Opening, (float)seam / Panels);
        var outward = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
        var (sine, cosine) = MathF.SinCos(seam * MathF.Tau / Panels);
        var top = Hips.LocalPosition + Hips.LocalRotation * new Vector3(sine * Waist, 0.09f, cosine * Waist * 0.88f);
        var ripple = MathF.Sin(Time.SinceSceneLoad * 13 + angle * 3) * (0.008f + draught.Length() * 0.02f);
        var lift =
            Flare
            + (seam % 2 == 0 ? Pleat : 0)
            + ripple
            + Vector3.Dot(draught, outward) * 0.11f
            + MathF.Max(draught.Y, 0) * 0.14f;
        var slope = MathF.Max(lift, 0.12f);
        foreach (var joint in legs)
            slope = MathF.Max(slope, SlopeOver(joint - top, outward));
        // Where he sits or crouches, the hem spreads out on the floor.
        if (top.Y is > 0 and < Length && Hips.LocalPosition.Y > 0)
            slope = MathF.Max(slope, MathF.Acos(top.Y / Length) + 0.08f);
        var hem = (outward * MathF.Sin(slope) + Vector3.Down * MathF.Cos(slope)) * Length;
        hem += (outward - new Vector3(sine, 0, cosine)) * Waist;
        for (var row = 0; row < Rows.Length; row++)
            fabric.Points[row, seam] = top + hem * Rows[row] + outward * (MathF.Sin(Rows[row] * MathF.PI) * 0.018f);
    }

    /// <summary>The angle from straight down, in radians, at which a seam clears a joint of the leg.</summary>
    static float SlopeOver(Vector3 joint, Vector3 outward)
    {
        var reach = Vector3.Dot(joint, outward);
        var beside = (joint.WithY(0) - outward * reach).Length();
        var nearness =
            Maths.InverseLerp(0.34f, 0.12f, beside) * Maths.InverseLerp(Length + 0.14f, Length, joint.Length());
        return reach + Clearance <= 0
            ? 0
            : nearness * MathF.Min(MathF.Atan2(reach + Clearance, -joint.Y - Clearance), Steepest);
    }
}
