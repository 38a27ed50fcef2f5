namespace Zephrin.Content;

/// <summary>The colours that mean the same in every world.</summary>
public static class Colors
{
    /// <summary>Light that can be carried.</summary>
    public static readonly Color Amber = Color.Hex(0xFFB347);

    /// <summary>Where light goes, and the way on.</summary>
    public static readonly Color Cyan = Color.Hex(0x40F0FF);

    /// <summary>Closed, or waiting.</summary>
    public static readonly Color Pink = Color.Hex(0xFF3D8B);

    /// <summary>Electricity, and whatever it is flowing through.</summary>
    public static readonly Color Live = Color.Hex(0x7DFFB0);

    /// <summary>What takes a finger, edged with <see cref="PaleRim"/>.</summary>
    public static readonly Color Brass = Color.Hex(0xD9A441);
    public static readonly Color PaleRim = Color.Hex(0xFFF0C8);

    public static readonly Color LampLight = Color.Hex(0xFFD9A0);
    public static readonly Color ColdLight = Color.Hex(0xCFF4FF);
    public static readonly Color Violet = Color.Hex(0xB07CFF);
    public static readonly Color Iron = Color.Hex(0x2B2A3A);
    public static readonly Color Wood = Color.Hex(0x7A5238);
    public static readonly Color Leaf = Color.Hex(0x2F7A6C);

    /// <summary>As a vertex colour of a lit mesh, this shines by itself: far windows, runes, embers.</summary>
    public static Color Glowing(this Color color, float share = 1) => color.WithAlpha(1 - share);

    public static Color Towards(this Color color, Color other, float share) => Maths.Lerp(color, other, share);
}
