/*
 * Drives the probe's window with xdotool and compares what it prints and shows with what is
 * expected. The probe reports input as text lines, which the tests wait for and then count or
 * compare. For pictures, UntilItShowsTheTestCard renders the same test card in this process and
 * waits until the screen matches it. Pointer places go in from the top of the window, while
 * reports and screen pixels count y from the bottom.
 */
using Zephrin.Desktop;
using Zephrin.Probe;

namespace Zephrin.Play.Tests;

/// <summary>The real window, under a real pointer.</summary>
public sealed class WindowTests
{
    [Fact]
    public void Twenty_quick_clicks_arrive_at_the_right_place_also_after_a_resize()
    {
        using var probe = new RunningProgram(RunningProgram.Probe);
        probe.Click(300, 100, times: 20);
        // The window is 1024 by 576, so a click 100 below the top is reported at 576 - 100 = 476.
        ExpectClicks(probe, 20, new(300, 476));

        // Half the size, with a bar of 100 above and another below.
        probe.Xdotool($"windowsize {probe.Window} 512 488 windowmove {probe.Window} 0 0");
        // The window stands at the top left of a screen 720 high. The picture ends 100 + 288 = 388
        // below the top, so its lower edge is at 720 - 388 = 332.
        UntilItShowsTheTestCard(probe, new Letterbox(0, 720 - 388, 512, 288));
        Assert.Equal(Color.Black, probe.Look()[256, 720 - 50]);
        // This click lands in the upper bar and must not be reported, as the total expected below
        // is 20 + 20.
        probe.Click(400, 50);
        // Less the bar, the click is at (400, 50) in a half-size picture, so at (800, 100) in full
        // size, and 576 - 100 = 476.
        probe.Click(400, 150, times: 20);
        ExpectClicks(probe, 40, new(800, 476));
    }

    [Fact]
    public void A_centred_window_shows_an_object_on_x_where_the_camera_projects_it_with_its_mirror_image_and_a_mask()
    {
        using var probe = new RunningProgram(RunningProgram.Probe);
        var project = UntilItShowsTheTestCard(probe, new Letterbox(128, 72, 1024, 576));
        var screen = probe.Look();

        Assert.True(project(TestCard.CubePosition) is { X: > 600, Y: > 300 });
        Assert.True(ShowsCubeAt(TestCard.CubePosition));
        // The point one unit higher is still on the glass, but the line of sight from there passes
        // over the cube.
        Assert.True(ShowsCubeAt(TestCard.MirrorPosition) && !ShowsCubeAt(TestCard.MirrorPosition + Vector3.Up));
        Assert.True(
            ShowsCubeAt(TestCard.MaskedPosition + Vector3.Right / 4)
                && !ShowsCubeAt(TestCard.MaskedPosition + Vector3.Left / 4)
        );

        // The projection counts from the picture's corner, and the margins of 128 and 72 turn that
        // into a place on the screen.
        bool ShowsCubeAt(Vector3 point) => screen[project(point) + new Vector2(128, 72)] == TestCard.CubeColor;
    }

    [Fact]
    public void The_game_hears_of_the_locale_drags_Escape_minimising_and_the_order_to_end()
    {
        using var probe = new RunningProgram(RunningProgram.Probe, "", "LANG=zh_TW.UTF-8");
        var window = probe.Window;
        probe.Xdotool($"mousemove --window {window} 100 76 mousedown 1 mousemove --window {window} 200 76 mouseup 1");
        // Each step waits for its line before the next begins, or the order compared at the end
        // would be left to chance.
        probe.UntilPrinted("release 200 500");
        probe.Xdotool($"windowfocus --sync {window} key Escape");
        probe.UntilPrinted("back");
        probe.Xdotool($"windowunmap {window}");
        probe.UntilPrinted("pause");
        probe.Xdotool($"windowmap {window}");
        probe.UntilPrinted("resume");
        Assert.Equal(0, probe.Terminate());
        Assert.Equal(
            [
                "language ChineseTraditional",
                "press 100 500",
                "drag 200 500",
                "release 200 500",
                "back",
                "pause",
                "resume",
                "pause",
                "quit",
            ],
            probe.Output.Where(line => !line.StartsWith("picture") && !line.StartsWith("silence"))
        );
    }

    [Fact]
    public void The_game_itself_opens_a_window_and_ends_when_told_to()
    {
        using var game = new RunningProgram(RunningProgram.Game);
        Assert.NotEmpty(game.Window);
        Assert.Equal(0, game.Terminate());
        Assert.Empty(game.Errors);
    }

    static void ExpectClicks(RunningProgram probe, int inAll, Vector2 place)
    {
        // Reports pile up over the probe's life, so inAll counts earlier clicks too. A release
        // follows its press, so waiting for releases covers both.
        probe.Until($"{inAll} releases arrive", () => probe.Reports("release").Length >= inAll);
        foreach (var reports in new[] { probe.Reports("press"), probe.Reports("release") })
        {
            Assert.Equal(inAll, reports.Length);
            Assert.All(reports.TakeLast(20), at => Assert.InRange(Vector2.Distance(new(at), place), 0, 1));
        }
    }

    /// <summary>Pixel for pixel, so what the studio's tests show holds in the window too. Gives the cube's place.</summary>
    static Func<Vector3, Vector2> UntilItShowsTheTestCard(RunningProgram probe, Letterbox place)
    {
        using var app = new App(TestCard.Setup);
        using var studio = new OffscreenStudio();
        app.Step();
        var expected = studio.Capture(app, place.Width, place.Height);
        probe.Until("the window shows the test card", () => Shows(probe.Look()));
        // The camera is fetched while the app lives, as the returned function is called after the
        // app has been disposed.
        var camera = Camera.Main!;
        return point => camera.WorldToScreen(point).AsVector2();

        // Walks the picture row by row: with a width of 1024, index 1300 is column 276 of row 1.
        // One pixel off by 0.03 or more fails the match.
        bool Shows(Snapshot screen) =>
            Enumerable
                .Range(0, place.Width * place.Height)
                .Select(index => int.DivRem(index, place.Width))
                .All(at =>
                    Difference(
                        screen[place.X + at.Remainder, place.Y + at.Quotient],
                        expected[at.Remainder, at.Quotient]
                    ) < 0.03f
                );
    }
}
