namespace Zephrin.Content;

/// <summary>
/// A stretch of stereo sound to which voices are added at given times. Pitches are semitones, with middle C at 60 (see
/// <see cref="Note"/>); levels of voices are relative to each other, since the finished clip is brought to the loudness
/// that its own level asks for.
/// </summary>
public sealed partial class Synth
{
    const int Rate = AudioClip.SampleRate;
    const float EdgeFade = 0.004f;

    /// <summary>
    /// A clip's level is how loud it is beside the others, as an amplitude: at the usual level an effect's loudest moment
    /// is heard at <see cref="EffectLoudness"/>, at half of it 6 dB softer. A hum or a bed that plays on and on sits lower.
    /// </summary>
    public const float UsualLevel = 0.35f;

    public const float EffectLoudness = -18,
        BedLoudness = -24;

    /// <summary>No sample goes above this, whatever the loudness asks: a sound all attack is let be a little softer.</summary>
    const float Ceiling = 0.95f;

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
        float level = UsualLevel,
        float reverb = 0.2f
    ) => Clip(name, seconds, loops: false, compose, Loudest(EffectLoudness, level), reverb);

    /// <summary>A sound with no seam: whatever rings past its end, reverb included, goes on at its start.</summary>
    public static AudioClip Loop(
        string name,
        float seconds,
        Action<Synth> compose,
        float level = UsualLevel,
        float reverb = 0.2f
    ) => Clip(name, seconds, loops: true, compose, Loudest(BedLoudness, level), reverb);

    /// <summary>Music, brought to a loudness over its whole length rather than at its loudest moment.</summary>
    internal static AudioClip Music(
        string name,
        float seconds,
        bool loops,
        Action<Synth> compose,
        float loudness,
        float reverb
    ) => Clip(name, seconds, loops, compose, measured => measured.Whole - loudness, reverb);

    public static float Hertz(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12);

    /// <summary>Adds a voice of your own, asked for each sample in order by the seconds since it began. Pan runs from -1 to 1.</summary>
    public Synth Add(float at, float seconds, Func<float, float> voice, float level = 1, float pan = 0)
    {
        var (toRight, toLeft) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var (start, count) = ((int)(at * Rate), (int)(seconds * Rate));
        var end = loops ? count : Math.Min(count, left.Length - start);
        var edge = EdgeFade * Rate;
        var index = start % left.Length;
        for (var i = 0; i < end; i++)
        {
            var sample = voice((float)i / Rate) * level * MathF.Min(1, MathF.Min(i, count - i) / edge);
            left[index] += sample * toLeft;
            right[index] += sample * toRight;
            if (++index == left.Length)
                index = 0;
        }
        return this;
    }

    /// <summary>How many dB a clip lies above the loudness that its level asks for.</summary>
    static Func<Loudness, float> Loudest(float usual, float level) =>
        measured => measured.Loudest(Loudness.Moment) - usual - 20 * MathF.Log10(level / UsualLevel);

    static AudioClip Clip(
        string name,
        float seconds,
        bool loops,
        Action<Synth> compose,
        Func<Loudness, float> excess,
        float reverb
    ) => new(name, seconds, () =>
        {
            var synth = new Synth(name, seconds, loops);
            compose(synth);
            return synth.Finish(excess, reverb);
        }) { Seamless = loops };

    float[] Finish(Func<Loudness, float> excess, float reverb)
    {
        Reverb.Add(left, reverb, loops, spread: 0);
        Reverb.Add(right, reverb, loops, spread: 23);
        var fade = MathF.Min(0.25f * left.Length, 0.6f * Rate);
        var samples = new float[left.Length * 2];
        for (var i = 0; i < left.Length; i++)
        {
            var gain = loops ? 1 : Maths.SmoothStep(0, 1, (left.Length - 1 - i) / fade);
            (samples[2 * i], samples[2 * i + 1]) = (left[i] * gain, right[i] * gain);
        }
        var loudest = MathF.Max(samples.Max(MathF.Abs), 1e-6f);
        var level = MathF.Min(MathF.Pow(10, -excess(new Loudness(samples, loops)) / 20), Ceiling / loudest);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= level;
        return samples;
    }
}
