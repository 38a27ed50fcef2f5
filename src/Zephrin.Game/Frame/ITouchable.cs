namespace Zephrin.Game;

/// <summary>Handles a tap in its own way.</summary>
public interface ITouchable
{
    void Touched();

    void TouchedOnMouseDown(float worldposx, float worldposy, float worldposz);
}
