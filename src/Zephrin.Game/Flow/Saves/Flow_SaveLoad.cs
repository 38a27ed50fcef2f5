namespace Zephrin.Game;

/// <summary>Reads and writes the garden's record.</summary>
public static class Flow_SaveLoad
{
    public const string FileName = "flowData_beta007.gd";

    internal static SaveFile<Flow_GameData> File => SaveFile<Flow_GameData>.Named(FileName);

    public static void Save() => File.Save();

    /// <summary>The record is read once, and then stays for the rest of the run.</summary>
    public static void Load()
    {
        if (File.Current is null)
            File.Load();
    }

    public static void RemoveSavedData() => File.Delete();
}
