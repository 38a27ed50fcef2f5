namespace Zephrin.Game;

/// <summary>A cube one tile wide that closes the tile it rests on, and that the hero takes, carries and sets down.</summary>
public partial class BoxMechanism : Behaviour
{
    /// <summary>The height of a resting or carried box's centre above the floor.</summary>
    public const float RestHeight = 0.5f;

    /// <summary>A sensor takes a box that is nearer than this.</summary>
    const float SensorReach = 0.9f;

    public BoxMechanism? startOverThisBox;
    public bool canBeMoved = true;
    public bool canHaveBoxOnTop = true;
    public bool notifyOnAction;
    public int identifier;

    /// <summary>A base on which other boxes are set.</summary>
    public bool isDockBase;

    /// <summary>A dock on a belt, which takes up the resting boxes that it meets.</summary>
    public bool isC4S3Belt;

    /// <summary>Closes its tile at start even when it rides a slider that rests at node 0.</summary>
    public bool byPassElevatorRestriction;

    /// <summary>The visible body, which rises and bobs inside the box while it is carried.</summary>
    public Transform objectToOscillate = null!;
    public AudioSource mAudioSource = null!;
    public AudioClip clip_TakeBox = null!;
    public AudioClip clip_DropBox = null!;
    public AudioClip clip_DropBoxFail = null!;

    /// <summary>Carried by the hero.</summary>
    public bool isMoving;

    /// <summary>A catch, a drop or the placement at start is moving it.</summary>
    public bool isBeingCorrected;
    public bool caughtByMagnet;
    public bool movingByAntiGravity;

    /// <summary>The box under this one.</summary>
    public BoxMechanism? isOverThisBox;

    /// <summary>The box on top of this one.</summary>
    public BoxMechanism? isUnderThisbox;
    public SensorBox? connectedToSensor;

    public bool isAwire;
    public bool isBlocker;
    public bool isLightbox;
    public bool isElevatorMecanism;
    public WireBox? wireComponent;
    public LightBox? lightboxComponent;
    public MecaDeslizante? mecaElevator;
    public TeslaBox? mTeslaBox;

    public Transform boxesT = null!;
    public Body thisRigidBody = null!;
    public Personaje perso = null!;
    public BoxCollider triggerCollider = null!;
    public BoxCollider nonTriggerCollider = null!;

    float Height => Transform.Position.Y;
    float HeroHeight => perso.Transform.Position.Y;

    /// <summary>It rides a slider that rests at its lowest node, where it stands in the hero's way.</summary>
    bool RidesLoweredElevator => isElevatorMecanism && mecaElevator is { initialNode: 0 };

    protected override void OnStart()
    {
        boxesT = SceneObject.Find(SceneSkeleton.Boxes)!.Transform;
        thisRigidBody = Require<Body>();
        // A clone may have been given the hero's clone already.
        if (!perso.Exists())
            perso = SceneObject.Find(Personaje.ObjectName)!.Require<Personaje>();
        if (Transform.Parent?.Get<MecaDeslizante>() is { } slider)
            (mecaElevator, isElevatorMecanism) = (slider, true);
        if (startOverThisBox.Exists())
        {
            isOscillating = true;
            Run(StartPlacingOver(startOverThisBox));
        }
        else
            Run(LockFirstWaypoint());
        SortColliders();
        Run(R_CheckForSensorBeneath());
        if (hasUnwalkableShadow)
            StartUnwalkShadow();
    }

    IEnumerable<Wait> LockFirstWaypoint()
    {
        if (RidesLoweredElevator && !byPassElevatorRestriction)
            yield break;
        yield return Controlador.wait1secs;
        var isAtRest = thisRigidBody.IsKinematic && !isMoving && !isBeingCorrected && !caughtByMagnet;
        if (!isAtRest || isAwire || !closestWaypoint.Exists() || FilledHole() is not null)
            yield break;
        CloseOwnTile();
        if (!connectedToSensor.Exists() && closestWaypoint.forceThisAsParent.Exists())
            Transform.Parent = closestWaypoint.forceThisAsParent;
    }

    /// <summary>Set down by a gravity object, it stands alone again, and goes back into the hole or onto the sensor under it.</summary>
    internal void SettleAfterFloating()
    {
        Transform.Parent = boxesT;
        Run(R_CheckForSensorBeneath());
    }

    IEnumerable<Wait> R_CheckForSensorBeneath()
    {
        yield return Controlador.wait03secs;
        var standsAlone = !isOverThisBox.Exists() && !isUnderThisbox.Exists() && Transform.Parent == boxesT;
        if (standsAlone && !isMoving && !isBeingCorrected && !connectedToSensor.Exists())
            CheckForSensorBeneath();
    }

    void CheckForSensorBeneath()
    {
        if (isOverSensors is not [{ isActive: true, isWirePlug: false } sensor, ..])
            return;
        if (sensor.isConnectedTo.Exists() || LevelDistanceTo(sensor) >= SensorReach)
            return;
        Run(sensor.PlaceOver(Transform));
        if (sensor.isConnectedTo == this)
            connectedToSensor = sensor;
    }

    float LevelDistanceTo(Component other) => Glide.LevelDistance(Transform.Position, other.Transform.Position);

    void StandOn(BoxMechanism below)
    {
        isOverThisBox = below;
        below.isUnderThisbox = this;
    }

    internal void LeaveBoxBelow()
    {
        if (isOverThisBox?.isUnderThisbox == this)
            isOverThisBox.isUnderThisbox = null;
        isOverThisBox = null;
    }

    void AlignHalo()
    {
        if (!isBlocker)
            lightboxComponent?.AlignHaloDown();
    }

    void Report(bool wasSetDown)
    {
        if (notifyOnAction)
            perso.control.MessageBoxMechanismAction(identifier, wasSetDown, 0, 0);
    }
}
