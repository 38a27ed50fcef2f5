namespace Zephrin.Engine;

/// <summary>A scene by name, and the code that creates its objects in the running app.</summary>
public sealed record SceneDefinition(string Name, Action Build);
