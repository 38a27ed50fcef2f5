using SkiaSharp;

namespace Zephrin.Desktop;

/// <summary>A text or an icon in a box of pixels, with all that decides how it is inked.</summary>
internal readonly record struct Artwork(Vector2 Size, float GlowRadius, TextStyle? Text = null, Icon? Icon = null)
{
    /// <summary>Its shapes, measured from the top left of the box with y downward.</summary>
    public List<Shape> Trace() =>
        Text is { } style ? [Typesetter.Set(style, Size).Trace()]
        : Icon is { } icon && Size.X > 0 && Size.Y > 0 ? [.. icon.Paths.Select(TraceIconPath)]
        : [];

    Shape TraceIconPath(IconPath path)
    {
        var scale = MathF.Min(Size.X / Icon!.Size.X, Size.Y / Icon.Size.Y);
        var corner = (Size - Icon.Size * scale) / 2;
        var outline = SKPath.ParseSvgPathData(path.Data) ?? throw new FormatException($"Bad path data: {path.Data}");
        outline.Transform(SKMatrix.CreateScaleTranslation(scale, scale, corner.X, corner.Y));
        return new Shape(outline, path.Color, path.StrokeWidth * scale);
    }
}
