/*
 * Builds and plays a court of urns where one cable passes power from socket to socket, and a cube
 * is then carried over sunken pylons to a wheel and a rolling door. Build lays the floors first,
 * because the sockets, the way out and Walk look up their tiles by the marks on those maps. It
 * hands the parts it makes to the script, and Walk then waits on that script's flags. Walk leans
 * on Open and Plug for the repeated moves and reads Cable, the sliders and Wheel, which stay null
 * until Build has run.
 */
namespace Zephrin.Workshop;

/// <summary>
/// The other script for the court of urns. One loose cable is walked end over end along the sockets, passing the light
/// on to the cube on the last urn; on the way it can play the radio.
/// </summary>
public sealed partial class RadioTrial : Trial<_C3S1_Controlador_OLD_Urnas>
{
    const float SandLevel = -2.4f,
        UrnTravel = 1.3f;

    /// <summary>As far as the script sinks them.</summary>
    const float PylonRise = 4.15f,
        WheelRise = 3;

    /// <summary>The script closes in by this much after its opening show.</summary>
    const float OpeningZoom = 1.8f;

    public WireGenerator Cable { get; private set; } = null!;
    public MecaDeslizante CubeSlider { get; private set; } = null!;
    public MecaDeslizante LaserSlider { get; private set; } = null!;
    public HandControl<MecaRotante> Wheel { get; private set; } = null!;

    protected override Palette Palette => Palette.World3;

    /// <summary>Treads on the plate, and waits for the pylons and the cabins.</summary>
    public Player Open(Player player) =>
        player
            .Tap(Stage['P'])
            .Until(() => Script.isShakingCamera)
            .Wait(6)
            .Picture("The pylons sink")
            .UntilControl()
            .Wait(4)
            .Walk(Stage['H']);

    /// <summary>He comes at the socket from the front, by way of the tile two before it.</summary>
    public static Player Plug(Player player, WireBox plug, SensorBoxWirePlug socket)
    {
        // Socket R stands at (14, 0, 7) and faces Back, so the approach is the tile at (14, 0, 5).
        // The margin of 0.4 stays under half a tile to match that one alone, and Single throws if
        // the floor has no tile there or more than one.
        var before = socket.Transform.Position + socket.Transform.Forward * 2;
        var approach = player.Level<RadioTrial>().Stage.TilesWithin(before, before, margin: new(0.4f)).Single();
        // An end he already holds is not taken again, so Plug works with free hands or with the
        // plug in them.
        if (player.Hero.movingBox != plug)
            player.Take(plug);
        return player
            .Walk(approach)
            .SetDownOn(socket.waypointToFreeze!)
            .Until(() => socket.isConnectedTo == plug)
            .Wait(0.5f);
    }

    protected override void Build(Stage stage, _C3S1_Controlador_OLD_Urnas script)
    {
        stage.Bed = SandLevel - 0.6f;
        LayFloors(stage);
        // Starts at 6.6 * 1.8 = 11.88, so that the view comes to 6.6 once the script has closed in
        // by OpeningZoom.
        stage.View(new(7, 0, 3.5f), size: 6.6f * OpeningZoom);
        // The radio's texts show only in the second view.
        script.CurrentNode = stage.View(new(19.2f, 0.4f, 4.4f));
        stage.Hero(stage['H'], Vector3.Left);
        stage.CameraShake();
        stage.Plate(stage['P'], identifier: 1, latches: true);

        BuildNetwork(stage, script);
        (script.mecaLightCube, script.initialBaseBox) = Urn(stage, new(19, 0, 0));
        (script.mecaLaser, script.finalBaseBox) = Urn(stage, new(23, 0, 0));
        // Both urns must exist by now, since Drives ties each slider to its carrier: two tiles of
        // slide lift an urn by UrnTravel.
        CubeSlider = stage.Slider(new(16, 0, 1), new(18, 0, 1)).Drives(script.mecaLightCube);
        LaserSlider = stage.Slider(new(20, 0, 1), new(22, 0, 1)).Drives(script.mecaLaser);
        script.cube_movable = stage.LightCube(script.initialBaseBox, lit: false, identifier: 1);
        // Dark and locked at the start. Walk takes it only after the last socket has energy and
        // both urns are up.
        script.cube_movable.canBeMoved = false;
        BuildWayOut(stage, script);
        Dress(stage, script);
    }

    protected override void Walk(Player player)
    {
        var (first, second, cube) = (Cable.originalWireBox, Cable.endWireBox, Script.cube_movable);
        Open(player.UntilControl().Step("Tread on the plate"));
        Plug(player.Step("Play the radio"), second, Script.sensorplugRadio).Wait(1);
        player.Expect(Script.radioNoiseSound.IsPlaying && Script.showingHelp2);
        Plug(player.Step("Pass the light on"), second, Script.sensorplug1).Expect(Script.cube_sensor1.isLighten);
        Plug(player, first, Script.sensorplug2).Expect(Script.cube_sensor2.isLighten);
        Plug(player, second, Script.sensorplugFinal).Expect(Script.sensorplugFinal.isOnWithEnergy);

        player.Step("Raise both urns").Slide(CubeSlider, 1).Slide(LaserSlider, 1).Wait(1);
        player.Step("Move the cube over").Take(cube).SetDownOn(Script.finalBaseBox).Until(() => cube.isLighten).Wait(1);
        // Between w at x = 13 and v at x = 8 he walks over the pylons at x = 12, 11 and 10, and so
        // through the camera trigger around x = 11.
        player.Step("Carry it across").Take(cube).Walk(Stage['P']).Walk(Stage['w']).Walk(Stage['v']).Wait(7);
        player.Step("Set it on the sensor").SetDownOn(Stage['s']).Until(() => Script.finalsensor_alreadyOn).Wait(3);
        // The two checks bracket the moment the door clears: still shut after 210 degrees, open
        // after 210 + 12 = 222. A change to clearAt in BuildWayOut has to keep that moment between
        // them.
        player.Step("Roll the door aside").Work(Wheel).Turn(Wheel.Mechanism, 210).Expect(() => IsDoorOpen(false));
        player.Turn(Wheel.Mechanism, 12).Expect(() => IsDoorOpen(true)).Turn(Wheel.Mechanism, 130);
        player.Step("Leave").Tap(Script.tile_finalDoor).UntilNextLoad();

        // Open means that the door's tile is unfrozen and the tiles at x = 6, z = 4 to 6 are all
        // frozen; shut means the exact reverse. A half-changed state fails both checks, so false
        // here is stricter than "not open".
        bool IsDoorOpen(bool isOpen) =>
            Script.tile_finalDoor.frozenWayPoint != isOpen
            && Script.tiles_toBlockWhenOpen.All(tile => tile.frozenWayPoint == isOpen);
    }

    static void LayFloors(Stage stage)
    {
        stage.Floor(
            height: 0,
            """
            # # # # # # # # # # # # #
            # R . . I . . 1 . . 2 . #
            . . . . . . . . . . . . #
            . . . k . . . . . . . . #
            . . . . . . . . . . . F #
            w . . P . H . . . . . . #
            . . . . . . . . . . . . #
            # . . . . . . . . . . . #
            """,
            x: 13,
            z: 1,
            Support.Plinth
        );
        stage.Floor(
            height: 0,
            """
                # # # # #
              # . . . # # # #
              . . . . D e E #
            # # W . . # # # #
            . . . . . . #
            . . s . . . . #
            . . . . . . . .
            . . . . . . . v .
            # . . . . . . #
            """,
            x: 1,
            z: 2,
            Support.Plinth
        );
    }

    /// <summary>A base on an urn beside the floor, which can rise out of the sand.</summary>
    static (MecaDeslizante Urn, BlockBox Base) Urn(Stage stage, Vector3 spot)
    {
        const float Height = 1.9f;
        var urn = stage.Carrier("Urn", spot + Vector3.Down * UrnTravel, spot).Reporting(1);

        urn.Transform.Model(
            "Urn",
            new MeshBuilder()
                .Urn(Vector3.Down * Height, Height, isStout: true)
                .At(Vector3.Down * Height)
                .PistonRod(0.25f, 1)
        );
        // The tile takes no taps and meets no box: it only says from where the base is reached.
        var tile = stage.HiddenTile(spot);
        tile.Require<BoxCollider>().DestroyNow();
        var dock = stage.Dock(tile);
        // Lowered before it is parented, so the dock keeps its place on the sunken urn and comes
        // back to the tile's level when the urn has risen by the same 1.3.
        dock.Transform.Position += Vector3.Down * UrnTravel;
        dock.Transform.Parent = urn.Transform.Child("Mouth").Transform;
        dock.dontCheckWaypoints = tile.frozenWayPoint = true;
        return (urn, dock);
    }

    void BuildNetwork(Stage stage, _C3S1_Controlador_OLD_Urnas script)
    {
        (script.sensorplugRadio, script.sensorplugInicial) = (Socket('R'), Socket('I'));
        (script.sensorplug1, script.sensorplug2) = (Socket('1'), Socket('2'));
        script.sensorplugFinal = stage.Socket(stage['F'], Vector3.Left, identifier: 1);
        (script.cube_sensor1, script.cube_sensor2) = (Relay('1'), Relay('2'));
        // The cable starts from sensorplugInicial, so the sockets above have to be assigned first.
        Cable = stage.LooseCable(script.sensorplugInicial, stage['k'], reach: 7);
        script.helpTexts[0].Text = "Somewhere a radio has begun to play";
        script.helpTexts[1].Text = "“A lit cube will feed the next socket”";

        SensorBoxWirePlug Socket(char mark) => stage.Socket(stage[mark], Vector3.Back, identifier: 1);

        LightBox Relay(char socket)
        {
            // The sockets face Back, so one step Forward puts the pillar behind its socket, at z =
            // 8 for a socket at z = 7, clear of the tiles from which Plug approaches.
            var foot = stage[socket].Spot + Vector3.Forward;
            stage.Pillar(foot, height: 1.1f);
            var cube = stage.LightCube(foot + Vector3.Up * 1.8f, lit: false);
            cube.canBeMoved = false;
            return cube;
        }
    }

    void BuildWayOut(Stage stage, _C3S1_Controlador_OLD_Urnas script)
    {
        Vector3[] spots = [new(12, 0, 3), new(11, 0, 3), new(10, 0, 3)];
        script.objects_pilonos = [.. spots.Select(spot => stage.Pylon(spot, PylonRise, SandLevel))];
        script.particles_pilonos = [.. spots.Select(spot => Dust(stage, spot.WithY(SandLevel + 0.6f), width: 1.2f))];
        // Each tile is given its pylon as owner, so that the footing belongs to the pylon and not
        // to the floor.
        foreach (var pylon in script.objects_pilonos)
            stage.HiddenTile(pylon.Position, pylon);
        // The corners run from x = 10 to x = 12, and the margin widens that to 8.8 and 13.2, which
        // takes in the shore tiles at x = 9 and x = 13 where the crossing begins and ends.
        stage.TilesWithin(spots[^1], spots[0], margin: new(1.2f)).Movable();
        script.trigger_camera = stage.Trigger(spots[1] + Vector3.Up, new(2.6f, 2, 1), PylonCourtScript.CameraTrigger);

        script.doorSensor = stage.Sensor(stage['s'], PylonCourtScript.DoorSensor);
        stage.FloorLine(script.doorSensor, stage['W']);
        Wheel = stage.WheelOnPylon(script, stage['W'], Vector3.Left, WheelRise, SandLevel);
        stage.RollingDoor(script.tile_finalDoor = stage['D'], Wheel.Mechanism, clearAt: 0.6f);
        script.tiles_toBlockWhenOpen = stage.TilesWithin(new(6, 0, 4), new(6, 0, 6), margin: new(0.1f));
        // The door's tile at x = 6 sends him on to E at x = 8, and the exit trigger covers both e
        // and E on that way.
        stage['D'].forceTothisTile = stage['E'];
        stage.Trigger([stage['e'], stage['E']], PylonCourtScript.ExitTrigger);
    }

    static ParticleSystem Dust(Stage stage, Vector3 spot, float width) =>
        stage.StoneDust(stage.Object("Dust", spot).Transform, new(width, 0.2f, width));
}
