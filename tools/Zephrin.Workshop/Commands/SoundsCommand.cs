using System.Reflection;

namespace Zephrin.Workshop;

/// <summary>Writes every clip of the game as a WAV file.</summary>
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

    internal static string Run(DirectoryInfo folder)
    {
        folder.Create();
        var clips = AllClips.ToList();
        Parallel.ForEach(clips, clip => WriteWav(Path.Join(folder.FullName, clip.Name + ".wav"), clip.Samples));
        return $"Wrote {clips.Count} clips to {folder.FullName}.";
    }

    static void WriteWav(string path, float[] samples)
    {
        const short Pcm = 1,
            Channels = AudioClip.Channels,
            Bits = 16,
            FrameBytes = Channels * Bits / 8;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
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
        foreach (var sample in samples)
            file.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
