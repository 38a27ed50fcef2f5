/*
 * Carries a seed from preparation to planting. A PrepareOnStartup overload colours and shrinks it,
 * LaunchSeed flies it to its resting point and lets it grow, and only then does waitingToExplode
 * open it to touch and keep its rings pulsing. A touch clears that flag and hands the seed to
 * m_Control. Explode and StartGrowingTree are separate calls: the first only shrinks the seed, the
 * second wakes the tree and later destroys the seed's object.
 */
namespace Zephrin.Game;

/// <summary>
/// The seed a solved puzzle releases. It flies to its resting point, pulses rings until it is tapped, rides in the hero's
/// hands and, once planted, bursts and hands over to the tree it has carried since it was made.
/// </summary>
public class Flow_Tree_Seed : Behaviour, ITouchable
{
    const float FlightRate = 0.3f;
    const float GrowthRate = 4;
    const float PreparedScale = 0.1f;
    const float RiseFromBelow = 3;
    /// <summary>
    /// Counted in frames, not seconds: at 60 frames a second the flight buzzes three times a
    /// second.
    /// </summary>
    const int FramesBetweenBuzzes = 20;
    const float RingSpeed = 0.3f;
    const float SecondsBeforeDestroying = 5;

    /// <summary>The key of its tree in the garden's record: the number of the puzzle that asked for it, or -1.</summary>
    public int seedEmitterArrayIndex = -1;
    public SO_Flow_Seed.seedColor m_seedColor;
    public SO_Flow_Seed.seedColor[]? m_seedColors;
    public ParticleSystem m_trail = null!;
    public ParticleSystem m_petals = null!;
    public ExpandingRing[] m_ExpandingRings = [];
    public Flow_Tree? m_Tree;
    public _Flow_Controlador m_Control = null!;
    public bool waitingToExplode;

    /// <summary>It has been launched: a seed flies once.</summary>
    public bool alreadyUsed;
    public Vector3 destinyScale = Vector3.One;

    /// <summary>The glint of its arrival.</summary>
    public LensFlare? m_Flare;

    /// <summary>
    /// Leaves the object inactive, so it has to be activated before it is launched.
    /// </summary>
    public void PrepareOnStartup(SO_Flow_Seed SO_Seed)
    {
        Prepare(SO_Seed);
        Object.Active = false;
    }

    /// <summary>A seed of many kinds stays active: its launcher never activates it.</summary>
    public void PrepareOnStartup(SO_Flow_Seed[] SO_Seeds)
    {
        // The first kind alone gives the colours of petals, trail and leaves, so the array must
        // hold at least one; the others only add to m_seedColors.
        Prepare(SO_Seeds[0]);
        m_seedColors = [.. SO_Seeds.Select(kind => kind.m_seedColor)];
    }

    public void LaunchSeed(Vector3 startPosition, Vector3 finishPosition)
    {
        if (alreadyUsed)
            return;
        // Set before the routine starts, so a second call is ignored even within the same frame.
        alreadyUsed = true;
        Run(R_LaunchSeed(startPosition, finishPosition));
    }

    /// <summary>It rises straight up to its resting point.</summary>
    public void LaunchSeed(Vector3 finishPosition) =>
        LaunchSeed(finishPosition - RiseFromBelow * Vector3.Up, finishPosition);

    public void Touched() => HasBeenTouched();

    /// <summary>
    /// Does nothing on the press itself; the seed answers only to Touched.
    /// </summary>
    public void TouchedOnMouseDown(float worldposx, float worldposy, float worldposz) { }

    public void Explode() => Run(R_Explode());

    /// <summary>
    /// Needs m_Tree to be set. The tree is made active before StartGrowing, which runs a routine on
    /// it and does nothing unless the tree is still in its seed state.
    /// </summary>
    public void StartGrowingTree(Vector3 position)
    {
        m_Tree!.Object.Active = true;
        m_Tree.StartGrowing(position);
        Run(R_DestroyAfterGrowingTree());
    }

    void Prepare(SO_Flow_Seed kind)
    {
        m_seedColor = kind.m_seedColor;
        // The full size must be saved before the next line shrinks the seed. A second Prepare
        // would save the shrunken size as the one to grow to.
        destinyScale = Transform.LocalScale;
        Transform.LocalScale = Vector3.One * PreparedScale;
        m_petals.StartColor = kind.seed_leaves;
        m_trail.StartGradient = kind.seed_trail;
        m_Tree?.m_leaves.StartColor = kind.tree_leaves;
    }

    void HasBeenTouched()
    {
        // While the hero holds another seed the touch is ignored and this one goes on waiting, so
        // it can be tapped again later.
        if (m_Control.hasSeedInHisHands || !waitingToExplode)
            return;
        // Also ends the ring routine, which reads this flag before each pulse.
        waitingToExplode = false;
        TestHaptic.SendVibrationStrong();
        m_Control.SeedTouched(this);
        Get<SphereCollider>()?.Destroy();
    }

    IEnumerable<Wait> R_LaunchSeed(Vector3 startPos, Vector3 finishPosition)
    {
        // The hero's head follows the seed from here until the routine clears the target at its
        // end.
        m_Control.perso.ik_head_target = Transform;
        yield return Wait.Frame;
        Transform.Position = startPos;
        yield return Wait.Frame;
        m_trail.Play();
        yield return Controlador.wait01secs;

        var frames = 0;
        for (var progress = 0f; progress < 1; )
        {
            progress = Time.Rise(progress, FlightRate, 1);
            // SmoothStep eases both ends of the flight: a quarter of the way through the progress,
            // the seed has covered only about 0.16 of the distance.
            Transform.Position = Maths.Lerp(startPos, finishPosition, Maths.SmoothStep(0, 1, progress));
            if (++frames == FramesBetweenBuzzes)
            {
                frames = 0;
                TestHaptic.SendVibration();
            }
            yield return Wait.Frame;
        }

        // Runs alongside the growth below, which does not wait for the flare to fade.
        Run(R_ShowLightFlare());
        TestHaptic.SendVibrationStrong();
        for (var growth = 0f; growth < 1; )
        {
            growth = Time.Rise(growth, GrowthRate, 1);
            Transform.LocalScale = Maths.Lerp(Vector3.One * PreparedScale, destinyScale, growth);
            yield return Wait.Frame;
        }

        // Must come before the ring routine, whose loop runs only while this is set. Touches
        // before this point are refused.
        waitingToExplode = true;
        Run(R_ShowExpandingRings());
        m_trail.Play();
        m_Control.perso.ik_head_target = null;
    }

    IEnumerable<Wait> R_ShowLightFlare()
    {
        m_petals.Play();
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (!m_Flare.Exists())
            yield break;
        m_Flare.Brightness = 1;
        // Brightness jumps to nearly 2 and falls to nothing over one second. The last step can
        // take glint below zero, so the brightness is set to 0 after the loop.
        for (var glint = 1f; glint > 0; )
        {
            yield return Wait.Frame;
            glint -= Time.Delta;
            m_Flare.Brightness = 2 * glint;
        }
        m_Flare.Brightness = 0;
    }

    IEnumerable<Wait> R_ShowExpandingRings()
    {
        yield return Controlador.wait03secs;
        while (waitingToExplode)
        {
            // When no ring is free this pulse is skipped and the next one tries again.
            m_ExpandingRings.FirstFree()?.ShowRing(Transform.Position, 0, 0, RingSpeed, 0, false);
            yield return Controlador.wait03secs;
            yield return Controlador.wait03secs;
        }
    }

    /// <summary>
    /// Only shrinks the seed to nothing; its object lives on until the routine begun by
    /// StartGrowingTree destroys it.
    /// </summary>
    IEnumerable<Wait> R_Explode()
    {
        for (var shrink = 0f; shrink < 1; )
        {
            shrink = Time.Rise(shrink, 1, 1);
            Transform.LocalScale = Vector3.One * (1 - shrink);
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> R_DestroyAfterGrowingTree()
    {
        yield return Controlador.wait1secs;
        m_trail.Stop();
        // Gives the specks already in the air time to fade after the trail stops, before the
        // object goes.
        yield return Wait.Seconds(SecondsBeforeDestroying);
        Object.Destroy();
    }
}
