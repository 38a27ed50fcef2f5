namespace Zephrin.Engine;

/// <summary>A drawn icon, a gradient or, with neither, a plain fill. Its colour tints all three.</summary>
public sealed class UiImage : UiGraphic
{
    /// <summary>Shown centred, as large as fits inside the padding.</summary>
    public Icon? Icon { get; set; }
    public Gradient? Gradient { get; set; }

    /// <summary>In canvas units: it lets a small icon have a large area to tap.</summary>
    public float Padding { get; set; }

    /// <summary>Whether the button on this object can be hit.</summary>
    public bool TakesClicks { get; set; } = true;

    /// <summary>Touches on it miss the buttons drawn before it, and reach the scene.</summary>
    public bool CoversButtons { get; set; }
}
