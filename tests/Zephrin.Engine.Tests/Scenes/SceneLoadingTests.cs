/*
 * Runs an app with three scenes and checks when a requested load takes effect, what it destroys
 * and what it falls back to. The constructor steps once, which opens Boot, and empties the diary,
 * so each test starts in a running scene with nothing noted. Loads are requested through
 * app.Scenes and carried out by the next Step.
 */
namespace Zephrin.Engine.Tests;

/// <summary>Changing scenes, and what survives it.</summary>
public sealed class SceneLoadingTests : IDisposable
{
    readonly List<LogLine> log = [];
    readonly App app;

    public SceneLoadingTests()
    {
        // The order gives the indices: Load(1) below means Hub, and Cave is 2.
        SceneDefinition[] scenes = [Scene("Boot"), Scene("Hub"), Scene("Cave")];
        app = new App(
            new AppSetup
            {
                Strict = true,
                Scenes = scenes,
                FallbackScene = "Hub",
                LogTo = log.Add,
            }
        );
        app.Step();
        Diarist.Read();
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_load_replaces_all_but_the_survivors_and_restarts_only_the_scene_clock()
    {
        var survivor = new SceneObject("Music");
        survivor.KeepAcrossScenes();
        app.Scenes.Load("Cave");
        Assert.Equal("Boot", app.Scenes.CurrentName);
        app.Step();
        Assert.Equal("Boot disable, Boot destroy, Cave create, Cave enable, Cave start", Diarist.Read());
        Assert.Same(survivor, SceneObject.Find("Music"));
        // Two steps of 1/30 s have passed since launch, while the scene clock still stands at 0 in
        // the frame that opened Cave.
        Assert.Equal((2, 0, 2 / 30f), (app.Scenes.CurrentIndex, app.Time.SinceSceneLoad, app.Time.SinceLaunch));
    }

    [Fact]
    public void A_held_load_waits_until_its_activation_is_allowed()
    {
        var load = app.Scenes.Load(1);
        load.AllowActivation = false;
        app.Step();
        // A held load stops at 0.9 and leaves the old scene current.
        Assert.Equal(("Boot", false, 0.9f), (app.Scenes.CurrentName, load.IsDone, load.Progress));
        load.AllowActivation = true;
        app.Step();
        Assert.Equal(("Hub", true), (app.Scenes.CurrentName, load.IsDone));
    }

    [Fact]
    public void A_scene_that_does_not_exist_is_logged_and_the_fallback_opens()
    {
        app.Scenes.Load("Moon");
        app.Step();
        Assert.Equal("Hub", app.Scenes.CurrentName);
        Assert.Contains("Moon", Assert.Single(log).Text);
    }

    /// <summary>
    /// The single object bears the name of its scene, so diary entries tell which scene they come
    /// from.
    /// </summary>
    static SceneDefinition Scene(string name) => new(name, () => new SceneObject(name).Add<Diarist>());
}
