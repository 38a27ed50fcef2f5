using System.Text;

namespace Zephrin.Engine;

/// <summary>Events as lines in a file of the data folder. Nothing leaves the machine.</summary>
public sealed class Analytics
{
    public const string FileName = "analytics.log";

    /// <summary>A file of this size becomes the one older file that is kept.</summary>
    public const int MaxBytes = 128 * 1024;

    readonly DataFolder folder;

    internal Analytics(DataFolder folder) => this.folder = folder;

    public event Action<string, IReadOnlyDictionary<string, object>>? Sent;

    public void Send(string name, params (string Key, object Value)[] values)
    {
        if (folder.SizeOf(FileName) >= MaxBytes && !folder.Rename(FileName, FileName + ".old"))
            folder.Delete(FileName);
        var details = values.Select(entry => FormattableString.Invariant($" {entry.Key}={entry.Value}"));
        folder.Append(FileName, Encoding.UTF8.GetBytes($"{name}{string.Concat(details)}\n"));
        Sent?.Invoke(name, values.ToDictionary());
    }
}
