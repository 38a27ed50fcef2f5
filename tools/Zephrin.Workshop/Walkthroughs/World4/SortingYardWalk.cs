/*
 * Plays the sorting yard, where belts carry the cube to its charge. Walk sets it on the pad,
 * SteerToCradle works the two switches until the cargo waits at the circuit's end, and Walk then
 * takes the lit cube to the exit.
 */
namespace Zephrin.Workshop;

/// <summary>The lit cube waits on the belt between, while the other two are turned round.</summary>
public sealed class SortingYardWalk : Walkthrough<SortingYard>
{
    /// <summary>A switch's nodes.</summary>
    public const int Back = 0,
        Stop = 1,
        Forward = 2;

    public static void SteerToCradle(Player player, SortingYard yard)
    {
        var cargo = yard.Cargo;
        player
            .Step("Turn the belts away from the furnaces")
            .Slide(yard.PairSwitch, Back)
            .Slide(yard.BetweenSwitch, Back);
        // Being on the lane isn't enough: the cargo must also be free of outside movement before
        // the belt is stopped.
        player.Until(() => cargo.currentBeltLane == yard.Between && !cargo.isExternallyMoved).Wait(0.3f);
        player.Slide(yard.BetweenSwitch, Stop).Step("Hold the lit cube, and turn the lower belt round");
        // BetweenSwitch leaves Stop last, or the cargo would move on before the lower belt had
        // turned.
        player.Slide(yard.PairSwitch, Forward).Slide(yard.BetweenSwitch, Back).Until(() => cargo.isWaitingAtCircuitEnd);
    }

    protected override void Walk(Player player, SortingYard yard)
    {
        var cube = yard.Script.cube_lightBox;
        player.Until(() => cube.isMoving).UntilRest().Step("Set the cube on the charger").SetDownOn(yard.Pad);
        SteerToCradle(player, yard);
        player.Until(() => cube.isLighten).Wait(3).Step("The cradle powers the charger").Take(cube);
        player.Step("Carry it back to the centre").Tap(yard.Exit).UntilNextLoad();
    }
}
