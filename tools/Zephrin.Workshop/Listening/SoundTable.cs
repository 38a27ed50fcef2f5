using System.Collections.Concurrent;
using System.Text;

namespace Zephrin.Workshop;

/// <summary>
/// Every clip measured: effects and beds by how loud their loudest moment sounds, music by its loudness as the player hears
/// it, its key and its beat. The bands here are the game's rules for its sound; the table marks whatever leaves them.
/// </summary>
public static class SoundTable
{
    /// <summary>Where an effect's loudest moment lies, in dB: nothing lost under the rest, nothing that jumps out.</summary>
    public const float QuietestEffect = -24,
        LoudestEffect = -14;

    /// <summary>Where a hum or a bed that plays on and on lies: below the effects, which come and go.</summary>
    public const float QuietestBed = -30,
        LoudestBed = -20;

    /// <summary>How far the music of one world may be heard from the others', in dB.</summary>
    public const float MusicSpread = 1;

    /// <summary>How far above the music a butterfly's tune and the ending may rise, in dB.</summary>
    public const float HighestRise = 6;

    /// <summary>How much softer than its loudest moment a loop must come round to its start, in dB.</summary>
    public const float SoftestSeam = 3;

    public sealed record Measures(
        IReadOnlyList<Listened> Pieces,
        IReadOnlyList<Listened> Jingles,
        IReadOnlyList<Hearing> Clips
    );

    /// <summary>The world's pieces, the garden's and the ending: those that must each sound like nothing else.</summary>
    static IEnumerable<AudioClip> Pieces => [.. Music.Worlds, Music.Sanctuary, Music.Garden, Music.Ending];

    /// <summary>Measures every clip, each on the first free core, and lets its samples go once measured.</summary>
    /// <param name="alsoLook">Anything else to learn from a clip while its samples are made.</param>
    public static Measures Measure(IEnumerable<AudioClip> clips, Action<AudioClip>? alsoLook = null)
    {
        var (pieces, jingles) = (Pieces.ToHashSet(), Music.Butterflies.ToHashSet());
        var (listened, sung, heard) = (
            new ConcurrentBag<Listened>(),
            new ConcurrentBag<Listened>(),
            new ConcurrentBag<Hearing>()
        );
        // The longest first and one at a time, so that no core is left with whole pieces to make at the end.
        var longestFirst = clips.OrderByDescending(clip => clip.Length);
        Parallel.ForEach(Partitioner.Create(longestFirst, EnumerablePartitionerOptions.NoBuffering), clip =>
        {
            if (pieces.Contains(clip))
                listened.Add(Listened.Of(clip, VolumeOf(clip)));
            else if (jingles.Contains(clip))
                sung.Add(Listened.Of(clip, VolumeOf(clip)));
            else
                heard.Add(Hearing.Of(clip));
            alsoLook?.Invoke(clip);
            clip.Release();
        });
        return new(
            [.. listened.OrderBy(piece => piece.Hearing.Name, StringComparer.Ordinal)],
            [.. sung.OrderBy(piece => piece.Hearing.Name, StringComparer.Ordinal)],
            [.. heard.OrderBy(clip => clip.LoudestDb)]
        );
    }

    /// <summary>Everything that breaks the rules, one line each.</summary>
    public static IEnumerable<string> Faults(Measures measures)
    {
        foreach (var clip in measures.Clips)
        {
            var (quietest, loudest) = clip.Loops ? (QuietestBed, LoudestBed) : (QuietestEffect, LoudestEffect);
            if (clip.LoudestDb is var loudness && (loudness < quietest || loudness > loudest))
                yield return $"{clip.Name} is heard at {loudness:0.0} dB, outside {quietest}..{loudest}";
        }
        var worlds = measures.Pieces.Where(piece => piece.Hearing.Loops).ToList();
        foreach (var piece in worlds.Where(piece => MathF.Abs(piece.HeardDb - Music.Heard) > MusicSpread))
            yield return $"{piece.Hearing.Name} is heard at {piece.HeardDb:0.0} dB, not {Music.Heard}";
        foreach (var piece in measures.Pieces.Except(worlds).Concat(measures.Jingles))
            if (piece.HeardDb < Music.Heard || piece.HeardDb > Music.Heard + HighestRise)
                yield return $"{piece.Hearing.Name} is heard at {piece.HeardDb:0.0} dB, not a little above the music";
        foreach (var piece in worlds.Where(piece => piece.SeamDb < SoftestSeam))
            yield return $"{piece.Hearing.Name} comes round to its start only {piece.SeamDb:0.0} dB below its loudest";
        var pieces = measures.Pieces;
        for (var i = 0; i < pieces.Count; i++)
        for (var j = i + 1; j < pieces.Count; j++)
            if (pieces[i].IsLike(pieces[j]))
                yield return $"{pieces[i].Hearing.Name} and {pieces[j].Hearing.Name} are both in {pieces[i].Key} at {pieces[i].Bpm:0}";
    }

    public static string Print(Measures measures)
    {
        var faulty = Faults(measures).ToList();
        string Mark(string name) =>
            faulty.Any(fault => fault.StartsWith(name + " ", StringComparison.Ordinal)) ? " !" : "";
        var text = new StringBuilder();
        text.AppendLine(
            $"{"piece", -18} {"key", -14} {"beat", 6} {"heard", 6} {"own", 6} {"rms", 6} {"peak", 6} {"seam", 5} {"centre", 7} {">5k", 4}"
        );
        foreach (var piece in measures.Pieces.Concat(measures.Jingles))
        {
            var heard = piece.Hearing;
            var seam = heard.Loops ? $"{piece.SeamDb, 5:0.0}" : $"{"", 5}";
            text.AppendLine(
                $"{heard.Name, -18} {piece.Key, -14} {piece.Bpm, 6:0.0} {piece.HeardDb, 6:0.0} {heard.WholeDb, 6:0.0} {heard.RmsDb, 6:0.0} {heard.PeakDb, 6:0.0} {seam} {heard.CentreHertz, 7:0} {heard.BrightShare * 100, 3:0}%{Mark(heard.Name)}"
            );
        }
        text.AppendLine();
        text.AppendLine(
            $"{"clip", -28} {"kind", -6} {"s", 5} {"loud", 6} {"rms", 6} {"peak", 6} {"tone", 5} {"centre", 7} {">5k", 4}"
        );
        foreach (var clip in measures.Clips)
            text.AppendLine(
                $"{clip.Name, -28} {(clip.Loops ? "bed" : "effect"), -6} {clip.Seconds, 5:0.00} {clip.LoudestDb, 6:0.0} {clip.RmsDb, 6:0.0} {clip.PeakDb, 6:0.0} {clip.ToneShare * 100, 4:0}% {clip.CentreHertz, 7:0} {clip.BrightShare * 100, 3:0}%{Mark(clip.Name)}"
            );
        foreach (var fault in faulty)
            text.AppendLine($"! {fault}");
        return text.ToString();
    }

    /// <summary>A world's music plays turned down; the garden's, the butterflies' and the ending at full.</summary>
    static float VolumeOf(AudioClip piece) =>
        Music.Worlds.Contains(piece) || piece == Music.Sanctuary ? Music.WorldVolume : 1;
}
