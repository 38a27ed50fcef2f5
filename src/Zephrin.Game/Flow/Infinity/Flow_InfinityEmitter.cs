namespace Zephrin.Game;

/// <summary>
/// The infinity launcher behind the pad door. Once woken it glows full and pulses rings; a tap throws a seed of two or three
/// kinds, and then its loop fills again for a minute before the next.
/// </summary>
public class Flow_InfinityEmitter : Behaviour, ITouchable
{
    /// <summary>How far round its loop the glow has filled, 0 to 1.</summary>
    public const string LoopProgress = "_LightOverlayProgress";

    /// <summary>How bright its loop glows, 0 to 1.</summary>
    public const string LoopGlow = "_LightOverlayValue";

    const float TapRadius = 1;
    const float SeedsRiseFrom = 2;
    const float SeedsComeBehind = 1,
        SeedsRestInFront = 3;
    const float EarlyLaunchShare = 1.1f;
    const float DarkBelow = 0.5f;
    const float QuietSceneSeconds = 10;
    const float RingSpeed = 0.3f;
    const float EmptyingRate = 4;
    const float LaunchVolume = 0.3f;

    public ParticleSystem? m_trail;
    public ParticleSystem? m_petals;
    public ExpandingRing[] m_ExpandingRings = [];

    /// <summary>Seconds from one launch to the next.</summary>
    public int m_timeEmission = 60;
    public float m_lastEmissionTime = -1;
    public AudioSource m_audiosource = null!;
    public AudioClip? clip_emitted;
    public AudioClip? clip_ready;
    public Material infinity_loopMaterial = null!;
    public _Flow_Controlador? m_Control;
    public SphereCollider? m_collider;
    public bool isReadyToLaunchNew;
    public bool isFullyActive;
    public Vector3 startPosition;
    public Vector3 destinyPosition;

    public void Touched() => CheckForLaunch();

    public void TouchedOnMouseDown(float worldposx, float worldposy, float worldposz) { }

    /// <summary>Wakes the launcher: from now on a tap can reach it.</summary>
    public void EnableLauncher()
    {
        m_collider = Object.Add(new SphereCollider { Radius = TapRadius, IsTrigger = true });
        isFullyActive = true;
        Run(R_ReadyAndWaiting());
    }

    /// <summary>A ready launcher throws a seed; any other tap is refused.</summary>
    public void CheckForLaunch()
    {
        TestHaptic.SendVibrationStrong();
        if (isFullyActive && isReadyToLaunchNew && Time.SinceLaunch - m_lastEmissionTime >= m_timeEmission)
        {
            m_lastEmissionTime = Time.SinceLaunch;
            isReadyToLaunchNew = false;
            m_audiosource.PlayOnce(clip_emitted, LaunchVolume);
            LaunchSeed();
            Run(R_RefillLauncher());
        }
        else
            Control.perso.PlayError();
    }

    /// <summary>Its seeds are made from a template kept out of sight, and fly from the water behind the loop.</summary>
    public void LaunchSeed()
    {
        var seed = GetSeed();
        seed.Object.Active = true;
        seed.LaunchSeed(startPosition, destinyPosition);
    }

    public Flow_Tree_Seed GetSeed() => Control.GetInfinitySeed();

    protected override void OnStart()
    {
        m_Control = _Flow_Controlador.Instance;
        SetLoop(0, 0);
        var at = Transform.Position;
        startPosition = at + SeedsComeBehind * Vector3.Forward - SeedsRiseFrom * Vector3.Up;
        destinyPosition = at - SeedsRestInFront * Vector3.Forward;
        Object.Layer = Layers.BoxMechanism;
    }

    /// <summary>A dark launcher glows up first; a full one is ready at once, and rings until it is tapped.</summary>
    IEnumerable<Wait> R_ReadyAndWaiting()
    {
        yield return Controlador.wait03secs;
        m_lastEmissionTime = Time.SinceLaunch - m_timeEmission * EarlyLaunchShare;
        if (infinity_loopMaterial.GetFloat(LoopGlow) < DarkBelow)
        {
            yield return Controlador.wait03secs;
            for (var level = 0f; level < 1; )
            {
                level = MathF.Min(level + Time.Delta, 1);
                SetLoop(level, level);
                yield return Wait.Frame;
            }
        }
        if (Time.SinceSceneLoad > QuietSceneSeconds)
            m_audiosource.PlayOnce(clip_ready);
        SetLoop(1, 1);
        isReadyToLaunchNew = true;
        yield return Controlador.wait03secs;
        while (isReadyToLaunchNew)
        {
            m_ExpandingRings.FirstFree()?.ShowRing(Transform.Position, 0, 0, RingSpeed, 0, false);
            yield return Controlador.wait03secs;
            yield return Controlador.wait03secs;
        }
    }

    /// <summary>The loop empties in a quarter of a second, and fills again, dim to bright, over the time between launches.</summary>
    IEnumerable<Wait> R_RefillLauncher()
    {
        for (var level = 1f; level > 0; )
        {
            level = MathF.Max(level - Time.Delta * EmptyingRate, 0);
            SetLoop(level, level);
            yield return Wait.Frame;
        }
        m_lastEmissionTime = Time.SinceLaunch;
        SetLoop(0, 0.5f);
        while (Time.SinceLaunch - m_lastEmissionTime < m_timeEmission)
        {
            var filled = (Time.SinceLaunch - m_lastEmissionTime) / m_timeEmission;
            SetLoop(filled, 0.5f + 0.5f * filled);
            yield return Wait.Frame;
        }
        Run(R_ReadyAndWaiting());
    }

    void SetLoop(float progress, float glow)
    {
        infinity_loopMaterial.SetFloat(LoopProgress, progress);
        infinity_loopMaterial.SetFloat(LoopGlow, glow);
    }

    _Flow_Controlador Control => m_Control ?? _Flow_Controlador.Instance;
}
