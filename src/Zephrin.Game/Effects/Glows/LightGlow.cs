namespace Zephrin.Game;

/// <summary>A lamp whose emissive glass and real light breathe together.</summary>
public class LightGlow : EndlessPulse
{
    public const string Emission = "_EmissionColor";

    public Light mLuz = null!;
    public float minEmission = 0.4f;
    public float maxEmission = 1.8f;
    public float minIntensityLight = 0.1f;
    public float maxIntensityLight = 0.4f;

    /// <summary>With none, it takes a private copy of its renderer's.</summary>
    public Material material = null!;

    Color baseColor;

    protected override (float Bottom, float Top) Range => (minEmission, maxEmission);

    protected override void OnStart()
    {
        material ??= Require<Renderer>().OwnMaterial();
        baseColor = material.GetColor(Emission);
    }

    protected override void Show()
    {
        material.SetColor(Emission, baseColor * Maths.LinearToGamma(level));
        var share = Maths.InverseLerp(minEmission, maxEmission, level);
        mLuz.Intensity = Maths.Lerp(minIntensityLight, maxIntensityLight, share);
    }
}
