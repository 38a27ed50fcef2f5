namespace Zephrin.Content;

/// <summary>
/// World 5, first scene. One boiler feeds three vents; only with the other two shut does the spout over the rack blow hard
/// enough to push the lit cube out. The turbine lift takes it down from the wharf, and on its sensor it opens the way to the boat.
/// </summary>
public partial class SteamQuay : Level<_C5S1_Controlador>
{
    public const float WaterLevel = -1.3f;
    public const float WharfHeight = 3;

    /// <summary>Where the cube rides in its rack, above the tile it drops onto.</summary>
    const float RackLift = 1.35f;
    const float SpoutHeight = 2.75f;

    public override string Name => SceneNames.World5First;

    public MecaRotante LadderValve { get; private set; } = null!;
    public MecaRotante WharfValve { get; private set; } = null!;
    public WaveSteam LadderVent { get; private set; } = null!;
    public WaveSteam WharfVent { get; private set; } = null!;
    public WaveSteam Spout { get; private set; } = null!;
    public Lift Turbine { get; private set; } = null!;
    public HandControl<MecaRotante> Lever { get; private set; } = null!;
    public SensorBox Sensor { get; private set; } = null!;
    public SenderoTile Exit { get; private set; } = null!;

    protected override Palette Palette => Palette.World5;

    protected override void Build(Stage stage, _C5S1_Controlador script)
    {
        stage.Water(WaterLevel);
        var quay = stage.Floor(
            height: 0,
            x: -1,
            map: """
            # D #
            # . . w # f . . . . l s
            # . . . . . . . . . j #
            # . H . . . . . . . # #
            # . . . . . . . . . # #
            """
        );
        var pier = stage.Floor(
            height: 0,
            x: 0,
            z: 5,
            map: """
            e
            .
            .
            """
        );
        var wharf = stage.Floor(
            WharfHeight,
            x: 3,
            z: 4,
            map: """
            . . . . W
            . c . b .
            . . . . .
            . . . . .
            # t . . .
            """
        );
        stage.Hero(stage['H'], Vector3.Right);
        stage.Title(world: 5);
        stage.View(new(4, 1.6f, 4.2f), size: 7.2f);

        Steam(stage, script);
        Rack(stage, script);
        stage.Ladder(stage['f'], stage['t']);
        LiftAndDoor(stage, script);
        Dress(stage, script, quay, wharf, pier);
    }

    void Steam(Stage stage, _C5S1_Controlador script)
    {
        var boiler = stage.Boiler(new(9.5f, 0, 0.5f));
        LadderVent = stage.Vent(boiler, stage['f'].Spot + Vector3.Left, Vector3.Right, length: 1.6f);
        stage.BarWithSteam(stage['f'], LadderVent);
        WharfVent = stage.Vent(boiler, stage['b'].Spot, Vector3.Up, length: 3);
        stage.BarWithSteam(stage['b'], WharfVent);
        LadderValve = stage.Wheel(stage['w'].Spot, 270, startAngle: 270).Drives(LadderVent);
        WharfValve = stage.Wheel(stage['W'].Spot, 270, startAngle: 270).Drives(WharfVent);

        var spoutAt = stage['c'].Spot + Vector3.Up * (RackLift + SpoutHeight);
        Spout = stage.Vent(boiler, spoutAt, Vector3.Down, length: 1.9f);
        // The spout and the volume that feels it meet only each other, so the spout is always the first thing inside.
        Spout.Object.Layer = Layers.Device;
        var feel = stage.Trigger(
            spoutAt + Vector3.Down * 1.2f,
            new(0.7f, 1.4f, 0.7f),
            _C5S1_Controlador.FallingCubeTrigger
        );
        feel.Object.Layer = Layers.Device;
        script.sensFallingCube = feel;
    }

    static void Rack(Stage stage, _C5S1_Controlador script)
    {
        var bed = stage['c'];
        var rack = stage.Object("Rack", bed.Spot + Vector3.Up * RackLift);
        var cube = script.cubeLight = stage.LightCube(rack.Transform.Position + Vector3.Up * BoxMechanism.RestHeight);
        cube.Transform.Parent = rack.Transform;
        cube.canBeMoved = false;
        // The tile below stays closed while the cube is overhead, so that nobody stands where it lands.
        bed.frozenWayPoint = true;
        var jaws = script.gO_CollidersFallingBox = rack.Transform.Child("Jaws", Vector3.Up * BoxMechanism.RestHeight);
        foreach (var side in Sides.Both)
        {
            jaws.Transform.Child("Jaw")
                .Add(new BoxCollider { Center = Vector3.Right * (side * 0.58f), Size = new(0.08f, 1, 1) });
            jaws.Transform.Child("Jaw")
                .Add(new BoxCollider { Center = Vector3.Forward * (side * 0.58f), Size = new(1, 1, 0.08f) });
        }
    }

    void LiftAndDoor(Stage stage, _C5S1_Controlador script)
    {
        var bottom = stage['l'].Spot + new Vector3(-1, 0, 1);
        Turbine = stage.Lift(bottom, bottom + Vector3.Up * WharfHeight, startNode: 1, speed: 1.4f);
        script.elevableTurbineMec = Turbine.Slider.Reporting(_C5S1_Controlador.SparkingSlider);
        script.particles_sparkSlider =
        [
            Turbine.Slider.Transform.SparkShower(new(-0.5f, -0.3f, 0), Colors.LampLight),
            Turbine.Slider.Transform.SparkShower(new(0.5f, -0.3f, 0), Colors.LampLight),
        ];
        Lever = stage.Lever(stage['l'], Vector3.Forward, _C5S1_Controlador.TurbineControl);
        var shaft = bottom + Vector3.Up * (WharfHeight / 2);
        stage.Trigger(shaft, new(0.6f, WharfHeight - 1.2f, 0.6f), _C5S1_Controlador.PassingTilesTrigger, Notices.Tiles);
        stage.Trigger(Turbine.Tiles[0], StoryScript.ExtraHoverTrigger, Notices.Boxes);

        // The sensor lies in a bay at the quay's far corner, beyond the lever, so that he carries the cube on past the lever
        // and sets it down with his back to the camera rather than holding it between the camera and himself.
        Sensor = stage.Sensor(stage['s'], _C5S1_Controlador.DoorSensor);
        var door = stage.Door(stage['D'], through: Vector3.Forward);
        (script.mecaDes_finalDoor, script.tiles_finalDoor) = (door.Slider, door.Tiles);
        Exit = stage['e'];
        stage.Trigger(Exit, _C5S1_Controlador.FinalTrigger);
        stage.FloorLine(Sensor, stage['j'], stage['D']);

        var boat = stage.Object("Boat", Exit.Spot + Vector3.Forward);
        script.finalBoatT = boat.Transform;
        script.tile_boatTile = stage.HiddenTile(boat.Transform.Position, boat.Transform);
        script.particle_finalBoatSplash = boat.Transform.SparkShower(Vector3.Back * 1.2f, Colors.LampLight);
        Boat(stage, boat.Transform);
    }
}
