namespace Zephrin.Game;

/// <summary>Makes a material breathe, on everything that shares it.</summary>
public class PatioGlow : EndlessPulse
{
    public const string Blend = "_mpBlend";
    const float Peak = 0.2f;

    public Material material = null!;

    protected override (float Bottom, float Top) Range => (0, Peak);

    protected override void Show() => material.SetFloat(Blend, level);
}
