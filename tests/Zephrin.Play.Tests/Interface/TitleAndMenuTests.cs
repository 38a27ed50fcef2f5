using Zephrin.Desktop;

namespace Zephrin.Play.Tests;

/// <summary>Titles and the pause menu in every language.</summary>
public sealed class TitleAndMenuTests
{
    [Theory]
    [InlineData("English")]
    [InlineData("Spanish")]
    [InlineData("ChineseSimplified")]
    [InlineData("ChineseTraditional")]
    [InlineData("Arabic")]
    public void Every_title_and_the_pause_menu_can_be_set_and_fit_their_lines(string language)
    {
        using var player = Player.In("Menus", setup => setup with { Device = new() { Language = language } });
        var labels = SceneObject.FindAll<LocalizedText>().Select(text => text.Require<UiText>()).ToList();
        for (var world = 1; world <= GameData.LastWorld; world++)
        {
            player.Script!.UItexts[1].Localized(TitleKit.NameKey(world)).Require<LocalizedText>().LocalizeText();
            Assert.All(labels, label =>
                Assert.True(
                    !label.Text.Contains('/') && Typesetter.CanShow(label) && Typesetter.Fits(label),
                    label.Text
                )
            );
        }
    }
}
