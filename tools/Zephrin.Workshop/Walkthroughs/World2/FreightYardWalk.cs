namespace Zephrin.Workshop;

/// <summary>The cube holds the hoist up for the stone box, and then the two change places.</summary>
public sealed class FreightYardWalk : Walkthrough<FreightYard>
{
    public static void FetchTheBoxDown(Player player, FreightYard level)
    {
        var (stage, hoist) = (level.Stage, level.Script.box_elevator);
        player.Step("Weigh the plate down").Take(level.Cube).SetDownOn(stage['P']).Until(() => level.HoistIsUp);
        player.Step("Load the box").Take(level.Box).SetDownOn(hoist).Expect(() => hoist.isUnderThisbox == level.Box);
        player.Step("Let it down").Take(level.Cube).SetDownOn(stage['c']).Until(() => level.HoistIsDown);
    }

    protected override void Walk(Player player, FreightYard level)
    {
        var stage = level.Stage;
        FetchTheBoxDown(player.UntilControl(), level);
        player.Step("Unload it").Take(level.Box).SetDownOn(stage['k']);
        player.Step("Load the cube").Take(level.Cube).SetDownOn(level.Script.box_elevator);
        player.Step("Send it up").Take(level.Box).SetDownOn(stage['P']).Until(() => level.HoistIsUp);
        player.Step("Open the door").Take(level.Cube).SetDownOn(stage['s']).Until(() => level.Door.Openness > 0.99f);
        player.Wait(3).Step("Leave").Tap(stage['D']).UntilNextLoad();
    }
}
