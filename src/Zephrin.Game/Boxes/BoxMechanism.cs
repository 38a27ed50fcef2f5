namespace Zephrin.Game;

/// <summary>A cube one tile wide that closes the tile it rests on, and that the hero takes, carries and sets down.</summary>
public partial class BoxMechanism : Behaviour
{
    public BoxMechanism? startOverThisBox;
    public bool isMoving;
    public bool canBeMoved = true;
    public List<SensorBox> isOverSensors = [];
    public BoxMechanism? isOverThisBox;
    public BoxMechanism? isUnderThisbox;
    public bool canHaveBoxOnTop = true;
    public bool isBeingCorrected;
    public List<SenderoTile> listWaypoints = [];
    public Transform? closestWaypointT;
    public SenderoTile? closestWaypoint;
    public SenderoTile? lastClosestWaypoint;
    public bool dontCheckWaypoints;
    public List<BoxMechanism> listBoxesColliding = [];
    public Transform objectToOscillate = null!;
    public float amplitude = 0.08f;
    public float period = 0.6f;
    public Vector3 startPos;
    public bool isOscillating;
    public Transform boxesT = null!;
    public bool isBottomBoxAlignedWithFloor;
    public Body thisRigidBody = null!;
    public Personaje perso = null!;
    public SensorBox? connectedToSensor;
    public bool isAwire;
    public bool isBlocker;
    public WireBox? wireComponent;
    public bool isElevatorMecanism;
    public MecaDeslizante? mecaElevator;
    public bool isLightbox;
    public LightBox? lightboxComponent;
    public BoxCollider triggerCollider = null!;
    public BoxCollider nonTriggerCollider = null!;
    public TeslaBox? mTeslaBox;
    public BoxMechanism? clonedBox;
    public BoxMechanism? isCloneOf;
    public bool isDockBase;
    public bool isC4S3Belt;
    public bool forceStayPhysic;
    public bool notifyOnAction;
    public int identifier;
    public bool needsExtraHover;
    public bool needsOverHead;
    public bool caughtByMagnet;
    public bool movingByAntiGravity;
    public bool hasUnwalkableShadow;
    public Vector3 unwlkShadDirection = Vector3.Back;
    public Transform? unwlkShadContainer;
    public AudioSource mAudioSource = null!;
    public AudioClip clip_TakeBox = null!;
    public AudioClip clip_DropBox = null!;
    public AudioClip clip_DropBoxFail = null!;
    public bool mustCorrectRotationOnCatch;
    public bool byPassElevatorRestriction;

    public virtual IEnumerable<Wait> WaitAndCatch() => [];

    public virtual IEnumerable<Wait> AlignAndCenterOnDrop(
        List<SenderoTile>? avoidTiles = null,
        SenderoTile? forceToTile = null
    ) => [];

    public void CheckClosestWaypoint(List<SenderoTile>? avoidThisTile = null) { }

    public void ConvertToPhysic() { }

    public void ConvertToKinematic() { }

    public void HideColliders() { }

    public void ShowColliders() { }

    public void CheckForUnwalkShadow() { }

    public void External_Oscillate() { }

    public BoxMechanism CreateClone(Vector3 position, Vector3 euler) => this;

    public void SetExistingBoxAsClone(BoxMechanism boxy, Personaje persoClone) { }

    public BoxMechanism? GetClone() => clonedBox;

    public void DestroyClone(bool shouldDropBox) { }
}
