/*
 * Works out two control points per span when init is given the knots, then hands out positions as
 * getNextPos walks from knot to knot. The walk is state: each call goes on from where the last one
 * stopped, and init takes it back to the start. Lengths are those of the chords, so steps along a
 * bent span are only roughly even on the curve itself.
 */
namespace Zephrin.Game.Ropes;

/// <summary>A smooth cubic spline through knots, walked by the straight distances between them.</summary>
public sealed class Bezier
{
    Vector3[] knots = [];
    Vector3[] firstControlPts = [];
    Vector3[] secondControlPts = [];
    float[] scratch = [];
    int lastIndex;
    float lengthCovered;
    float indexedLength;
    float totalLength;

    public Bezier(ReadOnlySpan<Vector3> points) => init(points);

    public Bezier(List<PosOri> points)
        : this(points.Select(point => point.pos).ToArray()) { }

    public int KnotCount => knots.Length;

    public float TotalLength() => totalLength;

    /// <summary>Sets the curve up anew, with the walk at its start.</summary>
    public void init(ReadOnlySpan<Vector3> points)
    {
        if (points.Length < 2)
            throw new ArgumentException("At least two knot points required", "knots");
        // The arrays are reused while the number of knots stays the same. The knots are copied in,
        // so the caller may change its own buffer afterwards.
        if (knots.Length != points.Length)
            (knots, firstControlPts, secondControlPts, scratch) = (
                new Vector3[points.Length],
                new Vector3[points.Length - 1],
                new Vector3[points.Length - 1],
                new float[points.Length]
            );
        points.CopyTo(knots);
        (lastIndex, lengthCovered, indexedLength, totalLength) = (1, 0, SpanLength(1), 0);
        for (var i = 1; i < knots.Length; i++)
            totalLength += SpanLength(i);
        GetCurveControlPoints();
    }

    public PosOri getNext(float deltaLen) => new(getNextPos(deltaLen), Quaternion.Identity);

    /// <summary>Walks on that far, but not past the last knot.</summary>
    public Vector3 getNextPos(float deltaLen)
    {
        // indexedLength is the distance to the knot at lastIndex, the end of the current span.
        // With spans of 2 and 4, a first step of 3 raises it from 2 to 6, and t becomes 1 - (6 -
        // 3) / 4 = 0.25 of the second span.
        while (indexedLength < lengthCovered + deltaLen && lastIndex < knots.Length - 1)
            indexedLength += SpanLength(++lastIndex);
        lengthCovered = MathF.Min(lengthCovered + deltaLen, indexedLength);
        var span = SpanLength(lastIndex);
        // Coinciding knots make a span of zero; t is then 1, which avoids the division.
        var t = span > 0 ? 1 - (indexedLength - lengthCovered) / span : 1;
        var (u, i) = (1 - t, lastIndex - 1);
        return u * u * u * knots[i]
            + 3 * t * u * u * firstControlPts[i]
            + 3 * t * t * u * secondControlPts[i]
            + t * t * t * knots[i + 1];
    }

    float SpanLength(int endKnot) => Vector3.Distance(knots[endKnot - 1], knots[endKnot]);

    void GetCurveControlPoints()
    {
        GetFirstControlPoints();
        // Each inner knot lies midway between the control points beside it, which keeps the slope
        // continuous. The first control points must be solved by now.
        for (var i = 1; i < firstControlPts.Length; i++)
            secondControlPts[i - 1] = 2 * knots[i] - firstControlPts[i];
        secondControlPts[^1] = (knots[^1] + firstControlPts[^1]) / 2;
    }

    /// <summary>Solves the tridiagonal system that makes slope and curvature continuous, and the curvature zero at both ends.</summary>
    void GetFirstControlPoints()
    {
        var (x, spans, pivot) = (firstControlPts, firstControlPts.Length, 2f);
        // A single span gets its control points at one and two thirds of the way, which makes it a
        // straight line.
        x[0] = spans == 1 ? (2 * knots[0] + knots[1]) / 3 : (knots[0] + 2 * knots[1]) / pivot;
        // Forward elimination: scratch[i] keeps what is left of x[i] in the row before, and the
        // backward loop takes that out once x[i] is known. The pivots run 2, then 4 - 1/2 = 3.5,
        // and so on.
        for (var i = 1; i < spans; i++)
        {
            var isLast = i == spans - 1;
            scratch[i] = 1 / pivot;
            pivot = (isLast ? 3.5f : 4) - scratch[i];
            x[i] = ((isLast ? (8 * knots[i] + knots[i + 1]) / 2 : 4 * knots[i] + 2 * knots[i + 1]) - x[i - 1]) / pivot;
        }
        for (var i = spans - 2; i >= 0; i--)
            x[i] -= scratch[i + 1] * x[i + 1];
    }
}
