namespace Zephrin.Workshop;

/// <summary>A piece of music as it is heard: its key and beat, how loud it reaches the player, and how it comes round to its start.</summary>
public sealed record Listened(Hearing Hearing, string Key, float Bpm)
{
    /// <summary>An accent is heard over the length of a note's strike.</summary>
    const float Accent = 0.4f;

    /// <summary>Two beats closer than this share a tempo.</summary>
    const float SameBeat = 0.04f;

    /// <summary>The loudness that reaches the player, in dB: the piece's own, turned down as the game plays it.</summary>
    public float HeardDb { get; init; }

    /// <summary>How much softer the first moments after the seam are than the piece's loudest, in dB.</summary>
    public float SeamDb { get; init; }

    /// <summary>Listened to as the game plays it, at that volume.</summary>
    public static Listened Of(AudioClip piece, float volume)
    {
        var samples = piece.Samples;
        var mono = Hearing.Mono(samples);
        var loudness = new Loudness(samples, piece.Seamless);
        var hearing = Hearing.Of(piece);
        return new(hearing, Tonality.KeyOf(mono), Tempo.Of(mono, piece.Seamless))
        {
            HeardDb = hearing.WholeDb + 20 * MathF.Log10(volume),
            SeamDb = loudness.Loudest(Accent) - loudness.Over(0, Accent),
        };
    }

    public bool IsLike(Listened other) => Key == other.Key && MathF.Abs(MathF.Log(Bpm / other.Bpm)) < SameBeat;
}
