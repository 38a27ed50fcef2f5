/*
 * Composes the cracking and the breaking of the glass from noise, knocks, bells and pads layered
 * at set times. Random pitches, gaps and pans come from a generator seeded by the clip name, so
 * they depend on the order of the calls.
 */
namespace Zephrin.Content;

/// <summary>The glass floor of world 4, and the shaft under it.</summary>
public static class GlassSounds
{
    public static readonly AudioClip Crack = Synth.Effect(
        "glass crack",
        seconds: 1.4f,
        s =>
        {
            foreach (var at in (float[])[0, 0.07f, 0.3f, 0.36f, 0.41f, 0.66f, 0.72f, 0.8f, 0.85f, 0.9f])
                s.Hush(at, 6500, 3000, 0.06f, s.Random.Range(0.5f, 1), focus: 2, pan: s.Random.Range(-0.7f, 0.7f))
                    .Knock(at, Note.Step(s.Random.Range(10, 15)), 0.09f, 0.4f);
        },
        reverb: 0.35f
    );

    /// <summary>The crash, and then chimes for as long as he floats.</summary>
    public static readonly AudioClip Shatter = Synth.Effect(
        "glass shatter",
        seconds: 15,
        s =>
        {
            s.Glide(0, Note.D - Note.Octave, Note.D - Note.Octave * 3, 1.6f, 1.2f).Hush(0, 8000, 900, 1.5f, 1.1f);
            // Squaring spreads the chimes out: gaps grow from 2 ms to 82 ms, the last starting at
            // 0.882 s.
            for (var i = 0; i < 22; i++)
                Chime(s, at: i * i * 0.002f, level: 0.3f);
            // Starting before 12.5 s, each 1.6 s chime ends before the closing fade begins at 14.4
            // s.
            for (var at = 1.6f; at < 12.5f; at += s.Random.Range(0.2f, 0.7f))
                Chime(s, at, level: s.Random.Range(0.06f, 0.2f));
            foreach (var pitch in (int[])[Note.D - Note.Octave, Note.A - Note.Octave, Note.E])
                s.Pad(0.8f, pitch, seconds: 13, level: 0.2f);
        },
        level: 0.45f,
        reverb: 0.45f
    );

    static void Chime(Synth synth, float at, float level) =>
        synth.Bell(at, Note.Step(synth.Random.Range(6, 15)), 1.6f, level, pan: synth.Random.Range(-0.9f, 0.9f));
}
