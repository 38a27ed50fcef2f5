namespace Zephrin.Engine;

/// <summary>How what a shader draws meets what is already there.</summary>
public enum Blend
{
    Opaque,
    Alpha,

    /// <summary>Adds light, scaled by its alpha.</summary>
    Additive,

    /// <summary>Darkens by its colour, as far as its alpha says.</summary>
    Multiply,

    /// <summary>Draws nothing, but hides what later queues draw behind it.</summary>
    Mask,
}
