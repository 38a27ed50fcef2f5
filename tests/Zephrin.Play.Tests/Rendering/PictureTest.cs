using Zephrin.Desktop;

namespace Zephrin.Play.Tests;

/// <summary>A base for tests that put a few things before an isometric camera and look at the pixels.</summary>
public abstract class PictureTest : EmptyScene, IClassFixture<OffscreenStudio>
{
    protected const int Width = 320,
        Height = 180;

    protected static readonly Color Red = new(1, 0, 0),
        Green = new(0, 1, 0),
        Blue = new(0, 0, 1);

    static readonly Shader Plain = new("Plain", "vec4 shade() { return tinted(); }");

    protected PictureTest(OffscreenStudio studio)
        : base(new AppSetup { Scenes = [new("Empty", () => { })] })
    {
        Studio = studio;
        App.Step();
        App.Screen.SetResolution(Width, Height);
        Camera = NewCamera();
    }

    protected OffscreenStudio Studio { get; }
    protected Camera Camera { get; }

    protected static Camera NewCamera()
    {
        var camera = At(Stage.CameraRotation * Vector3.Back * 30).Add(new Camera { IsOrthographic = true });
        camera.Transform.Rotation = Stage.CameraRotation;
        return camera;
    }

    protected static MeshRenderer Cube(Vector3 position, Color color) =>
        At(position).Show(Primitives.Cube(), new Material(Plain) { Color = color });

    protected Snapshot Picture()
    {
        App.Step();
        return Studio.Capture(App, Width, Height);
    }

    /// <summary>Takes a picture, and gives its colour where the camera projects that point.</summary>
    protected Color Seen(Vector3 point) => Picture()[Camera.WorldToScreen(point).AsVector2()];
}
