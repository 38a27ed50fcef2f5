namespace Zephrin.Workshop;

/// <summary>
/// The key a piece is heard in, from its sound alone: which seven-note scale holds the most of its energy, and which note
/// of that scale the bass and the chords below the tune lean on.
/// </summary>
public static class Tonality
{
    const int Size = 16384;
    const float Hop = 0.25f;
    const int LowestNote = 33,
        HighestNote = 96,
        Harmonics = 4;

    /// <summary>Below this a loud note spills into its neighbours' bins, so the scale is read above it.</summary>
    const int LowestClear = 55;

    /// <summary>The tune wanders; the bass and the chords under middle C say where home is.</summary>
    const int HighestHarmony = 60;

    const float LowestBass = 50,
        HighestBass = 260;

    static readonly string[] Names = ["C", "C#", "D", "Eb", "E", "F", "F#", "G", "Ab", "A", "Bb", "B"];
    static readonly int[] Diatonic = [0, 2, 4, 5, 7, 9, 11];

    /// <summary>Modes by the step of the major scale that they start on.</summary>
    static readonly Dictionary<int, string> Modes = new()
    {
        [0] = "major",
        [2] = "dorian",
        [4] = "phrygian",
        [5] = "lydian",
        [7] = "mixolydian",
        [9] = "minor",
        [11] = "locrian",
    };

    /// <summary>
    /// How strongly listeners feel each of the twelve notes to belong to a major key and to a minor one, from its key note
    /// up: the key note most, then its fifth and its third.
    /// </summary>
    static readonly float[] MajorWeights =
        [6.35f, 2.23f, 3.48f, 2.33f, 4.38f, 4.09f, 2.52f, 5.19f, 2.39f, 3.66f, 2.29f, 2.88f],
        MinorWeights = [6.33f, 2.68f, 3.52f, 5.38f, 2.60f, 3.53f, 2.54f, 4.75f, 3.98f, 2.69f, 3.34f, 3.17f];

    /// <summary>Such as "E phrygian".</summary>
    public static string KeyOf(float[] mono)
    {
        var (heard, notes, bass) = Listen(mono);
        var all = Chroma(heard, LowestClear, HighestNote);
        var scale = Enumerable.Range(0, 12).MaxBy(root => Diatonic.Sum(step => all[(root + step) % 12]));
        // Of the scale's seven notes, the key note is the one whose key the harmony fits best.
        var harmony = Chroma(notes, LowestNote, HighestHarmony).Zip(bass, (note, low) => note + 0.5f * low).ToArray();
        var tonic = Diatonic
            .Select(step => (scale + step) % 12)
            .MaxBy(note =>
            {
                var weights = Diatonic.Contains((note + 4 - scale + 12) % 12) ? MajorWeights : MinorWeights;
                return Correlation(harmony, [.. Enumerable.Range(0, 12).Select(i => weights[(i - note + 12) % 12])]);
            });
        return $"{Names[tonic]} {Modes[(tonic - scale + 12) % 12]}";
    }

    /// <summary>
    /// The energy at every note's own pitch over the piece, which tells the scale; the strength of every note with its
    /// overtones, which tells which notes are played rather than merely sounded as overtones; and each pitch class as the
    /// bass's own note.
    /// </summary>
    static (float[] Heard, float[] Notes, float[] Bass) Listen(float[] mono)
    {
        var (heard, notes, bass) = (new float[HighestNote + 1], new float[HighestNote + 1], new float[12]);
        var hop = (int)(Hop * AudioClip.SampleRate);
        var spectrum = new Spectrum(Size);
        for (var start = 0; start + Size <= mono.Length; start += hop)
        {
            var magnitudes = spectrum.Of(mono, start);
            // Each note is heard with its overtones: its strength is its own peak and those of its first few harmonics,
            // so that a fifth above, which is only the third harmonic of a bass note, weighs little on its own.
            for (var note = LowestNote; note <= HighestNote; note++)
            {
                var salience = 0f;
                for (var harmonic = 1; harmonic <= Harmonics; harmonic++)
                    salience += Peak(magnitudes, Synth.Hertz(note) * harmonic) / harmonic;
                notes[note] += salience * salience;
                heard[note] += MathF.Pow(Peak(magnitudes, Synth.Hertz(note)), 2);
            }
            // The bass note is the lowest strong peak.
            var (low, high) = (Bin(LowestBass, magnitudes.Length), Bin(HighestBass, magnitudes.Length));
            var strongest = magnitudes[low..high].Max();
            var lowest = Enumerable
                .Range(low + 1, high - low - 2)
                .FirstOrDefault(bin =>
                    magnitudes[bin] >= 0.3f * strongest
                    && magnitudes[bin] >= magnitudes[bin - 1]
                    && magnitudes[bin] >= magnitudes[bin + 1]
                );
            if (lowest > 0)
            {
                var note = (int)MathF.Round(69 + 12 * MathF.Log2(Spectrum.Hertz(lowest, Size) / 440));
                bass[(note % 12 + 12) % 12] += strongest * strongest;
            }
        }
        return (heard, notes, Normalised(bass));
    }

    static float[] Chroma(float[] notes, int lowest, int highest)
    {
        var chroma = new float[12];
        for (var note = lowest; note <= highest; note++)
            chroma[note % 12] += notes[note];
        return Normalised(chroma);
    }

    /// <summary>The strongest bin within a quarter tone of that frequency.</summary>
    static float Peak(float[] magnitudes, float hertz)
    {
        var (from, to) = (Bin(hertz * 0.9857f, magnitudes.Length), Bin(hertz * 1.0145f, magnitudes.Length));
        var peak = 0f;
        for (var bin = from; bin <= to; bin++)
            peak = MathF.Max(peak, magnitudes[bin]);
        return peak;
    }

    static int Bin(float hertz, int bins) =>
        Math.Clamp((int)MathF.Round(hertz * Size / AudioClip.SampleRate), 0, bins - 1);

    static float Correlation(float[] a, float[] b)
    {
        var (meanA, meanB) = (a.Average(), b.Average());
        var (product, squaresA, squaresB) = (0f, 0f, 0f);
        for (var i = 0; i < a.Length; i++)
        {
            product += (a[i] - meanA) * (b[i] - meanB);
            squaresA += (a[i] - meanA) * (a[i] - meanA);
            squaresB += (b[i] - meanB) * (b[i] - meanB);
        }
        return product / MathF.Sqrt(MathF.Max(squaresA * squaresB, 1e-12f));
    }

    static float[] Normalised(float[] chroma)
    {
        var total = MathF.Max(chroma.Sum(), 1e-9f);
        return [.. chroma.Select(energy => energy / total)];
    }
}
