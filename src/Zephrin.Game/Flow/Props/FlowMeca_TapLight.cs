namespace Zephrin.Game;

/// <summary>A garden lamp that a tap switches on and off. A row of them makes a pattern to match.</summary>
public class FlowMeca_TapLight : GlowingTapSwitch
{
    const float LowestRandomGlow = 0.55f;

    /// <summary>Its place in the pattern of its puzzle.</summary>
    public int identifier;

    public void SwitchLightStatus(bool playsound) => Switch(!IsOn, playsound, isInitial: false);

    public void TurnLightOn(bool playSound, bool isInitial) => Switch(true, playSound, isInitial);

    public void TurnLightOff(bool playSound, bool isInitial) => Switch(false, playSound, isInitial);

    /// <summary>Set from outside, without a sound or a report.</summary>
    public void SetExternalStatus(bool status)
    {
        lightStatus = status;
        Restart(R_Change(status));
    }

    protected override float RandomMaxIntensity() => Random.Range(LowestRandomGlow, maxIntensity);
}
