namespace Zephrin.Content;

/// <summary>
/// World 6, a fairground shut up for the night. From the ticket square one path climbs past the billboard, whose ball run
/// drops a stone block, to the strongman's hammer; the other leads to the four star columns. The hammer and the stars each
/// give a lit cube, and the two cubes on the square wake the carousel's crown.
/// </summary>
public partial class ShutteredFair : Level<_C6S1_Controlador>
{
    const float WaterLevel = -2.2f;

    /// <summary>Over which a camera blend between two parts is complete: the square of two tiles.</summary>
    const float BlendDistance = 4;

    public override string Name => SceneNames.World6;

    public SensorBox FirstSensor { get; private set; } = null!;
    public SensorBox SecondSensor { get; private set; } = null!;

    protected override Palette Palette => Palette.World6;

    protected override void Build(Stage stage, _C6S1_Controlador script)
    {
        stage.Water(WaterLevel);
        script.splash_waterBall = stage.Splash();
        script.audioSource = script.Object.Add<AudioSource>();
        script.mCameraShake = stage.CameraShake();

        LaySquare(stage, script);
        LayBillboard(stage, script);
        LayHammer(stage, script);
        LayStars(stage, script);
        LayBorders(stage, script);
        Dress(stage, script);
    }

    bool IsSolved() => Script.hasFinishedAllPhases;

    void LaySquare(Stage stage, _C6S1_Controlador script)
    {
        var square = stage.Floor(
            height: 0,
            x: -3,
            z: -59,
            map: """
            . .     i .
            . .     . .
            . . . . g . b a
            . . . . . . . .
            . . . . . . m .
              . . . L . . n
                . H . . . .
            """
        );
        stage.Hero(square['H'], Vector3.Forward);
        stage.Title(world: _C6S1_Controlador.World);
        // From his first tile to the top of the billboard, the first thing he has to work, whole: this is as close as
        // the two fit in one picture, and the square's bare front corner is cut away so that it stands whole in it too.
        script.elements_phaseCenter = Phase(stage, "the ticket square", new(5.04f, 2.2f, -50.82f), size: 8.16f);

        // The two sensors lie side by side on the square's far corner, where nothing stands behind or beside them, so that he
        // comes with each cube from the paths and sets it down with his back to the camera rather than holding it between the
        // camera and himself.
        FirstSensor = script.finalSensor1 = stage.Sensor(square['a'], _C6S1_Controlador.FinalSensors);
        SecondSensor = script.finalSensor2 = stage.Sensor(square['b'], _C6S1_Controlador.FinalSensors);
        script.finalLauncher = stage.Launcher(square['L'].Spot, orbs: 6, height: 2.4f);
        script.meca_finalCharger = stage.Carrier("Crown", Crown + Vector3.Down * CrownRise, Crown, speed: 1.4f);
        stage.BrightenWhen(IsSolved);
        stage.Weeds(square.Tiles, 0.12f);
    }

    /// <summary>The three borders between the parts, across the two paths.</summary>
    static void LayBorders(Stage stage, _C6S1_Controlador script)
    {
        script.sensorgenericChangeIntermazoT = Border(
            stage,
            new(1.5f, 0, -52.5f),
            2,
            _C6S1_Controlador.CentreToBillboard
        );
        script.sensorgenericChangeStarsT = Border(stage, new(-2.5f, 0, -52.5f), 2, _C6S1_Controlador.CentreToStars);
        script.sensorgenericChangeMazoT = Border(stage, new(2, 0, -41.5f), 3, _C6S1_Controlador.BillboardToHammer);
    }

    static Transform Border(Stage stage, Vector3 middle, float width, int identifier) =>
        stage
            .Trigger(
                middle + Vector3.Up * 0.9f,
                new(width + 0.4f, 1.8f, 2.2f),
                identifier,
                Notices.Hero,
                arg1: BlendDistance
            )
            .Transform;

    /// <summary>A part of the scene, and its view: close about where he works, wide enough for what stands tall there.</summary>
    static _C6S1_Controlador.elementsOfPhase Phase(Stage stage, string description, Vector3 focus, float size) =>
        new() { shortdescrip = description, cameraNode = stage.View(focus, size) };
}
