/*
 * Sets short texts in a rectangle on a canvas and checks the typesetter's answer by its glyphs:
 * how many stand on each line, in what order, and whether they fit.
 */
using Zephrin.Desktop;

namespace Zephrin.Play.Tests;

/// <summary>Breaking, ordering and fitting lines of text.</summary>
public sealed class TypesetterTests : EmptyScene
{
    [Theory]
    [InlineData("长按任意位置放下方块。長按任意位置放下方塊", true)]
    [InlineData("キューブを置く 길게 누르세요 Удерживайте ¿qué? اضغط", true)]
    [InlineData("\U0010FFFD", false)]
    public void No_script_of_the_game_shows_empty_boxes(string words, bool canShow) =>
        Assert.Equal(canShow, Typesetter.CanShow(Text(words, new(1000, 100))));

    /// <summary>
    /// The numbers are glyphs per line. At width 130 "one two" gives 7 and "three" 5, as the space
    /// at the break is dropped. A word too wide for the line stays whole, and an empty line counts
    /// 0. The full stop may not start a line, so it takes the ideograph before it along; the joiner
    /// U+2060 likewise keeps its two neighbours together, and adds no glyph itself.
    /// </summary>
    [Theory]
    [InlineData("one two three", 1000, new[] { 13 })]
    [InlineData("one two three", 130, new[] { 7, 5 })]
    [InlineData("one\n\nthree", 1000, new[] { 3, 0, 5 })]
    [InlineData("unbreakable a", 50, new[] { 11, 1 })]
    [InlineData("一二三四五。六", 145, new[] { 4, 3 })]
    [InlineData("一二三四五六", 125, new[] { 4, 2 })]
    [InlineData("一二三四\u2060五六", 125, new[] { 3, 3 })]
    public void Lines_break_at_spaces_and_between_ideographs_but_not_before_a_full_stop_nor_inside_a_joined_word(
        string words,
        int width,
        int[] glyphs
    ) => Assert.Equal(glyphs, Typesetter.Set(Text(words, new(width, 500))).Lines.Select(line => line.Glyphs.Count));

    [Fact]
    public void Latin_words_and_numbers_keep_their_own_order_inside_a_right_to_left_line()
    {
        // Glyphs are compared from left to right: the words that come first stand rightmost, yet
        // read forwards. Spaces have no outline and are filtered out, hence "byme".
        Assert.Equal(GlyphsOf("12", "س", "byme"), GlyphsOf(TextDirection.RightToLeft("by me س 12")));

        static IEnumerable<ushort> GlyphsOf(params string[] parts) =>
            parts
                .SelectMany(part => Typesetter.Set(Text(part, new(1000, 100))).Lines[0].Glyphs)
                .Where(glyph => glyph.Face.OutlineOf(glyph.Id) is { IsEmpty: false })
                .Select(glyph => glyph.Id);
    }

    [Fact]
    public void A_text_too_long_for_its_rectangle_fits_once_it_may_shrink_within_reason()
    {
        var text = Text("Hold anywhere to set the cube down", new(300, 40));
        Assert.False(Typesetter.Fits(text));
        text.ShrinksToFit = true;
        Assert.True(Typesetter.Fits(text));
        // Wider spacing makes the text too long even when shrunk, which shows that shrinking has a
        // limit.
        text.LetterSpacing = 1;
        Assert.False(Typesetter.Fits(text));
    }

    static UiText Text(string words, Vector2 size)
    {
        var element = new SceneObject("Text", new SceneObject("Canvas").Add<Canvas>().Transform);
        element.Add<UiRect>().Place(Vector2.Zero, Vector2.Zero, size);
        return element.Add(new UiText { Text = words });
    }
}
