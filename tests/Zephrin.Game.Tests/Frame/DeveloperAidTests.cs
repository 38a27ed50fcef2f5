/*
 * Checks the aids for developers: the log shown on the screen, the two kinds of screenshot and the
 * component that removes an object on one tablet. Device settings are put on the game before
 * Launch, which starts with them. For the screenshots StillLife plays the camera's part with three
 * known pixels, so the bytes written can be worked out by hand. Components are added to a live
 * scene, and a few frames are then run for them to act.
 */
namespace Zephrin.Game.Tests;

/// <summary>The log on the screen, screenshots and the other aids.</summary>
public sealed class DeveloperAidTests : IDisposable
{
    readonly MiniatureGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_log_on_the_screen_keeps_only_the_last_lines()
    {
        var player = game.Launch();
        MySingleton.Instance.Object.Add<DebugScreen>();
        for (var i = 0; i < 1000; i++)
            Debug.LogWarning($"line {i}");
        Debug.LogException(new InvalidOperationException("the last"));
        var shown = Assert.Single(player.Frames(1).App.Ui.Gui).Text!;
        Assert.EndsWith("\n [Warning] : line 999\n [Error] : the last", shown);
        // Each entry begins with a line break, so counting the breaks counts the entries.
        Assert.Equal(DebugScreen.MaxEntries, shown.Count('\n'));
    }

    [Fact]
    public void A_transparent_screenshot_recovers_each_pixels_colour_and_leaves_the_empty_ones_clear()
    {
        var photographer = new StillLife();
        game.Device = new() { Photographer = photographer };
        var player = game.Launch().UntilNextLoad();
        var camera = Camera.Main!;
        // The blur is there to be switched off: a finish over the picture would spoil the
        // recovered colours.
        var finish = camera.Object.Add(new PostProcessing { Pass = Materials.Blur() });
        camera.Object.Add(new TakeScreenshot { resWidth = 3, resHeight = 1 });
        player.App.Input.PressKey(Key.A);
        player.Frames(3);
        Assert.Equal("screen_3x1_2026-01-01_12-00-00.png", Assert.Single(photographer.Opened));
        // Four bytes a pixel. Over black the faint red gives (0.2, 0, 0) and over white (1, 0.8,
        // 0.8). Green differs by 0.8 between them, so the share is 0.2, or 51 of 255, and dividing
        // red by it gives back the full 255.
        Assert.Equal([0, 0, 0, 0, 255, 0, 0, 51, 0, 255, 0, 255], game.Files.Read(photographer.Opened[0]));
        // The last two photographs are taken without the blur, and the next check shows that it is
        // enabled again afterwards, with the camera's clearing restored.
        Assert.Equal([1, 1, 0, 0], photographer.PassesSeen);
        Assert.Equal((ClearMode.Sky, true), (camera.Clear, finish.Enabled));
    }

    [Fact]
    public void A_plain_screenshot_is_taken_once_and_keeps_the_background()
    {
        var photographer = new StillLife();
        game.Device = new() { Photographer = photographer };
        var player = game.Launch().UntilNextLoad();
        Camera.Main!.BackgroundColor = Color.White;
        Camera.Main.Object.Add(new TakeScreenshot { resWidth = 3, resHeight = 1 });
        player.App.Input.PressKey(Key.K);
        player.Frames(3);
        // The first pixel is bare background, so it comes out white and solid and not clear as in
        // the transparent kind.
        Assert.Equal([255, 255, 255, 255], game.Files.Read(Assert.Single(photographer.Opened))![..4]);
    }

    [Theory]
    [InlineData("iPad7,3", false)]
    [InlineData("Pixel", true)]
    public void An_object_can_be_left_out_on_one_kind_of_tablet(string model, bool stays)
    {
        game.Device = new() { Model = model };
        var player = game.Launch();
        var ornament = new SceneObject("Ornament").Add(new ifiPad { mAction = ifiPad.ipadaction.disable });
        player.Frames(1);
        Assert.Equal(stays, ornament.IsLive);
    }

    /// <summary>Three pixels before the camera's background: nothing, a faint red and a solid green.</summary>
    sealed class StillLife : IPhotographer
    {
        public List<string> Opened { get; } = [];
        public List<int> PassesSeen { get; } = [];

        public byte[] Photograph(Camera camera, int width, int height)
        {
            // Notes how many passes were active at the moment of each photograph, as they are put
            // back before the test can look.
            PassesSeen.Add(camera.ScreenPasses.Count);
            var back = camera.BackgroundColor;
            // The first two pixels follow the camera's background, so they change when it does.
            // The alpha written is 1 for all three, and transparency can be found only by
            // comparing backgrounds.
            Color[] pixels = [back, back.Towards(new(1, 0, 0), 0.2f), new(0, 1, 0)];
            return
            [
                .. pixels
                    .SelectMany(pixel => (float[])[pixel.R, pixel.G, pixel.B, 1])
                    .Select(share => (byte)MathF.Round(share * 255)),
            ];
        }

        /// <summary>
        /// The pixels pass through unencoded, so the saved file can be compared byte by byte.
        /// </summary>
        public byte[] EncodePng(byte[] pixels, int width, int height) => pixels;

        public void Open(string fileName) => Opened.Add(fileName);
    }
}
