namespace Zephrin.Engine;

/// <summary>
/// Makes the solid colliders on and below its object one rigid thing, which physics moves. A kinematic body follows its
/// transform instead, and pushes what it meets. To place either kind, write the transform.
/// </summary>
public sealed partial class Body : Component
{
    /// <summary>What a body reads from its release until it gets going, so that nobody takes it for one that has landed.</summary>
    static readonly Vector3 Creep = new(0, -1e-3f, 0);

    Vector3 velocity;
    Vector3 angularVelocity;
    Vector3 force;
    bool isReleased;

    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            velocity = angularVelocity = force = Vector3.Zero;
            if (IsLive)
                Restart();
        }
    }

    public bool UseGravity
    {
        get;
        set => Retune(ref field, value);
    } = true;

    public float Mass
    {
        get;
        set => Retune(ref field, value);
    } = 1;

    /// <summary>In the object's own space. None means the middle of its solid colliders.</summary>
    public Vector3? CenterOfMass
    {
        get;
        set => Retune(ref field, value);
    }

    public BodyLocks Locks
    {
        get;
        set => Retune(ref field, value);
    }

    /// <summary>The energy per kilogram below which it falls asleep. At 0 it never does.</summary>
    public float SleepThreshold
    {
        get;
        set => Retune(ref field, value);
    } = 0.005f;

    /// <summary>The share of its speed that it loses in a second.</summary>
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>In radians a second.</summary>
    public float MaxAngularSpeed { get; set; } = 7;

    /// <summary>Counts when it is more than the world's.</summary>
    public int SolverIterations { get; set; }

    /// <summary>Exactly zero while it sleeps or is kinematic.</summary>
    [NotCloned]
    public Vector3 Velocity
    {
        get => isReleased && velocity == Vector3.Zero ? Creep : velocity;
        set
        {
            isReleased = false;
            Push(ref velocity, value);
        }
    }

    /// <summary>In radians a second, about world axes.</summary>
    [NotCloned]
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => Push(ref angularVelocity, value);
    }

    /// <summary>The moments of inertia about its own axes.</summary>
    public Vector3 Inertia => Weigh().Inertia;

    public bool IsSleeping { get; private set; }

    internal List<Joint> Joints { get; } = [];
    internal bool IsAwake => !IsKinematic && !IsSleeping;

    /// <summary>Acts during the next step.</summary>
    public void AddForce(Vector3 worldForce) => Push(ref force, force + worldForce);

    public void AddImpulse(Vector3 worldImpulse) => Push(ref velocity, velocity + worldImpulse / Mass);

    /// <summary>An angular impulse about its own axes.</summary>
    public void AddLocalSpin(Vector3 impulse) => AngularVelocity += Transform.Rotation * (impulse / Inertia);

    /// <summary>A force away from a point during the next step, which fades to nothing at the radius.</summary>
    public void AddExplosionForce(float strength, Vector3 origin, float radius)
    {
        var away = RigidPose.Of(Transform).ToWorld(Weigh().Center) - origin;
        AddForce(away.Normalized * strength * Maths.Clamp01(1 - away.Length() / radius));
    }

    public void WakeUp()
    {
        IsSleeping = false;
        if (!IsKinematic)
            Twin?.SetActivationState(true);
    }

    /// <summary>Stops it dead until something disturbs it or what it touches.</summary>
    public void Sleep()
    {
        IsSleeping = true;
        isReleased = false;
        velocity = angularVelocity = force = Vector3.Zero;
        if (Twin is not { IsActive: true } twin || IsKinematic)
            return;
        twin.Data.Velocity = twin.Data.AngularVelocity = default;
        twin.SetActivationState(false);
    }

    protected override void OnEnable()
    {
        Transform.Moved += NoteMove;
        Restart();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= NoteMove;
        Restart();
    }

    void Restart()
    {
        DropTwin();
        IsSleeping = false;
        isReleased = IsLive && !IsKinematic;
        if (isReleased)
            App.Physics.Dynamics.Enlist(this);
        if (Object.IsBeingBuilt || !Object.ActiveInScene)
            return;
        foreach (var collider in GetAllInChildren<Collider>())
            collider.Invalidate();
    }

    void Push(ref Vector3 motion, Vector3 value)
    {
        if (IsKinematic || !value.AllFinite)
            return;
        motion = value;
        if (value != Vector3.Zero)
            WakeUp();
    }

    void Retune<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        NoteReshape();
    }
}
