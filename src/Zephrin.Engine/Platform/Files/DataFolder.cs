namespace Zephrin.Engine;

/// <summary>The game's persistent files. Nothing here throws: a full or read-only folder is logged once, and play goes on.</summary>
public sealed class DataFolder(IFileStore store, Log log)
{
    bool hasComplained;

    public bool Exists(string name) => SizeOf(name) is not null;

    public long? SizeOf(string name)
    {
        long? size = null;
        Try(() => size = store.SizeOf(name));
        return size;
    }

    /// <summary>None when the file is missing or cannot be read.</summary>
    public byte[]? Read(string name)
    {
        byte[]? bytes = null;
        if (Exists(name))
            Try(() => bytes = store.Read(name));
        return bytes;
    }

    /// <summary>A failure at any step leaves the whole old file or the whole new one.</summary>
    public bool Write(string name, byte[] bytes)
    {
        var draft = name + ".tmp";
        return Try(() => store.WriteAndFlush(draft, bytes)) && Rename(draft, name);
    }

    public bool Append(string name, byte[] bytes) => Try(() => store.Append(name, bytes));

    public bool Rename(string name, string newName) => Try(() => store.Rename(name, newName));

    public bool Delete(string name) => Try(() => store.Delete(name));

    bool Try(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!hasComplained)
                log.Error($"The data folder cannot be used, so progress may not be kept: {error.Message}");
            hasComplained = true;
            return false;
        }
    }
}
