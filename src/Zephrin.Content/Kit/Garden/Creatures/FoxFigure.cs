/*
 * Builds a low-poly fox in code, together with the clips and states that move it. Build shows the
 * body on the fox's own object, adds the head, the tail and the four parts listed in Legs, and
 * gives the object an animator that plays Moves. The clips spell the part names out again, so a
 * name changed in Build or Legs must change in them too. Parts turn about their own origins, so a
 * leg hangs down from its hip and the tail grows from its root.
 */
namespace Zephrin.Content;

/// <summary>A small red fox, knee-high to the hero, facing +z with its paws at its origin.</summary>
internal static class FoxFigure
{
    /// <summary>
    /// The null source lets Shake start from whichever state is playing. When it has played out it
    /// goes to Idle, even if it broke into a trot, unless Andar sends it to Trot first.
    /// </summary>
    public static readonly AnimatorLayer Moves = new AnimatorLayer("Base Layer")
        .State("Idle", Idle())
        .State("Trot", Trot())
        .State("Shake", Shake())
        .Transition("Idle", "Trot", 0.15f, trigger: FlowAnimal_Zorro.Andar)
        .Transition("Trot", "Idle", 0.25f, trigger: FlowAnimal_Zorro.Parar)
        .Transition(null, "Shake", 0.06f, trigger: FlowAnimal_Zorro.Agitar)
        .Transition("Shake", "Trot", 0.2f, trigger: FlowAnimal_Zorro.Andar)
        .Transition("Shake", "Idle", 0.3f, exitTime: 1);

    /// <summary>
    /// Leg does not read this height: its boxes reach down 0.17 in fixed numbers, so change both
    /// together or the paws leave the ground.
    /// </summary>
    const float HipHeight = 0.17f;

    /// <summary>
    /// Static fields are set in the order they are written, so Legs is still null while Moves
    /// builds its clips. A clip method that read this table straight away would fail.
    /// </summary>
    static readonly (string Name, float X, float Z)[] Legs =
    [
        ("LegFL", -0.055f, 0.14f),
        ("LegFR", 0.055f, 0.14f),
        ("LegBL", -0.055f, -0.14f),
        ("LegBR", 0.055f, -0.14f),
    ];

    public static Animator Build(Transform fox)
    {
        fox.Object.Show(Body().ToMesh(), CreatureColors.Coat);
        fox.Model("Head", Head(), CreatureColors.Coat).Transform.LocalPosition = new(0, 0.34f, 0.22f);
        fox.Model("Tail", Tail(), CreatureColors.Coat).Transform.LocalPosition = new(0, 0.26f, -0.19f);
        foreach (var (name, x, z) in Legs)
            fox.Model(name, Leg(), CreatureColors.Coat).Transform.LocalPosition = new(x, HipHeight, z);
        return fox.Object.Add(new Animator { Layers = [Moves] });
    }

    static MeshBuilder Body()
    {
        var mesh = new MeshBuilder(seed: 21);
        mesh.At(new(0, 0.24f, 0), Quaternion.Euler(90, 0, 0), new Vector3(0.9f, 1, 0.85f))
            .Lathe(
                default,
                6,
                CreatureColors.Rust,
                (0.03f, -0.22f),
                (0.085f, -0.16f),
                (0.1f, -0.02f),
                (0.095f, 0.1f),
                (0.075f, 0.19f),
                (0.03f, 0.23f)
            );
        return mesh.Ball(new(0, 0.22f, 0.14f), 0.07f, CreatureColors.Bib, sides: 6);
    }

    static MeshBuilder Head()
    {
        var mesh = new MeshBuilder(seed: 22)
            .Box(new(0, 0.01f, 0), new(0.16f, 0.12f, 0.13f), CreatureColors.Rust, bevel: 0.035f)
            .Box(new(0, -0.035f, 0.02f), new(0.18f, 0.05f, 0.1f), CreatureColors.Bib, bevel: 0.02f);
        // The muzzle starts at z 0.05 and is 0.12 long, so it ends at 0.17, where the next line
        // sets the nose.
        mesh.Lying(new(0, -0.015f, 0.05f)).Lathe(default, 4, CreatureColors.Rust, (0.055f, 0), (0.02f, 0.12f));
        mesh.Ball(new(0, -0.015f, 0.17f), 0.017f, CreatureColors.Eye, sides: 4);
        foreach (var side in Sides.Both)
        {
            // The minus sign leans each ear outwards. At 0.05 up, the rust cone has narrowed to
            // about 0.0156, so the dark cone's 0.016 just covers it, and both end at 0.09.
            mesh.At(new(side * 0.05f, 0.06f, -0.015f), Quaternion.Euler(0, 0, -side * 14))
                .Cone(default, 0.035f, 0.09f, CreatureColors.Rust, sides: 3)
                .Cone(new(0, 0.05f, 0), 0.016f, 0.04f, CreatureColors.Sock, sides: 3);
            mesh.Ball(new(side * 0.045f, 0.03f, 0.065f), 0.012f, CreatureColors.Eye, sides: 4);
        }
        return mesh;
    }

    /// <summary>Thick and low, with a pale tip.</summary>
    static MeshBuilder Tail()
    {
        var mesh = new MeshBuilder(seed: 23);
        // Turning -70 degrees about x points the upright axis backwards and a little up: the
        // tail's 0.34 reaches about 0.32 back and 0.12 up.
        var tail = mesh.At(default, Quaternion.Euler(-70, 0, 0));
        tail.Lathe(default, 6, CreatureColors.Rust, (0.02f, 0), (0.055f, 0.08f), (0.065f, 0.18f), (0.05f, 0.26f));
        // The tip begins with the ring that ends the rust part, radius 0.05 at 0.26, so the
        // colours meet without a gap. Change the two together.
        return tail.Lathe(default, 6, CreatureColors.Bib, (0.05f, 0.26f), (0.03f, 0.31f), (0, 0.34f));
    }

    /// <summary>
    /// The upper box spans 0 to -0.1 and the lower one -0.09 to -0.17, so they overlap by 0.01 and
    /// the sock ends at the ground.
    /// </summary>
    static MeshBuilder Leg() =>
        new MeshBuilder(seed: 24)
            .Box(new(0, -0.05f, 0), new(0.045f, 0.1f, 0.05f), CreatureColors.Rust, bevel: 0.012f)
            .Box(new(0, -0.13f, 0.006f), new(0.04f, 0.08f, 0.046f), CreatureColors.Sock, bevel: 0.012f);

    /// <summary>
    /// One, two and three whole cycles for the look, the nod and the tail bring every curve back to
    /// its start, so the loop shows no jump.
    /// </summary>
    static AnimationClip Idle() =>
        new AnimationClip(5, loops: true)
            .Turn("Head", t => new(6 * MathF.Sin(4 * MathF.PI * t), 24 * MathF.Sin(2 * MathF.PI * t), 0))
            .Turn("Tail", t => new(0, 14 * MathF.Sin(6 * MathF.PI * t), 0));

    /// <summary>Diagonal pairs of legs together, the head steady and the tail swinging.</summary>
    static AnimationClip Trot()
    {
        return new AnimationClip(0.46f, loops: true)
            .Turn("LegFL", t => new(Swing(t), 0, 0))
            .Turn("LegBR", t => new(Swing(t), 0, 0))
            .Turn("LegFR", t => new(-Swing(t), 0, 0))
            .Turn("LegBL", t => new(-Swing(t), 0, 0))
            .Move("Head", t => new(0, 0.01f * MathF.Cos(4 * MathF.PI * t), 0))
            .Turn("Tail", t => new(4 * MathF.Sin(4 * MathF.PI * t), 12 * MathF.Sin(2 * MathF.PI * t), 0));

        // At t = 0.25 the front left and back right legs stand at 30 degrees while the other pair,
        // given the minus sign, stands at -30.
        static float Swing(float t) => 30 * MathF.Sin(2 * MathF.PI * t);
    }

    /// <summary>A shake from nose to tail, dying away.</summary>
    static AnimationClip Shake()
    {
        // Front and back legs roll in opposite directions, which reads as a twist along the body.
        return new AnimationClip(0.9f)
            .Turn("Head", t => new(0, 10 * Shiver(t), 30 * Shiver(t)))
            .Turn("Tail", t => new(0, 40 * Shiver(t), 0))
            .Turn("LegFL", t => new(0, 0, 6 * Shiver(t)))
            .Turn("LegFR", t => new(0, 0, 6 * Shiver(t)))
            .Turn("LegBL", t => new(0, 0, -6 * Shiver(t)))
            .Turn("LegBR", t => new(0, 0, -6 * Shiver(t)));

        // Six swings in 0.9 seconds, each weaker than the last: about 0.96 at t = 1/24, half
        // strength midway and 0 at the end, so the fox is back at rest when Idle takes over.
        static float Shiver(float t) => MathF.Sin(12 * MathF.PI * t) * (1 - t);
    }
}
