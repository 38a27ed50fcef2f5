/*
 * Pulses the alpha of the lamp's cone between two levels while the lamp is seen. OnStart takes the
 * upper level from the cone's material. Coming into view sets isOn and runs parpadeo unless a
 * pulse is still going; leaving view only clears isOn, which lets the routine run out.
 */
namespace Zephrin.Game;

/// <summary>A street lamp whose cone of light pulses while it is seen.</summary>
public class StreetLightAlphaHalo : StreetLight
{
    const float FallbackMinimum = 0.15f;

    public override IEnumerable<Wait> parpadeo()
    {
        level = haloConeMat.Alpha;
        while (isOn)
        {
            var began = Time.Frame;
            foreach (var wait in R_Pulse(minIntensityLight, maxIntensityLight))
                yield return wait;
            parpadeando = isOn;
            // A pulse that used up no frame would otherwise keep this loop turning without a wait.
            if (Time.Frame == began)
                yield return Wait.Frame;
        }
        parpadeando = false;
    }

    protected override void OnStart()
    {
        TakeOwnMaterials();
        maxIntensityLight = haloConeMat.Alpha;
        if (maxIntensityLight <= minIntensityLight)
            minIntensityLight = FallbackMinimum;
    }

    protected override void OnBecameVisible()
    {
        isOn = true;
        if (!parpadeando && haloConeMat is not null)
            Run(parpadeo());
    }

    protected override void OnBecameInvisible() => isOn = false;

    protected override void Show() => haloConeMat.Alpha = level;
}
