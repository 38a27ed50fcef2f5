namespace Zephrin.Game;

/// <summary>The well of light that ends a world: armed and tapped, it throws its orbs and reports the last burst.</summary>
public class Launcher : Behaviour
{
    public bool isAlreadyOn;
    public bool waitforlaunch;
    public Centinela[] m_centinelas = [];

    public void TurnOn() { }

    public void TurnOff() { }

    public void TouchedLauncher() { }
}
