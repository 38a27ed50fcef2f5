using static Zephrin.Engine.IconPath;

namespace Zephrin.Content;

/// <summary>A sign for each world, drawn in a few lines inside a ring.</summary>
public static class Emblems
{
    static readonly Icon[] Worlds =
    [
        // A neon sign over water.
        InRing("M60 30l19 33H41z M32 75q7-6 14 0t14 0 14 0 14 0 M46 86q7-6 14 0t14 0"),
        // Roofs under the moon.
        InRing("M28 82h64 M34 82V60l12-11 12 11v22 M58 66h26v16 M75 66v-9h5v9 M46 66v7" + Circle(73, 38, 6)),
        // An urn.
        InRing(
            "M48 32h24 M52 32c2 14-11 14-11 28 0 12 10 17 12 27h14c2-10 12-15 12-27 0-14-13-14-11-28 M42 62h36 M48 87h24"
        ),
        // A shaft of glass.
        InRing("M60 26l18 16v36L60 94 42 78V42z M42 42l18 13 18-13 M60 55v39"),
        // A crane with its load.
        InRing("M46 88V32 M34 42h54 M46 32l32 10 M46 32l-10 10 M78 42v20 M70 62h16v14H70z M36 88h22"),
        // The big wheel.
        InRing(Circle(60, 54, 23) + "M60 31v46 M40 42.500l40 23 M80 42.500l-40 23 M47 90l13-36 13 36 M42 90h36"),
        // Lightning in the rain.
        InRing("M66 28L45 64h14l-5 28 21-38H61z M37 45l-4 10 M87 63l-4 10 M84 42l-2 6 M39 72l-2 6"),
        // A fall through a portal.
        InRing("M38 82V54a22 22 0 0 1 44 0v28 M51 48v26 M60 43v38 M69 48v26 M39 89q7-6 14 0t14 0 14 0"),
        // The sun over the temple's steps.
        InRing("M44 66a16 16 0 0 1 32 0 M28 66h64 M38 76h44 M48 86h24 M60 30v11 M36 42l7 7 M84 42l-7 7"),
    ];

    /// <summary>A sprout by the water: the garden's.</summary>
    public static readonly Icon Garden = InRing(
        "M60 86V52 M60 66c-15 0-22-9-22-21 13 0 22 8 22 21 M60 56c0-15 8-24 23-24 0 15-8 24-23 24 M34 90q8-5 16 0t16 0 16 0"
    );

    public static Icon Of(int world) => Worlds[world - 1];

    /// <summary>Path data in a box of 120 by 120.</summary>
    public static Icon InRing(string lines) => new(120, 120, Stroke(Circle(60, 60, 52), 1.4f), Stroke(lines, 2));
}
