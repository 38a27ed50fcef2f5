namespace Zephrin.Game;

/// <summary>One walkable square of a scene's path.</summary>
public class SenderoTile : Behaviour
{
    public void getState() { }
}
