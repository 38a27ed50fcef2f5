namespace Zephrin.Content;

/// <summary>A drawing made of strokes, for bending neon. The ready-made ones stand in x and y, about 2 across.</summary>
public sealed class Figure(params Vector3[][] strokes)
{
    public static Figure Circle => Polygon(28);
    public static Figure Triangle => Polygon(3);
    public static Figure Square => Stroke((-1, -1), (-1, 1), (1, 1), (1, -1), (-1, -1));
    public static Figure Chevron => Stroke((-0.7f, -0.4f), (0, 0.4f), (0.7f, -0.4f));
    public static Figure Arrow => Stroke((0, -1), (0, 1)) + Stroke((-0.6f, 0.3f), (0, 1), (0.6f, 0.3f));
    public static Figure Bolt => Stroke((0.35f, 1), (-0.45f, -0.1f), (0.45f, 0.1f), (-0.35f, -1));
    public static Figure Spiral => Curve(60, t => Polar(t * 2.4f, 0.1f + 0.9f * t));
    public static Figure Star => Curve(10, t => Polar(t, Maths.RoundToInt(t * 10) % 2 == 0 ? 1 : 0.45f));
    public static Figure Moon =>
        Curve(20, t => Polar(0.08f - 0.76f * t, 1))
        + Curve(14, t => Polar(0.007f - 0.614f * t, 0.74f)).At(new(0.45f, 0.14f, 0));
    public static Figure Eye =>
        Curve(24, t => (float.CosPi(t * 2), 0.55f * float.SinPi(t * 2) * MathF.Abs(float.SinPi(t * 2))))
        + Circle.Scaled(0.26f);

    /// <summary>A triangle in a circle: the sign of those who built the lights.</summary>
    public static Figure Emblem => Circle + Triangle.Scaled(0.66f);

    public IReadOnlyList<Vector3[]> Strokes => strokes;
    public Bounds Bounds => Bounds.Of([.. strokes.SelectMany(stroke => stroke)]);

    public static Figure operator +(Figure a, Figure b) => new([.. a.Strokes, .. b.Strokes]);

    /// <summary>One stroke in x and y. End where you began to close it.</summary>
    public static Figure Stroke(params (float X, float Y)[] points) =>
        new([.. points.Select(point => new Vector3(point.X, point.Y, 0))]);

    /// <summary>One stroke through the points that a function gives from 0 to 1.</summary>
    public static Figure Curve(int segments, Func<float, (float X, float Y)> pointAt) =>
        Stroke([.. Enumerable.Range(0, segments + 1).Select(i => pointAt((float)i / segments))]);

    public static Figure Polygon(int sides) => Curve(sides, t => Polar(t, 1));

    public Figure Scaled(float factor) => Changed(point => point * factor);

    public Figure At(Vector3 offset) => Changed(point => point + offset);

    public Figure Turned(float x = 0, float y = 0, float z = 0) => Changed(point => Quaternion.Euler(x, y, z) * point);

    /// <summary>Lying on the floor, with its top towards +z.</summary>
    public Figure Laid() => Turned(x: 90);

    static (float, float) Polar(float turns, float radius) =>
        (float.SinPi(turns * 2) * radius, float.CosPi(turns * 2) * radius);

    Figure Changed(Func<Vector3, Vector3> change) =>
        new([.. strokes.Select(stroke => stroke.Select(change).ToArray())]);
}
