/*
 * Gives the pulse its range, minEmission to maxEmission, and passes the level on as the flare's
 * brightness.
 */
namespace Zephrin.Game;

/// <summary>A star that twinkles evenly.</summary>
public class Estrella : EndlessPulse
{
    public LensFlare lensFlare = null!;
    public float minEmission;
    public float maxEmission = 0.3f;

    protected override (float Bottom, float Top) Range => (minEmission, maxEmission);

    protected override void Show() => lensFlare.Brightness = level;
}
