namespace Zephrin.Play.Tests;

/// <summary>The workshop's ear: that it hears a key, a beat and a loudness truly, and flags what breaks the rules.</summary>
public sealed class ListeningTests
{
    const float Beat = 0.6f;

    /// <summary>
    /// Eight bars of a plucked tune over a bass that strikes every beat. The same seven notes are heard as A minor over
    /// an A bass and as D dorian over a D bass: only the bass tells the key note.
    /// </summary>
    static float[] Tune(string name, int bass, int[] chords)
    {
        int[] scale = [Note.C, Note.D, Note.E, Note.F, Note.G, Note.A, Note.B];
        var clip = Synth.Loop(name, seconds: 8 * 4 * Beat, s =>
        {
            for (var beat = 0; beat < 32; beat++)
            {
                var root = chords[beat / 4 % chords.Length];
                s.Pluck(beat * Beat, bass - 2 * Note.Octave, 1.2f, 0.8f);
                foreach (var above in (ReadOnlySpan<int>)[0, 2, 4])
                    s.Pluck(beat * Beat, scale[(root + above) % 7], 0.9f, 0.3f);
            }
        });
        return Hearing.Mono(clip.Samples);
    }

    [Fact]
    public void The_key_is_told_by_the_bass_and_the_beat_by_the_strikes()
    {
        Assert.Equal("A minor", Tonality.KeyOf(Tune("in A", Note.A, [5, 3, 0, 4])));
        var dorian = Tune("in D", Note.D, [1, 4, 1, 6]);
        Assert.Equal("D dorian", Tonality.KeyOf(dorian));
        Assert.Equal(60 / Beat, Tempo.Of(dorian, loops: true), 60 / Beat * 0.02f);
    }

    [Fact]
    public void A_clip_out_of_its_band_a_hard_seam_and_two_pieces_alike_are_each_named()
    {
        Listened Piece(string name, string key, float bpm, float seam = 6, float heard = Music.Heard) =>
            new(new Hearing(name, 60, Loops: true), key, bpm) { SeamDb = seam, HeardDb = heard };
        var measures = new SoundTable.Measures(
            [
                Piece("hub", "G major", 100),
                Piece("lake", "G major", 102),
                Piece("ruin", "E phrygian", 100, seam: 1),
                Piece("fair", "Ab major", 160, heard: Music.Heard + 3),
            ],
            [],
            [
                new Hearing("bang", 1, Loops: false) { LoudestDb = -8 },
                new Hearing("hum", 2, Loops: true) { LoudestDb = -16 },
                new Hearing("tick", 0.2f, Loops: false) { LoudestDb = -19 },
                new Hearing("rain", 8, Loops: true) { LoudestDb = -25 },
            ]
        );
        var faults = SoundTable.Faults(measures).ToList();
        Assert.Equal(5, faults.Count);
        Assert.Equal(
            ["bang", "fair", "hub and lake", "hum", "ruin"],
            faults.Select(fault => fault[..fault.IndexOf(' ', fault.StartsWith("hub") ? 9 : 0)]).Order()
        );
    }
}
