namespace Zephrin.Engine;

/// <summary>Content that game code asks for by name.</summary>
public sealed class Resources
{
    readonly Dictionary<string, Func<EngineObject>> makers = [];

    public void Register(string name, Func<EngineObject> make) => makers[name] = make;

    /// <summary>None when there is no resource of that name and type.</summary>
    public T? Load<T>(string name)
        where T : EngineObject => makers.GetValueOrDefault(name)?.Invoke() as T;
}
