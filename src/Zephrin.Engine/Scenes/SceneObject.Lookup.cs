namespace Zephrin.Engine;

public sealed partial class SceneObject
{
    /// <summary>The active object of that name, anywhere in the scene; "A/B" is the child B of an object A.</summary>
    public static SceneObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        var (name, rest) = slash < 0 ? (path, null) : (path[..slash], path[(slash + 1)..]);
        return FindAmong(App.Current.Scenes.Roots, name, rest);
    }

    /// <summary>Every component of that type on an active object of the scene.</summary>
    public static T[] FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in App.Current.Scenes.Roots)
            if (!root.Object.IsTemplate && (includeInactive || root.Object.active))
                root.Object.Collect(found, includeInactive);
        return [.. found];
    }

    /// <summary>The first component of that type or interface, or none.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>For a component that the scene must supply.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public T[] GetAll<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>Looks on this object first, then depth first below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in Transform.ChildList)
            if ((includeInactive || child.Object.active) && child.Object.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public T[] GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return [.. found];
    }

    /// <summary>Looks on this object first, then upwards.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    /// <summary>This object and all below it, parents first.</summary>
    internal List<SceneObject> Tree() =>
        [.. GetAllInChildren<Transform>(includeInactive: true).Select(member => member.Object)];

    // Each level is searched before the next, since the names that code asks for lie near the root.
    static SceneObject? FindAmong(List<Transform> siblings, string name, string? rest)
    {
        foreach (var sibling in siblings)
            if (
                sibling.Name == name
                && (rest is null ? sibling : sibling.Find(rest)) is { Object.ActiveInScene: true } match
            )
                return match.Object;
        foreach (var sibling in siblings)
            if (sibling.Object.ActiveInScene && FindAmong(sibling.ChildList, name, rest) is { } found)
                return found;
        return null;
    }

    void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in Transform.ChildList)
            if (includeInactive || child.Object.active)
                child.Object.Collect(found, includeInactive);
    }
}
