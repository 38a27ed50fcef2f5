namespace Zephrin.Content;

/// <summary>
/// A piece: a tune over a bass line, held chords and a running figure, played twice, the second time more fully. Notes are
/// degrees of the scale, a step apart in time: 1 is the key note, 8 its octave, 0 and -1 lie below it, and '.' adds no new note.
/// </summary>
internal sealed record Piece(int Key, int[] Scale, float StepSeconds)
{
    const int Verses = 2;

    /// <summary>A note of that pitch, with that long before the next one.</summary>
    public delegate Synth Instrument(Synth synth, float at, float pitch, float gap, float level, float pan);

    public static Instrument Bells => (synth, at, pitch, _, level, pan) => synth.Bell(at, pitch, 5, level, pan);
    public static Instrument Harp => (synth, at, pitch, _, level, pan) => synth.Pluck(at, pitch, 2.8f, level, pan);
    public static Instrument Wood =>
        (synth, at, pitch, _, level, pan) => synth.Knock(at, pitch, 1.2f, level * 1.3f, pan);
    public static Instrument MusicBox => (synth, at, pitch, _, level, pan) => synth.Tine(at, pitch, 2.2f, level, pan);
    public static Instrument Flute =>
        (synth, at, pitch, gap, level, pan) =>
            synth.Glide(at, pitch - 0.15f, pitch, MathF.Max(gap, 0.5f) * 1.1f, level * 0.6f, attack: 0.12f, pan);
    public static Instrument Reed =>
        (synth, at, pitch, gap, level, pan) => synth.Reed(at, pitch, MathF.Min(gap, 2.5f) + 0.1f, level, pan);
    public static Instrument Strings =>
        (synth, at, pitch, gap, level, pan) => synth.Bow(at, pitch, MathF.Min(gap, 3) + 0.25f, level, pan);
    public static Instrument Pulse =>
        (synth, at, pitch, gap, level, pan) => synth.Buzz(at, pitch, MathF.Min(gap, 1.2f) + 0.05f, level, pan);
    public static Instrument Choir =>
        (synth, at, pitch, gap, level, pan) =>
            synth.Pad(at, pitch, MathF.Min(gap, 3) + 0.6f, level * 0.8f, brightness: 0.45f);

    /// <summary>A double bass plucked hard: the knock of the fingers, then the string.</summary>
    public static Instrument Thump =>
        (synth, at, pitch, _, level, pan) =>
            synth.Knock(at, pitch, 0.5f, level * 0.8f, pan).Pluck(at, pitch, 1.4f, level, pan);

    /// <summary>A round low tone with no strike at all.</summary>
    public static Instrument Sub =>
        (synth, at, pitch, gap, level, pan) =>
            synth.Glide(at, pitch, pitch, MathF.Min(gap, 4) + 0.3f, level * 1.2f, attack: 0.15f, pan);

    /// <summary>The degree on which each bar's chord stands.</summary>
    public required int[] Chords { get; init; }

    /// <summary>One bar, in degrees counted from the chord's own root. Its length is the length of a bar.</summary>
    public required string Figure { get; init; }

    /// <summary>Bars are set apart by '|' for the eye alone.</summary>
    public required string Tune { get; init; }

    public Instrument Lead { get; init; } = Bells;
    public Instrument Accompaniment { get; init; } = Harp;

    /// <summary>Octaves by which the tune, and the figure, are moved from where they are written.</summary>
    public int LeadOctave { get; init; }

    public int FigureOctave { get; init; }

    /// <summary>None, for a piece whose bass is its drone.</summary>
    public Instrument? Bass { get; init; } = Harp;

    /// <summary>One bar of the bass, in degrees from two octaves under the chord's root, as the figure is written.</summary>
    public string BassLine { get; init; } = "1";

    /// <summary>How loud the held chords are: none for a dry piece.</summary>
    public float Pads { get; init; } = 0.2f;

    /// <summary>The key note and its fifth, held low under the whole of a looping piece.</summary>
    public bool Drone { get; init; }

    /// <summary>The bass stays on the key note, whatever chord stands above it: a piece that never forgets its home.</summary>
    public bool Pedal { get; init; }

    /// <summary>One bar of drums: 'd' a low drum, 's' a shaker, 'r' sticks. The first verse keeps only the drum.</summary>
    public string Beat { get; init; } = "";

    /// <summary>The pitch of a slow swell of wind under each pair of bars.</summary>
    public float WindHertz { get; init; } = 500;

    float BarSeconds => Degrees(Figure).Length * StepSeconds;
    float VerseSeconds => Chords.Length * BarSeconds;

    public AudioClip Looping(string name, float loudness) =>
        Synth.Music(name, Verses * VerseSeconds, loops: true, Play, loudness, reverb: 0.55f);

    /// <summary>Played through once, and closed on its key chord.</summary>
    public AudioClip Ending(string name, float loudness)
    {
        const float LastChord = 9;
        return Synth.Music(
            name,
            Verses * VerseSeconds + LastChord,
            loops: false,
            synth =>
            {
                Play(synth);
                Close(synth, Verses * VerseSeconds, LastChord);
            },
            loudness,
            reverb: 0.55f
        );
    }

    /// <summary>Twelve seconds for a butterfly: a flurry upwards, then the opening of the tune, high and light.</summary>
    public AudioClip Jingle(string name, float loudness) =>
        Synth.Music(
            name,
            seconds: 12,
            loops: false,
            synth =>
            {
                int[] flurry = [1, 3, 5, 8, 9, 10, 12, 15];
                for (var i = 0; i < flurry.Length; i++)
                    synth.Pluck(0.4f + i * 0.09f, Pitch(flurry[i]), 2, 0.35f, i / 4f - 1);
                Hold(synth, at: 0, Chords[0], seconds: 5, level: 0.2f);
                Hold(synth, at: 3, Chords[1], seconds: 5, level: 0.2f);
                foreach (var (step, degree, _) in Notes(Tune).TakeWhile(note => note.Step < 16))
                    synth.Bell(1.6f + step * 0.32f, Pitch(degree + 7), 2.5f, 0.6f, MathF.Sin(step) / 2);
                Close(synth, at: 7, seconds: 5);
            },
            loudness,
            reverb: 0.55f
        );

    static string[] Degrees(string line) => line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Each note with the steps until the next, round the end of the line.</summary>
    static IEnumerable<(int Step, int Degree, int Steps)> Notes(string line)
    {
        var degrees = Degrees(line);
        var notes = degrees.Index().Where(note => note.Item != ".").ToList();
        return notes.Select(
            (note, i) =>
                (
                    note.Index,
                    int.Parse(note.Item),
                    ((i + 1 < notes.Count ? notes[i + 1].Index : notes[0].Index + degrees.Length) - note.Index)
                )
        );
    }

    int Pitch(int degree) =>
        Key + Scale[((degree - 1) % 7 + 7) % 7] + Note.Octave * (int)MathF.Floor((degree - 1) / 7f);

    /// <summary>
    /// The piece comes round to its start as softly as it left it: whatever is struck in its first bar is struck more
    /// lightly, rising to full by the second.
    /// </summary>
    float Seam(float at) => at < BarSeconds ? Maths.Lerp(0.6f, 1, at / BarSeconds) : 1;

    void Play(Synth synth)
    {
        if (Drone)
            synth.Drone(Pitch(1 - 14), 0.14f, brightness: 0.5f).Drone(Pitch(5 - 14), 0.08f, brightness: 0.4f);
        for (var verse = 0; verse < Verses; verse++)
        {
            for (var bar = 0; bar < Chords.Length; bar++)
                Accompany(synth, verse * VerseSeconds + bar * BarSeconds, bar, isFull: verse > 0);
            foreach (var (step, degree, steps) in Notes(Tune))
            {
                var at = verse * VerseSeconds + step * StepSeconds + synth.Random.Range(0, 0.015f);
                var pitch = Pitch(degree + 7 * LeadOctave);
                Lead(synth, at, pitch, steps * StepSeconds, synth.Random.Range(0.62f, 0.75f) * Seam(at), 0.15f);
                if (verse > 0)
                    synth.Bell(at + 3 * StepSeconds / 2, pitch + Note.Octave, 3, 0.12f, step % 2 - 0.5f);
            }
        }
    }

    void Accompany(Synth synth, float at, int bar, bool isFull)
    {
        var root = Chords[bar];
        if (Pads > 0)
            Hold(synth, at, root, BarSeconds * 1.45f, Pads);
        if (Bass is not null)
            foreach (var (step, degree, steps) in Notes(BassLine))
            {
                var when = at + step * StepSeconds;
                Bass(synth, when, Pitch((Pedal ? 1 : root) + degree - 15), steps * StepSeconds, 0.45f * Seam(when), 0);
            }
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
        foreach (var (step, degree, steps) in Notes(Figure).Where(note => isFull || note.Step % 2 == 0))
        {
            var when = at + step * StepSeconds + synth.Random.Range(0, 0.012f);
            Accompaniment(
                synth,
                when,
                Pitch(root + degree - 8 + 7 * FigureOctave),
                steps * StepSeconds,
                synth.Random.Range(0.17f, 0.26f) * Seam(when),
                step % 2 * 0.9f - 0.55f
            );
        }
        Drums(synth, at, isFull);
    }

    void Drums(Synth synth, float at, bool isFull)
    {
        for (var step = 0; step < Beat.Length; step++)
        {
            var when = at + step * StepSeconds;
            var pan = synth.Random.Range(-0.3f, 0.3f);
            _ = Beat[step] switch
            {
                'd' => synth.Drum(when, Key - 2 * Note.Octave, 0.5f * Seam(when)),
                's' when isFull => synth.Shaker(when, synth.Random.Range(0.08f, 0.12f), pan),
                'r' when isFull => synth.Rim(when, 0.1f, pan),
                _ => synth,
            };
        }
    }

    void Hold(Synth synth, float at, int root, float seconds, float level)
    {
        foreach (var above in (ReadOnlySpan<int>)[0, 4, 9])
            synth.Pad(at, Pitch(root + above - 14), seconds, level * Seam(at));
    }

    void Close(Synth synth, float at, float seconds)
    {
        Hold(synth, at, root: 1, seconds, level: 0.2f);
        int[] chord = [1, 5, 8, 10, 12];
        for (var i = 0; i < chord.Length; i++)
            synth.Bell(at + i * 0.14f, Pitch(chord[i]), seconds, 0.4f, i / 2f - 1);
    }
}
