namespace Zephrin.Game;

/// <summary>A small thing in the garden that answers a tap: a nudge, a sound, a buzz, and a word to its puzzle.</summary>
public class Flow_MultipleActionOnTouch : Behaviour, ITouchable, ISeedEmitterTrigger
{
    const float RestlessSleep = 0.001f;
    const float SoundVolume = 0.4f;

    public bool hasHaptic = true;
    public bool moveOnTouch;
    public Body? m_RigidBody;
    public float m_physicMoveMultiplier = 1;
    public bool soundOnTouch;
    public AudioSource? m_AudioSource;
    public AudioClip[] m_ClipSounds = [];
    public bool actAsEmitterTrigger;
    public SceneObject? m_SeedEmitterContainer;
    public ISeedEmitter? m_SeedEmitter;

    public void Touched()
    {
        if (moveOnTouch)
            GenerateMovement();
        if (soundOnTouch)
            GenerateSound();
        if (hasHaptic)
            TestHaptic.SendVibration();
        if (actAsEmitterTrigger)
            SendEventsToSeedEmitter();
    }

    public void TouchedOnMouseDown(float worldposx, float worldposy, float worldposz) { }

    /// <summary>Every tap counts as one event from this same thing.</summary>
    public void SendEventsToSeedEmitter() => m_SeedEmitter?.HandleAnEvent(Object, 1);

    public void ChangeSeedEmitterTriggerStatus(bool status) { }

    protected override void OnStart()
    {
        if (moveOnTouch)
            m_RigidBody!.SleepThreshold = RestlessSleep;
        if (m_SeedEmitterContainer.Exists())
            m_SeedEmitter = m_SeedEmitterContainer.Get<ISeedEmitter>();
    }

    /// <summary>A level push, always with some +x in it.</summary>
    void GenerateMovement()
    {
        var degrees = Random.Range(1, 180);
        m_RigidBody!.WakeUp();
        m_RigidBody.AddImpulse(Quaternion.Euler(0, degrees, 0) * Vector3.Forward * m_physicMoveMultiplier);
    }

    void GenerateSound()
    {
        var clip = m_ClipSounds.Length < 2 ? m_ClipSounds[0] : m_ClipSounds[Random.Range(0, m_ClipSounds.Length)];
        m_AudioSource!.PlayOnce(clip, SoundVolume);
    }
}
