/*
 * Runs one pulse after another: OnUpdate starts parpadeo when parpadeando is clear and Burns is
 * true, and the routine holds that flag until it ends. A subclass can override Burns to stop new
 * pulses, though one under way still finishes.
 */
namespace Zephrin.Game;

/// <summary>Lets a lens flare's brightness wander at random.</summary>
public abstract class WanderingFlare : PulsingLight
{
    public LensFlare lensflare = null!;
    public float minIntensity = 1.15f;
    public float maxIntensity = 1.25f;

    protected WanderingFlare() => speed = 2;

    protected override bool Overshoots => true;
    protected virtual bool Burns => true;

    protected override void OnUpdate()
    {
        if (!parpadeando && Burns)
            Run(parpadeo());
    }

    protected override void Show() => lensflare.Brightness = level;

    IEnumerable<Wait> parpadeo()
    {
        (parpadeando, level) = (true, lensflare.Brightness);
        // The flare's present brightness is the lowest possible peak, so a pulse that begins at
        // 1.15 peaks between 1.15 and 1.25 by default.
        var peak = Random.Range(level, maxIntensity);
        while (RiseTo(peak))
            yield return Wait.Frame;
        yield return Random.Pause(0, 0.5f);
        while (FallTo(minIntensity))
            yield return Wait.Frame;
        yield return Random.Pause(0, 0.2f);
        parpadeando = false;
    }
}
