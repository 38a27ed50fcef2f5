/*
 * Turns the app's visible graphics, and after them its GUI items, into quads on the bound picture,
 * so that GUI items land on top. Plain and gradient images are filled directly, while texts and
 * icons become an Artwork whose textures come from the stamp cache. Every picture runs between the
 * painter's Begin and End, and EndPicture then lets the cache age its stamps. The zoom from screen
 * units to pixels is shared by all these steps, so it is set before anything is drawn.
 */
using Silk.NET.OpenGL;

namespace Zephrin.Desktop;

/// <summary>Draws the canvases and the GUI pass into the bound picture. Texts and icons are inked at its own size.</summary>
internal sealed class CanvasRenderer(GL gl) : IDisposable
{
    const float LabelSize = 16;

    readonly QuadPainter quads = new(gl);
    readonly StampCache stamps = new(gl);
    readonly List<UiGraphic> visible = [];
    (App App, int Load) scene;
    Vector2 zoom;

    public void Draw(App app, int width, int height)
    {
        if (scene != (app, app.Scenes.LoadCount))
            stamps.BeginScene();
        scene = (app, app.Scenes.LoadCount);
        // Rects stretch on both axes, but text and glow scale by height alone: a screen of 800 by
        // 600 drawn at 1600 by 900 has a zoom of (2, 1.5), and a label of 16 is inked at 24.
        zoom = new Vector2(width, height) / app.Screen.Size;
        quads.Begin(new(width, height));
        app.Ui.CollectVisible(visible);
        foreach (var graphic in visible)
            Draw(graphic, Zoomed(graphic.ScreenRect), graphic.Scale * zoom.Y, graphic.Color.WithAlpha(graphic.Opacity));
        for (var i = 0; i < app.Ui.Gui.Count; i++)
            Draw(app.Ui.Gui[i], app.Device.Language);
        quads.End();
        stamps.EndPicture();
        visible.Clear();
    }

    public void Dispose()
    {
        quads.Dispose();
        stamps.Dispose();
    }

    void Draw(UiGraphic graphic, Rect rect, float scale, Color tint)
    {
        // A clear glow gets radius 0, so no halo is inked and the radius does not split the cache
        // into needless entries.
        var (glow, radius) = (graphic.Glow, graphic.Glow.A > 0 ? graphic.GlowRadius * scale : 0);
        switch (graphic)
        {
            case UiText text:
                Draw(new Artwork(Vector2.Round(rect.Size), radius, Text: TextStyle.Of(text, scale)), rect, tint, glow);
                break;
            case UiImage { Icon: { } icon } image:
                var room = rect.Size - new Vector2(2 * image.Padding * scale);
                Draw(new Artwork(Vector2.Round(room), radius, Icon: icon), rect, tint, glow);
                break;
            case UiImage { Gradient: { } gradient }:
                quads.Fill(rect, gradient, tint);
                break;
            case UiImage:
                quads.Fill(rect, tint);
                break;
        }
    }

    void Draw(GuiItem item, string language)
    {
        var rect = Zoomed(item.Rect);
        if (item.Text is null)
        {
            quads.Fill(rect, item.Color);
            return;
        }
        var style = new TextStyle(item.Text, language, LabelSize * zoom.Y);
        Draw(new Artwork(Vector2.Round(rect.Size), 0, Text: style), rect, item.Color, Color.Clear);
    }

    void Draw(in Artwork artwork, Rect rect, Color tint, Color glow)
    {
        if (stamps.StampOf(artwork) is not { } stamp)
            return;
        // Only on whole pixels does a stamp stay sharp.
        var corner = Vector2.Round(rect.Center - artwork.Size / 2) + stamp.Place.Min;
        var place = stamp.Place with { X = corner.X, Y = corner.Y };
        // The halo goes first, so that the ink covers it, and its alpha follows the tint so that
        // both fade together.
        if (stamp.Halo is { } halo)
            quads.Stamp(place, halo, glow.WithAlpha(glow.A * tint.A));
        quads.Stamp(place, stamp.Ink, tint);
    }

    Rect Zoomed(Rect rect) => new(rect.X * zoom.X, rect.Y * zoom.Y, rect.Width * zoom.X, rect.Height * zoom.Y);
}
