/*
 * Runs the weather as a cycle that renews itself: R_Storm plays the clouds and rain, starts the
 * rain's sound, sets off the lightning and last of all books the next LaunchStorm. The sound rises
 * and falls by two fades that share routine_audio, so that starting one stops the other and the
 * two do not fight over the volume. The scene's opening launches the first storm, and its exits
 * call StopPlayingProgressive.
 */
namespace Zephrin.Game;

/// <summary>The storm over the power station: clouds, then rain and its sound, and lightning that whitens the sky.</summary>
public sealed partial class _C7S1_Controlador
{
    const float RainSoundSeconds = 19.5f;
    const float SecondsBetweenStorms = 18;
    const int LaterLightnings = 3;

    public ParticleSystem particle_rain = null!;
    public ParticleSystem particle_clouds = null!;

    /// <summary>The sky between flashes.</summary>
    public Color initialCameraColor;
    public Color auxCameraColor;
    public Color whiteColor = Color.White;
    public AudioSource audioSource = null!;
    public float audio_maxVol = 0.45f;
    public AudioClip clip_rain = null!;
    public Routine? routine_audio;

    public void LaunchStorm() => Run(R_Storm());

    public void PlayProgressive(AudioClip clip)
    {
        // The old sound is cut and the volume set to 0 before the new clip plays, so the fade
        // rises from silence.
        audioSource.Stop();
        (audioSource.Clip, audioSource.Loop, audioSource.Volume) = (clip, true, 0);
        Stop(routine_audio);
        routine_audio = Run(R_PlayProgressive());
    }

    public void StopPlayingProgressive()
    {
        Stop(routine_audio);
        routine_audio = Run(R_StopPlayingProgressive());
    }

    IEnumerable<Wait> R_Storm()
    {
        particle_clouds.Play();
        yield return wait3secs;
        particle_rain.Play();
        PlayProgressive(clip_rain);
        CallAfter(RainSoundSeconds, StopPlayingProgressive);
        yield return wait3secs;

        yield return Wait.Seconds(Random.Range(1.4f, 4));
        var lightning = Run(R_CreateLightning());
        yield return wait05secs;
        lightning = Run(R_CreateLightning());
        yield return wait3secs;
        for (var i = 0; i < LaterLightnings && particle_rain.IsPlaying; i++)
        {
            // A flash spends about 0.97 seconds moving (1/6 + 0.6/6 + 0.6/3 + 1/2) besides its two
            // pauses, so it can outlast a gap of 1 second; it is stopped here so that two do not
            // write the sky together.
            Stop(lightning);
            lightning = Run(R_CreateLightning());
            yield return Wait.Seconds(Random.Range(1f, 6));
        }
        yield return Wait.Frame;
        CallAfter(SecondsBetweenStorms, LaunchStorm);
    }

    /// <summary>A flash, a flicker and a slow fade, each written straight into the sky's colour.</summary>
    IEnumerable<Wait> R_CreateLightning()
    {
        var level = 0f;
        foreach (var wait in Towards(1, 6))
            yield return wait;
        yield return wait01secs;
        foreach (var wait in Towards(0.4f, 6))
            yield return wait;
        foreach (var wait in Towards(1, 3))
            yield return wait;
        yield return wait01secs;
        foreach (var wait in Towards(0, 2))
            yield return wait;

        IEnumerable<Wait> Towards(float goal, float rate)
        {
            // The exact test relies on MoveTowards landing on the goal without stepping past it.
            do
            {
                level = Maths.MoveTowards(level, goal, rate * Time.Delta);
                mCamara.BackgroundColor = auxCameraColor = Maths.Lerp(initialCameraColor, whiteColor, level);
                yield return Wait.Frame;
            } while (level != goal);
        }
    }

    IEnumerable<Wait> R_PlayProgressive()
    {
        audioSource.Play();
        for (var t = 0f; t < 1; )
        {
            t = MathF.Min(t + Time.Delta, 1);
            audioSource.Volume = audio_maxVol * t;
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> R_StopPlayingProgressive()
    {
        // The fall starts from the volume of the moment, so a rise cut short at 0.2 goes from 0.2
        // to 0 without a jump.
        var start = audioSource.Volume;
        for (var t = 0f; t < 1; )
        {
            t = MathF.Min(t + Time.Delta, 1);
            audioSource.Volume = start * (1 - t);
            yield return Wait.Frame;
        }
        audioSource.Stop();
    }
}
