namespace Zephrin.Content;

/// <summary>The garden's creatures are painted in soft daylight colours: none of them is a colour that means something.</summary>
internal static class CreatureColors
{
    public static readonly Color Down = Color.Hex(0xF6F2E6);
    public static readonly Color Quill = Color.Hex(0xE3DCCB);
    public static readonly Color Bill = Color.Hex(0xE59B52);
    public static readonly Color Eye = Color.Hex(0x2A2430);
    public static readonly Color Rust = Color.Hex(0xC96E3C);
    public static readonly Color DeepRust = Color.Hex(0xA9552E);
    public static readonly Color Bib = Color.Hex(0xF3E6CF);
    public static readonly Color Sock = Color.Hex(0x4A3631);
    public static readonly Color Slate = Color.Hex(0x7E90A8);
    public static readonly Color Breast = Color.Hex(0xDE9A72);
    public static readonly Color Beak = Color.Hex(0xD8B070);
    public static readonly Color Gull = Color.Hex(0xF2F1EC);
    public static readonly Color WingTip = Color.Hex(0x6E7584);
    public static readonly Color Ray = Color.Hex(0x35506E);
    public static readonly Color Minnow = Color.Hex(0xB9C9D4);
    public static readonly Color Goldfish = Color.Hex(0xF0A868);

    /// <summary>Painted like the hero's coat: they keep a little light of their own, so that they read against the grass.</summary>
    public static Material Coat => Materials.Shared(HeroColors.Cloth);

    /// <summary>Pale wings that their material tints.</summary>
    public static readonly Color[] Butterflies =
    [
        Color.Hex(0xFFD94A),
        Color.Hex(0xB9A2F2),
        Color.Hex(0xFFFFFF),
        Color.Hex(0xFFB48A),
        Color.Hex(0xA6DC84),
    ];
}
