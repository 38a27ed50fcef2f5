namespace Zephrin.Engine;

/// <summary>Words in any script. They are shaped and broken into lines only when drawn.</summary>
public sealed class UiText : UiGraphic
{
    public string Text { get; set; } = "";

    /// <summary>The height of the type, in canvas units.</summary>
    public int FontSize { get; set; } = 28;
    public FontWeight Weight { get; set; } = FontWeight.Light;

    /// <summary>Extra room after each letter, as a share of the font size. Joined scripts get none.</summary>
    public float LetterSpacing { get; set; }

    /// <summary>From one line to the next, in font sizes.</summary>
    public float LineSpacing { get; set; } = 1.35f;
    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;
    public bool Wraps { get; set; } = true;

    /// <summary>Sets the type smaller, down to half its size, when it would not fit the rectangle.</summary>
    public bool ShrinksToFit { get; set; }
}
