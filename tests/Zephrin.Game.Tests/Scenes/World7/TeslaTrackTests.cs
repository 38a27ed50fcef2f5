/*
 * Works the lift's lever, waits until the block on it can be moved, and checks which way the hero
 * faces once he has taken it.
 */
namespace Zephrin.Game.Tests;

/// <summary>The tesla hall's block and its lift.</summary>
public sealed class TeslaTrackTests
{
    [Fact]
    public void He_holds_the_block_beyond_him_as_he_takes_it_off_its_lift()
    {
        using var player = Player.In(out TeslaTrack track);
        var block = track.Script.cube_blockBox;
        player.UntilControl().UntilRest().Work(track.ElevatorLever).Until(() => block.canBeMoved).Take(block);
        AssertBackToTheCamera(player.Hero.Transform);
    }
}
