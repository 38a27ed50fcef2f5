namespace Zephrin.Engine;

/// <summary>Everything that is sounding. Sound keeps to real time, whatever the time scale.</summary>
public sealed class AudioWorld(App app)
{
    readonly List<Voice> voices = [];

    /// <summary>Raised for every clip that starts, inside the call that starts it.</summary>
    public event Action<Voice>? Started;

    public IReadOnlyList<Voice> Voices => voices;

    internal List<AudioListener> Listeners { get; } = [];

    /// <summary>Plays a clip once, to its end, with no source. Playing none is harmless.</summary>
    public void PlayAt(AudioClip? clip, Vector3 position, float volume = 1)
    {
        if (clip is not null)
            Start(new Voice(clip, volume, null, position));
    }

    internal Voice Start(Voice voice)
    {
        voices.Add(voice);
        Started?.Invoke(voice);
        return voice;
    }

    internal void Advance()
    {
        Vector3? ears = Listeners is [var first, ..] ? first.Transform.Position : null;
        foreach (var voice in voices)
            voice.Advance(app.Time.UnscaledDelta, ears);
        voices.RemoveAll(static voice => voice.IsOver);
    }
}
