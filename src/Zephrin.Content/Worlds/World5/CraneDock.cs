namespace Zephrin.Content;

/// <summary>
/// World 5, second scene. The hero comes in by boat. Part one: steam floats the block up and throws it onto the seesaw across the
/// water, which sinks to the low walk; with the lit cube loaded beside it, lifting the block off sends the seesaw, the cube and him
/// up to the door. Part two, high on the crane's tower: a falling weight hoists the bridge, a piston throws the second cube onto
/// the press that powers the crane, and the crane's load arms the launcher.
/// </summary>
public partial class CraneDock : Level<_C5S2_Controlador>
{
    const float DockHeight = 1,
        TerraceHeight = 3,
        TowerHeight = 20;

    /// <summary>Where the two jets cross, over the pipe, and where the thrown block comes down.</summary>
    const float CrossingHeight = 5.5f;
    const int ThrowColumn = 3;

    public override string Name => SceneNames.World5Second;

    public MecaRotante LiftingValve { get; private set; } = null!;
    public MecaDeslizante ThrowingValve { get; private set; } = null!;
    public Lift Seesaw { get; private set; } = null!;
    public SenderoTile Pipe { get; private set; } = null!;
    public HandControl<MecaRotante> WeightWheel { get; private set; } = null!;
    public Lift Bridge { get; private set; } = null!;
    public HandControl<MecaRotante> PistonLever { get; private set; } = null!;
    public MecaDeslizante PressValve { get; private set; } = null!;
    public BlockBox Cargo { get; private set; } = null!;

    protected override Palette Palette => Palette.World5;

    protected override void Build(Stage stage, _C5S2_Controlador script)
    {
        stage.Water(SteamQuay.WaterLevel);
        stage.Title(world: 5);
        stage.View(new(3.5f, 2.2f, -0.8f), size: 6.8f);
        // Up enough that the cab, the tower's goal, keeps inside the picture.
        stage.View(new(20.2f, TowerHeight + 1.9f, -1.5f));
        stage.View(new(23.5f, CabHeight + 0.5f, -3));
        stage.View(new(23.5f, CabHeight + 6, -3));
        script.lerpTime = 3;
        stage.CameraShake();

        PartOne(stage, script);
        PartTwo(stage, script);
        Dress(stage, script);
    }

    void PartOne(Stage stage, _C5S2_Controlador script)
    {
        stage.Floor(
            DockHeight,
            x: 0,
            z: -5,
            map: """
            i . b . . . . #
            . . . # . v # #
            . . . p . # . #
            . . . . . l . .
            .
            .
            .
            . . .
            . . .
            . . .
            """
        );
        stage.Floor(
            TerraceHeight,
            x: 5,
            z: -6,
            map: """
            . . #
            . . #
            . s D
            . . #
            """
        );
        var cage = stage.Floor(TerraceHeight, "g", x: 8, z: -5, support: Support.Deck);

        var boat = stage.Object("Boat", new(-1, DockHeight, 4));
        script.barcaLlegadaT = boat.Transform;
        var seat = stage.HiddenTile(boat.Transform.Position, boat.Transform);
        stage.Hero(seat, Vector3.Right).Transform.Parent = boat.Transform;
        script.startPosBarca = stage.Object("Boat Start", new(-9, DockHeight, 4)).Transform;
        script.endPosBarca = stage.Object("Boat End", boat.Transform.Position).Transform;
        script.particles_boat = boat.Transform.SparkShower(Vector3.Back * 1.3f, Colors.LampLight);
        script.tile_initial = stage['i'];
        Boat(stage, boat.Transform);

        Jets(stage, script);
        // The block waits along the dock's far edge from where he steps ashore, so that he takes it with his back to the
        // camera rather than holding it between the camera and himself.
        (script.cube_block, script.cube_light) = (stage.Box(stage['b']), stage.LightCube(stage['l']));
        SeesawOne(stage, script);

        script.finalSensor = stage.Sensor(stage['s']);
        var door = stage.Door(stage['D']);
        (script.finalDoor, script.particles_doorPartII) = (
            door.Slider.Reporting(_C5S2_Controlador.DoorMechanism),
            door.Dust
        );
        script.finalwp = cage['g'];
        script.finalWaypoints = [stage['D'], script.finalwp];
        stage.FloorLine(script.finalSensor, stage['D']);
    }

    void Jets(Stage stage, _C5S2_Controlador script)
    {
        Pipe = stage['p'];
        var boiler = stage.Boiler(new(7.2f, DockHeight, 3.4f));
        var rising = script.verticalSteam = stage.Vent(
            boiler,
            Pipe.Spot,
            Vector3.Up,
            CrossingHeight - 0.5f,
            isOn: false
        );
        var crossing = script.horizontalSteam = stage.Vent(
            boiler,
            Pipe.Spot + Vector3.Forward,
            Vector3.Back,
            length: 2.6f,
            isOn: false,
            height: CrossingHeight - DockHeight
        );
        // Each has its own line from the boiler, so neither weakens the other.
        foreach (var vent in (WaveSteam[])[rising, crossing])
            (vent.forceFixedMaxPower, vent.maxPower) = (true, 1);
        LiftingValve = stage.Wheel(stage['v'].Spot, 270).Drives(rising);
        ThrowingValve = stage.Slider(new(6, DockHeight, 1), new(6, DockHeight, 2)).Drives(crossing);

        script.trigOverPipe = stage.Trigger([Pipe], notices: Notices.Boxes, parent: Pipe.Transform);
        script.trigIntersection = stage.Trigger(
            Pipe.Spot.WithY(CrossingHeight),
            new(0.2f, 0.2f, 0.2f),
            notices: Notices.Boxes
        );
        script.trigLandingArea = stage.Trigger(
            new Vector3(ThrowColumn, TerraceHeight + BoxMechanism.RestHeight, -2),
            new(0.2f, 0.2f, 0.2f),
            notices: Notices.Boxes
        );
    }

    void SeesawOne(Stage stage, _C5S2_Controlador script)
    {
        var foot = new Vector3(ThrowColumn, DockHeight, -4);
        Seesaw = stage.Lift(foot, foot.WithY(TerraceHeight), width: 2, depth: 2, startNode: 1, speed: 1.6f);
        script.balancin1 = Seesaw.Slider.Reporting(_C5S2_Controlador.FirstSeesaw);
        script.balancin1Waypoint = Seesaw.Tiles[2];
        script.particles_balancin1 = Seesaw.Dust;
        var under = script.waypointUnderBalancin1 = stage.Tile(foot + Vector3.Forward);
        // Nobody stands where the seesaw comes down.
        under.frozenWayPoint = true;
        under.Unpave();
        script.trigBalancin1 = stage.Trigger(
            Seesaw.Slider.Transform.Position + new Vector3(0.5f, 1, 0.5f),
            new(2, 2, 2),
            notices: Notices.Boxes,
            parent: Seesaw.Slider.Transform
        );
    }
}
