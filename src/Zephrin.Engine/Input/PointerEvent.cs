namespace Zephrin.Engine;

/// <summary>One touch, from press to release. The record is live: whoever keeps it sees the finger move.</summary>
public sealed class PointerEvent
{
    /// <summary>In screen pixels.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The movement in this frame: zero while the finger is still.</summary>
    public Vector2 Delta { get; set; }
    public Vector2 PressPosition { get; init; }

    internal int Finger { get; init; }
    internal bool IsDragging { get; set; }
    internal bool HasUntoldMove { get; set; }
    internal UiButton? Button { get; init; }
    internal Component? Handler { get; init; }
}
