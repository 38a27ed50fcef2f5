namespace Zephrin.Content;

/// <summary>
/// How loud a clip sounds: its energy through the ear's weighting (a lift above 1.5 kHz and a cut below 40 Hz), summed over
/// both channels, and read over windows of any length anywhere in the clip. A loop is read round its seam.
/// </summary>
public sealed class Loudness
{
    /// <summary>The weighted energy of the samples before each one, so that any window costs two look-ups.</summary>
    readonly double[] summed;
    readonly bool loops;

    /// <summary>The ear sums a sound's energy over about a fifth of a second, so a click is heard as softer than its peak says.</summary>
    public const float Moment = 0.2f;

    public Loudness(float[] samples, bool loops)
    {
        this.loops = loops;
        var frames = samples.Length / AudioClip.Channels;
        summed = new double[frames + 1];
        var energy = new double[frames];
        for (var channel = 0; channel < AudioClip.Channels; channel++)
        {
            var (shelf, cut) = (Filter.Shelf(), Filter.Cut());
            // A loop is weighted twice round, so that its filters are settled when the second round is read.
            for (var round = loops ? 0 : 1; round < 2; round++)
            for (var i = 0; i < frames; i++)
            {
                var weighted = cut.Next(shelf.Next(samples[i * AudioClip.Channels + channel]));
                if (round == 1)
                    energy[i] += weighted * weighted;
            }
        }
        for (var i = 0; i < frames; i++)
            summed[i + 1] = summed[i] + energy[i];
    }

    public float Seconds => (float)(summed.Length - 1) / AudioClip.SampleRate;

    /// <summary>Over the whole clip, in dB.</summary>
    public float Whole => Decibels(summed[^1] / (summed.Length - 1));

    /// <summary>Over the window of that many seconds, from that time, in dB. Before the start, a loop reads its end.</summary>
    public float Over(float from, float seconds)
    {
        var (start, count) = ((int)MathF.Round(from * AudioClip.SampleRate), (int)(seconds * AudioClip.SampleRate));
        var frames = summed.Length - 1;
        count = Math.Min(count, frames);
        double energy;
        if (loops)
        {
            start = (start % frames + frames) % frames;
            var end = start + count;
            energy =
                end <= frames ? summed[end] - summed[start] : summed[frames] - summed[start] + summed[end - frames];
        }
        else
        {
            var (first, last) = (Math.Clamp(start, 0, frames), Math.Clamp(start + count, 0, frames));
            energy = summed[last] - summed[first];
        }
        return Decibels(energy / count);
    }

    /// <summary>The loudest window of that length, stepped by a tenth of it.</summary>
    public float Loudest(float seconds)
    {
        var step = seconds / 10;
        var last = loops ? Seconds : MathF.Max(0, Seconds - seconds);
        var loudest = float.NegativeInfinity;
        for (var from = 0f; from <= last; from += step)
            loudest = MathF.Max(loudest, Over(from, seconds));
        return loudest;
    }

    /// <summary>The offset makes a full-scale tone near 1 kHz read as about 0 dB, as in broadcast meters.</summary>
    static float Decibels(double meanSquare) => (float)(-0.691 + 10 * Math.Log10(Math.Max(meanSquare, 1e-12)));

    /// <summary>A second-order filter, from the analogue shapes of the ear's weighting.</summary>
    sealed class Filter(double b0, double b1, double b2, double a1, double a2)
    {
        double x1,
            x2,
            y1,
            y2;

        public static Filter Shelf()
        {
            const double Centre = 1681.974450955533,
                Gain = 3.999843853973347,
                Q = 0.7071752369554196;
            var k = Math.Tan(Math.PI * Centre / AudioClip.SampleRate);
            var high = Math.Pow(10, Gain / 20);
            var band = Math.Pow(high, 0.4996667741545416);
            var a0 = 1 + k / Q + k * k;
            return new(
                (high + band * k / Q + k * k) / a0,
                2 * (k * k - high) / a0,
                (high - band * k / Q + k * k) / a0,
                2 * (k * k - 1) / a0,
                (1 - k / Q + k * k) / a0
            );
        }

        public static Filter Cut()
        {
            const double Corner = 38.13547087602444,
                Q = 0.5003270373238773;
            var k = Math.Tan(Math.PI * Corner / AudioClip.SampleRate);
            var a0 = 1 + k / Q + k * k;
            return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
        }

        public double Next(double x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
