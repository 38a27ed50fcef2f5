namespace Zephrin.Engine;

public sealed class InputQueue(App app)
{
    internal App App => app;

    /// <summary>Delivers the pointer and key events queued since the last frame.</summary>
    internal void Deliver() { }
}
