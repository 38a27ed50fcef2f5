/*
 * Plays a shadow and two totems through a simulated player and reads their fields to see what has
 * become walkable. Each test opens its own trial with Player.In, acts, and lets time pass so that
 * fades and movements can run before it asserts. The totem tests count the tiles whose waypoint is
 * not frozen, which is what an open tile means here.
 */
namespace Zephrin.Game.Tests;

/// <summary>Long shadows and totems.</summary>
public sealed class ShadowTests
{
    [Fact]
    public void The_stepping_stones_go_out_of_reach_every_time_the_shadow_hides()
    {
        using var player = Player.In(out ShadowTrial trial);
        var (stage, stones) = (trial.Stage, trial.Shadow.associatedWaypoints);
        player.Take(trial.Box);
        // The second round starts from what the first left behind, so stones that do not return to
        // the same spots are caught.
        for (var i = 0; i < 2; i++)
        {
            player.SetDownOn(stage['n']).Wait(0.6f);
            AssertNear(new(6, 3, 7), stones[0].Position, 0.02f);
            AssertNear(new(5, 3, 6), stones[1].Position, 0.02f);
            Assert.All(trial.Shadow.shadows, piece => Assert.Equal(1, piece.currentPercentage));

            player.Take(trial.Box).Walk(stage['H']);
            Assert.All(stones, stone => Assert.True(stone.Height > 40));
            Assert.All(trial.Shadow.shadows, piece => Assert.Equal(0, piece.currentPercentage));
        }
        player.Walk(stage['E']);
        // Either half is enough, so he may stop anywhere on the way; only a hero at X 7 or beyond
        // and at height 1 or above fails.
        Assert.True(player.Hero.Transform.Position.X < 7 || player.Hero.Transform.Position.Y < 1);
    }

    [Fact]
    public void A_box_has_no_shadow_outside_the_light_or_on_another_box_and_none_on_a_wall_too_far_off()
    {
        using var player = Player.In(out ShadowTrial trial);
        var shadow = trial.Shadow;
        Assert.False(shadow.showingShadow);

        // A box set straight on this tile casts a full shadow in the test above, so here it is the
        // crate beneath that prevents it.
        player.Take(trial.Crate).SetDownOn(trial.Stage['n']).Take(trial.Box).SetDownOn(trial.Crate).Wait(0.6f);
        Assert.False(shadow.showingShadow);

        shadow.maxDistanceForVertShadow = 3;
        player.Take(trial.Box).Walk(trial.Stage['H']).SetDownOn(trial.Stage['m']).Wait(0.6f);
        Assert.Equal([1f, 0], shadow.shadows.Select(piece => piece.currentPercentage));
        // One full piece out of two does not bring the stones down.
        Assert.True(shadow.associatedWaypoints[0].Height > 40);
    }

    [Fact]
    public void The_last_of_two_quick_fades_wins()
    {
        using var player = Player.In(out ShadowTrial trial);
        var piece = trial.Shadow.shadows[0];
        piece.FadeInShadow();
        player.Wait(0.5f);
        piece.FadeOutShadow();
        // Only four frames separate the two calls, so a fade-out that went on writing after the
        // new fade-in would leave the percentage or the alpha below 1.
        player.Frames(4);
        piece.FadeInShadow();
        player.Wait(0.5f);
        Assert.Equal(
            (1, 1),
            (piece.currentPercentage, piece.GetAllInChildren<MeshRenderer>().Single().Material!.Color.A)
        );
    }

    [Fact]
    public void A_plain_totem_opens_its_tiles_when_nearly_risen_and_closes_them_as_soon_as_it_sinks()
    {
        using var player = Player.In(out TotemTrial trial);
        var totem = trial.Plain;
        player.Work(trial.PlainButton).Until(() => totem.currentPercentage > 0.85f).Expect(() => Open(totem) == 0);
        player.Until(() => totem.currentPercentage > 0.93f).Expect(() => Open(totem) == 3).Wait(1);

        totem.SwitchState();
        // The tiles are shut here at a height above the one where they opened, so the direction of
        // travel counts and not the height alone.
        player
            .Until(() => totem.currentPercentage < 0.97f)
            .Expect(() => Open(totem) == 0)
            .Until(() => totem.currentPercentage < 0.5f);
        totem.SwitchState();
        player.Wait(0.3f).Expect(() => totem.currentPercentage is > 0.5f and < 0.7f).Until(() => Open(totem) == 3);
    }

    [Fact]
    public void A_laden_totem_opens_a_tile_for_itself_and_one_for_each_box_at_rest_on_it()
    {
        using var player = Player.In(out TotemTrial trial);
        var totem = trial.Laden;
        var column = totem.theTottem.Require<BoxMechanism>();
        player.Work(trial.PlainButton).Wait(3).Work(trial.LadenButton).Wait(3);
        Shows(1);
        // The box is already over the column but still in his hands, so it adds no tile until it
        // is set down.
        player.Take(trial.First).Tap(column).UntilRest().Expect(() => column.isUnderThisbox == trial.First);
        Shows(1);
        player.SetDown().Wait(0.2f);
        Shows(2);
        // The button takes away or gives back the totem's own tile and leaves one for each box: 2
        // becomes 1 with one box, and later 2 becomes 3 with two.
        player.Work(trial.LadenButton).Wait(3);
        Shows(1);
        player.Take(trial.Second).SetDownOn(trial.First).Wait(0.2f);
        Shows(2);
        player.Work(trial.LadenButton).Wait(3);
        Shows(3);

        void Shows(int cells)
        {
            Assert.Equal(cells, totem.shadowList[2].currentPercentage, 0.01f);
            Assert.Equal(cells, Open(totem));
        }
    }

    static int Open(ShadowTotem totem) => totem.tilesToManage.Count(tile => !tile.frozenWayPoint);
}
