namespace Zephrin.Engine;

/// <summary>A run of colour from one end to the other: a particle born under it takes a colour from anywhere along it.</summary>
public readonly record struct ColorGradient(Color From, Color To)
{
    /// <summary>The colour at that share of the way, from 0 at <see cref="From"/> to 1 at <see cref="To"/>.</summary>
    public Color At(float share) => Maths.Lerp(From, To, share);

    /// <summary>One colour all along.</summary>
    public static implicit operator ColorGradient(Color color) => new(color, color);
}
