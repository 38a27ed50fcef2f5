/*
 * Dresses the hall and ties its lights to the state of the puzzle. Build calls Dress after
 * BuildRelays, which stores the two relays that the floor lines read through the script. The
 * conditions are passed as functions, so the lights follow the relays and the power line as they
 * change.
 */
namespace Zephrin.Content;

public partial class TeslaTrack
{
    void Dress(Stage stage, _C7S3_Controlador script, Floor hall)
    {
        stage.PowerStation(
            hall,
            new(-5, WaterLevel, 10),
            new(6, WaterLevel, 14),
            new(15, WaterLevel, 9),
            new(14, WaterLevel, -4)
        );
        // Starts at x 0.6 to leave column 0 open, where the way out runs through the back of the
        // hall.
        stage.Wall(new(0.6f, 0, 7.4f), new(7.5f, 0, 7.4f), height: 2.8f);
        stage.Fluorescent(new(3.5f, 2.2f, 7.1f), Vector3.Back);
        stage.Ivy(new(4.5f, 2.8f, 7.1f), new(6.5f, 2.8f, 7.1f), 0.9f);
        stage.StreetLamp(new(7.4f, 0, 5.35f));
        // The one place in the track where the block pens the carriage within reach: a copper outline.
        Pen.Transform.Model(
            "Pen Mark",
            new MeshBuilder().Outline(Vector3.Up * Inlays.Flush, 0.44f, 0.05f, CircuitMeshes.Copper)
        );
        // Node 1 is the first relay's far end at z 5, beside the carriage track at z 6.
        stage.FloorLine(
            () => script.meca_mobileCircuit1.initialNode == 1,
            stage['b'].Spot,
            new(7.5f, 0, 1),
            new(7.5f, 0, 0.8f)
        );
        // Node 2 is the second relay's last stop at z 4, level with the last pylon.
        stage.FloorLine(() => script.meca_mobileCircuit2.initialNode == 2, new Vector3(7, 0, 4.5f), new(7.6f, 0, 4.5f));
        stage.FarLights(
            new(-5, WaterLevel + 5.6f, 10),
            new(6, WaterLevel + 5.6f, 14),
            new(15, WaterLevel + 5.6f, 9),
            new(18, 4, 3)
        );
        stage.Transformer(new(2.5f, 0, 9.2f), Vector3.Right, () => script.powerLineOn);
        stage.BrightenWhen(() => script.powerLineOn);
    }
}
