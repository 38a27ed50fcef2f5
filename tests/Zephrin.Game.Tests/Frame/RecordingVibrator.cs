/*
 * Writes each request as text, the duration or timings before the @ and the amplitudes after it,
 * so tests can compare whole calls in order.
 */
namespace Zephrin.Game.Tests;

/// <summary>A vibrator that only keeps the pulses it is asked for.</summary>
sealed class RecordingVibrator(int apiLevel = 30) : IVibrator
{
    public List<string> Calls { get; } = [];
    public int ApiLevel => apiLevel;
    public bool HasAmplitudeControl => true;

    public void Vibrate(long duration, int? amplitude) => Calls.Add($"{duration}@{amplitude}");

    /// <summary>
    /// Null amplitudes leave nothing after the @, as in "5,9@".
    /// </summary>
    public void Vibrate(long[] timings, int[]? amplitudes, int repeat) =>
        Calls.Add($"{string.Join(',', timings)}@{string.Join(',', amplitudes ?? [])}");

    public void Cancel() => Calls.Add("cancel");
}
