namespace Zephrin.Content;

public sealed partial class WarehouseLift
{
    void Dress(Stage stage, SenderoTile[] tiles)
    {
        stage.Mist(-6);
        stage.Weeds(tiles, share: 0.1f);
    }
}
