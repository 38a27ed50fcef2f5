namespace Zephrin.Content;

/// <summary>
/// A stretch of stereo sound to which voices are added at given times. Pitches are semitones, with middle C at 60 (see
/// <see cref="Note"/>); levels are relative to each other, since the finished clip is brought to one peak.
/// </summary>
public sealed partial class Synth
{
    const int Rate = AudioClip.SampleRate;
    const float EdgeFade = 0.004f;

    readonly float[] left,
        right;
    readonly bool loops;

    Synth(string name, float seconds, bool loops)
    {
        (left, right) = (new float[(int)(seconds * Rate)], new float[(int)(seconds * Rate)]);
        this.loops = loops;
        Random = new SeededRandom(name.Aggregate(0, (hash, letter) => hash * 31 + letter));
    }

    public SeededRandom Random { get; }
    public float Seconds => (float)left.Length / Rate;

    /// <summary>A sound that plays once. Whatever still rings near its end is faded out.</summary>
    public static AudioClip Effect(
        string name,
        float seconds,
        Action<Synth> compose,
        float peak = 0.5f,
        float reverb = 0.2f
    ) => Clip(name, seconds, loops: false, compose, peak, reverb);

    /// <summary>A sound with no seam: whatever rings past its end, reverb included, goes on at its start.</summary>
    public static AudioClip Loop(
        string name,
        float seconds,
        Action<Synth> compose,
        float peak = 0.5f,
        float reverb = 0.2f
    ) => Clip(name, seconds, loops: true, compose, peak, reverb);

    public static float Hertz(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12);

    /// <summary>Adds a voice of your own, asked for each sample in order by the seconds since it began. Pan runs from -1 to 1.</summary>
    public Synth Add(float at, float seconds, Func<float, float> voice, float level = 1, float pan = 0)
    {
        var (toRight, toLeft) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var (start, count) = ((int)(at * Rate), (int)(seconds * Rate));
        for (var i = 0; i < count && (loops || start + i < left.Length); i++)
        {
            var sample = voice((float)i / Rate) * level * MathF.Min(1, MathF.Min(i, count - i) / (EdgeFade * Rate));
            var index = (start + i) % left.Length;
            left[index] += sample * toLeft;
            right[index] += sample * toRight;
        }
        return this;
    }

    static AudioClip Clip(string name, float seconds, bool loops, Action<Synth> compose, float peak, float reverb) =>
        new(name, seconds, () =>
        {
            var synth = new Synth(name, seconds, loops);
            compose(synth);
            return synth.Finish(peak, reverb);
        });

    float[] Finish(float peak, float reverb)
    {
        Reverb.Add(left, reverb, loops, spread: 0);
        Reverb.Add(right, reverb, loops, spread: 23);
        var loudest = MathF.Max(left.Max(MathF.Abs), right.Max(MathF.Abs));
        var fade = MathF.Min(0.25f * left.Length, 0.6f * Rate);
        var samples = new float[left.Length * 2];
        for (var i = 0; i < left.Length; i++)
        {
            var gain =
                peak / MathF.Max(loudest, 1e-6f) * (loops ? 1 : Maths.SmoothStep(0, 1, (left.Length - 1 - i) / fade));
            (samples[2 * i], samples[2 * i + 1]) = (left[i] * gain, right[i] * gain);
        }
        return samples;
    }
}
