using System.Globalization;
using System.Text;

namespace Zephrin.Engine;

/// <summary>A few numbers kept between runs, one "key=value" to a line. A damaged line reads as missing.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.txt";

    readonly DataFolder folder;
    readonly SortedDictionary<string, double> values = new(StringComparer.Ordinal);

    internal Preferences(DataFolder folder)
    {
        this.folder = folder;
        // What follows the last line break is a line cut short.
        foreach (var line in Encoding.UTF8.GetString(folder.Read(FileName) ?? []).Split('\n').SkipLast(1))
            if (
                line.Split('=') is [var key, var text]
                && double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
                && float.IsFinite((float)value)
            )
                values[key] = value;
    }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key) => (int)values.GetValueOrDefault(key);

    public float GetFloat(string key) => (float)values.GetValueOrDefault(key);

    public void SetInt(string key, int value) => values[key] = value;

    public void SetFloat(string key, float value) => values[key] = value;

    public void Save()
    {
        var lines = values.Select(entry => FormattableString.Invariant($"{entry.Key}={entry.Value}\n"));
        folder.Write(FileName, Encoding.UTF8.GetBytes(string.Concat(lines)));
    }
}
