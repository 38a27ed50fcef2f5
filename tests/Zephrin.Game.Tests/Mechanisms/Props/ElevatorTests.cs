/*
 * Rides the elevator and checks that it keeps the input from the call until the hero has walked
 * out, and that it refuses a call while something else holds the input. The first test reads gates
 * and hero at set moments of one ride, so its waits depend on each other.
 */
namespace Zephrin.Game.Tests;

/// <summary>The elevator, and its hold on the input.</summary>
public sealed class ElevatorTests : TrialTest<ElevatorTrial>
{
    [Fact]
    public void The_elevator_holds_the_input_and_ignores_other_calls_until_he_has_walked_out()
    {
        var elevator = trial.Elevator;
        var gates = elevator.Require<Animator>();
        trial.FetchCube(player);
        player
            .Tap(elevator.downWaypoint)
            .Until(() => elevator.busyAnimating)
            .Wait(0.5f)
            .Expect(() => gates.IsIn("Open"));

        // This call comes while the elevator is busy and must not disturb the ride already under
        // way.
        elevator.ChangeLevel(elevator.upWaypoint);
        player.Wait(2.2f);
        Assert.True(gates.IsIn("Shut") && gates.IsIn("Shut", layer: 1) && !player.HasControl);
        Assert.Equal(elevator.downWaypoint, player.Hero.actualTile);

        // In the 0.6 seconds since the last reading he has gone from the lower waypoint to the
        // upper one.
        player.Wait(0.6f);
        Assert.True(player.Hero.Transform.Position.Approximately(elevator.upWaypoint.Position));
        Assert.True(player.Hero.Transform.Forward.AngleTo(Vector3.Back) < 1);

        player.UntilControl().Wait(8);
        Assert.True(gates.IsIn("Shut") && gates.IsIn("Open", layer: 1));
        Assert.Equal(trial.Stage['d'], player.Hero.actualTile);
    }

    [Fact]
    public void A_call_while_the_input_is_locked_moves_nothing_and_leaves_the_elevator_ready()
    {
        trial.Script.busyMovingCamera = true;
        trial.Elevator.ChangeLevel(trial.Elevator.downWaypoint);
        player.Wait(5);
        Assert.False(trial.Elevator.busyAnimating);
        Assert.Equal(trial.Stage['H'], player.Hero.actualTile);
    }
}
