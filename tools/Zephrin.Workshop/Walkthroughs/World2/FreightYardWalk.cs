/*
 * Solves the yard by trading weights between the plate at 'P' and the hoist: a weight on the plate
 * sends the hoist up, and taking it off lets the hoist down. OpenTheDoor uses the cube as the
 * weight first, then the box, so that the cube can ride up.
 */
namespace Zephrin.Workshop;

/// <summary>The cube holds the hoist up for the stone box, and then the two change places.</summary>
public sealed class FreightYardWalk : Walkthrough<FreightYard>
{
    /// <summary>
    /// Needs the hoist up with the cube on the plate. Lifting the cube off to 'r' is what brings
    /// the box down.
    /// </summary>
    public static void LetTheBoxDown(Player player, FreightYard level)
    {
        var hoist = level.Script.box_elevator;
        player.Step("Load the box").Take(level.Box).SetDownOn(hoist).Expect(() => hoist.isUnderThisbox == level.Box);
        player.Step("Let it down").Take(level.Cube).SetDownOn(level.Stage['r']).Until(() => level.HoistIsDown);
    }

    public static void OpenTheDoor(Player player, FreightYard level)
    {
        var stage = level.Stage;
        player.Step("Weigh the plate down").Take(level.Cube).SetDownOn(stage['P']).Until(() => level.HoistIsUp);
        LetTheBoxDown(player, level);
        player.Step("Unload it").Take(level.Box).SetDownOn(stage['k']);
        player.Step("Load the cube").Take(level.Cube).SetDownOn(level.Script.box_elevator);
        player.Step("Send it up").Take(level.Box).SetDownOn(stage['P']).Until(() => level.HoistIsUp);
        // The box stays on the plate meanwhile, so the hoist is still up when he takes the cube
        // from it to 's'.
        player.Step("Open the door").Take(level.Cube).SetDownOn(stage['s']).Until(() => level.Door.Openness > 0.99f);
    }

    protected override void Walk(Player player, FreightYard level)
    {
        OpenTheDoor(player.UntilControl(), level);
        player.Wait(3).Step("Leave").Tap(level.Stage['D']).UntilNextLoad();
    }
}
