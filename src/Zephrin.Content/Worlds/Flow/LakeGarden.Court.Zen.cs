namespace Zephrin.Content;

/// <summary>The Stone court's zen garden: sand to rake while the hero meditates (seed 5), and three rocks to set (seed 6).</summary>
public sealed partial class LakeGarden
{
    /// <summary>Where each rock waits, the spot ringed for it, and its size; rocks and spots lie well apart.</summary>
    static readonly (Vector3 Place, Vector3 Spot, float Size)[] CourtRocks =
    [
        (new(-68.2f, 0, -2.2f), new(-67.4f, 0, 1.1f), 1.05f),
        (new(-63.7f, 0, -1.0f), new(-64.3f, 0, 1.5f), 0.7f),
        (new(-65.9f, 0, 2.5f), new(-65.6f, 0, -1.5f), 0.85f),
    ];

    static readonly Vector3 RakingBoard = new(-60.4f, 0, 1.6f);
    static readonly Vector3 RocksBoard = new(-60.4f, 0, -1.6f);

    public FlowMeca_ZenGarden_Controller ZenGarden { get; private set; } = null!;
    public FlowSeedEmitter_Complete Meditated { get; private set; } = null!;
    public FlowSeedEmitter_Complete RocksSet { get; private set; } = null!;

    /// <summary>The court's sand, in two beds either side of a line across it that the mask runs over unbroken.</summary>
    (SceneObject Raking, SceneObject Rocks) LayTheZenGarden(Stage stage)
    {
        var script = Script;
        Meditated = stage.AllDonePuzzle(
            CourtCentre + Vector3.Up * 2,
            KindOf(RakingPuzzle),
            1,
            stage.SeedBoard(RakingBoard.WithY(TurfLevel))
        );
        RocksSet = stage.AllDonePuzzle(
            CourtCentre + Vector3.Up * 2,
            KindOf(RocksPuzzle),
            CourtRocks.Length,
            stage.SeedBoard(RocksBoard.WithY(TurfLevel)),
            launchOverHero: true
        );
        script.zen_SeedEmitterContainer = Meditated.Object;
        script.zen_particles = Calm();
        var (min, max) = (Places.Sand.Min, Places.Sand.Max);
        var middle = Places.Sand.Center.Z;
        ZenGarden = stage.ZenGarden(
            Places.Sand,
            [new(min.X, min.Z, max.X - min.X, middle - min.Z), new(min.X, middle, max.X - min.X, max.Z - middle)],
            CourtRocks,
            RocksSet.Object
        );
        return (Meditated.Object, RocksSet.Object);
    }

    /// <summary>Motes that drift up round the hero while he meditates, wherever he sits.</summary>
    static ParticleSystem Calm() =>
        SceneObject
            .Find(Personaje.ObjectName)!
            .Transform.Child("ZenMotes", Vector3.Up * 0.4f)
            .Add(
                new ParticleSystem
                {
                    PlaysOnEnable = false,
                    Loops = true,
                    Rate = 3,
                    StartColor = Color.Hex(0xFFF1C8).WithAlpha(0.8f),
                    StartSpeed = 0.18f,
                    StartSize = 0.13f,
                    StartLifetime = 3.5f,
                    Variation = 0.5f,
                    Spread = 80,
                    Radius = 0.9f,
                    Wander = 0.12f,
                    FadeIn = 0.3f,
                    MaxParticles = 20,
                }
            );
}
