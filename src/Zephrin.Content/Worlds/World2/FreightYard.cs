namespace Zephrin.Content;

/// <summary>
/// A hoist from a yard to a loading dock, which stays up only while its plate is held. No box goes up the ladder, so the
/// cube has to fetch the stone box down before the box can send the cube up.
/// </summary>
public sealed partial class FreightYard : Level<_C2S2_Controlador>
{
    const float DockHeight = 3,
        RoofHeight = 4.4f;

    /// <summary>Raised, the hoist stands proud of the dock: no floor to walk on, but low enough to be loaded.</summary>
    const float Travel = DockHeight + 0.4f;

    public LightBox Cube { get; private set; } = null!;
    public BlockBox Box { get; private set; } = null!;
    public BaldosaInterruptor Plate { get; private set; } = null!;
    public SensorBox Sensor { get; private set; } = null!;
    public Door Door { get; private set; } = null!;

    public bool HoistIsUp => Script.meca_elevator.currentProgress > 0.995f;
    public bool HoistIsDown => Script.meca_elevator.currentProgress < 0.005f;

    public override string Name => SceneNames.World2Second;

    protected override Palette Palette => Palette.World2;

    protected override void Build(Stage stage, _C2S2_Controlador script)
    {
        var yard = stage.Floor(
            height: 0,
            """
                  # # # # # # #
                  # . . . . r P
                  . . c . . . .
            H . . S . . . . . k
                  . . . . . . #
                  . . . . . . O
                  . . . . . . .
                  . . . . . . a
                  # # . . . . #
            """,
            x: -3,
            z: -1,
            Support.Deck
        );
        var dock = stage.Floor(
            DockHeight,
            """
            # # # # #
            . . . . #
            . . . x #
            . . . . #
            # . . . #
            . . . . #
            L . . . #
            t . . . #
            . . . . #
            # . s . #
              . . . #
              . . e D u
              # # # #
            """,
            x: 7,
            z: -5,
            Support.Deck
        );
        stage.Floor(RoofHeight, "v . F", x: 15, z: -4, Support.Deck);
        // Low enough that the way out keeps clear of the corner button.
        stage.View(new(6.6f, 2.3f, 2.1f), size: 7.2f);
        stage.Hero(stage['H'], Vector3.Right);
        script.tile_start = stage['S'];
        // The plate lies in the yard's far corner and the ladder comes down at the near end of the dock's wall, so that he
        // comes back from the dock to the plate with his back to the camera; the tile beyond the hoist is a ledge, so that
        // he comes to the lowered table from beside it rather than from beyond it, and the dock's landing for it lies a tile
        // nearer than the table, so that up there he loads and unloads it with the box beside him rather than before him.
        stage.Ladder(stage['a'], stage['t']);
        Cube = stage.LightCube(stage['c']);
        Box = stage.Box(stage['x']);

        Hoist(stage, script);
        WayOut(stage, script);
        Dress(stage, [.. yard.Tiles, .. dock.Tiles]);
    }

    void Hoist(Stage stage, _C2S2_Controlador script)
    {
        var (tile, foot) = (stage['O'], stage['O'].Spot);
        var slider = stage.Carrier("Hoist", foot, foot + Vector3.Up * Travel, speed: 2.2f);
        script.meca_elevator = slider.Reporting(_C2S2_Controlador.ShadowedSlider);
        script.tile_overElevator = tile;
        // A box must stand on the table itself, or the hoist would rise through it.
        tile.avoidBoxesHere = true;
        tile.Unpave();
        tile.Transform.Parent = slider.Transform;
        stage.TilesWithin(foot, foot.WithY(DockHeight), margin: new(1.2f, 0.3f, 1.2f)).Movable();

        // Up there its tile lies above the dock's, and would not find it by touch.
        slider.Transform.Position = foot.WithY(Travel);
        tile.Join(stage['L']);
        slider.Transform.Position = foot;

        var head = script.box_elevator = stage.BareDock(tile);
        head.isDockBase = false;
        head.Transform.Parent = slider.Transform;
        head.Transform.Position = foot + Vector3.Down * BoxMechanism.RestHeight;
        // Raised, the table's room stands straight in front of the dock beyond: a tap there means the table.
        head.TakesTapsAbove(slider.Transform);

        script.particles_BoxElevator = stage.StoneDust(stage.Object("Pit", foot).Transform, new(1.2f, 0.1f, 1.2f));
        script.mat_shadowElevator = stage.DoorShadow(tile);
        Plate = stage.Plate(stage['P'], identifier: 0);
        stage.FloorLine(() => Plate.isHere, stage['P'].Spot + Vector3.Back * 0.46f, foot + Vector3.Forward * 0.7f);
    }

    void WayOut(Stage stage, _C2S2_Controlador script)
    {
        Sensor = stage.Sensor(stage['s'], identifier: 0);
        stage.FloorLine(Sensor, stage['e'], stage['D']);
        Door = stage.Door(stage['D']);
        (script.meca_finaldoor, script.particles_finaldoor) = (Door.Slider, Door.Dust);
        SenderoTile[] staircase = [stage['D'], stage['u'], stage.Stairs(stage['u'], stage['v'])];
        script.tiles_staircase = staircase.Frozen();
        stage.Trigger(stage['u'], identifier: 0);
        stage['D'].forceTothisTile = stage['u'];
        script.tile_ending = stage['F'];
    }
}
