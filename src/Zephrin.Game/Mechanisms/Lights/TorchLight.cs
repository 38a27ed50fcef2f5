namespace Zephrin.Game;

/// <summary>A lamp on a stand that a tap presses, lighting it or putting it out.</summary>
public class TorchLight : TouchableObject
{
    public bool isOn;
    public bool canBeTurnedOff;
}
