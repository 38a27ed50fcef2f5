namespace Zephrin.Content;

/// <summary>For what is built once on each side.</summary>
public static class Sides
{
    public static readonly float[] Both = [-1, 1];
}
