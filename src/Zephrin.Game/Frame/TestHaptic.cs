/*
 * Sends short pulses to the device's vibrator, and does nothing where there is none.
 */
namespace Zephrin.Game;

/// <summary>The game's two vibrations.</summary>
public static class TestHaptic
{
    public static void SendVibration() => App.Current.Device.Vibrator?.Vibrate(20, 40);

    public static void SendVibrationStrong() => App.Current.Device.Vibrator?.Vibrate(20, 70);
}
