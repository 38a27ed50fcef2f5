namespace Zephrin.Engine;

/// <summary>Which of the two hands of a rig.</summary>
public enum Hand
{
    Left,
    Right,
}
