namespace Zephrin.Desktop;

/// <summary>Breaks texts into shaped lines. It needs no window, so tests can ask it about any text.</summary>
public static class Typesetter
{
    const float SmallestShare = 0.5f;
    const float ShrinkStep = 0.95f;

    /// <summary>The text stays inside its rectangle, after shrinking if it may.</summary>
    public static bool Fits(UiText text) => Set(text).Fits;

    /// <summary>Some font has each of its characters, so that no empty box shows.</summary>
    public static bool CanShow(UiText text) =>
        !Set(text).Lines.SelectMany(line => line.Glyphs).Any(glyph => glyph.IsMissing);

    internal static TextBlock Set(UiText text) => Set(TextStyle.Of(text, text.Scale), text.ScreenRect.Size);

    internal static TextBlock Set(TextStyle style, Vector2 box)
    {
        var block = SetAsItIs(style, box);
        while (style.ShrinksToFit && !block.Fits && block.Style.Size * ShrinkStep > style.Size * SmallestShare)
            block = SetAsItIs(style with { Size = block.Style.Size * ShrinkStep }, box);
        return block;
    }

    static TextBlock SetAsItIs(TextStyle style, Vector2 box)
    {
        var isRightToLeft = style
            .Text.EnumerateRunes()
            .Select(TextLine.DirectionOf)
            .FirstOrDefault(way => way is not null)
            ?? false;
        var spacing = style.Text.Any(Scripts.IsJoined) ? 0 : style.LetterSpacing;
        var width = style.Wraps ? box.X / style.Size : float.PositiveInfinity;
        var paragraphs = style
            .Text.Replace($"{TextDirection.RightToLeftMark}", "")
            .ReplaceLineEndings("\n")
            .Split('\n');
        return new TextBlock(style, box, [.. paragraphs.SelectMany(paragraph => Wrap(paragraph, width, Shape))]);

        TextLine Shape(string line) =>
            new(line.TrimEnd(' ').Replace($"{Scripts.WordJoiner}", ""), isRightToLeft, style.Language, spacing);
    }

    /// <summary>A word wider than the line gets a line to itself.</summary>
    static IEnumerable<TextLine> Wrap(string paragraph, float width, Func<string, TextLine> shape)
    {
        var (start, lastBreak) = (0, 0);
        for (var end = 1; end <= paragraph.Length; end++)
        {
            if (end < paragraph.Length && !Scripts.CanBreakBetween(paragraph[end - 1], paragraph[end]))
                continue;
            if (lastBreak > start && shape(paragraph[start..end]).Width > width)
            {
                yield return shape(paragraph[start..lastBreak]);
                start = lastBreak;
            }
            lastBreak = end;
        }
        yield return shape(paragraph[start..]);
    }
}
