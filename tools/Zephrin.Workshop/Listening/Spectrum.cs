namespace Zephrin.Workshop;

/// <summary>
/// The strength of each frequency in a short stretch of sound, through a smooth window. One is kept for a whole clip and
/// its arrays are used again for every stretch: a clip is thousands of stretches, and fresh arrays for each would keep
/// the collector busier than the sums.
/// </summary>
internal sealed class Spectrum(int size)
{
    readonly double[] real = new double[size],
        imaginary = new double[size];
    readonly double[] window = [.. Enumerable.Range(0, size).Select(i => 0.5 - 0.5 * Math.Cos(Math.Tau * i / size))];
    readonly float[] magnitudes = new float[size / 2 + 1];

    /// <summary>
    /// Magnitudes of the bins from 0 to half the sample rate, of the samples from <paramref name="start"/>. The same
    /// array comes back each time, overwritten.
    /// </summary>
    public float[] Of(float[] mono, int start)
    {
        for (var i = 0; i < size; i++)
        {
            var at = start + i;
            real[i] = at >= 0 && at < mono.Length ? mono[at] * window[i] : 0;
        }
        Array.Clear(imaginary);
        Transform(real, imaginary);
        for (var bin = 0; bin < magnitudes.Length; bin++)
            magnitudes[bin] = (float)Math.Sqrt(real[bin] * real[bin] + imaginary[bin] * imaginary[bin]);
        return magnitudes;
    }

    public static float Hertz(int bin, int size) => (float)bin * AudioClip.SampleRate / size;

    /// <summary>The fast Fourier transform, in place, of a length that is a power of two.</summary>
    static void Transform(double[] real, double[] imaginary)
    {
        var n = real.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
            {
                (real[i], real[j]) = (real[j], real[i]);
                (imaginary[i], imaginary[j]) = (imaginary[j], imaginary[i]);
            }
        }
        for (var length = 2; length <= n; length <<= 1)
        {
            var (stepSine, stepCosine) = Math.SinCos(-Math.Tau / length);
            for (var i = 0; i < n; i += length)
            {
                var (cosine, sine) = (1.0, 0.0);
                for (var k = 0; k < length / 2; k++)
                {
                    var (a, b) = (i + k, i + k + length / 2);
                    var (re, im) = (real[b] * cosine - imaginary[b] * sine, real[b] * sine + imaginary[b] * cosine);
                    (real[b], imaginary[b]) = (real[a] - re, imaginary[a] - im);
                    (real[a], imaginary[a]) = (real[a] + re, imaginary[a] + im);
                    (cosine, sine) = (cosine * stepCosine - sine * stepSine, cosine * stepSine + sine * stepCosine);
                }
            }
        }
    }
}
