namespace Zephrin.Content;

/// <summary>
/// The first side of the shaft. The charger lies in a hand-driven belt, beyond a stopper that a weight on the plate
/// holds open, and has power only while a timed lever keeps the laser hoisted to its eye.
/// </summary>
public partial class PendulumMill : Level<_C4S3_Controlador>
{
    const float WaterLevel = -2.2f;
    const float HoistSeconds = 6;

    // Along the belt, which runs towards -x.
    const float FurnaceX = 13,
        DockX = 11,
        BlockX = 8.5f,
        StopperX = 6.5f,
        ChargerX = 4,
        LandingX = 1;

    const float BeltHeight = 1,
        BeltZ = 7;

    static readonly Vector3 LaserLow = new(-3, 2.1f, 10.6f);
    static readonly Vector3 Eye = new(8.6f, 4.2f, 10.6f);

    public override string Name => SceneNames.World4FirstSide;

    public HandControl<MecaRotante> Crank { get; private set; } = null!;
    public HandControl<MecaRotante> Lever { get; private set; } = null!;
    public SenderoTile Plate => Stage['p'];
    public SenderoTile Exit { get; private set; } = null!;

    protected override Palette Palette => Palette.World4;

    protected override void Build(Stage stage, _C4S3_Controlador script)
    {
        stage.Water(WaterLevel);
        var floor = stage.Floor(
            height: 0,
            """
                  . l                   D
                  . .                 . .
                  . .                 . . #
            a . . . . . . . . p . . . . .
            . . . . . . . . . . . c . . . #
            # . . . # . . . . . . i . . . T
                      . . w . . . . . # . #
                      # . . . . . . #
            """,
            x: -3
        );
        var gallery = stage.Floor(
            height: 1.2f,
            """
            # # # #
            # . v .
            # . b .
            """,
            x: -5,
            z: 7,
            Support.Plinth
        );
        stage.Stairs(stage['a'], stage['b']);
        stage.View(new(4.9f, 1.6f, 6.3f), size: 7.6f);
        var glass = stage.Windows(IsSolved);
        stage.BrightenWhen(IsSolved);
        Exit = stage.WayToCentre(stage['T'], _C4S3_Controlador.ExitTrigger, glass);
        script.moveToInitial = stage['i'];
        // Where he is not brought in with it, the cube waits just beyond where he comes to a stop, so that he takes it with his
        // back to the camera rather than holding it between the camera and himself.
        script.cube_lightbox = stage.LightCube(stage['c'], lit: false).BroughtIn();

        BuildBelt(stage, script);
        BuildStopper(stage, script);
        BuildLaser(stage, script);
        script.penduloRB = HangPendulum(stage, swings: !script.modeTeaserOn);
        stage.Weeds([.. floor.Tiles, .. gallery.Tiles]);
        Dress(stage, glass);
    }

    bool IsSolved() => Script.cube_lightbox.isLighten;

    static Vector3 OnBelt(float x, float above = 0) => new(x, BeltHeight + above, BeltZ);

    /// <summary>Over a stretch of the belt, and too high for a box in the hero's hands.</summary>
    static SensorGenericTrigger BeltTrigger(
        Stage stage,
        float fromX,
        float toX,
        int? identifier = null,
        Transform? parent = null
    ) =>
        stage.Trigger(
            OnBelt((fromX + toX) / 2, above: 0.65f),
            new(toX - fromX, 0.3f, 0.4f),
            identifier,
            Notices.Boxes,
            parent: parent
        );

    void BuildBelt(Stage stage, _C4S3_Controlador script)
    {
        script.rend_belt = stage.BeltDeck(OnBelt(LandingX + 1), OnBelt(FurnaceX - 1));
        script.rend_belt.Material.SetFloat("_Flow", -1);
        script.base_boxBelt = LoadingDock(stage);
        script.box_dockBeltT = script.base_boxBelt.Transform;
        script.cube_blockbox = stage.Box(OnBelt(BlockX, BoxMechanism.RestHeight));
        script.cube_blockbox.Transform.Parent = script.box_dockBeltT;
        script.tile_closetToBelt = stage['l'];
        stage.BeltChute(OnBelt(FurnaceX));

        BeltTrigger(stage, LandingX, FurnaceX, _C4S3_Controlador.BeltTrigger);
        BeltTrigger(stage, LandingX - 0.6f, LandingX - 0.4f, _C4S3_Controlador.BeltEndTrigger);
        BeltTrigger(stage, FurnaceX + 0.5f, FurnaceX + 0.7f, _C4S3_Controlador.FallTrigger);
        stage.Trigger(stage['D'], StoryScript.ExtraHoverTrigger, Notices.Boxes);

        Crank = stage.HandWheel(stage['w'], Vector3.Left, degrees: 0);
        Crank.Mechanism.Reporting(_C4S3_Controlador.BeltWheel);
    }

    /// <summary>The one place where the belt takes a box, and gives it back.</summary>
    static BlockBox LoadingDock(Stage stage)
    {
        var dock = stage.BareDock(stage['D']);
        dock.isC4S3Belt = true;
        // A box that rides off this closed tile forgets the dock's, and cannot be taken from afar.
        stage.BareTile(OnBelt(DockX)).freeze();
        DressDock(stage);
        return dock;
    }

    static void BuildStopper(Stage stage, _C4S3_Controlador script)
    {
        const float Rise = 1.35f;
        var stopper = stage.Carrier("Stopper", OnBelt(StopperX, Rise), OnBelt(StopperX), startNode: 1, speed: 4);
        script.meca_blocker = stopper;
        script.trig_blocker = BeltTrigger(stage, StopperX, StopperX + 0.2f, parent: stopper.Transform);
        // Clear of a box that waits at the stopper, or one step on the plate would open it for good.
        script.trigger_boxBlockingBlock = BeltTrigger(stage, StopperX - 0.3f, StopperX - 0.1f);
        stage.Plate(stage['p'], identifier: 0);
        DressStopper(stage, script);
    }

    void BuildLaser(Stage stage, _C4S3_Controlador script)
    {
        var hoist = stage.Carrier("Hoist", LaserLow, LaserLow.WithY(Eye.Y), speed: 1.6f);
        script.laserRay = stage.LaserHead(LaserLow, Vector3.Right, Eye.X - LaserLow.X - 0.1f, carrier: hoist.Transform);
        var eye = stage.LaserTarget(Eye + Vector3.Down * 0.5f, Vector3.Left, _C4S3_Controlador.LaserTrigger);
        script.neon_laserSensor = eye.Neon;
        script.chargerTesla = stage.Charger(OnBelt(ChargerX), isOn: false);
        Lever = stage.Lever(stage['v'], Vector3.Forward, identifier: 1, HoistSeconds);
        // The laser also sinks when the lever springs back by itself.
        hoist.Dim(() => Lever.Mechanism.currentProgress > 0.5f, level => hoist.initialNode = Maths.RoundToInt(level));
        DressHoist(stage, hoist);
        DressCharger(stage, script);
    }
}
