namespace Zephrin.Content;

/// <summary>The parts that the mechanisms have in common.</summary>
public static class Fittings
{
    public const float FootingHeight = 0.06f;

    // Both shine a little by themselves, so that they stay brass under every world's coloured light.
    public static readonly Color Brass = Colors.Brass.Glowing(0.55f);
    public static readonly Color Rim = Colors.PaleRim.Glowing(0.65f);

    /// <summary>The amber ring of a timer, which its piece dims as the time runs out.</summary>
    public static Renderer TimerRing(this Transform holder, float radius) =>
        holder.Model(
            "Ring",
            new MeshBuilder().Hoop(Vector3.Zero, radius, 0.07f, Color.White, segments: 12, sides: 4),
            Materials.Emissive(Colors.Amber).With(Material.MainAlpha, 0)
        );

    /// <summary>Gives a rotator about the upright its spokes, and has the finger circle its hub.</summary>
    public static MecaRotante AsWheel(this MecaRotante rotator, float radius)
    {
        var thickness = 0.06f + radius * 0.09f;
        var mesh = new MeshBuilder()
            .Hoop(Vector3.Zero, radius - thickness / 2, thickness, Brass, segments: 18)
            .Hoop(
                Vector3.Up * thickness * 0.42f,
                radius - thickness / 2,
                thickness * 0.35f,
                Rim,
                segments: 18,
                sides: 4
            )
            .Lathe(Vector3.Zero, 8, Brass, (0.13f, -0.09f), (0.13f, 0.05f), (0.08f, 0.09f))
            .Ball(Vector3.Up * 0.09f, 0.06f, Rim, sides: 6);
        foreach (var tip in MeshBuilder.Circle(Vector3.Zero, radius - thickness / 2, 5, turn: 0))
            mesh.Tube([Vector3.Down * 0.04f, tip], thickness * 0.3f, Brass.Shaded(0.85f), sides: 5);
        // One handle, by which the eye follows the turn.
        mesh.At(Vector3.Forward * (radius - thickness / 2)).Knob(thickness * 0.85f);
        rotator.thisTransform.Model("Spokes", mesh);
        rotator.wheelModeRefPointT = rotator.pivotCenter;
        // A mouse stops dead, and so must the wheel under it.
        rotator.tweakZerosToTrullyStop = 1;
        return rotator.Clicking();
    }

    public static MecaRotante Clicking(this MecaRotante rotator)
    {
        rotator.mAudioSource = rotator.Transform.Child("Pawl").Add<AudioSource>();
        (rotator.audioShouldBeRandom, rotator.randomAudio_clips) = (true, MechanismSounds.Clicks);
        return rotator;
    }

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Knob(float radius)
        {
            mesh.At(Vector3.Zero, scale: radius)
                .Lathe(
                    Vector3.Zero,
                    10,
                    Brass,
                    (0.85f, 0),
                    (0.8f, 0.18f),
                    (0.42f, 0.35f),
                    (0.42f, 0.65f),
                    (1, 0.95f),
                    (1, 1.2f),
                    (0.6f, 1.5f),
                    (0, 1.58f)
                )
                .Hoop(Vector3.Up * 1.15f, 1, 0.2f, Rim, segments: 10, sides: 4);
            return mesh;
        }

        /// <summary>A turned stone stand, with an iron spindle up to that height.</summary>
        public MeshBuilder Pedestal(float height, Palette palette) =>
            mesh.Lathe(
                    Vector3.Zero,
                    8,
                    palette.Masonry,
                    (0.42f, 0),
                    (0.42f, 0.14f),
                    (0.26f, 0.24f),
                    (0.2f, height - 0.34f),
                    (0.28f, height - 0.26f),
                    (0.28f, height - 0.18f)
                )
                .Cylinder(Vector3.Zero, 0.07f, height, palette.CastIron, sides: 6);

        /// <summary>A stone under a piece: a low step on a floor, and a corbel where the piece overhangs its edge.</summary>
        public MeshBuilder Footing(Palette palette) =>
            mesh.Span(
                    new(-0.47f, -0.3f, -0.5f),
                    new(0.47f, FootingHeight, 0.47f),
                    palette.Masonry.Shaded(0.85f),
                    bevel: 0.03f
                )
                .Span(new(-0.3f, -0.54f, -0.55f), new(0.3f, -0.3f, 0.2f), palette.Masonry.Shaded(0.75f), bevel: 0);
    }

    /// <summary>A stone foot with an iron neck, under something whose middle is that high.</summary>
    internal static void Stand(this Stage stage, Vector3 foot, float height, Transform? carrier)
    {
        var mesh = new MeshBuilder()
            .Lathe(Vector3.Zero, 8, stage.Palette.Masonry, (0.44f, 0), (0.44f, 0.1f), (0.34f, 0.17f))
            .Cylinder(Vector3.Zero, 0.13f, height, stage.Palette.CastIron, sides: 8);
        stage.Object("Stand", foot, carrier).Show(mesh.ToMesh()).IsStatic = carrier is null;
        if (carrier is null)
            stage.CloseTilesUnder(foot, foot);
    }
}
