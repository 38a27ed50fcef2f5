namespace Zephrin.Game;

/// <summary>A source of power for a switch board, switched by the scene script.</summary>
public sealed class ElectroSwitchGenerator : Behaviour
{
    public bool isOn;
    public ElectroSwitch? parentElectroSwitch;

    public void TurnOn() => Switch(true);

    public void TurnOff() => Switch(false);

    void Switch(bool on)
    {
        isOn = on;
        parentElectroSwitch?.UpdateConnectionState();
    }
}
