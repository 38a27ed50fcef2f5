namespace Zephrin.Engine;

public sealed class GraphicsWorld(App app)
{
    internal App App => app;

    /// <summary>Moves particles and trails on, and finds what the cameras see.</summary>
    internal void Advance() { }
}
