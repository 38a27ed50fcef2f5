/*
 * Holds the vector drawings of the pause menu and the title card, each built once from a box size
 * and paths in that box's own units. Where Layout.Drawing places one, the element takes the icon's
 * size, so changing a box also changes its size on screen.
 */
using static Zephrin.Engine.IconPath;

namespace Zephrin.Content;

/// <summary>The drawings of the menus.</summary>
public static class Icons
{
    /// <summary>
    /// Static fields are set in textual order, so this must stay above Rule and HomeRing, which
    /// read it while they are built.
    /// </summary>
    static readonly Color Faint = Color.White.WithAlpha(0.35f);

    public static readonly Icon Pause = new(
        48,
        48,
        Fill(Circle(24, 24, 22), Color.Black.WithAlpha(0.55f)),
        Stroke(Circle(24, 24, 22), 1.3f),
        Stroke("M19 16v16M29 16v16", 2.2f)
    );

    /// <summary>A hairline to either side of a small diamond.</summary>
    public static readonly Icon Rule = new(
        360,
        14,
        Stroke("M4 7h70M286 7h70", 1, Faint),
        Stroke("M82 7h82M196 7h82", 1, Color.White.WithAlpha(0.7f)),
        Stroke("M180 2l5 5-5 5-5-5z", 1.2f)
    );

    public static readonly Icon HomeRing = new(
        160,
        160,
        Fill(Circle(80, 80, 66), Color.Black.WithAlpha(0.25f)),
        Stroke(Circle(80, 80, 66), 1.6f),
        Stroke(Circle(80, 80, 75), 1, Faint)
    );

    /// <summary>Home is the fire on the island.</summary>
    public static readonly Icon Campfire = new(
        84,
        84,
        Stroke(
            "M43 5c1 13 17 20 17 37 0 11-8 18-18 18s-18-7-18-17c0-7 3-11 7-15 1 4 2 6 5 7-1-11 0-22 7-30z",
            2,
            Colors.LampLight
        ),
        Fill("M42 37c3 5 8 8 8 13a8 7 0 0 1-16 0c0-5 5-7 8-13z", Colors.Amber),
        Stroke("M20 65l44 12M64 65L20 77", 2.4f, Layout.Ink)
    );
}
