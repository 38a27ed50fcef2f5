namespace Zephrin.Game;

/// <summary>Smooths a row of points into one Bézier curve, which passes through the first and the last only.</summary>
public static class Curver
{
    public static Vector3[] MakeSmoothCurve(Vector3[] arrayToCurve, float smoothness)
    {
        var curve = new Vector3[PointCount(arrayToCurve.Length, smoothness)];
        Fill(curve, arrayToCurve);
        return curve;
    }

    /// <summary>Puts the curve on a line, without allocating. With a smoothness of 0 the points are joined as they are.</summary>
    public static void Draw(LineRenderer line, ReadOnlySpan<Vector3> points, float smoothness)
    {
        var count = PointCount(points.Length, smoothness);
        var curve = line.Points.Length == count ? line.Points : new Vector3[count];
        if (smoothness > 0)
            Fill(curve, points);
        else
            points.CopyTo(curve);
        line.Points = curve;
    }

    static int PointCount(int controlPoints, float smoothness) =>
        Maths.RoundToInt(controlPoints * MathF.Max(smoothness, 1));

    static void Fill(Span<Vector3> curve, ReadOnlySpan<Vector3> controlPoints)
    {
        Span<Vector3> points = stackalloc Vector3[controlPoints.Length];
        for (var i = 0; i < curve.Length; i++)
        {
            var t = curve.Length > 1 ? (float)i / (curve.Length - 1) : 0;
            controlPoints.CopyTo(points);
            for (var left = points.Length - 1; left > 0; left--)
            for (var j = 0; j < left; j++)
                points[j] = (1 - t) * points[j] + t * points[j + 1];
            curve[i] = points[0];
        }
    }
}
