/*
 * Plays the trial garden's lamps, fires and melody and checks how their reports become a count, a
 * completed flag and a seed. The constructor gets the player past the title before each test,
 * since xUnit builds a new instance for every case. The tests then feed a puzzle by taps, by a
 * walk onto the hint plate or by direct calls to HandleAnEvent. They read the outcome from the
 * puzzle itself, from the progress labels through Shown, and from the sounds added since a noted
 * position in the player's list.
 */
namespace Zephrin.Game.Tests;

/// <summary>The rules by which the garden's puzzles count their reports and release their seeds.</summary>
public sealed class EmitterTests : TrialTest<SeedsTrial>
{
    public EmitterTests() => trial.PastTheTitle(player);

    _Flow_Controlador Script => trial.Script;

    /// <summary>The count that the progress text shows once it has come up.</summary>
    string Shown()
    {
        // The labels follow a report a little later, so some frames must pass first. The total
        // carries its own slash: "1" and "/3" join to "1/3".
        player.Frames(3);
        return Script.progressText_current!.Text + Script.progressText_total!.Text;
    }

    [Fact]
    public void A_pattern_counts_what_already_matches_goes_back_on_a_second_tap_and_shows_its_end_after_completing()
    {
        var (puzzle, lamps) = (trial.LampsPuzzle, trial.Lamps);
        Assert.Equal((0, 3), puzzle.GetCurrentEventNumberAndTotal());
        player.Tap(lamps[1]);
        Assert.Equal("1/3", Shown());
        player.Tap(lamps[1]);
        Assert.Equal("0/3", Shown());
        player.Tap(lamps[0]).Tap(lamps[1]).Tap(lamps[2]);
        Assert.Equal("3/3", Shown());
        Assert.True(puzzle.flaggedAsCompleted && puzzle.m_seed is not null && trial.Boards[4].alreadyUsed);
        Assert.Equal(puzzle.Transform, Script.camera_tempOverride_Target);
        player.Until(() => Script.camera_tempOverride_Target is null, seconds: 8);

        // The label is emptied so that a new count would be noticed. It stays empty after the tap,
        // leaving "/3", which shows that a solved pattern reports no more progress.
        Script.progressText_current!.Text = "";
        player.Tap(lamps[1]);
        Assert.Equal("/3", Shown());
    }

    [Fact]
    public void A_pattern_left_to_the_scene_releases_nothing_until_it_is_forced_and_then_only_once()
    {
        var puzzle = trial.LampsPuzzle;
        // With this set, solving still marks the puzzle completed and its board used, but the seed
        // stays null until ForceSeedEmission is called.
        puzzle.isEmissionHandledByControlador = true;
        player.Tap(trial.Lamps[0]).Tap(trial.Lamps[1]).Tap(trial.Lamps[2]);
        Assert.True(puzzle.flaggedAsCompleted && trial.Boards[4].alreadyUsed);
        Assert.Null(puzzle.m_seed);
        puzzle.ForceSeedEmission();
        // The first seed is kept for comparison, as the second forcing must leave that same object
        // in place and not put another there.
        var seed = puzzle.m_seed;
        puzzle.ForceSeedEmission();
        Assert.True(seed is { alreadyUsed: true } && puzzle.m_seed == seed);
    }

    [Fact]
    public void Each_sender_counts_once_by_its_last_word_and_a_solved_puzzle_answers_a_repeat_with_the_refusal()
    {
        var (puzzle, fires) = (trial.FiresPuzzle, trial.Fires);
        puzzle.HandleAnEvent(fires[0].Object, 1);
        // The same sender repeating its 1 adds nothing, so the text reads 1/3 and not 2/3.
        puzzle.HandleAnEvent(fires[0].Object, 1);
        Assert.Equal("1/3", Shown());
        puzzle.HandleAnEvent(fires[1].Object, 1);
        Assert.Equal((2, 3), puzzle.GetCurrentEventNumberAndTotal());
        Assert.Same(GardenSounds.Steps[1], puzzle.GetCustomAudioClip());
        // A 0 takes back this sender's earlier 1, so the count drops from 2 to 1. The drop is not
        // shown: the text keeps the 2/3 of the last rise.
        puzzle.HandleAnEvent(fires[1].Object, 0);
        Assert.Equal((1, 3), puzzle.GetCurrentEventNumberAndTotal());
        Assert.Equal("2/3", Shown());

        puzzle.HandleAnEvent(fires[1].Object, 1);
        puzzle.HandleAnEvent(fires[2].Object, 1);
        Assert.True(puzzle.flaggedAsCompleted && puzzle.m_seed is not null);
        // The number of sounds so far is noted, so that Skip leaves just those caused by the
        // repeat below and an earlier refusal cannot satisfy the check.
        var sounds = player.Sounds.Count;
        puzzle.HandleAnEvent(fires[2].Object, 0);
        puzzle.HandleAnEvent(fires[2].Object, 1);
        player.Frames(1);
        Assert.Contains(player.Hero.SFX_error.Name, player.Sounds.Skip(sounds));
    }

    /// <summary>
    /// A wrong note leaves a count of one, whichever note it is. For the order 2, 0, 1 the second
    /// row runs: 2 gives 1, the wrong 1 starts over at 1, 2 starts over again at 1, then 0 gives 2
    /// and 1 gives 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 0, 1 }, new[] { 1, 2, 3 })]
    [InlineData(new[] { 2, 1, 2, 0, 1 }, new[] { 1, 1, 1, 2, 3 })]
    [InlineData(new[] { 1, 2, 0, 1 }, new[] { 1, 1, 2, 3 })]
    public void A_tune_is_solved_by_its_notes_in_order_and_a_wrong_note_starts_again_from_itself(
        int[] notes,
        int[] shown
    )
    {
        var melody = trial.Melody;
        melody.array_orderedIDs = [2, 0, 1];
        Assert.All(notes.Zip(shown), step =>
        {
            melody.HandleAnEvent(null, step.First);
            Assert.Equal($"{step.Second}/3", Shown());
        });
        Assert.True(melody.flaggedAsCompleted && melody.m_seed is not null);

        var sounds = player.Sounds.Count;
        // A note after the solution still sounds, but alone: the comparison with a list of one
        // rules out a refusal or a jingle in that frame, and the count stays full.
        melody.HandleAnEvent(null, 0);
        player.Frames(1);
        Assert.Equal([GardenSounds.Notes[0].Name], player.Sounds.Skip(sounds));
        Assert.Equal((3, 3), melody.GetCurrentEventNumberAndTotal());
    }

    [Fact]
    public void The_hint_plate_replays_the_tune_with_the_camera_on_the_melody_and_releases_nothing()
    {
        player.Walk(trial.Stage['p']).Wait(0.6f);
        Assert.Equal(trial.Melody.Transform, Script.camera_tempOverride_Target);
        // The success clip is heard although nothing was solved, so waiting for it lets the replay
        // get that far before the flag and the seed are checked.
        player.Until(() => player.Sounds.Contains(trial.Melody.m_successclip.Name), seconds: 2);
        Assert.False(trial.Melody.flaggedAsCompleted);
        Assert.Null(trial.Melody.m_seed);
    }

    [Fact]
    public void A_puzzle_whose_tree_is_saved_starts_solved_and_a_forced_tune_is_refused()
    {
        // The key is the puzzle's index: 2 makes the melody and Boards[2] start as done, while
        // Boards[0] stays unused. It has to be saved before the restart for the next run to find
        // it.
        Flow_GameData.current.dicc_Trees[2] = new(new SerializableVector3(5, 0, 3));
        Flow_SaveLoad.Save();
        player.Restart().UntilScene(trial.Name);
        // The restart built a new level, so the title must be passed again and the checks below
        // must use this level and not the one the constructor prepared.
        var level = player.Level<SeedsTrial>();
        level.PastTheTitle(player);
        Assert.True(level.Melody.flaggedAsCompleted && level.Boards[2].alreadyUsed);
        Assert.False(level.Boards[0].alreadyUsed);
        var sounds = player.Sounds.Count;
        level.Melody.ForceSeedEmission();
        player.Frames(1);
        Assert.Null(level.Melody.m_seed);
        Assert.Contains(player.Hero.SFX_error.Name, player.Sounds.Skip(sounds));
    }
}
