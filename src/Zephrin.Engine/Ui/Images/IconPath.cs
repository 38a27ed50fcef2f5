namespace Zephrin.Engine;

/// <summary>One shape of an icon, as SVG path data: a line with round ends or, at width 0, a fill.</summary>
public sealed record IconPath(string Data, float StrokeWidth, Color Color)
{
    public static IconPath Stroke(string data, float width, Color? color = null) =>
        new(data, width, color ?? Color.White);

    public static IconPath Fill(string data, Color? color = null) => new(data, 0, color ?? Color.White);

    /// <summary>The path data of a circle.</summary>
    public static string Circle(float x, float y, float radius) =>
        FormattableString.Invariant(
            $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z"
        );
}
