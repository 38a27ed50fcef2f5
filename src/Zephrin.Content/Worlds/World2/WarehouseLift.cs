namespace Zephrin.Content;

/// <summary>
/// A freight lift up a warehouse wall, barred half way unless a plate is held. The stone box it brings down fills the gap
/// before the cube, so on the cube's way up the hero has to be the weight himself.
/// </summary>
public sealed partial class WarehouseLift : Level<_C2S3_Controlador>
{
    const float TopHeight = 5.4f;

    /// <summary>Just under the deck at its upper stop, and just over a box at its lower one.</summary>
    const float BoltHeight = 3.66f;
    const float WallX = 6.5f;
    const int ReportsDoor = 1;

    static readonly Vector3 LiftFoot = new(5, 0, 2);
    static readonly Vector3 ShaftMiddle = LiftFoot + new Vector3(0.5f, 0, 0.5f);

    public override string Name => SceneNames.World2Third;
    public Lift Lift { get; private set; } = null!;
    public HandControl<MecaRotante> Lever { get; private set; } = null!;
    public BlockBox Box { get; private set; } = null!;
    public SensorBox Sensor { get; private set; } = null!;
    public LightBox Cube { get; private set; } = null!;
    public Door Door { get; private set; } = null!;
    public BaldosaInterruptor Plate { get; private set; } = null!;

    /// <summary>The wire from the plate up the wall to the bolts, and the marks on the bolts while they bar the shaft.</summary>
    public Indicator Conduit { get; private set; } = null!;
    public Indicator BoltMarks { get; private set; } = null!;

    protected override Palette Palette => Palette.World2;

    public bool LiftRestsAt(int node) =>
        Lift.Slider.initialNode == node
        && MathF.Abs(Lift.Slider.currentProgress * _C2S3_Controlador.Top - node) < 0.01f;

    protected override void Build(Stage stage, _C2S3_Controlador script)
    {
        var yard = stage.Floor(
            height: 0,
            """
                  # # # #
                  . . . #
                  . c . #
                  . . . #
                      O
                      .
                    . . . . # # #
                    . . . . . . #
                    . . . . . . a
                    . . . P . . w
                    . . . . . . .
            # H . . S . . . .
                    . . l . m
                    . . . . . # #
            """,
            x: -4,
            z: 1,
            Support.Deck
        );
        var roof = stage.Floor(
            TopHeight,
            """
            . . . # #
            b . . # #
            . . . # #
            . . . # #
            . . . # #
            . . . # #
            . . . . #
            . . . . #
            . s . . D E . F #
            . . . . #
            # # # # #
            """,
            x: 7,
            z: -3,
            Support.Deck
        );
        // Wide enough that the way out, at the top right, keeps clear of the corner button.
        stage.View(new(6, 2.6f, 4.8f), size: 7.8f);
        stage.Hero(stage['H'], Vector3.Right);
        script.tile_start = stage['S'];
        stage.Ladder(stage['a'], stage['b']);

        FreightLift(stage, script);
        Box = stage.Box(Lift.Tiles[0]);
        stage.Hole(stage['O']);
        Cube = stage.LightCube(stage['c']);
        WayOut(stage, script);
        Dress(stage, [.. yard.Tiles, .. roof.Tiles]);
    }

    void FreightLift(Stage stage, _C2S3_Controlador script)
    {
        const int Top = _C2S3_Controlador.Top,
            Reports = _C2S3_Controlador.ElevatorOrBlocker;
        Lift = stage.Lift(LiftFoot, LiftFoot.WithY(TopHeight), width: 2, depth: 2, nodes: Top + 1, Top, speed: 1.5f);
        script.meca_elevator = Lift.Slider.Reporting(Reports);
        script.particle_elevatorRocks = Lift.Dust;
        (Lift.Dust.Burst, Lift.Dust.Rate) = (0, 5);
        Lever = stage.Lever(stage['l'], Vector3.Back, identifier: 0);
        stage.FloorLine(
            () => Lever.Mechanism.currentProgress > 0.5f,
            Lever.Root.Position + Vector3.Right / 2,
            stage['m'].Spot + Vector3.Back,
            stage['m'].Spot,
            stage['m'].Spot + Vector3.Right * 0.35f
        );

        // A lift at rest says nothing, so it is the bolts' report that sends it on.
        var thrown = ShaftMiddle.WithY(BoltHeight);
        script.meca_blocker = stage
            .Carrier("Bolts", thrown + Vector3.Right * 2.35f, thrown, startNode: 1)
            .Reporting(Reports);
        script.meca_blocker.normal_speed_multiply = 2.5f;
        var plate = Plate = stage.Plate(stage['P'], identifier: 0);
        stage.FloorLine(
            () => plate.isHere,
            stage['P'].Spot + Vector3.Right * 0.46f,
            stage['w'].Spot + Vector3.Right * 0.4f
        );

        var feeler = stage.Object("Feeler", ShaftMiddle.WithY(TopHeight - 0.3f), Lift.Slider.Transform);
        script.tr_elevatorSensorForDust = feeler.AddTrigger(new(0.1f)).Transform;
        script.particle_elevatorBottom = Buffer(stage, height: 0, end: 0);
        script.particle_elevatorTop = Buffer(stage, TopHeight, end: 1);
    }

    /// <summary>The dust that the deck raises at one end of its way.</summary>
    static ParticleSystem Buffer(Stage stage, float height, int end)
    {
        var buffer = stage.Trigger(
            ShaftMiddle.WithY(height - 0.3f),
            new(0.1f),
            _C2S3_Controlador.DustTrigger,
            Notices.Everything,
            end
        );
        return stage.StoneDust(buffer.Transform, new(2.2f, 0.1f, 2.2f));
    }

    void WayOut(Stage stage, _C2S3_Controlador script)
    {
        Sensor = stage.Sensor(stage['s'], identifier: 0);
        stage.FloorLine(Sensor, stage['D']);
        Door = stage.Door(stage['D'], opensAtNodeZero: true);
        (script.meca_finalBlocker, script.finalTiles) = (Door.Slider.Reporting(ReportsDoor), Door.Tiles);
        script.particles_final = Door.Dust;
        Door.Dust.Burst = 0;
        script.mat_finalBlockerShadow = stage.DoorShadow(stage['D']);
        stage.Trigger(stage['E'], _C2S3_Controlador.ExitTrigger);
        stage['D'].forceTothisTile = stage['E'];
        stage['E'].TakesTapsOnDoorway(new(15.15f, TopHeight, -1), Vector3.Right);
        script.tile_destinityFinal = stage['F'];
    }
}
