namespace Zephrin.Game;

/// <summary>The plain boot loader: a moment after launch it resumes the last scene, or opens the hub.</summary>
public class StartControlador : Behaviour
{
    static readonly string[] World4Sides = [SceneNames.World4SecondSide, SceneNames.World4FirstSide];

    /// <summary>The number after the C of a name like "SceneC4S2"; 0 for any other.</summary>
    public static int GetWorldNumber(string sceneName) =>
        sceneName.Split('C', 'S') is [_, _, var number, ..] && int.TryParse(number, out var world) ? world : 0;

    /// <summary>The centre of world 4 resumes where the hero had got to: in a side scene, or back from it with its cube.</summary>
    public static string CustomSceneAdjustments(string savedlastscene)
    {
        var completions = GameData.current.dicc_ScenesCompleted;
        if (savedlastscene != SceneNames.World4Centre || completions.GetValueOrDefault(savedlastscene) >= 1)
            return savedlastscene;
        if (World4Sides.FirstOrDefault(completions.ContainsKey) is not { } side)
            return savedlastscene;
        if (completions[side] < 1)
            return side;
        MySingleton.SetString(SceneNotes.ComesFromSceneFaked, side);
        MySingleton.SetIntNumber(SceneNotes.CubeToCentre, 1);
        return savedlastscene;
    }

    /// <summary>The recorded scene, if the game may go on from it; otherwise none.</summary>
    public static string? SceneToResume()
    {
        var (app, record) = (App.Current, GameData.current);
        if (record.lastScene is "" or SceneNames.Hub)
            return null;
        if (
            record.lastScene == SceneNames.Flow
            && app.Device.Platform == PlatformKind.Android
            && !record.HasCompleted(GameData.LastWorld)
        )
            return null;
        // Resuming the boot scene would boot for ever.
        if (record.lastScene != SceneNames.Boot && app.Scenes.Contains(record.lastScene))
            return CustomSceneAdjustments(record.lastScene);
        Debug.LogError($"There is no scene '{record.lastScene}' to resume.");
        return null;
    }

    protected override void OnStart()
    {
        MySingleton.SetString(SceneNotes.ComesFromScene, App.Scenes.CurrentName);
        Run(R_DelayedSceneManagment());
    }

    IEnumerable<Wait> R_DelayedSceneManagment()
    {
        yield return Controlador.wait01secs;
        var scene = SceneToResume();
        if (scene is not null)
            MySingleton.Instance.PlayMusicOf(GetWorldNumber(scene), 1);
        App.Scenes.Load(scene ?? SceneNames.Hub);
    }
}
