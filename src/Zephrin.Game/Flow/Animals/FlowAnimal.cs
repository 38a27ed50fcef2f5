namespace Zephrin.Game;

/// <summary>
/// A creature of the garden. It is moved by its own routine, never by physics; a tap or the hero's touch may make it
/// react, and most kinds move only while someone can see them.
/// </summary>
public abstract class FlowAnimal : Behaviour, ITouchable
{
    /// <summary>Its home: the middle of the ring it wanders, or the space it walks in.</summary>
    public Transform m_parentTransform = null!;

    /// <summary>Sets off at the start, without waiting to be seen.</summary>
    public bool enableEvenIfHidden;
    public Body m_rigidbody = null!;
    public CapsuleCollider m_collider = null!;
    public Transform m_transform = null!;
    public Animator m_animController = null!;
    public bool isRenderVisible;
    public Routine? routine_movement;

    public virtual void Touched() => ActionOnTouch();

    public virtual void TouchedOnMouseDown(float worldposx, float worldposy, float worldposz) { }

    /// <summary>Its own setting up, once the body and the volume are ready.</summary>
    public abstract void LateStart();

    public abstract void ActionOnContactWith(Collider other);

    public abstract void ActionOnEndContactWith(Collider other);

    public abstract void ActionOnVisible();

    public abstract void ActionOnInvisible();

    public abstract void ActionOnTouch();

    /// <summary>How it moves, from the beginning.</summary>
    public abstract IEnumerable<Wait> R_MainLoop();

    protected override void OnStart()
    {
        m_rigidbody = Require<Body>();
        (m_rigidbody.IsKinematic, m_rigidbody.UseGravity, m_rigidbody.Locks) = (true, false, BodyLocks.All);
        m_collider = Require<CapsuleCollider>();
        m_collider.IsTrigger = true;
        // Where the finger's ray looks, so that a tap on it comes to Touched.
        Object.Layer = Layers.BoxMechanism;
        (m_transform, m_animController) = (Transform, GetInChildren<Animator>()!);
        LateStart();
        if (!enableEvenIfHidden)
            return;
        StartMovement();
        ActionOnVisible();
    }

    protected override void OnTriggerEnter(Collider other) => ActionOnContactWith(other);

    protected override void OnTriggerExit(Collider other) => ActionOnEndContactWith(other);

    protected override void OnBecameVisible()
    {
        isRenderVisible = true;
        ActionOnVisible();
    }

    protected override void OnBecameInvisible()
    {
        isRenderVisible = false;
        ActionOnInvisible();
    }

    /// <summary>Its movement from the beginning, in place of any that runs.</summary>
    protected void StartMovement()
    {
        Stop(routine_movement);
        routine_movement = Run(R_MainLoop());
    }

    /// <summary>Seen: it moves again, from the beginning of its routine.</summary>
    protected void WakeWhenSeen()
    {
        StartMovement();
        m_animController.Enabled = true;
        m_rigidbody.WakeUp();
    }

    /// <summary>Out of sight: it stops where it is, still in its pose.</summary>
    protected void SleepWhenUnseen()
    {
        Stop(routine_movement);
        m_animController.Enabled = false;
        m_rigidbody.Sleep();
    }

    /// <summary>The hero's own volume, rather than anything else that comes by.</summary>
    protected static bool IsHero(Collider other) => other.Get<Personaje>() is not null;
}
