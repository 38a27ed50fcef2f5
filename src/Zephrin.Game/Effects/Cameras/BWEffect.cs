/*
 * Supplies the screen pass with a material carrying the current intensity. At 0 PreparePass
 * returns null instead, and OnCreate must have run before.
 */
namespace Zephrin.Game;

/// <summary>Drains the colour from its camera's picture.</summary>
public class BWEffect : ScreenEffect
{
    public const string ShaderName = "Effects/BlackWhite";

    public float intensity;

    Material material = null!;

    protected override void OnCreate() => material = new Material(Shader.Find(ShaderName)!);

    protected override Material? PreparePass() => intensity == 0 ? null : material.With("_bwBlend", intensity);
}
