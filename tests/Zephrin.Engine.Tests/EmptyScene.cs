namespace Zephrin.Engine.Tests;

/// <summary>A base for tests that build a few objects in a strict app and step it.</summary>
public abstract class EmptyScene : IDisposable
{
    protected App App { get; } = new(new AppSetup { Strict = true });

    public void Dispose() => App.Dispose();

    protected static SceneObject At(Vector3 position, string name = "Thing", Transform? parent = null) =>
        new(name, parent) { Transform = { Position = position } };

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            App.Step();
    }
}
