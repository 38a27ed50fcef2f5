/*
 * Turns a world-to-clip matrix into six planes, then tests boxes against them; a point on the
 * inner side of a plane gives zero or more.
 */
namespace Zephrin.Engine;

/// <summary>The part of the world that a view and projection show.</summary>
public readonly record struct Frustum(
    Vector4 Left,
    Vector4 Right,
    Vector4 Bottom,
    Vector4 Top,
    Vector4 Near,
    Vector4 Far
)
{
    public Frustum(in Matrix4x4 worldToClip)
        : this(default, default, default, default, default, default)
    {
        // Points are row vectors, so clip x is a dot product with a column; x >= -w becomes W + X
        // >= 0.
        var columns = Matrix4x4.Transpose(worldToClip);
        (Left, Right) = (columns.W + columns.X, columns.W - columns.X);
        (Bottom, Top) = (columns.W + columns.Y, columns.W - columns.Y);
        (Near, Far) = (columns.W + columns.Z, columns.W - columns.Z);
    }

    /// <summary>May err towards yes near the corners.</summary>
    public bool Touches(in Bounds box)
    {
        Vector4 center = new(box.Center, 1),
            extents = new(box.Extents, 0);
        return Reaches(Left) && Reaches(Right) && Reaches(Bottom) && Reaches(Top) && Reaches(Near) && Reaches(Far);

        // Tests the corner furthest inwards: for plane (1, 0, 0, 1), centre x -1.5 and extent 0.5
        // give -0.5 + 0.5 = 0, which touches.
        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0;
    }
}
