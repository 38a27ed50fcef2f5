/*
 * Gathers by reflection the clips that static fields of the assembly's non-generic types hold,
 * then writes them as 16-bit WAV files, measures them, or both. Run lists the clips once and
 * passes them to WriteWav in parallel, then to SoundTable, which releases each clip when it has
 * measured it. The table goes straight to the console, while the summary is returned, or thrown as
 * a PlayFailure when a rule is broken.
 */
using System.Reflection;

namespace Zephrin.Workshop;

/// <summary>Writes every clip of the game as a WAV file, and measures them.</summary>
public static class SoundsCommand
{
    /// <summary>The clips that the content's classes hold in static fields and properties, alone or in lists.</summary>
    public static IEnumerable<AudioClip> AllClips =>
        typeof(Story)
            .Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(member =>
                member.FieldType == typeof(AudioClip) || member.FieldType.IsAssignableTo(typeof(IEnumerable<AudioClip>))
            )
            .Select(member => member.GetValue(null))
            .SelectMany(value => value as IEnumerable<AudioClip> ?? [(AudioClip)value!])
            .Distinct();

    /// <summary>Writes every clip as a WAV file into the folder, if one is given, and prints the table of their measures if asked.</summary>
    internal static string Run(DirectoryInfo? folder, bool table)
    {
        if (folder is null && !table)
            throw new PlayFailure("Name a folder for the clips, or ask for the --table.");
        var clips = AllClips.ToList();
        if (folder is not null)
        {
            folder.Create();
            Parallel.ForEach(clips, clip => WriteWav(Path.Join(folder.FullName, clip.Name + ".wav"), clip.Samples));
        }
        var wrote = folder is null ? "" : $"Wrote {clips.Count} clips to {folder.FullName}. ";
        if (!table)
            return wrote.TrimEnd();
        var measures = SoundTable.Measure(clips);
        Console.Write(SoundTable.Print(measures));
        // Counts broken rules, not clips: a looping piece that is both too loud and too abrupt at
        // its seam counts twice.
        var faults = SoundTable.Faults(measures).Count();
        // Min and Max below throw on an empty list, so the clips must include at least one effect
        // and one bed besides the music.
        var effects = measures.Clips.Where(clip => !clip.Loops).Select(clip => clip.LoudestDb).ToList();
        var beds = measures.Clips.Where(clip => clip.Loops).Select(clip => clip.LoudestDb).ToList();
        var found =
            $"{wrote}Measured {clips.Count} clips: effects at {effects.Min():0.0} to {effects.Max():0.0} dB, beds at "
            + $"{beds.Min():0.0} to {beds.Max():0.0} dB, {measures.Pieces.Count} pieces in "
            + $"{measures.Pieces.Select(piece => piece.Key).Distinct().Count()} keys";
        return faults == 0
            ? found + "; every one keeps to its band."
            : throw new PlayFailure($"{found}; {faults} break the rules.");
    }

    static void WriteWav(string path, float[] samples)
    {
        // BinaryWriter picks the width by type, so these must stay shorts to fill the header's
        // two-byte fields.
        const short Pcm = 1,
            Channels = AudioClip.Channels,
            Bits = 16,
            FrameBytes = Channels * Bits / 8;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The size leaves out the first 8 bytes: 4 for WAVE, 24 for the format chunk and 8 for the
        // data header make 36.
        file.Write(36 + samples.Length * sizeof(short));
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(samples.Length * sizeof(short));
        // Clamped first, since a sample beyond 1 would not fit a short; 0.5 becomes 16383, the
        // fraction dropped.
        foreach (var sample in samples)
            file.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
