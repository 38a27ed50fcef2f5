/*
 * Checks that the language documents agree in their keys, that the device's language picks the
 * right one, and that bad keys or documents do no harm. Documents are XML, and a text is found by
 * the path of its elements. The last test puts its own small documents into the manager and reads
 * the result from labels in a scene.
 */
using System.Xml.Linq;

namespace Zephrin.Game.Tests;

/// <summary>The texts in each language.</summary>
public sealed class LanguageTests : IDisposable
{
    readonly MiniatureGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_language_has_the_same_keys()
    {
        Assert.All(Languages.All, language => Assert.Equal(Keys(Languages.All[0]), Keys(language)));

        // Builds a full path for each element below the root, so <a><b><c/></b></a> gives a/b and
        // a/b/c. Sorting makes the order within a document irrelevant, but a repeated key still
        // counts.
        static string[] Keys(LanguageDocument language) =>
            [
                .. XElement
                    .Parse(language.Xml)
                    .Descendants()
                    .Select(key => string.Join('/', key.AncestorsAndSelf().Reverse().Select(part => part.Name)))
                    .Order(),
            ];
    }

    /// <summary>
    /// Languages without texts of their own, and plain Chinese, fall back to English. The Arabic
    /// text begins with an invisible right-to-left mark.
    /// </summary>
    [Theory]
    [InlineData("Spanish", "Pausa")]
    [InlineData("ChineseSimplified", "暂停")]
    [InlineData("ChineseTraditional", "暫停")]
    [InlineData("Chinese", "Paused")]
    [InlineData("Dutch", "Paused")]
    [InlineData("Arabic", "\u200Fإيقاف مؤقت")]
    public void The_system_language_chooses_the_texts(string language, string paused)
    {
        game.Device = new() { Language = language };
        game.Launch().UntilNextLoad();
        Assert.Equal(paused, SceneObject.Find("txt_paused")!.Require<UiText>().Text);
    }

    [Fact]
    public void A_missing_key_shows_its_path_and_a_damaged_document_leaves_the_texts_in_place()
    {
        var player = game.Resume(SceneNames.World3First);
        var manager = LanguageManager.Instance;
        // In the verbatim string \n is a backslash and a letter, which the manager must turn into
        // a real line break. Torn is cut off before its closing tags and cannot be parsed.
        manager.arrayOfXmls = [new("Arabic", @"<a><b><c>one\ntwo</c></b></a>"), new("Torn", "<a><b>")];
        manager.LoadLanguageByString("Arabic");
        manager.LoadLanguageByString("Torn");
        // In turn: a key that exists, one that is missing, one that is no valid path and one that
        // yields no element. The middle two show the key itself and the last an empty text.
        var labels = player.Level<MiniatureGame.Terrace<TrialScript>>().Stage.Help("b/c", "b/d", "b[", "0");
        // The language is Arabic, so the right-to-left treatment is skipped to let the labels be
        // compared with the plain texts.
        foreach (var label in labels)
            label.Require<LocalizedText>().skipRTL = true;
        player.Frames(1);
        Assert.Equal(["one\ntwo", "b/d", "b[", ""], labels.Select(label => label.Text));
    }
}
