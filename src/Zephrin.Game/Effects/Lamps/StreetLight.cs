/*
 * Fades a cone of light by its material's alpha, and an optional shadow against it. OnStart takes
 * the materials and forces a fade to match isOn, and turnOn and turnOff run later ones through
 * animateOn and animateOff. isOn also arbitrates: a fade runs only while isOn agrees with it, so a
 * newer opposite fade ends the older, and GoesOn cuts a pulse short once the lamp is off.
 */
namespace Zephrin.Game;

/// <summary>A street lamp whose cone of light fades in or out at the start, while its shadow fades the other way.</summary>
public class StreetLight : RestingPulse
{
    public Renderer haloCone = null!;
    public Renderer? bulbRenderer;
    public ParticleSystem? lightparticles;

    /// <summary>Dark while the lamp is off.</summary>
    public Renderer? associatedShadow;
    public float minIntensityLight = 0.05f;
    public float maxIntensityLight = 0.117f;
    public bool isOn;

    protected Material haloConeMat = null!;
    Material? shadowMat;
    float maxShadowAlpha;

    public StreetLight() => speed = 0.5f;

    protected override bool GoesOn => isOn;

    public void turnOn(bool force)
    {
        if (!isOn || force)
            Run(animateOn());
    }

    public void turnOff(bool force)
    {
        if (isOn || force)
            Run(animateOff());
    }

    public virtual IEnumerable<Wait> animateOn() => R_Fade(on: true);

    public virtual IEnumerable<Wait> animateOff() => R_Fade(on: false);

    public virtual IEnumerable<Wait> parpadeo()
    {
        level = haloConeMat.Color.A;
        foreach (var wait in R_Pulse(minIntensityLight, maxIntensityLight))
            yield return wait;
    }

    protected override void OnStart()
    {
        TakeOwnMaterials();
        shadowMat = associatedShadow?.OwnMaterial();
        // Read before the first fade changes it, since this alpha is the darkest the shadow
        // returns to.
        maxShadowAlpha = shadowMat?.Color.A ?? 0;
        // Forced because isOn already has the wanted value, and an unforced call would do nothing.
        if (isOn)
            turnOn(force: true);
        else
            turnOff(force: true);
    }

    protected void TakeOwnMaterials()
    {
        haloConeMat = haloCone.OwnMaterial();
        bulbRenderer?.OwnMaterial();
    }

    protected override void Show() => haloConeMat.Color = haloConeMat.Color.WithAlpha(level);

    IEnumerable<Wait> R_Fade(bool on)
    {
        // Runs with the routine and not when animateOn or animateOff is called, so isOn changes
        // only once the result is run.
        isOn = on;
        yield return Wait.Frame;
        yield return Wait.Frame;
        parpadeando = true;
        if (on)
            lightparticles?.Play();
        else
            lightparticles?.Stop();
        var start = level = haloConeMat.Color.A;
        while (isOn == on && (on ? RiseTo(maxIntensityLight) : FallTo(0)))
        {
            // Fading out from 0.1, a level of 0.05 gives 0.5, and the shadow is at half its full
            // alpha. A start of 0 is never divided by, because FallTo(0) then ends the loop at
            // once.
            var brightness = on ? Maths.InverseLerp(start, maxIntensityLight, level) : level / start;
            shadowMat?.Color = shadowMat.Color.WithAlpha(Maths.Lerp(maxShadowAlpha, 0, brightness));
            yield return Wait.Frame;
        }
        parpadeando = false;
    }
}
