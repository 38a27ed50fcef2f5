/*
 * Draws seven letters as strokes in a box one unit wide and two high, and spaces them in a row.
 * Offset puts the first at -4.4 and the last at 4.4; steps are 1.6, but 1.2 on either side of the
 * narrow sixth.
 */
namespace Zephrin.Workshop;

/// <summary>The game's name in strokes.</summary>
internal static class Lettering
{
    static readonly Figure Stem = Figure.Stroke((-0.5f, -1), (-0.5f, 1));
    static readonly Figure Bowl = Figure.Stroke(
        (-0.5f, 1),
        (0.2f, 1),
        (0.5f, 0.75f),
        (0.5f, 0.25f),
        (0.2f, 0),
        (-0.5f, 0)
    );

    /// <summary>
    /// The order is the reading order, and an index here is the number that Offset expects, 0 to 6.
    /// </summary>
    public static readonly Figure[] Name =
    [
        Figure.Stroke((-0.5f, 1), (0.5f, 1), (-0.5f, -1), (0.5f, -1)),
        Figure.Stroke((0.5f, 1), (-0.5f, 1), (-0.5f, -1), (0.5f, -1)) + Figure.Stroke((-0.5f, 0), (0.3f, 0)),
        Stem + Bowl,
        Stem + Stem.At(Vector3.Right) + Figure.Stroke((-0.5f, 0), (0.5f, 0)),
        Stem + Bowl + Figure.Stroke((0, 0), (0.5f, -1)),
        Stem.At(Vector3.Right / 2),
        Figure.Stroke((-0.5f, -1), (-0.5f, 1), (0.5f, -1), (0.5f, 1)),
    ];

    /// <summary>How far that letter lies from the middle of the word.</summary>
    public static float Offset(int letter) =>
        (letter - 3) * 1.6f
        - (letter - 4) switch
        {
            1 => 0.4f,
            2 => 0.8f,
            _ => 0,
        }
        + 0.4f;
}
