/*
 * Opens the roof's door twice: by the lever, after which it shuts again, and then for good enough
 * to leave by moving the plug to the door's socket.
 */
namespace Zephrin.Workshop;

/// <summary>The lever's moment, the box off the catwalk, and the plug from one socket to the other.</summary>
public sealed class TankRoofWalk : Walkthrough<TankRoof>
{
    public static void PlugInTheDoor(Player player, TankRoof level)
    {
        var socket = level.Script.plug_sensor;
        player.Step("Clear the catwalk").Take(level.Box).SetDownOn(level.Stage['k']);
        player.Step("Pull the plug").Take(level.Plug).Walk(level.Stage['s']);
        player.Step("Plug in the door").SetDown().Until(() => socket.IsServed && level.Door.Openness > 0.99f);
    }

    protected override void Walk(Player player, TankRoof level)
    {
        player.Wait(3).Picture("Title").UntilControl().Wait(2);
        player.Step("Try the lever").Work(level.Lever).Until(() => level.Door.Openness > 0.9f);
        // Waiting for the door to shut means that the opening seen in PlugInTheDoor comes from the
        // plug and not from the lever.
        player.Step("It does not last").Until(() => level.Door.Openness < 0.01f);
        PlugInTheDoor(player, level);
        player.Wait(3).Step("Leave").Tap(level.Stage['D']).UntilNextLoad();
    }
}
