/*
 * Runs two numbers for a glitch shader: each frame ScreenEffect calls PreparePass, which raises
 * the displacement and lowers the scanline, and Jump breaks their course at random. The instances
 * draw with one material, held in the shared Signal, so a value set by one shows in the others.
 * OnDisable destroys it, and the getter makes another when next asked.
 */
namespace Zephrin.Game;

/// <summary>Tears the lines of its camera's picture at random, like a failing video signal.</summary>
public class CustomGlitchEffect : ScreenEffect
{
    const string TearHeight = "_heightDisplacement";
    const float JumpChance = 0.07f;

    public Shader shader = null!;
    public float amountDisplacement;
    public float xScanline;
    public int kindOfSkew = 1;

    /// <summary>One for all glitches, and made again once any of them has destroyed it.</summary>
    Material Material
    {
        get
        {
            var shared = App.Shared<Signal>();
            return shared.m_Material.Exists() ? shared.m_Material : shared.m_Material = new Material(shader);
        }
    }

    protected override void OnStart() => Material.With(TearHeight, 0.93f).With("_kindOfSkew", kindOfSkew);

    protected override void OnDisable()
    {
        base.OnDisable();
        // Comes after the base call, which takes the material off the camera while it still
        // exists.
        Material.Destroy();
    }

    protected override Material PreparePass()
    {
        amountDisplacement += 2 * Time.Delta;
        xScanline -= 0.04f * Time.Delta;
        if (xScanline <= 0 || Random.Chance(JumpChance))
            Jump();
        return Material.With("_amountDisplacement", amountDisplacement).With("_xScanline", xScanline);
    }

    void Jump()
    {
        xScanline = Random.Value;
        // At 2 a second the displacement needs half a second to get from 0 to 1, and jumps before
        // that leave it growing.
        if (amountDisplacement >= 1)
            amountDisplacement = 0;
        if (Random.Value is >= 0.87f and < 0.99f and var height)
            Material.SetFloat(TearHeight, height);
        kindOfSkew = -kindOfSkew;
        Material.SetFloat("_kindOfSkew", kindOfSkew);
    }

    sealed class Signal
    {
        public Material? m_Material;
    }
}
