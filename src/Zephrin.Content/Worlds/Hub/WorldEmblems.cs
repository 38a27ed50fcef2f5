/*
 * Draws line icons from SVG path text. InRing lays a dark disc, a coloured ring and then the
 * drawing over one another, and serves both the numbered world signs and Flow; Butterfly and Frame
 * build their icons without a ring.
 */
namespace Zephrin.Content;

/// <summary>The sign of each world, drawn in a ring of that world's colour.</summary>
internal static class WorldEmblems
{
    const float Size = 64;

    /// <summary>
    /// Order is meaning here: the entry at index 0 belongs to world 1. Coordinates are in the 64 by
    /// 64 box set by Size, centred on (32, 32), so changing Size alone would leave the drawings off
    /// centre.
    /// </summary>
    static readonly string[] Drawings =
    [
        // A neon triangle over water.
        "M32 16 L43 36 H21 Z M19 44 q3.2 -3 6.5 0 t6.5 0 t6.5 0 t6.5 0",
        // Rooftops.
        "M17 45 V31 l6 -6 l6 6 V45 M29 36 V19 H39 V45 M39 33 H47 V45 M15 45 H49 M34 25 v1 M34 31 v1",
        // An urn.
        "M26 17 H38 M28 17 v5 C17 28 22 40 28 43 L26 47 H38 L36 43 C42 40 47 28 36 22 v-5 M23 31 H41",
        // A cracked pane.
        "M32 14 L47 32 L32 50 L17 32 Z M32 14 L29 29 L36 35 L32 50 M29 29 L17 32 M36 35 L47 32",
        // A crane.
        "M24 47 V16 M19 47 H29 M17 22 H47 L24 16 M43 22 V34 a3.5 3.5 0 1 1 -3.5 3.5",
        // A big wheel.
        IconPath.Circle(32, 29, 13) + " M32 16 V42 M20.7 22.5 L43.3 35.5 M20.7 35.5 L43.3 22.5 M25 49 L32 29 L39 49",
        // Lightning.
        "M36 15 L22 35 H31 L28 49 L42 28 H33 Z",
        // A portal between cliffs.
        "M25 46 V27 a7 7 0 0 1 14 0 V46 M15 46 l4 -15 l6 6 M49 46 l-4 -19 l-6 8 M15 46 H49 M32 30 V40",
        // Sunrise.
        "M16 40 H48 M23 40 a9 9 0 0 1 18 0 M32 18 v7 M19 25 l4.5 4.5 M45 25 l-4.5 4.5 M25 46 H39",
    ];

    public static readonly Icon Flow = InRing(
        "M32 47 V33 M32 38 C22 38 20 30 20 25 C28 25 32 30 32 38 M32 33 C32 24 37 19 45 19 C45 27 40 33 32 33",
        Color.Hex(0x9BE8A8)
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
        // For 380 by 68 this gives radius 32 and right 346, so the outline runs from x = 2 to 378
        // and keeps a margin of 2 for its stroke. Whole numbers keep decimal commas out of the
        // path text under any culture. The width must be at least the height, or the straight
        // sides would run backwards.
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

    /// <summary>
    /// Worlds count from 1 to 9; a number outside that range throws.
    /// </summary>
    public static Icon Of(int world, Color accent) => InRing(Drawings[world - 1], accent);

    static Icon InRing(string drawing, Color accent) =>
        new(
            Size,
            Size,
            IconPath.Fill(IconPath.Circle(32, 32, 29), Color.Hex(0x060D24).WithAlpha(0.75f)),
            IconPath.Stroke(IconPath.Circle(32, 32, 29), 1.8f, accent),
            IconPath.Stroke(drawing, 1.9f)
        );
}
