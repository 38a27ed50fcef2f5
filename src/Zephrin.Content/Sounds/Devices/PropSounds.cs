/*
 * Builds one-off effects for loose props and the elevator, each a single chain of Synth calls.
 * Timing lives in the chain, as starts and lengths in seconds, so a later layer can be set to meet
 * the end of an earlier one.
 */
namespace Zephrin.Content;

/// <summary>The sounds of what floats, falls, swings and snaps, and of the elevator.</summary>
public static class PropSounds
{
    const int Octave = Note.Octave;

    public static readonly AudioClip Weightless = Synth.Effect(
        "gravity-off",
        3,
        s =>
            s.Glide(0, Note.D - Octave, Note.D + Octave, 2, 0.5f, attack: 0.6f)
                .Pad(0, Note.A - Octave, 2.4f, 0.6f)
                .Bell(0.5f, Note.A, 1.6f, 0.4f)
                .Bell(0.9f, Note.E + Octave, 1.8f, 0.35f),
        level: 0.4f,
        reverb: 0.4f
    );

    /// <summary>
    /// Falls three octaves in 0.8 seconds, where Weightless rises two in 2 seconds, so weight
    /// returns faster than it left.
    /// </summary>
    public static readonly AudioClip Weight = Synth.Effect(
        "gravity-on",
        1.4f,
        s => s.Glide(0, Note.D + Octave, Note.D - Octave * 2, 0.8f).Hush(0, 2400, 200, 0.7f, 0.4f),
        level: 0.35f
    );

    public static readonly AudioClip Landing = Synth.Effect(
        "gravity-landing",
        1,
        s =>
            s.Knock(0, Note.D - Octave * 2, 0.6f)
                .Knock(0.01f, Note.A - Octave, 0.15f, 0.4f)
                .Hush(0, 900, 150, 0.5f, 0.5f),
        level: 0.45f
    );

    public static readonly AudioClip Snap = Synth.Effect(
        "prop-snap",
        1.2f,
        s =>
            s.Hush(0, 5000, 900, 0.14f, focus: 2)
                .Knock(0, Note.G, 0.1f)
                .Knock(0.05f, Note.D - Octave, 0.3f, 0.8f)
                .Bell(0, Note.A - Octave, 1, 0.3f),
        level: 0.3f
    );

    /// <summary>
    /// The hush is over at 0.6 seconds, and the knock at 0.62 closes the movement; move them
    /// together.
    /// </summary>
    public static readonly AudioClip Gate = Synth.Effect(
        "elevator-gate",
        1.1f,
        s => s.Hush(0, 500, 1100, 0.6f, 0.7f, attack: 0.2f, focus: 2).Knock(0.62f, Note.G - Octave, 0.25f),
        level: 0.3f
    );

    /// <summary>
    /// The bell starts at 1.7 seconds and lasts 0.9, which just fills the 2.6-second clip.
    /// </summary>
    public static readonly AudioClip Winding = Synth.Effect(
        "elevator-winding",
        2.6f,
        s =>
            s.Pad(0, Note.G - Octave * 2, 1.9f, brightness: 0.8f)
                .Hush(0, 200, 420, 1.8f, 0.5f, attack: 0.6f)
                .Bell(1.7f, Note.B, 0.9f, 0.7f),
        level: 0.4f
    );
}
