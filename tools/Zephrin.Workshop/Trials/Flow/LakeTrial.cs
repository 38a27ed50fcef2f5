namespace Zephrin.Workshop;

/// <summary>
/// A pond of the garden's lake where the story's is too wide to watch: a bank with its wall, a raft afloat, the ice and
/// wood floors that the hero's steps hear, the boat, and a short race of three halos.
/// </summary>
public sealed class LakeTrial : GardenTrial<_Flow_Controlador>
{
    /// <summary>Clear of the garden's walled band, west of its court.</summary>
    const float West = -120;

    public SenderoTile Start => Stage['H'];
    public Flow_Obstacle Bank { get; private set; } = null!;
    public Flow_FloatingObstacle Raft { get; private set; } = null!;
    public SenderoTile[] Water { get; private set; } = [];
    public FlowMeca_Boat Boat { get; private set; } = null!;
    public FlowSeedEmitter_Timed Race { get; private set; } = null!;
    public FlowMeca_BoatPoint[] Halos { get; private set; } = [];

    /// <summary>The seconds for the second halo and the third.</summary>
    public static readonly float[] CourseSeconds = [0, 10, 8];

    protected override void Build(Stage stage, _Flow_Controlador script)
    {
        // The tour is the garden's own; this stages only the water.
        Flow_SaveLoad.Load();
        Flow_GameData.current.alreadyRunFlowIntroOnce = true;

        stage.Daylight();
        stage.Water(LakeGarden.WaterLevel);
        stage.Floor(0, "H . .\n. . .", x: West, z: 0);
        stage.Floor(0, "I", x: West, z: 4, support: Support.None)['I'].Unpave();
        (script.intro_tileInside, script.intro_tileOutside) = (stage['I'], Start);
        Water =
        [
            .. from x in Enumerable.Range(3, 17)
            from z in Enumerable.Range(-4, 9)
            select stage.BareTile(new(West + x, LakeGarden.LakeTileLevel, z)),
        ];
        foreach (var tile in Water)
            tile.isFlowModeWaterTile = true;

        // The bank runs along the pond's east side, pushing back to the west.
        Bank = stage.ShoreWall(
            [new(West + 20, 0, -4), new(West + 20, 0, 0), new(West + 19, 0, 4)],
            new(West + 24, 0, 0)
        );
        stage.IsleWall(new(West + 1, 0, 0.5f), 2.5f);
        Raft = stage.Raft(new(West + 7, LakeGarden.WaterLevel, 0), yaw: 0);
        script.m_floatingObstacles = [Raft];
        stage.SpecialFloor(
            Bounds.Of([
                new(West + 2.5f, LakeGarden.LakeTileLevel - 0.15f, -5),
                new(West + 20, LakeGarden.LakeTileLevel + 0.15f, 5),
            ]),
            Flow_SpecialFloor.kindOfFloor.ice
        );
        stage.SpecialFloor(
            Bounds.Of([new(West + 1.5f, -0.2f, -0.5f), new(West + 2.5f, 0.1f, 1.5f)]),
            Flow_SpecialFloor.kindOfFloor.hard1
        );
        stage.Hero(Start, Vector3.Right);

        script.m_Boat = Boat = stage.GardenBoat(new(West + 4.5f, LakeGarden.WaterLevel, -2.5f), yaw: 90);
        stage.SeedsAndTrees(script);
        var board = stage.SeedBoard(new(West, LakeGarden.TurfLevel, -1.5f));
        var kind = script.m_SO_possibleSeeds[(int)SO_Flow_Seed.seedColor.blue];
        Race = stage.RacePuzzle(new(West + 1, 1.6f, 0), kind, CourseSeconds, board);
        Halos =
        [
            .. new[] { (9.5f, -2f), (9, 3), (4.5f, 3) }.Select(
                (spot, i) => stage.Halo(new(West + spot.Item1, LakeGarden.WaterLevel, spot.Item2), i, Race.Object)
            ),
        ];
        script.m_boatPoints = Halos;
        script.m_SeedEmittersGO = [Race.Object];

        var view = stage.View(new(West + 8, 0, 0), size: 8);
        script.intro_cameraPositions = [view, view, view, view, view];
        stage.CameraTarget(script);
    }

    protected override void Walk(Player player)
    {
        UntilTitleGone(player);
        player
            .Step("Leap onto the planks by the pond")
            .Leap(
                Stage.Path.GetAllInChildren<SenderoTile>().First(tile => tile.Spot.X == West + 2 && tile.Spot.Z == 1)
            );
        player.Expect(() => player.Hero.materialFloor == Personaje.SurfacesMat.specialone);
        player.Step("Leap into the boat, and sit down").Tap(Boat.m_MainTile);
        player.Until(() => Script.isAlreadySailingMode && !Boat.isAnimatingEnterExit, what: "him to sit down");
    }
}
