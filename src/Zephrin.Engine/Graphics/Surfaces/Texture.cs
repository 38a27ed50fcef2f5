namespace Zephrin.Engine;

/// <summary>A picture that materials show. It repeats beyond its edges.</summary>
public class Texture(int width, int height) : EngineObject
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>False shows the pixels as squares.</summary>
    public bool IsSmooth { get; init; } = true;

    /// <summary>Row by row from the bottom; mid-grey while empty. Set it again after changing it in place.</summary>
    public Color[] Pixels
    {
        get;
        set
        {
            field = value;
            Version++;
        }
    } = [];

    public int Version { get; private set; }
}
