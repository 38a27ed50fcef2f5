/*
 * Fires a pulse twice, first to its end at a rail and then by way of a mirror and two portals to
 * the dark cube. Build lines up emitter, portal and rail along z 7 and leaves the mirror out of
 * that line on its slider; a tread on the plate asks the emitter to launch. Walk first shows that
 * nothing flies without the power cube, then that the unaided pulse fails, and last moves the
 * mirror and follows the pulse stage by stage.
 */
namespace Zephrin.Workshop;

/// <summary>
/// A pulse passes through a portal from behind, is sent back into its face by a mirror on a slider, and comes out of the twin
/// towards a dark cube.
/// </summary>
public sealed class PulseTrial : Trial
{
    public PulseEmitter Emitter { get; private set; } = null!;
    public MecaDeslizante Slider { get; private set; } = null!;
    public LightBox Power { get; private set; } = null!;
    public LightBox Cube { get; private set; } = null!;
    public Portal Near { get; private set; } = null!;
    public Portal Far { get; private set; } = null!;

    /// <summary>
    /// The first pulse of the emitter's list, which must already hold one before the first launch,
    /// since Walk reads it then.
    /// </summary>
    public Pulse Pulse => Emitter.pulseList[0];

    protected override Palette Palette => Palette.World8;

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Floor(
            height: 0,
            """
            # # . . . . # . . . .
            # # . . . . A . . . e
            # # . . . . # . . . .
            # # . . . . . . . . s
                . . H . p l . . .
            """,
            x: -2,
            z: 4
        );
        stage.Floor(
            height: 0,
            """
            # B #
            # # #
            # # #
            # # #
            # c #
            """,
            x: 8,
            z: -3,
            support: Support.Plinth
        );
        stage.Water();
        stage.Motes();
        stage.Hero(stage['H'], Vector3.Right);
        stage.View(new(4.5f, 0.6f, 4), size: 6.2f);
        (Near, Far) = stage.PulsePortals(stage['A'].Spot, Vector3.Left, stage['B'].Spot, Vector3.Back);
        (Power, Cube) = (stage.LightCube(stage['l']), stage.LightCube(stage['c'], lit: false));
        Emitter = stage.PulseEmitter(stage['e'].Spot, Vector3.Left, stage.Sensor(stage['s']));
        Slider = stage.Slider(new(-2, 0, 5), new(-2, 0, 7));
        // Carried by the slider from z 5 to z 7, it then stands at x -1.1, in front of the rail at
        // x -2.
        stage.PulseMirror(new(-1.1f, 0, 5), Vector3.Right, Slider.Transform);
        stage.BeamStop(new(-2, 0.5f, 6), new(0.6f, 1, 4));
        // Boxes do not count here, so a launch takes the hero's own tread.
        stage.Plate(stage['p'], identifier: 0, takesBoxes: false);
        stage.BrightenWhen(() => Cube.isLighten);
        script.When(Report.Source.Plate, 0, report =>
        {
            // The report for stepping off is ignored, so one visit to the plate asks for one
            // launch.
            if (report.IsOn)
                Emitter.TestCubeAndLaunchPulse();
        });
    }

    protected override void Walk(Player player)
    {
        player.UntilControl().Step("Nothing fires without power").Walk(Stage['p']).Wait(0.5f).Expect(() => !Pulse.isOn);
        player.Step("Power the emitter").Take(Power).SetDownOn(Stage['s']);
        player
            .Step("A pulse dies at the rail")
            .Tap(Stage['p'])
            .Until(() => Pulse.isOn)
            .Until(() => Pulse.isChangingStatus, seconds: 4);
        // Past x -1 the pulse has crossed the portal's place at x 4 without being taken in.
        player.Wait(0.2f).Picture("It bursts").Expect(() => !Cube.isLighten && Pulse.Transform.Position.X < -1);

        // He has to leave the plate for H first, as a new launch needs a new tread.
        player.Step("Move the mirror").Walk(Stage['H']).Slide(Slider, 1).Tap(Stage['p']).Until(() => Pulse.isOn);
        // A positive x direction means the mirror has turned it back towards the portal's face.
        player.Until(() => Pulse.mDirection.X > 0).Wait(0.2f).Picture("It rebounds");
        player.Until(() => Pulse.isBeingTeleported).Wait(0.8f).Picture("It comes out of the twin");
        player.Until(() => Cube.isLighten, seconds: 3).Wait(1);
    }
}
