namespace Zephrin.Engine;

public enum Hand
{
    Left,
    Right,
}
