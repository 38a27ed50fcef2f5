namespace Zephrin.Engine;

/// <summary>What a camera starts its picture from.</summary>
public enum ClearMode
{
    /// <summary>The background colour, with the ambience's glow in the middle of the view.</summary>
    Sky,
    Color,

    /// <summary>What the cameras before it drew, all of it lying behind what this one draws.</summary>
    Depth,
}
