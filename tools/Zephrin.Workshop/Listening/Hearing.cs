namespace Zephrin.Workshop;

/// <summary>What one clip measures: its levels, and where its energy lies in frequency.</summary>
public sealed record Hearing(string Name, float Seconds, bool Loops)
{
    const int Size = 4096;
    const float Bright = 5000;

    public float PeakDb { get; init; }

    /// <summary>Over the whole clip, unweighted.</summary>
    public float RmsDb { get; init; }

    /// <summary>The loudest moment, weighted as the ear hears.</summary>
    public float LoudestDb { get; init; }

    /// <summary>Over the whole clip, weighted: for a loop, its loudness as a whole.</summary>
    public float WholeDb { get; init; }

    /// <summary>The share of the energy that lies at the strongest frequency: near 1, a bare tone.</summary>
    public float ToneShare { get; init; }

    /// <summary>The centre of gravity of the spectrum.</summary>
    public float CentreHertz { get; init; }

    /// <summary>The share of the energy above 5 kHz.</summary>
    public float BrightShare { get; init; }

    public static Hearing Of(AudioClip clip)
    {
        var samples = clip.Samples;
        var loudness = new Loudness(samples, clip.Seamless);
        var mono = Mono(samples);
        var (tone, centre, bright) = Balance(mono);
        return new(clip.Name, clip.Length, clip.Seamless)
        {
            PeakDb = Decibels(samples.Max(MathF.Abs)),
            RmsDb = 10 * MathF.Log10(MathF.Max(samples.Average(sample => sample * sample), 1e-12f)),
            LoudestDb = loudness.Loudest(Loudness.Moment),
            WholeDb = loudness.Whole,
            ToneShare = tone,
            CentreHertz = centre,
            BrightShare = bright,
        };
    }

    public static float[] Mono(float[] samples) =>
        [.. Enumerable.Range(0, samples.Length / 2).Select(i => (samples[2 * i] + samples[2 * i + 1]) / 2)];

    static float Decibels(float amplitude) => 20 * MathF.Log10(MathF.Max(amplitude, 1e-6f));

    static (float Tone, float Centre, float Bright) Balance(float[] mono)
    {
        var power = new double[Size / 2 + 1];
        var spectrum = new Spectrum(Size);
        for (var start = -Size / 2; start < mono.Length; start += Size / 2)
        {
            var magnitudes = spectrum.Of(mono, start);
            for (var bin = 0; bin < power.Length; bin++)
                power[bin] += magnitudes[bin] * magnitudes[bin];
        }
        var lowest = (int)(20f * Size / AudioClip.SampleRate);
        var total = Math.Max(power.Skip(lowest).Sum(), 1e-12);
        var strongest = Enumerable.Range(lowest, power.Length - lowest).MaxBy(bin => power[bin]);
        // A window spreads one frequency over a few bins.
        var tone = Enumerable.Range(strongest - 2, 5).Sum(bin => power[Math.Clamp(bin, 0, power.Length - 1)]);
        var centre = Enumerable.Range(lowest, power.Length - lowest).Sum(bin => Spectrum.Hertz(bin, Size) * power[bin]);
        var bright = Enumerable
            .Range(lowest, power.Length - lowest)
            .Where(bin => Spectrum.Hertz(bin, Size) > Bright)
            .Sum(bin => power[bin]);
        return ((float)(tone / total), (float)(centre / total), (float)(bright / total));
    }
}
