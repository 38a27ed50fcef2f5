/*
 * Sails and swims through the swimmers' trial, reading each animal's destination, speed and
 * contact state as simulated time passes. A manta normally makes for points of its ring, is drawn
 * to the boat while the hero sails, and turns aside for a while after touching a shore. That turn
 * overrides the other goals, so tests on headings have to leave it out. Trailing fish have no ring
 * and take their destination from the manta.
 */
namespace Zephrin.Game.Tests;

/// <summary>The lake's manta rays and fish: their rings, the boat they come after, the shores they turn from, the manta a fish trails.</summary>
public sealed class SwimmerTests : TrialTest<SwimmersTrial>
{
    public SwimmerTests() => trial.PastTheTitle(player);

    [Fact]
    public void Swimmers_are_out_of_the_taps_reach_and_one_not_set_going_stays_where_it_was_put()
    {
        var sleeper = trial.Sleeper;
        Assert.All(trial.Fish.Append<FlowAnimal>(trial.Manta).Append(sleeper), swimmer =>
            Assert.Equal(Layers.AuxLayer2, swimmer.Object.Layer)
        );
        Assert.Equal(12, sleeper.array_movementPoints.Length);
        // Distances are measured from the parent, which is also where a sleeper rests until it is
        // set going.
        Assert.All(sleeper.array_movementPoints, point =>
            Assert.InRange(Vector3.Distance(point, sleeper.m_parentTransform.Position), 3, 16.95f)
        );
        Assert.All(sleeper.array_waittimes, wait => Assert.InRange(wait, 5, 19));

        var from = trial.Manta.Transform.Position;
        player.Wait(4);
        Assert.NotEqual(from, trial.Manta.Transform.Position);
        // Both swimmers had the same four seconds, so the moving manta shows that time did pass
        // for the sleeper too.
        Assert.Equal(sleeper.m_parentTransform.Position, sleeper.Transform.Position);
        Assert.Null(sleeper.routine_movement);
    }

    [Fact]
    public void While_he_sails_a_manta_makes_for_the_boat_at_up_to_three_times_its_pace_and_slows_again_once_he_is_ashore()
    {
        var (manta, boat) = (trial.Manta, trial.Boat);
        Assert.Equal(1, manta.Speed, 0.05f);
        trial.Board(player);
        var (speeds, headings) = (new List<float>(), new List<float>());
        for (var i = 0; i < 8; i++)
        {
            player.Wait(0.5f);
            speeds.Add(manta.Speed);
            var toTheSeat = (boat.m_parentForPerso.Position - manta.Transform.Position).WithY(0);
            // Close to the seat the direction swings too quickly to judge, and a manta turning
            // from a shore heads elsewhere, so those samples are skipped.
            if (toTheSeat.Length() > 2 && !manta.needsColliderReditection)
                headings.Add(Vector3.Dot(manta.movement_vector, toTheSeat.Normalized));
        }
        Assert.InRange(speeds.Max(), 2, 3.01f);
        // Assert.All passes on an empty list, so at least one heading must have been kept.
        Assert.NotEmpty(headings);
        Assert.All(headings, heading => Assert.True(heading > 0.98f, $"a heading of {heading} to the seat"));

        trial.Ashore(player).Wait(10);
        Assert.InRange(manta.Speed, 0.95f, 1.5f);
        // Ashore again, the manta must have dropped the boat as its goal for a ring point or its
        // home.
        Assert.Contains(manta.movement_destiny, manta.array_movementPoints.Append(manta.m_parentTransform.Position));
    }

    [Fact]
    public void A_second_brush_with_the_shore_keeps_a_manta_turning_for_two_seconds_after_it_and_anything_else_is_no_shore()
    {
        var manta = trial.Manta;
        var shore = trial.Bank.GetAllInChildren<Flow_Obstacle_Node>()[0].Require<Collider>();
        manta.ActionOnContactWith(trial.Start.Require<Collider>());
        Assert.False(manta.needsColliderReditection);

        // Touches come at 0 and 1.2 seconds. At 3.0 the manta still turns, though the first touch
        // is three seconds old; at 3.3, which is 2.1 after the second, it has stopped. The two
        // seconds therefore count from the latest touch.
        manta.ActionOnContactWith(shore);
        player.Wait(1.2f);
        manta.ActionOnContactWith(shore);
        Assert.Equal(manta.movement_destiny, manta.colliderRedirectionPoint);
        player.Wait(1.8f);
        Assert.True(manta.needsColliderReditection);
        player.Wait(0.3f);
        Assert.False(manta.needsColliderReditection);
    }

    [Fact]
    public void A_trailing_fish_keeps_to_its_manta_s_track_or_a_unit_to_its_left_never_to_its_right()
    {
        player.Wait(20);
        var manta = trial.Manta.Transform;
        Assert.All(trial.Fish.Take(3), fish =>
        {
            // The projection on the manta's right gives the sideways offset alone: 0 is on its
            // track and -1 is one unit to the left. How far ahead or behind the destination lies
            // does not matter.
            var side = Vector3.Dot(fish.movement_destiny - manta.Position, manta.Right);
            Assert.True(MathF.Abs(side) < 0.01f || MathF.Abs(side + 1) < 0.01f, $"a side of {side}");
            Assert.InRange(Vector3.Distance(fish.Transform.Position, manta.Position), 0, 4);
            Assert.Empty(fish.array_movementPoints);
        });
    }
}
