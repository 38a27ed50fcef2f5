/*
 * Plays a laser puzzle through to its solution. The laser head rides on a three-node slider, and
 * each node lines the beam up with another thing: the stone at z 2, the cube at z 4, the target at
 * z 6. Build wires the reports: the plate turns the laser on, the target works the fence, and the
 * sensor sets IsSolved, which brightens the stage. Walk moves through the nodes in that order and
 * reads the beam's end with EndsAt.
 */
namespace Zephrin.Workshop;

/// <summary>A laser on a slider: a stone box stops it, a dark cube is lit by it, and its target drops a fence.</summary>
public sealed class LaserTrial : Trial
{
    public const int TargetId = 99;

    public MecaDeslizante Slider { get; private set; } = null!;
    public LaserLightRay Laser { get; private set; } = null!;
    public LaserTarget Target { get; private set; } = null!;
    public BlockBox Stone { get; private set; } = null!;
    public LightBox Cube { get; private set; } = null!;
    public Fence Fence { get; private set; } = null!;

    protected override Palette Palette => Palette.World4;

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Floor(
            height: 0,
            """
            # # . . . . . t
            # # . . . . . .       . . .
            # # . w . c . l a f b . s .
            # # . . . . . .       . . .
            # # . . n . B .
                . H . . . .
                . . p . . .
            """
        );
        stage.Water();
        stage.Motes();
        stage.Hero(stage['H'], Vector3.Right);
        Slider = stage.Slider(new(0, 0, 2), new(0, 0, 6), nodes: 3);
        // The head starts at x 0.65, so 6.6 of beam reaches x 7.25, just past the target at x 7.
        // Parented to the slider, it moves with the knob.
        Laser = stage.LaserHead(
            new(0.65f, LaserKit.BeamHeight, 2),
            Vector3.Right,
            length: 6.6f,
            isOn: false,
            Slider.Transform
        );
        Target = stage.LaserTarget(stage['t'].Spot, Vector3.Left, TargetId);
        (Stone, Cube) = (stage.Box(stage['B']), stage.LightCube(stage['c'], lit: false));
        Fence = stage.Fence(stage['f'].Spot, across: Vector3.Forward);
        stage.Sensor(stage['s'], identifier: 1);
        stage.Plate(stage['p'], identifier: 0, latches: true);
        stage.FloorLine(() => Target.IsStruck, stage['t'], stage['l'], stage['a']);
        stage.BrightenWhen(() => IsSolved);

        script.When(Report.Source.Plate, 0, _ => Laser.TurnOn());
        script.When(Report.Source.Trigger, TargetId, report =>
        {
            // The fence is down just while the target reports on and the laser is on; any other
            // report from the target puts it up again.
            Fence.Switch(!(report.IsOn && Laser.isOn));
            if (report.IsOn && Laser.isOn)
                Target.Neon.TurnOn();
            else
                Target.Neon.TurnOff();
        });
        script.When(Report.Source.Sensor, 1, report => IsSolved = report.IsOn);
    }

    /// <summary>
    /// Written by the sensor's report and polled by BrightenWhen and Walk.
    /// </summary>
    bool IsSolved { get; set; }

    /// <summary>
    /// Compares positions on the ground plane, since the beam runs at its own height above the
    /// things it meets. The beam's end has to be within 0.05 of the thing's centre.
    /// </summary>
    public bool EndsAt(Component thing) =>
        Vector3.Distance(Laser.actual.Position.WithY(0), thing.Transform.Position.WithY(0)) < 0.05f;

    protected override void Walk(Player player)
    {
        player.UntilControl().Step("Switch the laser on").Walk(Stage['p']).Until(() => Laser.isOn && EndsAt(Stone));
        player.Step("Stand in its way").Walk(Stage['n']).Expect(() => EndsAt(player.Hero));
        player.Step("Step out again").Walk(Stage['H']).Expect(() => EndsAt(Stone) && !Cube.isLighten);
        player.Step("Aim at the cube").Slide(Slider, 1).Until(() => Cube.isLighten && EndsAt(Cube)).Wait(1);

        // The target is not struck yet, so the fence at x 9 still stands between c and b and he
        // carries the cube through it.
        player.Step("The fence darkens it").Take(Cube).Walk(Stage['b']).Expect(() => !Cube.isLighten);
        // The cube has to be lit again now, while the beam still runs along z 4; the next step
        // moves it to z 6, away from c.
        player.Step("Light it again").SetDownOn(Stage['c']).Until(() => Cube.isLighten);
        player
            .Step("Aim at the target")
            .Slide(Slider, 2)
            .Until(() => Target.IsStruck && Fence.Beams[0].Length == 0)
            .Wait(1);
        player
            .Step("Carry it through")
            .Take(Cube)
            .SetDownOn(Stage['s'])
            .Until(() => IsSolved)
            .Wait(1)
            .Picture("Solved");
    }
}
