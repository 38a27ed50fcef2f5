/*
 * Opens and closes the pause menu, goes home from it and watches titles, through the keys and
 * clicks a player would use. Most tests resume a miniature game in a story scene and wait for
 * control, since input is ignored before that. They then read the scene script's overlay flag, its
 * lock, its buttons and the events and sounds recorded on the way. The title test uses the Menus
 * scene instead and sends no input at all.
 */
namespace Zephrin.Game.Tests;

/// <summary>Titles and the pause menu.</summary>
public sealed class OverlayTests : IDisposable
{
    readonly MiniatureGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Escape_opens_and_closes_the_menu_but_not_during_the_opening_or_the_closing()
    {
        // This Back falls in the scene's opening, before control is given, and must leave no menu
        // behind.
        var player = game.Resume(SceneNames.World3First).Wait(2).Back().UntilControl();
        var script = player.Script!;
        Assert.False(script.isShowingOverlay);
        player.Back().Wait(0.6f);
        Assert.Equal(
            (true, 0.7f, 2),
            (script.isShowingOverlay, script.UIimg_background.FadeAlpha, script.blurMat!.GetFloat("_Size"))
        );
        Assert.False(script.button_Show!.IsLive);
        // The second Back comes 0.3 s into the closing. Were it heard, the menu would be open
        // again at the check below.
        player.Back().Wait(0.3f).Back().UntilControl().Frames(3);
        Assert.False(
            script.isShowingOverlay
                || script.blurQuad!.IsLive
                || script.button_Home!.IsLive
                || script.UIimg_background.IsLive
        );
        // One sound for each direction shows that the two ignored presses did not even begin a
        // change.
        Assert.Equal(["SFX_GoHome", "SFX_CloseMenu"], player.Sounds.Where(name => name.StartsWith("SFX")));
        script.HideOverlayButtons();
        Assert.Null(player.App.Ui.ButtonAt(script.button_Show.ScreenRect.Center));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_the_menu_leaves_the_lock_to_a_cut_scene_begun_under_it(bool cutSceneBegins)
    {
        var player = game.Resume(SceneNames.World3First).Wait(4).UntilControl();
        var script = player.Script!;
        player.Click(script.button_Show!).Wait(0.6f);
        Assert.True(script.isShowingOverlay);
        // As when he walks into a trigger under the menu and its cut scene takes the lock.
        script.busyMovingCamera = cutSceneBegins;
        // Closing gives the lock back in the plain case, but must not take it from a cut scene
        // that set it while the menu was up.
        player.Back().Wait(2);
        Assert.Equal((false, cutSceneBegins), (script.isShowingOverlay, script.busyMovingCamera));
    }

    [Fact]
    public void Home_fades_to_the_hub_once_where_Escape_leaves_the_game()
    {
        var backgrounded = 0;
        game.Device = new() { MoveToBackground = () => backgrounded++ };
        var player = game.Resume(SceneNames.World3First).UntilControl();
        var script = player.Script!;
        // Home is clicked twice to show that the second click starts no second journey: the events
        // below hold a single button.Home.
        player.Click(script.button_Show!).Click(script.button_Home!).Click(script.button_Home!).Wait(1.5f);
        Assert.InRange(Assert.Single(player.App.Ui.Gui).Color.A, 0.4f, 0.6f);
        player.UntilScene(SceneNames.Hub, seconds: 2.5f).UntilControl().Back().Frames(3);
        // The two skipped events were sent before the menu was opened.
        Assert.Equal(
            ["button.Overlay", "levelFail.SceneC3S1", "button.Home", "levelStart.SceneC0S0"],
            game.Events.Skip(2).Select(sent => sent.Name)
        );
        Assert.Equal(
            (0, SceneNames.World3First),
            (MySingleton.Instance.currentMusicIndex, MySingleton.GetString("ComesFromScene"))
        );
        // The hub's Back calls MoveToBackground once and opens no menu.
        Assert.Equal((1, false), (backgrounded, player.Script!.isShowingOverlay));
    }

    [Theory]
    [InlineData("English", 0)]
    [InlineData("Arabic", 1)]
    public void A_title_left_alone_shows_its_lines_in_reading_order_and_goes_by_itself(string language, int first)
    {
        using var player = Player.In("Menus", setup => setup with { Device = new() { Language = language } });
        var lines = player.Script!.UItexts;
        player.Wait(2.2f);
        Assert.Equal((1, 0), (lines[first].FadeAlpha, lines[1 - first].FadeAlpha));
        Assert.Equal(first == 1, lines[0].Color == Layout.Ink);
        player.Wait(7).Expect(() => lines[1 - first].FadeAlpha == 1).UntilControl();
        // Control comes about 12.7 s after the scene loads, with no tap to hasten it.
        Assert.Equal(12.7f, player.App.Time.SinceSceneLoad, 0.25f);
        Assert.All(lines, line => Assert.Equal(0, line.FadeAlpha));
    }

    [Theory]
    [InlineData(1600, 900, 1, 0, 0)]
    [InlineData(1600, 1200, 0.75f, 0, 120)]
    [InlineData(2100, 900, 1, 100, 0)]
    public void Any_screen_is_fitted_and_still_takes_taps(
        int width,
        int height,
        float pictureHeight,
        float inward,
        float down
    )
    {
        game.Device = new() { MonitorWidth = width, MonitorHeight = height };
        var player = game.Resume(SceneNames.World3First).UntilControl();
        var (script, stage) = (player.Script!, player.Level<MiniatureGame.Terrace<TrialScript>>().Stage);
        // A 1600 by 1200 screen is too tall for 16:9: the picture takes 1600 by 900, so 900 / 1200
        // = 0.75 of the height, centred. The 2100 by 900 screen is too wide, so the picture keeps
        // its full height and the edge pieces come on.
        Assert.Equal(pictureHeight, script.mCamara.Viewport.Height, 0.001f);
        Assert.Equal(0.5f, script.mCamara.Viewport.Center.Y, 0.001f);
        Assert.Equal(pictureHeight < 1, player.App.Graphics.Cameras[0].Sees == default);
        Assert.All(script.go_iphoneX, edge => Assert.Equal(inward > 0, edge.Active));
        // Dividing by the image's scale turns pixels into layout units, so one margin of 64 serves
        // every screen size.
        var fromCorner =
            (player.App.Screen.Size - script.button_Show!.ScreenRect.Center) / script.button_Show.Image.Scale;
        Assert.InRange(Vector2.Distance(new(64 + inward, 64 + down), fromCorner), 0, 0.1f);
        // Small screens get the larger type: 900 * 0.8 = 720 gives 29, while 1200 * 0.8 = 960
        // gives 24.
        Assert.Equal(height * 0.8f <= 750 ? 29 : 24, script.helpTexts[0].FontSize);
        player.Walk(stage['b']).Click(script.button_Show).Click(script.button_Home!);
        Assert.True(script.goingHome && player.Hero.actualTile == stage['b']);
    }

    [Fact]
    public void A_blinking_button_dims_and_brightens_until_the_menu_closes()
    {
        var player = game.Resume(SceneNames.World3First).UntilControl().Back().Frames(3);
        var (script, button) = (player.Script!, player.Script!.button_Show!);
        // The test starts the blinking itself and never stops it, so its end must come from the
        // closing of the menu.
        var blinking = script.Run(script.BlinkButton(button));
        player.Until(() => button.Image.Color.A == 0.7f, 1).Until(() => button.Image.Color.A == 1, 1);
        player.Back().Wait(1);
        Assert.False(blinking.IsRunning);
    }
}
