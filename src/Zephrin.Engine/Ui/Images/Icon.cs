namespace Zephrin.Engine;

/// <summary>A drawing made of paths in a box of that width and height, y downward. It is sharp at any size.</summary>
public sealed class Icon(float width, float height, params IconPath[] paths)
{
    public Vector2 Size { get; } = new(width, height);
    public IReadOnlyList<IconPath> Paths => paths;
}
