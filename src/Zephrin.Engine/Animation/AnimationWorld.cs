namespace Zephrin.Engine;

internal sealed class AnimationWorld(App app)
{
    internal App App => app;

    public void Advance() { }
}
