namespace Zephrin.Engine;

/// <summary>How a solid collider rubs and rebounds. Two that touch use the mean of their values.</summary>
public readonly record struct Surface(float Friction, float Bounciness = 0)
{
    public static readonly Surface Default = new(0.6f);
}
