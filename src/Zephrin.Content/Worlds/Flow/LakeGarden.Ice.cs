namespace Zephrin.Content;

/// <summary>
/// The frozen lake: the hero's skates and the help that teaches him to hop, the boat standing in the ice, and the frozen
/// blocks' puzzle (seed 4): three rafts out on open water, each with a ring painted on its deck, that give their seed once
/// he has hopped onto every one of them on skates.
/// </summary>
public sealed partial class LakeGarden
{
    /// <summary>The rafts of the puzzle, out on the open water south of the crossings, where the race leaves room.</summary>
    static readonly (Vector3 Spot, float Yaw)[] PuzzleRafts =
    [
        (new(-27, 0, -9), 10),
        (new(-33, 0, -13.5f), -25),
        (new(-27.5f, 0, -17.5f), 35),
    ];

    static readonly Vector3 FrozenBlocksBoard = new(-29.7f, 0, 0.9f);
    static readonly Vector3 FrozenBlocksSeed = new(-29, 1.6f, -13);

    /// <summary>Where the boat stands in the ice while the lake is frozen, and where it is kept out of the way meanwhile.</summary>
    static readonly Vector3 BoatHullSize = new(1.3f, 1.2f, 2.6f);
    static readonly Vector3 OutOfTheWay = new(0, -40, 0);

    public Personaje Hero { get; private set; } = null!;

    /// <summary>The ice off the pad door's isle, where a skate round the rafts begins.</summary>
    public SenderoTile IceStart => LakeTiles.MinBy(tile => (tile.Spot - new Vector3(-22, 0, -9)).WithY(0).Length())!;

    /// <summary>The rafts to hop onto, and the puzzle they tell.</summary>
    public Flow_FloatingObstacle[] FrozenBlocks { get; private set; } = [];
    public FlowSeedEmitter_Complete BlocksHopped { get; private set; } = null!;

    partial void ReadyTheIce(Stage stage, _Flow_Controlador script)
    {
        stage.Skates(Hero, script);
        script.skate_boatObstacle = BoatInTheIce(stage);
        var board = stage.SeedBoard(FrozenBlocksBoard.WithY(TurfLevel));
        BlocksHopped = stage.AllDonePuzzle(
            FrozenBlocksSeed,
            KindOf(FrozenBlocksPuzzle),
            PuzzleRafts.Length,
            board,
            launchOverHero: true
        );
        var glow = SeedKinds.Paint[(int)SeedColours[FrozenBlocksPuzzle]];
        FrozenBlocks = [.. PuzzleRafts.Select(raft => HopTarget(stage, raft.Spot, raft.Yaw, glow))];
        script.m_floatingObstacles = [.. script.m_floatingObstacles, .. FrozenBlocks];
        script.m_SeedEmittersGO![FrozenBlocksPuzzle] = BlocksHopped.Object;
    }

    /// <summary>A raft with the puzzle's ring on its deck; once hopped onto, it sparkles in the seed's colour.</summary>
    Flow_FloatingObstacle HopTarget(Stage stage, Vector3 spot, float yaw, Color glow)
    {
        var raft = stage.Raft(spot.WithY(WaterLevel), yaw);
        var deck = raft.m_movable3d;
        deck!.Model(
            "HopRing",
            new MeshBuilder()
                .Ring(new(0, 0.13f - LakeKit.AfloatClearance, 0), 0.34f, 0.46f, glow, segments: 28)
                .Ring(new(0, 0.131f - LakeKit.AfloatClearance, 0), 0.08f, 0.14f, glow.Shaded(1.1f), segments: 16)
        );
        raft.m_nextOneParticles = deck!
            .Child("Hopped", Vector3.Up * (0.2f - LakeKit.AfloatClearance))
            .Add(
                new ParticleSystem
                {
                    PlaysOnEnable = false,
                    Rate = 14,
                    Box = new(0.8f, 0.05f, 0.8f),
                    StartColor = glow.Shaded(0.85f),
                    EndTint = glow.WithAlpha(0),
                    StartSize = 0.16f,
                    Growth = 0.5f,
                    StartSpeed = 0.7f,
                    StartLifetime = 1.6f,
                    Spread = 10,
                    MaxParticles = 40,
                }
            );
        (raft.isPartOfSeedEmitter, raft.m_SeedEmitterContainer) = (true, BlocksHopped.Object);
        return raft;
    }

    /// <summary>The boat's hull as the skater meets it: in the ice at the mooring while the lake is frozen.</summary>
    Flow_BoatAsObstacle BoatInTheIce(Stage stage)
    {
        var hull = stage.Object("BoatInTheIce", Places.Mooring + OutOfTheWay);
        hull.Layer = Layers.AuxLayer2;
        hull.AddTrigger(BoatHullSize);
        return hull.Add(
            new Flow_BoatAsObstacle
            {
                m_rigidbody = hull.Add(new Body { IsKinematic = true, UseGravity = false }),
                m_movable3d = hull.Transform,
                enabledPosition = stage.Object("BoatInIce", Places.Mooring + Vector3.Up * 0.3f).Transform,
                disabledPosition = stage.Object("BoatOutOfIce", Places.Mooring + OutOfTheWay).Transform,
            }
        );
    }
}
