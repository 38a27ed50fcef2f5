namespace Zephrin.Workshop;

/// <summary>The strength of each frequency in a short stretch of sound, through a smooth window.</summary>
internal static class Spectrum
{
    /// <summary>Magnitudes of the bins from 0 to half the sample rate, of <paramref name="size"/> samples from <paramref name="start"/>.</summary>
    public static float[] Of(float[] mono, int start, int size)
    {
        var real = new double[size];
        var imaginary = new double[size];
        for (var i = 0; i < size; i++)
        {
            var at = start + i;
            var window = 0.5 - 0.5 * Math.Cos(Math.Tau * i / size);
            real[i] = at >= 0 && at < mono.Length ? mono[at] * window : 0;
        }
        Transform(real, imaginary);
        var magnitudes = new float[size / 2 + 1];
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
