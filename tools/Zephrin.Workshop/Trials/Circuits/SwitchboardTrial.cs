/*
 * Chains a switchboard, a dynamo, a light cube and a magnet into one puzzle. Build gives the board
 * seven feeds, each with an optional source and a target; the button's reports move it to the next
 * feed, and the lever's reports start or stop the generator. Walk uses StepTo to reach a feed and
 * then checks what that feed powers. The steps build on each other: the running generator kindles
 * the cube, the lit cube on the second sensor powers the magnet, and the magnet frees the tile the
 * hero must cross.
 */
namespace Zephrin.Workshop;

/// <summary>A button steps a board through its feeds. The dynamo kindles a cube, the cube feeds the magnet, and the magnet clears the bridge.</summary>
public sealed class SwitchboardTrial : Trial
{
    const int ButtonId = 1;
    const int LeverId = 2;

    /// <summary>
    /// The order must match that of the feeds handed to SwitchBoard in Build, because Selected
    /// casts a feed's index to this type. Coil, for example, is 4, and the coil's feed is the fifth
    /// in the list.
    /// </summary>
    public enum Way
    {
        Sign,
        Screen,
        Beacon,
        Wire,
        Coil,
        Cube,
        Magnet,
    }

    public ElectroSwitch Board { get; private set; } = null!;
    public ElectroSwitchGenerator Generator { get; private set; } = null!;
    public SingleNeonController Sign { get; private set; } = null!;
    public VideoPlayer Screen { get; private set; } = null!;
    public LightOfMaterial Beacon { get; private set; } = null!;
    public ElectroCircuitNode Wire { get; private set; } = null!;
    public ElectroTesla Coil { get; private set; } = null!;
    public LightBox Cube { get; private set; } = null!;
    public ElectroMagnet Magnet { get; private set; } = null!;
    public ElectroMagnetable Ingot { get; private set; } = null!;
    public HandControl<MecaDeslizante> Button { get; private set; } = null!;
    public HandControl<MecaRotante> Lever { get; private set; } = null!;

    /// <summary>
    /// Nothing is stored here: the board's current connection is looked up in its array on each
    /// read, so loops and waits see a change as soon as the board makes it.
    /// </summary>
    public Way Selected => (Way)Board.arrayOfConnections.IndexOf(Board.currentConnection!);

    protected override Palette Palette => Palette.World7;

    /// <summary>Treads on the button until the board has come to that way.</summary>
    public Player StepTo(Player player, Way way)
    {
        // Going from Screen to Coil takes three presses, by way of Beacon and Wire; if the board
        // is already there, none. Each press waits for the selection to change before the next, so
        // no step is counted twice.
        while (Selected != way)
        {
            var before = Selected;
            player.Work(Button).Until(() => Selected != before, seconds: 3).Wait(1);
        }
        return player;
    }

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Water(height: -2);
        var floor = stage.Floor(
            height: 0,
            """
            # # # # # # # # # #
            G . . . . . . . . T
            . . . . . . . . . .
            . l . . b . . . . .   #   . . .
            . . . . . . . c . . . I . . E .
            . . H . . . . . . .   #   . . .
                  . . . s . .
            """
        );
        stage.Hero(stage['H'], Vector3.Forward);
        stage.View(new(6.6f, 1, 3.6f), size: 6.4f);
        stage.Wall(new(-0.5f, 0, 6.2f), new(9.5f, 0, 6.2f), height: 3.2f);
        stage.Ivy(new(5, 3.2f, 5.9f), new(9, 3.2f, 5.9f), 0.6f);
        stage.PowerStation(floor, new(-2, -2, 11), new(14, -2, 10), new(19, -2, 5), new(18, -2, -3));

        Generator = stage.Generator(stage['G'].Spot, Vector3.Back);
        // Built dark, yet Walk expects it on at the start: as the target of the first feed it is
        // lit by the board.
        Sign = stage.NeonSign(new(1, 2.2f, 5.95f), Vector3.Back, Figure.Bolt.Scaled(0.7f), Colors.Amber, lit: false);
        Screen = stage.SwitchedScreen(new(7.4f, 1.8f, 5.95f), Vector3.Back);
        stage.Pillar(new(-0.5f, 0, 6.2f), height: 3.5f);
        stage.Pillar(new(9.5f, 0, 6.2f), height: 3.5f);
        var bulb = new MeshBuilder().Ball(new(9.5f, 3.85f, 6.2f), 0.3f, Color.White);
        Beacon = stage.MaterialLight(stage.Surroundings, bulb, Colors.Amber, lit: false, halo: 4, lightRange: 4);
        Wire = stage.FloorWire(new Vector3(0.5f, 0, 5), new(2.5f, 0, 5))[0];
        Coil = stage.Pylon(stage['T'].Spot).Require<ElectroTesla>();
        Cube = stage.LightCube(stage['c'], lit: false);
        // The cube starts on the cradle, so the generator's feed into that sensor can kindle it.
        // The other sensor is the source of the magnet's feed and gives nothing until the cube is
        // carried there.
        var (cradle, sensor) = (stage.Sensor(stage['c']), stage.Sensor(stage['s']));
        (Magnet, Ingot) = (stage.Electromagnet(stage['I'].Spot, Vector3.Forward), stage.Ingot(stage['I']));
        // A feed with a null source works without the dynamo, as Sign and Screen do in Walk before
        // the lever is pulled. The points trace the cable over the floor: the magnet's starts at x
        // = 6.6 beside the sensor on (6, 0) and stops at x = 10.5 before the ingot on (11, 2).
        Board = stage.SwitchBoard(
            new(4, 0, 5.3f),
            Vector3.Back,
            new Feed(null, Sign),
            new Feed(null, Screen),
            new Feed(null, Beacon),
            new Feed(Generator, Wire),
            new Feed(Generator, Coil, new(5.6f, 0, 5), new(8.5f, 0, 5)),
            new Feed(Generator, cradle, new(5, 0, 4.7f), new(5, 0, 4), new(7, 0, 4), new(7, 0, 2.6f)),
            new Feed(
                sensor,
                Magnet,
                new(6.6f, 0, 0),
                new(8, 0, 0),
                new(8, 0, 1),
                new(9, 0, 1),
                new(9, 0, 2),
                new(10.5f, 0, 2)
            )
        );
        (Button, Lever) = (
            stage.FloorButton(stage['b'], Vector3.Left, ButtonId, springsBack: true),
            stage.Lever(stage['l'], Vector3.Left, LeverId)
        );
        stage.Fluorescent(new(7.4f, 2.85f, 5.95f), Vector3.Back, faulty: false);
        stage.StreetLamp(new(15.3f, 0, 3.3f));
        var goal = stage.Trigger(stage['E']);
        stage.BrightenWhen(() => goal.collisionArray.Count > 0);

        // The report's code is ignored, so whatever the button reports moves the board on by one.
        script.When(Report.Source.Generic, ButtonId, _ => Board.ChangeToNextConnection(ElectroSwitch.Next));
        script.When(Report.Source.Generic, LeverId, report =>
        {
            if (report.Code == 1)
                Generator.TurnOn();
            else
                Generator.TurnOff();
        });
    }

    protected override void Walk(Player player)
    {
        player.UntilControl().Expect(() => Sign.isOn);
        StepTo(player.Step("Step to the screen"), Way.Screen).Expect(() => Screen.IsPlaying && !Sign.isOn);
        // The coil is selected but its generator has not been started, so it must still be dark;
        // the lever then lights it without another press.
        StepTo(player.Step("Step to the coil"), Way.Coil).Expect(() => !Coil.isOn);
        player.Step("Start the dynamo").Work(Lever).Until(() => Coil.isOn).Wait(1);
        StepTo(player.Step("Kindle the cube"), Way.Cube).Expect(() => Cube.isLighten && !Coil.isOn);
        // The generator is running by now, yet the magnet stays off, because its feed draws on the
        // sensor and not on the dynamo.
        StepTo(player.Step("Step to the magnet"), Way.Magnet).Expect(() => !Magnet.isOn && Stage['I'].frozenWayPoint);
        player
            .Step("Feed it from the cube")
            .Take(Cube)
            .SetDownOn(Stage['s'])
            .Until(() => !Stage['I'].frozenWayPoint)
            .Wait(1);
        player.Step("Cross under the iron").Walk(Stage['E']).Expect(() => player.Hero.actualTile == Stage['E']).Wait(2);
    }
}
