/*
 * Keeps named files under one folder, making paths in PathOf and creating missing folders just
 * before a write. Failures are thrown to the caller.
 */
namespace Zephrin.Engine;

/// <summary>A real folder, created at the first write.</summary>
public sealed class DiskFileStore(string folder) : IFileStore
{
    public long? SizeOf(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : null;

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void WriteAndFlush(string name, ReadOnlySpan<byte> bytes)
    {
        using var file = Open(name, FileMode.Create);
        file.Write(bytes);
        // Without this the bytes could still sit in the system's cache when a rename puts the file
        // in place.
        file.Flush(flushToDisk: true);
    }

    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        using var file = Open(name, FileMode.Append);
        file.Write(bytes);
    }

    public void Rename(string name, string newName)
    {
        File.Move(PathOf(name), PathOf(newName), overwrite: true);
        FolderSync.Flush(Path.GetDirectoryName(PathOf(newName))!);
    }

    public void Delete(string name)
    {
        // File.Delete throws when the folder itself is missing, so a delete before the first write
        // needs this check.
        if (File.Exists(PathOf(name)))
            File.Delete(PathOf(name));
    }

    FileStream Open(string name, FileMode mode)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(name))!);
        return new FileStream(PathOf(name), mode, FileAccess.Write);
    }

    string PathOf(string name) => Path.Join(folder, name);
}
