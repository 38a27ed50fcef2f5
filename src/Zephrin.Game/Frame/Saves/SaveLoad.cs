/*
 * Hands the story's record to one shared SaveFile, and counts an opening only when Load read an
 * existing record instead of starting a new one.
 */
namespace Zephrin.Game;

/// <summary>Reads and writes the story's record.</summary>
public static class SaveLoad
{
    public const string FileName = "savedGames-android01.gd";

    internal static SaveFile<GameData> File => SaveFile<GameData>.Named(FileName);

    public static void Save() => File.Save();

    public static void Load()
    {
        if (File.Load())
            GameData.IncreaseCounterOfOpenings();
    }

    public static void RemoveSavedData() => File.Delete();
}
