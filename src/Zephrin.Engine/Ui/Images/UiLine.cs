namespace Zephrin.Engine;

/// <summary>A line with round ends through points given as shares, 0..1, of its rectangle.</summary>
public sealed class UiLine : UiGraphic
{
    /// <summary>A stretch of no length shows nothing.</summary>
    public Vector2[] Points { get; set; } = [];

    /// <summary>In canvas units.</summary>
    public float Width { get; set; } = 3;
}
