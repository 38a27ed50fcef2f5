namespace Zephrin.Engine;

/// <summary>Something seen that moves on by itself each frame.</summary>
internal interface IAdvancing
{
    void Advance(float seconds);
}
