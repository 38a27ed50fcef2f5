/*
 * Passes vibration requests to the device's vibrator. Each call looks the vibrator up anew, and
 * does nothing on another platform or where there is none. Amplitudes are handed on only from API
 * level 26.
 */
namespace Zephrin.Game;

/// <summary>The phone's vibrator, if there is one. Older systems keep the timing and drop the strength.</summary>
public static class AndroidVibration
{
    /// <summary>As an amplitude: whatever the system likes.</summary>
    public const int DefaultAmplitude = -1;
    public const int NoRepeat = -1;
    const int k_ModernAPIVersion = 26;

    public static bool HasVibrator => Vibrator is not null;
    public static bool HasAmplitudeControl =>
        Vibrator is { ApiLevel: >= k_ModernAPIVersion, HasAmplitudeControl: true };

    static IVibrator? Vibrator =>
        App.Current.Device is { Platform: PlatformKind.Android } device ? device.Vibrator : null;

    /// <summary>
    /// The strength becomes null below level 26 or for DefaultAmplitude: 40 stays 40 at level 26
    /// and is null at level 25.
    /// </summary>
    public static void CreateOneShot(long duration, int amplitude) =>
        Vibrator?.Vibrate(
            duration,
            Vibrator.ApiLevel >= k_ModernAPIVersion && amplitude != DefaultAmplitude ? amplitude : null
        );

    public static void CreateWaveform(long[] timings, int repeat) => Vibrator?.Vibrate(timings, null, repeat);

    public static void CreateWaveform(long[] timings, int[] amplitudes, int repeat) =>
        Vibrator?.Vibrate(timings, Vibrator.ApiLevel >= k_ModernAPIVersion ? amplitudes : null, repeat);

    public static void Cancel() => Vibrator?.Cancel();
}
