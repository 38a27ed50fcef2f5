/*
 * Builds a scene whose picture and sound can be worked out in advance. Setup wraps Build for an
 * app that shows only the card, while the probe calls Build itself and adds a Reporter. The
 * positions and the colour are public so that tests can look for the cubes where they were put.
 */
namespace Zephrin.Probe;

/// <summary>A still scene with a cube on +x, its mirror image, a masked cube, words in three scripts and a hum, for checking the real window.</summary>
public static class TestCard
{
    public const float HumLevel = 0.25f;

    public static readonly Color CubeColor = new(1, 0, 0);
    public static readonly Vector3 CubePosition = new(3, 1, 0);

    public static readonly Vector3 MirrorPosition = new(-6, 1, 0);

    /// <summary>A mask lies before the left half of this cube.</summary>
    public static readonly Vector3 MaskedPosition = new(3, -3, 0);

    static readonly Shader Mask = new("Mask", "vec4 shade() { return vec4(0.0); }", Blend.Mask);

    /// <summary>
    /// Sample rate times channels is the number of samples in one second, all of them at HumLevel.
    /// </summary>
    static readonly AudioClip Hum = new("Hum", 1, () =>
        [.. Enumerable.Repeat(HumLevel, AudioClip.SampleRate * AudioClip.Channels)]
    );

    public static AppSetup Setup { get; } = new() { Scenes = [new("TestCard", Build)], Strict = true };

    internal static void Build()
    {
        var (device, screen) = (App.Current.Device, App.Current.Screen);
        // On a monitor of 1280 by 720 this gives 1024 by 576, the size the window tests count on.
        screen.SetResolution(device.MonitorWidth * 4 / 5, device.MonitorHeight * 4 / 5);
        var camera = new SceneObject("Camera") { Transform = { Position = new(0, 0, -10) } };
        camera.Add(
            new Camera
            {
                IsOrthographic = true,
                OrthographicSize = 5,
                BackgroundColor = new(0, 0, 0.5f),
            }
        );
        var paint = new Material(BasicShaders.Flat) { Color = CubeColor };
        Cube(CubePosition, paint);
        Cube(MaskedPosition, paint);
        // Centred at x = 2.5 and two units nearer the camera, it covers x from 2 to 3, and so the
        // left half of the cube at 3.
        Cube(MaskedPosition + new Vector3(-0.5f, 0, -2), new Material(Mask));
        // Turned by 45 degrees at the cube's own height, the glass sends the camera's line of
        // sight along +x to the cube.
        new SceneObject("Mirror")
        {
            Transform =
            {
                Position = MirrorPosition,
                EulerAngles = new(0, -45, 0),
                LocalScale = new(3),
            },
        }.Add<LookingGlass>();
        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>();
        canvas.Add(new UiText { Text = "Zephrin\nمرحبا بالعالم\n你好，世界", FontSize = 48 });
        canvas.Add(new AudioSource { Clip = Hum, PlaysOnEnable = true });
    }

    static void Cube(Vector3 position, Material material) =>
        new SceneObject("Cube") { Transform = { Position = position } }.Add(
            new MeshRenderer { Mesh = Primitives.Cube(), Material = material }
        );
}
