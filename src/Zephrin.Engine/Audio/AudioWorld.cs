namespace Zephrin.Engine;

public sealed class AudioWorld(App app)
{
    internal App App => app;

    internal void Advance() { }
}
