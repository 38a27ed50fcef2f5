/*
 * Adds a sine of the scene's time to the radius read at the start, so the halo swings by
 * haloAmplitude either way, once in 2π * haloPeriod seconds, or about 3.1 by default.
 */
namespace Zephrin.Game;

/// <summary>Makes a halo swell and shrink.</summary>
public class SwitchBlink : Behaviour
{
    public const string Radius = "_Slide";

    public Renderer halo = null!;
    public float haloAmplitude = 0.022f;
    public float haloPeriod = 0.5f;

    float initialHaloRadius;

    protected override void OnStart() => initialHaloRadius = halo.OwnMaterial().GetFloat(Radius);

    protected override void OnUpdate() =>
        halo.OwnMaterial()
            .SetFloat(Radius, initialHaloRadius + haloAmplitude * MathF.Sin(Time.SinceSceneLoad / haloPeriod));
}
