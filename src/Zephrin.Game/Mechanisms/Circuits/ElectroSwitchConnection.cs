namespace Zephrin.Game;

/// <summary>One way through a switch board.</summary>
public sealed class ElectroSwitchConnection
{
    public ElectroSwitchNode? input;
    public ElectroSwitchNode output = null!;

    /// <summary>Lit while this connection is selected.</summary>
    public SingleNeonController[] leds = [];

    /// <summary>Lit while it is selected and powered.</summary>
    public LightOfMaterialController? powercircuitindicators;
}
