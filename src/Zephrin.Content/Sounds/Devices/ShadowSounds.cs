/*
 * Builds three clips once, at type initialisation, each from a lambda that layers tones on a
 * Synth: two go through Synth.Effect, the last through Synth.Loop.
 */
namespace Zephrin.Content;

/// <summary>The sounds of long shadows and of the totem.</summary>
public static class ShadowSounds
{
    const int Octave = Note.Octave;

    /// <summary>
    /// The hush rises over the same 0.2 seconds after which the bell enters, so the bell lands at
    /// its peak.
    /// </summary>
    public static readonly AudioClip Firm = Synth.Effect(
        "shadow-firm",
        1.8f,
        s =>
            s.Hush(0, 300, 1400, 0.5f, 0.4f, attack: 0.2f)
                .Pluck(0.1f, Note.E - Octave, 1.4f)
                .Bell(0.2f, Note.B - Octave, 1.4f, 0.6f),
        level: 0.3f,
        reverb: 0.4f
    );

    public static readonly AudioClip Melt = Synth.Effect(
        "shadow-melt",
        1,
        s => s.Hush(0, 1400, 250, 0.6f, 0.6f).Glide(0, Note.B - Octave, Note.E - Octave, 0.6f, 0.5f),
        level: 0.22f,
        reverb: 0.4f
    );

    public static readonly AudioClip Grind = Synth.Loop(
        "totem-grind",
        2,
        s => s.Wash(220, focus: 2).Wash(900, 0.25f).Drone(Note.E - Octave * 2, 0.3f),
        level: 0.35f
    );
}
