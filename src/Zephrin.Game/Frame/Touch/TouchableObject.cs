/*
 * Lets an object take taps while it is on. TurnOn and TurnOff set isTouchable and give the sphere
 * collider its full radius or zero, so collider_radius must keep the real size in between.
 * TakeCollider reads that size and runs first in both, which lets them be called before OnStart.
 * While the object is on, a routine shows rings until the tap limit is reached, and Touched counts
 * each accepted tap.
 */
namespace Zephrin.Game;

/// <summary>A thing that takes taps itself: it invites them with rings, counts them and tells the scene script.</summary>
public class TouchableObject : Behaviour
{
    /// <summary>The code of <see cref="Controlador.MessageGeneric"/> for a tap.</summary>
    public const int TouchedCode = 88;
    const float UsualRingPause = 0.6f;
    const float RingSpeed = 0.3f;
    const float SmallestTarget = 0.1f;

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

    /// <summary>0 for no limit.</summary>
    public int maxNumbersOfTouches;
    public int numberOfTouches;
    public Centinela? m_Centinela;
    public TorchLight? m_Torch;
    Routine? rout_rings;
    bool hasCollider;

    public virtual void Touched()
    {
        if (!isTouchable)
        {
            // A tap can arrive while off if the collider still has its size. That size is saved
            // before it is zeroed, so a radius of 0.5 comes back at the next TurnOn.
            if (m_collider.Radius > SmallestTarget)
                (collider_radius, m_collider.Radius) = (m_collider.Radius, 0);
            return;
        }
        TestHaptic.SendVibration();
        // Checked before counting: with a limit of 3, taps 1 to 3 count, and the fourth only
        // vibrates and switches the object off.
        if (maxNumbersOfTouches > 0 && numberOfTouches >= maxNumbersOfTouches)
        {
            TurnOff();
            return;
        }
        numberOfTouches++;
        if (notifyOnTouch)
            m_Controlador.MessageGeneric(null, identifier, TouchedCode, 0);
        m_AudioSource?.PlayOnce(m_defaultAudioClip);
    }

    public void TurnOn()
    {
        TakeCollider();
        (isTouchable, m_collider.Radius) = (true, collider_radius);
        ForceStartRings();
    }

    /// <summary>Taps pass through it.</summary>
    public void TurnOff()
    {
        TakeCollider();
        (isTouchable, m_collider.Radius) = (false, 0);
    }

    public void ForceStartRings()
    {
        // The old routine goes first, so that switching off and on within one pause does not leave
        // two loops showing rings.
        ForceStopRings();
        rout_rings = Run(R_ShowExpandingRings());
    }

    public void ForceStopRings() => Stop(rout_rings);

    protected override void OnStart()
    {
        TakeCollider();
        m_AudioSource = GetInChildren<AudioSource>();
        m_mainparticles = GetInChildren<ParticleSystem>();
        m_lensFlare = Get<LensFlare>();
        m_Controlador = Controlador.Find();
        if (startBeingOn)
            TurnOn();
    }

    protected override void OnEnable()
    {
        // Until the collider is taken, switching on is left to OnStart. After that, startBeingOn
        // turns the object on at each enabling, even after TurnOff.
        if (hasCollider && (startBeingOn || isTouchable))
            TurnOn();
    }

    /// <summary>Once only, at start or before: the scene script starts first, and may already switch it.</summary>
    void TakeCollider()
    {
        // A second reading after TurnOff would store 0 as the full size.
        if (hasCollider)
            return;
        m_collider = Get<SphereCollider>() ?? Object.Add<SphereCollider>();
        (collider_radius, hasCollider) = (m_collider.Radius, true);
    }

    IEnumerable<Wait> R_ShowExpandingRings()
    {
        yield return Wait.Seconds(overrideDelayRings > 0 ? overrideDelayRings : Random.Range(0.1f, 1));
        // Built once, so a change to overrideWaitBetweenRings counts only after the rings are
        // started again.
        var pause = Wait.Seconds(overrideWaitBetweenRings > 0 ? overrideWaitBetweenRings : UsualRingPause);
        // A negative limit lets it take any number of taps, but without inviting them.
        while (isTouchable && (maxNumbersOfTouches == 0 || numberOfTouches < maxNumbersOfTouches))
        {
            m_ExpandingRings.FirstFree()?.ShowRing(Transform.Position, 0, overrideMaxRadius, RingSpeed, 0, false);
            yield return pause;
        }
    }
}
