using SkiaSharp;

namespace Zephrin.Desktop;

/// <summary>A text set in lines, at the size it will be drawn, in a box.</summary>
internal sealed record TextBlock(TextStyle Style, Vector2 Box, List<TextLine> Lines)
{
    // In font sizes. The baseline puts the middle of a capital near the middle of its line.
    const float LineHeight = 1.1f;
    const float Baseline = 0.9f;
    const float Slack = 0.5f;

    public float Height => ((Lines.Count - 1) * Style.LineSpacing + LineHeight) * Style.Size;
    public bool Fits => Height <= Box.Y + Slack && Lines.All(line => line.Width * Style.Size <= Box.X + Slack);

    /// <summary>
    /// Lighter weights are pared from the regular one, in font sizes from each edge: few systems have them for every
    /// script. Scripts with finer strokes than Latin bear less of it.
    /// </summary>
    float Paring =>
        Style.Weight switch
        {
            FontWeight.Regular => 0,
            _ when Style.Text.Any(Scripts.HasFineStrokes) => 0.01f,
            FontWeight.Light => 0.013f,
            _ => 0.02f,
        };

    /// <summary>All its glyphs as one outline, from the top left of the box with y downward.</summary>
    public Shape Trace()
    {
        using var outline = new SKPathBuilder();
        var (row, column) = Math.DivRem((int)Style.Alignment, 3);
        var top = (Box.Y - Height) * row / 2;
        foreach (var (number, line) in Lines.Index())
        {
            var left = (Box.X - line.Width * Style.Size) * column / 2;
            var baseline = MathF.Round(top + (Baseline + number * Style.LineSpacing) * Style.Size);
            foreach (var glyph in line.Glyphs)
                Add(outline, glyph, new Vector2(left, baseline) + glyph.Position * Style.Size);
        }
        return new Shape(Merged(outline.Detach()), Color.White, Paring: Paring * Style.Size);
    }

    void Add(SKPathBuilder outline, Glyph glyph, Vector2 place)
    {
        using var shape = glyph.Face.OutlineOf(glyph.Id);
        var scale = Style.Size / Typeface.Em;
        if (shape is not null)
            outline.AddPath(shape, SKMatrix.CreateScaleTranslation(scale, scale, place.X, place.Y));
    }

    /// <summary>Joined letters overlap, and paring each by itself would cut them apart.</summary>
    SKPath Merged(SKPath outline)
    {
        if (Paring == 0 || !Style.Text.Any(Scripts.IsJoined) || outline.Simplify() is not { } merged)
            return outline;
        outline.Dispose();
        return merged;
    }
}
