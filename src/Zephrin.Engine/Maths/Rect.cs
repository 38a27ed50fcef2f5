/*
 * Stores a corner and a size, and works out the other points from them at each read.
 */
namespace Zephrin.Engine;

/// <summary>An upright rectangle, from its lower-left corner.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => new(X + Width, Y + Height);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => Min + Size / 2;

    /// <summary>
    /// Right and top edges are excluded, so a shared edge belongs to only one neighbour.
    /// </summary>
    public readonly bool Contains(Vector2 point) =>
        point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;
}
