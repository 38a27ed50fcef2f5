namespace Zephrin.Engine;

/// <summary>The bridge to the device's vibrator.</summary>
public interface IVibrator
{
    void Vibrate(int milliseconds, int amplitude);
}
