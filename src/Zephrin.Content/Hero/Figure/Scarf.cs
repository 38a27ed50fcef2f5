/*
 * Simulates a chain of points in world space and drapes a two-column Fabric along it. Each late
 * update measures how far the knot has moved, sets the pace from that, lets Drift move the chain,
 * and has Drape turn every point into a pair of cloth edges before the fabric is shown. Until
 * Drift runs, chain[0] still holds the knot's place from the last update, so the measuring must
 * come first.
 */
namespace Zephrin.Content;

/// <summary>One end of the hero's scarf: a chain that drifts on the breeze, trails when he moves, and flutters.</summary>
public sealed class Scarf : Behaviour
{
    const float LinkLength = 0.115f;
    const float HalfWidth = 0.078f;
    const float BodyRadius = 0.3f;
    const float Teleported = 1.5f;

    /// <summary>
    /// Both directions are worked out once for all scarves, so they hold for a camera that keeps
    /// its rotation.
    /// </summary>
    static readonly Vector3 ScreenLeft = Stage.CameraRotation * Vector3.Left;
    static readonly Vector3 View = Stage.CameraRotation * Vector3.Forward;

    public Transform Knot = null!;
    public Transform Hips = null!;
    /// <summary>
    /// Must be set before OnCreate, which sizes the fabric and the chain by it: one point more than
    /// there are links.
    /// </summary>
    public int Links;
    public float Phase;

    /// <summary>How fast it would sink in still air.</summary>
    public float Weight = 0.85f;

    Fabric fabric = null!;
    Vector3[] chain = [];
    float pace;

    /// <summary>It blows across the picture, to whichever side is behind him, where it shows best.</summary>
    Vector3 Breeze => ScreenLeft * Math.Clamp(1.5f - 5 * Vector3.Dot(Transform.Forward, ScreenLeft), -1, 1);

    protected override void OnCreate()
    {
        fabric = new Fabric(Require<MeshRenderer>(), Links + 1, 2, Paint);
        chain = new Vector3[Links + 1];
    }

    protected override void OnStart() => LayOut();

    protected override void OnLateUpdate()
    {
        // A jump of more than 1.5 lays the chain out afresh instead of dragging it across the
        // scene. Otherwise 3 units a second counts as full pace: at 1.5 the pace eases towards
        // 0.5.
        var moved = Vector3.Distance(chain[0], Knot.Position);
        if (moved > Teleported)
            LayOut();
        else if (Time.Delta > 0)
            pace = Maths.Lerp(pace, Maths.Clamp01(moved / Time.Delta / 3), 6 * Time.Delta);
        // The phase is added up step by step, so a change of pace alters the speed of the wave,
        // from 4.2 to 16.2 radians a second, without making it jump.
        Phase += (4.2f + 12 * pace) * Time.Delta;
        Drift();
        for (var i = 0; i <= Links; i++)
            Drape(i);
        fabric.Show();
    }

    (Color, Color) Paint(int link, int _) =>
        link == Links - 2
            ? (HeroColors.Trim, HeroColors.Trim)
            : (HeroColors.Red, HeroColors.Red.Towards(HeroColors.DeepRed, 0.5f));

    void LayOut()
    {
        var way = (Breeze - Transform.Forward + Vector3.Down * Weight).Normalized;
        for (var i = 0; i <= Links; i++)
            chain[i] = Knot.Position + way * LinkLength * i;
    }

    /// <summary>
    /// Works outwards from the knot, since each point is set one link's length from the one just
    /// placed. That step comes last, after the push out of the body and the lift off the floor, so
    /// the length of the links always wins.
    /// </summary>
    void Drift()
    {
        var gust = 1.05f + 0.4f * MathF.Sin(Time.SinceSceneLoad * 0.9f) + 0.2f * MathF.Sin(Time.SinceSceneLoad * 2.3f);
        var air = Breeze * gust * (1 - 0.75f * pace) + Vector3.Down * Weight * (1 - 0.5f * pace);
        var (spine, floor) = (Hips.Position, Transform.Position.Y + 0.05f);
        chain[0] = Knot.Position;
        for (var i = 1; i <= Links; i++)
        {
            // Near the knot the cloth is stiff, and stands off his back.
            var point = chain[i] + (air - Transform.Forward * (2.2f / i)) * Time.Delta;
            // The body counts as an upright cylinder around the hips, so height is left out of the
            // distance.
            var off = (point - spine).WithY(0);
            if (off.Length() < BodyRadius)
                point += off.Normalized * (BodyRadius - off.Length());
            point.Y = MathF.Max(point.Y, floor);
            chain[i] = chain[i - 1] + (point - chain[i - 1]).Normalized * LinkLength;
        }
    }

    void Drape(int i)
    {
        var along = (chain[Math.Min(i + 1, Links)] - chain[Math.Max(i - 1, 0)]).Normalized;
        // The share is 0 at the knot and 1 at the tip. Twist and swell grow with it from nothing,
        // and the half width goes from 0.051 to 0.09.
        var share = (float)i / Links;
        var wave = Phase - i * 0.85f;
        // It keeps its broad side to the eye, give or take a twist.
        var broad = Vector3.Cross(along, View).Normalized;
        var across = Quaternion.AngleAxis(MathF.Sin(wave * 0.5f) * 50 * share, along) * broad;
        var swell = MathF.Sin(wave) * MathF.Sqrt(share) * (0.05f + 0.03f * pace);
        var middle = chain[i] + (broad + Vector3.Cross(along, broad)) * swell;
        var half = across * HalfWidth * (0.65f + 0.5f * MathF.Sqrt(share));
        // Moves the two corners of the last row opposite ways along the chain, so the end is cut
        // on a slant.
        var slant = i == Links ? along * 0.05f : Vector3.Zero;
        fabric.Points[i, 0] = Transform.InverseTransformPoint(middle + half + slant);
        fabric.Points[i, 1] = Transform.InverseTransformPoint(middle - half - slant);
    }
}
