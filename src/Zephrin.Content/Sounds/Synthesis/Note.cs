namespace Zephrin.Content;

/// <summary>
/// Pitches of the middle octave; add or take <see cref="Octave"/> for others. Effects keep to D, E, G, A and B, which sit
/// with the music of every world.
/// </summary>
public static class Note
{
    public const int C = 60,
        D = 62,
        E = 64,
        F = 65,
        G = 67,
        A = 69,
        B = 71;
    public const int Octave = 12;

    static readonly int[] Shared = [D, E, G, A, B];

    /// <summary>That many steps up, or down, the notes that effects keep to, counted from the middle D.</summary>
    public static int Step(int steps) => Shared[(steps % 5 + 5) % 5] + Octave * (int)MathF.Floor(steps / 5f);
}
