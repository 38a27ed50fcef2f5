/*
 * Layers Synth calls into the portal's loop and the effects for passing through it and for a
 * pulse's flight. Each clip is a single chain without a helper: its layers sound together or in
 * turn according to their start times in seconds.
 */
namespace Zephrin.Content;

/// <summary>The sounds of portals and pulses.</summary>
public static class PortalSounds
{
    const int Octave = Note.Octave;

    /// <summary>
    /// The pad lasts 4 seconds, the length of the loop, so change the two together.
    /// </summary>
    public static readonly AudioClip Hum = Synth.Loop(
        "portal-hum",
        4,
        s =>
            s.Drone(Note.E - Octave * 2)
                .Drone(Note.B - Octave, 0.4f)
                .Pad(0, Note.E, 4, 0.3f)
                .Wash(700, 0.15f, focus: 3),
        level: 0.25f
    );

    /// <summary>
    /// Bells at 0.35 and 0.47 seconds sound on the left and then on the right, so that the passage
    /// is heard to cross.
    /// </summary>
    public static readonly AudioClip Pass = Synth.Effect(
        "portal-pass",
        2,
        s =>
            s.Hush(0, 300, 3500, 0.8f, 0.7f, attack: 0.35f, focus: 2.5f)
                .Glide(0, Note.E - Octave, Note.E, 0.7f, 0.4f, attack: 0.3f)
                .Bell(0.35f, Note.B, 1.4f, 0.5f, pan: -0.4f)
                .Bell(0.47f, Note.E + Octave, 1.4f, 0.4f, pan: 0.4f),
        level: 0.4f,
        reverb: 0.4f
    );

    public static readonly AudioClip Fire = Synth.Effect(
        "pulse-fire",
        1,
        s => s.Glide(0, Note.D - Octave, Note.A, 0.2f).Pluck(0.03f, Note.A, 0.8f, 0.6f).Hush(0, 900, 4000, 0.25f, 0.3f),
        level: 0.4f
    );

    public static readonly AudioClip Rebound = Synth.Effect(
        "pulse-rebound",
        1.3f,
        // A spark as the pulse meets the wall, the wall's knock, and a ring of two struck bars that do not quite agree.
        s =>
            s.Hush(0, 6000, 2500, 0.08f, 1.1f, focus: 1.2f)
                .Glide(0, Note.B + Octave * 2, Note.B, 0.08f, 0.4f)
                .Knock(0, Note.E + Octave, 0.1f, 0.5f)
                .Bell(0.01f, Note.B + Octave, 0.6f, 0.45f)
                .Tine(0.01f, Note.E + Octave + 0.3f, 0.5f, 0.4f)
                .Hush(0.05f, 3000, 8000, 0.4f, 0.15f, attack: 0.05f, focus: 4),
        level: 0.35f
    );

    /// <summary>
    /// Glides down where Fire glides up, so a pulse's end is heard as the reverse of its start.
    /// </summary>
    public static readonly AudioClip Spent = Synth.Effect(
        "pulse-spent",
        0.7f,
        s => s.Hush(0, 5000, 700, 0.45f, focus: 1.5f).Glide(0, Note.A, Note.A - Octave, 0.25f, 0.5f),
        level: 0.25f
    );
}
