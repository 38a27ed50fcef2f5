namespace Zephrin.Game;

/// <summary>One record in memory and the file that keeps it. A file that cannot be read is never lost.</summary>
sealed class SaveFile<T>(string name)
    where T : class, ISaveRecord, new()
{
    /// <summary>Far more than a garden of thousands of trees takes; a larger file is set aside unread.</summary>
    public const long MaxBytes = 16 * 1024 * 1024;

    bool mustNotOverwrite;

    public const string SetAsideEvent = "save.setAside";

    public T? Current { get; set; }

    static DataFolder Folder => App.Current.Files;

    public static SaveFile<T> Named(string name) => App.Current.Shared(name, () => new SaveFile<T>(name));

    /// <summary>False when there was nothing to read, and a new record has been started and saved.</summary>
    public bool Load()
    {
        if (Folder.Exists(name) && Read() is { } record)
        {
            Current = record;
            return true;
        }
        Current = new T();
        Save();
        return false;
    }

    public void Save()
    {
        if (Current is not null && !mustNotOverwrite)
            Folder.Write(name, NrbfWriter.Write(Current));
    }

    public void Delete()
    {
        if (Folder.Exists(name))
            Folder.Delete(name);
    }

    T? Read()
    {
        try
        {
            if (Folder.SizeOf(name) > MaxBytes)
                throw new InvalidDataException($"It is larger than {MaxBytes / 1024 / 1024} MB.");
            var record = NrbfReader.Read<T>(Folder.Read(name) ?? throw new IOException("It cannot be opened."));
            return record.MakeSound() ? record : throw new InvalidDataException("It holds impossible values.");
        }
        // Damaged bytes can make the decoder fail in any way at all.
        catch (Exception error)
        {
            SetAside(error.Message);
            return null;
        }
    }

    void SetAside(string reason)
    {
        var refuge = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{name}.unreadable-{n}")
            .First(free => !Folder.Exists(free));
        mustNotOverwrite = !Folder.Rename(name, refuge);
        var fate = mustNotOverwrite ? "is left as it is, and nothing will be saved" : $"is kept as {refuge}";
        var warning = $"{name} cannot be read and {fate}. A new record starts. {reason}";
        // The log reaches the terminal; the data folder's own log is where a player finds it later.
        Debug.LogWarning(warning);
        App.Current.Analytics.Send(
            SetAsideEvent,
            ("file", name),
            ("keptAs", mustNotOverwrite ? "" : refuge),
            ("reason", reason)
        );
    }
}
