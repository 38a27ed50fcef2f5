namespace Zephrin.Content;

/// <summary>
/// Three pistons on the face of a terrace. The table takes the cube down from the floor, the ram pushes it off the table, and
/// the drawer, if it is out, catches it and carries it over its well. Then the great urn opens.
/// </summary>
public sealed partial class PistonWorks : Level<_C3S3_Controlador>
{
    const int PistonNodes = 8;
    const float FullTurn = -360;

    /// <summary>In degrees a frame. Any faster, and the drawer would be jerked from under the cube.</summary>
    const float WheelSpeed = 7;

    // The pistons all work in one upright plane, before the terrace.
    static readonly Vector3 TableUp = new(0, 0, -1),
        TableDown = new(0, -2.2f, -1),
        RamIn = new(-1.9f, -1.7f, -1),
        RamOut = new(0.7f, -1.7f, -1),
        DrawerIn = new(3.9f, -2.8f, -1),
        DrawerOut = new(0.6f, -2.8f, -1),
        Well = new(3.1f, -4.7f, -1);

    public override string Name => SceneNames.World3Third;

    public HandControl<MecaRotante> DrawerWheel { get; private set; } = null!;
    public HandControl<MecaRotante> TableWheel { get; private set; } = null!;
    public HandControl<MecaRotante> RamWheel { get; private set; } = null!;

    /// <summary>A place to leave the cube while he works the wheels.</summary>
    public SenderoTile Aside => Stage['a'];

    protected override Palette Palette => Palette.World3;

    protected override void Build(Stage stage, _C3S3_Controlador script)
    {
        stage.Mist(height: -6);
        var terrace = stage.Floor(
            height: 0,
            """
                      # # # # # # # # #
                      # # # # # # # # #
            # . . # # # # # # L # # # #
            . . . . . . . # # # # # # #
            . . i . . . . # # # # # # #
            . . . . . . . a . . . . . #
            . . r . t . . . . . . d . #
            # . # . # . # # . . . # . #
            """,
            x: -6,
            support: Support.Deck
        );
        stage.View(new(1.2f, 0.9f, 3.2f), size: 7.7f);
        BuildFootbridge(stage, script);
        BuildWheels(stage, script);
        BuildPistons(stage, script);
        BuildFalls(stage, script);
        script.finalLauncher = stage.Launcher(stage['L'].Spot);
        stage.BrightenWhen(() => script.finalAnimationRunning);
        stage.Weeds(terrace.Tiles, share: 0.25f);
        Dress(stage, script);
    }

    static void BuildFootbridge(Stage stage, _C3S3_Controlador script)
    {
        var bridge = stage.Lift(new(-5, 0, 9), new(-5, 0, 6), width: 2, depth: 3, speed: 1.1f, carriesHero: false);
        // The cube waits beside him, not in front, so that its light never hides him.
        var (deck, cubeTile) = (bridge.Slider.Transform, bridge.Tiles[3]);
        foreach (var tile in bridge.Tiles)
            tile.avoidBoxesHere = true;
        stage.Hero(bridge.Tiles[4], Vector3.Back).Transform.Parent = deck;
        script.cube_light = script.boxToCatch = stage.LightCube(cubeTile, identifier: 1);
        (script.moveToInitial, script.moveToInitial2) = (cubeTile, stage['i']);
        (script.mecaDes_Parasela, script.dust_pasarela) = (bridge.Slider, bridge.Dust);
        (script.audioSource, script.clip_thump) = (script.Object.Add<AudioSource>(), MechanismSounds.Thump);
        stage.Trigger(bridge.Tiles, _C3S3_Controlador.BridgeTrigger, parent: deck);
    }

    void BuildWheels(Stage stage, _C3S3_Controlador script)
    {
        (DrawerWheel, TableWheel, RamWheel) = (Wheel(stage, 'd'), Wheel(stage, 't'), Wheel(stage, 'r', FullTurn));
        (script.persomec_rueda1, script.persomec_rueda2, script.persomec_rueda3) = (
            DrawerWheel.Grip,
            TableWheel.Grip,
            RamWheel.Grip
        );
        (script.meca_rota2, script.meca_rota3) = (TableWheel.Mechanism, RamWheel.Mechanism);
    }

    void BuildPistons(Stage stage, _C3S3_Controlador script)
    {
        // They must start after the wheels: their first report narrows a wheel's limits, which it would take for its full turn.
        var works = stage.Object("Pistons").Transform;
        script.piece_parentMeca2 = stage.Object("Table Works", TableDown, works).Transform;
        script.meca_piston1 = stage.Carrier("Drawer", DrawerIn, DrawerOut, PistonNodes, parent: works);
        script.meca_piston2 = stage.Carrier("Table", TableDown, TableUp, PistonNodes, parent: script.piece_parentMeca2);
        // It starts across the table's shaft.
        script.meca_piston3 = stage.Carrier("Ram", RamIn, RamOut, PistonNodes, PistonNodes - 1, parent: works);
        Solid(script.meca_piston1.Transform, center: new(1.8f, -0.2f, 0), size: new(3.6f, 0.4f, 1));
        Solid(script.meca_piston2.Transform, center: new(0, -0.25f, 0), size: new(0.96f, 0.5f, 1));
        Solid(script.meca_piston3.Transform, center: new(-0.4f, 0, 0), size: new(0.8f));
        DrawerWheel.Mechanism.Drives(script.meca_piston1.Reporting(1));
        TableWheel.Mechanism.Drives(script.meca_piston2.Reporting(2));
        RamWheel.Mechanism.Drives(script.meca_piston3.Reporting(3));

        script.tile_drophole = stage.HiddenTile(TableUp);
        (script.tile_drophole.frozenWayPoint, script.tile_drophole.forceThisAsParent) = (
            true,
            script.meca_piston2.Transform
        );
        script.Object.Add(new Cue { When = () => script.finalAnimationRunning, Then = () => Uncouple(script) });
    }

    /// <summary>Below the floor the cube is left to gravity, and to what the pistons do to it.</summary>
    static void BuildFalls(Stage stage, _C3S3_Controlador script)
    {
        var cube = script.cube_light;
        cube.thisRigidBody.Locks = BodyLocks.Rotation | BodyLocks.PositionZ;
        cube.Object.Add(new TableLoad { Box = cube, Table = script.meca_piston2.Transform });
        script.trig_physicKinect = stage.Trigger(
            TableUp + Vector3.Up * 0.1f,
            new(0.9f, 2, 0.6f),
            _C3S3_Controlador.PhysicsTrigger,
            Notices.Boxes
        );
        // The drawer's housing sweeps the cube off it.
        Solid(stage.Object("Sweep", DrawerIn).Transform, center: new(0.2f, 0.55f, 0), size: Vector3.One);
        script.final_Sensor = stage.Sensor(stage.Tile(Well), identifier: 1);
        script.trig_final = stage.Trigger(Well + Vector3.Up * 0.75f, new(1.1f, 1.5f, 1), notices: Notices.Boxes);
        stage.Trigger(Well + Vector3.Down * 5, new(40, 4, 10), _C3S3_Controlador.LostCubeTrigger, Notices.Boxes);
    }

    static HandControl<MecaRotante> Wheel(Stage stage, char stand, float startAngle = 0)
    {
        var wheel = stage.HandWheel(stage[stand], Vector3.Back, degrees: FullTurn, startAngle: startAngle);
        wheel.Mechanism.maxRotationDegreesSpeed = WheelSpeed;
        stage.Trigger(wheel.Root.Position + Vector3.Up / 2, new(0.6f), StoryScript.ExtraHoverTrigger, Notices.Boxes);
        return wheel;
    }

    static void Solid(Transform part, Vector3 center, Vector3 size)
    {
        part.Object.Add(new Body { IsKinematic = true, UseGravity = false });
        part.Object.Add(new BoxCollider { Center = center, Size = size });
    }

    /// <summary>In the collapse the pistons leave their wheels, and go where the script sends them.</summary>
    static void Uncouple(_C3S3_Controlador script)
    {
        foreach (var piston in (MecaDeslizante[])[script.meca_piston1, script.meca_piston2, script.meca_piston3])
            (piston.restorePositionOnLock, piston.notifyProgressToControl) = (true, false);
        script.tile_drophole.freeze();
    }
}
