/*
 * Runs the timed race over its three halos. A halo that is reached tells the emitter, which puts
 * out that halo, lights the next and starts the ticking afresh; the last one completes the race
 * and brings the seed. If the time runs out, progress is cleared and the first halo is lit again.
 * Most steps call the halo directly, and one test sails the boat in to check who may trigger it.
 */
namespace Zephrin.Game.Tests;

/// <summary>The race: its halos lit one at a time, its ticking, a missed time, and the ice.</summary>
public sealed class RaceTests : TrialTest<LakeTrial>
{
    public RaceTests() => trial.UntilTitleGone(player);

    FlowSeedEmitter_Timed Race => trial.Race;
    FlowMeca_BoatPoint[] Halos => trial.Halos;

    /// <summary>
    /// The query runs anew whenever it is compared, so each assertion sees the halos as they are at
    /// that moment.
    /// </summary>
    IEnumerable<bool> Lit => Halos.Select(halo => halo.isWaitingForContact);

    [Fact]
    public void Each_halo_reached_lights_the_next_and_starts_its_ticking_and_the_last_wins_the_seed()
    {
        Assert.Equal([true, false, false], Lit);
        Halos[0].SendEventsToSeedEmitter();
        Assert.Equal([false, true, false], Lit);
        Assert.Equal(Vector3.One, Halos[1].m_halo.LocalScale);
        Assert.Equal(Vector3.Zero, Halos[0].m_halo.LocalScale);
        Assert.True(Race.m_AudioSource.IsPlaying);
        Assert.Equal(1, Race.m_AudioSource.Pitch, 0.05f);
        player.Wait(5);
        // The pitch climbs evenly from 1 toward 3 in about ten seconds: 1 + 2 * 5 / 10 = 2 here,
        // and about 2.9 at 9.5 seconds.
        Assert.Equal(2, Race.m_AudioSource.Pitch, 0.05f);
        player.Wait(4.5f);
        Assert.InRange(Race.m_AudioSource.Pitch, 2.85f, 3);

        Halos[1].SendEventsToSeedEmitter();
        Assert.Equal([false, false, true], Lit);
        Assert.Equal(1, Race.m_AudioSource.Pitch, 0.05f);
        Halos[2].SendEventsToSeedEmitter();
        Assert.True(Race.flaggedAsCompleted);
        Assert.Equal((3, 3), Race.GetCurrentEventNumberAndTotal());
        Assert.Equal(1, Race.m_AudioSource.Pitch);
        player.Frames(1);
        Assert.NotNull(Race.m_seed);
        Assert.False(Race.routine_timer!.IsRunning);
        Assert.Equal([false, false, false], Lit);
        // A change of status after the win must not light a halo again.
        trial.Script.BoatPoints_ChangeStatus(false);
        Assert.Equal([false, false, false], Lit);
    }

    [Fact]
    public void A_missed_time_plays_the_fall_and_lights_the_first_halo_again()
    {
        Halos[0].SendEventsToSeedEmitter();
        Halos[1].SendEventsToSeedEmitter();
        // Remembering the count lets the last check skip sounds played before the time ran out.
        var sounds = player.Sounds.Count;
        // The second halo's time is shorter than the first's, which was still running after 9.5
        // seconds.
        player.Wait(8.2f);
        Assert.Equal([true, false, false], Lit);
        Assert.Equal((0, 3), Race.GetCurrentEventNumberAndTotal());
        Assert.Empty(Race.aux_list_order);
        Assert.False(Race.m_AudioSource.Pitch != 1 || Race.flaggedAsCompleted);
        Assert.Contains(LakeSounds.TimedOut.Name, player.Sounds.Skip(sounds));
    }

    [Fact]
    public void Only_the_boat_s_sensor_sailed_by_him_takes_a_halo()
    {
        var halo = Halos[0];
        var stranger = new SceneObject("Stranger") { Layer = Layers.AuxLayer2 };
        stranger.Add(new BoxCollider { Size = Vector3.One * 0.5f, IsTrigger = true });
        stranger.Transform.Position = halo.Transform.Position;
        player.Frames(2);
        trial.Boat.Transform.Position = halo.Transform.Position + Vector3.Left * 2;
        player.Frames(2);
        Assert.True(halo.isWaitingForContact);

        // The boat first leaves the halo, so that coming back with him aboard is a new contact.
        trial.Boat.Transform.Position += Vector3.Left * 6;
        player.Frames(2);
        trial.Boat.isPersoOnboard = true;
        trial.Boat.Transform.Position = halo.Transform.Position + Vector3.Left * 2;
        player.Frames(2);
        Assert.False(halo.isWaitingForContact);
        Assert.Equal(1, Race.GetCurrentEventNumberAndTotal().x);
    }

    [Fact]
    public void Ice_hides_every_halo_but_the_time_runs_on_and_its_end_lights_the_first_for_the_thaw()
    {
        Halos[0].SendEventsToSeedEmitter();
        trial.Script.isWaterFrozen = true;
        trial.Script.LakeHearsWeather(isFrozen: true);
        Assert.Equal([false, false, false], Lit);
        // This outlasts the first halo's time. The first halo is then marked as waiting although
        // the water is still frozen, and the thaw must leave it so.
        player.Wait(10.2f);
        Assert.Equal([true, false, false], Lit);
        Assert.Equal(0, Race.GetCurrentEventNumberAndTotal().x);

        trial.Script.LakeHearsWeather(isFrozen: false);
        Assert.Equal([true, false, false], Lit);
    }

    /// <summary>
    /// An unknown number falls back to the first halo instead of giving null or throwing.
    /// </summary>
    [Fact]
    public void A_number_that_no_halo_has_finds_the_first() =>
        Assert.Same(Halos[0], trial.Script.BoatPoints_GetByIdentifier(7));
}
