namespace Zephrin.Engine;

/// <summary>A half-line with a direction of length 1.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>How far along it meets the triangle, or -1, by where it falls in the triangle's own corners.</summary>
    public float Meets(Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(Direction, ac);
        var determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-8f)
            return -1;
        var toOrigin = Origin - a;
        var u = Vector3.Dot(toOrigin, p) / determinant;
        if (u is < 0 or > 1)
            return -1;
        var q = Vector3.Cross(toOrigin, ab);
        var v = Vector3.Dot(Direction, q) / determinant;
        return v < 0 || u + v > 1 ? -1 : Vector3.Dot(ac, q) / determinant;
    }
}
