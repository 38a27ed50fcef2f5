namespace Zephrin.Content;

/// <summary>The music of the story. Each key holds the five notes that effects keep to.</summary>
public static class Music
{
    const float BarSeconds = 8;
    const int Bars = 8;

    // The game plays a world's music at a low volume, and a jingle at full.
    const float WorldPeak = 0.9f,
        JinglePeak = 0.3f;

    static readonly int[] CMajor = [0, 2, 4, 5, 7, 9, 11];
    static readonly int[] GMajor = [0, 2, 4, 6, 7, 9, 11];
    static readonly int[] DMajor = [1, 2, 4, 6, 7, 9, 11];

    /// <summary>By world, from the hub. Chords and motifs count the notes of the key from the C.</summary>
    public static readonly AudioClip[] Worlds =
    [
        Piece("music-hub", GMajor, chords: [4, 0, 2, 1], motif: [4, 2, 1, 2, 0]),
        Piece("music-world1", GMajor, chords: [2, 0, 4, 1], motif: [0, 4, 3, 2]),
        Piece("music-world2", DMajor, chords: [1, 6, 4, 5], motif: [2, 4, 7, 4, 5, 4]),
        Piece("music-world3", CMajor, chords: [1, 4, 1, 0], motif: [4, 3, 0, 1]),
        Piece("music-world4", GMajor, chords: [5, 1, 2, 4], motif: [7, 4, 2, 4, 8]),
        Piece("music-world5", CMajor, chords: [5, 3, 1, 2], motif: [0, 2, 1, 0]),
        Piece("music-world6", CMajor, chords: [0, 5, 3, 4], motif: [4, 2, 4, 5, 4, 2]),
        Piece("music-world7", DMajor, chords: [6, 4, 2, 3], motif: [0, 0, 4, 2]),
        Piece("music-world8", GMajor, chords: [0, 1, 0, 2], motif: [7, 6, 4, 2, 1]),
        Piece("music-world9", DMajor, chords: [4, 5, 6, 1], motif: [0, 2, 4, 7]),
    ];

    public static readonly AudioClip Sanctuary = Piece(
        "music-sanctuary",
        DMajor,
        chords: [1, 4, 1, 5],
        motif: [7, 4, 9]
    );

    public static readonly AudioClip Ending = Synth.Effect(
        "music-ending",
        BarSeconds * (Bars + 1),
        s => Compose(s, DMajor, chords: [4, 5, 6, 1], motif: [0, 2, 4, 7, 9, 7]),
        JinglePeak,
        reverb: 0.4f
    );

    /// <summary>From world 1. The game leaves each of them twelve seconds.</summary>
    public static readonly AudioClip[] Butterflies = [.. Enumerable.Range(1, GameData.LastWorld).Select(Jingle)];

    static AudioClip Piece(string name, int[] key, int[] chords, int[] motif) =>
        Synth.Loop(name, BarSeconds * Bars, s => Compose(s, key, chords, motif), WorldPeak, reverb: 0.4f);

    /// <summary>The motif over each chord: plucked the first time round, and rung the second.</summary>
    static void Compose(Synth synth, int[] key, int[] chords, int[] motif)
    {
        for (var bar = 0; bar < Bars; bar++)
        {
            var (start, root) = (bar * BarSeconds, chords[bar % chords.Length]);
            foreach (var step in (int[])[-14, -10, -5])
                synth.Pad(start, Pitch(root + step), BarSeconds * 1.4f, 0.35f);
            for (var i = 0; i < motif.Length; i++)
                if (bar < chords.Length)
                    synth.Pluck(start + 1 + i, Pitch(root + motif[i]), 2.5f, 0.4f, synth.Random.Range(-0.4f, 0.4f));
                else
                    synth.Bell(start + 1 + i, Pitch(root + motif[i]), 3.5f, 0.3f, synth.Random.Range(-0.4f, 0.4f));
        }

        int Pitch(int degree) => Note.C - 2 * Note.Octave + key[(degree + 14) % 7] + (degree + 14) / 7 * Note.Octave;
    }

    static AudioClip Jingle(int world) =>
        Synth.Effect(
            $"music-butterfly{world}",
            seconds: 11,
            s =>
            {
                s.Pad(0, Note.G - Note.Octave, 9, 0.4f).Pad(0.5f, Note.D, 9, 0.3f).Pad(2, Note.B, 8, 0.2f);
                for (var i = 0; i < 9; i++)
                    s.Bell(1 + i * 0.55f, Note.Step(i + (i * world % 3)), 3.5f, 0.4f, MathF.Sin(i) * 0.5f);
            },
            JinglePeak,
            reverb: 0.4f
        );
}
