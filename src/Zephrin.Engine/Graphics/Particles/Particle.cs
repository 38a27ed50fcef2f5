namespace Zephrin.Engine;

/// <summary>One speck of a particle system, in that system's space.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, Color Color, float Size, float Lifetime, float Phase)
{
    public float Age { get; set; }

    /// <summary>0 at birth, 1 at death.</summary>
    public readonly float Progress => Age / Lifetime;
}
