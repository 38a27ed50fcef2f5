namespace Zephrin.Engine;

/// <summary>Holds the scene's objects, replaces one scene with the next, and destroys what is due.</summary>
public sealed class SceneDirector
{
    readonly App app;
    readonly string? fallback;
    readonly List<(EngineObject Thing, double Time)> doomed = [];
    List<SceneObject>? beingBuilt;
    SceneLoad? pending;

    internal SceneDirector(App app, IReadOnlyList<SceneDefinition> buildOrder, string? fallback) =>
        (this.app, BuildOrder, this.fallback) = (app, buildOrder, fallback);

    public IReadOnlyList<SceneDefinition> BuildOrder { get; }

    /// <summary>-1 before the first frame.</summary>
    public int CurrentIndex { get; private set; } = -1;
    public string CurrentName => CurrentIndex < 0 ? "" : BuildOrder[CurrentIndex].Name;

    /// <summary>Counts loads, so that a reload can be told from no change.</summary>
    public int LoadCount { get; private set; }

    internal List<Transform> Roots { get; } = [];

    /// <summary>Raised between the old scene's destruction and the new one's building.</summary>
    public event Action? Unloaded;

    public bool Contains(string name) => IndexOf(name) >= 0;

    /// <summary>Takes effect at the start of the next frame, unless the caller holds the activation back.</summary>
    public SceneLoad Load(string name) => Request(IndexOf(name), $"'{name}'");

    /// <inheritdoc cref="Load(string)"/>
    public SceneLoad Load(int index) => Request(index, $"number {index}");

    /// <summary>Holds back the hooks of the objects that the action creates until all of them stand.</summary>
    public void Build(Action create)
    {
        if (beingBuilt is not null)
        {
            create();
            return;
        }
        var built = beingBuilt = [];
        try
        {
            create();
        }
        finally
        {
            beingBuilt = null;
        }
        foreach (var member in built)
            member.IsBeingBuilt = false;
        SceneObject.RefreshAll(built);
    }

    internal void Adopt(SceneObject newcomer)
    {
        newcomer.IsBeingBuilt = beingBuilt is not null;
        beingBuilt?.Add(newcomer);
    }

    internal void ActivatePending()
    {
        if (pending is not { AllowActivation: true } load)
            return;
        pending = null;
        DestroyRoots(survivorsToo: false);
        Unloaded?.Invoke();
        CurrentIndex = load.Index;
        LoadCount++;
        app.Time.BeginScene();
        Build(BuildOrder[load.Index].Build);
        load.IsDone = true;
    }

    internal void DestroyLater(EngineObject thing, float seconds) => doomed.Add((thing, app.Time.Exact + seconds));

    internal void DestroyDue()
    {
        var kept = 0;
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Time <= app.Time.Exact)
                doomed[i].Thing.DestroyNow();
            else if (doomed[i].Thing.Exists())
                doomed[kept++] = doomed[i];
        }
        doomed.RemoveRange(kept, doomed.Count - kept);
    }

    internal void DestroyRoots(bool survivorsToo)
    {
        // A destruction hook may itself create objects, so look again until none is left.
        while (Roots.Find(root => survivorsToo || !root.Object.OutlivesScene) is { } root)
            root.Object.DestroyNow();
    }

    int IndexOf(string? name) => BuildOrder.Select(scene => scene.Name).ToList().IndexOf(name!);

    SceneLoad Request(int index, string description)
    {
        if (index < 0 || index >= BuildOrder.Count)
        {
            app.Log.Error($"There is no scene {description}.");
            index = Math.Max(IndexOf(fallback), 0);
        }
        return pending = new SceneLoad(index);
    }
}
