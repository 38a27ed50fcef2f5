namespace Zephrin.Game;

/// <summary>A socket that draws a plug into its mouth.</summary>
public class SensorBoxWirePlug : SensorBox
{
    public bool isOnWithEnergy;

    public void SetEnergyState(bool toOn) { }
}
