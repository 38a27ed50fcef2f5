/*
 * Sets the glass cabin's hall among walls, lamps and far masts, as the last step of Build. The
 * transformer and the brightening read final_circuitNode only when their conditions are asked, and
 * BuildPower has filled it by then.
 */
namespace Zephrin.Content;

public partial class GlassCabin
{
    void Dress(Stage stage, _C7S2_Controlador script, Floor hall)
    {
        stage.PowerStation(
            hall,
            new(-5, WaterLevel, 9),
            new(5, WaterLevel, 13),
            new(14, WaterLevel, 8),
            new(13, WaterLevel, -4)
        );
        stage.Wall(new(-0.5f, 0, 6.5f), new(0.3f, 0, 6.5f), height: 2.6f);
        stage.Wall(new(1.7f, 0, 6.5f), new(8.5f, 0, 6.5f), height: 2.6f);
        stage.Wall(new(8.75f, 0, 4.5f), new(8.75f, 0, 6.5f), height: 2.6f);
        stage.Ivy(new(2, 2.6f, 6.2f), new(3.6f, 2.6f, 6.2f), 0.9f);
        stage.Fluorescent(new(2.6f, 2.05f, 6.2f), Vector3.Back);
        stage.StreetLamp(new(-0.4f, 0, -0.4f), faltering: true);
        // The first four lights sit 5.6 above the feet of the masts given to PowerStation, so both
        // lists must change together.
        stage.FarLights(
            new(-5, WaterLevel + 5.6f, 9),
            new(5, WaterLevel + 5.6f, 13),
            new(14, WaterLevel + 5.6f, 8),
            new(13, WaterLevel + 5.6f, -4),
            new(9, 4, 16),
            new(-3, 3, 14)
        );
        stage.Transformer(new(7, 0, 8.4f), Vector3.Right, () => script.final_circuitNode.isOn);
        stage.BrightenWhen(() => script.final_circuitNode.isOn);
    }
}
