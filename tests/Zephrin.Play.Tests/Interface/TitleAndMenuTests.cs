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
        var labels = SceneObject.FindAll<LocalizedText>().Select(text => text.Require<UiText>()).ToList();
        for (var world = 1; world <= GameData.LastWorld; world++)
        {
            player.Script!.UItexts[1].Localized(TitleKit.NameKey(world)).Require<LocalizedText>().LocalizeText();
            Assert.All(labels, AssertReadable);
        }
    }

    /// <summary>It is translated, has a glyph for every letter and fits its rectangle.</summary>
    internal static void AssertReadable(UiText label) =>
        Assert.True(!label.Text.Contains('/') && Typesetter.CanShow(label) && Typesetter.Fits(label), label.Text);
}
