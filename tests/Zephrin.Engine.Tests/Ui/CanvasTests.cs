/*
 * Checks how a Canvas maps its units to screen pixels and how fades change the opacity of its
 * elements. The constructor adds one canvas to the empty scene, and each test hangs its elements
 * on it. Fades advance with Step, at 30 frames a second.
 */
namespace Zephrin.Engine.Tests;

/// <summary>Anchors and fades.</summary>
public sealed class CanvasTests : EmptyScene
{
    readonly Canvas canvas;

    public CanvasTests() => canvas = new SceneObject("Canvas").Add<Canvas>();

    [Theory]
    [InlineData(640, 360, CanvasFit.Expand, 1280, 720, 0.5f)]
    [InlineData(1280, 960, CanvasFit.Expand, 1280, 960, 1)]
    [InlineData(2560, 720, CanvasFit.Expand, 2560, 720, 1)]
    [InlineData(2560, 720, CanvasFit.MatchWidth, 1280, 360, 2)]
    public void An_element_keeps_to_its_corner_on_any_screen(
        int width,
        int height,
        CanvasFit fit,
        int canvasWidth,
        int canvasHeight,
        float scale
    )
    {
        App.Screen.SetResolution(width, height);
        canvas.Fit = fit;
        // The centre lies 50 units in from the corner and the size is 40, so the left edge is at
        // 70; MoveBy lowers the bottom edge from 70 to 80. At scale 0.5 on 640 by 360 the
        // rectangle starts at (605, 320) and is 20 wide.
        var corner = new SceneObject("Corner", canvas.Transform).Add<UiRect>().Place(Vector2.One, new(-50), new(40));
        corner.MoveBy(new(0, -10));
        Assert.Equal(new Vector2(canvasWidth, canvasHeight), canvas.Require<UiRect>().Size);
        Assert.Equal(new Rect(width - 70 * scale, height - 80 * scale, 40 * scale, 40 * scale), corner.ScreenRect);
    }

    [Fact]
    public void A_fade_runs_by_itself_replaces_a_running_one_and_multiplies_the_other_alphas()
    {
        canvas.Object.Add(new CanvasGroup { Alpha = 0.5f });
        var text = new SceneObject("Text", canvas.Transform).Add(new UiText { Color = Color.White.WithAlpha(0.8f) });
        text.FadeTo(0, 1);
        Step(15);
        Assert.Equal(0.5f * 0.8f * 0.5f, text.Opacity, 0.001f);
        text.FadeTo(1, 2);
        // The new fade starts from the 0.5 reached so far: one of its two seconds covers half the
        // way to 1, giving 0.75.
        Step(30);
        Assert.Equal(0.75f, text.FadeAlpha, 0.001f);
        text.FadeTo(0.1f);
        // Sixty frames outlast the second that the replaced fade still had to run, so it would
        // show if it went on.
        Step(60);
        Assert.Equal(0.1f, text.FadeAlpha);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_fade_follows_the_time_scale_unless_told_not_to(bool ignoresTimeScale, float alpha)
    {
        var image = canvas.Object.Add<UiImage>();
        App.Time.Scale = 0;
        image.FadeTo(0, 0.5f, ignoresTimeScale);
        // The fade needs 15 frames; one more makes sure it has ended.
        Step(16);
        Assert.Equal(alpha, image.FadeAlpha);
    }
}
