/*
 * Plays the kiln yard in three legs that share one box and one cube. FetchAndCharge must run
 * first, since CrossAndPower picks both up where it left them, on 'C' and 'P'. Walk then aims the
 * laser with two sliders and leaves.
 */
namespace Zephrin.Workshop;

/// <summary>The first scene of world 4.</summary>
public sealed class KilnYardWalk : Walkthrough<KilnYard>
{
    /// <summary>Ends with the cube lit on the charger, and the stone box on the charger's plate.</summary>
    public static void FetchAndCharge(Player player, KilnYard level)
    {
        var (stage, box, cube) = (level.Stage, level.Script.cube_block, level.Script.cube_light);
        player.UntilControl().UntilRest().Step("A box on the plate keeps the lift up").Take(box).SetDownOn(stage['L']);
        player.Until(() => level.Lift.Slider.currentProgress > 0.99f);
        player.Step("Bring the cube aboard").Take(cube).SetDownOn(level.Lift.Tiles[5]);
        // He holds the box while the lift sinks with the cube aboard, and sets it down only when
        // progress is under 0.01.
        player.Take(box).Until(() => level.Lift.Slider.currentProgress < 0.01f).SetDownOn(stage['P']);
        player.Step("Charge it").Take(cube).SetDownOn(stage['C']).Until(() => cube.isLighten);
    }

    /// <summary>Ends with the lit cube on its sensor.</summary>
    public static void CrossAndPower(Player player, KilnYard level)
    {
        var (stage, box, cube) = (level.Stage, level.Script.cube_block, level.Script.cube_light);
        player.Step("The fence would put it out: leave it in the cradle").Take(cube).SetDownOn(level.Cradle.Tiles[0]);
        player.Take(box).SetDownOn(stage['R']).Step("Take the ferry");
        // Both the ferry's arrival and his control are needed before he can work the lever.
        player.Until(() => level.Ferry.Slider.currentProgress > 0.99f).UntilControl();
        player.Step("Call the cradle").Work(level.Lever).Until(() => level.Cradle.Slider.currentProgress > 0.99f);
        // Walk slides SweepSlider right after this, so the wait lasts until it can be moved.
        player.Take(cube).SetDownOn(stage['s']).Until(() => level.SweepSlider.CanBeMoved);
    }

    protected override void Walk(Player player, KilnYard level)
    {
        FetchAndCharge(player, level);
        CrossAndPower(player, level);
        player
            .Step("Aim the laser at the eye")
            .Slide(level.SweepSlider, KilnYard.TargetLane)
            .Slide(level.HeightSlider, KilnYard.TargetHeight);
        // Tile 'X' has to be unfrozen before he taps 'D', or he would set off with the way still
        // barred.
        player.Until(() => !level.Stage['X'].frozenWayPoint).Step("Leave").Tap(level.Stage['D']).UntilNextLoad();
    }
}
