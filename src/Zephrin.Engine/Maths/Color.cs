/*
 * Keeps four float channels in one value and combines colours channel by channel. The operators
 * treat alpha like the other three channels, and Maths.Lerp builds its blend from them.
 */
namespace Zephrin.Engine;

/// <summary>A colour as it appears on screen, 0..1 to a channel. Nothing here clamps.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>Lighter or darker, with the same alpha.</summary>
    public readonly Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public readonly Vector4 ToVector() => new(R, G, B, A);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    /// <summary>
    /// Alpha is subtracted too, so White - Black has alpha 0.
    /// </summary>
    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Scales alpha too, unlike Shaded: White * 0.5f has alpha 0.5, while White.Shaded(0.5f) keeps
    /// 1. Maths.Lerp needs this to blend alpha along with the colour.
    /// </summary>
    public static Color operator *(Color a, float factor) =>
        new(a.R * factor, a.G * factor, a.B * factor, a.A * factor);
}
