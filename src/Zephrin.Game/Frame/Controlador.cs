/*
 * Starts a scene and moves its camera between nodes. OnStart takes the main camera and, if there
 * is one, the hero, then runs BeginScene, which a scene can override to script its opening. ToNode
 * runs MoveCameraTo as a routine, and CurrentNode, the newest destination, decides which move may
 * go on. The Message methods are empty hooks, for a scene to override where it cares about a
 * piece.
 */
namespace Zephrin.Game;

/// <summary>The base of every scene script: it owns the input locks, the camera, scene loading and the pieces' messages.</summary>
public partial class Controlador : Behaviour
{
    public static readonly Wait wait01secs = Wait.Seconds(0.1f),
        wait03secs = Wait.Seconds(0.3f),
        wait05secs = Wait.Seconds(0.5f);
    public static readonly Wait wait1secs = Wait.Seconds(1),
        wait3secs = Wait.Seconds(3),
        wait5secs = Wait.Seconds(5);

    public Transform[] CameraNodes = [];
    public Transform? CurrentNode;
    public Camera mCamara = null!;
    public Transform mCamaraT = null!;
    /// <summary>
    /// Set in OnStart, before any move, and cleared in this class only when a move arrives.
    /// </summary>
    public bool busyMovingCamera;
    public bool busyForCentinela;
    public bool busyLoadingAsyncScene;
    public bool isRunningBeginning;
    public bool isShowingOverlay;
    public float lerpTime = 9;
    public Personaje perso = null!;
    public Transform persoT = null!;

    public static Controlador Find() => SceneObject.Find("_Controlador")!.Require<Controlador>();

    public virtual IEnumerable<Wait> BeginScene()
    {
        isRunningBeginning = true;
        yield return wait1secs;
        isRunningBeginning = false;
    }

    public void ToNode(int i) => Run(MoveCameraTo(CameraNodes[i]));

    public virtual IEnumerable<Wait> MoveCameraTo(Transform destino)
    {
        (busyMovingCamera, CurrentNode) = (true, destino);
        yield return Wait.Frame;
        var start = mCamaraT.Position;
        // The move ends within 0.1 units of the target, so the camera may rest just short of it.
        // The target's position is read again each frame.
        for (var t = 0f; Vector3.Distance(mCamaraT.Position, destino.Position) > 0.1f; )
        {
            t = MathF.Min(t + Time.Delta / lerpTime, 1);
            // t rises to 1 over lerpTime seconds, and the curve eases both ends: 0.25 gives about
            // 0.10, 0.5 gives 0.5 and 0.75 about 0.90.
            mCamaraT.Position = Maths.Lerp(start, destino.Position, t * t * t * (t * (6 * t - 15) + 10));
            // A later move has taken over, so this one leaves busyMovingCamera set for that one to
            // clear.
            if (CurrentNode != destino)
                yield break;
            yield return Wait.Frame;
        }
        busyMovingCamera = false;
    }

    public void HideOverlayButtons() { }

    public void SendDoubleVibration() { }

    public virtual void MessageOfBaldosaInterruptor(
        BaldosaInterruptor baldosa,
        bool isOverIt,
        bool requiresConstantPress
    ) { }

    public virtual void MessageOfSensorGenericTrigger(Transform tr, int identifier, bool isEntering, float extra) { }

    public virtual void MessageOfSensor(
        SensorBox.kindOfSensor kind,
        BoxMechanism? connectedTo,
        int identifier,
        bool isOn,
        float extra
    ) { }

    public virtual void MessageMecanismChangedProgress(
        int identifier,
        float progress,
        bool externally,
        float extra1,
        float extra2
    ) { }

    public virtual void MessageBoxMechanismAction(int identifier, bool hasBeenPlaced, float extra1, float extra2) { }

    public virtual void MessageGeneric(EngineObject? objeto, int arg1, int arg2, float value) { }

    protected override void OnStart()
    {
        App.Physics.SolverIterations = 7;
        busyMovingCamera = true;
        mCamara = Camera.Main!;
        mCamaraT = mCamara.Transform;
        // In a scene without a hero, perso and persoT stay null.
        if (SceneObject.Find("Personaje") is { } hero)
            (perso, persoT) = (hero.Require<Personaje>(), hero.Transform);
        Run(BeginScene());
    }
}
