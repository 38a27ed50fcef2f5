namespace Zephrin.Content;

public sealed partial class FreightYard
{
    void Dress(Stage stage, SenderoTile[] tiles) => stage.Weeds(tiles, share: 0.1f);
}
