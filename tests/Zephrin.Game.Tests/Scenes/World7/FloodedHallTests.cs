/*
 * Checks the rules that tie the hall's overloads to its water: the coils conduct only after the
 * second flood, and an overload during a quake or after both floods changes nothing.
 * FloodedHallWalk.Overload brings the hall to a given stage, and the stages must come in order.
 */
namespace Zephrin.Game.Tests;

/// <summary>The wrong tries in the flooded hall.</summary>
public sealed class FloodedHallTests
{
    [Fact]
    public void The_coils_by_the_pylons_close_the_line_only_once_the_second_overload_has_flooded_the_basin()
    {
        using var player = Player.In(out FloodedHall hall);
        var script = hall.Script;
        // Pairs each coil with its stand by position in the two lists, so the line is complete but
        // for the water.
        foreach (var (coil, stand) in hall.Coils.Zip(hall.Stands))
            player.Take(coil).SetDownOn(stand);
        player.Wait(3);
        Assert.False(script.powerLineOn);

        FloodedHallWalk.Overload(player, hall, stage: 1).Wait(3);
        Assert.False(script.powerLineOn);
        FloodedHallWalk.Overload(player, hall, stage: 2).Until(() => script.powerLineOn, seconds: 3);
    }

    [Fact]
    public void Later_overloads_only_shake_the_hall_and_one_during_a_quake_raises_no_water()
    {
        using var player = Player.In(out FloodedHall hall);
        var script = hall.Script;
        player.Work(hall.Breaker).Until(() => script.doingShake);
        // Called directly in mid-quake, which must be ignored: the status and the elevator's node
        // both stay at 1 instead of going to 2.
        script.ShakeAndSpillWater();
        player.Until(() => !script.doingShake);
        Assert.Equal((1, 1), (script.puddle1_status, script.meca_puddleElevator1.initialNode));

        FloodedHallWalk.Overload(player, hall, stage: 2);
        player.Work(hall.Breaker).Wait(5);
        Assert.Equal((2, 2), (script.puddle1_status, script.meca_puddleElevator1.initialNode));
        // After the second flood the first set of triggers lies at -10, out of the way, and the
        // second set at 0 has taken its place.
        Assert.All(script.packTriggers_puddle_phase1, pack => Assert.Equal(-10, pack.LocalPosition.Y));
        Assert.All(script.packTriggers_puddle_phase2, pack => Assert.Equal(0, pack.LocalPosition.Y));
    }

    [Fact]
    public void He_holds_the_first_coil_beyond_him_as_he_takes_it_from_beside_the_breaker()
    {
        using var player = Player.In(out FloodedHall hall);
        FloodedHallWalk.Overload(player, hall, stage: 1).Take(hall.Coils[0]);
        AssertBackToTheCamera(player.Hero.Transform);
    }
}
