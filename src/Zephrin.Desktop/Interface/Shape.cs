using SkiaSharp;

namespace Zephrin.Desktop;

/// <summary>An outline to ink: stroked when it has a width, otherwise filled and then pared down along its edge.</summary>
internal sealed record Shape(SKPath Outline, Color Color, float StrokeWidth = 0, float Paring = 0)
{
    public SKRect Bounds => SKRect.Inflate(Outline.TightBounds, StrokeWidth / 2, StrokeWidth / 2);

    public void Ink(SKCanvas canvas)
    {
        using var pen = Pen(StrokeWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill, StrokeWidth);
        pen.ColorF = new SKColorF(Color.R, Color.G, Color.B, Color.A);
        canvas.DrawPath(Outline, pen);
        if (Paring <= 0)
            return;
        using var knife = Pen(SKPaintStyle.Stroke, 2 * Paring);
        knife.BlendMode = SKBlendMode.DstOut;
        // A round join would bite into the stem wherever a bowl meets it.
        knife.StrokeJoin = SKStrokeJoin.Bevel;
        canvas.DrawPath(Outline, knife);
    }

    /// <summary>The shape is fattened before it is blurred, or a thin line would leave no halo.</summary>
    public void InkHalo(SKCanvas canvas, float radius)
    {
        using var pen = Pen(
            StrokeWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.StrokeAndFill,
            StrokeWidth + radius / 3
        );
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius / 2);
        pen.MaskFilter = blur;
        canvas.DrawPath(Outline, pen);
    }

    static SKPaint Pen(SKPaintStyle style, float width) =>
        new()
        {
            IsAntialias = true,
            Color = SKColors.White,
            Style = style,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
}
