namespace Zephrin.Engine;

/// <summary>A sound that knows its length at once and makes its samples on demand.</summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> render) : EngineObject
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(render);

    public override string Name { get; set; } = name;
    public float Length => seconds;
    public float[] Samples => samples.Value;
}
