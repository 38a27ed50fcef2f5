namespace Zephrin.Content;

/// <summary>The voices that only the music needs: held reeds and bows, a buzzing pulse, bright struck metal, and a few drums.</summary>
public sealed partial class Synth
{
    /// <summary>A reed: odd harmonics over a breath, with a slow waver once the note has settled.</summary>
    public Synth Reed(float at, float pitch, float seconds, float level = 1, float pan = 0)
    {
        var (step, phase) = (Hertz(pitch) / Rate, 0f);
        Hush(at, Hertz(pitch) * 3, Hertz(pitch) * 2, seconds * 0.8f, level * 0.06f, attack: 0.05f, focus: 3, pan: pan);
        return Add(at, seconds, Voice, level * 0.5f, pan);

        float Voice(float t)
        {
            var waver = 1 + 0.004f * MathF.Sin(MathF.Tau * 5.2f * t) * Maths.Clamp01(t / 0.5f - 0.4f);
            phase = (phase + step * waver) % 1;
            // The odd harmonics from the sine alone: sin 3a, 5a and 7a as powers of sin a.
            var x = MathF.Sin(phase * MathF.Tau);
            var (x2, x3) = (x * x, x * x * x);
            var (third, fifth) = (3 * x - 4 * x3, x * (5 - 20 * x2 + 16 * x2 * x2));
            var seventh = x * (7 - 56 * x2 + 112 * x2 * x2 - 64 * x2 * x2 * x2);
            return Held(t, 0.08f, seconds) * (x + 0.4f * third + 0.22f * fifth + 0.1f * seventh);
        }
    }

    /// <summary>A bowed string: every harmonic, a slow bow and a wide vibrato.</summary>
    public Synth Bow(float at, float pitch, float seconds, float level = 1, float pan = 0)
    {
        var (step, phase) = (Hertz(pitch) / Rate, Random.Value);
        return Add(at, seconds, Voice, level * 0.45f, pan);

        float Voice(float t)
        {
            var vibrato = 1 + 0.006f * MathF.Sin(MathF.Tau * 5.6f * t) * Maths.Clamp01(t / 0.6f);
            phase = (phase + step * vibrato) % 1;
            var (sine, cosine) = MathF.SinCos(phase * MathF.Tau);
            const float Share = 0.62f;
            return Held(t, 0.22f, seconds) * sine * (1 - Share) / (1 - 2 * Share * cosine + Share * Share);
        }
    }

    /// <summary>A square wave that starts bright and dulls as it dies: the hum of a machine that plays a tune.</summary>
    public Synth Buzz(float at, float pitch, float seconds, float level = 1, float pan = 0)
    {
        var (step, phase, dulled) = (Hertz(pitch) / Rate, 0f, 0f);
        return Add(at, seconds, Voice, level * 0.35f, pan);

        float Voice(float t)
        {
            phase = (phase + step) % 1;
            // A little narrower than half, for a reedier buzz, and centred so that it holds no steady push.
            const float Duty = 0.42f;
            var square = (phase < Duty ? 1 : -1) - (2 * Duty - 1);
            // The filter closes from bright to round over the note.
            var open = 0.04f + 0.5f * MathF.Exp(-t * 9);
            dulled += (square - dulled) * open;
            return Envelope(t, 0.005f, seconds) * dulled;
        }
    }

    /// <summary>A small bright bar of metal: a music box, a celesta, a drop on glass.</summary>
    public Synth Tine(float at, float pitch, float seconds = 1.5f, float level = 1, float pan = 0) =>
        Struck(at, pitch, seconds, level, pan, [(1, 1, 1), (3.0f, 0.12f, 3), (5.4f, 0.22f, 6), (8.9f, 0.1f, 9)]);

    /// <summary>A low drum: a thud that drops in pitch, with a soft knock on the skin.</summary>
    public Synth Drum(float at, float pitch, float level = 1, float pan = 0) =>
        Glide(at, pitch + 7, pitch, 0.35f, level).Hush(at, 1800, 900, 0.04f, level * 0.25f, pan: pan);

    /// <summary>A seed shaker or a brush: a breath of high noise.</summary>
    public Synth Shaker(float at, float level = 1, float pan = 0) =>
        Hush(at, 9000, 7000, 0.07f, level, attack: 0.02f, focus: 1.2f, pan: pan);

    /// <summary>Sticks or a wooden rim: very short, very high.</summary>
    public Synth Rim(float at, float level = 1, float pan = 0) =>
        Knock(at, Note.E + 2 * Note.Octave, 0.05f, level).Hush(at, 5000, 3000, 0.02f, level * 0.4f, focus: 2, pan: pan);

    /// <summary>A held note that comes in over its attack, holds, and lets go over the last fifth.</summary>
    static float Held(float t, float attack, float seconds) =>
        Maths.SmoothStep(0, 1, t / attack) * Maths.SmoothStep(0, 1, (seconds - t) / (0.2f * seconds));
}
