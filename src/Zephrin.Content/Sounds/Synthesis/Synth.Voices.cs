namespace Zephrin.Content;

public sealed partial class Synth
{
    const int GlideStride = 8;

    /// <summary>A soft glass bell that dies away over that many seconds.</summary>
    public Synth Bell(float at, float pitch, float seconds = 2, float level = 1, float pan = 0) =>
        Struck(
            at,
            pitch,
            seconds,
            level,
            pan,
            [(1, 1, 1), (2.003f, 0.32f, 1.7f), (3.01f, 0.1f, 2.6f), (4.17f, 0.07f, 4), (5.43f, 0.03f, 6)]
        );

    /// <summary>A plucked string, like a small harp.</summary>
    public Synth Pluck(float at, float pitch, float seconds = 1.2f, float level = 1, float pan = 0) =>
        Struck(
            at,
            pitch,
            seconds,
            level,
            pan,
            [(1, 1, 1), (2, 0.45f, 1.6f), (3, 0.25f, 2.5f), (4, 0.12f, 3.8f), (5, 0.07f, 5.5f), (6, 0.04f, 8)]
        );

    /// <summary>A wooden bar: round and short. Very short, it is a click.</summary>
    public Synth Knock(float at, float pitch, float seconds = 0.3f, float level = 1, float pan = 0) =>
        Struck(at, pitch, seconds, level, pan, [(1, 1, 1), (2.76f, 0.25f, 2.5f), (3.99f, 0.2f, 4), (9.1f, 0.05f, 8)]);

    /// <summary>A warm held note that swells and sinks: two slightly detuned voices, one to each side.</summary>
    public Synth Pad(float at, float pitch, float seconds, float level = 1, float brightness = 0.3f)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Swelling(at, seconds, Hertz(pitch + side * 0.05f), Random.Value, level / 2, side * 0.6f, brightness);
        return this;
    }

    /// <summary>
    /// One side of a pad, written straight into the channels as <see cref="Ring"/> is: the wave turns as a pointer on a
    /// circle, and every harmonic comes at once, each this share of the one below, the share opening as the note swells.
    /// </summary>
    void Swelling(float at, float seconds, float hertz, float phase, float level, float pan, float brightness)
    {
        const int Stride = 32;
        var (toRight, toLeft) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var (start, count) = ((int)(at * Rate), (int)(seconds * Rate));
        var end = loops ? count : Math.Min(count, left.Length - start);
        var (turnY, turnX) = Math.SinCos(Math.Tau * hertz / Rate);
        var (y, x) = Math.SinCos(Math.Tau * phase);
        var edge = EdgeFade * Rate;
        var index = start % left.Length;
        var (gain, twice, both) = (0f, 0f, 1f);
        for (var i = 0; i < end; i++)
        {
            // The swell moves slowly beside the wave, so its shape is worked out afresh only every few samples.
            if (i % Stride == 0)
            {
                var swell = Swell((float)i / count);
                var share = brightness * (0.5f + 0.5f * swell);
                (gain, twice, both) = (swell * (1 - share) * level, 2 * share, 1 + share * share);
            }
            (x, y) = (x * turnX - y * turnY, x * turnY + y * turnX);
            var sample = gain * (float)y / (both - twice * (float)x);
            if (i < edge || count - i < edge)
                sample *= MathF.Min(i, count - i) / edge;
            left[index] += sample * toLeft;
            right[index] += sample * toRight;
            if (++index == left.Length)
                index = 0;
        }
    }

    /// <summary>A soft tone that slides from one pitch to another. With no attack it starts at once and dies away: a thud, a drop.</summary>
    public Synth Glide(
        float at,
        float fromPitch,
        float toPitch,
        float seconds,
        float level = 1,
        float attack = 0,
        float pan = 0
    )
    {
        var (phase, step, sample) = (0f, 0f, 0);
        return Add(at, seconds, Voice, level, pan);

        float Voice(float t)
        {
            // The pitch moves slowly beside the wave, so it is worked out afresh only every few samples.
            if (sample++ % GlideStride == 0)
                step = Hertz(Maths.Lerp(fromPitch, toPitch, Ease.OutQuad.At(t / seconds))) / Rate;
            phase = (phase + step) % 1;
            return Envelope(t, attack, seconds)
                * (MathF.Sin(phase * MathF.Tau) + 0.15f * MathF.Sin(2 * phase * MathF.Tau));
        }
    }

    /// <summary>Noise through a band that sweeps between two frequencies: steps, dust, wind, steam. Focus 0.5 is a hiss, 8 a whistle.</summary>
    public Synth Hush(
        float at,
        float fromHertz,
        float toHertz,
        float seconds,
        float level = 1,
        float attack = 0,
        float focus = 1,
        float pan = 0
    )
    {
        var band = new BandFilter(focus);
        return Add(
            at,
            seconds,
            t =>
                Envelope(t, attack, seconds)
                * band.Next(Random.Range(-1f, 1f), Maths.Lerp(fromHertz, toHertz, t / seconds)),
            level,
            pan
        );
    }

    /// <summary>Rain over the whole clip: each drop a short hiss sweeping down to one band, at its own time, loudness and place.</summary>
    public Synth Raindrops(
        int drops,
        float lowestHertz,
        float highestHertz,
        float toHertz,
        float softest,
        float loudest
    )
    {
        for (var drop = 0; drop < drops; drop++)
            Hush(
                Random.Range(0, Seconds),
                Random.Range(lowestHertz, highestHertz),
                toHertz,
                0.03f,
                Random.Range(softest, loudest),
                focus: 3,
                pan: Random.Range(-0.8f, 0.8f)
            );
        return this;
    }

    /// <summary>Even noise from end to end of a loop: water, rain, a fire's roar.</summary>
    public Synth Wash(float hertz, float level = 1, float focus = 0.7f)
    {
        var overlap = MathF.Min(0.5f, Seconds / 2);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var band = new BandFilter(focus);
            Add(
                0,
                Seconds + overlap,
                t =>
                    MathF.Sqrt(Maths.Clamp01(MathF.Min(t, Seconds + overlap - t) / overlap))
                    * band.Next(Random.Range(-1f, 1f), hertz),
                level,
                side * 0.7f
            );
        }
        return this;
    }

    /// <summary>An even hum from end to end of a loop, tuned so that whole waves fit.</summary>
    public Synth Drone(float pitch, float level = 1, float brightness = 0.3f)
    {
        var waves = MathF.Round(Hertz(pitch) * Seconds);
        for (var i = 0; i < left.Length; i++)
        {
            var (sine, cosine) = Math.SinCos(Math.Tau * waves * i / left.Length);
            var sample =
                level
                * 0.7f
                * (float)(sine * (1 - brightness) / (1 - 2 * brightness * cosine + brightness * brightness));
            left[i] += sample;
            right[i] += sample;
        }
        return this;
    }

    static float Swell(float progress) => Maths.SmoothStep(0, 1, MathF.Min(progress / 0.35f, (1 - progress) / 0.45f));

    static float Envelope(float t, float attack, float seconds) =>
        t < attack
            ? Maths.SmoothStep(0, 1, t / attack)
            : MathF.Pow(Maths.Clamp01(1 - (t - attack) / (seconds - attack)), 2.5f);

    /// <summary>Partials that ring and die away, each by its own multiple of the pitch, of the level and of the rate of decay.</summary>
    Synth Struck(
        float at,
        float pitch,
        float seconds,
        float level,
        float pan,
        ReadOnlySpan<(float Ratio, float Level, float Decay)> partials
    )
    {
        const float Silence = 6.5f;
        foreach (var partial in partials)
        {
            var hertz = Hertz(pitch) * partial.Ratio;
            if (hertz > Rate * 0.4f)
                continue;
            var life = seconds / partial.Decay;
            Ring(at, life, Math.Exp(-Silence / (life * Rate)), Math.Tau * hertz / Rate, level * partial.Level, pan);
        }
        return this;
    }

    /// <summary>
    /// One partial that rings and dies away, written straight into the channels: most notes are made of these, so they
    /// skip the general path of <see cref="Add"/>, though they are shaped just as it shapes a voice.
    /// </summary>
    void Ring(float at, float seconds, double fading, double radians, float level, float pan)
    {
        var (toRight, toLeft) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var (start, count) = ((int)(at * Rate), (int)(seconds * Rate));
        var end = loops ? count : Math.Min(count, left.Length - start);
        var (turnX, turnY) = (fading * Math.Cos(radians), fading * Math.Sin(radians));
        var (x, y) = (1.0, 0.0);
        var edge = EdgeFade * Rate;
        var index = start % left.Length;
        for (var i = 0; i < end; i++)
        {
            (x, y) = (x * turnX - y * turnY, x * turnY + y * turnX);
            var sample = (float)y * level * MathF.Min(1, MathF.Min(i, count - i) / edge);
            left[index] += sample * toLeft;
            right[index] += sample * toRight;
            if (++index == left.Length)
                index = 0;
        }
    }

    sealed class BandFilter(float focus)
    {
        float low,
            band;

        float hertz = -1,
            g;

        public float Next(float input, float hertz)
        {
            // A band that sweeps moves little from one sample to the next; the tangent is the dear part.
            if (MathF.Abs(hertz - this.hertz) > this.hertz * 0.002f)
                (this.hertz, g) = (hertz, MathF.Tan(MathF.PI * MathF.Min(hertz, Rate * 0.45f) / Rate));
            var passed = (band + g * (input - low)) / (1 + g * (g + 1 / focus));
            band = 2 * passed - band;
            low += 2 * g * passed;
            // A narrow or low band holds less of the noise: make up for it, so that a level means the same everywhere.
            return passed * 0.5f / MathF.Sqrt(g * focus);
        }
    }
}
