namespace Zephrin.Desktop;

/// <summary>A shot, with what drawing needs worked out from it.</summary>
internal readonly struct Viewpoint
{
    public Viewpoint(in Shot shot)
    {
        Matrix4x4.Invert(shot.View, out var pose);
        (Camera, WorldToClip) = (shot.Camera, shot.View * shot.Projection);
        (Right, Up, Forward, Position) = (pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3(), pose.Translation);
        Frustum = new Frustum(WorldToClip);
        IsMirrored =
            shot.View.GetDeterminant()
                * (shot.Projection.M11 * shot.Projection.M22 - shot.Projection.M12 * shot.Projection.M21)
            < 0;
    }

    public Camera Camera { get; }
    public Matrix4x4 WorldToClip { get; }
    public Frustum Frustum { get; }
    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }

    /// <summary>Triangles wind the other way round.</summary>
    public bool IsMirrored { get; }

    public bool Shows(int layer, in Bounds bounds) => Camera.Sees.Contains(layer) && Frustum.Touches(bounds);

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    public Vector3 ToCamera(Vector3 point) => Camera.IsOrthographic ? -Forward : (Position - point).Normalized;

    /// <summary>
    /// Places the unit square facing the camera, brought forward so that it does not cut into what is near it. In a
    /// mirror that would push it through the glass.
    /// </summary>
    public Matrix4x4 Glow(Vector3 center, Vector2 size) =>
        Matrix4x4.Create(
            new Vector4(Right * size.X, 0),
            new Vector4(Up * size.Y, 0),
            new Vector4(Forward, 0),
            new Vector4(center + ToCamera(center) * (IsMirrored ? 0 : MathF.Max(size.X, size.Y) / 2), 1)
        );
}
