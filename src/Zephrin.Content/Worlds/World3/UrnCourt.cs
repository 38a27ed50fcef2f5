namespace Zephrin.Content;

/// <summary>
/// Four great urns rise out of the sand, but only one at a time. The first bears a dark cube and the second a charger,
/// which is live only while he stands on a plate; the other two are the way to that plate.
/// </summary>
public sealed partial class UrnCourt : Level<_C3S1_Controlador>
{
    const float SandLevel = -3.9f;

    /// <summary>As far as the script sinks them.</summary>
    const float PylonRise = 4.04f,
        WheelRise = 4;

    /// <summary>The script closes in by this much once he sets off.</summary>
    const float OpeningZoom = 1.3f;

    public override string Name => SceneNames.World3First;

    /// <summary>For the cube's urn, the charger's, and the two that are stepping stones.</summary>
    public HandControl<MecaRotante>[] Levers { get; private set; } = [];
    public Lift[] Urns { get; private set; } = [];
    public HandControl<MecaRotante> Wheel { get; private set; } = null!;

    /// <summary>
    /// The cube and the charger stand on the far corner of their lids, beside where the gangway comes on, so that he comes up
    /// in front of them and takes the cube with his back to the camera rather than holding it between them.
    /// </summary>
    const int FarCorner = 3;

    public SenderoTile ChargerTile => Urns[1].Tiles[FarCorner];
    public SenderoTile Plate => Stage['P'];

    /// <summary>
    /// Where the cube waits while he raises its charger: just beyond the second lever, so that he turns from the lever and
    /// takes it with his back to the camera rather than holding it between the camera and himself.
    /// </summary>
    public SenderoTile Yard => Stage['y'];
    public SenderoTile Bridgehead => Stage['w'];
    public SenderoTile SensorTile => Stage['s'];
    public SenderoTile[] Causeway { get; private set; } = [];

    protected override Palette Palette => Palette.World3;

    protected override void Build(Stage stage, _C3S1_Controlador script)
    {
        stage.Title(world: 3);
        stage.Bed = SandLevel - 0.6f;
        LayFloors(stage);
        // Drawn up and to the left, so that the far pylon's wheel and the last sensor keep clear of the corner button.
        stage.View(new(4.3f, 0, 4.0f), size: 7.9f * OpeningZoom);
        stage.View(new(23.6f, 0, 2.4f));
        stage.Hero(stage['H'], Vector3.Back);

        script.audioSource = script.Object.Add<AudioSource>();
        (script.clip_puzzleUp, script.clip_puzzleDown) = (MechanismSounds.GrindUp, MechanismSounds.GrindDown);
        (script.clip_thump, script.clip_pilonosDown) = (MechanismSounds.Thump, RuinSounds.PylonsSink);
        BuildUrns(stage, script);
        BuildCauseway(stage, script);
        BuildSanctuary(stage, script);
        Dress(stage, script);
    }

    static void LayFloors(Stage stage)
    {
        stage.Floor(
            height: 0,
            """
            # # # # # #
            # . H . . #
            . . . . a # # # # #
            . . . . . # # # # #
            # . . . y # # # # #
            . . . . b # # # # # #
            . . . . . . . . . c #
            . . . . . . . . . . . w
            # . . . . . . . . . . #
                  .             .

            # #         # # #
            P .         . d .
            """,
            z: 1
        );
        stage.Floor(
            height: 0,
            """
              # # # # # #
              # . . . . #
              . . . . . #
            . B . . s . #
              . . . . . #
              # . . . . # # # # #
                  . . . . . # # #
                  . . t . W # # #
                  # . . . . . # #
                    . . . . . # #
                    . . . . . # #
                    . . . . . # # # #
                    # . . . . D e E #
                      . . . . # # # #
                      # . . . # #
                        # # # # #
                              # #
                              # #
                              # #
            """,
            x: 17,
            z: -9,
            Support.Plinth
        );
    }

    void BuildUrns(Stage stage, _C3S1_Controlador script)
    {
        Urns =
        [
            stage.UrnLift(new(-3, 0, 11), (new(-1, 0, 11), Vector3.Left)),
            stage.UrnLift(new(-3, 0, 6), (new(-1, 0, 6), Vector3.Left)),
            stage.UrnLift(new(10, 0, 1), (new(10, 0, 3), Vector3.Back), (new(9, 0, 1), Vector3.Right)),
            stage.UrnLift(
                new(3, 0, 1),
                (new(3, 0, 3), Vector3.Back),
                (new(5, 0, 1), Vector3.Left),
                (new(2, 0, 1), Vector3.Right)
            ),
        ];
        Levers =
        [
            stage.Lever(stage['a'], Vector3.Right, _C3S1_Controlador.FirstLever),
            stage.Lever(stage['b'], Vector3.Right, _C3S1_Controlador.FirstLever + 1),
            stage.Lever(stage['c'], Vector3.Forward, _C3S1_Controlador.FirstLever + 2),
            stage.Lever(stage['d'], Vector3.Forward, _C3S1_Controlador.FirstLever + 3),
        ];
        script.list_palancas = [.. Levers.Select(lever => lever.Grip)];
        script.list_urnasMoviles = [.. Urns.Select(urn => urn.Slider)];
        script.list_particleDust = [.. Urns.Select(urn => urn.Dust)];

        script.cube_movable = stage.LightCube(Urns[0].Tiles[FarCorner], lit: false);
        script.chargerUrna = stage.Charger(ChargerTile, isOn: false);
        var plate = stage.Plate(Plate, _C3S1_Controlador.ChargerPlate);
        LayLines(stage, plate);

        // A stepping stone is closed as soon as it dips. Coming up opens all its tiles, so they take no cube.
        foreach (var tile in Urns[2..].SelectMany(urn => urn.Tiles))
            tile.avoidBoxesHere = true;
        stage.Trigger(new(7, -1.8f, 1.5f), new(10, 3, 2), _C3S1_Controlador.TileFreezingTrigger, Notices.Tiles);
    }

    /// <summary>The pylons' paved heads come down level with the floor, and are the way across.</summary>
    void BuildCauseway(Stage stage, _C3S1_Controlador script)
    {
        var spots = Enumerable.Range(1, 5).Select(step => Bridgehead.Spot + Vector3.Right * step).ToArray();
        script.objects_pilonos = [.. spots.Select(spot => stage.Pylon(spot, PylonRise, SandLevel))];
        Causeway = [.. spots.Select(spot => stage.HiddenTile(spot))];
        script.tiles_forPhaseTwo = [.. Causeway, script.tile_BeginPhaseTwo = stage['B']];
        script.trigger_camera = stage.Trigger(Causeway[1..^1], PylonCourtScript.CameraTrigger);
    }

    void BuildSanctuary(Stage stage, _C3S1_Controlador script)
    {
        script.doorSensor = stage.Sensor(SensorTile, PylonCourtScript.DoorSensor);
        stage.FloorLine(script.doorSensor, stage['t'], stage['W']);
        Wheel = stage.WheelOnPylon(script, stage['W'], Vector3.Right, WheelRise, SandLevel);
        stage.RollingDoor(script.tile_finalDoor = stage['D'], Wheel.Mechanism, clearAt: 0.4f);
        stage['D'].forceTothisTile = stage['E'];
        stage['D'].TakesTapsOnDoorway(stage['D'].Spot.WithX(TempleFront), Vector3.Right);
        stage.Trigger([stage['e'], stage['E']], PylonCourtScript.ExitTrigger);
    }
}
