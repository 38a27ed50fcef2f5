/*
 * Moves the game between scenes and records what the player has finished. A jump raises
 * busyLoadingAsyncScene, which turns later jumps away, and starts a load that R_EnterBehindFade
 * holds back until the fade covers the screen. The ways back to the hub report or save first and
 * then go through LeaveForHub. RecordArrival, called from OnStart, sets the scene name and start
 * time on which the reports rely.
 */
namespace Zephrin.Game;

public partial class Controlador
{
    const float CoveredAlpha = 0.99f;

    public SceneLoad? asyncNextScene;

    /// <summary>A scene is on its way in, and no other may be asked for.</summary>
    public bool busyLoadingAsyncScene;
    public bool goingHome;

    /// <summary>For analytics: the time since launch.</summary>
    protected (string, object) GameTime => ("currentGameTime", Time.SinceLaunch);

    /// <summary>For analytics: the whole seconds spent in this scene.</summary>
    protected (string, object) Duration => ("duration", (int)Time.SinceLaunch - (int)levelStartTime);

    public void nextscene() => JumpToRelativeScene(1);

    /// <summary>
    /// The report has its own check so that a refused reload is not counted, and it comes before
    /// the jump because the jump raises that same flag.
    /// </summary>
    public void ReloadScene()
    {
        if (!busyLoadingAsyncScene)
            App.Analytics.Send("levelFail." + scenename, Duration, ("reason", "reloadLevel"));
        JumpToRelativeScene(0);
    }

    /// <summary>
    /// Takes an offset from the current scene's index: 1 loads the next scene, 0 the same one
    /// again. Unlike JumpToSceneName, it also locks input through busyMovingCamera.
    /// </summary>
    public void JumpToRelativeScene(int number)
    {
        if (busyLoadingAsyncScene)
            return;
        busyLoadingAsyncScene = busyMovingCamera = true;
        Run(NextsceneRoutine(number));
    }

    public void JumpToSceneName(string name)
    {
        if (busyLoadingAsyncScene)
            return;
        busyLoadingAsyncScene = true;
        Run(R_JumptoSceneName(name));
    }

    public void GoHome()
    {
        TestHaptic.SendVibration();
        if (busyLoadingAsyncScene || goingHome)
            return;
        goingHome = true;
        ReportGoingHome();
        PlayAtHero(clip_gohome);
        LeaveForHub();
    }

    public void GoHomeWithoutSound()
    {
        TestHaptic.SendVibration();
        if (busyLoadingAsyncScene)
            return;
        ReportGoingHome();
        LeaveForHub();
    }

    public void FlagCompletedScene()
    {
        var completions = GameData.current.dicc_ScenesCompleted;
        // RecordArrival enters the scene with 0, so the first completion makes 1 and the second 2;
        // a missing entry also counts from 0.
        completions[scenename] = completions.GetValueOrDefault(scenename) + 1;
        SaveLoad.Save();
        App.Analytics.Send("levelComplete." + scenename, Duration);
    }

    public void FlagCompletedWorld(int worldId)
    {
        (GameData.current.dicc_Progress ??= GameData.NoProgress())[worldId] = true;
        SaveLoad.Save();
        App.Analytics.Send($"worldComplete.world{worldId}", [("world", $"world{worldId}"), .. TakeWorldPlayTime()]);
    }

    public void CompletedWorld(int worldId)
    {
        // The first ending or jump to start a load wins: a world is not recorded on the way to another scene.
        if (busyLoadingAsyncScene)
            return;
        FlagCompletedScene();
        FlagCompletedWorld(worldId);
        MySingleton.SetIntNumber(SceneNotes.ComesFromCompletingWorld, worldId);
        LeaveForHub();
    }

    /// <summary>
    /// Not an iterator itself, so the scene's name is noted and the load requested at the call;
    /// only the steps of R_EnterBehindFade are spread over frames.
    /// </summary>
    IEnumerable<Wait> NextsceneRoutine(int offset)
    {
        MySingleton.SetString(SceneNotes.ComesFromScene, scenename);
        return R_EnterBehindFade(App.Scenes.Load(App.Scenes.CurrentIndex + offset));
    }

    IEnumerable<Wait> R_JumptoSceneName(string name) => R_EnterBehindFade(App.Scenes.Load(name));

    IEnumerable<Wait> R_EnterBehindFade(SceneLoad load)
    {
        asyncNextScene = load;
        // Holds the new scene back; otherwise it could take over before the cover has closed.
        load.AllowActivation = false;
        thisFade.BeginFade(Fading.ToOpaque);
        // At the default fadeSpeed of 0.3 a second, a clear screen needs about 3.3 seconds to
        // reach 0.99.
        while (thisFade.alpha < CoveredAlpha)
        {
            yield return Wait.Frame;
            // An opening that is still running would stop the cover, or turn it back, and the load would never end.
            thisFade.BeginFade(Fading.ToOpaque);
        }
        yield return wait01secs;
        load.AllowActivation = true;
        yield return Wait.Frame;
    }

    /// <summary>
    /// Makes no check of its own. Callers test busyLoadingAsyncScene first, or the noted origin and
    /// the music would change for a jump that is then refused.
    /// </summary>
    void LeaveForHub()
    {
        MySingleton.SetString(SceneNotes.ComesFromScene, scenename);
        mysingleton.PlayMusicOf(0, 1);
        JumpToSceneName(SceneNames.Hub);
    }

    void RecordArrival()
    {
        levelStartTime = Time.SinceLaunch;
        scenename = App.Scenes.CurrentName;
        App.Analytics.Send("levelStart." + scenename, GameTime);
        GameData.current.lastScene = scenename;
        // TryAdd leaves an existing count alone, so coming back to a finished scene does not reset
        // it.
        GameData.current.dicc_ScenesCompleted.TryAdd(scenename, 0);
        SaveLoad.Save();
    }

    (string, object)[] TakeWorldPlayTime()
    {
        if (!MySingleton.RecordsPlayTime)
            return [];
        // Moves the saved mark up to the present total, so each report covers the time since the
        // one before. With 600 saved and a total of 900.5, playTime_this is 300, playTime is 900,
        // and 900.5 is saved.
        var total = MySingleton.TotalPlayTime;
        var last = App.Preferences.GetFloat(PreferenceKeys.LastWorldPlayTime);
        App.Preferences.SetFloat(PreferenceKeys.LastWorldPlayTime, total);
        App.Preferences.Save();
        return [("playTime_this", (int)(total - last)), ("playTime", (int)total)];
    }

    void ReportGoingHome()
    {
        ReportLeaving("goHomeScreen");
        ReportButton("button.Home");
    }

    void ReportLeaving(string reason) =>
        App.Analytics.Send("levelFail." + scenename, GameTime, Duration, ("reason", reason));

    protected void ReportButton(string name) => App.Analytics.Send(name, ("scene", scenename), GameTime, Duration);
}
