namespace Zephrin.Engine;

/// <summary>A sound that knows its length at once, and makes its samples only when someone wants to hear them.</summary>
public sealed class AudioClip : EngineObject
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    readonly Func<float[]> render;
    readonly Lock making = new();
    volatile float[]? samples;

    public AudioClip(string name, float seconds, Func<float[]> render) =>
        (Name, Length, this.render) = (name, seconds, render);

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Made to be played round and round: its end runs on into its start.</summary>
    public bool Seamless { get; init; }

    /// <summary>Left and right in turn. Made by the first thread that asks, which may take a while.</summary>
    public float[] Samples
    {
        get
        {
            lock (making)
                return samples ??= render();
        }
    }

    /// <summary>The samples if they are already made. Never waits.</summary>
    public float[]? ReadySamples => samples;

    /// <summary>Lets the samples go. They are made again when next asked for.</summary>
    public void Release() => samples = null;
}
