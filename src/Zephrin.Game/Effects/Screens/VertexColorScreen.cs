/*
 * Ramps a screen's brightness and paints it into its mesh as grey. TurnOn and TurnOff set
 * screenisOn and start a ramp that lasts only while the flag agrees with it, so the latest call
 * wins. The ramps step through Show, which keeps auxProgress and the painted vertices in line.
 */
namespace Zephrin.Game;

/// <summary>A wall screen whose brightness is the grey of its vertices.</summary>
public class VertexColorScreen : Behaviour
{
    const float OnSpeed = 5;
    const float OffSpeed = 2;

    public bool screenisOn;

    /// <summary>The brightness just now.</summary>
    public float auxProgress;
    public bool randomOnColor;
    public float maxOnDesiredIntensity = 1;
    public float maxOnLerp = 1;

    /// <summary>Lit as part of its column's pattern, it drops out now and then.</summary>
    public bool mustBlinkWhenOn;

    public void TurnOn(float factorspeed)
    {
        screenisOn = true;
        Run(R_TurnOn(factorspeed));
    }

    public void TurnOff(float factorspeed)
    {
        screenisOn = false;
        Run(R_TurnOff(factorspeed));
    }

    public void UpdateColors()
    {
        // The cast cuts the fraction off: 0.5 * 255 = 127.5 becomes 127.
        var grey = (int)(auxProgress * byte.MaxValue);
        Require<MeshRenderer>().Paint(grey, grey, grey);
    }

    protected override void OnStart()
    {
        if (randomOnColor)
            maxOnLerp = Random.Range(0.65f, maxOnDesiredIntensity);
        UpdateColors();
    }

    IEnumerable<Wait> R_TurnOn(float factorspeed)
    {
        while (auxProgress < maxOnLerp && screenisOn)
            yield return Show(Time.Rise(auxProgress, OnSpeed * factorspeed, maxOnLerp));
    }

    IEnumerable<Wait> R_TurnOff(float factorspeed)
    {
        // At factor 1 a fully lit screen takes 1 / 2 = 0.5 seconds to go dark, against 1 / 5 = 0.2
        // to light up.
        while (auxProgress > 0 && !screenisOn)
            yield return Show(Time.Fall(auxProgress, OffSpeed * factorspeed, 0));
    }

    Wait Show(float brightness)
    {
        auxProgress = brightness;
        UpdateColors();
        return Wait.Frame;
    }
}
