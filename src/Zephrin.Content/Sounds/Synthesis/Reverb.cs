namespace Zephrin.Content;

/// <summary>A soft hall: damped echoes side by side, then smeared.</summary>
internal static class Reverb
{
    const float Feedback = 0.86f;
    const float Damping = 0.35f;
    const int RunUp = 4 * AudioClip.SampleRate;

    static readonly int[] EchoDelays = [1433, 1601, 1867, 2053, 2251, 2399];
    static readonly int[] SmearDelays = [347, 113, 571];

    /// <summary>A loop is entered some seconds before its start, so that its own tail is already ringing there.</summary>
    public static void Add(float[] samples, float amount, bool loops, int spread)
    {
        if (amount <= 0)
            return;
        var echoes = EchoDelays.Select(delay => new float[delay + spread]).ToArray();
        var smears = SmearDelays.Select(delay => new float[delay + spread]).ToArray();
        var (echoAt, smearAt) = (new int[echoes.Length], new int[smears.Length]);
        var dulled = new float[echoes.Length];
        var lead = loops ? RunUp : 0;
        var index = ((-lead) % samples.Length + samples.Length) % samples.Length;
        for (var tick = 0; tick < lead + samples.Length; tick++)
        {
            var wet = 0f;
            for (var i = 0; i < echoes.Length; i++)
            {
                ref var echo = ref echoes[i][echoAt[i]];
                wet += echo;
                // The tiny offset keeps a dying tail out of the very slow subnormal floats.
                dulled[i] = echo * (1 - Damping) + dulled[i] * Damping + 1e-18f;
                echo = samples[index] + dulled[i] * Feedback;
                if (++echoAt[i] == echoes[i].Length)
                    echoAt[i] = 0;
            }
            for (var i = 0; i < smears.Length; i++)
            {
                ref var held = ref smears[i][smearAt[i]];
                var entering = wet + held / 2;
                (wet, held) = (held - entering / 2, entering);
                if (++smearAt[i] == smears[i].Length)
                    smearAt[i] = 0;
            }
            if (tick >= lead)
                samples[index] += wet * amount * 0.3f;
            if (++index == samples.Length)
                index = 0;
        }
    }
}
