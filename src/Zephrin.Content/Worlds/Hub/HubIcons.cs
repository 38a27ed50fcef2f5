namespace Zephrin.Content;

/// <summary>The drawings on the hub's buttons and pages.</summary>
internal static class HubIcons
{
    const float Size = 64;

    public static readonly Icon Flow = Backed(
        Emblems.InRing(
            "M60 88V62 M60 71C41 71 38 56 38 47C53 47 60 56 60 71 M60 62C60 45 69 36 84 36C84 51 75 62 60 62"
        ),
        Color.Hex(0x9BE8A8)
    );

    public static readonly Icon Menu = new(
        48,
        48,
        IconPath.Stroke(IconPath.Circle(24, 24, 22), 1.4f),
        IconPath.Stroke("M16 18h16 M16 24h16 M16 30h16", 1.8f)
    );

    /// <summary>Where the menu button was, while the menu is open.</summary>
    public static readonly Icon Close = new(
        48,
        48,
        IconPath.Stroke(IconPath.Circle(24, 24, 22), 1.4f),
        IconPath.Stroke("M17 17L31 31 M31 17L17 31", 1.8f)
    );

    public static readonly Icon Butterfly = new(
        Size,
        Size,
        IconPath.Stroke(
            "M32 34 L12 10 L4 28 L22 37 L14 46 L24 55 Z M32 34 L52 10 L60 28 L42 37 L50 46 L40 55 Z",
            0.7f,
            Colors.PaleRim
        ),
        IconPath.Fill("M32 34 L12 10 L4 28 L22 37 Z M32 34 L52 10 L60 28 L42 37 Z", Colors.Amber.WithAlpha(0.35f))
    );

    /// <summary>The round-ended outline of a button with words in it.</summary>
    public static Icon Frame(Vector2 size)
    {
        var (radius, right) = ((int)size.Y / 2 - 2, (int)(size.X - size.Y / 2));
        var outline =
            $"M{radius + 2} 2 H{right} a{radius} {radius} 0 0 1 0 {2 * radius} H{radius + 2} a{radius} {radius} 0 0 1 0 {-2 * radius} Z";
        return new(
            size.X,
            size.Y,
            IconPath.Fill(outline, Color.White.WithAlpha(0.05f)),
            IconPath.Stroke(outline, 1.4f, Colors.PaleRim.WithAlpha(0.6f))
        );
    }

    /// <summary>A row of faint rings, that far apart: the places of the worlds, found or not.</summary>
    public static Icon Sockets(int count, float pitch, float radius) =>
        new(
            count * pitch,
            pitch,
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(i => IconPath.Circle((i + 0.5f) * pitch, pitch / 2, radius))
                    .Select(ring => IconPath.Stroke(ring, 1.2f, Color.White.WithAlpha(0.16f))),
            ]
        );

    /// <summary>An emblem on a dark disc with a coloured rim, so that it reads over the water.</summary>
    public static Icon Backed(Icon emblem, Color rim)
    {
        var disc = IconPath.Circle(60, 60, 56);
        return new(
            120,
            120,
            [
                IconPath.Fill(disc, Palette.Hub.SkyDark.WithAlpha(0.75f)),
                IconPath.Stroke(disc, 3, rim),
                .. emblem.Paths.Skip(1).Select(line => line with { StrokeWidth = 3.6f }),
            ]
        );
    }
}
