/*
 * Fills a new texture once, at the start, with one Perlin sample per pixel, and sets it on its
 * renderer's own material.
 */
namespace Zephrin.Game;

/// <summary>Gives its renderer a texture of smooth grey noise.</summary>
public class PaintNoise : Behaviour
{
    public const string Property = "_NoiseText";

    public int pixWidth;
    public int pixHeight;
    public float xOrg;
    public float yOrg;
    public float scale = 1;

    protected override void OnStart()
    {
        // Pixels come row by row, x fastest. Multiplying by scale first makes the division a float
        // one; x / pixWidth alone would give 0 throughout.
        var pix =
            from y in Enumerable.Range(0, pixHeight)
            from x in Enumerable.Range(0, pixWidth)
            select Color.White.Shaded(Noise.Perlin(xOrg + scale * x / pixWidth, yOrg + scale * y / pixHeight));
        Require<Renderer>().OwnMaterial().SetTexture(Property, new Texture(pixWidth, pixHeight) { Pixels = [.. pix] });
    }
}
