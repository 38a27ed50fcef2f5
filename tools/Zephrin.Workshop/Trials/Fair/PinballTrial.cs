/*
 * Stages a pinball table whose route for the ball is fixed in advance as a chain of nodes, with
 * one bumper that decides between two endings. Button, lever and holes all send reports, and the
 * handlers in Build serve the ball, set the bumper and record each ending in Ends. Walk plays two
 * balls, first with the bumper down and then with it up, and checks Ends after each. The second
 * result depends on the lever having been thrown in between.
 */
namespace Zephrin.Workshop;

/// <summary>A button serves the ball, which is lost until a lever raises the bumper that turns it towards the goal.</summary>
public sealed class PinballTrial : Trial
{
    const int ButtonId = 1;
    const int LeverId = 2;

    public PinballTable Table { get; private set; } = null!;
    public PinballNode First { get; private set; } = null!;
    public PinballNode Gate { get; private set; } = null!;
    public PinballNode Star { get; private set; } = null!;
    public PinballNode Whirl { get; private set; } = null!;
    public PinballNode Drain { get; private set; } = null!;
    public PinballNode Goal { get; private set; } = null!;
    public HandControl<MecaDeslizante> Button { get; private set; } = null!;
    public HandControl<MecaRotante> Lever { get; private set; } = null!;

    /// <summary>The holes that the ball has dropped into, in order.</summary>
    public List<PinballNode> Ends { get; } = [];

    protected override Palette Palette => Palette.World6;

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Water(height: -2.4f);
        var floor = stage.Floor(
            height: 0,
            """
            . . . . . . . .
            . . b . . l . .
              . . H . . .
            """
        );
        stage.Hero(stage['H'], Vector3.Forward);
        stage.View(new(4.4f, 0.9f, 5), size: 5.8f);
        (Button, Lever) = (
            stage.FloorButton(stage['b'], Vector3.Left, ButtonId, springsBack: true),
            stage.Lever(stage['l'], Vector3.Right, LeverId)
        );

        Table = stage.PinballTable(new(-0.5f, 0.4f, 2.8f), new(8.5f, 0.4f, 9.5f));
        (First, Gate) = (Table.Bumper(0.7f, 8.3f), Table.Bumper(5.2f, 8.3f, note: 2, isUp: false));
        (Drain, Goal) = (Table.Hole(7.5f, 8.3f), Table.Hole(7.5f, 3.8f, isGoal: true));
        (Whirl, var exit) = Table.Whirl(5.2f, 6, toCenter: Vector3.Right * 0.8f, clockwise: false);
        var (third, fourth) = (Table.Bumper(2.4f, 6.8f, note: 3), Table.Bumper(2.4f, 3.8f, note: 4));
        // LeadsTo hands back the node it was called on, so the calls nest. First aims at Gate,
        // with Drain behind it on the same line at 8.3: while Gate is down the ball runs on into
        // Drain, and once it is up the ball turns off to Whirl.
        Table.Plunger(0.7f, 4).LeadsTo(First.LeadsTo(Gate.LeadsTo(Whirl), Drain));
        // The rest of the winning route, from the whirl's exit by two bumpers to Goal.
        exit.LeadsTo(third.LeadsTo(fourth.LeadsTo(Goal)));
        // Lies at x 4 on the line from First to Gate, so the ball passes it whether Gate is up or
        // down.
        Star = Table.Rollover(4, 8.3f, Gate);
        // Sits on the last stretch, between the fourth bumper at x 2.4 and Goal at x 7.5.
        Table.Tunnel(5, 3.8f, Vector3.Right);

        stage.Wall(new(8.9f, -0.9f, 4), new(8.9f, -0.9f, 8.4f), height: 3.9f, thickness: 0.4f);
        var prize = stage.NeonSign(
            new(8.7f, 1.8f, 6.2f),
            Vector3.Left,
            Figure.Star.Scaled(0.85f),
            Palette.Accent,
            lit: false
        );
        // The two chases mirror each other about the sign at z 6.2, each running from 1.8 away to
        // 1.1 away.
        stage.NeonChase(new(8.7f, 1.8f, 8), new(8.7f, 1.8f, 7.3f), Vector3.Left, Colors.Pink, count: 2);
        stage.NeonChase(new(8.7f, 1.8f, 4.4f), new(8.7f, 1.8f, 5.1f), Vector3.Left, Colors.Pink, count: 2);
        stage.Bunting(new(-0.5f, -2.4f, 10.1f), new(8.5f, -2.4f, 10.1f), height: 5.4f);
        stage.StreetLamp(new(7.35f, 0, 0.65f));
        stage.Fairground(floor, new(-3, -2.4f, 14), new(15, -2.4f, 1), new(15, -2.4f, 12));
        stage.BrightenWhen(() => Ends.Contains(Goal));

        script.When(Report.Source.Generic, ButtonId, _ => Table.Serve());
        // The lever's code becomes the bumper's state directly, so putting the lever back would
        // lower it again.
        script.When(Report.Source.Generic, LeverId, report => Gate.currentStateOfNode = report.Code);
        // Holes report under id 0, so no button or lever here may use that id: its reports would
        // land in this handler and its cast.
        script.When(Report.Source.Generic, 0, report =>
        {
            Ends.Add((PinballNode)report.About!);
            if (report.About == Goal)
                prize.TurnOn();
        });
    }

    protected override void Walk(Player player)
    {
        // Waits for the table to be idle as well as for one ending, so that the next serve starts
        // with no ball in play.
        player
            .UntilControl()
            .Step("Serve, and lose the ball")
            .Work(Button)
            .Until(() => Ends is [_] && Table.IsIdle)
            .Expect(() => Ends[0] == Drain);
        // The lever comes before the button, because the bumper has to be up by the time the ball
        // reaches it.
        player
            .Step("Raise the bumper")
            .Work(Lever)
            .Work(Button)
            .Until(() => Table.Ball.lastTouchedNode == Whirl)
            .Wait(0.7f);
        player.Step("The ball runs to the goal").Until(() => Ends.Count == 2).Expect(() => Ends[1] == Goal).Wait(3);
    }
}
