using System.Xml.Linq;

namespace Zephrin.Play.Tests;

/// <summary>One language's texts by their keys, as the game shows them.</summary>
internal static class Translations
{
    /// <param name="language">A system language, such as "ChineseSimplified".</param>
    public static Dictionary<string, string> Of(string language)
    {
        var document = language == "ChineseSimplified" ? "Chinese" : language;
        return XElement
            .Parse(Languages.All.Single(texts => texts.Name == document).Xml)
            .Descendants()
            .Where(key => !key.HasElements)
            .ToDictionary(
                key => string.Join('/', key.AncestorsAndSelf().Reverse().Skip(1).Select(part => part.Name)),
                key => key.Value.Replace(@"\n", "\n").Trim()
            );
    }
}
