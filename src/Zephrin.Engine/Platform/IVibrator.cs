namespace Zephrin.Engine;

/// <summary>The bridge to the device's vibrator. Times are milliseconds; with no amplitude, the system chooses one.</summary>
public interface IVibrator
{
    int ApiLevel { get; }
    bool HasAmplitudeControl { get; }

    void Vibrate(long duration, int? amplitude);

    /// <summary>Goes on from the timing at <paramref name="repeat"/> when it reaches the end, unless that is -1.</summary>
    void Vibrate(long[] timings, int[]? amplitudes, int repeat);

    void Cancel();
}
