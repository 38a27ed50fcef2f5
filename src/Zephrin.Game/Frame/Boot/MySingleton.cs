/*
 * Sets up the run and keeps the state that scenes share. The first manager to reach OnCreate
 * registers itself in RunState, loads the save and survives scene changes; a later one destroys
 * itself. The static members read RunState through the running app, so callers need no reference
 * to the manager.
 */
namespace Zephrin.Game;

/// <summary>The one game manager, which lives for the whole run: the save, the music, the play time and word between scenes.</summary>
public partial class MySingleton : Behaviour
{
    public enum qualitySettings
    {
        none,
        low,
        medium,
        top,
    }

    public const int MinFps = 30,
        MaxFps = 30;
    const float RenderShare = 0.8f;

    public bool showLogScreen;

    /// <summary>The demonstration mode: no music, and scenes play themselves.</summary>
    public bool trailerMode;

    public static MySingleton Instance => Shared.instance;
    /// <summary>
    /// Reads the copy that OnCreate takes, so changing the field later has no effect here.
    /// </summary>
    public static bool TrailerMode => Shared.TrailerMode;

    /// <summary>The seconds played in earlier runs.</summary>
    public static float playtime_on_launch => Shared.priv_playtime_on_launch;
    /// <summary>
    /// With 600 seconds from earlier runs and 45 since launch, this gives 645.
    /// </summary>
    public static float TotalPlayTime => playtime_on_launch + App.Current.Time.SinceLaunch;

    /// <summary>From a new game until its end.</summary>
    public static bool RecordsPlayTime => App.Current.Preferences.GetInt(PreferenceKeys.CanRecordPlayTime) == 1;

    static RunState Shared => App.Current.Shared<RunState>();

    public static void SetString(string key, string value) => Shared.stringCollections[key] = value;

    /// <summary>
    /// Null when no scene has left a word under this key.
    /// </summary>
    public static string? GetString(string key) => Shared.stringCollections.GetValueOrDefault(key);

    public static void SetIntNumber(string key, int value) => Shared.intCollections[key] = value;

    /// <summary>
    /// An absent key gives 0, just as a stored 0 does.
    /// </summary>
    public static int GetIntNumber(string key) => Shared.intCollections.GetValueOrDefault(key);

    public static void UpdatePlayTime()
    {
        if (!RecordsPlayTime)
            return;
        // Stores the whole total and not an increment, so saving on pause and again on quit counts
        // nothing twice.
        App.Current.Preferences.SetFloat(PreferenceKeys.PlayTime, TotalPlayTime);
        App.Current.Preferences.Save();
    }

    public qualitySettings CheckQualitySettings() => qualitySettings.low;

    protected override void OnCreate()
    {
        // A scene that brings its own manager must not replace the running one, or its notes and
        // settings would be set up anew.
        if (Instance.Exists())
        {
            Enabled = false;
            Object.Destroy();
            return;
        }
        Shared.TrailerMode = trailerMode;
        if (trailerMode)
            StopAndMuteSound();
        Shared.instance = this;
        SaveLoad.Load();
        Time.TargetFrameRate = MaxFps;
        // A 1920 by 1080 screen is drawn at 1536 by 864. A height of 1 would be cut to 0, hence
        // the check.
        if (App.Screen.Height >= 2)
            App.Screen.SetResolution((int)(App.Screen.Width * RenderShare), (int)(App.Screen.Height * RenderShare));
        Object.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        LanguageManager.Instance.LoadLanguageByString(LanguageManager.LanguageString);
        App.Screen.StaysAwake = true;
        App.Analytics.Send("DevBuild", ("is_dev_user", Debug.isDebugBuild));
        // Without recording, the base stays 0 and the total counts this run alone.
        if (RecordsPlayTime)
            Shared.priv_playtime_on_launch = App.Preferences.GetFloat(PreferenceKeys.PlayTime);
        if (showLogScreen)
            Object.Add<DebugScreen>();
    }

    protected override void OnAppPause(bool isPaused)
    {
        // A phone may end a paused app without a quit call, so the time is saved here too.
        if (isPaused)
            UpdatePlayTime();
    }

    protected override void OnAppQuit() => UpdatePlayTime();

    sealed class RunState
    {
        public MySingleton instance { get; set; } = null!;
        public bool TrailerMode { get; set; }
        public float priv_playtime_on_launch { get; set; }
        public Dictionary<string, string> stringCollections { get; } = [];
        public Dictionary<string, int> intCollections { get; } = [];
    }
}
