namespace Zephrin.Content;

/// <summary>
/// The centre of world 4. The hero falls down a shaft of stained glass, and each lit cube that he fetches from the works
/// raises him a storey, up to the great rose.
/// </summary>
public partial class GlassShaft : Level<_C4S2_Controlador>
{
    const float Storey = 8;
    const float Middle = Storey,
        Upper = Storey * 2,
        Top = Storey * 4;
    const float WaterLevel = -1.3f;

    /// <summary>Where walkways and docks wait, out of sight.</summary>
    const float Sunken = WaterLevel - 2.6f;

    const string DrumMap = """
          . . .
        . . . . .
        . . O . .
        . . . . .
          . . .
        """;

    static readonly Vector3 SecondDrum = new(4, Middle, 5);

    public override string Name => SceneNames.World4Centre;

    public SenderoTile FarBridge { get; private set; } = null!;
    public SenderoTile FirstExit { get; private set; } = null!;
    public SenderoTile SecondExit { get; private set; } = null!;
    public SensorBox FirstSensor { get; private set; } = null!;
    public SensorBox SecondSensor { get; private set; } = null!;

    protected override Palette Palette => Palette.World4;

    protected override void Build(Stage stage, _C4S2_Controlador script)
    {
        script.waterMirrorBottom = stage.Water(WaterLevel).Require<WaterMirrorReflection>();

        stage.View(new(0, Top + 0.8f, 0), size: 7);
        stage.View(new(1.6f, 2.2f, 2));
        stage.View(new(3, Middle + 1.6f, 2.4f));
        stage.View(new(5.7f, Upper + 2.5f, 5.7f));
        stage.CameraShake();

        LayGlassFloor(stage, script);
        LayFirstStorey(stage, script);
        LaySecondStorey(stage, script);
        LayUpperStorey(stage, script);
        StageFall(stage, script);
        Dress(stage, script);
    }

    void LayFirstStorey(Stage stage, _C4S2_Controlador script)
    {
        script.meca_cylinder1 = Drum(stage, Vector3.Zero);
        script.part0_freefallTile_end = stage['O'];
        var walkway = RisingDeck(stage, new(0, 0, 3), ".\n.\n.\n.\n.");
        // The dock rises on the drum's side away from the shaft's foot, so that he comes down the walkway and sets the cube
        // on it with his back to the camera rather than holding it between the camera and himself.
        var dock = RisingDeck(stage, new(3, 0, 1), "s");
        var porch = stage.Floor(
            height: 0,
            x: -1,
            z: 8,
            map: """
              E
              e
            # S #
            . . .
            . g .
            # . #
            """
        );
        (script.meca_pasarela1, script.particle_dust_pasarela1, script.meca_dock1) = (
            walkway.Slider,
            walkway.Dust,
            dock.Slider
        );
        (script.partI_startTile, script.partI_goToTile) = (porch['S'], porch['g']);
        FirstExit = Exit(stage, porch, _C4S2_Controlador.FirstExit, Vector3.Forward, walkway);
        script.cube_lightBox1 = AbsentCube(stage, porch['S']);
        FirstSensor = Sensor(stage, dock, _C4S2_Controlador.FirstSensor, script.cube_lightBox1);
    }

    void LaySecondStorey(Stage stage, _C4S2_Controlador script)
    {
        script.meca_cylinder2 = Drum(stage, SecondDrum);
        var walkway = RisingDeck(
            stage,
            new(3, Middle, 0),
            """
              .
              .
            . . . . .
            """
        );
        var dock = RisingDeck(stage, new(1, Middle, 5), "s");
        var porch = stage.Floor(
            Middle,
            x: 8,
            z: -1,
            support: Support.Deck,
            map: """
            # . . #
            . g . S e E
            # . . #
            """
        );
        (script.meca_pasarela2, script.particle_dust_pasarela2, script.meca_dock2) = (
            walkway.Slider,
            walkway.Dust,
            dock.Slider
        );
        (script.partII_startTile, script.partII_goToTile) = (porch['S'], porch['g']);
        SecondExit = Exit(stage, porch, _C4S2_Controlador.SecondExit, Vector3.Right, walkway);
        script.cube_lightBox2 = AbsentCube(stage, porch['S']);
        SecondSensor = Sensor(stage, dock, _C4S2_Controlador.SecondSensor, script.cube_lightBox2);
    }

    static void LayUpperStorey(Stage stage, _C4S2_Controlador script)
    {
        var gallery = stage.Floor(
            Upper,
            x: 3,
            z: 2,
            support: Support.Deck,
            map: """
            # . . .
            # . . .
                  .
                    . . .
                    . . .
                    . . .
                    . L .
                    # # #
            """
        );
        gallery.Tiles.Movable();
        script.final_launcher = stage.Launcher(gallery['L'].Spot, orbs: 6, height: 2);
        script.meca_finalCharger = stage.Carrier("Heart", RoseCenter.WithY(Upper - 3), RoseCenter, speed: 2.6f);
    }

    /// <summary>A deck on a glass drum, which waits at its node 1 and rises a storey to its node 0.</summary>
    static MecaDeslizante Drum(Stage stage, Vector3 center)
    {
        var drum = stage.Carrier("Drum", center + Vector3.Up * Storey, center, startNode: 1, speed: 0.9f);
        var deck = stage.Floor(center.Y, DrumMap, center.X - 2, center.Z - 2, carrier: drum.Transform);
        foreach (var tile in deck.Tiles)
            tile.forceThisAsParent = drum.Transform;
        DressDrum(stage, drum.Transform);
        return drum;
    }

    /// <summary>Tiles that come up out of the water on stilts. The point is the place of the map's lower-left cell.</summary>
    static Lift RisingDeck(Stage stage, Vector3 corner, string map)
    {
        var deck = stage.Carrier("Rising Deck", corner.WithY(Sunken), corner, speed: 2.6f + corner.Y * 0.3f);
        var tiles = stage.Floor(Sunken, map, corner.X, corner.Z, carrier: deck.Transform).Tiles;
        DressRisingDeck(stage, deck.Transform, tiles, stilts: corner.Y - WaterLevel);
        var area = Bounds.Of([.. tiles.Select(tile => tile.Spot)]);
        return new(
            deck,
            tiles,
            stage.StoneDust(
                stage.Object("Dust", area.Center, deck.Transform).Transform,
                area.Size + new Vector3(1, 0, 1)
            )
        );
    }

    /// <summary>A tap on the threshold takes him right through, with or without a cube before him.</summary>
    static SenderoTile Exit(Stage stage, Floor porch, int identifier, Vector3 outwards, Lift walkway)
    {
        var threshold = porch['S'];
        porch.Tiles.Movable();
        threshold.forceTothisTile = porch['e'].forceTothisTile = porch['E'];
        foreach (var tile in porch.All('S', 'e', 'E'))
            (tile.avoidBoxesHere, tile.forceStopOverIfHoldingBox) = (true, true);
        stage.Trigger(threshold, identifier, arg1: Vector3.Dot(threshold.Spot, outwards));
        stage.Gateway(threshold.Spot, outwards, () => walkway.Slider.initialNode == 1 && !threshold.frozenWayPoint);
        threshold.TakesTapsOnDoorway(threshold.Spot + outwards * 0.4f, outwards);
        // He comes back in facing the shaft.
        var script = stage.Script;
        threshold.Object.Add(
            new Cue
            {
                When = () => script.isRunningBeginning && script.perso.actualTile == threshold,
                Then = () => script.persoT.Rotation = Quaternion.Look(-outwards),
            }
        );
        return threshold;
    }

    static LightBox AbsentCube(Stage stage, SenderoTile entrance)
    {
        var cube = stage.LightCube(entrance.Spot + Vector3.Up * 3, lit: false).BroughtIn();
        cube.Object.Active = false;
        return cube;
    }

    /// <summary>
    /// The dock takes a moment to answer a lit cube. Taps wait for that, or he could walk off and miss the drum. Until
    /// then a faint cube of light stands over it, to say what it wants while its cube is still out in a side hall.
    /// </summary>
    static SensorBox Sensor(Stage stage, Lift dock, int identifier, LightBox cube)
    {
        const float Half = 0.44f;
        var sensor = stage.Sensor(dock.Tiles[0], identifier);
        stage
            .Path.Dim(
                () => cube.isLighten && cube.connectedToSensor == sensor,
                level => stage.Script.busyForCentinela = level is > 0 and < 1
            )
            .Seconds = 1;
        var edges = new MeshBuilder().CubeEdges(Half, 0.06f);
        var ghost = sensor.Transform.Inlay("Wanted", edges, Colors.Cyan);
        sensor.Dim(() => cube.connectedToSensor != sensor, level => ghost.Color = Inlays.Level(0.55f * level)).Seconds =
            0.4f;
        return sensor;
    }
}
