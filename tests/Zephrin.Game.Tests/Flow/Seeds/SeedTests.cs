/*
 * Checks a seed's climb, its waiting state and the board that goes with its puzzle. The
 * constructor hands a recording vibrator to the game, so the buzzing can be counted from the calls
 * it keeps. The first test launches a seed by hand and measures it frame by frame, while the
 * second earns two seeds from the fires and the bells to see how one behaves while the other is
 * held.
 */
namespace Zephrin.Game.Tests;

/// <summary>A seed from its making to its planting, and the leaf board beside its puzzle.</summary>
public sealed class SeedTests : IDisposable
{
    const string LightPulse = "20@40";

    /// <summary>
    /// Created by its initialiser, which runs before the constructor body, so that it exists when
    /// the player's setup needs it.
    /// </summary>
    readonly RecordingVibrator vibrator = new();
    readonly Player player;
    readonly SeedsTrial trial;

    public SeedTests()
    {
        player = Player.In(out trial, setup => setup with { Device = new() { Vibrator = vibrator } });
        trial.PastTheTitle(player);
    }

    _Flow_Controlador Script => trial.Script;

    [Fact]
    public void A_seed_rises_three_units_to_its_puzzle_eased_buzzing_every_twenty_frames_and_then_pulses_rings()
    {
        var seed = Script.GetSeed(Script.m_SO_possibleSeeds[2], 1);
        Assert.False(seed.Object.Active);
        Assert.Equal(Vector3.One * 0.1f, seed.Transform.LocalScale);
        var goal = new Vector3(4, 1.5f, 4);
        seed.Object.Active = true;
        seed.LaunchSeed(goal);
        // A second launch towards a point five units higher must be ignored. Were it obeyed, the
        // seed would not come to rest at the goal awaited below.
        seed.LaunchSeed(goal + Vector3.Up * 5);
        // The climb starts three units under the goal, at a height of -1.5. Once the seed is above
        // that, earlier buzzes are cleared so that only those of the climb are counted.
        player.Frames(2).Until(() => seed.Transform.Position.Y > goal.Y - 3);
        vibrator.Calls.Clear();

        var heights = new List<float>();
        while (seed.Transform.Position != goal)
        {
            player.Frames(1);
            heights.Add(seed.Transform.Position.Y);
        }
        Assert.InRange(heights.Count, 95, 103);
        // Five frames at the start must cover less height than five in the middle, which a steady
        // climb would fail.
        Assert.True(heights[5] - heights[0] < heights[50] - heights[45], "it sets off gently");
        // One buzz in twenty frames gives 5 for a climb of 100 frames, and one more or less is
        // allowed for where the count begins.
        Assert.InRange(
            vibrator.Calls.Count(call => call == LightPulse),
            heights.Count / 20 - 1,
            heights.Count / 20 + 1
        );

        player.Until(() => seed.waitingToExplode, seconds: 1);
        Assert.Equal(Vector3.One, seed.Transform.LocalScale);
        // No ring is being made at the moment the waiting starts; the first follows within 0.35
        // seconds.
        Assert.All(seed.m_ExpandingRings, ring => Assert.False(ring.isCreatingOne));
        player.Wait(0.35f);
        Assert.Contains(seed.m_ExpandingRings, ring => ring.isCreatingOne);
    }

    [Fact]
    public void A_waiting_seed_stays_when_his_hands_are_full_and_a_used_board_answers_no_tap()
    {
        // Both seeds are made before either is taken, so that the second is already waiting when
        // his hands fill.
        foreach (var fire in trial.Fires)
            player.Tap(fire);
        player.Until(() => trial.FiresPuzzle.m_seed is { waitingToExplode: true });
        foreach (var bell in trial.Bells)
            player.Tap(bell);
        player.Until(() => trial.BellsPuzzle.m_seed is { waitingToExplode: true });

        player.Tap(trial.FiresPuzzle.m_seed!).Until(() => Script.hasSeedInHisHands).UntilControl();
        var second = trial.BellsPuzzle.m_seed!;
        // Touched is called directly, so the refusal comes from the seed itself and not from a tap
        // that missed.
        second.Touched();
        Assert.True(second.waitingToExplode && second.Get<SphereCollider>() is not null);
        player.Wait(1);
        Assert.Contains(second.m_ExpandingRings, ring => ring.isCreatingOne);

        var board = trial.Boards[0];
        // The board loses its collider some time after the seed is taken, hence the wait before
        // its grey leaf is checked.
        player.Until(() => board.m_collider is null, seconds: 3);
        Assert.Equal(new Color(0.3f, 0.3f, 0.3f, 1), board.m_leaf.Material.Color);
        Assert.Null(board.Get<SphereCollider>());
        Assert.Equal(Color.White, trial.Boards[1].m_leaf.Material.Color);
    }

    public void Dispose() => player.Dispose();
}
