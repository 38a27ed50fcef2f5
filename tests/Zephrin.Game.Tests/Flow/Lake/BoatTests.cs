/*
 * Exercises the trial lake's boat piece by piece. The upper tests set a field or two, call one
 * boat or sensor method and read the result at once, while the lower ones move transforms, run a
 * few frames so that contacts register, and then look at what the sensor holds. The sensor's
 * proposal along a wall and the boat's touching flag together decide how a steered heading is
 * corrected, so tests of that correction fill in both by hand. Piece builds wall nodes for the
 * case of two walls without any lake around them.
 */
namespace Zephrin.Game.Tests;

/// <summary>The boat's turning, rocking and hum, its sense of the shore, and boarding it.</summary>
public sealed class BoatTests : TrialTest<LakeTrial>
{
    /// <summary>
    /// xUnit makes a new instance for each case, theory rows included, so this wait runs before
    /// each of them.
    /// </summary>
    public BoatTests() => trial.UntilTitleGone(player);

    FlowMeca_Boat Boat => trial.Boat;
    FlowMeca_Boat_Sensor Sensor => trial.Boat.m_floatSensor;

    /// <summary>
    /// From 30 to 60 degrees the factor rises by a third, from 1 to 4/3. At 90 it is 1.7, a little
    /// above the 5/3 that a straight line through those two would give.
    /// </summary>
    [Theory]
    [InlineData(90, 1.7f)]
    [InlineData(60, 4 / 3f)]
    [InlineData(30, 1)]
    public void A_wider_turn_is_taken_faster_up_to_a_limit(float degrees, float factor)
    {
        // The heading is turned from the bow itself, so the angle between them is the row's number
        // whichever way the boat happens to lie.
        var heading = Quaternion.Euler(0, degrees, 0) * Boat.GetForward;
        Boat.RotateTowards(heading, 2);
        Assert.Equal(factor, Boat.rotationFactorByAngle, 0.01f);
        // The speed is 2 in every row, so this factor holds still while the angle's factor
        // changes.
        Assert.Equal(0.7f, Boat.rotationFactorBySpeed);
        Assert.True(Boat.rotation_crossAngle > 0);
    }

    [Fact]
    public void At_speed_the_bow_lifts_and_in_a_steady_turn_the_seat_leans_toward_its_side()
    {
        var seat = Boat.m_parentForPerso;
        // Read before the first swing, because the lift is checked as a difference from rest.
        var rest = seat.LocalEulerAngles.X;
        Boat.rotation_crossAngle = 0;
        Boat.SwingBoat(4);
        Assert.Equal(rest + 2, seat.LocalEulerAngles.X, 0.01f);
        // DeltaAngle gives the signed shortest way round, so a reading just under 360 counts as
        // close to 0.
        Assert.Equal(0, Maths.DeltaAngle(0, seat.LocalEulerAngles.Z), 0.01f);

        Boat.rotation_crossAngle = 0.5f;
        // The lean eases in over many calls, unlike the lift checked after a single one. With the
        // same cross angle each round, 150 rounds are enough for it to settle at 6.5 degrees.
        for (var frame = 0; frame < 150; frame++)
        {
            Boat.SwingBoat(4);
            player.Frames(1);
        }
        Assert.Equal(6.5f, Maths.DeltaAngle(0, seat.LocalEulerAngles.Z), 0.05f);
    }

    [Fact]
    public void The_hum_follows_the_speed_up_to_full_and_stops_at_rest()
    {
        var hum = Boat.m_AudioSource;
        // The order matters: the two moving speeds leave the hum playing, so the last row shows
        // that speed 0 stops it. A speed of 0.4 is the volume itself, and 3 is held to 1.
        foreach (var (speed, volume, playing) in new[] { (0.4f, 0.4f, true), (3, 1, true), (0, 0, false) })
        {
            Boat.SetAudioVolumeBasedOnSpeed(speed);
            Assert.Equal((volume, playing), (hum.Volume, hum.IsPlaying));
        }
    }

    /// <summary>
    /// Negative angles lie to the left. For cwise, a bow 20 degrees left of the way along gives 3
    /// if the wish turns back toward it and 4 if it turns further off; a bow only 5 left gives 2,
    /// and 5 right gives 1. The countercwise rows have the same statuses with the signs swapped,
    /// and without an orientation the status is 0.
    /// </summary>
    [Theory]
    [InlineData(FlowMeca_Boat_Sensor.repulsionDirection.cwise, -20, 10, 3)]
    [InlineData(FlowMeca_Boat_Sensor.repulsionDirection.cwise, -20, -10, 4)]
    [InlineData(FlowMeca_Boat_Sensor.repulsionDirection.cwise, 5, -10, 1)]
    [InlineData(FlowMeca_Boat_Sensor.repulsionDirection.cwise, -5, -10, 2)]
    [InlineData(FlowMeca_Boat_Sensor.repulsionDirection.countercwise, 20, -10, 3)]
    [InlineData(FlowMeca_Boat_Sensor.repulsionDirection.countercwise, 20, 10, 4)]
    [InlineData(FlowMeca_Boat_Sensor.repulsionDirection.countercwise, 5, 10, 2)]
    [InlineData(FlowMeca_Boat_Sensor.repulsionDirection.none, -20, 10, 0)]
    public void Against_a_shore_the_heading_is_judged_by_how_far_the_bow_is_past_the_way_along_it(
        FlowMeca_Boat_Sensor.repulsionDirection orientation,
        float bowPastTheWayAlong,
        float wantedPastTheBow,
        int status
    )
    {
        var along = Vector3.Forward;
        var bow = Quaternion.Euler(0, bowPastTheWayAlong, 0) * along;
        // The wish is measured from the bow, not from the way along: a row of -20 and 10 puts it
        // 10 degrees left of the way along.
        var wanted = Quaternion.Euler(0, wantedPastTheBow, 0) * bow;
        (Boat.isTouchingablocker, Sensor.m_proposedOrientation) = (true, orientation);
        Assert.Equal(status, Boat.GetCorrectionStatus(along, wanted, bow));
        // The same three directions must give 0 once no wall is touched, whatever orientation the
        // sensor still holds.
        Boat.isTouchingablocker = false;
        Assert.Equal(0, Boat.GetCorrectionStatus(along, wanted, bow));
    }

    [Theory]
    [InlineData(30, Flow_Obstacle.kindObstacle.block, true)]
    [InlineData(-30, Flow_Obstacle.kindObstacle.block, false)]
    [InlineData(30, Flow_Obstacle.kindObstacle.ultrablock, false)]
    public void A_second_wall_turns_the_proposal_further_only_on_the_side_the_boat_turns(
        float secondTurn,
        Flow_Obstacle.kindObstacle secondKind,
        bool takesTheSecond
    )
    {
        var first = Piece(Vector3.Left, Flow_Obstacle.kindObstacle.block);
        var second = Piece(Quaternion.Euler(0, secondTurn, 0) * Vector3.Left, secondKind);
        Sensor.list_obstacles = [first, second];
        // This is the state after meeting the first wall alone, so the getter has to decide
        // whether the second one changes it.
        Sensor.proposedDirection = first.m_repulsionVector_A;
        Sensor.m_proposedOrientation = FlowMeca_Boat_Sensor.repulsionDirection.cwise;
        Assert.Equal(
            takesTheSecond ? second.m_repulsionVector_A : first.m_repulsionVector_A,
            Sensor.GetProposedDirection
        );
    }

    [Fact]
    public void The_sensor_counts_the_bank_it_runs_into_and_forgets_it_when_the_bank_is_taken_away()
    {
        var bank = trial.Bank;
        // This sets the boat's middle 6.5 west of the bank's origin, near enough for the sensor to
        // reach the wall. The frames after it let the contact be noticed.
        Boat.Transform.Position = Boat.Transform.Position.WithX(bank.Transform.Position.X - 6.5f);
        player.Frames(2);
        Assert.True(Boat.isTouchingablocker);
        // Head on, the proposal turns the way a positive turn goes from the wall's push: north, along the bank.
        Assert.Equal(FlowMeca_Boat_Sensor.repulsionDirection.countercwise, Sensor.m_proposedOrientation);
        Assert.True(Vector3.Dot(Sensor.GetProposedDirection, Vector3.Forward) > 0.99f);
        Assert.Equal(0, Sensor.GetProposedDirection.Y);

        bank.Hide();
        player.Frames(2);
        Assert.Empty(Sensor.list_obstacles);
        // The list and the count are kept separately, so both must be cleared when the volumes
        // vanish under the sensor.
        Assert.Equal(0, Sensor.dicc_obstacles[FlowMeca_Boat_Sensor.kindOfObstacle.block]);
        Assert.False(Boat.isTouchingablocker);

        // Backing off a bank that was forgotten takes nothing from the counts.
        bank.ShowAgain();
        player.Frames(2);
        // Exactly 1 shows that hiding left a true zero: a leftover count would make it 2 here.
        Assert.Equal(1, Sensor.dicc_obstacles[FlowMeca_Boat_Sensor.kindOfObstacle.block]);
        Boat.Transform.Position += Vector3.Left * 4;
        player.Frames(2);
        Assert.Equal(0, Sensor.dicc_obstacles[FlowMeca_Boat_Sensor.kindOfObstacle.block]);
        Assert.False(Boat.isTouchingablocker);
    }

    [Fact]
    public void He_boards_from_the_boat_s_tile_once_and_a_skater_gliding_in_is_not_over_the_boat()
    {
        // Marks the steering help as seen, so that it does not come up during boarding.
        Flow_GameData.current.alreadyRunJoystickHelpBoat = true;
        player.Tap(Boat.m_MainTile).Frames(2);
        // The tap has already started the boarding, so this second call must change nothing.
        Boat.EnterBoat(player.Hero.Transform, player.Hero);
        // The animation flag is also false before boarding begins, so sailing mode is awaited
        // first; waiting on the flag alone could end at once.
        player.Until(() => trial.Script.isAlreadySailingMode).Until(() => !Boat.isAnimatingEnterExit);
        Assert.True(Boat.isPersoOnboard && Boat.isPersoOverTheBoat);
        Assert.Same(Boat.m_parentForPerso, player.Hero.Transform.Parent);
        Assert.True(player.Hero.myAnim.IsIn(HeroState.BarcaIdle));
        Assert.True(Vector3.Dot(player.Hero.Transform.Forward, Boat.GetForward) > 0.99f);

        player.Tap(Boat.m_MainTile).Until(() => !Boat.isPersoOnboard).Until(() => !trial.Script.isAlreadySailingMode);
        Assert.Equal(Boat.m_MainTile, player.Hero.actualTile);
        // Leaping away clears the flag, so the skating check below starts from false.
        player.Leap(trial.Start);
        Assert.False(Boat.isPersoOverTheBoat);

        trial.Script.isAlreadySkatingMode = true;
        player.Hero.Transform.Position = Boat.m_MainTile.Spot;
        player.Frames(2);
        Assert.False(Boat.isPersoOverTheBoat);
    }

    /// <summary>
    /// Builds a wall node that pushes along the given vector. The node faces a quarter turn
    /// clockwise from the push, which puts the push on its left, and the land point lies one unit
    /// the opposite way. For a push to the west it faces north with the land at its east.
    /// </summary>
    static Flow_Obstacle_Node Piece(Vector3 repulsion, Flow_Obstacle.kindObstacle kind)
    {
        var node = new SceneObject("Piece").Add(new Flow_Obstacle_Node { m_kindOfObstacle = kind });
        node.Transform.Rotation = Quaternion.Look(Quaternion.Euler(0, 90, 0) * repulsion);
        node.CalculateRepulsionVector(node.Transform.Position - repulsion);
        return node;
    }
}
