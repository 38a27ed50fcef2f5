/*
 * Flickers a light between two intensities, with an optional shadow gradient that deepens as the
 * light grows. OnEnable starts parpadeo, which repeats a rise, a rest, a fall and a rest until
 * parpadeando is cleared, and the inherited OnDisable stops it. The rests are drawn beforehand by
 * GenerateWaitingTimes and used in turn.
 */
namespace Zephrin.Game;

/// <summary>Makes the light on its object flicker like a fire.</summary>
public class LightSparks : RestingPulse
{
    const float FaintestShadow = 0.1f;
    const float DeepestShadow = 0.25f;

    public float minIntensityLight = 0.1f;
    public float maxIntensityLight = 0.4f;

    /// <summary>A gradient whose alpha follows the fire.</summary>
    public Renderer? rend_grad_shadow;
    public float minWaitingOn = 0.2f;
    public float minWaitingOff = 0.01f;

    /// <summary>How many rests of each kind it goes round.</summary>
    public int maxValuesArray = 15;

    Light mLuz = null!;
    Material? mat_grad_shadow;
    Wait[] arrayOfWaitingOn = [];
    Wait[] arrayOfWaitingOff = [];
    int currentValueArray;

    protected override Wait RestAtTop => arrayOfWaitingOn[currentValueArray];
    protected override Wait RestAtBottom => arrayOfWaitingOff[currentValueArray];

    /// <summary>The fire sinks to its lowest, and its object is deactivated a second later.</summary>
    public void TurnOffAndDisable()
    {
        parpadeando = false;
        Run(R_DisableAfterAwhile());
    }

    /// <summary>
    /// Call it again after changing the limits or the count, and before setting modoAleatorio on a
    /// light that started without it, because the arrays are empty until then.
    /// </summary>
    public void GenerateWaitingTimes()
    {
        arrayOfWaitingOn = Random.Pauses(maxValuesArray, minWaitingOn, maxWaitingOn);
        arrayOfWaitingOff = Random.Pauses(maxValuesArray, minWaitingOff, maxWaitingOff);
    }

    protected override void OnEnable() => Run(parpadeo());

    protected override void OnStart()
    {
        mLuz = Require<Light>();
        mat_grad_shadow = rend_grad_shadow?.OwnMaterial();
        if (modoAleatorio)
            GenerateWaitingTimes();
    }

    protected override void Show()
    {
        mLuz.Intensity = level;
        // With the default limits, a level of 0.1 gives an alpha of 0.1, 0.25 gives 0.175, and 0.4
        // gives 0.25.
        var depth = level.Remap(minIntensityLight, maxIntensityLight, FaintestShadow, DeepestShadow);
        mat_grad_shadow?.Color = mat_grad_shadow.Color.WithAlpha(depth);
    }

    IEnumerable<Wait> parpadeo()
    {
        yield return Wait.Seconds(0.5f);
        (parpadeando, level) = (true, minIntensityLight);
        while (parpadeando)
        {
            while (parpadeando && RiseTo(maxIntensityLight))
                yield return Wait.Frame;
            if (parpadeando && modoAleatorio)
                yield return RestAtTop;
            // Does not look at parpadeando, so a fire that is turned off still sinks to its
            // minimum. From 0.4 to 0.1 at speed 1 that takes 0.3 seconds.
            while (FallTo(minIntensityLight))
                yield return Wait.Frame;
            // If the minimum is not below the maximum, neither loop above waits. Without rests,
            // the single frame's wait below is then what keeps this loop from spinning forever.
            if (parpadeando && modoAleatorio)
                yield return RestAtBottom;
            else if (minIntensityLight >= maxIntensityLight)
                yield return Wait.Frame;
            // One index serves both arrays, so a cycle's two rests belong together. After 14 of 15
            // it returns to 0, and maxValuesArray must be above 0 for the remainder to exist.
            currentValueArray = (currentValueArray + 1) % maxValuesArray;
        }
    }

    IEnumerable<Wait> R_DisableAfterAwhile()
    {
        yield return Wait.Seconds(1);
        Object.Active = false;
    }
}
