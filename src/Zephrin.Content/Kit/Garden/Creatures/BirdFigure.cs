/*
 * Builds two low-poly birds from generated meshes and moves them with clips computed from
 * formulas. Songbird and Gull each draw the trunk on the transform they are given, hang the moving
 * parts under it as named children, and put an Animator on that same object. The clips reach the
 * parts by name, so "Head", "Tail", "WingL" and "WingR" must stay the same in the builders and in
 * the clips. CreatureKit calls both builders and sets the scale; birds of a kind share one static
 * layer.
 */
namespace Zephrin.Content;

/// <summary>
/// The garden's birds: a small slate-blue songbird with a warm breast that sits on posts and roofs, and the pale gulls of
/// the flock that crosses the lake. Both face +z.
/// </summary>
internal static class BirdFigure
{
    public const string Aletear = FlowAnimal_Bird.Aletear;

    /// <summary>Still until its first "Aletear", then looking about with a flick of its wings now and then; each later one is a flutter.</summary>
    public static readonly AnimatorLayer Perching = new AnimatorLayer("Base Layer")
        .State("Still")
        .State("Perch", Perch())
        .State("Flutter", Flutter())
        .Transition("Still", "Perch", 0.2f, trigger: Aletear)
        .Transition("Perch", "Flutter", 0.05f, trigger: Aletear)
        .Transition("Flutter", "Perch", 0.2f, exitTime: 1);

    /// <summary>
    /// One looping state without transitions, so it needs no trigger. Flock gives each gull's
    /// animator its own speed, 0.85 to 1.15, which lets their beats drift apart.
    /// </summary>
    public static readonly AnimatorLayer Flying = new AnimatorLayer("Base Layer").State("Fly", Wingbeat());

    /// <summary>Its feet at the origin.</summary>
    public static Animator Songbird(Transform bird)
    {
        bird.Object.Show(SongbirdBody().ToMesh(), CreatureColors.Coat);
        bird.Model("Head", SongbirdHead(), CreatureColors.Coat).Transform.LocalPosition = new(0, 0.135f, 0.045f);
        bird.Model("Tail", SongbirdTail(), CreatureColors.Coat).Transform.LocalPosition = new(0, 0.075f, -0.07f);
        // Each wing's mesh is built round its own root, so this offset is the shoulder that the
        // clips turn it about.
        foreach (var side in Sides.Both)
            bird.Model(side < 0 ? "WingL" : "WingR", SongbirdWing(side), CreatureColors.Coat).Transform.LocalPosition =
                new(side * 0.045f, 0.1f, 0);
        return bird.Object.Add(new Animator { Layers = [Perching] });
    }

    /// <summary>A gull with its wings spread, seen from below by no one: it flies high over the lake.</summary>
    public static Animator Gull(Transform bird)
    {
        bird.Object.Show(GullBody().ToMesh()).CastsShadow = false;
        foreach (var side in Sides.Both)
        {
            var wing = bird.Model(side < 0 ? "WingL" : "WingR", GullWing(side));
            (wing.Transform.LocalPosition, wing.CastsShadow) = (new(side * 0.06f, 0, 0.02f), false);
        }
        return bird.Object.Add(new Animator { Layers = [Flying] });
    }

    static MeshBuilder SongbirdBody()
    {
        var mesh = new MeshBuilder(seed: 31);
        // The 72 degree tilt lays the lathe's axis along +z with its front 18 degrees up: the last
        // ring, 0.05 along it, lands near y 0.1, z 0.048, just under the head.
        var body = mesh.At(new(0, 0.085f, 0), Quaternion.Euler(72, 0, 0));
        body.Lathe(
            default,
            6,
            CreatureColors.Slate,
            (0.015f, -0.075f),
            (0.05f, -0.04f),
            (0.058f, 0.01f),
            (0.045f, 0.05f)
        );
        // Narrower than the body but set lower and further forward, so it shows at the front and
        // below while its upper side stays buried in the slate.
        mesh.At(new(0, 0.075f, 0.03f), Quaternion.Euler(72, 0, 0))
            .Lathe(default, 6, CreatureColors.Breast, (0.035f, -0.04f), (0.05f, 0), (0.038f, 0.04f));
        // The legs start inside the body and end at y 0, which puts the feet on the spot where the
        // bird is placed.
        foreach (var side in Sides.Both)
            mesh.Beam(new(side * 0.015f, 0.05f, 0.005f), new(side * 0.018f, 0, 0.01f), 0.008f, CreatureColors.Sock);
        return mesh;
    }

    static MeshBuilder SongbirdHead()
    {
        var mesh = new MeshBuilder(seed: 32).Ball(default, 0.036f, CreatureColors.Slate, sides: 6);
        mesh.Lying(new(0, -0.004f, 0.03f)).Cone(default, 0.011f, 0.03f, CreatureColors.Beak, sides: 4);
        foreach (var side in Sides.Both)
            mesh.Ball(new(side * 0.028f, 0.008f, 0.012f), 0.007f, CreatureColors.Eye, sides: 4);
        return mesh;
    }

    static MeshBuilder SongbirdTail() =>
        new MeshBuilder(seed: 33).Sheet(
            CreatureColors.Slate.Shaded(0.8f),
            new(-0.02f, 0, 0),
            new(-0.03f, -0.02f, -0.075f),
            new(0.03f, -0.02f, -0.075f),
            new(0.02f, 0, 0)
        );

    static MeshBuilder SongbirdWing(float side) =>
        new MeshBuilder(seed: 34).Sheet(
            CreatureColors.Slate.Shaded(0.85f),
            new(0, 0.02f, 0.035f),
            new(side * 0.012f, -0.02f, -0.07f),
            new(side * 0.004f, -0.035f, 0.01f)
        );

    static MeshBuilder GullBody()
    {
        var mesh = new MeshBuilder(seed: 35);
        mesh.Lying()
            .Lathe(
                default,
                5,
                CreatureColors.Gull,
                (0.01f, -0.2f),
                (0.045f, -0.08f),
                (0.05f, 0.06f),
                (0.03f, 0.15f),
                (0, 0.2f)
            );
        // The tail fan starts at z -0.13, inside the body, so no gap shows where they meet.
        return mesh.Sheet(CreatureColors.Gull, new(0, 0, -0.13f), new(-0.06f, 0, -0.25f), new(0.06f, 0, -0.25f));
    }

    static MeshBuilder GullWing(float side) =>
        new MeshBuilder(seed: 36)
            .Sheet(
                CreatureColors.Gull,
                new(0, 0, 0.06f),
                new(side * 0.24f, 0.02f, 0.02f),
                new(side * 0.24f, 0.02f, -0.1f),
                new(0, 0, -0.06f)
            )
            .Sheet(
                CreatureColors.WingTip,
                new(side * 0.24f, 0.02f, 0.02f),
                new(side * 0.46f, 0, -0.1f),
                new(side * 0.24f, 0.02f, -0.1f)
            );

    /// <summary>It looks about in little turns, flicks its tail and settles its wings.</summary>
    static AnimationClip Perch() =>
        new AnimationClip(3.2f, loops: true)
            .Turn("Head", t => new(0, 35 * Glance(t), 0))
            .Turn("Tail", t => new(10 * MathF.Pow(MathF.Max(MathF.Sin(6 * MathF.PI * t), 0), 8), 0, 0))
            .Turn("WingL", t => new(0, 0, -8 * Flick(t)))
            .Turn("WingR", t => new(0, 0, 8 * Flick(t)));

    /// <summary>
    /// Five beats in 0.7 seconds, peaking at t = 0.1, 0.3 and so on. Every curve is zero at both
    /// ends, so the flutter starts and stops with the wings folded.
    /// </summary>
    static AnimationClip Flutter() =>
        new AnimationClip(0.7f)
            .Turn("WingL", t => new(0, 0, -75 * MathF.Abs(MathF.Sin(5 * MathF.PI * t))))
            .Turn("WingR", t => new(0, 0, 75 * MathF.Abs(MathF.Sin(5 * MathF.PI * t))))
            .Turn("Head", t => new(-15 * MathF.Sin(MathF.PI * t), 0, 0))
            .Turn("Tail", t => new(20 * MathF.Sin(MathF.PI * t), 0, 0));

    static AnimationClip Wingbeat() =>
        new AnimationClip(0.8f, loops: true)
            .Turn("WingL", t => new(0, 0, -Lift(t)))
            .Turn("WingR", t => new(0, 0, Lift(t)));

    /// <summary>
    /// Degrees above level; the left wing takes it negated, since a mirrored wing rises the other
    /// way about z.
    /// </summary>
    static float Lift(float t) => 26 * MathF.Sin(2 * MathF.PI * t);

    /// <summary>Left, ahead, right, ahead: quick turns with rests between.</summary>
    static float Glance(float t)
    {
        float[] looks = [0, -1, -1, 0, 0.6f, 0.6f, 0, 0];
        var at = t * looks.Length;
        // The remainder wraps the last look to the first, and keeps t = 1 inside the array: 8
        // becomes 0.
        var (from, to) = ((int)at % looks.Length, ((int)at + 1) % looks.Length);
        // The turn fills the first fifth of each slot, then holds. At t = 0.0125, at is 0.1 and
        // blend 0.5, halfway to the left.
        var blend = Maths.Clamp01((at - MathF.Floor(at)) * 5);
        return Maths.Lerp(looks[from], looks[to], blend * blend * (3 - 2 * blend));
    }

    /// <summary>
    /// One brief peak a loop, near t = 0.09. Without the Max, the even power would turn the sine's
    /// negative half into a second flick.
    /// </summary>
    static float Flick(float t) => MathF.Pow(MathF.Max(MathF.Sin(2 * MathF.PI * t + 1), 0), 12);
}
