/*
 * Draws a canvas into an offscreen picture and checks single pixels of it. A test puts centred
 * elements on the shared canvas through Add, captures the app and compares colours. The fields are
 * set up in the order written, so the app exists before the canvas object is made.
 */
using Zephrin.Desktop;

namespace Zephrin.Play.Tests;

/// <summary>The canvas, as it is drawn.</summary>
public sealed class CanvasPictureTests : IDisposable
{
    readonly App app = new(new AppSetup { Strict = true });
    readonly OffscreenStudio studio = new();
    readonly Canvas canvas = new SceneObject("Canvas").Add<Canvas>();

    public void Dispose()
    {
        studio.Dispose();
        app.Dispose();
    }

    [Fact]
    public void Later_elements_cover_earlier_ones_and_the_GUI_pass_covers_all()
    {
        Add(new UiImage { Color = new(1, 0, 0) }, new(1280, 720));
        Add(new UiImage { Color = new(0, 1, 0, 0.5f) }, new(200, 200)).FadeTo(0.5f);
        // Half opaque green faded to a half covers a quarter: 0.75 of the red stays and 0.25 green
        // comes on top.
        AssertShows(new(0.75f, 0.25f, 0), studio.Capture(app)[512, 288]);
        app.Ui.DrawCover(new(0, 0, 1, 0.5f), depth: -1000);
        // Asked for later, the white still lands beneath the blue, whose depth is far lower. Half
        // of blue over white gives (0.5, 0.5, 1).
        app.Ui.DrawCover(Color.White);
        AssertShows(new(0.5f, 0.5f, 1), studio.Capture(app)[512, 288]);
    }

    [Fact]
    public void An_icon_is_upright_and_its_edge_is_sharp_at_any_size()
    {
        // The path fills only the top left quarter of the icon, so its corner lies on the
        // picture's centre. Rows count upwards, hence the pixel one row down is black.
        Add(new UiImage { Icon = new(2, 2, IconPath.Fill("M0 0h1v1h-1z")) }, new(200, 200));
        foreach (var zoom in new[] { 0.5f, 2 })
        {
            var picture = studio.Capture(app, (int)(1280 * zoom), (int)(720 * zoom));
            var centre = new Vector2(640, 360) * zoom;
            Assert.Equal(Color.White, picture[centre + new Vector2(-1, 0)]);
            Assert.Equal(Color.Black, picture[centre]);
            Assert.Equal(Color.Black, picture[centre + new Vector2(-1, -1)]);
        }
    }

    [Fact]
    public void Arabic_is_drawn_joined_and_from_right_to_left_even_when_light_and_spaced()
    {
        // A tall letter by itself, then a long word of low, joined ones.
        Add(
            new UiText
            {
                Text = TextDirection.RightToLeft("ا سسسس"),
                FontSize = 100,
                LetterSpacing = 0.3f,
            },
            new(1200, 200)
        );
        var picture = studio.Capture(app);
        var inked = Enumerable
            .Range(0, 1024)
            .Where(x => Enumerable.Range(0, 576).Any(y => picture[x, y].R > 0.6f))
            .ToArray();
        // Within an unbroken run of inked columns, column minus index stays the same: columns 5,
        // 6, 9 give 5, 5, 7, so two pieces.
        var pieces = inked
            .Index()
            .GroupBy(column => column.Item - column.Index)
            .Select(piece => piece.Count())
            .ToArray();
        // The joined word must be one wide piece on the left. Letters that came apart would add
        // pieces and fail the pattern.
        Assert.True(pieces is [> 200, < 20], $"The widths from left to right are {string.Join(", ", pieces)}.");
    }

    T Add<T>(T graphic, Vector2 size)
        where T : UiGraphic
    {
        var element = new SceneObject("Element", canvas.Transform);
        element.Add<UiRect>().Place(new(0.5f), Vector2.Zero, size);
        return element.Add(graphic);
    }
}
