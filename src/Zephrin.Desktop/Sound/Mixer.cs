using System.Runtime.InteropServices;

namespace Zephrin.Desktop;

/// <summary>Turns an app's voices into one stream of samples. It only listens, so the game runs the same without it.</summary>
internal sealed class Mixer(App app)
{
    const float Ceiling = 0.95f;
    const float LimiterRecovery = 1 / (0.25f * AudioClip.SampleRate);

    readonly ClipStore store = new(app);
    readonly List<MixerChannel> channels = [];
    readonly HashSet<Voice> known = [];
    readonly Lock mixing = new();
    float limiterGain = 1;
    bool isPaused;

    /// <summary>Catches up with the game. To be called on its thread, between frames.</summary>
    public void Follow()
    {
        store.Follow();
        lock (mixing)
        {
            isPaused = app.IsPaused;
            channels.RemoveAll(static channel => channel.IsDone);
            known.RemoveWhere(static voice => voice.IsOver);
            for (var i = 0; i < app.Audio.Voices.Count; i++)
                if (app.Audio.Voices[i] is { IsOver: false } voice && known.Add(voice))
                    channels.Add(new MixerChannel(voice));
            foreach (var channel in channels)
                channel.Follow();
        }
    }

    /// <summary>Fills the block with the next samples, left and right in turn.</summary>
    public void Mix(Span<float> block)
    {
        block.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(block);
        lock (mixing)
            foreach (var channel in channels)
                channel.AddTo(frames, isPaused);
        Limit(frames);
    }

    /// <summary>Turns the whole mix down when it would clip, and slowly up again.</summary>
    void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            limiterGain += (1 - limiterGain) * LimiterRecovery;
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            frame *= limiterGain;
        }
    }
}
