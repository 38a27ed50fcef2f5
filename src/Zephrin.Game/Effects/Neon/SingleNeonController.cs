/*
 * Switches a neon tube on and off by ramping the alpha of its sprites over a few frames. TurnOn
 * and TurnOff go through Switch, which flips isOn at once, starts the matching ramp and informs
 * the parent switch if there is one. Each ramp runs only while isOn still agrees with it, so a
 * reversal ends the older ramp. CustomOn and CustomOff fade at a chosen speed instead, held in
 * routine_Custom so that a new fade replaces the previous one. A finished TurnOn ramp leads into
 * the blinking.
 */
namespace Zephrin.Game;

/// <summary>A neon tube that shows a state. Its whole look is the alpha of two sprites: the tube and its glare.</summary>
public partial class SingleNeonController : Behaviour
{
    /// <summary>A tube that was switched off stays faintly visible.</summary>
    public const float OffLevel = 0.03f;
    const float RampSpeed = 30;

    public SpriteRenderer lightTube = null!;
    public SpriteRenderer? bloomSprite;
    public ParticleSystem[] sparks = [];

    /// <summary>While the tube ramps, the glare is dark below this level.</summary>
    public float bloomLowestTubeTrigger = 0.6f;
    public bool isOn = true;
    public bool isSelfControlled;
    public bool initialStatusOn = true;
    public ElectroSwitch? parentElectroSwitch;

    Routine? routine_Custom;

    /// <summary>How bright the tube is just now, from 0 to 1.</summary>
    public float Level => lightTube.Color.A;

    Color GlareColor => bloomSprite?.Color ?? lightTube.Color;

    public void TurnOn() => Switch(on: true);

    public void TurnOff() => Switch(on: false);

    /// <summary>Fades up to that brightness, and does not flicker afterwards.</summary>
    public void CustomOn(float speed, float bright)
    {
        if (isOn)
            return;
        isOn = true;
        Stop(routine_Custom);
        routine_Custom = Run(R_CustomOn(speed, bright));
    }

    /// <summary>Fades to nothing at all.</summary>
    public void CustomOff(float speed)
    {
        // isOn alone is not enough here: a tube that was switched off still glows at OffLevel, and
        // this fade takes it from 0.03 down to 0.
        if (!isOn && Level <= 0 && GlareColor.A <= 0)
            return;
        isOn = false;
        Stop(routine_Custom);
        routine_Custom = Run(R_CustomOff(speed));
    }

    protected override void OnCreate() => lightTube ??= Require<SpriteRenderer>();

    protected override void OnStart()
    {
        waitingTimes =
            waitingValues.Length > 0
                ? [.. waitingValues.Select(Wait.Seconds)]
                : Random.Pauses(Random.Range(5, 10), 0.01f, 1);
        // The tube starts lit only if both flags say so. The ramp down is run directly, so the
        // parent switch is not informed of it.
        isOn &= initialStatusOn;
        if (!isOn)
            Run(TurnOffRoutine());
        if (isSelfControlled && initialStatusOn)
            ActiveInfiniteBlink();
    }

    void Switch(bool on)
    {
        if (isOn == on)
            return;
        isOn = on;
        Run(on ? TurnOnRoutine() : TurnOffRoutine());
        if (parentElectroSwitch.Exists())
            parentElectroSwitch.UpdateConnectionState();
    }

    IEnumerable<Wait> TurnOnRoutine()
    {
        yield return Wait.Frame;
        var (tube, glare) = (lightTube.Color, GlareColor);
        while (tube.A < 1 && isOn)
        {
            // At 60 frames a second a step is 30 / 60 = 0.5, so the ramp can overshoot; the exact
            // end value is written after the loop.
            tube.A += RampSpeed * Time.Delta;
            Show(tube, glare.WithAlpha(MathF.Max(GlareAt(tube.A), 0)));
            yield return Wait.Frame;
        }
        if (!isOn)
            yield break;
        lightTube.Color = tube.WithAlpha(1);
        ActiveInfiniteBlink();
    }

    IEnumerable<Wait> TurnOffRoutine()
    {
        yield return Wait.Frame;
        var (tube, glare) = (lightTube.Color, GlareColor);
        while (tube.A > OffLevel && !isOn)
        {
            tube.A -= RampSpeed * Time.Delta;
            Show(tube, glare.WithAlpha(MathF.Max(GlareAt(tube.A), OffLevel)));
            yield return Wait.Frame;
        }
        if (!isOn)
            Show(OffLevel);
    }

    IEnumerable<Wait> R_CustomOn(float speed, float bright)
    {
        for (var level = Level; level < bright; )
        {
            Show(level = Time.Rise(level, speed, bright));
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> R_CustomOff(float speed)
    {
        var (tube, glare) = (lightTube.Color, GlareColor);
        while (tube.A > 0 || glare.A > 0)
        {
            (tube.A, glare.A) = (Time.Fall(tube.A, speed, 0), Time.Fall(glare.A, speed, 0));
            Show(tube, glare);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// With a trigger of 0.6, level 0.8 gives 0.2 / 0.4 = 0.5 and level 1 gives 1. Below the
    /// trigger the result is negative, so the callers clamp it.
    /// </summary>
    float GlareAt(float level) => (level - bloomLowestTubeTrigger) / (1 - bloomLowestTubeTrigger);

    /// <summary>
    /// Both sprites get the tube's colour here, so the glare takes on its tint too.
    /// </summary>
    void Show(float level) => Show(lightTube.Color.WithAlpha(level), lightTube.Color.WithAlpha(level));

    void Show(Color tube, Color glare)
    {
        lightTube.Color = tube;
        bloomSprite?.Color = glare;
    }
}
