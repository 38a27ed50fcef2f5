namespace Zephrin.Engine;

/// <summary>A named place in the scene's tree that holds components.</summary>
public sealed partial class SceneObject : EngineObject
{
    readonly List<Component> components = [];
    bool active = true;
    Hook hooks;

    /// <summary>A new object in the running app, at its parent's origin.</summary>
    public SceneObject(string name, Transform? parent = null)
    {
        App = parent?.App ?? App.Current;
        Name = name;
        Transform = new Transform(this, parent);
        components.Add(Transform);
        ActiveInScene = parent?.Object.ActiveInScene ?? true;
        App.Scenes.Adopt(this);
    }

    public App App { get; }
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => components;
    public string Tag { get; set; } = "";

    /// <summary>0..31: what rays, cameras and other colliders take this object for.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            LayerChanged?.Invoke();
        }
    }

    /// <summary>The object's own switch. Turning it off ends the routines of the whole tree below.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Active, and so are all its ancestors.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.Object.Path}/{Name}" : Name;

    /// <summary>While set, hooks are held back, so that they all find a finished tree.</summary>
    internal bool IsBeingBuilt { get; set; }
    internal bool IsTemplate { get; private set; }
    internal bool OutlivesScene { get; private set; }

    internal event Action? LayerChanged;

    /// <summary>An object that never comes to life itself, while its clones do.</summary>
    public static SceneObject Template(string name) => new(name) { IsTemplate = true, ActiveInScene = false };

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>During play, the creation and enable hooks run inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        components.Add(component);
        if (component is Behaviour behaviour)
            hooks |= behaviour.Hooks;
        component.Refresh();
        return component;
    }

    /// <summary>Keeps this root object and its tree across scene loads.</summary>
    public void KeepAcrossScenes() => OutlivesScene = true;

    /// <summary>A deep copy with the same local pose, under that parent or at the root.</summary>
    public SceneObject Clone(Transform? parent = null) => Cloner.Clone(this, parent, null);

    /// <summary>A deep copy that stands at that world pose before any of its hooks run.</summary>
    public SceneObject Clone(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Cloner.Clone(this, parent, (position, rotation));

    public override void Destroy() => DestroyAfter(0);

    public void DestroyAfter(float seconds) => App.Scenes.DestroyLater(this, seconds);

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        var tree = Tree();
        foreach (var member in tree)
        foreach (var component in member.components.ToArray())
            component.Retire();
        foreach (var member in tree)
        {
            member.IsDestroyed = true;
            foreach (var component in member.components)
                component.IsDestroyed = true;
        }
        Transform.Detach();
    }

    internal void Remove(Component component) => components.Remove(component);

    internal bool Hears(Hook hook) => (hooks & hook) != 0;

    /// <summary>Gives a notice to each behaviour here that overrides its hook.</summary>
    internal void Tell<T>(Hook hook, T argument, Action<Behaviour, T> call)
    {
        if (!Hears(hook))
            return;
        for (var i = 0; i < components.Count && ActiveInScene; i++)
        {
            if (components[i] is not Behaviour behaviour || (behaviour.Hooks & hook) == 0)
                continue;
            try
            {
                call(behaviour, argument);
            }
            catch (Exception error) when (App.Survives(error, behaviour)) { }
        }
    }

    internal void RefreshActivity()
    {
        if (ActiveInScene == ShouldBeActive())
            return;
        var changed = new List<SceneObject>();
        Flip(changed);
        RefreshAll(changed);
    }

    /// <summary>The engine's own components go first, so that game code finds them ready.</summary>
    internal static void RefreshAll(List<SceneObject> objects)
    {
        foreach (var member in objects)
            member.RefreshComponents(behaviours: false);
        foreach (var member in objects)
            member.RefreshComponents(behaviours: true);
    }

    bool ShouldBeActive() => active && !IsTemplate && !IsDestroyed && (Transform.Parent?.Object.ActiveInScene ?? true);

    void Flip(List<SceneObject> changed)
    {
        if (ActiveInScene == ShouldBeActive())
            return;
        ActiveInScene = !ActiveInScene;
        changed.Add(this);
        foreach (var child in Transform.ChildList)
            child.Object.Flip(changed);
    }

    void RefreshComponents(bool behaviours)
    {
        for (var i = 1; i < components.Count; i++)
        {
            var component = components[i];
            if (component is Behaviour != behaviours)
                continue;
            if (!ActiveInScene)
                (component as Behaviour)?.StopAllRoutines();
            component.Refresh();
        }
    }
}
