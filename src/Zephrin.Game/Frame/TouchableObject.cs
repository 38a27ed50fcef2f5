/*
 * Takes taps on an object and shows rings that invite them. OnStart fetches the collider and
 * remembers its radius, so it must run before TurnOn or TurnOff, which switch the collider between
 * that radius and zero. TurnOn also starts the ring routine, and Touched counts taps until
 * IsUsedUp, which ends the rings too.
 */
namespace Zephrin.Game;

/// <summary>A thing that takes a tap itself, and invites it with rings.</summary>
public class TouchableObject : Behaviour
{
    public Controlador m_Controlador = null!;
    public ParticleSystem? m_mainparticles;
    public ParticleSystem? m_explosionParticles;
    public AudioSource? m_AudioSource;
    public LensFlare? m_lensFlare;
    public float collider_radius;
    public SphereCollider m_collider = null!;
    public AudioClip? m_defaultAudioClip;
    public bool startBeingOn;
    public bool notifyOnTouch;
    public int identifier;
    public float overrideDelayRings;
    public float overrideMaxRadius;
    public float overrideWaitBetweenRings;
    public ExpandingRing[] m_ExpandingRings = [];
    public ExpandingRing? m_ExpandingRing_extra;
    public bool isTouchable;
    public int maxNumbersOfTouches;
    public int numberOfTouches;

    Routine? rout_rings;

    /// <summary>
    /// A limit of zero or below never uses the object up. With a limit of 2 this turns true at the
    /// second tap, which ends the rings, and the third tap switches the object off.
    /// </summary>
    bool IsUsedUp => maxNumbersOfTouches > 0 && numberOfTouches >= maxNumbersOfTouches;

    public virtual void Touched()
    {
        if (!isTouchable)
            return;
        TestHaptic.SendVibration();
        if (IsUsedUp)
        {
            TurnOff();
            return;
        }
        numberOfTouches++;
        if (notifyOnTouch)
            m_Controlador.MessageGeneric(null, identifier, 88, 0);
        m_AudioSource?.PlayOnce(m_defaultAudioClip);
    }

    public void TurnOn()
    {
        (isTouchable, m_collider.Radius) = (true, collider_radius);
        ForceStartRings();
    }

    public void TurnOff() => (isTouchable, m_collider.Radius) = (false, 0);

    public void ForceStartRings()
    {
        ForceStopRings();
        rout_rings = Run(R_ShowExpandingRings());
    }

    public void ForceStopRings() => Stop(rout_rings);

    protected override void OnStart()
    {
        m_collider = Get<SphereCollider>() ?? Object.Add<SphereCollider>();
        // Must come before TurnOn below, which writes collider_radius back into the collider and
        // would otherwise set it to 0.
        collider_radius = m_collider.Radius;
        (m_AudioSource, m_mainparticles, m_lensFlare) = (
            GetInChildren<AudioSource>(),
            GetInChildren<ParticleSystem>(),
            Get<LensFlare>()
        );
        m_Controlador = Controlador.Find();
        if (startBeingOn)
            TurnOn();
    }

    IEnumerable<Wait> R_ShowExpandingRings()
    {
        yield return Wait.Seconds(overrideDelayRings > 0 ? overrideDelayRings : Random.Range(0.1f, 1));
        while (isTouchable && !IsUsedUp)
        {
            // Find returns null when no ring is free, and this turn is then skipped.
            Array
                .Find(m_ExpandingRings, ring => !ring.isCreatingOne)
                ?.ShowRing(Transform.Position, 0, overrideMaxRadius, 0.3f);
            // Read anew each round, so a changed override applies from the next pause.
            yield return Wait.Seconds(overrideWaitBetweenRings > 0 ? overrideWaitBetweenRings : 0.6f);
        }
    }
}
