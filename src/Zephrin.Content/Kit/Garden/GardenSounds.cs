/*
 * Synthesises the garden's sound clips and keeps them in static fields, each made once when the
 * class is first used. Single effects are written out in place, while families of clips are mapped
 * from a short list of pitches or a range. NotePitches is the shared scale: Notes turns it into
 * the clips that a melody puzzle plays, and Tune reads it by the same indexes to play a whole
 * melody as one clip. Static initialisers run from top to bottom, so a list must stand above
 * whatever is built from it.
 */
namespace Zephrin.Content;

/// <summary>Bells and breath for the garden's puzzles, its seeds and its trees, in the garden's key of D, on the notes that every effect keeps to.</summary>
public static class GardenSounds
{
    /// <summary>
    /// Handed to every clip built here, so a change alters them all together. It is passed by
    /// position after a named level, which C# allows only while level stays in its own place in the
    /// list.
    /// </summary>
    const float Hall = 0.45f;

    /// <summary>
    /// A position here is a note's number in a tune, from 0 to 6, so reordering the list changes
    /// existing melodies. It must stay above Notes, whose initialiser would otherwise find it null
    /// and throw.
    /// </summary>
    static readonly int[] NotePitches =
    [
        Note.D,
        Note.E,
        Note.G,
        Note.A,
        Note.B,
        Note.D + Note.Octave,
        Note.E + Note.Octave,
    ];

    /// <summary>The notes of the floor's melody, lowest first.</summary>
    public static readonly AudioClip[] Notes = [.. NotePitches.Select((pitch, i) => Chime($"note {i}", pitch, 1))];

    /// <summary>Each a step above the last: a fire or a lamp that brings a puzzle nearer its end sounds higher.</summary>
    public static readonly AudioClip[] Steps =
    [
        .. new[] { Note.D, Note.G, Note.A, Note.D + Note.Octave, Note.G + Note.Octave }.Select(
            (pitch, i) => Chime($"step {i}", pitch, 0.8f)
        ),
    ];

    public static readonly AudioClip Solved = Synth.Effect(
        "puzzle solved",
        seconds: 3.2f,
        s =>
        {
            s.Pad(0, Note.D - Note.Octave, 2.6f, 0.6f, 0.4f);
            float[] tune = [Note.A, Note.B, Note.D + Note.Octave, Note.G + Note.Octave, Note.A + Note.Octave];
            // Five bells enter 0.16 apart, from 0.12 to 0.76, fading from 0.8 to 0.48 while the
            // pan moves from -0.4 to 0.4. The 2 in the pan is the middle index, so another tune
            // length needs another centre.
            for (var i = 0; i < tune.Length; i++)
                s.Bell(0.12f + i * 0.16f, tune[i], 1.8f, 0.8f - i * 0.08f, pan: (i - 2) * 0.2f);
        },
        level: 0.4f,
        Hall
    );

    public static readonly AudioClip LampOn = Synth.Effect(
        "garden lamp on",
        seconds: 1.2f,
        s => s.Pluck(0, Note.A + Note.Octave, 0.9f, 0.7f).Bell(0.04f, Note.E + Note.Octave, 1, 0.3f),
        level: 0.3f,
        Hall
    );

    public static readonly AudioClip LampOff = Synth.Effect(
        "garden lamp off",
        seconds: 0.9f,
        s => s.Pluck(0, Note.E, 0.7f, 0.6f),
        level: 0.25f,
        Hall
    );

    public static readonly AudioClip FireOn = Synth.Effect(
        "garden fire lit",
        seconds: 1.6f,
        s => s.Hush(0, 250, 1400, 1, attack: 0.1f).Bell(0.08f, Note.D + Note.Octave, 1.3f, 0.4f),
        level: 0.3f,
        Hall
    );

    public static readonly AudioClip FireOff = Synth.Effect(
        "garden fire out",
        seconds: 1.2f,
        s => s.Hush(0, 900, 3500, 0.8f, attack: 0.02f, focus: 0.6f),
        level: 0.22f,
        Hall
    );

    public static readonly AudioClip Leaf = Synth.Effect(
        "leaf board",
        seconds: 1.1f,
        s => s.Bell(0, Note.G + Note.Octave, 0.9f, 0.6f).Bell(0.07f, Note.B + Note.Octave, 0.9f, 0.35f),
        level: 0.25f,
        Hall
    );

    /// <summary>The props' own voices: small bells, each a little apart.</summary>
    public static readonly AudioClip[] Bells =
    [
        .. new[] { Note.G, Note.A, Note.B, Note.D + Note.Octave }.Select(
            (pitch, i) => Synth.Effect($"garden bell {i}", 1.6f, s => s.Bell(0, pitch + Note.Octave, 1.4f), 0.3f, Hall)
        ),
    ];

    /// <summary>
    /// The three differ, apart from their names, only in the first Hush figure: 1800, 2300 and
    /// 2800.
    /// </summary>
    public static readonly AudioClip[] Rustles =
    [
        .. Enumerable
            .Range(0, 3)
            .Select(i =>
                Synth.Effect(
                    $"leaves rustle {i}",
                    0.8f,
                    s => s.Hush(0, 1800 + 500 * i, 7000, 0.6f, attack: 0.05f, focus: 0.4f),
                    0.3f,
                    Hall
                )
            ),
    ];

    public static readonly AudioClip Sprout = Synth.Effect(
        "tree sprouts",
        seconds: 3,
        s => s.Glide(0, Note.D - Note.Octave, Note.A - Note.Octave, 1.2f, 0.5f).Pad(0.2f, Note.D, 2.4f, 0.5f),
        level: 0.3f,
        Hall
    );

    /// <summary>The melody's own tune, played as its hint and as its reward.</summary>
    public static AudioClip Tune(int[] notes) =>
        Synth.Effect(
            $"tune {string.Join(' ', notes)}",
            seconds: 0.5f * notes.Length + 1.8f,
            s =>
            {
                s.Pad(0, Note.D - Note.Octave, 0.5f * notes.Length + 1.2f, 0.4f, 0.35f);
                // Each bell sounds an octave above its listed pitch, as the bell in Chime does, so
                // the tune matches the single notes. Four notes start at 0.2, 0.7, 1.2 and 1.7 in
                // a clip of 3.8 seconds; whatever the count, the last has 2.1 seconds left to
                // ring. A number outside NotePitches throws.
                for (var i = 0; i < notes.Length; i++)
                    s.Bell(0.2f + 0.5f * i, NotePitches[notes[i]] + Note.Octave, 1.5f, 0.9f);
            },
            level: 0.35f,
            Hall
        );

    /// <summary>
    /// The level given here sets only the bell and the pluck, at half the bell's; the clip's own
    /// level stays 0.32 for Notes and Steps alike.
    /// </summary>
    static AudioClip Chime(string name, float pitch, float level) =>
        Synth.Effect(
            name,
            seconds: 1.8f,
            s => s.Bell(0, pitch + Note.Octave, 1.6f, level).Pluck(0, pitch, 1, level * 0.5f),
            level: 0.32f,
            Hall
        );
}
