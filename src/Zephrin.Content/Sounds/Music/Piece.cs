namespace Zephrin.Content;

/// <summary>
/// A slow piece: a tune over held chords and a running figure, played twice, the second time more fully. Notes are degrees
/// of the scale, a step apart in time: 1 is the key note, 8 its octave, 0 and -1 lie below it, and '.' adds no new note.
/// </summary>
internal sealed record Piece(int Key, int[] Scale, float StepSeconds)
{
    const int Verses = 2;

    public delegate Synth Instrument(Synth synth, float at, float pitch, float seconds, float level, float pan);

    public static Instrument Bells =>
        (synth, at, pitch, seconds, level, pan) => synth.Bell(at, pitch, seconds * 1.6f, level, pan);
    public static Instrument Harp =>
        (synth, at, pitch, seconds, level, pan) => synth.Pluck(at, pitch, seconds, level, pan);
    public static Instrument Wood =>
        (synth, at, pitch, seconds, level, pan) => synth.Knock(at, pitch, seconds * 0.45f, level * 1.2f, pan);
    public static Instrument Flute =>
        (synth, at, pitch, seconds, level, pan) =>
            synth.Glide(at, pitch - 0.15f, pitch, seconds * 0.7f, level * 0.6f, attack: 0.16f, pan);

    /// <summary>The degree on which each bar's chord stands.</summary>
    public required int[] Chords { get; init; }

    /// <summary>One bar, in degrees counted from the chord's own root. Its length is the length of a bar.</summary>
    public required string Figure { get; init; }

    /// <summary>Bars are set apart by '|' for the eye alone.</summary>
    public required string Tune { get; init; }

    public Instrument Lead { get; init; } = Bells;
    public Instrument Accompaniment { get; init; } = Harp;

    /// <summary>The pitch of a slow swell of wind under each pair of bars.</summary>
    public float WindHertz { get; init; } = 500;

    float BarSeconds => Degrees(Figure).Length * StepSeconds;
    float VerseSeconds => Chords.Length * BarSeconds;

    public AudioClip Looping(string name) => Synth.Loop(name, Verses * VerseSeconds, Play, peak: 0.85f, reverb: 0.55f);

    /// <summary>Played through once, and closed on its key chord.</summary>
    public AudioClip Ending(string name, float peak)
    {
        const float LastChord = 9;
        return Synth.Effect(
            name,
            Verses * VerseSeconds + LastChord,
            synth =>
            {
                Play(synth);
                Close(synth, Verses * VerseSeconds, LastChord);
            },
            peak,
            reverb: 0.55f
        );
    }

    /// <summary>Twelve seconds for a butterfly: a flurry upwards, then the opening of the tune, high and light.</summary>
    public AudioClip Jingle(string name) =>
        Synth.Effect(
            name,
            seconds: 12,
            synth =>
            {
                int[] flurry = [1, 3, 5, 8, 9, 10, 12, 15];
                for (var i = 0; i < flurry.Length; i++)
                    synth.Pluck(0.4f + i * 0.09f, Pitch(flurry[i]), 2, 0.35f, i / 4f - 1);
                Hold(synth, at: 0, Chords[0], seconds: 5);
                Hold(synth, at: 3, Chords[1], seconds: 5);
                foreach (var (step, degree) in Notes(Tune).TakeWhile(note => note.Step < 16))
                    synth.Bell(1.6f + step * 0.32f, Pitch(degree + 7), 2.5f, 0.6f, MathF.Sin(step) / 2);
                Close(synth, at: 7, seconds: 5);
            },
            peak: 0.3f,
            reverb: 0.55f
        );

    static string[] Degrees(string line) => line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);

    static IEnumerable<(int Step, int Degree)> Notes(string line) =>
        Degrees(line).Index().Where(note => note.Item != ".").Select(note => (note.Index, int.Parse(note.Item)));

    int Pitch(int degree) =>
        Key + Scale[((degree - 1) % 7 + 7) % 7] + Note.Octave * (int)MathF.Floor((degree - 1) / 7f);

    void Play(Synth synth)
    {
        for (var verse = 0; verse < Verses; verse++)
        {
            for (var bar = 0; bar < Chords.Length; bar++)
                Accompany(synth, verse * VerseSeconds + bar * BarSeconds, bar, isFull: verse > 0);
            foreach (var (step, degree) in Notes(Tune))
            {
                var at = verse * VerseSeconds + step * StepSeconds + synth.Random.Range(0, 0.015f);
                Lead(synth, at, Pitch(degree), 3.2f, synth.Random.Range(0.62f, 0.75f), 0.15f);
                if (verse > 0)
                    synth.Bell(at + 3 * StepSeconds / 2, Pitch(degree + 7), 3, 0.12f, step % 2 - 0.5f);
            }
        }
    }

    void Accompany(Synth synth, float at, int bar, bool isFull)
    {
        var root = Chords[bar];
        Hold(synth, at, root, BarSeconds * 1.45f);
        synth.Pluck(at, Pitch(root - 14), BarSeconds * 1.5f, 0.4f);
        if (bar % 2 == 0)
            synth.Hush(
                at,
                WindHertz,
                WindHertz * 1.6f,
                BarSeconds * 2,
                0.035f,
                attack: BarSeconds,
                focus: 2,
                pan: bar % 4 - 1
            );
        // The first verse leaves the figure's weak steps out.
        foreach (var (step, degree) in Notes(Figure).Where(note => isFull || note.Step % 2 == 0))
            Accompaniment(
                synth,
                at + step * StepSeconds + synth.Random.Range(0, 0.012f),
                Pitch(root + degree - 8),
                2.2f,
                synth.Random.Range(0.17f, 0.26f),
                step % 2 * 0.9f - 0.55f
            );
    }

    void Hold(Synth synth, float at, int root, float seconds)
    {
        foreach (var above in (ReadOnlySpan<int>)[0, 4, 9])
            synth.Pad(at, Pitch(root + above - 14), seconds, level: 0.2f);
    }

    void Close(Synth synth, float at, float seconds)
    {
        Hold(synth, at, root: 1, seconds);
        int[] chord = [1, 5, 8, 10, 12];
        for (var i = 0; i < chord.Length; i++)
            synth.Bell(at + i * 0.14f, Pitch(chord[i]), seconds, 0.4f, i / 2f - 1);
    }
}
