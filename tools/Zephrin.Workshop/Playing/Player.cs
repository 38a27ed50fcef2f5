using System.Runtime.CompilerServices;

namespace Zephrin.Workshop;

/// <summary>
/// Plays the game as a person does, by pointer and key alone. It may read any state and writes none, and its waits run
/// out in game time, never in wall time.
/// </summary>
public sealed partial class Player : IDisposable
{
    /// <summary>How long a wait may last, in seconds, unless it says otherwise.</summary>
    public const float Patience = 40;

    readonly AppSetup setup;
    string step = "the start";
    int checkedLoad;

    public Player(AppSetup setup)
    {
        this.setup = setup;
        Launch();
    }

    public App App { get; private set; } = null!;
    public string Scene => App.Scenes.CurrentName;
    public Controlador? Script => SceneObject.Find(SceneSkeleton.Script)?.Get<Controlador>();
    public Personaje Hero => Script?.perso ?? throw Failure("there is no hero");

    /// <summary>The scene takes taps.</summary>
    public bool HasControl =>
        Script is { busyMovingCamera: false, busyLoadingAsyncScene: false } script && script.mCamara.Exists();

    /// <summary>The name of every clip that has started, in order.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Runs each frame in place of <see cref="App.Step"/>: for measuring.</summary>
    public Action<App> RunFrame { get; set; } = app => app.Step();

    /// <summary>Raised at each moment that is worth a picture, with its name.</summary>
    public event Action<string>? Posed;

    /// <summary>Raised when a tap is about to be aimed at the thing, once the scene takes taps.</summary>
    public event Action<Component>? Aimed;

    /// <summary>Boots, then goes straight to that scene, on a throw-away save unless the setup is adjusted.</summary>
    public static Player In(string scene, Func<AppSetup, AppSetup>? adjust = null)
    {
        var setup = Catalogue.StartingAt(scene);
        return new Player(adjust?.Invoke(setup) ?? setup).UntilScene(scene);
    }

    /// <summary>In a trial or a story scene, once it takes taps.</summary>
    public static Player In<TLevel>(out TLevel level, Func<AppSetup, AppSetup>? adjust = null)
        where TLevel : Level, new()
    {
        var player = In(new TLevel().Name, adjust);
        level = player.Level<TLevel>();
        return player.UntilControl();
    }

    /// <summary>The level that built the running scene.</summary>
    public TLevel Level<TLevel>()
        where TLevel : Level =>
        Content.Level.Current as TLevel ?? throw Failure($"the scene is not {typeof(TLevel).Name}");

    /// <summary>Names what comes next, for failures and for the picture taken now.</summary>
    public Player Step(string name) => Picture(step = name);

    public Player Picture(string name)
    {
        Posed?.Invoke(name);
        return this;
    }

    public Player Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            RunFrame(App);
            CheckNewScene();
        }
        return this;
    }

    public Player Wait(float seconds) => Frames((int)MathF.Ceiling(seconds * App.Time.TargetFrameRate));

    public Player Until(
        Func<bool> condition,
        float seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) =>
        Within(condition, seconds)
            ? this
            : throw Failure($"waited {seconds} s in vain for {what.Replace("() => ", "")}");

    /// <summary>Plays frames until the condition holds, for that long at the most; false if it never did.</summary>
    public bool Within(Func<bool> condition, float seconds)
    {
        for (var waited = 0f; !condition(); waited += App.Time.UnscaledDelta)
        {
            if (waited > seconds)
                return false;
            Frames(1);
        }
        return true;
    }

    public Player Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        condition ? this : throw Failure($"expected {what}");

    /// <summary>For the middle of a chain, where a plain condition would be worked out too early.</summary>
    public Player Expect(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Expect(condition(), what.Replace("() => ", ""));

    public Player UntilControl() => Until(() => HasControl, what: "the scene to take taps");

    /// <summary>Until the hero has stood still on his feet, with input free, for a few frames in a row.</summary>
    public Player UntilRest()
    {
        const int Calm = 4;
        var calmFrames = 0;
        return Until(() => (calmFrames = HasControl && IsStill ? calmFrames + 1 : 0) > Calm, what: "the hero to rest");
    }

    bool IsStill => !Hero.isMoving && Script!.heroMotion == HeroMotion.OnFoot;

    public Player UntilScene(string name, float seconds = Patience) =>
        Until(() => Scene == name, seconds, $"the scene {name}");

    /// <summary>Until another scene, or this one again, has been loaded.</summary>
    public Player UntilNextLoad(float seconds = Patience)
    {
        var loads = App.Scenes.LoadCount;
        return Until(() => App.Scenes.LoadCount > loads, seconds, "a scene to load");
    }

    /// <summary>Quits, and starts the game afresh from its boot scene on the same data folder.</summary>
    public Player Restart()
    {
        App.Quit();
        App.Dispose();
        Launch(Catalogue.Everything);
        return this;
    }

    public PlayFailure Failure(string reason) => new($"{Scene}, at \"{step}\" (frame {App.Time.Frame}): {reason}.");

    public void Dispose() => App.Dispose();

    /// <summary>Once a scene has started, it must hold all that its behaviours need.</summary>
    void CheckNewScene()
    {
        if (App.Scenes.LoadCount == checkedLoad)
            return;
        checkedLoad = App.Scenes.LoadCount;
        if (SceneCheck.Faults().ToList() is [_, ..] faults)
            throw Failure($"it is not staged as its behaviours need: {string.Join(" ", faults)}");
    }

    void Launch(IReadOnlyList<SceneDefinition>? scenes = null)
    {
        checkedLoad = 0;
        App = new App(setup with { Strict = true, Scenes = scenes ?? setup.Scenes });
        App.Audio.Started += voice => Sounds.Add(voice.Clip.Name);
    }
}
