/*
 * Holds each file as a byte array under its name, for as long as the object lives.
 */
namespace Zephrin.Engine;

/// <summary>A throw-away folder. Two apps that are given the same one make a restart.</summary>
public sealed class MemoryFileStore : IFileStore
{
    readonly Dictionary<string, byte[]> files = [];

    public IReadOnlyCollection<string> Names => files.Keys;

    public long? SizeOf(string name) => files.GetValueOrDefault(name)?.Length;

    public byte[] Read(string name) => files.GetValueOrDefault(name) ?? throw new FileNotFoundException(name);

    public void WriteAndFlush(string name, ReadOnlySpan<byte> bytes) => files[name] = bytes.ToArray();

    /// <summary>
    /// Builds a new array, so one handed out earlier by Read keeps its old contents; a missing file
    /// counts as empty.
    /// </summary>
    public void Append(string name, ReadOnlySpan<byte> bytes) =>
        files[name] = [.. files.GetValueOrDefault(name, []), .. bytes];

    public void Rename(string name, string newName)
    {
        // Read throws for a missing name before anything changes.
        files[newName] = Read(name);
        Delete(name);
    }

    public void Delete(string name) => files.Remove(name);
}
