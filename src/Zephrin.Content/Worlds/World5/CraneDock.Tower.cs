/*
 * Builds the second part of the dock: a weight on an air lane, a piston and press, and the crane.
 * PartTwo lays the tower deck and the cab first, because the three methods after it look up tiles
 * by their letters in those maps. Each method builds its machinery and hands the pieces to the
 * script's fields, so the script drives what is made here. Heights and places along the crane's
 * track come from the shared constants, which the scenery uses too.
 */
namespace Zephrin.Content;

public partial class CraneDock
{
    /// <summary>
    /// Counted from the lane's start at x 12, so the hatch is at x 15, and the rope's end is hung
    /// over that same place.
    /// </summary>
    const int HatchAlong = 3;

    /// <summary>The crane's hook between its lowest and highest, and its trolley between the shed and the far pier.</summary>
    const float HookLow = 21.6f,
        HookHigh = 26;

    /// <summary>Above the height at which the camera rises to its second node.</summary>
    const float CabHeight = 26;

    /// <summary>
    /// CraneX and PierZ are cast to int to lay the pier's floor, so a fraction would shift that
    /// tile away from the trolley's track.
    /// </summary>
    const float CraneX = 27,
        ShedZ = -6,
        PierZ = 2;

    void PartTwo(Stage stage, _C5S2_Controlador script)
    {
        // The blank sixth column leaves a gap at x 17, where FallingWeight sets the bridge. The
        // letters are looked up later, so moving one moves the machine that stands on it.
        stage.Floor(
            TowerHeight,
            x: 12,
            z: -6,
            map: """
            . . w . .   . . . . # . .
            . . . . .   . . . . h . .
            . . . . .   . . . l # . L
            y . . . .   . c . # . . .
            n . . . .   . . . . p p p p
            """
        );
        // He steps out of the cage towards the camera, so that its roof never hides him.
        (script.flyToSendero, script.firstTileOfPartTwo) = (stage['y'], stage['n']);
        // The crane's cab, up the tower's ladder, where its four plates and the launcher are.
        stage.Floor(
            CabHeight,
            x: 25,
            z: -5,
            map: """
            u d
            f k
            t .
            . o
            """
        );
        // Joins the two floors, so both must be laid before it. The tiles are neighbours seen from
        // above: L at x 24 and t at x 25, both on z -4.
        stage.Ladder(stage['L'], stage['t']);

        FallingWeight(stage, script);
        Piston(stage, script);
        Crane(stage, script);
    }

    void FallingWeight(Stage stage, _C5S2_Controlador script)
    {
        var lane = stage.AirLane(new(12, TowerHeight, 0), new(18, TowerHeight, 0), dropAt: HatchAlong);
        lane.IsHatchOpen = true;
        // The weight starts at berth 5, past the hatch at 3, which is open from the outset.
        var weight = stage.Box(lane.Berth(5));
        script.hockeybox_fallingbox = lane.Puck(weight);
        script.hockeyLane_fallingbox = lane.Lane;
        WeightWheel = stage.HandWheel(stage['w'], Vector3.Forward, _C5S2_Controlador.LaneAirControl);
        script.steam_fallingbox = WeightWheel.Mechanism;

        // Hangs 1.2 over the hatch, and serves as the near end of the weight's wire and of the
        // four cables to the pulley.
        var edge = stage.Object("Rope End", new(12 + HatchAlong, TowerHeight + 1.2f, 0));
        // Kinematic, so that forces do not drag the rope's end from its place.
        edge.Add(new Body { IsKinematic = true });
        edge.Add(new HingeJoint { Axis = Vector3.Right });
        script.wireReceptorEdge = edge.Transform;

        // Runs from 6 below the deck up to deck level, in the gap at x 17, and starts at its first
        // node, the low end.
        Bridge = stage.Lift(
            new(17, TowerHeight - 6, -4),
            new(17, TowerHeight, -4),
            depth: 2,
            startNode: 0,
            carriesHero: true
        );
        script.meca_movableLadder = Bridge.Slider.Reporting(_C5S2_Controlador.LadderMechanism);
        var bridge = Bridge.Slider.Transform;
        (script.particles_sparks_staircase, script.particles_sparks_stair_endContact, script.particles_dust_stair) = (
            bridge.SparkShower(new(0, -0.4f, 0.5f), Colors.LampLight),
            bridge.SparkShower(new(0, 0, 0.5f), Colors.LampLight),
            Bridge.Dust
        );

        var pulley = new Vector3(17, TowerHeight + 2.6f, -2.4f);
        script.wire_0box = stage.HangingWire(
            edge.Transform.Position,
            weight.Transform.Position,
            0.2f,
            weight.Transform
        );
        // Each cable is set 0.1 from the last at both ends and hangs 0.15 deeper, from 0.5 to
        // 0.95, so the four do not lie on one another. At the pulley they spread evenly, from
        // -0.15 to 0.15.
        WireFakeGenerator[] cables =
        [
            .. Enumerable
                .Range(0, 4)
                .Select(i =>
                    stage.HangingWire(
                        edge.Transform.Position + Vector3.Back * (0.1f * i),
                        pulley + Vector3.Right * (0.1f * i - 0.15f),
                        sag: 0.5f + 0.15f * i
                    )
                ),
        ];
        (script.wire_one, script.wire_two, script.wire_three, script.wire_four) = (
            cables[0],
            cables[1],
            cables[2],
            cables[3]
        );
    }

    void Piston(Stage stage, _C5S2_Controlador script)
    {
        var hit = script.tileToFreezeOnPiston = stage['h'];
        // The ram waits one tile behind the tile it strikes and stops 0.35 behind it. Being 0.3
        // thick, its face comes to 0.2 short of the tile's middle.
        var head = hit.Spot + Vector3.Back;
        var piston = script.meca_pistonhockey = stage.Carrier(
            "Piston",
            head,
            hit.Spot + Vector3.Back * 0.35f,
            speed: 6
        );
        piston.Transform.Model(
            "Ram",
            new MeshBuilder()
                .Box(new(0, 0.5f, 0), new(0.8f, 0.8f, 0.3f), Fittings.Brass)
                .Cylinder(new(0, 0.5f, -0.5f), 0.18f, 0.5f, stage.Palette.Steel)
        );
        // Covers the same tile that the script freezes on, and notices boxes only.
        script.trig_pistonhockeyhit = stage.Trigger([hit], notices: Notices.Boxes, parent: hit.Transform);
        PistonLever = stage.Lever(stage['l'], Vector3.Back, _C5S2_Controlador.PistonControl);

        // This lane lies 1 below the deck and runs towards it, from z 4 to -1, in line with the
        // struck tile at x 22, so a cube knocked forward comes down to it.
        var press = stage.AirLane(new(22, TowerHeight - 1, 4), new(22, TowerHeight - 1, -1), isOn: true);
        script.hockeyLane_sensorpress = press.Lane;
        var cube = stage.LightCube(stage['c']);
        // The cube begins on its tile on the deck, not on the lane, so the next line leaves its
        // puck without a lane and inoperative at the start.
        var puck = script.hockeybox_sensorpress = press.Puck(cube);
        (puck.currentLane, puck.operativeFromStart) = (null, false);
        cube.Transform.Rotation = Quaternion.Identity;
        script.lightbox_sensorpressT = cube.Transform;
        script.piston_hitdestinty = stage.Object("Press Landing", press.Berth(4)).Transform;
        // The fall begins 1.5 ahead of the struck tile at a box's resting height, and ends at the
        // lane's berth 4, set just above.
        script.piston_hitstartFalling = stage
            .Object("Press Edge", hit.Spot + new Vector3(0, BoxMechanism.RestHeight, 1.5f))
            .Transform;

        // Four nodes over a length of 3 stand 1 apart, one at each p tile of the map's bottom row,
        // from x 22 to 25.
        PressValve = stage.Slider(new(22, TowerHeight, -6), new(25, TowerHeight, -6), nodes: 4);
        script.steam_sensorpress = PressValve.Reporting(_C5S2_Controlador.PressSteam);
        PressValve.Gauged(stage, new(25.7f, TowerHeight + 0.9f, -6));
        // On its lane the cube's own colliders are hidden, and its puck is felt. This sliver lies between the reaches of the
        // lane's walls, where only a puck squeezed between them stays, so nothing else ever enters it.
        stage
            .Trigger(press.Berth(1), new(0.3f, 0.3f, 0.1f), _C5S2_Controlador.PressTrigger, Notices.Everything)
            .Object.Layer = Layers.Device;
        var board = stage.Object("Press Lights", new(22.8f, TowerHeight - 0.3f, 2)).Transform;
        // Bars 0.5 long at every 0.8 leave gaps of 0.3. They run beside the press lane, from z 2
        // to -0.9.
        script.arrayLeds_sensorpress =
        [
            .. Enumerable
                .Range(0, 4)
                .Select(i =>
                    stage.Neon(board, [new(0, 0, -0.8f * i), new(0, 0, -0.8f * i - 0.5f)], Colors.Cyan, lit: false)
                ),
        ];
        script.neon_fakeSensorPress = stage.Neon(
            board,
            [new(-0.3f, 0.1f, 0.9f), new(-1.3f, 0.1f, 0.9f)],
            Colors.Cyan,
            lit: false
        );
    }

    /// <summary>
    /// The parts hang from one another: rail, trolley, hook, magnet. Moving the trolley therefore
    /// carries the hook and all below it, while the hook can rise and sink alone.
    /// </summary>
    void Crane(Stage stage, _C5S2_Controlador script)
    {
        var rail = stage.Object("Crane Rail", new(CraneX, HookHigh + 1.2f, ShedZ)).Transform;
        // The trolley's two limits belong to the rail, so they stay still while it moves between
        // them.
        script.grua_z_min = rail.Child("Shed End").Transform;
        script.grua_z_max = rail.Child("Pier End", Vector3.Forward * (PierZ - ShedZ)).Transform;
        // Starts at the pier end, z 2, above the tile where Cargo is set.
        var trolley = script.grua_z_object = rail.Child("Trolley", script.grua_z_max.LocalPosition).Transform;
        trolley.Model("Carriage", new MeshBuilder().Box(Vector3.Zero, new(1.2f, 0.5f, 1), stage.Palette.CastIron));
        // The hook's limits belong to the trolley and travel with it. From the rail at 27.2, 5.6
        // down gives HookLow, 21.6, and 1.2 down gives HookHigh, where the hook starts.
        script.grua_y_min = trolley.Child("Low", Vector3.Down * (HookHigh + 1.2f - HookLow)).Transform;
        script.grua_y_max = trolley.Child("High", Vector3.Down * 1.2f).Transform;
        var hook = script.grua_y_object = trolley.Child("Hook", script.grua_y_max.LocalPosition).Transform;
        hook.Model("Block", new MeshBuilder().Box(Vector3.Up * 0.2f, new(0.7f, 0.4f, 0.7f), Fittings.Brass));

        var field = hook.Child("Magnet", layer: Layers.BoxTrigger);
        // The reach hangs wholly below the hook, from its origin down to 1.9, and a caught box's
        // hold point lies near its middle, at 0.9.
        field.AddTrigger(new(0.5f, 1.9f, 0.5f), center: Vector3.Down * 0.95f);
        script.magnet_grua = field.Add(
            new Magnet { isOn = true, posWhenCaught = field.Transform.Child("Hold", Vector3.Down * 0.9f).Transform }
        );

        var pier = stage.Floor(TowerHeight, "x", x: (int)CraneX, z: (int)PierZ);
        Cargo = stage.Box(pier['x']);
        // Sits at the shed end with its middle at 21.65, just over the rim of the bin that Hopper
        // builds, and notices boxes only.
        script.trig_finalPartTwo = stage.Trigger(
            new Vector3(CraneX, HookLow + 0.05f, ShedZ),
            new(0.6f, 0.6f, 0.6f),
            notices: Notices.Boxes
        );

        (script.grua_interrUP, script.grua_interrDOWN) = (
            stage.Plate(stage['u'], 1, takesBoxes: false),
            stage.Plate(stage['d'], 2, takesBoxes: false)
        );
        (script.grua_interrFWD, script.grua_interrBCK) = (
            stage.Plate(stage['f'], 3, takesBoxes: false),
            stage.Plate(stage['k'], 4, takesBoxes: false)
        );
        script.launcherFinal = stage.Launcher(stage['o'].Spot);

        var lights = stage.Object("Crane Lights", new(24.6f, TowerHeight + 0.2f, -1.6f)).Transform;
        script.neon_gruaLedStatus = stage.Neon(lights, [new(0, 0, 0), new(0, 0.8f, 0)], Colors.Cyan, lit: false);
        script.neon_finalSensor = stage.Neon(lights, [new(0.4f, 0, 0), new(0.4f, 0.8f, 0)], Colors.Cyan, lit: false);
        script.particles_gruaSparks = trolley.SparkShower(Vector3.Down * 0.3f, Colors.LampLight);
        // On the trolley, so that the sound's source travels with it.
        script.audioSource = trolley.Object.Add(new AudioSource { Volume = 0.6f });
        (script.clip_thump, script.clip_crane_up, script.clip_crane_down) = (
            MechanismSounds.Thump,
            MechanismSounds.GrindUp,
            MechanismSounds.GrindDown
        );
    }
}
