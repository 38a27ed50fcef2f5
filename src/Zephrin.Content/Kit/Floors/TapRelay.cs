namespace Zephrin.Content;

/// <summary>
/// Hands the taps on a picture of the way, such as a doorway, to the tile that it stands for; or the taps on a picture of
/// a box, such as the cage over a hoist's table, to that box.
/// </summary>
public sealed class TapRelay : Behaviour, ITouchable
{
    public SenderoTile? Tile;
    public BoxMechanism? Box;

    public void Touched()
    {
        var target = Tile.Exists() ? Tile.boxCol : Box?.nonTriggerCollider;
        if (target.Exists())
            Controlador.Find().HandleRaycastTouch(new(target, target.Transform.Position, Vector3.Up, Distance: 0));
    }

    public void TouchedOnMouseDown(float worldposx, float worldposy, float worldposz) { }
}
