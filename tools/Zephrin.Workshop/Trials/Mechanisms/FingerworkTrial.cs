/*
 * Tries out the mechanisms worked by dragging, while the hero follows the way they open. Build
 * links the first slider to the gate and the wheel to both lift and vane; the post and the dial
 * drive nothing. Walk raises the gate, tries the post and dial, sends him to the lift, winds him
 * up and lets him step off. The gate has to come first, since the lift lies beyond it.
 */
namespace Zephrin.Workshop;

/// <summary>What the finger drags: a slider that raises a gate, a wheel that works a lift and a vane, and a dial.</summary>
public sealed class FingerworkTrial : Trial
{
    public const int SliderId = 1,
        WheelId = 2,
        DialId = 3;

    public MecaDeslizante Slider { get; private set; } = null!;
    public MecaDeslizante Post { get; private set; } = null!;
    public MecaRotante Wheel { get; private set; } = null!;
    public MecaRotante Dial { get; private set; } = null!;
    public Door Gate { get; private set; } = null!;
    public Lift Lift { get; private set; } = null!;
    public Hinge Vane { get; private set; } = null!;

    protected override Palette Palette => Palette.World2;

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Floor(
            height: 0,
            """
            p # . . . #
            . . . . . G . a
            . d . H . #
            . . . . . . w
            s . . t . . .
            """
        );
        // Starts at x 9, z 2, which puts E at (9, 2, 3), next to the top of the lift at x 8.
        stage.Floor(
            height: 2,
            """
            E .
            # #
            """,
            x: 9,
            z: 2
        );
        stage.Hero(stage['H'], Vector3.Right);
        stage.Mist();

        Gate = stage.Door(stage['G'], rise: 2);
        // From s at x 0 to t at x 3, four nodes fall one tile apart, and node 3 is the far end.
        Slider = stage.Slider(stage['s'].Spot, stage['t'].Spot, nodes: 4).Drives(Gate.Slider).Reporting(SliderId);
        // An upright track, to try a drag along the vertical: three nodes, 0.8 apart.
        Post = stage.Slider(stage['p'].Spot, stage['p'].Spot + Vector3.Up * 1.6f, nodes: 3);
        Dial = stage.Dial(stage['d'].Spot).Reporting(DialId);
        Lift = stage.Lift(new(8, 0, 3), new(8, 2, 3));
        Vane = stage.Hinge("Vane", new(9.5f, 3.6f, 1.5f), Vector3.Back, degrees: 90);
        // The blades hang on the hinge's load and are centred on it, so they swing about the hinge
        // itself.
        Vane.Load.Model("Blades", new MeshBuilder().Box(Vector3.Zero, new(1.6f, 0.2f, 0.08f), Palette.Accent));
        stage.Pillar(new(9.5f, 2, 1.85f), height: 1.9f, width: 0.4f);
        // One wheel drives two things, so lift and vane move together over its 270 degrees.
        Wheel = stage.Wheel(stage['w'].Spot, degrees: 270).Drives(Lift.Slider).Drives(Vane.Rotator).Reporting(WheelId);

        // Raising the gate does not by itself let him pass: its tile stays frozen while the
        // reported value is below 0.9, and thaws from 0.9 up.
        script.When(Report.Source.Mechanism, SliderId, report => stage['G'].frozenWayPoint = report.Value < 0.9f);
    }

    protected override void Walk(Player player)
    {
        player
            .UntilControl()
            .Step("Slide the knob to raise the gate")
            .Slide(Slider, 3)
            .Until(() => Gate.Openness > 0.99f);
        player.Step("Slide the post's knob up").Slide(Post, 2).Expect(() => Post.currentClosestNode == 2);
        player
            .Step("Spin the dial")
            .Grab(Dial)
            .MoveTo(player.Pointer + new Vector2(15, 0))
            .MoveTo(player.Pointer + new Vector2(15, 0))
            .Release();
        player.Step("Step on to the lift").Walk(Lift.Tiles[0]).Expect(() => player.Hero.actualTile == Lift.Tiles[0]);
        // Turned 400 degrees, the wheel has to stop at its limit of 270, with the lift at the top.
        player.Step("Wind him up").Turn(Wheel, 400).Expect(() => Wheel.currentRotationDegree == 270);
        player
            .Step("Step off")
            .Walk(Stage['E'])
            .Expect(() => player.Hero.actualTile == Stage['E'])
            .Picture("At the top");
    }
}
