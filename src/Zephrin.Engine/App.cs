namespace Zephrin.Engine;

/// <summary>One run of the game: a whole simulation that needs no window. Each call of <see cref="Step"/> is a frame.</summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    static App? current;

    readonly Dictionary<object, object> shared = [];
    readonly bool strict;

    public App(AppSetup setup)
    {
        MakeCurrent();
        strict = setup.Strict;
        Device = setup.Device;
        Random = new SeededRandom(setup.Seed);
        Log.Written += setup.LogTo;
        Files = new DataFolder(setup.Files, Log);
        Preferences = new Preferences(Files);
        Analytics = new Analytics(Files);
        Screen = new Screen(Device.MonitorWidth, Device.MonitorHeight);
        Scheduler = new Scheduler(this);
        Behaviours = new BehaviourRunner(this);
        Scenes = new SceneDirector(this, setup.Scenes, setup.FallbackScene);
        Physics = new PhysicsWorld(this);
        Animation = new AnimationWorld(this);
        Graphics = new GraphicsWorld(this);
        Audio = new AudioWorld(this);
        Ui = new UiWorld(this);
        Input = new InputQueue(this);
        setup.Prepare?.Invoke(this);
        if (setup.Scenes.Count > 0)
            Scenes.Load(0);
    }

    /// <summary>The app that this thread last created or stepped.</summary>
    public static App Current => current ?? throw new InvalidOperationException("No app runs on this thread.");

    public Clock Time { get; } = new();
    public SeededRandom Random { get; }
    public SceneDirector Scenes { get; }
    public Resources Resources { get; } = new();
    public PhysicsWorld Physics { get; }
    public GraphicsWorld Graphics { get; }
    public AudioWorld Audio { get; }
    public UiWorld Ui { get; }
    public InputQueue Input { get; }
    public Device Device { get; }
    public Screen Screen { get; }
    public DataFolder Files { get; }
    public Preferences Preferences { get; }
    public Analytics Analytics { get; }
    public Log Log { get; } = new();

    public bool IsPaused { get; private set; }
    public bool HasQuit { get; private set; }

    internal AnimationWorld Animation { get; }
    internal Scheduler Scheduler { get; }
    internal BehaviourRunner Behaviours { get; }

    public void MakeCurrent() => current = this;

    /// <summary>This run's one instance of a type: the home of class-wide state.</summary>
    public T Shared<T>()
        where T : class, new() => Shared(typeof(T), static () => new T());

    /// <summary>This run's one object under that key, such as a shared material; made at the first request.</summary>
    public T Shared<T>(object key, Func<T> make)
        where T : class
    {
        if (!shared.TryGetValue(key, out var value))
            shared[key] = value = make();
        return (T)value;
    }

    public void Step()
    {
        MakeCurrent();
        if (IsPaused || HasQuit)
            return;
        Time.BeginFrame();
        Scenes.ActivatePending();
        Behaviours.StartPending();
        StepPhysics();
        Input.Deliver();
        Behaviours.Update();
        Scheduler.ResumeDue();
        Behaviours.StartPending();
        Animation.Advance();
        Behaviours.LateUpdate();
        Graphics.Advance();
        Audio.Advance();
        Ui.Advance();
        Behaviours.Gui();
        Scheduler.ResumeAtEndOfFrame();
        Scenes.DestroyDue();
    }

    /// <summary>The app goes to the background, where no frames run, or comes back.</summary>
    public void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused || HasQuit)
            return;
        IsPaused = isPaused;
        TellAll(Hook.AppPause, isPaused, static (behaviour, paused) => behaviour.OnAppPause(paused));
    }

    /// <summary>Ends the run as a phone ends an app: it goes to the background first, then it quits.</summary>
    public void Close()
    {
        SetPaused(true);
        Quit();
    }

    /// <summary>Gives the quit notice and destroys everything.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        TellAll(Hook.AppQuit, 0, static (behaviour, _) => behaviour.OnAppQuit());
        Scenes.DestroyRoots(survivorsToo: true);
    }

    /// <summary>Frees what the run holds outside managed memory. The game is told nothing, as when it is killed.</summary>
    public void Dispose()
    {
        HasQuit = true;
        Physics.Dispose();
    }

    /// <summary>An exception filter: logs the error and lets play go on, unless the run is strict.</summary>
    internal bool Survives(Exception error, EngineObject? culprit)
    {
        Log.Write(LogKind.Exception, $"{culprit}: {error}");
        return !strict;
    }

    void StepPhysics()
    {
        var hasStepped = false;
        while (Time.NextPhysicsStep())
        {
            hasStepped = true;
            Behaviours.PhysicsStep();
            Physics.Step(Time.PhysicsStep);
            Scheduler.ResumeAfterPhysics();
            Behaviours.StartPending();
        }
        if (!hasStepped)
            Physics.UpdateOverlaps();
    }

    void TellAll<T>(Hook hook, T argument, Action<Behaviour, T> call)
    {
        MakeCurrent();
        foreach (var transform in SceneObject.FindAll<Transform>())
            transform.Object.Tell(hook, argument, call);
    }
}
