namespace Zephrin.Game;

/// <summary>Two small sums that the whole game uses.</summary>
public static class ExtensionMethods
{
    /// <summary>Carries a value from one range to another, without clamping.</summary>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    public static bool FastApproximatelyTo(this float a, float b, float threshold) => MathF.Abs(a - b) <= threshold;
}
