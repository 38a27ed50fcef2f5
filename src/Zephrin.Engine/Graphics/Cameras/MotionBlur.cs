namespace Zephrin.Engine;

/// <summary>Makes each picture of this object's camera linger in the next.</summary>
public sealed class MotionBlur : Component
{
    /// <summary>The share of the last picture that stays, 0..1.</summary>
    public float Amount { get; set; } = 0.8f;
}
