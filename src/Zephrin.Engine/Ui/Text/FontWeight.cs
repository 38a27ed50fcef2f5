namespace Zephrin.Engine;

/// <summary>How heavy the strokes of a text are.</summary>
public enum FontWeight
{
    Thin = 100,
    Light = 300,
    Regular = 400,
}
