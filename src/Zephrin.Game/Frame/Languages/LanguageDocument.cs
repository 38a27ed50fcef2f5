namespace Zephrin.Game;

/// <summary>The XML of all the game's texts in one language, named as the system names that language.</summary>
public sealed record LanguageDocument(string Name, string Xml);
