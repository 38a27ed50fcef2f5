namespace Zephrin.Game;

/// <summary>A fire that a tap lights and puts out: its flame grows and sinks, with sparks, smoke and the crackle of burning.</summary>
public class FlowMeca_Bonfire : Behaviour, ITouchable, ISeedEmitterTrigger
{
    const float FlameRate = 6;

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
    public Transform m_flame = null!;
    public ParticleSystem? particles_smokeOff;
    public ParticleSystem[] particles_on = [];
    public ParticleSystem? particles_tapSmoke;
    public initialStatus m_InitialStatus = initialStatus.off;
    public bool fireisOn;
    public float maxScale = 1;

    /// <summary>It holds the crackle of the fire, looping.</summary>
    public AudioSource m_AudioSource = null!;
    public AudioClip? m_ClipOn;
    public AudioClip? m_ClipOff;
    public soundToPlay playCustomSoundOfProgress;
    public Routine? m_Routine;

    Controlador control = null!;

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
        if (fireisOn)
            TurnLightOff(playsound, false);
        else
            TurnLightOn(playsound, false);
    }

    public void TurnLightOn(bool playSound, bool isInitial)
    {
        if (fireisOn && !isInitial)
            return;
        fireisOn = true;
        Restart(R_Kindle());
    }

    public void TurnLightOff(bool playSound, bool isInitial)
    {
        if (!fireisOn && !isInitial)
            return;
        fireisOn = false;
        m_AudioSource.Stop();
        if (playSound)
            App.Audio.PlayAt(m_ClipOff, HeroPosition);
        Restart(R_Smother());
    }

    public void PlaySoundOn()
    {
        if (
            fireisOn
            && !TriggerSounds.PlayProgress((int)playCustomSoundOfProgress, m_SeedEmitter, m_AudioSource, m_ClipOn)
        )
            App.Audio.PlayAt(m_ClipOn, HeroPosition);
    }

    public void SendEventsToSeedEmitter() =>
        TriggerSounds.Report(Object, m_SeedEmitter, avoidSensingNotification, fireisOn);

    public void ChangeSeedEmitterTriggerStatus(bool status) { }

    Vector3 HeroPosition => (control.persoT ?? Transform).Position;

    protected override void OnStart()
    {
        control = Controlador.Find();
        m_SeedEmitter = TriggerSounds.EmitterIn(m_SeedEmitterContainer);
        if (m_InitialStatus == initialStatus.on)
            TurnLightOn(false, true);
        else
            TurnLightOff(false, true);
    }

    void Restart(IEnumerable<Wait> change)
    {
        Stop(m_Routine);
        m_Routine = Run(change);
    }

    IEnumerable<Wait> R_Kindle()
    {
        m_AudioSource.Play();
        particles_smokeOff?.Stop();
        particles_tapSmoke?.Play();
        foreach (var wait in R_ScaleFlameTo(maxScale))
            yield return wait;
        foreach (var particles in particles_on)
            particles.Play();
    }

    IEnumerable<Wait> R_Smother()
    {
        foreach (var particles in particles_on)
            particles.Stop();
        particles_tapSmoke?.Play();
        foreach (var wait in R_ScaleFlameTo(0))
            yield return wait;
        particles_smokeOff?.Play();
    }

    IEnumerable<Wait> R_ScaleFlameTo(float goal)
    {
        for (var scale = m_flame.LocalScale.X; scale != goal; )
        {
            scale = Maths.MoveTowards(scale, goal, FlameRate * Time.Delta);
            m_flame.LocalScale = Vector3.One * scale;
            yield return Wait.Frame;
        }
    }
}
