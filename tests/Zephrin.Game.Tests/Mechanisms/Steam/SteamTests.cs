/*
 * Checks that the open vents divide one boiler's power between them, by turning a valve or setting
 * progress directly, and that the organ turns progress into one of its pipes.
 */
namespace Zephrin.Game.Tests;

/// <summary>Vents and the steam organ.</summary>
public sealed class SteamTests : TrialTest<SteamTrial>
{
    [Fact]
    public void Open_vents_share_the_boiler_and_their_jets_are_as_long_as_their_share()
    {
        var (jet, leak) = (trial.Jet, trial.Leak);
        // Measured while two vents are open, this is the jet's length at half power and the
        // yardstick for the later checks; alone, the jet becomes twice as long.
        var half = jet.mSmoke.StartLifetime;
        Assert.Equal((2, 0.5f, 0.5f), (trial.Boiler.currentlyOn, jet.maxPower, leak.maxPower));

        player.Turn(trial.Valve, -135).Wait(0.5f);
        Assert.InRange(leak.currentProgress, 0.3f, 0.7f);
        Assert.Equal(half * leak.currentProgress, leak.mSmoke.StartLifetime, 0.001f);
        Assert.False(trial.Pad.isOn);

        player.Turn(trial.Valve, -200).Wait(0.5f);
        // A closed vent leaves the count but keeps its last share, so the leak still reads 0.5.
        Assert.Equal((1, 1, 0.5f), (trial.Boiler.currentlyOn, jet.maxPower, leak.maxPower));
        Assert.Equal(half * 2, jet.mSmoke.StartLifetime, 0.001f);
        Assert.True(trial.Pad.isOn && !leak.mSmoke.IsPlaying);

        player.Turn(trial.Valve, 100).Wait(0.5f);
        Assert.True(leak.mSmoke.IsPlaying && !trial.Pad.isOn);
    }

    [Fact]
    public void A_vent_snaps_at_its_ends_and_one_of_fixed_power_still_takes_its_share()
    {
        var leak = trial.Leak;
        (leak.forceFixedMaxPower, leak.maxPower) = (true, 0.9f);
        // Progress of 0.05 snaps to 0 and closes the leak, leaving the jet the whole boiler; 0.95
        // snaps to 1, while 0.08 and 0.93 stay as asked. The leak's own power remains 0.9
        // throughout.
        foreach (
            var (asked, progress, share) in new[]
            {
                (0.05f, 0, 1),
                (0.08f, 0.08f, 0.5f),
                (0.93f, 0.93f, 0.5f),
                (0.95f, 1, 0.5f),
            }
        )
        {
            leak.SetProgress(asked);
            Assert.Equal(
                (progress, progress > 0, 0.9f, share),
                (leak.currentProgress, leak.isOn, leak.maxPower, trial.Jet.maxPower)
            );
        }
    }

    [Fact]
    public void The_organ_picks_a_pipe_by_progress_and_sounds_only_when_played()
    {
        // The cases fit rounding progress times 4: 1.48 gives pipe 1 and 1.52 gives pipe 2. Values
        // outside 0 to 1 end on the last or first pipe.
        foreach (var (progress, pipe) in new[] { (0.37f, 1), (0.38f, 2), (1.5f, 4), (-1, 0) })
        {
            player.Sounds.Clear();
            trial.Organ.SetProgress(progress);
            trial.Organ.PlaySound();
            // Exactly one sound is expected, so setting the progress must itself be silent.
            Assert.Equal([SteamSounds.Pipes[pipe].Name], player.Sounds);
        }
    }
}
