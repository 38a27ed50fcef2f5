namespace Zephrin.Desktop;

/// <summary>A text and how it is to be set, with its size in pixels.</summary>
internal readonly record struct TextStyle(
    string Text,
    string Language,
    float Size,
    FontWeight Weight = FontWeight.Regular,
    float LetterSpacing = 0,
    float LineSpacing = 1.2f,
    TextAlignment Alignment = TextAlignment.UpperLeft,
    bool Wraps = true,
    bool ShrinksToFit = false
)
{
    /// <param name="scale">Pixels to a canvas unit.</param>
    public static TextStyle Of(UiText text, float scale) =>
        new(
            text.Text,
            text.App.Device.Language,
            text.FontSize * scale,
            text.Weight,
            text.LetterSpacing,
            text.LineSpacing,
            text.Alignment,
            text.Wraps,
            text.ShrinksToFit
        );
}
