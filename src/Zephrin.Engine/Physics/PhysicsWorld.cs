namespace Zephrin.Engine;

public sealed class PhysicsWorld(App app) : IDisposable
{
    internal App App => app;

    /// <summary>One step, followed by its trigger and collision notices.</summary>
    internal void Step(float seconds) { }

    /// <summary>Finds enters and exits in a frame that had no step.</summary>
    internal void UpdateOverlaps() { }

    public void Dispose() { }
}
