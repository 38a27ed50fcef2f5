/*
 * Works the ram against the glass and follows the shards and the block behind it. Sliding the ram
 * to 1 is a blow, and it must go back to 0 before the next. The shards are kinematic until the
 * second blow sets them loose, which also frees the block; GlassCabinWalk.FreeTheBlock does this
 * for the test that begins with the block.
 */
namespace Zephrin.Game.Tests;

/// <summary>The glass cabin gives way only to the ram, and breaks into real shards.</summary>
public sealed class GlassCabinTests
{
    [Fact]
    public void The_first_blow_cracks_the_cabin_the_second_scatters_its_shards_and_later_blows_do_nothing()
    {
        using var player = Player.In(out GlassCabin cabin);
        var script = cabin.Script;
        // Collected before the glass breaks, because the second blow takes the shards away from
        // this parent.
        var shards = script.glass_fragmentsParent.GetAllInChildren<Body>();

        player.Slide(cabin.Ram, 1).Wait(1);
        Assert.True(script.alreadyHitGlass && !script.glass_hasBeenBroken);
        Assert.False(script.cube_block_ariete.canBeMoved);
        Assert.All(shards, shard => Assert.True(shard.IsKinematic));
        // Resting places are stored in the same order as the shards, so that Zip below can measure
        // how far each one moved.
        var rest = shards.Select(shard => shard.Transform.Position).ToArray();

        player.Slide(cabin.Ram, 0).Slide(cabin.Ram, 1).Wait(4);
        Assert.True(script.glass_hasBeenBroken && script.cube_block_ariete.canBeMoved);
        Assert.All(shards, shard =>
            Assert.False(shard.IsKinematic || shard.Transform.Parent == script.glass_fragmentsParent)
        );
        // Pushed away from the cabin's middle, and lying on the deck or gone into the water.
        var spread = shards.Zip(rest).Select(pair => Vector3.Distance(pair.First.Transform.Position, pair.Second));
        Assert.True(spread.Average() > 0.3f, $"the shards moved {spread.Average()} on average");
        Assert.All(shards, shard => Assert.True(shard.Transform.Position.Y < 0.4f));

        player.Slide(cabin.Ram, 0).Slide(cabin.Ram, 1).Wait(1);
        // The third blow is not counted, so the total stays at 2.
        Assert.Equal(2, script.glass_receivedHits);
    }

    [Fact]
    public void Taking_the_freed_block_closes_the_cabin_floor_for_good_and_the_plate_holds_the_dynamo_on_only_under_it()
    {
        using var player = Player.In(out GlassCabin cabin);
        GlassCabinWalk.FreeTheBlock(player, cabin);
        var script = cabin.Script;
        player.Take(script.cube_block_ariete);
        Assert.True(script.tile_elevator.frozenWayPoint && script.tile_elevator.avoidBoxesHere);
        // The switch needs time to swing over, hence a wait of up to 5 seconds for the dynamo to
        // come on.
        player.SetDownOn(cabin.Plate).Until(() => script.energyOrigin.isOn, seconds: 5);
        // Off the plate, the switch swings back and the dynamo stops at once.
        player.Take(script.cube_block_ariete).Until(() => !script.energyOrigin.isOn, seconds: 2);
        Assert.Equal(0, script.mecaRotante_originSwitch.initialRotationDegree);
    }
}
