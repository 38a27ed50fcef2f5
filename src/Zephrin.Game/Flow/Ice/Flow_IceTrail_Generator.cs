namespace Zephrin.Game;

/// <summary>
/// What skating sounds and looks like: the blades' scrape, louder the faster he goes, and the ice thrown up by each skate.
/// </summary>
public sealed class Flow_IceTrail_Generator : Behaviour
{
    const float LoudestSpeed = 1.2f;
    const float ScrapeVolume = 0.2f;
    const float BrakeVolume = 0.5f;
    const int BrakeClip = 1;

    public _Flow_Controlador m_Control = null!;
    public ParticleSystem m_particleLauncher_right = null!;
    public ParticleSystem m_particleLauncher_left = null!;
    public bool emittingFromLeft;
    public bool emittingFromRight;

    /// <summary>Seconds between two throws of ice; at 0 each skate throws once a frame.</summary>
    public float intervalPerParticle;
    public float currentIntervalTime;

    /// <summary>Loops the blades' scrape.</summary>
    public AudioSource m_audioSource = null!;

    /// <summary>The second is the scrape of a stop.</summary>
    public AudioClip[] ice_clips_default = [];

    /// <summary>In the air a hop makes no scrape.</summary>
    public bool isJumping;
    public bool canEmitBrakeSound = true;

    /// <summary>The lines his blades cut in the ice, while they are on it and moving.</summary>
    public TrailRenderer[] m_bladeTrails = [];

    protected override void OnStart() => intervalPerParticle = 0;

    protected override void OnUpdate()
    {
        var speed = m_Control.GetSkate_CurrentSpeed;
        foreach (var blade in m_bladeTrails)
            if (blade.Emitting != (m_Control.isAlreadySkatingMode && speed > 0 && !isJumping))
                blade.Emitting = !blade.Emitting;
        if (!m_Control.isAlreadySkatingMode)
        {
            Silence();
            return;
        }
        if (speed > 0)
        {
            if (!m_audioSource.IsPlaying)
                m_audioSource.Play();
            m_audioSource.Volume = isJumping ? 0 : MathF.Min(LoudestSpeed, speed) * ScrapeVolume;
        }
        else
        {
            if (m_audioSource.IsPlaying)
                m_audioSource.Stop();
            canEmitBrakeSound = true;
        }

        if (currentIntervalTime < intervalPerParticle)
            currentIntervalTime += Time.Delta;
        else
        {
            if (emittingFromRight)
                m_particleLauncher_right.Emit(1);
            if (emittingFromLeft)
                m_particleLauncher_left.Emit(1);
            currentIntervalTime = 0;
        }
    }

    public void StopAllIceEmitters()
    {
        (emittingFromLeft, emittingFromRight) = (false, false);
        m_particleLauncher_right.Stop();
        m_particleLauncher_left.Stop();
        Silence();
    }

    public void StartEmittingRight() => emittingFromRight = true;

    public void StartEmittingLeft() => emittingFromLeft = true;

    public void StopEmittingRight() => emittingFromRight = false;

    public void StopEmittingLeft() => emittingFromLeft = false;

    /// <summary>Once a stop: the next plays only after he has stood still.</summary>
    public void PlayBrakingIceSound()
    {
        if (!canEmitBrakeSound || ice_clips_default.Length <= BrakeClip)
            return;
        canEmitBrakeSound = false;
        m_audioSource.PlayOnce(ice_clips_default[BrakeClip], BrakeVolume);
    }

    public void Jump_tookOff()
    {
        TestHaptic.SendVibration();
        isJumping = true;
    }

    public void Jump_landed()
    {
        TestHaptic.SendVibrationStrong();
        isJumping = false;
    }

    void Silence()
    {
        if (m_audioSource.IsPlaying)
            m_audioSource.Stop();
        m_audioSource.Volume = 0;
    }
}
