namespace Zephrin.Engine;

/// <summary>Matrices from a camera's axes to the cube of -1..1.</summary>
public static class Projections
{
    public static Matrix4x4 Orthographic(float halfWidth, float halfHeight, float near, float far) =>
        Matrix4x4.CreateTranslation(0, 0, -(near + far) / 2)
        * Matrix4x4.CreateScale(1 / halfWidth, 1 / halfHeight, 2 / (far - near));

    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        var zoom = 1 / MathF.Tan(fieldOfView / 2 * Maths.DegreesToRadians);
        return new Matrix4x4
        {
            M11 = zoom / aspect,
            M22 = zoom,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
    }

    /// <summary>The same picture with that plane, given in the camera's axes, as its near plane.</summary>
    public static Matrix4x4 CutOffBehind(Plane plane, in Matrix4x4 projection)
    {
        var cut = plane.AsVector4();
        Matrix4x4.Invert(projection, out var inverse);
        var inClip = Vector4.Transform(cut, Matrix4x4.Transpose(inverse));
        var atFarCorner = MathF.Abs(inClip.X) + MathF.Abs(inClip.Y) + MathF.Abs(inClip.Z) + inClip.W;
        var columns = Matrix4x4.Transpose(projection);
        columns.Z = cut * (2 / MathF.Max(atFarCorner, 1e-6f)) - columns.W;
        return Matrix4x4.Transpose(columns);
    }

    /// <summary>The point that the matrix takes to that one.</summary>
    public static Vector3 Undo(in Matrix4x4 matrix, Vector3 point)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var undone = Vector4.Transform(point, inverse);
        return undone.AsVector3() / undone.W;
    }
}
