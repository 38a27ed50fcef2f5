namespace Zephrin.Workshop;

/// <summary>
/// A pond of the garden's lake where the story's is too wide to watch: a bank with its wall, a raft afloat, and the ice
/// and wood floors that the hero's steps hear.
/// </summary>
public sealed class LakeTrial : Trial<_Flow_Controlador>
{
    /// <summary>Clear of the garden's walled band, west of its court.</summary>
    const float West = -120;

    public SenderoTile Start => Stage['H'];
    public Flow_Obstacle Bank { get; private set; } = null!;
    public Flow_FloatingObstacle Raft { get; private set; } = null!;
    public SenderoTile[] Water { get; private set; } = [];

    protected override Palette Palette => Palette.Flow;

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
            .. from x in Enumerable.Range(3, 9)
            from z in Enumerable.Range(-4, 9)
            select stage.BareTile(new(West + x, LakeGarden.LakeTileLevel, z)),
        ];
        foreach (var tile in Water)
            tile.isFlowModeWaterTile = true;

        // The bank runs along the pond's east side, pushing back to the west.
        Bank = stage.ShoreWall(
            [new(West + 12, 0, -4), new(West + 12, 0, 0), new(West + 11, 0, 4)],
            new(West + 16, 0, 0)
        );
        stage.IsleWall(new(West + 1, 0, 0.5f), 2.5f);
        Raft = stage.Raft(new(West + 7, LakeGarden.WaterLevel, 0), yaw: 0);
        script.m_floatingObstacles = [Raft];
        stage.SpecialFloor(
            Bounds.Of([
                new(West + 2.5f, LakeGarden.LakeTileLevel - 0.15f, -5),
                new(West + 12, LakeGarden.LakeTileLevel + 0.15f, 5),
            ]),
            Flow_SpecialFloor.kindOfFloor.ice
        );
        stage.SpecialFloor(
            Bounds.Of([new(West + 1.5f, -0.2f, -0.5f), new(West + 2.5f, 0.1f, 1.5f)]),
            Flow_SpecialFloor.kindOfFloor.hard1
        );
        stage.Hero(Start, Vector3.Right);

        var view = stage.View(new(West + 6, 0, 0), size: 7);
        script.intro_cameraPositions = [view, view, view, view, view];
        script.camera_target = stage.Camera.Transform.Child("CameraTarget", Vector3.Forward * 60).Transform;
    }

    /// <summary>Input is free while the title still shows, and the first tap would only put the title away.</summary>
    public void UntilTitleGone(Player player) =>
        player.Until(() => Script.isShowingOverlay, seconds: 20).Until(() => !Script.isShowingOverlay).UntilRest();

    protected override void Walk(Player player)
    {
        UntilTitleGone(player);
        player
            .Step("Leap onto the planks by the pond")
            .Leap(
                Stage.Path.GetAllInChildren<SenderoTile>().First(tile => tile.Spot.X == West + 2 && tile.Spot.Z == 1)
            );
        player.Expect(() => player.Hero.materialFloor == Personaje.SurfacesMat.specialone);
    }
}
