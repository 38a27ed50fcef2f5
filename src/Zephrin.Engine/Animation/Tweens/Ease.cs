namespace Zephrin.Engine;

/// <summary>How a movement gathers and loses speed.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InOutSine,
}
