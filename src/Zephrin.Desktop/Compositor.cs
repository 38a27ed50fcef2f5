using Silk.NET.OpenGL;

namespace Zephrin.Desktop;

/// <summary>Makes the whole picture: the scene, and the interface over it.</summary>
internal sealed class Compositor(GL gl) : IDisposable
{
    readonly SceneRenderer scene = new(gl);
    readonly CanvasRenderer canvas = new(gl);

    /// <summary>Draws the same triangles with no light, shadow, fog, reflection or screen effect: what a picture costs at least.</summary>
    public bool DrawsBare
    {
        get => scene.DrawsBare;
        set => scene.DrawsBare = value;
    }

    public RenderTarget Draw(App app, int width, int height)
    {
        var picture = scene.Draw(app, width, height);
        canvas.Draw(app, width, height);
        return picture;
    }

    public void Dispose()
    {
        canvas.Dispose();
        scene.Dispose();
    }
}
