namespace Zephrin.Game;

/// <summary>A lighthouse that a tap lights: its lamp glows, its beam turns and its flare shines.</summary>
public class FlowMeca_LightHouse : GlowingTapSwitch
{
    const float LowestRandomGlow = 0.65f,
        HighestRandomGlow = 1;
    const float TurningSpeed = 50;

    public LensFlare? m_Flare;
    public float flare_maxOn = 1.1f;
    public RotateAround? m_RotateAround;

    public void SwitchLightStatus() => Switch(!IsOn, playSound: true, isInitial: false);

    public void TurnLightOn(bool playSound) => Switch(true, playSound, isInitial: false);

    public void TurnLightOff(bool playSound) => Switch(false, playSound, isInitial: false);

    public void AdaptFlare() => m_Flare?.Brightness = lightStatus ? flare_maxOn : 0;

    public void AdaptRotation() => m_RotateAround?.ChangeSpeedTo(lightStatus ? TurningSpeed : 0);

    // The flare and the beam keep what the scene gave them until the first tap.
    protected override void AfterTouch()
    {
        AdaptFlare();
        AdaptRotation();
    }

    protected override float RandomMaxIntensity() => Random.Range(LowestRandomGlow, HighestRandomGlow);
}
