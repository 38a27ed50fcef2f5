namespace Zephrin.Game;

/// <summary>Something that handles a tap in its own way.</summary>
public interface ITouchable
{
    void Touched();

    /// <summary>The finger went down on it, at that point of the world.</summary>
    void TouchedOnMouseDown(float worldposx, float worldposy, float worldposz);
}
