namespace Zephrin.Game;

/// <summary>The light cube: a box that is lit or dark.</summary>
public partial class LightBox : BoxMechanism
{
    public bool isLighten = true;
    public bool isTurningOff;
    public bool isTurningOn;

    public void AlignHaloDown() { }

    public IEnumerable<Wait> TurnLightOn() => [];

    public IEnumerable<Wait> TurnLightOff() => [];
}
