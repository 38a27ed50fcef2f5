namespace Zephrin.Game;

/// <summary>The hero: he walks where the player taps, climbs, carries boxes and works mechanisms.</summary>
public partial class Personaje : Behaviour
{
    public SenderoTile actualTile = null!;
    public SenderoTile? baldosaDestino;
    public float speed = 3.5f;
    public bool isMoving;
    public bool isGoingBackwards;
    public int remainingBackwards;
    public PathRouteElement? auxPathClass;
    public List<SenderoTile> rutaAseguir = [];
    public List<SenderoTile> sendero = [];
    public List<SceneObject> secondarySenderos = [];
    public SenderoTile[] SenderosExtra = [];
    public Transform plantingModeParentT = null!;
    public bool plantingModeOn;
    public Transform? ik_head_target;
    public Transform? ik_rightHand_target;
    public Transform? ik_leftHand_target;
    public SurfacesMat materialFloor;
    public Dictionary<SurfacesMat, int> m_CountOfSurfaces = [];
    public Transform thisTransform = null!;
    public Controlador control = null!;
    public Animator myAnim = null!;
    public BoxMechanism? movingBox;
    public BoxMechanism? hasToPickBox;
    public Transform? parentMovingBox;
    public Transform wireCatcher = null!;
    public PersoMechanism? touchingMecanismo;
    public PersoMechanism? hasToPickPersoMec;
    public Portal? touchedThisportal;
    public Portal? lastTouchedPortal;
    public Personaje? clonedPerso;
    public Personaje? isCloneOf;

    public float Current_ikweight { get; set; } = -1;

    public void checkForTouches(
        SenderoTile? touchedTile,
        BoxMechanism? goCatchBox = null,
        PersoMechanism? goPersomec = null,
        BoxMechanism? touchedDock = null
    ) { }

    public void PlayError() { }

    public IEnumerable<Wait> moveTo(
        SenderoTile destino,
        BoxMechanism? goCatchBox = null,
        PersoMechanism? goPersoMec = null,
        bool forceNextTileAsOrigin = false
    ) => [];

    public void WalkBackwardsTo(SenderoTile objective, int numberOfTiles, bool keepbackwardsAtEnd = false) { }

    public IEnumerable<Wait> R_WalkBackwardsTo(SenderoTile objective, int numberOfTiles, bool keepBackAtEnd) => [];

    public IEnumerable<Wait> R_RotateLookingToPoint(Vector3 point, float multiplierSpeed) => [];

    public IEnumerable<Wait> R_RotateToGetMecanism(Transform tr) => [];

    public void CatchBox(SceneObject box) { }

    public void DropBox() { }

    public void ForceDropBox(List<SenderoTile>? avoidTiles) { }

    public void CatchWire(WireBox wire) { }

    public void DropWire() { }

    public Personaje CreateClone() => this;

    public Personaje? GetClone() => clonedPerso;

    public bool IsAClone() => isCloneOf.Exists();

    public void DestroyClone() { }

    public void UpdateMaterialSurface() { }

    public void CatchPersoMec(PersoMechanism mechanism) { }

    public void DropPersoMec() { }

    public void MoveWithTouchJoystick() { }
}
