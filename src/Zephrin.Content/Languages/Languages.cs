namespace Zephrin.Content;

/// <summary>The game's texts: one document for each language, all with the same keys.</summary>
public static class Languages
{
    /// <summary>English comes first, and so stands in for any other language.</summary>
    public static IReadOnlyList<LanguageDocument> All { get; } =
    [Read("English"), Read("Spanish"), Read("Chinese"), Read("ChineseTraditional"), Read("Arabic")];

    static LanguageDocument Read(string name)
    {
        using var reader = new StreamReader(typeof(Languages).Assembly.GetManifestResourceStream(name + ".xml")!);
        return new(name, reader.ReadToEnd());
    }
}
