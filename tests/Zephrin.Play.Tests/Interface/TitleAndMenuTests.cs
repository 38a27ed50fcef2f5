/*
 * Starts the game in a given language and checks its labels as they are typeset. One test swaps
 * each world's title into the running menu scene and tests the labels again after every swap. The
 * other looks at where the lines of the about page break.
 */
using Zephrin.Desktop;

namespace Zephrin.Play.Tests;

/// <summary>Titles and the pause menu in every language.</summary>
public sealed class TitleAndMenuTests
{
    [Theory]
    [MemberData(nameof(StoryTests.Languages), MemberType = typeof(StoryTests))]
    public void Every_title_and_the_pause_menu_can_be_set_and_fit_their_lines(string language)
    {
        using var player = Player.In("Menus", setup => setup with { Device = new() { Language = language } });
        // Gathered once: the title is changed in place below, so the same labels are checked anew
        // for each world.
        var labels = SceneObject.FindAll<LocalizedText>().Select(text => text.Require<UiText>()).ToList();
        for (var world = 1; world <= GameData.LastWorld; world++)
        {
            player.Script!.UItexts[1].Localized(TitleKit.NameKey(world)).Require<LocalizedText>().LocalizeText();
            Assert.All(labels, AssertReadable);
        }
    }

    [Theory]
    [InlineData("ChineseSimplified", "代码")]
    [InlineData("ChineseTraditional", "程式")]
    public void The_chinese_about_page_keeps_a_two_character_word_on_one_line(string language, string word)
    {
        using var player = Player.In(Story.Hub, setup => setup with { Device = new() { Language = language } });
        // Inactive objects are searched too, and Single throws unless exactly one text has this
        // id.
        var about = SceneObject
            .FindAll<LocalizedText>(includeInactive: true)
            .Single(text => text.localizedID == "Hub/AboutText");
        about.LocalizeText();
        // The lines are compared after wrapping, so a word split over two of them is found in
        // neither.
        var lines = Typesetter.Set(about.Require<UiText>()).Lines.Select(line => line.Text).ToList();
        Assert.Contains(lines, line => line.Contains(word));
    }

    /// <summary>It is translated, has a glyph for every letter and fits its rectangle.</summary>
    internal static void AssertReadable(UiText label) =>
        Assert.True(!label.Text.Contains('/') && Typesetter.CanShow(label) && Typesetter.Fits(label), label.Text);
}
