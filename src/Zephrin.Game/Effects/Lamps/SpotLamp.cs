/*
 * Brings a lamp up from its present intensity to its maximum, in animateOn, which OnStart runs for
 * a lamp that starts lit and turnOn runs later. RiseTo steps the level and Show passes it to the
 * light, while ShowGlow scales the flare, bulb and cone by the same Share. OnStart must have found
 * the children before either routine runs.
 */
namespace Zephrin.Game;

/// <summary>A hanging lamp whose light, glare, bulb and cone come up together. Its wire is built once it is fully on.</summary>
public class SpotLamp : RestingPulse
{
    const float FlareBrightness = 0.05f;

    public Renderer HaloCone = null!;
    public Renderer BulbRenderer = null!;
    public float haloFadeDistance = 5.1f;
    public float haloLerpStart = 13.5f;
    public float haloLerpEnd = 13.5f;
    public float minIntensityLight = 0.1f;
    public float maxIntensityLight = 1.7f;
    public bool isOn;

    Light mLuz = null!;
    LensFlare mFlare = null!;
    DrawSingleLine mWire = null!;

    /// <summary>
    /// With the default limits, a level of 0.9 is halfway and gives 0.5.
    /// </summary>
    float Share => Maths.InverseLerp(minIntensityLight, maxIntensityLight, level);

    public void turnOn()
    {
        isOn = true;
        Run(animateOn());
    }

    /// <summary>
    /// One pulse from the minimum. It draws through Show alone, so only the light moves, and the
    /// flare, bulb and cone stay as they were.
    /// </summary>
    public IEnumerable<Wait> parpadeo()
    {
        level = minIntensityLight;
        foreach (var wait in R_Pulse(minIntensityLight, maxIntensityLight))
            yield return wait;
    }

    protected override void OnStart()
    {
        (mLuz, mFlare, mWire) = (
            GetInChildren<Light>()!,
            GetInChildren<LensFlare>()!,
            GetInChildren<DrawSingleLine>()!
        );
        if (isOn)
            Run(animateOn());
        else
        {
            mLuz.Intensity = 0;
            ShowGlow(0);
        }
    }

    protected override void Show() => mLuz.Intensity = Maths.Lerp(minIntensityLight, maxIntensityLight, Share);

    IEnumerable<Wait> animateOn()
    {
        // Starts from what the light shows, so a lamp already at its maximum skips the rise and
        // goes straight to the wire.
        level = mLuz.Intensity;
        while (RiseTo(maxIntensityLight))
        {
            ShowGlow(Share);
            yield return Wait.Frame;
        }
        // The check lets turnOn be called again without building a second wire.
        if (!mWire.lineObject.Exists())
            mWire.CreateWire();
    }

    void ShowGlow(float share)
    {
        mFlare.Brightness = FlareBrightness * share;
        BulbRenderer.OwnMaterial().Color = Maths.Lerp(Color.Black, Color.White, share);
        HaloCone
            .OwnMaterial()
            .With("_FadeDist", haloFadeDistance * share)
            .With("_LerpStart", haloLerpStart * share)
            .With("_LerpEnd", haloLerpEnd * share);
    }
}
