namespace Zephrin.Engine;

/// <summary>How a canvas meets a screen whose shape is not that of its reference size.</summary>
public enum CanvasFit
{
    /// <summary>The whole reference size stays in view, and the canvas grows along the screen's longer side.</summary>
    Expand,
    MatchWidth,
}
