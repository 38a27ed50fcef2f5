namespace Zephrin.Content;

public partial class SteamQuay
{
    void Dress(Stage stage, _C5S1_Controlador script, Floor quay, Floor wharf, Floor pier)
    {
        stage.BrightenWhen(() => Sensor.IsServed);
        stage.Motes(Colors.LampLight);
    }

    static void Boat(Stage stage, Transform boat) => Hull(stage, boat);

    /// <summary>A steam launch, bow towards +z.</summary>
    internal static void Hull(Stage stage, Transform boat)
    {
        var hull = new MeshBuilder().Box(new(0, -0.45f, 0.3f), new(1.3f, 0.7f, 2.6f), stage.Palette.CastIron);
        boat.Model("Hull", hull);
    }
}
