/*
 * Builds the two relays beyond the hall, the pylon that ends the circuit, and the controls he
 * works them with. The button and slider only report to the script under their identifiers, and
 * the script in turn sends each relay to a node. BuildRelays needs the hall floor laid first,
 * since it looks up the button's tile there. Relay and Gauge build the moving parts and return the
 * mechanism that drives them.
 */
namespace Zephrin.Content;

public partial class TeslaTrack
{
    /// <summary>The relays ride a gantry deck beyond the hall, so high that their coils meet the carriage's.</summary>
    const float GantryHeight = CarriageHeight - 0.1f;

    void BuildRelays(Stage stage, _C7S3_Controlador script)
    {
        // Ground for the relays and the last pylon, from x 8 to 12 and z 0 to 5, joining the
        // hall's right edge.
        stage.Floor(
            height: 0,
            """
            # # # # #
            # # # # #
            # # # # #
            # # # # #
            # # # # #
            # # # # #
            """,
            x: 8,
            z: 0
        );
        script.meca_mobileCircuit1 = Relay(
            stage,
            new(FirstRelayX, GantryHeight, 1),
            new(FirstRelayX, GantryHeight, 5),
            2
        );
        // Three nodes at z 0, 2 and 4, of which only the last is level with the pylon.
        script.meca_mobileCircuit2 = Relay(
            stage,
            new(SecondRelayX, GantryHeight, 0),
            new(SecondRelayX, GantryHeight, 4),
            3
        );
        Last = stage.Pylon(LastPylon, identifier: _C7S3_Controlador.PowerLine);

        RelayButton = stage.FloorButton(
            stage['b'],
            Vector3.Back,
            _C7S3_Controlador.FirstCircuitButton,
            springsBack: true
        );
        // Three stops, one for each node of the second relay. The gauge stands level with the
        // middle one.
        RelaySlider = stage
            .Slider(new(7, 0, 2), new(7, 0, 4), nodes: 3)
            .Reporting(_C7S3_Controlador.SecondCircuitMechanism)
            .Drives(Gauge(stage, new(7.75f, 0, 3)));
    }

    /// <summary>A needle beside the slider that shows where the second relay is sent. Driving it keeps the slider reporting as it settles.</summary>
    static MecaRotante Gauge(Stage stage, Vector3 foot)
    {
        const float Height = 1.25f;
        stage.Scenery.At(foot).Block(Vector3.Zero, new(0.3f, Height + 0.5f, 0.5f), stage.Palette.Masonry);
        // The quarter turn lays the cylinder's axis along x, making a round plate on the post's
        // hall side. It reaches 0.05 out from -0.15, so the needle at -0.22 just clears it.
        stage
            .Scenery.At(foot + new Vector3(-0.15f, Height + 0.16f, 0), Quaternion.Euler(0, 0, 90))
            .Cylinder(Vector3.Zero, 0.36f, 0.05f, stage.Palette.Ironwork, sides: 14);
        var dial = stage.Hinge(
            "Gauge",
            foot + new Vector3(-0.22f, Height + 0.16f, 0),
            Vector3.Left,
            120,
            startAngle: 0
        );
        dial.Load.Model(
            "Needle",
            new MeshBuilder()
                .Beam(Vector3.Zero, new(0, 0.3f, 0), 0.05f, Fittings.Brass)
                .Ball(Vector3.Zero, 0.06f, Fittings.Rim, sides: 6)
        );
        return dial.Rotator;
    }

    /// <summary>A trolley with a coil, on rails along z, that glides to the node the script gives it.</summary>
    static MecaDeslizante Relay(Stage stage, Vector3 from, Vector3 to, int nodes)
    {
        var trolley = stage.Carrier("Relay", from, to, nodes, speed: 1.6f);
        trolley.Transform.Model(
            "Trolley",
            new MeshBuilder()
                .Box(Vector3.Down * 0.1f, new(0.8f, 0.2f, 0.8f), stage.Palette.CastIron, 0.04f)
                .Plinth(stage.Palette)
        );
        stage.CarriedCoil(trolley.Transform);
        // Rails and footings belong to the fixed scenery, not the trolley. The rails run 0.5 past
        // each end stop, more than the trolley's half length of 0.4, so it never overhangs them.
        foreach (var side in (float[])[-0.3f, 0.3f])
            stage.Scenery.Beam(
                from + new Vector3(side, -0.22f, -0.5f),
                to + new Vector3(side, -0.22f, 0.5f),
                0.07f,
                stage.Palette.Steel
            );
        // Footings stand on the ground whatever the relay's height: their tops come to 0.4, just
        // under the rails at 0.43.
        foreach (var foot in (Vector3[])[from, to])
            stage.Scenery.Block(
                foot.WithY(0) + Vector3.Down * 0.05f,
                new(0.9f, GantryHeight - 0.2f, 0.9f),
                stage.Palette.Masonry
            );
        return trolley;
    }
}
