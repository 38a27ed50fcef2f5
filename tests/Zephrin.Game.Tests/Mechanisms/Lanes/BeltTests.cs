/*
 * Runs boxes along belt lanes, one of which is governed by a laser that touches markers for back,
 * stop and forward. The slider moves the laser, the marker it touches sets the lane's state, and
 * the lane then moves the box. The tests wait on the box's current lane or its rigid body, since
 * those show when it has been handed over or dropped.
 */
namespace Zephrin.Game.Tests;

/// <summary>Belts, and the boxes on them.</summary>
public sealed class BeltTests : TrialTest<BeltTrial>
{
    [Fact]
    public void The_surface_keeps_pace_with_the_box_on_it()
    {
        // A whole unit of texture offset stands for 20 units of travel, so a belt at speed 2 would
        // shift its texture by 0.1 a second.
        const float UnitsPerOffset = 20;
        var (box, surface) = (trial.Stone, trial.Feed.mRenderer.Material);
        player.Until(() => box.currentBeltLane == trial.Feed && !box.isExternallyMoved);
        var (x, offset) = (box.mTransform.Position.X, surface.GetOffset("_MainTex").Y);
        player.Wait(1);
        Assert.Equal(trial.Feed.speed, box.mTransform.Position.X - x, 0.01f);
        Assert.Equal(trial.Feed.speed, (surface.GetOffset("_MainTex").Y - offset) * UnitsPerOffset, 0.01f);
    }

    [Theory]
    [InlineData(-0.5f, BeltLane.Back)]
    [InlineData(0.5f, BeltLane.Stopped)]
    public void Of_two_markers_in_the_beam_back_beats_stop_and_stop_beats_forward(float between, int state)
    {
        var lane = trial.Cross;
        player.Slide(trial.Switch, 2).Wait(1);
        // The wider beam can touch two markers at once. Placing it half a unit to one side or the
        // other of the stop marker picks which neighbour shares the beam.
        lane.laserSwitch!.Require<BoxCollider>().Size += Vector3.Right * 0.6f;
        lane.laserSwitch.Transform.Position = lane.laserSwitch.Transform.Position.WithZ(
            lane.collider_stateStop!.Transform.Position.Z - between
        );
        player.Frames(3);
        Assert.Equal(2, lane.laserSwitch.collidingWith.Count);
        Assert.Equal(state, lane.currentState);
    }

    [Fact]
    public void A_box_pushed_off_a_stopped_lane_is_lost_for_three_seconds_and_rides_upright_when_it_returns()
    {
        var box = trial.Stone;
        // The box is kinematic while it rides, so losing that state marks the moment it falls.
        player.Slide(trial.Switch, 1).Until(() => !box.containedBox!.thisRigidBody.IsKinematic);
        var dropped = player.App.Time.SinceLaunch;
        Assert.Equal(9, box.mTransform.Position.X, 0.01f);
        player.Until(() => box.canBeSpawned);
        Assert.InRange(player.App.Time.SinceLaunch - dropped, 2.95f, 3.3f);
        // The other box must stay on the crossing lane while the stone is lost.
        Assert.Equal(trial.Cross, trial.Cube.currentBeltLane);

        player.Until(() => box.currentBeltLane == trial.Cross);
        // The fall may have tumbled the box, so both its height and its rotation have to be
        // restored.
        Assert.Equal((box.startPosition.Y, Quaternion.Identity), (box.mTransform.Position.Y, box.mTransform.Rotation));
    }

    [Fact]
    public void A_box_pushed_onto_a_crossing_rides_on_along_that_lane()
    {
        // This extra belt starts where the box would otherwise fall, at X 9, and carries it along
        // Z.
        var beyond = trial.Stage.Belt(new(9, 0.5f, 4), new(9, 0.5f, 10));
        player.Slide(trial.Switch, 1).Until(() => trial.Stone.currentBeltLane == beyond).Wait(1);
        Assert.True(trial.Stone.mTransform.Position is { X: > 8.99f and < 9.01f, Z: > 8.5f });
    }

    [Fact]
    public void A_lane_that_is_run_down_comes_to_rest_and_heeds_its_laser_no_more()
    {
        trial.Cross.SlowDownToZero();
        // The slider would normally bring another marker into the beam; the lane has to ignore
        // that and still reach exactly zero.
        player.Slide(trial.Switch, 2).Until(() => trial.Cross.speed == 0, seconds: 3.5f);
        Assert.Equal(BeltLane.Back, trial.Cross.currentState);
    }
}
