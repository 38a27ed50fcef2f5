namespace Zephrin.Engine;

/// <summary>The plain operations on one folder. Any of them may fail with an input/output or access error.</summary>
public interface IFileStore
{
    /// <summary>In bytes; none when there is no such file.</summary>
    long? SizeOf(string name);

    byte[] Read(string name);

    /// <summary>Returns only once the bytes are on the disk.</summary>
    void WriteAndFlush(string name, ReadOnlySpan<byte> bytes);

    void Append(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Replaces any file of the new name, in one step.</summary>
    void Rename(string name, string newName);

    void Delete(string name);
}
