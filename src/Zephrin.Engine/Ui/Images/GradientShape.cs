namespace Zephrin.Engine;

/// <summary>The way a gradient runs.</summary>
public enum GradientShape
{
    Upward,
    Rightward,

    /// <summary>From the centre to the oval that touches the four sides.</summary>
    Outward,
}
