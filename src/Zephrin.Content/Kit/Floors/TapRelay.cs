namespace Zephrin.Content;

/// <summary>Hands the taps on a picture of the way, such as a doorway, to the tile that it stands for.</summary>
public sealed class TapRelay : Behaviour, ITouchable
{
    public SenderoTile Tile = null!;

    public void Touched()
    {
        if (Tile.boxCol.Exists())
            Controlador.Find().HandleRaycastTouch(new(Tile.boxCol, Tile.Position, Vector3.Up, Distance: 0));
    }

    public void TouchedOnMouseDown(float worldposx, float worldposy, float worldposz) { }
}
