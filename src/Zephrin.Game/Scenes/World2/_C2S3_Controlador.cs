/*
 * Moves a tall elevator between its ends and holds it at a blocker unless a plate has drawn the
 * blocker back. A generic message sets the elevator's target, the plate sets the blocker's, and
 * LimitElevator corrects the elevator's target whenever either of them reports progress. A
 * separate sensor opens the final passage, and the exit trigger there starts the walk out once.
 */
namespace Zephrin.Game;

/// <summary>World 2, third scene: a tall elevator, and a blocker that stops it unless a plate is held.</summary>
public sealed class _C2S3_Controlador : StoryScript
{
    public const int ExitTrigger = 0,
        DustTrigger = 15;
    /// <summary>
    /// The elevator and the blocker share this number, because movement of either can change
    /// whether the elevator has to wait.
    /// </summary>
    public const int ElevatorOrBlocker = 0;

    /// <summary>The elevator's nodes: its two ends, and where it waits above and below the blocker.</summary>
    public const int Bottom = 0,
        BelowBlocker = 4,
        AboveBlocker = 7,
        Top = 9;

    public SenderoTile tile_start = null!;
    public MecaDeslizante meca_blocker = null!;
    public MecaDeslizante meca_elevator = null!;
    public ParticleSystem particle_elevatorRocks = null!;
    public ParticleSystem particle_elevatorTop = null!;
    public ParticleSystem particle_elevatorBottom = null!;
    public Transform tr_elevatorSensorForDust = null!;
    public SenderoTile[] finalTiles = [];
    public MecaDeslizante meca_finalBlocker = null!;
    public SenderoTile tile_destinityFinal = null!;
    public bool hasFinished;
    public ParticleSystem particles_final = null!;
    public Material mat_finalBlockerShadow = null!;

    public override IEnumerable<Wait> BeginScene() => R_WalkIn(tile_start, setOff: Wait.Frame);

    public override void MessageOfBaldosaInterruptor(
        BaldosaInterruptor baldosa,
        bool isOverIt,
        bool requiresConstantPress
    )
    {
        // Node 0 draws the blocker back and node 1 puts it in the way, so the hero or a box has to
        // stay on the plate.
        meca_blocker.initialNode = isOverIt ? 0 : 1;
        if (!isOverIt)
            return;
        particle_elevatorTop.Play();
        particle_elevatorBottom.Play();
    }

    public override void MessageOfSensorGenericTrigger(Transform tr, int identifier, bool isEntering, float extra)
    {
        // The box lift gets each message first; the cases below only add to it.
        LiftBox(tr, identifier, isEntering);
        if (identifier == ExitTrigger && tr == persoT && isEntering)
            GoFinal();
        else if (identifier == WaterTrigger && tr == persoT)
            perso.CountSurface(Personaje.SurfacesMat.water, isEntering);
        else if (identifier == DustTrigger && tr == tr_elevatorSensorForDust && isEntering)
            RaiseDust(extra);
    }

    public override void MessageOfSensor(
        SensorBox.kindOfSensor kind,
        BoxMechanism? connectedTo,
        int identifier,
        bool isOn,
        float extra
    )
    {
        SetFrozen(finalTiles, !isOn);
        meca_finalBlocker.initialNode = isOn ? 0 : 1;
    }

    public override void MessageMecanismChangedProgress(
        int identifier,
        float progress,
        bool externally,
        float extra1,
        float extra2
    )
    {
        if (identifier is 1 or 10)
        {
            mat_finalBlockerShadow.SetFloat(ShadowOffset, progress);
            particles_final.Play();
        }
        else if (identifier == ElevatorOrBlocker)
        {
            LimitElevator();
            particle_elevatorRocks.Play();
        }
    }

    public override void MessageGeneric(EngineObject? objeto, int arg1, int arg2, float value) =>
        meca_elevator.initialNode = arg2 == 1 ? Bottom : Top;

    public void GoFinal()
    {
        if (hasFinished)
            return;
        hasFinished = busyMovingCamera = true;
        Run(R_Final());
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetFrozen(finalTiles, true);
    }

    /// <summary>
    /// The waiting nodes remember the trip: 7 means the elevator is bound for the bottom and 4 that
    /// it is bound for the top. With the blocker at progress 1, an elevator above it that is sent
    /// to 0 stops at 7. When the plate brings the blocker down to 0.1 or less, its progress message
    /// turns 7 back into 0. An elevator already past the blocker keeps its target.
    /// </summary>
    void LimitElevator()
    {
        var isBlocked = meca_blocker.currentProgress > 0.1f;
        var isAbove = meca_elevator.thisTransform.Position.Y > meca_blocker.thisTransform.Position.Y;
        meca_elevator.initialNode = meca_elevator.initialNode switch
        {
            Bottom when isBlocked && isAbove => AboveBlocker,
            Top when isBlocked && !isAbove => BelowBlocker,
            AboveBlocker when !isBlocked => Bottom,
            BelowBlocker when !isBlocked => Top,
            var node => node,
        };
    }

    void RaiseDust(float end)
    {
        // The trigger's extra value names the end reached, 0 for the bottom and 1 for the top; any
        // other value returns before the vibration.
        if (Maths.Approximately(end, 0))
            particle_elevatorBottom.Play();
        else if (Maths.Approximately(end, 1))
            particle_elevatorTop.Play();
        else
            return;
        TestHaptic.SendVibrationStrong();
    }

    IEnumerable<Wait> R_Final() => R_WalkOut(tile_destinityFinal, setOff: wait01secs);
}
