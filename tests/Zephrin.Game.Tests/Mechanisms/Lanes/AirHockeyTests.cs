/*
 * Drives a puck along a flat air lane and along a ramp, with a lever for the air and a slider for
 * the right wall. Most tests start the air, let it run, and read the puck's place, either at the
 * end or frame by frame through Watch. They cover bouncing, coasting without air, being pinned by
 * the wall, dropping the carried box through a hatch, and climbing the ramp.
 */
namespace Zephrin.Game.Tests;

/// <summary>The puck on its air lanes.</summary>
public sealed class AirHockeyTests : TrialTest<AirHockeyTrial>
{
    AirHockeyLane Lane => trial.Table.Lane;
    AirHockeyBox Puck => trial.Puck;

    /// <summary>How far along its lane the puck is.</summary>
    float Place => Puck.mTransform.Position.X;

    [Theory]
    [InlineData(true, 0.11f)]
    [InlineData(false, 0.3f)]
    public void The_puck_shuttles_from_wall_to_wall_and_sinks_further_into_soft_ones(bool areHard, float overshoot)
    {
        Lane.flat_leftnode.hardRenound = Lane.flat_rightnode.hardRenound = areHard;
        Assert.False(Puck.containedBox!.canBeMoved);
        var places = Watch(player.Work(trial.Lever), () => Place, seconds: 10);
        // The allowed band is 0.2 wide and ends at the overshoot. Hard walls put the lowest place
        // between 0.93 and 1.13, soft ones between 0.74 and 0.94, so a soft wall has to give
        // visibly more.
        Assert.InRange(1.04f - places.Min(), overshoot - 0.2f, overshoot);
        Assert.InRange(places.Max() - 6.96f, overshoot - 0.2f, overshoot);
    }

    [Fact]
    public void Without_air_the_puck_coasts_to_rest_and_the_wall_stays_until_the_air_returns()
    {
        // Working the lever twice turns the air on and off again. The slider's request is then
        // held back: the wall stays at 8 until the air returns, and only then travels to 2.
        player.Work(trial.Lever).Work(trial.Lever).Slide(trial.Slider, 3).Wait(4);
        Assert.Equal(0, Puck.flat_speed, 0.01f);
        Assert.Equal(8, Lane.flat_rightnode.Transform.Position.X, 0.01f);

        player.Work(trial.Lever).Wait(6);
        Assert.Equal(2, Lane.flat_rightnode.Transform.Position.X, 0.01f);
        Assert.True(Puck is { flat_isBlocked: true, isMoving: false });
        Assert.Equal(1, Place, 0.15f);

        // The puck is pinned between the walls, so a request for power from the left must leave
        // the units at 0.
        Lane.SetFlatLeftPower(1);
        Assert.Equal(0, Lane.flat_leftPowerUnits);
    }

    [Fact]
    public void A_puck_that_stopped_against_the_right_wall_is_not_blown_through_it()
    {
        // A soft wall lets the puck sink in, so that it can come to rest still touching the wall.
        // That contact is the precondition checked below.
        Lane.flat_rightnode.hardRenound = false;
        player.Work(trial.Lever).Until(() => Puck.flat_lastNodeBounched == Lane.flat_rightnode);
        Lane.TurnOff();
        player.Wait(3).Expect(() => Puck.touchingNodes.Contains(Lane.flat_rightnode));
        Lane.TurnOn();
        player.Until(() => Place < 2, seconds: 4);
    }

    [Fact]
    public void An_open_hatch_drops_the_box_squarely_on_a_tile_that_was_kept_clear_for_it()
    {
        var (cube, tile) = (Puck.containedBox!, trial.Stage['d']);
        // The landing tile is closed from the start, so nobody can be standing on it when the box
        // falls.
        Assert.True(tile.frozenWayPoint);
        // The puck going inactive marks the moment of the drop; the four seconds let the box fall
        // and settle.
        player.Walk(trial.Stage['p']).Work(trial.Lever).Until(() => !Puck.Object.Active).Wait(4);
        Assert.Equal((true, tile), (cube.thisRigidBody.IsKinematic, cube.closestWaypoint));
        AssertNear(tile.Spot + Vector3.Up * BoxMechanism.RestHeight, cube.Transform.Position, 0.03f);
    }

    [Fact]
    public void On_a_ramp_the_puck_lingers_at_the_top_and_hangs_where_the_air_leaves_it()
    {
        var (lane, box) = (trial.Ramp.Lane, trial.RampPuck.mTransform);
        var (low, high) = (lane.diag_lowerNode.mPosition.Y, lane.diag_topNode.mPosition.Y);
        // Heights are scaled so that the lower node is 0 and the top node 1.
        var heights = Watch(player.Work(trial.Lever), () => (box.Position.Y - low) / (high - low), seconds: 5.1f);
        Assert.Equal(0, heights.Min(), 0.001f);
        Assert.Equal(1, heights.Max(), 0.001f);
        // Over these 5.1 seconds about three quarters of the frames lie in the upper half. The
        // share depends on the time watched, so the two numbers belong together.
        Assert.Equal(0.76f, heights.Count(height => height > 0.5f) / (float)heights.Count, 0.03f);
        // The lever now cuts the air, and one distinct height means that the puck does not sink at
        // all.
        Assert.Single(Watch(player.Work(trial.Lever), () => box.Position.Y, seconds: 1).Distinct());
    }

    [Fact]
    public void A_puck_without_a_lane_lies_still()
    {
        var stray = trial.Stage.Object("Stray", Vector3.One).Add<AirHockeyBox>();
        player.Frames(5);
        Assert.Equal(Vector3.One, stray.Transform.Position);
    }

    static List<float> Watch(Player player, Func<float> reading, float seconds)
    {
        var readings = new List<float>();
        // Reads before it advances, so the first reading is the state at the call. The end is set
        // on the simulated clock, which makes the number of readings depend on the frame rate.
        for (var end = player.App.Time.SinceLaunch + seconds; player.App.Time.SinceLaunch < end; player.Frames(1))
            readings.Add(reading());
        return readings;
    }
}
