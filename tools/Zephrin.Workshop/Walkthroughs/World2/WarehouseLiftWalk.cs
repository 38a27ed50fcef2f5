/*
 * Works the lift between its four resting places, by the lever and by the hero's own weight on the
 * plate at 'P'. The box rides down to fill the gap, then the cube rides up and opens the door from
 * 's'.
 */
namespace Zephrin.Workshop;

/// <summary>The box comes down by the lift and fills the gap; the cube goes up by it, and the hero by the ladder.</summary>
public sealed class WarehouseLiftWalk : Walkthrough<WarehouseLift>
{
    public static void OpenTheDoor(Player player, WarehouseLift level)
    {
        var stage = level.Stage;
        player.UntilControl().Step("Call the lift").Work(level.Lever);
        player.Until(() => level.LiftRestsAt(_C2S3_Controlador.AboveBlocker));
        player.Step("Stand on the plate").Walk(stage['P']).Until(() => level.LiftRestsAt(_C2S3_Controlador.Bottom));
        player.Step("Fill the gap").Take(level.Box).SetDownOn(stage['O']);
        // The lift is still at the bottom from the step before, so the cube can be loaded there
        // before the lever sends it up to the blocker.
        player.Step("Load the cube").Take(level.Cube).SetDownOn(level.Lift.Tiles[2]);
        player.Work(level.Lever).Until(() => level.LiftRestsAt(_C2S3_Controlador.BelowBlocker));
        // The lift has stopped below the blocker. His weight draws the bolts back, and he must
        // stay on the plate until it reaches the top.
        player.Step("Be the weight").Walk(stage['P']).Until(() => level.Script.meca_blocker.currentProgress < 0.01f);
        player.Picture("The plate holds the bolts back").Until(() => level.LiftRestsAt(_C2S3_Controlador.Top));
        player.Step("Climb after it").Take(level.Cube).SetDownOn(stage['s']);
        player.Until(() => level.Door.Openness > 0.99f).Wait(3);
    }

    protected override void Walk(Player player, WarehouseLift level)
    {
        OpenTheDoor(player, level);
        player.Step("Leave by the door").Tap(level.Stage['D']).UntilNextLoad();
    }
}
