/*
 * Serves a ball on to a pinball table and follows it from node to node. The lever raises a bumper
 * and the button launches the ball, so the lever's state at the launch decides between goal and
 * drain. The tests read the route from the sounds heard and from the end nodes collected in the
 * trial.
 */
namespace Zephrin.Game.Tests;

/// <summary>The ball on its table.</summary>
public sealed class PinballTests : TrialTest<PinballTrial>
{
    PinballBall Ball => trial.Table.Ball;

    IEnumerable<string> Heard =>
        player.Sounds.Where(name => name.StartsWith("pinball-")).Select(name => name["pinball-".Length..]);

    [Fact]
    public void The_ball_rolls_over_a_sunk_bumper_and_its_star_and_the_script_hears_of_the_hole_before_the_fall()
    {
        player.Work(trial.Button).Until(() => trial.Ends.Count > 0);
        // When the end is reported the ball is still level with the drain; two seconds later it
        // lies one unit lower.
        Assert.Equal(trial.Drain.mPosition.Y, Ball.Transform.Position.Y, 0.001f);
        player.Wait(2);
        Assert.True(Ball.Transform.Position.Approximately(trial.Drain.mPosition + Vector3.Down));
        Assert.Equal([trial.Drain], trial.Ends);
        // No further bump is heard between the first one and the loss, which shows that the ball
        // passed over the sunk bumper.
        Assert.Equal(["plunge", "bump-0", "lost"], Heard);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void With_the_bumper_up_it_meets_every_node_once_on_its_way_to_the_goal(int frameRate)
    {
        player.Work(trial.Lever).Work(trial.Button);
        // Longer frames mean longer steps, yet the list below must match exactly, with no node
        // skipped or met twice.
        player.App.Time.TargetFrameRate = frameRate;
        player.Until(() => trial.Ends.Count > 0);
        Assert.Equal([trial.Goal], trial.Ends);
        Assert.Equal(
            ["plunge", "bump-0", "tick", "bump-2", "whirl", "tick", "bump-3", "bump-4", "tunnel", "won"],
            Heard
        );
    }

    [Fact]
    public void A_bumper_flashes_and_recoils_and_the_ball_leaves_it_fast_and_slows_to_the_next_nodes_speed()
    {
        var (bumper, neon) = (trial.First, trial.First.neonsToLight[0]);
        player.Tap(trial.Button.Grip).Until(() => Ball.lastTouchedNode == bumper).Frames(1);
        Assert.True(neon.isOn && bumper.animController!.IsIn("Hit"));
        player.Wait(0.5f);
        Assert.False(neon.isOn);
        // After half a second the ball has lost about 0.55 of its exit speed. It then slows no
        // further than the next node's arrival speed.
        Assert.Equal(bumper.exitSpeed - 0.55f, Ball.speed, 0.07f);
        player.Wait(1);
        Assert.Equal(trial.Drain.arrivalSpeed, Ball.speed);
    }

    [Fact]
    public void A_ball_stranded_by_a_bumper_that_sank_can_be_served_again()
    {
        player.Work(trial.Lever).Work(trial.Button).Until(() => Ball.lastTouchedNode == trial.First);
        // Lowering the gate while the ball is on its way leaves nothing to send it on, so it stops
        // there.
        trial.Gate.currentStateOfNode = 0;
        player.Wait(4).Expect(() => Ball.Transform.Position.Approximately(trial.Gate.mPosition));
        player.Work(trial.Button).Until(() => trial.Ends.Contains(trial.Drain));
    }
}
