/*
 * Runs a scene from its start to its end and gives scene scripts the methods to override. OnStart
 * locks input, finds the camera, fade and hero, starts BeginScene as a routine and records the
 * arrival before it accepts jumps. BeginScene uncovers the scene by title or by fade, and
 * MoveCameraTo takes the same input lock for as long as the camera travels. The message methods
 * are empty hooks through which puzzle parts reach the scene's own script.
 */
namespace Zephrin.Game;

/// <summary>The base of every scene script: input locks, the opening, the camera's nodes and what puzzle parts report.</summary>
public partial class Controlador : Behaviour
{
    public const string ObjectName = SceneSkeleton.Script;
    const int UsualSolverIterations = 7;
    const float CameraArrivalDistance = 0.1f;
    const string BlurSize = "_Size";

    public static readonly Wait wait01secs = Wait.Seconds(0.1f),
        wait03secs = Wait.Seconds(0.3f),
        wait05secs = Wait.Seconds(0.5f),
        wait1secs = Wait.Seconds(1),
        wait3secs = Wait.Seconds(3),
        wait5secs = Wait.Seconds(5);

    public Transform[] CameraNodes = [];
    public Transform? CurrentNode;
    public Camera mCamara = null!;
    public Transform mCamaraT = null!;

    /// <summary>The input lock. It is set at start, and each scene's own opening releases it.</summary>
    public bool busyMovingCamera;

    /// <summary>Only orbs take taps.</summary>
    public bool busyForCentinela;
    public float currentLerpTime;
    /// <summary>
    /// Length of a camera move in seconds. At zero or below, the move lands in its first step
    /// instead of dividing by zero.
    /// </summary>
    public float lerpTime = 9;
    /// <summary>
    /// Stays null, as does persoT, in a scene where FindSceneParts finds no hero, despite the
    /// non-null type.
    /// </summary>
    public Personaje perso = null!;
    public Transform persoT = null!;
    public MySingleton mysingleton = null!;
    public Fading thisFade = null!;
    public string scenename = "";
    /// <summary>
    /// Duration cuts this and the present time to whole seconds before subtracting, so a start at
    /// 10.9 and a report at 12.1 give 2.
    /// </summary>
    public float levelStartTime;
    public bool isRunningBeginning;
    public bool phys_overridesolver;
    public int phys_solvercount = 100;

    /// <summary>The scene opens with its title, in place of a plain fade.</summary>
    public bool showOverlayOnLoad;
    /// <summary>
    /// Starts well in the past, so that before any return from a pause the time since the last one
    /// already comes to 99 seconds or more.
    /// </summary>
    public float time_cameFromPause = -99;

    /// <summary>Only the garden carries the hero otherwise than on foot; where he is then need not be a tile.</summary>
    public virtual HeroMotion heroMotion => HeroMotion.OnFoot;

    /// <summary>The script of the running scene.</summary>
    public static Controlador Find() => SceneObject.Find(ObjectName)!.Require<Controlador>();

    /// <summary>
    /// The index must lie within CameraNodes; one outside it throws.
    /// </summary>
    public void ToNode(int i) => Run(MoveCameraTo(CameraNodes[i]));

    public virtual IEnumerable<Wait> MoveCameraTo(Transform destino)
    {
        busyMovingCamera = true;
        CurrentNode = destino;
        yield return Wait.Frame;
        // Read after the first frame, so the move sets out from where the camera is by then, which
        // may be partway along an older move.
        var start = mCamaraT.Position;
        currentLerpTime = 0;
        for (var hasArrived = false; !hasArrived; )
        {
            currentLerpTime = MathF.Min(currentLerpTime + Time.Delta, lerpTime);
            var t = lerpTime > 0 ? currentLerpTime / lerpTime : 1;
            // The target's position is read anew each frame, so a node that moves is followed.
            // With lerpTime 9, t is 0.5 after 4.5 seconds.
            mCamaraT.Position = Maths.Lerp(start, destino.Position, Maths.SmootherStep(t));
            // Ends the move within 0.1 of the target, which can be before lerpTime has run out;
            // the camera is then left that little short.
            hasArrived = Vector3.Distance(mCamaraT.Position, destino.Position) < CameraArrivalDistance;
            // A newer move has taken the lock over.
            if (CurrentNode != destino)
                yield break;
            yield return Wait.Frame;
        }
        // Reached only by a move whose target is still the current node; one that was overtaken
        // leaves above without touching the lock.
        busyMovingCamera = false;
        yield return Wait.Frame;
    }

    /// <summary>Uncovers the scene. An override runs this one, and then releases the input lock.</summary>
    public virtual IEnumerable<Wait> BeginScene()
    {
        isRunningBeginning = true;
        yield return Wait.Frame;
        button_Show?.Image.FadeTo(0);
        // The chosen opening's waits are handed on one by one, so the lines below run only once it
        // has finished.
        foreach (var wait in showOverlayOnLoad ? OpenWithTitle() : OpenWithFade())
            yield return wait;
        thisFade.Enabled = false;
        isRunningBeginning = false;
        button_Show?.Image.FadeTo(1, 1, ignoreTimeScale: true);
    }

    public virtual void MessageOfBaldosaInterruptor(
        BaldosaInterruptor baldosa,
        bool isOverIt,
        bool requiresConstantPress
    ) { }

    public virtual void MessageOfSensorGenericTrigger(
        Transform tr,
        int identifier,
        bool isEntering,
        float extra = 0
    ) { }

    public virtual void MessageOfSensor(
        SensorBox.kindOfSensor kind,
        BoxMechanism? connectedTo,
        int identifier,
        bool isOn,
        float extra = 0
    ) { }

    public virtual void MessageMecanismChangedProgress(
        int identifier,
        float progress,
        bool externally,
        float extra1 = 0,
        float extra2 = 0
    ) { }

    public virtual void MessageBoxMechanismAction(
        int identifier,
        bool hasBeenPlaced,
        float extra1 = 0,
        float extra2 = 0
    ) { }

    /// <summary>Any other event: as a rule, the sender's identifier and then a code for what happened.</summary>
    public virtual void MessageGeneric(EngineObject? objeto, int identifier, int code, float value = 0) { }

    protected override void OnCreate() => EnableExtraScreenElements();

    protected override void OnStart()
    {
        // The setting belongs to the whole app, so each scene writes it, with or without an
        // override; otherwise one scene's count would carry over into the next.
        App.Physics.SolverIterations = phys_overridesolver ? phys_solvercount : UsualSolverIterations;
        busyMovingCamera = true;
        // Must come before the lines below, which use the singleton and the camera's transform
        // found here.
        FindSceneParts();
        if (mysingleton.CheckQualitySettings() == MySingleton.qualitySettings.low)
            GetInParents<PostProcessing>()?.Enabled = false;
        if (CameraNodes.Length > 0 && CurrentNode.Exists())
            mCamaraT.Position = CurrentNode.Position;
        PrepareInterface();
        Run(BeginScene());
        RecordArrival();
        // Jumps are accepted from here on. The next one raises the flag again, and the jump itself
        // does not lower it.
        busyLoadingAsyncScene = false;
        CallAfter(0.1f, ManageCanvasResize);
    }

    protected override void OnDestroy() => MySingleton.UpdatePlayTime();

    /// <summary>
    /// Sealed so that a scene script cannot lose the report or the resume time; it overrides
    /// CustomOnApplicationPause, which runs after both. Each pause is reported as leaving, even if
    /// the player comes back.
    /// </summary>
    protected sealed override void OnAppPause(bool isPaused)
    {
        if (isPaused)
            ReportLeaving("exitGame");
        else
            time_cameFromPause = Time.SinceLaunch;
        CustomOnApplicationPause(isPaused);
    }

    protected virtual void CustomOnApplicationPause(bool pauseState) { }

    void FindSceneParts()
    {
        mCamara = Camera.Main!;
        mCamaraT = mCamara.Transform;
        thisFade = Require<Fading>();
        mysingleton = MySingleton.Instance;
        if (SceneObject.Find(Personaje.ObjectName) is { } hero)
            (perso, persoT) = (hero.Require<Personaje>(), hero.Transform);
    }

    IEnumerable<Wait> OpenWithTitle()
    {
        // The background goes up before the cover's alpha drops to 0, and it stays until the title
        // routine has ended.
        UIimg_background.Object.Active = true;
        thisFade.alpha = 0;
        thisFade.BeginFade(Fading.ToClear);
        yield return Wait.Frame;
        thisFade.Enabled = false;
        yield return Run(ShowTitle());
        RemoveBackground();
    }

    IEnumerable<Wait> OpenWithFade()
    {
        RemoveBackground();
        yield return wait05secs;
        thisFade.BeginFade(Fading.ToClear);
        yield return wait05secs;
        while (thisFade.alpha > 0)
        {
            // Fading switches itself off just below 0.01, which may leave alpha above 0 for good.
            // Setting it to 0 here lets the loop end.
            if (!thisFade.Enabled)
                thisFade.alpha = 0;
            yield return Wait.Frame;
        }
    }
}
