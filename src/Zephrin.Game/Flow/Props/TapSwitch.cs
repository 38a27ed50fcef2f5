namespace Zephrin.Game;

/// <summary>A garden prop that a tap lights and puts out, and that tells its seed puzzle each time: a lamp, a beacon, a fire.</summary>
public abstract class TapSwitch : Behaviour, ITouchable, ISeedEmitterTrigger
{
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
    public initialStatus m_InitialStatus = initialStatus.off;
    public AudioSource m_AudioSource = null!;
    public AudioClip? m_ClipOn;
    public AudioClip? m_ClipOff;
    public soundToPlay playCustomSoundOfProgress;
    public Routine? m_Routine;

    /// <summary>Whether it is lit, as each kind keeps it.</summary>
    protected abstract bool IsOn { get; set; }

    /// <summary>How it comes on or goes out, from wherever it has got to.</summary>
    protected abstract IEnumerable<Wait> R_Change(bool on);

    /// <summary>A tap turns it the other way, with the sound of going out, and tells its puzzle.</summary>
    public void Touched()
    {
        TestHaptic.SendVibrationStrong();
        Switch(!IsOn, playSound: true, isInitial: false);
        SendEventsToSeedEmitter();
        PlaySoundOn();
        AfterTouch();
    }

    public void TouchedOnMouseDown(float worldposx, float worldposy, float worldposz) { }

    public void PlaySoundOn()
    {
        if (IsOn && !TriggerSounds.PlayProgress((int)playCustomSoundOfProgress, m_SeedEmitter, m_AudioSource, m_ClipOn))
            PlayPlain(m_ClipOn);
    }

    public void SendEventsToSeedEmitter() =>
        TriggerSounds.Report(Object, m_SeedEmitter, avoidSensingNotification, IsOn);

    public void ChangeSeedEmitterTriggerStatus(bool status) { }

    protected override void OnStart()
    {
        m_SeedEmitter = TriggerSounds.EmitterIn(m_SeedEmitterContainer);
        Prepare();
        Switch(m_InitialStatus == initialStatus.on, playSound: false, isInitial: true);
    }

    /// <summary>What it sets up before it takes its first state.</summary>
    protected virtual void Prepare() { }

    /// <summary>What it shows once a tap has been reported and heard.</summary>
    protected virtual void AfterTouch() { }

    /// <summary>The sound of lighting, or of going out, when the puzzle gives none of its own.</summary>
    protected virtual void PlayPlain(AudioClip? clip) => m_AudioSource.PlayOnce(clip);

    /// <summary>At start it takes its first state even when it is already in it.</summary>
    protected void Switch(bool on, bool playSound, bool isInitial)
    {
        if (IsOn == on && !isInitial)
            return;
        IsOn = on;
        if (!on && playSound)
            PlayPlain(m_ClipOff);
        Restart(R_Change(on));
    }

    protected void Restart(IEnumerable<Wait> change)
    {
        Stop(m_Routine);
        m_Routine = Run(change);
    }
}
