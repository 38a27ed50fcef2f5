namespace Zephrin.Game;

/// <summary>A garden lamp that a tap switches on and off. A row of them makes a pattern to match.</summary>
public class FlowMeca_TapLight : Behaviour, ITouchable, ISeedEmitterTrigger
{
    public const string OverlayValue = "_LightOverlayValue";
    const float FadeRate = 2;
    const float LowestRandomGlow = 0.55f;

    public enum initialStatus
    {
        on,
        off,
    }

    public enum soundToPlay
    {
        standard,
        pitchprogress,
        getit,
    }

    public SceneObject? m_SeedEmitterContainer;
    public ISeedEmitter? m_SeedEmitter;
    public bool avoidSensingNotification;
    public Renderer m_Renderer = null!;
    public Material m_Material = null!;
    public initialStatus m_InitialStatus = initialStatus.off;
    public bool lightStatus;
    public float minIntensity;
    public float maxIntensity = 1;
    public bool randomizeMaxIntensity;
    public AudioSource m_AudioSource = null!;
    public AudioClip? m_ClipOn;
    public AudioClip? m_ClipOff;
    public soundToPlay playCustomSoundOfProgress;
    public Routine? m_Routine;

    /// <summary>Its place in the pattern of its puzzle.</summary>
    public int identifier;

    public void Touched()
    {
        TestHaptic.SendVibrationStrong();
        SwitchLightStatus(true);
        SendEventsToSeedEmitter();
        PlaySoundOn();
    }

    public void TouchedOnMouseDown(float worldposx, float worldposy, float worldposz) { }

    public void SwitchLightStatus(bool playsound)
    {
        if (lightStatus)
            TurnLightOff(playsound, false);
        else
            TurnLightOn(playsound, false);
    }

    public void TurnLightOn(bool playSound, bool isInitial)
    {
        if (lightStatus && !isInitial)
            return;
        lightStatus = true;
        Fade(maxIntensity);
    }

    public void TurnLightOff(bool playSound, bool isInitial)
    {
        if (!lightStatus && !isInitial)
            return;
        lightStatus = false;
        if (playSound)
            m_AudioSource.PlayOnce(m_ClipOff);
        Fade(minIntensity);
    }

    /// <summary>Set from outside, without a sound or a report.</summary>
    public void SetExternalStatus(bool status)
    {
        lightStatus = status;
        Fade(status ? maxIntensity : minIntensity);
    }

    public void PlaySoundOn()
    {
        if (
            lightStatus
            && !TriggerSounds.PlayProgress((int)playCustomSoundOfProgress, m_SeedEmitter, m_AudioSource, m_ClipOn)
        )
            m_AudioSource.PlayOnce(m_ClipOn);
    }

    public void SendEventsToSeedEmitter() =>
        TriggerSounds.Report(Object, m_SeedEmitter, avoidSensingNotification, lightStatus);

    public void ChangeSeedEmitterTriggerStatus(bool status) { }

    protected override void OnStart()
    {
        m_SeedEmitter = TriggerSounds.EmitterIn(m_SeedEmitterContainer);
        m_Material = m_Renderer.OwnMaterial();
        if (randomizeMaxIntensity)
            maxIntensity = Random.Range(LowestRandomGlow, maxIntensity);
        if (m_InitialStatus == initialStatus.on)
            TurnLightOn(false, true);
        else
        {
            m_Material.SetFloat(OverlayValue, minIntensity);
            TurnLightOff(false, true);
        }
    }

    void Fade(float goal)
    {
        Stop(m_Routine);
        m_Routine = Run(R_FadeTo(Time, m_Material, goal, FadeRate));
    }

    /// <summary>The glow moves at so much a second, from wherever it is.</summary>
    internal static IEnumerable<Wait> R_FadeTo(Clock time, Material material, float goal, float rate)
    {
        for (var level = material.GetFloat(OverlayValue); level != goal; )
        {
            level = Maths.MoveTowards(level, goal, rate * time.Delta);
            material.SetFloat(OverlayValue, level);
            yield return Wait.Frame;
        }
    }
}
