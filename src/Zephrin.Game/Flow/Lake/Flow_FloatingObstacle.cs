namespace Zephrin.Game;

/// <summary>
/// A block floating on the lake. It bobs, is shoved about by what runs into it (the boat) and drifts home again; in the
/// snow it stands still, frozen into the ice at its place. One that belongs to a seed puzzle reports a skater's hop onto it.
/// </summary>
public class Flow_FloatingObstacle : Flow_Obstacle_Node
{
    public enum theStatus
    {
        water,
        frozen,
    }

    const float HopReportDelay = 0.3f;
    const float HopVolume = 0.2f;

    /// <summary>Home is within this much of its start, squared.</summary>
    const float HomeSquared = 0.01f;
    const float DriftTurnRate = 0.4f;
    const float SettleRate = 0.1f;
    const float FreezeTurnRate = 0.2f;

    public SceneObject? m_SeedEmitterContainer;
    public ISeedEmitter? m_SeedEmitter;
    public BodyLocks rbconstrains_frozen;
    public BodyLocks rbconstrains_movable;
    public BodyLocks rbconstrains_movable_notRotable;
    public Body m_rigidbody = null!;

    /// <summary>The part that is seen, which bobs.</summary>
    public Transform m_movable3d = null!;
    public theStatus m_status = theStatus.water;
    public float m_verticalOscillation = 0.1f;
    public Collider? m_boxTrigger;
    public Routine? routine_floating;
    public bool mustLockRotations;
    public bool isPartOfSeedEmitter;
    public ParticleSystem? m_nextOneParticles;
    public Vector3 startPoint;
    public Quaternion startRotation;
    public Quaternion startRotationRb;
    public Routine? routine_reposition;

    Routine? routine_orientation;

    protected override void OnStart()
    {
        if (m_SeedEmitterContainer.Exists())
            m_SeedEmitter = m_SeedEmitterContainer.Get<ISeedEmitter>();
        m_boxTrigger = Get<Collider>();
        rbconstrains_frozen = BodyLocks.All;
        rbconstrains_movable = BodyLocks.PositionY;
        rbconstrains_movable_notRotable = BodyLocks.PositionY | BodyLocks.Rotation;
        m_kindOfObstacle = Flow_Obstacle.kindObstacle.floating;
        (startPoint, startRotationRb) = (m_rigidbody.Transform.Position, m_rigidbody.Transform.Rotation);
        startRotation = Transform.Rotation;
    }

    /// <summary>The skater hopped onto it; a puzzle's block reports it a moment later.</summary>
    public virtual void PersoJumpedThis() => CallAfter(HopReportDelay, PersoJumpedThis_Delayed);

    public void PersoJumpedThis_Delayed()
    {
        if (!isPartOfSeedEmitter)
            return;
        m_SeedEmitter?.HandleAnEvent(Object, 1);
        PlaySound();
        ShowParticles();
        TestHaptic.SendVibrationStrong();
    }

    public void PlaySound() =>
        App.Audio.PlayAt(m_SeedEmitter?.GetCustomAudioClip(), _Flow_Controlador.Instance.persoT.Position, HopVolume);

    public void ShowParticles() => m_nextOneParticles?.Play();

    public void StopParticles() => m_nextOneParticles?.Stop();

    public virtual bool IsThisPointInsideObstacle(Vector3 point) => m_boxTrigger?.Bounds.Contains(point) ?? false;

    public virtual void NewStatusIsFrozen(bool frozen)
    {
        if (frozen)
            StatusFrozen();
        else
            StatusMovable();
    }

    public void StatusMovable()
    {
        m_boxTrigger ??= Get<Collider>();
        m_status = theStatus.water;
        m_rigidbody.Locks = mustLockRotations ? rbconstrains_movable_notRotable : rbconstrains_movable;
        Stop(routine_floating);
        routine_floating = Run(R_FloatingStatus());
        m_boxTrigger!.IsTrigger = false;
        m_rigidbody.IsKinematic = false;
    }

    public void StatusFrozen()
    {
        m_boxTrigger ??= Get<Collider>();
        m_status = theStatus.frozen;
        m_rigidbody.Locks = rbconstrains_frozen;
        m_boxTrigger!.IsTrigger = true;
        m_rigidbody.IsKinematic = true;
        RestartReposition();
        Stop(routine_orientation);
        routine_orientation = Run(R_OrientarAlCongelar());
    }

    /// <summary>Bobs once a turn of 2π seconds while afloat; frozen, it sinks back level within a second.</summary>
    public IEnumerable<Wait> R_FloatingStatus()
    {
        yield return Wait.Frame;
        var rest = m_movable3d.LocalPosition;
        var startTime = Time.SinceLaunch;
        const float Period = 1;
        while (m_status == theStatus.water)
        {
            var bob = MathF.Sin((Time.SinceLaunch - startTime) / Period) * m_verticalOscillation;
            m_movable3d.LocalPosition = rest.WithY(bob);
            yield return Wait.Frame;
        }
        for (var lerp = 0f; lerp < 1; )
        {
            lerp = MathF.Min(lerp + Time.Delta, 1);
            m_movable3d.LocalPosition = Maths.Lerp(m_movable3d.LocalPosition, Vector3.Zero, lerp);
            yield return Wait.Frame;
        }
    }

    /// <summary>Drifts home step by step, turning as it goes, and then settles into its first heading over some seconds.</summary>
    public IEnumerable<Wait> R_Reposition()
    {
        yield return Wait.PhysicsStep;
        var body = m_rigidbody.Transform;
        while (Vector3.DistanceSquared(body.Position, startPoint) > HomeSquared)
        {
            var step = Time.Delta;
            body.Position = Maths.Lerp(body.Position, startPoint, step);
            body.Rotation = Maths.Lerp(body.Rotation, startRotationRb, step * DriftTurnRate);
            yield return Wait.PhysicsStep;
        }
        for (var settled = 0f; settled < 1; )
        {
            settled = MathF.Min(settled + Time.Delta * SettleRate, 1);
            body.Rotation = Maths.Slerp(body.Rotation, startRotationRb, settled);
            yield return Wait.PhysicsStep;
        }
    }

    /// <summary>Freezing turns it back to its first heading over five seconds.</summary>
    public IEnumerable<Wait> R_OrientarAlCongelar()
    {
        var from = Transform.Rotation;
        for (var lerp = 0f; lerp < 1; )
        {
            lerp = MathF.Min(lerp + Time.Delta * FreezeTurnRate, 1);
            Transform.Rotation = Maths.Slerp(from, startRotation, lerp);
            yield return Wait.Frame;
        }
    }

    protected override void OnCollisionEnter(Collision collision) => Stop(routine_reposition);

    protected override void OnCollisionExit(Collision collision) => RestartReposition();

    void RestartReposition()
    {
        Stop(routine_reposition);
        routine_reposition = Run(R_Reposition());
    }
}
