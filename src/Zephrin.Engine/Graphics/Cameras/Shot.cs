namespace Zephrin.Engine;

/// <summary>One picture to be drawn: a camera, and where it stood and what it drew into at that moment.</summary>
public readonly record struct Shot(
    Camera Camera,
    Matrix4x4 View,
    Matrix4x4 Projection,
    RenderTexture? Target,
    int Frame
)
{
    public Shot(Camera camera)
        : this(camera, camera.View, camera.Projection, camera.Target, camera.App.Time.Frame) { }
}
