/*
 * Layers Synth calls into one belt loop and the effects for belt events. Roll fills the loop and
 * is passed by name; the effects are written in place. Start times are seconds from the clip's
 * beginning, and Octave shortens the pitch sums.
 */
namespace Zephrin.Content;

/// <summary>The sounds of the belt works.</summary>
public static class BeltSounds
{
    const int Octave = Note.Octave;

    public static readonly AudioClip Rumble = Synth.Loop("belt-rumble", 2, Roll, level: 0.3f);

    public static readonly AudioClip Shift = Synth.Effect(
        "belt-shift",
        0.7f,
        s => s.Knock(0, Note.D - Octave, 0.15f).Knock(0.09f, Note.A - Octave, 0.2f, 0.7f).Hush(0, 900, 300, 0.4f, 0.3f),
        level: 0.35f
    );

    public static readonly AudioClip Clack = Synth.Effect(
        "belt-clack",
        0.4f,
        s => s.Knock(0, Note.G - Octave, 0.1f).Knock(0.14f, Note.E - Octave, 0.1f, 0.6f),
        level: 0.3f
    );

    public static readonly AudioClip Spawn = Synth.Effect(
        "belt-spawn",
        0.8f,
        s => s.Glide(0, Note.A - Octave, Note.D - Octave * 2, 0.2f).Hush(0.05f, 2500, 900, 0.5f, 0.4f, attack: 0.08f),
        level: 0.22f
    );

    public static readonly AudioClip Swallow = Synth.Effect(
        "belt-swallow",
        1.2f,
        s => s.Glide(0, Note.D - Octave, Note.D - Octave * 3, 0.5f).Hush(0, 300, 1400, 0.9f, 0.5f, attack: 0.2f),
        level: 0.22f
    );

    public static readonly AudioClip Arrive = Synth.Effect(
        "belt-arrive",
        1.4f,
        s => s.Knock(0.3f, Note.D - Octave, 0.2f).Bell(0.32f, Note.D + Octave, 1, 0.5f),
        level: 0.3f
    );

    static void Roll(Synth synth)
    {
        synth.Wash(160).Drone(Note.D - Octave * 2, 0.3f);
        // Eight knocks a quarter second apart, from 0 to 1.75, fill the 2-second loop, so the next
        // round's first knock falls on the beat and D and E keep taking turns across the seam. A
        // change of count or length must keep both.
        for (var i = 0; i < 8; i++)
            synth.Knock(i / 4f, (i % 2 == 0 ? Note.D : Note.E) - Octave, 0.08f, 0.3f);
    }
}
