namespace Zephrin.Content;

public partial class CraneDock
{
    void Dress(Stage stage, _C5S2_Controlador script)
    {
        stage.BrightenWhen(() => script.hasFinishedPartTwo);
        stage.Motes(Colors.LampLight);
    }

    static void Boat(Stage stage, Transform boat) => SteamQuay.Hull(stage, boat);
}
