using System.Text;

namespace Zephrin.Desktop;

/// <summary>One line of text, shaped: its glyphs from left to right, and its width in font sizes.</summary>
internal sealed class TextLine
{
    public TextLine(string text, bool isRightToLeft, string language, float spacing)
    {
        Text = text;
        var runs = SplitIntoRuns([.. text.EnumerateRunes()], isRightToLeft, language);
        Reverse(runs, fromLevel: 2);
        Reverse(runs, fromLevel: 1);
        // Spacing goes before each letter, and the first needs none.
        var pen = -spacing;
        foreach (var run in runs)
            pen = run.Face.Shape(run.Text.ToString(), run.Level == 1, spacing, pen, Glyphs);
        Width = MathF.Max(pen, 0);
    }

    /// <summary>In reading order, as it was written.</summary>
    public string Text { get; }
    public List<Glyph> Glyphs { get; } = [];
    public float Width { get; }

    /// <summary>None for spaces and punctuation, which go the way of their neighbours.</summary>
    public static bool? DirectionOf(Rune character) =>
        Scripts.RunsRightToLeft(character) ? true
        : Rune.IsLetterOrDigit(character) ? false
        : null;

    static List<Run> SplitIntoRuns(Rune[] characters, bool isRightToLeft, string language)
    {
        var runs = new List<Run>();
        var directions = Array.ConvertAll(characters, DirectionOf);
        var before = isRightToLeft;
        for (var i = 0; i < characters.Length; i++)
        {
            var after = directions.Skip(i).FirstOrDefault(direction => direction is not null) ?? isRightToLeft;
            before = directions[i] ?? before;
            var level =
                (before == after ? after : isRightToLeft) ? 1
                : isRightToLeft ? 2
                : 0;
            var face =
                directions[i] is null && runs is [.., var last] && last.Face.Has(characters[i].Value)
                    ? last.Face
                    : Typeface.For(characters[i].Value, language);
            if (runs.Count == 0 || (runs[^1].Face, runs[^1].Level) != (face, level))
                runs.Add(new Run(face, level, new StringBuilder()));
            runs[^1].Text.Append(characters[i].ToString());
        }
        return runs;
    }

    static void Reverse(List<Run> runs, int fromLevel)
    {
        for (int start = 0, end = 0; start < runs.Count; start = ++end)
        {
            while (end < runs.Count && runs[end].Level >= fromLevel)
                end++;
            runs.Reverse(start, end - start);
        }
    }

    /// <summary>Level 0 runs to the right, 1 to the left, and 2 to the right again inside a line that runs to the left.</summary>
    sealed record Run(Typeface Face, int Level, StringBuilder Text);
}
