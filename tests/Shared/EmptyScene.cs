namespace Zephrin.Tests;

/// <summary>A base for tests that build a few objects in a strict app and step it.</summary>
public abstract class EmptyScene(AppSetup? setup = null) : IDisposable
{
    protected App App { get; } = new((setup ?? new AppSetup()) with { Strict = true });

    public void Dispose() => App.Dispose();

    protected static SceneObject At(Vector3 position, string name = "Thing", Transform? parent = null) =>
        new(name, parent) { Transform = { Position = position } };

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            App.Step();
    }
}
