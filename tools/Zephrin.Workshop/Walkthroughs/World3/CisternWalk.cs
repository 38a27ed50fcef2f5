/*
 * Solves the cistern with two cubes and two boxes: the first cube opens the gate from its dock,
 * the boxes hold the gate up, and the freed cube and a second one from the winch serve the two
 * bridge docks.
 */
namespace Zephrin.Workshop;

/// <summary>Prop the gate, so that its cube is free to raise a bridge.</summary>
public sealed class CisternWalk : Walkthrough<Cistern>
{
    protected override void Walk(Player player, Cistern level)
    {
        var script = level.Script;
        player.UntilControl().Step("Set the cube on the dock");
        player.Take(script.cube_one).SetDownOn(script.dock_origen).Until(() => level.Gate.Openness > 0.99f);
        // The gate must be fully open before the boxes go in, and both must be stacked before the
        // cube leaves its dock, since the cube is what holds the gate up until then.
        player.Step("Stack both boxes under the gate").Take(script.blocker1).SetDownOn(level.Seat);
        player.Take(script.blocker2).SetDownOn(script.blocker1);
        player.Step("Take the cube back").Take(script.cube_one).Wait(1);
        player.Step("Carry it through to the first dock").SetDownOn(script.dock_puente1);
        player.Step("Let the second cube down").Work(level.Winch).Turn(level.Winch.Mechanism, 360).Hold();
        player.Step("Raise the second bridge").Take(script.cube_two).SetDownOn(script.dock_puente2).Wait(3);
        player.Step("Cross").Tap(level.FarBank).Until(() => script.alreadeChangedCamera).Wait(4.8f);
        player.Picture("The way on").UntilNextLoad();
    }
}
