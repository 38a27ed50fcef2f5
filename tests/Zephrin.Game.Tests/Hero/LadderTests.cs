/*
 * Sends the hero up and down ladders while tiles freeze ahead of him or taps interrupt him, and
 * checks that he can still be ordered on afterwards. His place on a ladder is followed through
 * mLadderState, which must be back at none, or at least out of the interrupted move, once he
 * rests. The constructor takes the stage and hero from the player that TrialTest has started.
 */
namespace Zephrin.Game.Tests;

/// <summary>The hero on ladders.</summary>
public sealed class LadderTests : TrialTest<ClimbingTrial>
{
    readonly Stage stage;
    readonly Personaje hero;

    public LadderTests() => (stage, hero) = (trial.Stage, player.Hero);

    [Theory]
    [InlineData('b', 'r', 'T')]
    [InlineData('q', 'b', 'F')]
    public void A_frozen_floor_past_a_ladder_leaves_the_player_in_control(char from, char to, char edge)
    {
        player.Walk(stage[from]);
        // Every neighbour of the ladder's edge is frozen except the ladder itself, so he can reach
        // the edge but not step off it. The array is kept to thaw the same tiles later.
        var barred = stage[edge].BaldosasEnContacto.Where(tile => !tile.isHandLadder).ToArray().Frozen();
        player.Walk(stage[to]);
        Assert.Equal(stage[edge], hero.actualTile);
        Assert.NotEqual(Personaje.ladderstate.topexit, hero.mLadderState);

        // He goes back by the ladder, not through the air.
        player
            .Tap(stage[from])
            .Until(() => hero.mLadderState == Personaje.ladderstate.climbing, seconds: 3)
            .UntilRest();
        Array.ForEach(barred, tile => tile.unfreeze());
        player.Walk(stage[to]);
        Assert.Equal((stage[to], Personaje.ladderstate.none), (hero.actualTile, hero.mLadderState));
    }

    [Theory]
    [InlineData(Personaje.ladderstate.bottomexit)]
    [InlineData(Personaje.ladderstate.topenter)]
    [InlineData(Personaje.ladderstate.climbing)]
    public void A_tile_that_freezes_in_mid_move_leaves_him_able_to_go_on(Personaje.ladderstate move)
    {
        player.Walk(stage['q']).Tap(stage['b']).Until(() => hero.mLadderState == move).Frames(10);
        // The first tile left on his route is the one he is heading for, ten frames into the move
        // under test.
        var ahead = hero.rutaAseguir[0];
        ahead.freeze();
        player.UntilRest();
        Assert.NotEqual(move, hero.mLadderState);
        ahead.unfreeze();
        player.Walk(stage['b']);
        Assert.Equal(stage['b'].Spot, hero.Transform.Position);
    }

    [Fact]
    public void No_run_of_impatient_taps_leaves_him_stuck()
    {
        // The fixed seed gives the same taps on every run, so a round that fails can be repeated.
        var dice = new SeededRandom(4);
        SenderoTile[] targets =
        [
            stage['H'],
            stage['b'],
            stage['p'],
            stage['q'],
            stage['r'],
            trial.Stairs,
            .. trial.Rungs,
        ];
        for (var round = 0; round < 25; round++)
        {
            for (var tap = 0; tap < 6; tap++)
                player.Tap(dice.Pick(targets)).Frames(dice.Range(0, 45));
            // The first five targets leave out the stairs and rungs, so each round ends on a
            // lettered tile.
            var goal = dice.Pick(targets[..5]);
            player.UntilRest().Walk(goal).Wait(0.3f);
            AssertNear(goal.Spot, hero.Transform.Position, 0.2f);
            Assert.True(
                hero.myAnim.IsIn(HeroState.Idle) && hero.myAnim.IsIn(HeroState.OffLadder, Personaje.LadderLayer),
                $"round {round}"
            );
        }
    }

    [Fact]
    public void His_body_never_jumps_on_the_way_up_or_down()
    {
        var hips = hero.Transform.Find("Model/Hips")!;
        var (last, longest) = (hips.Position, 0f);
        player.RunFrame = app =>
        {
            // The right side is worked out before either variable is assigned, so the distance is
            // taken from the previous frame's position to the new one.
            app.Step();
            (last, longest) = (hips.Position, MathF.Max(longest, Vector3.Distance(last, hips.Position)));
        };
        player.Walk(stage['r']).Walk(stage['H']);
        Assert.Equal(stage['H'], hero.actualTile);
        // The bound is on the longest move within one frame, over the whole climb and descent.
        Assert.InRange(longest, 0, 0.2f);
    }
}
