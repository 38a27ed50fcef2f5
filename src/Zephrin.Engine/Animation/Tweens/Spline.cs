/*
 * Evaluates a Catmull-Rom curve, giving each gap between points an equal share of progress,
 * whatever its length.
 */
namespace Zephrin.Engine;

/// <summary>A smooth path through points, which takes the same time from each to the next.</summary>
public static class Spline
{
    public static Vector3 PointAt(ReadOnlySpan<Vector3> points, float progress)
    {
        if (points.Length == 1 || progress >= 1)
            return points[^1];
        var along = MathF.Max(progress, 0) * (points.Length - 1);
        // With 5 points, progress 0.3 gives 1.2: gap 1, a fifth of the way along.
        var i = Math.Min((int)along, points.Length - 2);
        var t = along - i;
        var (from, to) = (points[i], points[i + 1]);
        // At either end the missing neighbour is made by mirroring the point across the end.
        var before = i > 0 ? points[i - 1] : 2 * from - to;
        var after = i + 2 < points.Length ? points[i + 2] : 2 * to - from;
        return from
            + t
                / 2
                * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
    }
}
