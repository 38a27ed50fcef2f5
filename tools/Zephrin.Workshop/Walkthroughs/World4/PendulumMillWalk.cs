/*
 * Plays the pendulum mill by trading a cube and a stone box between the plate and the belt. Crank
 * moves whatever lies on the belt, and Walk calls it three times: for the box, for the unlit cube,
 * and for the cube once lit.
 */
namespace Zephrin.Workshop;

/// <summary>The cube holds the stopper for the stone box, and then the box holds it for the cube.</summary>
public sealed class PendulumMillWalk : Walkthrough<PendulumMill>
{
    /// <summary>He takes the crank and turns it, clockwise or the other way, until the condition holds.</summary>
    public static void Crank(Player player, PendulumMill mill, Func<bool> until, int way = 1)
    {
        // At most 150 strokes of 24 degrees, 3600 degrees or ten turns, so a condition that stays
        // false can't hold the loop for ever.
        const int MostStrokes = 150;
        const float Stroke = 24;
        var wheel = mill.Crank.Mechanism;
        player.Work(mill.Crank).GrabRim(wheel);
        for (var strokes = 0; strokes < MostStrokes && !until(); strokes++)
            player.Circle(wheel, Stroke * way);
        // The loop also ends when the strokes run out, so the condition is checked once more.
        player.Release().Expect(until);
    }

    protected override void Walk(Player player, PendulumMill mill)
    {
        var script = mill.Script;
        var (cube, block, landing) = (script.cube_lightbox, script.cube_blockbox, script.tile_closetToBelt);
        player.UntilControl().UntilRest().Step("Weigh the plate down with the cube");
        // He may start with the cube already in hand, and then there is nothing to take.
        if (player.Hero.movingBox != cube)
            player.Take(cube);
        player.SetDownOn(mill.Plate).Step("Crank the box off the belt");
        Crank(player, mill, () => block.closestWaypoint == landing);

        player.Wait(1).Step("Change the cube for the box");
        player.Take(cube).SetDownOn(script.base_boxBelt).Take(block).SetDownOn(mill.Plate);
        player.Step("Crank the cube onto the charger");
        // X falls as the cube nears: with the charger at 4, cranking stops below 4.1.
        Crank(player, mill, () => cube.Transform.Position.X < script.chargerTesla.Transform.Position.X + 0.1f);

        player
            .Step("Hoist the laser")
            .Work(mill.Lever)
            .Until(() => script.chargerTesla.isOn && cube.isLighten)
            .Wait(1.5f);
        player.Step("Crank the lit cube off the belt");
        Crank(player, mill, () => cube.closestWaypoint == landing);
        player.Wait(1).Take(cube).Step("Carry it back to the centre").Tap(mill.Exit).UntilNextLoad();
    }
}
