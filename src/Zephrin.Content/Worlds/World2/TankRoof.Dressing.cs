namespace Zephrin.Content;

public sealed partial class TankRoof
{
    void Dress(Stage stage, Floor roofs) => stage.Weeds(roofs.Tiles, share: 0.1f);
}
