namespace Zephrin.Workshop;

/// <summary>
/// The beat of a piece, from its sound alone: where new sound starts (the rise of energy, band by band, between short
/// frames), and at what spacing those starts repeat best.
/// </summary>
public static class Tempo
{
    const int Size = 2048,
        Hop = 441;
    const float FramesPerSecond = (float)AudioClip.SampleRate / Hop;
    const float Slowest = 30,
        Fastest = 200;
    const int Multiples = 4;
    const float NearlyAsWell = 0.8f;

    /// <summary>In beats a minute.</summary>
    public static float Of(float[] mono, bool loops)
    {
        var onsets = Sharpened(Onsets(mono));
        var mean = onsets.Average();
        for (var i = 0; i < onsets.Length; i++)
            onsets[i] -= mean;
        var (shortest, longest) = ((int)(FramesPerSecond * 60 / Fastest), (int)(FramesPerSecond * 60 / Slowest));
        var scores = new float[Multiples * longest + 2];
        for (var lag = shortest - 1; lag < scores.Length; lag++)
        {
            var sum = 0f;
            var count = loops ? onsets.Length : onsets.Length - lag;
            for (var i = 0; i < count; i++)
                sum += onsets[i] * onsets[(i + lag) % onsets.Length];
            scores[lag] = sum / Math.Max(count, 1);
        }
        // A spacing is a beat as far as the starts fall on its grid: at it, and at twice, three and four times it. Of the
        // spacings that fit nearly as well as the best, the beat is the shortest, the step that the music walks in.
        var fits = Enumerable
            .Range(shortest, longest - shortest + 1)
            .ToDictionary(lag => lag, lag => Enumerable.Range(1, Multiples).Average(times => scores[times * lag]));
        var bestFit = fits.Values.Max();
        var best = fits.Where(fit => fit.Value >= NearlyAsWell * bestFit).Min(fit => fit.Key);
        // Between frames: the top of a parabola through the best lag and its neighbours.
        var (before, at, after) = (scores[best - 1], scores[best], scores[best + 1]);
        var bend = before - 2 * at + after;
        var exact = best + (bend < 0 ? 0.5f * (before - after) / bend : 0);
        return FramesPerSecond * 60 / exact;
    }

    /// <summary>
    /// Only what stands above its surroundings is a start: the hiss of wind and the swell of the chords rise and fall too
    /// slowly to be heard as a beat.
    /// </summary>
    static float[] Sharpened(float[] onsets)
    {
        const int Reach = (int)(FramesPerSecond * 0.3f);
        var sharpened = new float[onsets.Length];
        for (var i = 0; i < onsets.Length; i++)
        {
            var (from, to) = (Math.Max(0, i - Reach), Math.Min(onsets.Length, i + Reach + 1));
            var surroundings = 0f;
            for (var j = from; j < to; j++)
                surroundings += onsets[j];
            sharpened[i] = MathF.Max(0, onsets[i] - surroundings / (to - from));
        }
        return sharpened;
    }

    static float[] Onsets(float[] mono)
    {
        var count = Math.Max(0, (mono.Length - Size) / Hop);
        var onsets = new float[count];
        var spectrum = new Spectrum(Size);
        var (bands, last) = (new float[Size / 2 + 1], new float[Size / 2 + 1]);
        for (var frame = 0; frame < count; frame++)
        {
            var magnitudes = spectrum.Of(mono, frame * Hop);
            for (var bin = 0; bin < bands.Length; bin++)
                bands[bin] = MathF.Log(1 + 100 * magnitudes[bin]);
            if (frame > 0)
                for (var bin = 2; bin < bands.Length / 2; bin++)
                    onsets[frame] += MathF.Max(0, bands[bin] - last[bin]);
            (bands, last) = (last, bands);
        }
        return onsets;
    }
}
