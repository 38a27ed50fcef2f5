namespace Zephrin.Engine;

/// <summary>One aspect of a scene object, created, enabled, disabled and destroyed along with it.</summary>
public abstract class Component : EngineObject
{
    bool enabled = true;
    bool isCreated;
    bool isRetired;

    public SceneObject Object { get; internal set; } = null!;
    public Transform Transform => Object.Transform;
    public App App => Object.App;

    [NotCloned]
    public override string Name
    {
        get => Object.Name;
        set => Object.Name = value;
    }

    /// <summary>Setting it runs the enable or disable hook inside the call.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Object is not null)
                Refresh();
        }
    }

    /// <summary>Enabled, on an active object: true from the enable hook to the disable hook.</summary>
    public bool IsLive { get; private set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>()
        where T : class => Object.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>()
        where T : class => Object.Require<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => Object.GetInChildren<T>(includeInactive);

    public T[] GetAllInChildren<T>(bool includeInactive = false)
        where T : class => Object.GetAllInChildren<T>(includeInactive);

    public T? GetInParents<T>()
        where T : class => Object.GetInParents<T>();

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public override void Destroy() => App.Scenes.DestroyLater(this, 0);

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        Retire();
        IsDestroyed = true;
        Object.Remove(this);
    }

    /// <summary>Runs once, when the object is first active, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if the creation hook did.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Lets a clone take what its public fields and properties do not carry, before any of its hooks run.</summary>
    internal virtual void OnCloned(Component original, Cloner cloner) { }

    internal virtual void OnLive() { }

    /// <summary>Runs whichever life-cycle hooks the present state calls for.</summary>
    internal void Refresh()
    {
        if (IsDestroyed || Object.IsBeingBuilt)
            return;
        if (!isCreated && Object.ActiveInScene)
        {
            isCreated = true;
            Guard(static self => self.OnCreate());
        }
        if (IsLive == (enabled && Object.ActiveInScene))
            return;
        IsLive = !IsLive;
        if (IsLive)
        {
            OnLive();
            Guard(static self => self.OnEnable());
        }
        else
            Guard(static self => self.OnDisable());
    }

    internal virtual void Retire()
    {
        if (!isCreated || isRetired)
            return;
        isRetired = true;
        Guard(static self => self.OnDestroy());
    }

    void Guard(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception error) when (App.Survives(error, this)) { }
    }
}
