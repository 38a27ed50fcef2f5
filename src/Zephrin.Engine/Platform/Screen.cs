namespace Zephrin.Engine;

/// <summary>The screen as the game measures it, in pixels, with y growing upward. The window may show it at any size.</summary>
public sealed class Screen(int width, int height)
{
    public int Width { get; private set; } = width;
    public int Height { get; private set; } = height;
    public Vector2 Size => new(Width, Height);
    public float Aspect => (float)Width / Height;
    public bool StaysAwake { get; set; }

    public void SetResolution(int width, int height) => (Width, Height) = (width, height);
}
