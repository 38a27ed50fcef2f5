/*
 * Builds the electrical half of the puzzle: plate, dynamo, knife switch, switch board and the line
 * to the last lamp. BuildPower gives the script the plate, generator and switch, then feeds three
 * ways of the board from that one generator: a sign, a screen and the floor wire. The wire's first
 * run becomes final_circuitNode, whose isOn wakes the street lamp here and the transformer and
 * brightening in Dress.
 */
namespace Zephrin.Content;

public partial class GlassCabin
{
    static readonly Vector3 DynamoSpot = new(6, 0, 5),
        SwitchSpot = new(7, 0, 5),
        BoardFoot = new(8, 0, 3),
        LampSpot = new(8, 0, 0);

    const float SwitchHeight = 0.7f;

    /// <summary>The plate works the dynamo's switch; the board sends the dynamo's power one way at a time.</summary>
    void BuildPower(Stage stage, _C7S2_Controlador script)
    {
        script.baldosaInterruptor_initialSwitch = stage.Plate(Plate, identifier: 1);
        var generator = script.energyOrigin = stage.Generator(DynamoSpot, Vector3.Back);
        script.mecaRotante_originSwitch = KnifeSwitch(stage);
        script.floorStatusLight_OriginB = stage.LightTrail(
            stage.Surroundings,
            [Plate.Spot + new Vector3(0, 0, 0.45f), new(6, 0, 2.45f), new(6.5f, 0, 2.45f), new(6.5f, 0, 4.5f)],
            Colors.Live
        );

        var sign = stage.NeonSign(
            new(4.6f, 2.1f, 6.2f),
            Vector3.Back,
            Figure.Bolt.Scaled(0.5f),
            Colors.Live,
            lit: false
        );
        var screen = stage.SwitchedScreen(new(6.6f, 2, 6.2f), Vector3.Back, width: 1.4f);
        var runs = stage.FloorWire(new Vector3(8.3f, 0, 2.4f), new(8.3f, 0, 0.55f));
        script.final_circuitNode = runs[0];
        // The wire's feed must stay last, because FinalWay is taken from the end of the board's
        // connections. A way added after it would become FinalWay without feeding the lamp.
        var board = script.switch_arietePhase = stage.SwitchBoard(
            BoardFoot,
            Vector3.Left,
            new Feed(generator, sign),
            new Feed(generator, screen),
            new Feed(generator, runs[0])
        );
        FinalWay = board.arrayOfConnections[^1];
        Button = stage.FloorButton(stage['b'], Vector3.Back, _C7S2_Controlador.BoardButton, springsBack: true);
        // This line follows the board's chosen way alone: its condition does not ask whether the
        // dynamo is running.
        stage.FloorLine(
            () => board.currentConnection == FinalWay,
            stage['b'].Spot + new Vector3(0.45f, 0, 0),
            new(7.6f, 0, 1),
            new(7.6f, 0, 2.6f)
        );
        StreetLampOnLine(stage, script);
    }

    /// <summary>A brass bar on a drum, which the block's weight swings across its contacts.</summary>
    static MecaRotante KnifeSwitch(Stage stage)
    {
        stage.Scenery.At(SwitchSpot).Pedestal(SwitchHeight, stage.Palette);
        stage.CloseTilesUnder(SwitchSpot, SwitchSpot);
        var pivot = stage.Object("Knife Switch", SwitchSpot + Vector3.Up * SwitchHeight).Transform;
        // The contacts lie along +x and +z, a quarter turn apart, to match the rotator's 90
        // degrees. They belong to the scenery and stay put, while the blade is modelled on the
        // knife's own transform and turns with it.
        foreach (var contact in (Vector3[])[new(0.34f, 0.04f, 0), new(0, 0.04f, 0.34f)])
            stage.Scenery.Ball(pivot.Position + contact, 0.08f, CircuitMeshes.Copper, sides: 6);
        // CanBeMoved is false, so that the switch is worked through the plate and not by hand.
        var knife = pivot.Rotator(Vector3.Up, 90);
        (knife.CanBeMoved, knife.restorePositionOnLock, knife.correctionSpeedMultiplier) = (false, true, 0.6f);
        knife.thisTransform.Model(
            "Blade",
            new MeshBuilder()
                .Cylinder(Vector3.Zero, 0.09f, 0.1f, Fittings.Brass, sides: 8)
                .Beam(new(0, 0.08f, 0), new(0.38f, 0.08f, 0), 0.07f, Fittings.Brass)
                .Ball(new(0.38f, 0.08f, 0), 0.06f, Fittings.Rim, sides: 6)
        );
        return knife;
    }

    /// <summary>The lamp at the end of the line, which shines once the hall is put right.</summary>
    static void StreetLampOnLine(Stage stage, _C7S2_Controlador script)
    {
        var lamp = stage.StreetLamp(LampSpot, Colors.Live, lit: false);
        stage.CloseTilesUnder(LampSpot, LampSpot);
        // The condition is read through the script while the scene runs, so the lamp answers to
        // the same node as the transformer.
        lamp.Object.Add(new Cue { When = () => script.final_circuitNode.isOn, Then = () => lamp.turnOn(force: false) });
    }
}
