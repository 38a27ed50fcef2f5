namespace Zephrin.Engine;

public sealed class UiWorld(App app)
{
    internal App App => app;

    /// <summary>Moves the fades on, and clears what the last GUI pass drew.</summary>
    internal void Advance() { }
}
