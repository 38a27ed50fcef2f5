namespace Zephrin.Desktop;

/// <summary>The largest centred part of a window that has the shape of the game's screen.</summary>
internal readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox Fit(Vector2 screen, Vector2 window)
    {
        var scale = MathF.Min(window.X / screen.X, window.Y / screen.Y);
        var size = Vector2.Max(Vector2.Round(screen * scale), Vector2.One);
        var corner = (Vector2.Round(window) - size) / 2;
        return new((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
    }

    /// <summary>From a point of the window, y downward, to the game's screen pixels, y upward.</summary>
    public static Vector2 ToScreen(Vector2 point, Vector2 screen, Vector2 window)
    {
        var box = Fit(screen, window);
        return new Vector2((point.X - box.X) / box.Width, (window.Y - point.Y - box.Y) / box.Height) * screen;
    }
}
