/*
 * Tells whether a point lies inside a polygon on the XZ plane, by flipping a flag at each edge
 * that a ray towards greater X crosses.
 */
namespace Zephrin.Game;

/// <summary>Polygons on the ground: heights play no part.</summary>
public static class Poly
{
    public static bool ContainsPoint(ReadOnlySpan<Vector3> prePolyPoints, Vector3 prePoint)
    {
        var inside = false;
        for (int i = 0, j = prePolyPoints.Length - 1; i < prePolyPoints.Length; j = i++)
        {
            var (a, b) = (prePolyPoints[i], prePolyPoints[j]);
            // The ends must lie on different sides in Z, which also keeps the divisor from being
            // zero.
            if (
                prePoint.Z >= a.Z != prePoint.Z >= b.Z
                && prePoint.X < (b.X - a.X) * (prePoint.Z - a.Z) / (b.Z - a.Z) + a.X
            )
                inside = !inside;
        }
        return inside;
    }
}
