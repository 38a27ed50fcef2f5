namespace Zephrin.Desktop;

/// <summary>A shape of a font, placed from the start of its line's baseline, in font sizes with y downward.</summary>
internal readonly record struct Glyph(Typeface Face, ushort Id, Vector2 Position)
{
    /// <summary>No font has the character, so an empty box would show.</summary>
    public bool IsMissing => Id == 0;
}
