namespace Zephrin.Content;

public sealed partial class ClockRamp
{
    void Dress(Stage stage, Transform load, SenderoTile[] tiles)
    {
        stage.Mist(-6);
        stage.Weeds(tiles, share: 0.1f);
    }

    static Transform Pad(Stage stage, Fence fence) => stage.Object("Pad", Lip).Transform;
}
