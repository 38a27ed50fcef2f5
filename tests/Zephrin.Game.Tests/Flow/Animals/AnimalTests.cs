/*
 * Plays the creatures' trial scene through a simulated player and reads the state of each animal:
 * its current spot, its animator, its movement routine and the sounds heard. Time moves only
 * through player calls such as Wait, Frames, Until, Tap and Walk, so values read between two calls
 * belong to the same frame. Movement and rests are partly random, so tests wait for an animation
 * state first and then check ranges. Sounds piles up over the whole test, which is why its count
 * is taken before an action and skipped afterwards.
 */
namespace Zephrin.Game.Tests;

/// <summary>The garden's creatures on their meadow: what they do unseen and seen, bumped and tapped.</summary>
public sealed class AnimalTests : TrialTest<CreaturesTrial>
{
    /// <summary>
    /// xUnit makes a new instance for each test, so every test starts just past the title with
    /// creatures that have not been touched.
    /// </summary>
    public AnimalTests() => trial.PastTheTitle(player);

    [Fact]
    public void Every_creature_is_a_still_body_with_a_volume_that_takes_taps()
    {
        FlowAnimal[] animals = [trial.Duck, trial.Fox, trial.Birds[0], trial.Butterflies[0], trial.Flock];
        Assert.All(animals, animal =>
        {
            // Kinematic, weightless and fully locked, the body is moved by its script alone, and
            // the trigger collider reports contacts without pushing the hero.
            Assert.True(animal.m_rigidbody.IsKinematic && !animal.m_rigidbody.UseGravity);
            Assert.Equal(BodyLocks.All, animal.m_rigidbody.Locks);
            Assert.True(animal.m_collider.IsTrigger);
            Assert.Equal(Layers.BoxMechanism, animal.Object.Layer);
            Assert.NotNull(animal.m_animController);
        });
    }

    [Fact]
    public void An_unseen_duck_waits_until_seen_and_both_far_creatures_stop_once_out_of_sight_again()
    {
        var (duck, butterfly) = (trial.FarDuck, trial.FarButterfly);
        var home = duck.Transform.Position;
        player.Wait(5);
        Assert.False(duck.isRenderVisible || butterfly.isRenderVisible);
        Assert.Equal(home, duck.Transform.Position);
        Assert.Null(duck.routine_movement);
        // The two kinds differ here: a butterfly's routine runs before it is first seen, while a
        // duck has no routine until then.
        Assert.True(butterfly.routine_movement is { IsRunning: true });

        WalkAlong(6, 11, 16, 21, 28);
        player.Until(() => duck.Transform.Position != home, seconds: 15);
        Assert.True(duck.isRenderVisible && duck.m_animController.Enabled);

        WalkAlong(21, 16, 11, 6, 0);
        // Positions are sampled only once both are out of sight, since either may still move while
        // visible. From then on the butterfly has to stand still as well, unlike before it was
        // first seen.
        player.Until(() => !duck.isRenderVisible && !butterfly.isRenderVisible);
        var (duckAt, butterflyAt) = (duck.Transform.Position, butterfly.Transform.Position);
        player.Wait(3);
        Assert.Equal((duckAt, butterflyAt), (duck.Transform.Position, butterfly.Transform.Position));
        Assert.False(duck.m_animController.Enabled || butterfly.m_animController.Enabled);
        Assert.False(butterfly.mTrailParticles.IsPlaying);
        Assert.True(butterfly.mAnimWings.IsSet("Stop"));
    }

    [Fact]
    public void A_butterfly_heads_for_points_of_its_ring_changing_its_mind_every_one_or_two_seconds()
    {
        var butterfly = trial.Butterflies[0];
        var home = butterfly.m_parentTransform.Position;
        Assert.Equal(8, butterfly.array_movementPoints.Length);
        Assert.All(butterfly.array_movementPoints, point =>
        {
            Assert.InRange(Vector3.Distance(point, home), 0, 3.95f);
            // The ring is level: points differ from home in X and Z only.
            Assert.Equal(home.Y, point.Y, 0.001f);
        });
        Assert.All(butterfly.array_waittimes, wait => Assert.InRange(wait, 1, 2));

        var changes = new List<float>();
        var last = butterfly.movement_destiny;
        for (var frame = 0; frame < 30 * 12; frame++)
        {
            player.Frames(1);
            if (butterfly.movement_destiny == last)
                continue;
            (last, changes) = (butterfly.movement_destiny, [.. changes, player.App.Time.SinceLaunch]);
            Assert.Contains(last, butterfly.array_movementPoints);
        }
        // Only gaps between two noted changes are checked, as the wait already under way when the
        // loop began has no known start. The margins allow for a frame of 1/30 second at either
        // end.
        Assert.All(changes.Zip(changes.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.99f, 2.05f));
        Assert.InRange(Vector3.Distance(butterfly.Transform.Position, home), 0, 5);
    }

    [Fact]
    public void A_duck_turns_then_waddles_at_a_fifth_of_a_unit_a_second_to_spots_near_home_and_rests_between()
    {
        var duck = trial.Duck;
        Assert.Equal(4, duck.array_movementPoints.Length);
        Assert.All(duck.array_movementPoints, spot =>
        {
            // Spots are offsets in the parent's space, so their length is the distance from home.
            Assert.InRange(spot.Length(), 0.3f, 1.35f);
            Assert.Equal(0, spot.Y);
        });
        Assert.Equal(7, duck.array_waittimes.Length);

        player.Until(() => duck.m_animController.IsIn("Walk"), seconds: 15).Frames(2);
        var from = duck.Transform.LocalPosition;
        player.Frames(15);
        // Fifteen frames at 30 a second are half a second, and 0.2 units a second for that time
        // gives 0.1.
        Assert.Equal(0.1f, Vector3.Distance(from, duck.Transform.LocalPosition), 0.01f);
        var goal = duck.array_movementPoints[duck.currentMovementIndex];
        // The goal and the start are local to the parent, so the world-space forward is brought
        // into that space before the two are compared. A dot product above 0.99 allows about 8
        // degrees.
        var facing = duck.m_parentTransform.InverseTransformDirection(duck.Transform.Forward);
        Assert.True(Vector3.Dot(facing, (goal - from).Normalized) > 0.99f);

        player.Until(() => duck.m_animController.IsIn("Idle"), seconds: 15);
        var rest = player.App.Time.SinceLaunch;
        player.Until(() => duck.m_animController.IsIn("Walk"), seconds: 15);
        // The rest is timed from entering Idle to the next Walk, so it includes the turn towards
        // the next spot.
        Assert.InRange(player.App.Time.SinceLaunch - rest, 2.9f, 12.5f);
    }

    [Fact]
    public void A_tapped_fox_shakes_and_stops_at_once_then_walks_on_to_its_next_spot_after_its_rest()
    {
        var fox = trial.Fox;
        // The extra frames make sure the fox is really under way, so that standing still later is
        // the work of the tap.
        player.Until(() => fox.m_animController.IsIn("Trot"), seconds: 15).Frames(3);
        var spot = fox.currentMovementIndex;
        player.Tap(fox).Frames(2);
        var stopped = fox.Transform.Position;
        player.Frames(10);
        Assert.True(fox.interruptAnimation);
        Assert.True(fox.m_animController.IsIn("Shake"));
        Assert.Equal(stopped, fox.Transform.Position);
        // A stop trigger left set would fire later and halt the next trot.
        Assert.False(fox.m_animController.IsSet(FlowAnimal_Zorro.Parar));

        player.Until(() => fox.m_animController.IsIn("Trot"), seconds: 15);
        // The spot it was heading for is given up, not resumed. The index wraps around four spots,
        // so 3 is followed by 0.
        Assert.Equal((spot + 1) % 4, fox.currentMovementIndex);
        Assert.False(fox.interruptAnimation);
    }

    [Fact]
    public void A_tapped_duck_flaps_and_quacks_and_waddles_on_and_one_without_a_voice_flaps_silently()
    {
        var duck = trial.Duck;
        player.Until(() => duck.m_animController.IsIn("Walk"), seconds: 15).Frames(3);
        var heard = player.Sounds.Count;
        player.Tap(duck).Frames(3);
        Assert.True(duck.m_animController.IsIn("WalkFlap"));
        Assert.Single(player.Sounds.Skip(heard), name => name.StartsWith("duck quack"));
        // Unlike the fox, a tapped duck keeps moving while it flaps.
        var from = duck.Transform.Position;
        player.Frames(10);
        Assert.NotEqual(from, duck.Transform.Position);

        // The first flap has to end before the next tap, or the state checked below could be left
        // over from it.
        player.Until(() => duck.m_animController.IsIn("Walk"));
        duck.m_AudioSource = null;
        heard = player.Sounds.Count;
        player.Tap(duck).Frames(3);
        Assert.True(duck.m_animController.IsIn("WalkFlap"));
        Assert.DoesNotContain(player.Sounds.Skip(heard), name => name.StartsWith("duck quack"));
    }

    [Fact]
    public void The_hero_touching_a_creature_works_it_like_a_tap_and_nothing_else_does()
    {
        var (fox, bird) = (trial.Fox, trial.Birds[1]);
        var hero = player.Hero.Require<Collider>();
        var tile = trial.Start.Require<Collider>();
        // Contacts are fed in directly, without physics: first a path tile, which has to leave
        // both creatures alone, then the hero's own collider.
        fox.ActionOnContactWith(tile);
        bird.ActionOnContactWith(tile);
        Assert.False(fox.interruptAnimation || fox.m_animController.IsSet(FlowAnimal_Zorro.Agitar));
        var heard = player.Sounds.Count;
        fox.ActionOnContactWith(hero);
        bird.ActionOnContactWith(hero);
        // No frame has passed since the contact, so the trigger is still waiting in the animator.
        // The chirp is looked for after one frame.
        Assert.True(fox.interruptAnimation && fox.m_animController.IsSet(FlowAnimal_Zorro.Agitar));
        Assert.Single(player.Frames(1).Sounds.Skip(heard), name => name.StartsWith("bird chirp"));
    }

    [Fact]
    public void Perched_birds_stir_out_of_step_and_chirp_one_of_their_calls_at_every_tap()
    {
        var birds = trial.Birds;
        player.Wait(2.8f);
        // Each bird may start at its own moment, but by 2.8 seconds all must have left Still.
        Assert.All(birds, bird => Assert.False(bird.m_animController.IsIn("Still")));
        var heard = player.Sounds.Count;
        var bird = birds[0];
        // The taps come two frames apart, while the bird is still fluttering, and each one must
        // still bring its own chirp.
        foreach (var _ in Enumerable.Range(0, 3))
            player.Tap(bird).Frames(2);
        var chirps = player.Sounds.Skip(heard).Where(name => name.StartsWith("bird chirp")).ToList();
        Assert.Equal(3, chirps.Count);
        Assert.All(chirps, name => Assert.Contains(name, CreatureSounds.Chirps.Take(4).Select(clip => clip.Name)));
        Assert.True(bird.m_animController.IsIn("Flutter"));
    }

    [Fact]
    public void The_flock_keeps_its_formation_heading_for_its_destination_and_is_gone_twenty_seconds_after_setting_off()
    {
        var flock = trial.Flock;
        var birds = flock.m_birds;
        Assert.All(flock.m_speeds, speed => Assert.InRange(speed, 0.9f * flock.m_baseSpeed, 1.1f * flock.m_baseSpeed));
        // Height is dropped and the rest normalised, so the dot product below compares directions
        // alone; 0.98 allows about 11 degrees.
        var heading = (flock.m_destinyMainPoint.Position - flock.m_startMainPoint.Position).WithY(0).Normalized;
        var spread = Vector3.Distance(birds[0].Position, birds[^1].Position);
        // The formation is measured half a second before the flock goes, when differences in speed
        // have had the longest time to pull it apart.
        player.Until(() => player.App.Time.SinceSceneLoad > 19.5f);
        Assert.True(flock.Exists());
        Assert.All(birds, bird => Assert.True(Vector3.Dot(bird.Forward, heading) > 0.98f));
        // The birds' speeds differ by up to a tenth from the base, so the spread may drift: one of
        // 10 units may end between 7 and 15.
        Assert.InRange(Vector3.Distance(birds[0].Position, birds[^1].Position), spread * 0.7f, spread * 1.3f + 2);
        player.Until(() => !flock.Exists());
        Assert.InRange(player.App.Time.SinceSceneLoad, 20, 20.2f);
    }

    /// <summary>
    /// Walks to the tiles with Z 1 in the order given, one walk after another, so that the hero
    /// covers a long way in short stretches. First throws if no tile has the asked X.
    /// </summary>
    void WalkAlong(params int[] xs)
    {
        foreach (var x in xs)
            player.Walk(
                trial.Stage.Path.GetAllInChildren<SenderoTile>().First(tile => tile.Spot.X == x && tile.Spot.Z == 1)
            );
    }
}
