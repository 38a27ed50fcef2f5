namespace Zephrin.Game;

/// <summary>The story's progress.</summary>
public class GameData : ISaveRecord
{
    public const int LastWorld = 9;

    public DateTime creationDate = App.Current.Device.Now();
    public string lastScene = "";

    /// <summary>Which worlds are complete.</summary>
    public Dictionary<int, bool>? dicc_Progress = NoProgress();

    /// <summary>How often each scene was completed; one that was only entered has 0.</summary>
    public Dictionary<string, int> dicc_ScenesCompleted = [];

    /// <summary>The solved side scenes of world 7.</summary>
    public Dictionary<string, int> dicc_auxC7 = [];
    public Dictionary<int, SerializableVector3> dicc_Plants = [];

    /// <summary>The released butterflies, by world.</summary>
    public Dictionary<int, MariposasData> dicc_Mariposas = [];
    public Dictionary<string, int>? dicc_totalAppOpenings = new() { [AppVersion] = 1 };
    public Dictionary<string, int>? dicc_versionRated = new() { [AppVersion] = 0 };
    public bool hasbeenpresentedFlow;

    /// <summary>A new game, which also starts the play time afresh.</summary>
    public GameData()
    {
        var preferences = App.Current.Preferences;
        preferences.SetInt(PreferenceKeys.CanRecordPlayTime, 1);
        preferences.SetFloat(PreferenceKeys.PlayTime, 0);
        preferences.SetInt(PreferenceKeys.WheelHelped, 0);
        preferences.SetFloat(PreferenceKeys.LastWorldPlayTime, 0);
        preferences.Save();
        App.Current.Analytics.Send("Device", ("model", App.Current.Device.Model));
    }

    /// <summary>There from the game manager's creation on.</summary>
    public static GameData current
    {
        get => SaveLoad.File.Current!;
        set => SaveLoad.File.Current = value;
    }

    static string AppVersion => App.Current.Device.AppVersion;

    public static Dictionary<int, bool> NoProgress() =>
        Enumerable.Range(1, LastWorld).ToDictionary(world => world, _ => false);

    public static void IncreaseCounterOfOpenings()
    {
        var openings = current.dicc_totalAppOpenings ??= [];
        // A count at its largest stays there rather than turning negative.
        var count = openings.GetValueOrDefault(AppVersion);
        openings[AppVersion] = count == int.MaxValue ? count : count + 1;
        SaveLoad.Save();
    }

    public bool HasCompleted(int world) => dicc_Progress?.GetValueOrDefault(world) ?? false;

    bool ISaveRecord.MakeSound()
    {
        lastScene ??= "";
        dicc_ScenesCompleted ??= [];
        dicc_auxC7 ??= [];
        dicc_Plants ??= [];
        dicc_Mariposas ??= [];
        return dicc_Mariposas.Keys.All(IsWorld) && (dicc_Progress?.Keys.All(IsWorld) ?? true);

        static bool IsWorld(int number) => number is >= 1 and <= LastWorld;
    }

    /// <summary>Where a released butterfly stands, and the way it faces.</summary>
    public class MariposasData(SerializableVector3 pos, SerializableVector3 lookat)
    {
        public SerializableVector3 pos = pos;
        public SerializableVector3 forw = lookat;
    }
}
