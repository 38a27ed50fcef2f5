/*
 * Lays out a pinball table whose nodes form one chain from the plunger to the goal, with a drain
 * beside nearly every link, and gives nodes, sensors and buttons to the script that wakes them.
 * Walk serves twice: once with the whole chain asleep, to see the ball lost, and once after three
 * boxes and two buttons have woken it. HasDroppedInto tells the two outcomes apart by the last
 * node touched, once the table is idle.
 */
namespace Zephrin.Workshop;

/// <summary>
/// The pinball board as first built: every node on the ball's way must be woken, the arms and the punch by a box on their
/// sensors and the bouncers by their buttons, before a served ball reaches the goal instead of the drain.
/// </summary>
public sealed class PinballPrototypeTrial : Trial<_C6S2_Controlador_separated>
{
    public PinballTable Table { get; private set; } = null!;
    public PinballNode Goal { get; private set; } = null!;
    public PinballNode Drain { get; private set; } = null!;
    public HandControl<MecaDeslizante> Start { get; private set; } = null!;
    public HandControl<MecaDeslizante>[] Buttons { get; private set; } = [];
    public BlockBox[] Boxes { get; private set; } = [];

    /// <summary>The ball lies in that hole.</summary>
    public bool HasDroppedInto(PinballNode hole) => Table.Ball.lastTouchedNode == hole && Table.IsIdle;

    protected override Palette Palette => Palette.World6;

    protected override void Build(Stage stage, _C6S2_Controlador_separated script)
    {
        stage.Water(height: -2.4f);
        var floor = stage.Floor(
            height: 0,
            """
            . . . . . . . . . .
            . 1 . 2 . 3 . u . v
            . a . b . c . . . .
            . . . . H . . . s .
            """
        );
        stage.Hero(stage['H'], Vector3.Forward);
        // The early scripts open on no fade at all.
        stage.ShowAtOnce();
        stage.View(new(4.6f, 0.9f, 5.2f), size: 6.2f);

        Table = stage.PinballTable(new(-0.5f, 0.4f, 4.6f), new(9.5f, 0.4f, 10.5f));
        (script.pinball_lane, script.pinball_ball) = (Table.Lane, Table.Ball);
        // The plunger is both the lane's start node and the first link of the chain below. Nodes
        // are placed inside the table's corners, x from -0.5 to 9.5 and z from 4.6 to 10.5.
        var plunger = Table.Plunger(0.7f, 5.4f);
        script.pinball_lane.startNode = plunger;
        Drain = Table.Hole(4.6f, 9.6f);
        Goal = Table.Hole(8.6f, 5.4f, isGoal: true);
        // All five bumpers start asleep, which is what makes the first serve fail. Their notes
        // rise from 0 to 4 in the order the ball meets them.
        script.pinball_nodeBrazo1 = Table.Bumper(0.9f, 9.4f, note: 0, isUp: false);
        script.pinball_nodeBouncer1 = Table.Bumper(2.8f, 7.6f, note: 1, isUp: false);
        script.pinball_nodePunch = Table.Bumper(4.8f, 6.2f, note: 2, isUp: false);
        script.pinball_nodeBouncer2 = Table.Bumper(6.6f, 8.4f, note: 3, isUp: false);
        script.pinball_nodeBrazo2 = Table.Bumper(8.4f, 9.4f, note: 4, isUp: false);
        // Each link names the next node and then the drain for when that node sleeps. With only
        // the first arm awake, the ball passes brazo1, finds bouncer1 asleep and drops into the
        // drain. The last arm leads to the goal alone.
        plunger.LeadsTo(script.pinball_nodeBrazo1, Drain);
        script.pinball_nodeBrazo1.LeadsTo(script.pinball_nodeBouncer1, Drain);
        script.pinball_nodeBouncer1.LeadsTo(script.pinball_nodePunch, Drain);
        script.pinball_nodePunch.LeadsTo(script.pinball_nodeBouncer2, Drain);
        script.pinball_nodeBouncer2.LeadsTo(script.pinball_nodeBrazo2, Drain);
        script.pinball_nodeBrazo2.LeadsTo(Goal);

        (script.sensor_pinball_brazo1, script.sensor_pinball_punch, script.sensor_pinball_brazo2) = (
            stage.Sensor(stage['1']),
            stage.Sensor(stage['2']),
            stage.Sensor(stage['3'])
        );
        // Boxes a, b and c stand one tile in front of sensors 1, 2 and 3. Walk pairs them by
        // position, so the order here has to match its list of marks.
        Boxes = [stage.Box(stage['a']), stage.Box(stage['b']), stage.Box(stage['c'])];
        Start = stage.FloorButton(stage['s'], Vector3.Right, identifier: 9, springsBack: true);
        script.button_start_pinball = Start.Mechanism;
        // The order counts: the first button goes to the script as node 6 and the second as node
        // 14, matching the identifiers given here.
        Buttons =
        [
            stage.FloorButton(stage['u'], Vector3.Forward, identifier: 6),
            stage.FloorButton(stage['v'], Vector3.Forward, identifier: 14),
        ];
        (script.button_pinball_node6, script.button_pinball_node14) = (Buttons[0].Mechanism, Buttons[1].Mechanism);
        script.meca_bouncer1 = Bouncer(stage, script.pinball_nodeBouncer1);
        script.meca_bouncer2 = Bouncer(stage, script.pinball_nodeBouncer2);
        stage.Motes(Palette.Accent);
        stage.Weeds(floor.Tiles, 0.1f);
    }

    /// <summary>A spring post beside a bumper, which stands out while the bumper is awake.</summary>
    static MecaDeslizante Bouncer(Stage stage, PinballNode node)
    {
        // Set off by 0.55 on both axes, about 0.78 from the bumper's centre, so the post stands
        // beside it and not inside it. It starts half a unit lower and is fully out at progress 1.
        var spot = node.Transform.Position + new Vector3(0.55f, 0, -0.55f);
        var bouncer = stage.Carrier("Bouncer", spot + Vector3.Down * 0.5f, spot, speed: 3);
        bouncer.Transform.Model(
            "Post",
            new MeshBuilder()
                .Cylinder(Vector3.Down * 0.3f, 0.09f, 0.5f, Color.Hex(0xF4E2C4))
                .Ball(Vector3.Up * 0.22f, 0.12f, Color.Hex(0xD8475A))
        );
        return bouncer;
    }

    protected override void Walk(Player player)
    {
        var script = Script;
        player.UntilControl().Step("Serve, and lose the ball").Work(Start);
        // The ball must be at rest as well as last seen at the drain, so the table is free for the
        // second serve.
        player.Until(() => HasDroppedInto(Drain));
        player.Step("Wake the arms and the punch");
        foreach (var (box, sensor) in Boxes.Zip(new[] { '1', '2', '3' }))
            player.Take(box).SetDownOn(Stage[sensor]);
        player.Step("Raise both bouncers");
        foreach (var button in Buttons)
            player.Work(button);
        // The second bouncer's button was pressed last, so its node and its post are the ones to
        // wait for; serving sooner could send the ball to the drain.
        player.Until(() =>
            script.pinball_nodeBouncer2.currentStateOfNode == 1 && script.meca_bouncer2.currentProgress > 0.95f
        );
        player.Step("Serve again").Work(Start).Until(() => HasDroppedInto(Goal)).Wait(2);
    }
}
