/*
 * Plays the glass cabin in two parts. FreeTheBlock rams the glass twice, and Walk sets the freed
 * block on the plate, waits for the power, and presses the button until the switch stands at
 * FinalWay and the last lamp is on.
 */
namespace Zephrin.Workshop;

/// <summary>Two blows free the block; on the plate it starts the dynamo, and the button steps the board to the last lamp.</summary>
public sealed class GlassCabinWalk : Walkthrough<GlassCabin>
{
    public static void FreeTheBlock(Player player, GlassCabin cabin)
    {
        var script = cabin.Script;
        player.UntilControl().UntilRest().Step("Ram the glass cabin");
        player.Slide(cabin.Ram, 1).Until(() => script.alreadyHitGlass).Wait(0.5f).Step("It cracks");
        // The ram still stands at 1 after the first blow, so it is drawn back to 0 to strike
        // again.
        player
            .Slide(cabin.Ram, 0)
            .Slide(cabin.Ram, 1)
            .Until(() => script.glass_hasBeenBroken)
            .Wait(1.5f)
            .Step("It bursts");
    }

    protected override void Walk(Player player, GlassCabin cabin)
    {
        var script = cabin.Script;
        FreeTheBlock(player, cabin);
        player.Step("Set the block on the plate").Take(script.cube_block_ariete).SetDownOn(cabin.Plate);
        player.Until(() => script.energyOrigin.isOn).Wait(1).Step("The dynamo runs");
        // Tested before each press, so the button is left alone if the switch already stands at
        // FinalWay.
        while (script.switch_arietePhase.currentConnection != cabin.FinalWay)
        {
            // Kept so that the wait can tell this press's change from the connection it started
            // with.
            var before = script.switch_arietePhase.currentConnection;
            player
                .Work(cabin.Button)
                .Until(() => script.switch_arietePhase.currentConnection != before, seconds: 3)
                .Wait(1);
        }
        player.Until(() => script.final_circuitNode.isOn).Wait(1).Step("The last lamp is lit");
        player.Step("Back to the centre").Tap(cabin.Exit).UntilNextLoad();
    }
}
