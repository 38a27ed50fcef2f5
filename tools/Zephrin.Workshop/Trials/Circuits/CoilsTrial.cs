/*
 * Passes electricity along a chain that the hero completes with two tesla boxes. Build lays the
 * chain from the source pylon through the plug, wire and puddle to the last pylon, and registers
 * two script rules that turn the nodes' reports into a moving door and an arc. Walk sets one box
 * on the plug, which powers the puddle and opens the way, and then stands the other in the puddle.
 * The second step depends on the first, because the puddle gets its power through the plug's wire.
 */
namespace Zephrin.Workshop;

/// <summary>One tesla box brings power down to a socket, which opens a door; the other lifts it out of a puddle to the last pylon.</summary>
public sealed class CoilsTrial : Trial
{
    /// <summary>
    /// Both script rules listen to the same report source, so the identifier alone tells the plug
    /// from the last pylon. The two values must differ, or one report would move both door and arc.
    /// </summary>
    public const int PlugId = 1;
    public const int LastId = 2;

    public ElectroCircuitNode Source { get; private set; } = null!;
    public ElectroCircuitNode Plug { get; private set; } = null!;
    public ElectroCircuitNode[] Wire { get; private set; } = [];
    public ElectroCircuitNode Puddle { get; private set; } = null!;
    public ElectroCircuitNode Last { get; private set; } = null!;
    public TeslaBox First { get; private set; } = null!;
    public TeslaBox Second { get; private set; } = null!;
    public WaveElectric Arc { get; private set; } = null!;
    public Door Door { get; private set; } = null!;

    protected override Palette Palette => Palette.World7;

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Water(height: -2);
        var floor = stage.Floor(
            height: 0,
            """
            # # # # # #
            S . . p . .       # # # # # #
            . . . . . . . #   . . . . . .
            . . . . . . . D . . x w . . .
            . H . . a . . #   . w W . . L
            . . . . . .       . w w . . .
                              . b . . .
            """
        );
        stage.Hero(stage['H'], Vector3.Right);
        stage.View(new(6.7f, 1.1f, 3.4f), size: 6);
        (First, Second) = (stage.TeslaBox(stage['a']), stage.TeslaBox(stage['b']));
        (Source, Last) = (
            stage.Pylon(stage['S'].Spot, isSource: true),
            stage.Pylon(stage['L'].Spot, identifier: LastId)
        );
        Plug = stage.FloorPlug(stage['p'], PlugId);
        Puddle = stage.Puddle(floor.All('w', 'W', 'x'));
        // The corners follow the floor plan: from beside the plug at (3, 5), down to row z = 3,
        // through the doorway at x = 7 and up to the puddle's edge at x = 9.5. Moving any of these
        // tiles means moving the corners too.
        Wire = stage.FloorWire(Plug, Puddle, new(3.5f, 0, 5), new(5, 0, 5), new(5, 0, 3), new(9.5f, 0, 3));
        Door = stage.Door(stage['D']);
        Arc = stage.Arc(new(10, 0, 5), new(14, 0, 5), height: 2.8f, isOn: false);
        stage.FloorLine(() => Last.isOn, new Vector3(14, 0, 2.5f), new(14, 0, 4.3f));

        stage.Wall(new(-0.5f, 0, 6), new(5.5f, 0, 6), height: 1.4f);
        stage.NeonSign(new(4.4f, 0.75f, 5.75f), Vector3.Back, Figure.Bolt.Scaled(0.42f), Colors.Amber);
        stage.StreetLamp(new(13.35f, 0, -1.35f));
        stage.Ivy(new(0, 1.4f, 5.7f), new(2, 1.4f, 5.7f), 0.8f);
        stage.PowerStation(floor, new(2, -2, 12), new(9, -2, 13), new(19, -2, 4), new(17, -2, -3));
        stage.BrightenWhen(() => Arc.isOn);

        // Any code other than 1 shuts the door, so it follows the plug both ways. The arc's rule
        // works alike.
        script.When(Report.Source.Generic, PlugId, report => Door.SetOpen(report.Code == 1));
        script.When(Report.Source.Generic, LastId, report => Arc.isOn = report.Code == 1);
    }

    protected override void Walk(Player player)
    {
        player.UntilControl().Step("Carry a coil over the socket").Take(First).Walk(Stage['p']).Wait(1);
        // A carried coil may already be live, yet the plug must stay off until the box is set down
        // on it.
        player.Expect(() => First.m_electroTesla.isOn && !Plug.isOn);
        player.Step("Set it down").SetDown().Until(() => Puddle.isOn && Door.Openness > 0.95f);
        player.Step("Stand the other in the puddle").Take(Second).SetDownOn(Stage['W']);
        player.Until(() => Arc.isOn).Wait(3);
    }
}
