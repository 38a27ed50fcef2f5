namespace Zephrin.Content;

/// <summary>The colours of one world.</summary>
public sealed record Palette(Color SkyDark, Color SkyLight, Color Stone, Color Accent)
{
    public static readonly Palette Hub = Of(0x060D24, 0x14495E, 0x8A92AC, 0xFF8A38);
    public static readonly Palette World1 = Of(0x0C0B26, 0x3B2259, 0x8B86B8, 0x5570FF);
    public static readonly Palette World2 = Of(0x0A1230, 0x27407A, 0x7F93B8, 0x9CE05A);
    public static readonly Palette World3 = Of(0x1A0D1C, 0x5A2A38, 0xB08A86, 0x4FE3C1);
    public static readonly Palette World4 = Of(0x04161C, 0x125054, 0x7FA6A8, 0xFF5147);
    public static readonly Palette World5 = Of(0x15131F, 0x4A4658, 0xA39A94, 0xFF9D4A);
    public static readonly Palette World6 = Of(0x160A2A, 0x58246A, 0xA486B4, 0xFFD84A);
    public static readonly Palette World7 = Of(0x070F1A, 0x24384E, 0x7C8CA0, 0x7DFFB0);
    public static readonly Palette World8 = Of(0x06182E, 0x1E6078, 0x9AB4BC, 0xB07CFF);
    public static readonly Palette World9 = Of(0x1B1438, 0x8A4A6A, 0xD0B8B0, 0xFFE9A8);

    /// <summary>The garden by day. Its accent is a leaf's green: every seed has a colour of its own.</summary>
    public static readonly Palette Flow = Of(0x6FB7D8, 0xDDF0E4, 0xE4DCC4, 0x8FD36A);

    /// <summary>The cover that scenes fade out to and in from: the depth of this world's sky.</summary>
    public Color SceneChange => SkyDark.Shaded(0.55f);

    /// <summary>Walls, caps and piers: darker than the floor, so that only what can be walked on is light.</summary>
    public Color Masonry => Stone.Towards(SkyLight, 0.28f).Shaded(0.86f);

    /// <summary>Undersides, joints and recesses.</summary>
    public Color Shade => Stone.Towards(SkyDark, 0.52f);

    public Color Foliage => Colors.Leaf.Towards(SkyLight, 0.15f).Shaded(1.15f);

    /// <summary>Lamps, railings and frames, as iron looks in this world's air.</summary>
    public Color Ironwork => Colors.Iron.Towards(Masonry, 0.22f);

    /// <summary>The dark parts of machines.</summary>
    public Color CastIron => Colors.Iron.Towards(Masonry, 0.3f);

    /// <summary>The bright parts of machines.</summary>
    public Color Steel => Stone.Towards(Colors.Iron, 0.15f);

    /// <summary>
    /// The faint band of a machine, which shows it at night in no colour that means anything: the accent is for the
    /// emblem and the landmark, and never for a device.
    /// </summary>
    public Color Trim => Colors.LampLight.Towards(Steel, 0.65f).Glowing(0.3f);

    /// <summary>The world's accent, pale enough to read.</summary>
    public Color Tint => Accent.Towards(Layout.Ink, 0.4f);

    static Palette Of(int skyDark, int skyLight, int stone, int accent) =>
        new(Color.Hex(skyDark), Color.Hex(skyLight), Color.Hex(stone), Color.Hex(accent));
}
