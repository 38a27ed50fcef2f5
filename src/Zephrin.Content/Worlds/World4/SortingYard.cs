namespace Zephrin.Content;

/// <summary>
/// The second side of the shaft. One switch steers both the upper and the lower belt, which have to run opposite ways:
/// the lit cube must be on the belt between them when it is thrown.
/// </summary>
public partial class SortingYard : Level<_C4S4_Controlador>
{
    const float MistLevel = -3.6f;
    const float BeltHeight = 0.5f;

    /// <summary>Sunk, so that no cube in the hero's hands can be lit in a switch's beam.</summary>
    const float ConsoleHeight = -1;

    /// <summary>
    /// Both switches wire their belts in the one colour of power: the wires themselves, not two hues, show which belts
    /// each steers, so that no outline here means anything but power, the way on or a stop.
    /// </summary>
    static readonly Color PairColor = Colors.Live,
        BetweenColor = Colors.Live;

    public override string Name => SceneNames.World4SecondSide;

    public BeltLane Upper { get; private set; } = null!;
    public BeltLane Between { get; private set; } = null!;
    public BeltLane Lower { get; private set; } = null!;
    public MecaDeslizante PairSwitch { get; private set; } = null!;
    public MecaDeslizante BetweenSwitch { get; private set; } = null!;
    public BeltBox Cargo { get; private set; } = null!;
    public SenderoTile Pad => Stage['p'];
    public SenderoTile Exit { get; private set; } = null!;

    protected override Palette Palette => Palette.World4;

    protected override void Build(Stage stage, _C4S4_Controlador script)
    {
        stage.Mist(MistLevel);
        // The cube and the charger each stand in a bay of the far edge, which he can step up to only from in front:
        // so he comes in to the cube's bay, and sets the cube on the charger and takes it again, with his back to the
        // camera and the cube beyond him, never hidden behind it.
        var floor = stage.Floor(
            height: 0,
            """
                  p   c
            # . . . . .
            . . . . . . #
            . . . . t . T
            . . . . . . #
            # . . . . #
            """,
            x: 5,
            z: -2
        );
        stage.View(new(5.2f, 0.6f, 5.8f), size: 7.8f);
        var glass = stage.Windows(IsSolved);
        stage.BrightenWhen(IsSolved);
        Exit = stage.WayToCentre(stage['T'], _C4S4_Controlador.ExitTrigger, glass);
        script.moveToInitial = stage['c'];
        script.cube_lightBox = stage.LightCube(stage['c'], lit: false).BroughtIn();
        script.charger_lightcube = stage.Charger(Pad, isOn: false);

        BuildCircuit(stage, script);
        BuildSwitches(stage);
        stage.Weeds(floor.Tiles);
        Dress(stage, glass);
    }

    bool IsSolved() => Script.cube_lightBox.isLighten;

    static Vector3 OnBelt(float x, float z) => new(x, BeltHeight, z);

    void BuildCircuit(Stage stage, _C4S4_Controlador script)
    {
        var feed = stage.Belt(OnBelt(10, 13), OnBelt(10, 10));
        Upper = stage.Belt(OnBelt(4, 9), OnBelt(12, 9));
        Between = stage.Belt(OnBelt(3, 5), OnBelt(3, 11), speed: 1.5f);
        Lower = stage.Belt(OnBelt(1, 4), OnBelt(6, 4));
        var cradle = stage.BeltCradle(Lower, OnBelt(7, 4));
        foreach (var furnace in (Vector3[])[OnBelt(13, 9), OnBelt(3, 12), OnBelt(0, 4), OnBelt(8, 4)])
            stage.BeltChute(furnace);
        script.neon_sensorlightbox = stage.Neon(
            cradle.Transform,
            Figure.Square.Scaled(0.62f).Laid().At(Vector3.Down * 0.1f),
            Colors.Cyan,
            lit: false,
            lightRange: 3
        );

        var spawn = script.spawnNode = script.teaser_spawnNode = stage.BeltSpawn(feed);
        script.secondsBetweenSpawns = 3.5f;
        stage.BeltBox(spawn);
        Cargo = stage.BeltCube(spawn);
        stage.BeltBox(spawn);
        stage.BeltBox(spawn);
        script.finallightCube = script.cube_beltLightBox = Cargo.containedBox!.Require<LightBox>();
    }

    void BuildSwitches(Stage stage)
    {
        PairSwitch = Console(
            stage,
            new(2, ConsoleHeight, -1.5f),
            Vector3.Forward,
            Vector3.Right,
            PairColor,
            Upper,
            Lower
        );
        BetweenSwitch = Console(
            stage,
            new(-3, ConsoleHeight, 7),
            Vector3.Right,
            Vector3.Forward,
            BetweenColor,
            Between
        );
    }

    static MecaDeslizante Console(
        Stage stage,
        Vector3 middle,
        Vector3 aim,
        Vector3 forward,
        Color color,
        params BeltLane[] lanes
    )
    {
        const float Reach = 2.6f;
        var (center, half) = (middle + aim * Reach / 2, aim * (Reach / 2 + 0.6f) + forward * 1.7f);
        stage
            .Scenery.Span(center - half + Vector3.Down * 0.3f, center + half, stage.Palette.Masonry.Shaded(0.9f))
            .Span(
                center - half * 1.015f + Vector3.Down * 0.2f,
                center + half * 1.015f + Vector3.Down * 0.12f,
                color.Shaded(0.45f).Glowing(0.35f),
                bevel: 0
            );
        stage.Trestle(center + Vector3.Down * 0.38f, width: 2.2f);
        return stage.BeltSwitch(middle, aim * Reach, forward, lanes);
    }
}
