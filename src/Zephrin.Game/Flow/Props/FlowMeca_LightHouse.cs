namespace Zephrin.Game;

/// <summary>A lighthouse that a tap lights: its lamp glows, its beam turns and its flare shines.</summary>
public class FlowMeca_LightHouse : Behaviour, ITouchable, ISeedEmitterTrigger
{
    const float FadeRate = 2;
    const float LowestRandomGlow = 0.65f,
        HighestRandomGlow = 1;
    const float TurningSpeed = 50;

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
    public LensFlare? m_Flare;
    public float flare_maxOn = 1.1f;
    public RotateAround? m_RotateAround;
    public AudioSource m_AudioSource = null!;
    public AudioClip? m_ClipOn;
    public AudioClip? m_ClipOff;
    public soundToPlay playCustomSoundOfProgress;
    public Routine? m_Routine;

    public void Touched()
    {
        TestHaptic.SendVibrationStrong();
        SwitchLightStatus();
        SendEventsToSeedEmitter();
        PlaySoundOn();
        AdaptFlare();
        AdaptRotation();
    }

    public void TouchedOnMouseDown(float worldposx, float worldposy, float worldposz) { }

    public void SwitchLightStatus()
    {
        if (lightStatus)
            TurnLightOff(true);
        else
            TurnLightOn(true);
    }

    public void TurnLightOn(bool playSound) => Switch(true, playSound, isInitial: false);

    public void TurnLightOff(bool playSound) => Switch(false, playSound, isInitial: false);

    public void PlaySoundOn()
    {
        if (
            lightStatus
            && !TriggerSounds.PlayProgress((int)playCustomSoundOfProgress, m_SeedEmitter, m_AudioSource, m_ClipOn)
        )
            m_AudioSource.PlayOnce(m_ClipOn);
    }

    public void AdaptFlare() => m_Flare?.Brightness = lightStatus ? flare_maxOn : 0;

    public void AdaptRotation() => m_RotateAround?.ChangeSpeedTo(lightStatus ? TurningSpeed : 0);

    public void SendEventsToSeedEmitter() =>
        TriggerSounds.Report(Object, m_SeedEmitter, avoidSensingNotification, lightStatus);

    public void ChangeSeedEmitterTriggerStatus(bool status) { }

    // The flare and the beam keep what the scene gave them until the first tap.
    protected override void OnStart()
    {
        m_SeedEmitter = TriggerSounds.EmitterIn(m_SeedEmitterContainer);
        m_Material = m_Renderer.OwnMaterial();
        if (randomizeMaxIntensity)
            maxIntensity = Random.Range(LowestRandomGlow, HighestRandomGlow);
        if (m_InitialStatus == initialStatus.on)
            Switch(true, playSound: false, isInitial: true);
        else
        {
            lightStatus = false;
            m_Material.SetFloat(FlowMeca_TapLight.OverlayValue, minIntensity);
        }
    }

    void Switch(bool on, bool playSound, bool isInitial)
    {
        if (lightStatus == on && !isInitial)
            return;
        lightStatus = on;
        if (!on && playSound)
            m_AudioSource.PlayOnce(m_ClipOff);
        Stop(m_Routine);
        m_Routine = Run(FlowMeca_TapLight.R_FadeTo(Time, m_Material, on ? maxIntensity : minIntensity, FadeRate));
    }
}
