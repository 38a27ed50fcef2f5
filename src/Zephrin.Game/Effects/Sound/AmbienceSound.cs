/*
 * Fades one audio source between silence and its starting volume as the hero enters and leaves.
 * The trigger handlers and FadeOutVolume go through Begin, which stops the previous fade first, so
 * two fades don't pull at the volume together. OnStart looks the hero up once and keeps the volume
 * before it silences the source, because later fades in aim at that value.
 */
namespace Zephrin.Game;

/// <summary>A sound that fades in when the hero enters its trigger volume, and out when he leaves.</summary>
public class AmbienceSound : Behaviour
{
    const float FadeSeconds = 4;

    public enum enumKind
    {
        loop,

        /// <summary>Only the first time he enters.</summary>
        once,
    }

    /// <summary>Its volume at the start is the zone's full volume.</summary>
    public AudioSource audioSource = null!;
    public enumKind kindOfSound;
    public bool startOn;
    public float speedFadeMultiplier = 1;

    Transform? persoT;
    Routine? routineAudioSource;
    bool once_alreadyPlayed;
    bool persoInContact;
    float defaultVol;

    public void FadeOutVolume() => Begin(R_TurnOff());

    public bool getStatus() => persoInContact;

    protected override void OnStart()
    {
        (persoT, defaultVol) = (SceneObject.Find(Personaje.ObjectName)?.Transform, audioSource.Volume);
        audioSource.SpatialBlend = 1;
        // This can only switch looping on; a source already set to loop keeps looping even for
        // kind once.
        audioSource.Loop |= kindOfSound == enumKind.loop;
        if (startOn)
            audioSource.Play();
        else
        {
            audioSource.Volume = 0;
            audioSource.Stop();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // For kind once, the first entry sets the flag and later ones return here. Leaving doesn't
        // test the flag, so the sound still fades out.
        if (other.Transform != persoT || once_alreadyPlayed)
            return;
        (persoInContact, once_alreadyPlayed) = (true, kindOfSound == enumKind.once);
        Begin(R_TurnOn());
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Transform != persoT)
            return;
        persoInContact = false;
        FadeOutVolume();
    }

    void Begin(IEnumerable<Wait> fade)
    {
        Stop(routineAudioSource);
        routineAudioSource = Run(fade);
    }

    IEnumerable<Wait> R_TurnOn()
    {
        if (!audioSource.IsPlaying)
            audioSource.Play();
        // Passing the waits on keeps the fade inside this routine, so the one handle that Begin
        // stops covers all of it.
        foreach (var wait in R_FadeTo(defaultVol))
            yield return wait;
    }

    IEnumerable<Wait> R_TurnOff()
    {
        if (!audioSource.IsPlaying)
            yield break;
        foreach (var wait in R_FadeTo(0))
            yield return wait;
        audioSource.Stop();
    }

    IEnumerable<Wait> R_FadeTo(float volume)
    {
        // The fade starts from the present volume, so one that interrupts another makes no jump.
        // The multiplier sets its length, not the distance: at 2 the rate is 2 / 4 = 0.5, whether
        // the volume starts at zero or halfway. It must be above zero for progress to move.
        var start = audioSource.Volume;
        for (var progress = 0f; progress < 1; )
        {
            progress = Time.Rise(progress, speedFadeMultiplier / FadeSeconds, 1);
            audioSource.Volume = Maths.Lerp(start, volume, progress);
            yield return Wait.Frame;
        }
    }
}
