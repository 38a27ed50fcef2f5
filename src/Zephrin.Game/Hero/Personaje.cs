namespace Zephrin.Game;

/// <summary>The hero: he walks where the player taps, climbs, carries boxes and works mechanisms.</summary>
public partial class Personaje : Behaviour
{
    public const string ObjectName = SceneSkeleton.Hero;

    /// <summary>The layers of his animator.</summary>
    public const int BodyLayer = 0,
        ArmsLayer = 1,
        LadderLayer = 2;

    /// <summary>Their names, which begin the full names of their transitions.</summary>
    public const string BodyLayerName = "Base Layer",
        ArmsLayerName = "Arms",
        LadderLayerName = "Ladder";

    const float SecondsBetweenErrors = 0.8f;

    /// <summary>The tile he stands on, or the last one he reached.</summary>
    public SenderoTile actualTile = null!;
    public float speed = 3.5f;
    public bool isMoving;

    /// <summary>Every path tile of the scene.</summary>
    public List<SenderoTile> sendero = [];
    public List<SceneObject> secondarySenderos = [];
    public SenderoTile[] SenderosExtra = [];

    /// <summary>Where a small thing sits in his hands.</summary>
    public Transform plantingModeParentT = null!;

    /// <summary>He rests crouched, and stands up only to walk.</summary>
    public bool plantingModeOn;

    public PersoMechanism? touchingMecanismo;
    public Portal? touchedThisportal;
    public Portal? lastTouchedPortal;

    public Controlador control = null!;
    public Animator myAnim = null!;
    public MaskedObject mMasked = null!;
    public AudioSource SFXAudioSource = null!;
    public AudioClip SFX_error = null!;

    TouchRing? myTouchRing;
    RefusalMark? myRefusalMark;
    float lastErrorTime = -1;

    public Transform thisTransform => Transform;
    public TouchRing? pub_myTouchRing => myTouchRing;

    Vector3 Position => Transform.Position;

    public void PlayError()
    {
        if (Time.SinceLaunch - lastErrorTime < SecondsBetweenErrors)
            return;
        lastErrorTime = Time.SinceLaunch;
        SFXAudioSource.PlayOnce(SFX_error);
        control.SendDoubleVibration();
    }

    /// <summary>Takes hold at once, without walking or turning.</summary>
    public void CatchPersoMec(PersoMechanism mechanism)
    {
        touchingMecanismo = mechanism;
        mechanism.GainControl();
    }

    public void DropPersoMec()
    {
        if (!touchingMecanismo.Exists())
            return;
        touchingMecanismo.DropControl();
        control.forcePersoMec = null;
        touchingMecanismo = null;
    }

    // A scene script may send him off from its own start hook, which can run before his.
    protected override void OnCreate()
    {
        control = Controlador.Find();
        mMasked = Get<MaskedObject>()!;
        wireCatcher = Transform.Find("WireCatcher")!;
        myTouchRing = SceneObject.Find(SceneSkeleton.TouchRing)?.Get<TouchRing>();
        myRefusalMark = SceneObject.Find(SceneSkeleton.RefusalMark)?.Get<RefusalMark>();
    }

    protected override void OnStart()
    {
        DrawStepOrder();
        loadSendero();
        SceneObject.Find(SceneSkeleton.Available)?.Active = false;
    }

    void loadSendero()
    {
        foreach (var root in secondarySenderos.Prepend(SceneObject.Find(SceneSkeleton.Path)))
            sendero.AddRange(root?.GetAllInChildren<SenderoTile>() ?? []);
        sendero.AddRange(SenderosExtra);
    }

    void StartStepping()
    {
        myAnim.ResetTrigger(HeroTrigger.Parar);
        myAnim.SetTrigger(HeroTrigger.Andar);
    }

    void StopStepping()
    {
        myAnim.ResetTrigger(HeroTrigger.Andar);
        myAnim.SetTrigger(HeroTrigger.Parar);
    }
}
