/*
 * Builds a low-poly duck in code, together with the clips and states that move it. Build shows the
 * body on the duck's own object, hangs the head, wings and feet on it as named parts, and adds an
 * animator that plays Moves. The clips find those parts by name, so a part renamed in Build must
 * be renamed in Idle, Waddle and Flap too. Clips turn a part about its origin, so each part's mesh
 * is drawn round its joint. The curves take t from 0 to 1 over a clip's length.
 */
namespace Zephrin.Content;

/// <summary>A white duck, about a quarter of the hero's height, facing +z with its feet at its origin.</summary>
internal static class DuckFigure
{
    /// <summary>
    /// Triggers steer the duck, and the two exitTime: 1 transitions carry it on once a flap has
    /// played out. Flap then returns to Idle and WalkFlap to Walk, each to the state it began from,
    /// unless Andar has already taken Flap to Walk or Parar has taken WalkFlap to Idle.
    /// </summary>
    public static readonly AnimatorLayer Moves = new AnimatorLayer("Base Layer")
        .State("Idle", Idle())
        .State("Walk", Waddle(flaps: false))
        .State("Flap", Flap(waddles: false))
        .State("WalkFlap", Flap(waddles: true))
        .Transition("Idle", "Walk", 0.15f, trigger: FlowAnimal_Pato.Andar)
        .Transition("Walk", "Idle", 0.2f, trigger: FlowAnimal_Pato.Parar)
        .Transition("Idle", "Flap", 0.08f, trigger: FlowAnimal_Pato.Volar)
        .Transition("Walk", "WalkFlap", 0.08f, trigger: FlowAnimal_Pato.Volar)
        .Transition("Flap", "Walk", 0.2f, trigger: FlowAnimal_Pato.Andar)
        .Transition("WalkFlap", "Idle", 0.2f, trigger: FlowAnimal_Pato.Parar)
        .Transition("Flap", "Idle", 0.25f, exitTime: 1)
        .Transition("WalkFlap", "Walk", 0.25f, exitTime: 1);

    /// <summary>
    /// Build lifts the foot parts by this height and Foot draws the leg down by the same amount, so
    /// the soles stay at 0 if it changes.
    /// </summary>
    const float HipHeight = 0.11f;

    /// <summary>The body on the duck's own object, and its head, wings and feet as parts that move.</summary>
    public static Animator Build(Transform duck)
    {
        duck.Object.Show(Body().ToMesh(), CreatureColors.Coat);
        // The head turns about y 0.3, but its neck starts 0.12 lower, at 0.18, inside the body, so
        // no gap opens as it moves.
        duck.Model("Head", Head(), CreatureColors.Coat).Transform.LocalPosition = new(0, 0.3f, 0.15f);
        foreach (var side in Sides.Both)
        {
            duck.Model(side < 0 ? "WingL" : "WingR", Wing(side), CreatureColors.Coat).Transform.LocalPosition = new(
                side * 0.1f,
                0.235f,
                0.01f
            );
            duck.Model(side < 0 ? "FootL" : "FootR", Foot(), CreatureColors.Coat).Transform.LocalPosition = new(
                side * 0.055f,
                HipHeight,
                0
            );
        }
        return duck.Object.Add(new Animator { Layers = [Moves] });
    }

    static MeshBuilder Body()
    {
        var mesh = new MeshBuilder(seed: 7);
        // Turning 84 degrees about x lays the lathe's upright axis along +z, with the chest raised
        // by the remaining 6. The scale works before the turn, so 0.8 on z flattens the body's
        // height and not its length. The tail below starts from mesh again, so its corners are in
        // the duck's upright frame.
        mesh.At(new(0, 0.2f, 0), Quaternion.Euler(84, 0, 0), new Vector3(1, 1, 0.8f))
            .Lathe(
                default,
                7,
                CreatureColors.Down,
                (0.02f, -0.27f),
                (0.08f, -0.21f),
                (0.125f, -0.1f),
                (0.135f, 0.03f),
                (0.125f, 0.12f),
                (0.08f, 0.19f),
                (0, 0.22f)
            );
        // A tail that turns up.
        return mesh.Face(
                CreatureColors.Quill,
                Vector3.Up,
                [new(-0.05f, 0.26f, -0.2f), new(0, 0.32f, -0.31f), new(0.05f, 0.26f, -0.2f)]
            )
            .Face(
                CreatureColors.Quill,
                Vector3.Down,
                [new(-0.05f, 0.26f, -0.2f), new(0, 0.32f, -0.31f), new(0.05f, 0.26f, -0.2f)]
            );
    }

    static MeshBuilder Head()
    {
        var mesh = new MeshBuilder(seed: 8)
            .Cylinder(new(0, -0.12f, -0.01f), 0.045f, 0.14f, CreatureColors.Down, sides: 6)
            .Ball(new(0, 0.04f, 0), 0.075f, CreatureColors.Down, sides: 7)
            .Box(new(0, 0.02f, 0.095f), new(0.06f, 0.026f, 0.085f), CreatureColors.Bill, bevel: 0.01f);
        foreach (var side in Sides.Both)
            mesh.Ball(new(side * 0.062f, 0.06f, 0.03f), 0.013f, CreatureColors.Eye, sides: 4);
        return mesh;
    }

    /// <summary>Folded along the body, its tip to the back.</summary>
    static MeshBuilder Wing(float side) =>
        new MeshBuilder(seed: 9)
            .At(new(0, 0, -0.05f), Quaternion.Euler(-8, 0, -side * 10), new Vector3(0.32f, 0.52f, 1.15f))
            .Ball(default, 0.1f, CreatureColors.Quill, sides: 6);

    static MeshBuilder Foot()
    {
        var mesh = new MeshBuilder(seed: 10).Cylinder(
            new(0, -HipHeight, 0),
            0.014f,
            HipHeight,
            CreatureColors.Bill,
            sides: 4
        );
        // The web lies 0.004 above the sole, which keeps it from flickering against flat ground.
        Vector3[] web =
        [
            new(0, -HipHeight + 0.004f, -0.015f),
            new(-0.045f, -HipHeight + 0.004f, 0.075f),
            new(0.045f, -HipHeight + 0.004f, 0.075f),
        ];
        return mesh.Face(CreatureColors.Bill, Vector3.Up, web);
    }

    /// <summary>
    /// Each curve makes whole cycles between t = 0 and 1, so the loop closes without a jump: one
    /// look to either side, two nods and two breaths in 4 seconds.
    /// </summary>
    static AnimationClip Idle() =>
        new AnimationClip(4, loops: true)
            .Turn("Head", t => new(4 * MathF.Sin(4 * MathF.PI * t), 22 * MathF.Sin(2 * MathF.PI * t), 0))
            .Turn("WingL", t => new(0, 0, -2 * Breath(t)))
            .Turn("WingR", t => new(0, 0, 2 * Breath(t)));

    /// <summary>Step by step, the head bobbing and the body's sway carried by the head and the wings.</summary>
    static AnimationClip Waddle(bool flaps)
    {
        // The feet swing in opposite phase: at t = 0.25 the left is at 32 degrees and the right at
        // -32. The head's moves run at twice that rate, which gives one bob for each step.
        var clip = new AnimationClip(0.56f, loops: true)
            .Turn("FootL", t => new(32 * MathF.Sin(2 * MathF.PI * t), 0, 0))
            .Turn("FootR", t => new(-32 * MathF.Sin(2 * MathF.PI * t), 0, 0))
            .Move("Head", t => new(0, 0.008f * MathF.Cos(4 * MathF.PI * t), 0.02f * MathF.Sin(4 * MathF.PI * t)))
            .Turn("Head", t => new(0, 0, 7 * MathF.Sin(2 * MathF.PI * t)));
        // Both wings turn the same way here, so they rock with the sway. In Idle and Flap their
        // signs differ and they open together.
        if (!flaps)
            clip.Turn("WingL", t => new(0, 0, 5 * MathF.Sin(2 * MathF.PI * t)))
                .Turn("WingR", t => new(0, 0, 5 * MathF.Sin(2 * MathF.PI * t)));
        return clip;
    }

    /// <summary>Three quick beats with the head up, once.</summary>
    static AnimationClip Flap(bool waddles)
    {
        var clip = new AnimationClip(0.9f)
            .Turn("WingL", t => new(0, 0, -Beat(t)))
            .Turn("WingR", t => new(0, 0, Beat(t)))
            .Turn("Head", t => new(-18 * MathF.Sin(MathF.PI * t), 0, 0))
            .Move("Head", t => new(0, 0.03f * MathF.Sin(MathF.PI * t), -0.02f * MathF.Sin(MathF.PI * t)));
        // A stride takes 0.62 of the 0.9-second clip, or 0.558 seconds, close to Waddle's 0.56, so
        // the feet keep their pace through a flap. The clip ends about 1.6 strides in, and the
        // blend back to Walk covers the difference.
        if (waddles)
            clip.Turn("FootL", t => new(32 * MathF.Sin(2 * MathF.PI * t / 0.62f), 0, 0))
                .Turn("FootR", t => new(-32 * MathF.Sin(2 * MathF.PI * t / 0.62f), 0, 0));
        return clip;

        // Abs makes three humps that all lift the wing, and the last factor weakens them: about 73
        // degrees at t = 1/6, 62 at 1/2 and 52 at 5/6. It is 0 at both ends, so the wings start
        // and finish folded.
        static float Beat(float t) => 78 * MathF.Abs(MathF.Sin(3 * MathF.PI * t)) * (1 - 0.4f * t);
    }

    static float Breath(float t) => MathF.Sin(4 * MathF.PI * t);
}
