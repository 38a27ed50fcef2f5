namespace Zephrin.Content;

/// <summary>
/// World 4, first scene. A box on a plate keeps a lift up and a ferry across; the lit cube cannot pass the fence, and has to be
/// sent ahead in the cradle. On its sensor it powers the laser that opens the door.
/// </summary>
public partial class KilnYard : Level<_C4S1_Controlador>
{
    const float LoftHeight = 2.5f;
    const int LiftNumber = 1,
        FerryNumber = 2;

    /// <summary>The laser's places: so many lanes a unit apart, at each of so many heights.</summary>
    const int Lanes = 4,
        Heights = 3;
    const float HeightStep = 1.1f;
    const float TargetWall = 26.6f;

    static readonly Vector3 LaserHome = new(19, 0.9f, 5);

    public const int TargetLane = 2,
        TargetHeight = 2;

    public override string Name => SceneNames.World4First;

    public Lift Lift { get; private set; } = null!;
    public Lift Ferry { get; private set; } = null!;
    public Lift Cradle { get; private set; } = null!;
    public HandControl<MecaRotante> Lever { get; private set; } = null!;
    public MecaDeslizante HeightSlider { get; private set; } = null!;
    public MecaDeslizante SweepSlider { get; private set; } = null!;
    public SensorBox Sensor { get; private set; } = null!;

    protected override Palette Palette => Palette.World4;

    protected override void Build(Stage stage, _C4S1_Controlador script)
    {
        stage.Mist(-3.4f);
        var west = stage.Floor(
            height: 0,
            x: -6,
            z: -3,
            map: """
                    # # # . . C . P
                    # . . . . . . w
                    # . . . . . . .
            H . . . . . . . . . . . f F f
                    # . . g . b . .
                      . . . . . . #
                          # . . #
            """
        );
        var loft = stage.Floor(
            LoftHeight,
            x: 3,
            z: 4,
            map: """
                # # # # #
              . . c #
              . . . #
            . n . . #
            """
        );
        var east = stage.Floor(
            height: 0,
            x: 17,
            z: -3,
            map: """
              . . . . . . . . #
                . . s . . . . .
              . . . . . . . . . D x x X x
            . . . . . . . . . .
              . l . . . . . . #
              # # # . . # . # #
                      # # # # #
            """
        );
        stage.Floor(height: 0, "# # # # #", x: -11);
        stage.Hero(west['H'], Vector3.Right);
        stage.Title(world: 4);
        (script.moveToInitial, script.lerpTime) = (west['g'], 2.6f);
        // Low and wide enough that the far platform's dock and ferry stand clear of the corner button.
        stage.View(new(8.9f, 1.3f, 5.3f), size: 7.8f);
        // Low enough on the left that the cube waiting in the cradle is whole.
        stage.View(new(20, 1.3f, 2.6f));
        stage.CameraShake();

        script.cube_block = stage.Box(west['b']);
        script.cube_light = stage.LightCube(loft['c'], lit: false);
        // The plate lies in the yard's far corner, beside the cradle rather than before it, so that he sets the box on it and
        // takes it off again with his back to the camera, whether he comes down from the lift or back from the cradle; the
        // charger stands along the yard's back from it, a tile apart so that a cube set on it never brushes the plate, with
        // the cube beside him rather than between the camera and himself.
        script.testlaCharger = stage.Charger(west['C'], isOn: false);
        var plate = stage.Plate(west['P'], _C4S1_Controlador.ChargerPlate);
        stage.FloorLine(
            () => plate.isHere,
            west['P'].Spot + Vector3.Left * 0.5f,
            west['C'].Spot + Vector3.Right * 0.5f
        );
        stage.Fence(west['F'].Spot, Vector3.Forward);
        script.tilesOfFence = [.. west.All('f')];
        Sensor = stage.Sensor(east['s'], identifier: 0);

        LayPlatforms(stage, script);
        MountLaser(stage, script);
        HangDoor(stage, script, east);
        Dress(stage, script);
    }

    void LayPlatforms(Stage stage, _C4S1_Controlador script)
    {
        // Each plate lies so far from the landings that the deck is gone before he can get from one to the other.
        Lift = RiddenPlatform(stage, LiftNumber, new(1, 0, 4), new(1, LoftHeight, 4), plateAt: 4, mark: 'L');
        // The ferry's plate lies on its far corner from where he steps aboard, so that he sets the box on it beside him
        // rather than before him.
        Ferry = RiddenPlatform(stage, FerryNumber, new(9, 0, -2), new(15, 0, -2), plateAt: 1, mark: 'R');
        (script.meca_desliz1, script.particles_mecadesliz1) = (Lift.Slider, Lift.Dust);
        (script.meca_desliz2, script.particles_mecadesliz2) = (Ferry.Slider, Ferry.Dust);
        var (midway, across) = (new Vector3(12.5f, 1, -1), new Vector3(0.2f, 2, 4));
        stage.Trigger(midway, across, _C4S1_Controlador.OnwardTrigger, arg1: midway.X);
        stage.Trigger(midway, across, _C4S1_Controlador.BackwardTrigger, arg1: midway.X);

        // The cradle runs on into a bay in the far floor's edge, so that he comes up to it from the front and takes the cube off
        // it with his back to the camera rather than holding it between the camera and himself.
        Cradle = stage.Lift(new(6, 0, 2), new(18, 0, 2), speed: 3.5f);
        (script.meca_desliz0, script.particles_mecadesliz0) = (Cradle.Slider, Cradle.Dust);
        Lever = stage.Lever(stage['l'], Vector3.Back, _C4S1_Controlador.PlatformMechanism);
        stage.FloorLine(
            () => Cradle.Slider.initialNode == 1,
            new Vector3(19, 0, -1.5f),
            new(19, 0, 2),
            new(18.5f, 0, 2)
        );
    }

    static Lift RiddenPlatform(Stage stage, int number, Vector3 from, Vector3 to, int plateAt, char mark)
    {
        var platform = stage.Lift(from, to, width: 2, depth: 3, speed: 2.2f, carriesHero: false);
        platform.Slider.Reporting(number);
        stage.Plate(stage[mark] = platform.Tiles[plateAt], number);
        stage.Trigger(platform.Tiles, number, parent: platform.Slider.Transform);
        return platform;
    }

    void MountLaser(Stage stage, _C4S1_Controlador script)
    {
        var sweep = stage.Carrier("Laser Truck", LaserHome, LaserHome + Vector3.Forward * (Lanes - 1), Lanes);
        var hoist = stage.Carrier(
            "Laser Hoist",
            LaserHome,
            LaserHome + Vector3.Up * HeightStep * (Heights - 1),
            Heights,
            parent: sweep.Transform
        );
        sweep.normal_speed_multiply = hoist.normal_speed_multiply = 2.5f;
        (script.meca_laserHorizontal, script.meca_laserVertical) = (sweep, hoist);
        script.laserRay = stage.LaserHead(
            LaserHome,
            Vector3.Right,
            TargetWall + 0.3f - LaserHome.X,
            isOn: false,
            hoist.Transform
        );
        stage.BeamStop(new(TargetWall, 2, LaserHome.Z + 1.5f), new(0.2f, 5, 5));

        SweepSlider = stage.Slider(new(23, 0, -3), new(23, 0, 0), Lanes).Reporting(_C4S1_Controlador.LaserSweep);
        HeightSlider = stage
            .Slider(new(25, 0, -3), new(25, 1.5f, -3), Heights)
            .Reporting(_C4S1_Controlador.LaserHeight);
        // A slider that drives something goes on reporting as it settles on a notch, so the laser ends where the knob does.
        SweepSlider.Drives(Winch(stage, LaserHome + new Vector3(-0.62f, -0.9f, -1), radius: 0.55f));
        HeightSlider.Drives(
            Winch(
                stage,
                LaserHome + new Vector3(-0.55f, HeightStep * Heights - 0.3f, 0),
                radius: 0.36f,
                sweep.Transform
            )
        );
        // The door heeds only a live beam that comes to it, so the laser is aimed only while it is on.
        Sensor.Dim(() => script.laserRay.isOn, level => SweepSlider.CanBeMoved = HeightSlider.CanBeMoved = level > 0);
        stage.FloorLine(() => Sensor.IsServed, new Vector3(21, 0, 2.5f), new(21, 0, 3.2f), new(19.4f, 0, 3.2f));
        stage.FloorLine(() => Sensor.IsServed, new Vector3(21.5f, 0, 2), new(25, 0, 2), new(25, 0, -2.4f));
        stage.FloorLine(() => Sensor.IsServed, new Vector3(23, 0, 2), new(23, 0, 0.6f));
    }

    static void HangDoor(Stage stage, _C4S1_Controlador script, Floor east)
    {
        var eye = Socket(TargetLane, TargetHeight) + Vector3.Left * 0.5f;
        var bolt = script.meca_finaldoorSensor = stage.Carrier(
            "Door Sensor",
            eye,
            eye + Vector3.Left * 1.1f,
            speed: 0.7f
        );
        var target = stage.LaserTarget(
            eye + Vector3.Down * 0.5f,
            Vector3.Left,
            _C4S1_Controlador.DoorSensorTrigger,
            carrier: bolt.Transform
        );
        (script.neon_finaldoorsensor, script.particles_doorsensor) = (
            target.Neon,
            bolt.Transform.SparkShower(Vector3.Zero, Colors.Cyan)
        );

        var door = stage.Door(east['D'], speed: 1.2f);
        (script.meca_finaldoor, script.particles_door) = (door.Slider, door.Dust);
        east['D'].forceTothisTile = east['X'];
        script.tiles_final = east.All('D', 'x', 'X').Frozen();
        stage.Trigger(east.All('x', 'X'), _C4S1_Controlador.ExitTrigger);
    }

    /// <summary>Where the beam meets the wall.</summary>
    static Vector3 Socket(int lane, int height) =>
        (LaserHome + new Vector3(0, height * HeightStep, lane)).WithX(TargetWall);
}
