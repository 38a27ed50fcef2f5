namespace Zephrin.Engine;

/// <summary>Plays its own clip, and any number of others once over it. It falls silent when disabled.</summary>
public sealed class AudioSource : Component
{
    readonly List<Voice> voices = [];
    Voice? own;

    /// <summary>Changing it ends the playing of the former clip.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                own?.Stop();
            field = value;
        }
    }

    public bool Loop { get; set; }

    /// <summary>Plays its clip whenever it comes to life.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>0..1. Like the pitch, it also governs what is already sounding.</summary>
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>The speed of playback: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>At 0 the sound is everywhere alike; at 1 it leans to its side and fades out over its range.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>The distance from the listener at which a spatial sound can no longer be heard.</summary>
    public float Range { get; set; } = float.PositiveInfinity;

    /// <summary>Anything sounds from here, its own clip or another.</summary>
    public bool IsPlaying => voices.Exists(static voice => !voice.IsOver);

    /// <summary>Starts its clip from the beginning.</summary>
    public void Play()
    {
        own?.Stop();
        own = Start(Clip, 1);
    }

    /// <summary>Playing none is harmless.</summary>
    public void PlayOnce(AudioClip? clip, float volume = 1) => Start(clip, volume);

    public void Stop()
    {
        foreach (var voice in voices)
            voice.Stop();
        voices.Clear();
    }

    internal bool Repeats(Voice voice) => Loop && voice == own;

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    Voice? Start(AudioClip? clip, float volume)
    {
        if (clip is null || !IsLive)
            return null;
        voices.RemoveAll(static voice => voice.IsOver);
        voices.Add(App.Audio.Start(new Voice(clip, volume, this, Transform.Position)));
        return voices[^1];
    }
}
