/*
 * Plays the urn court from its opening picture to the next load. LightTheCube moves the cube by
 * way of urns 0 and 1 to the charger and gets it lit; Walk then raises urn 1 a second time to take
 * it back, and CrossOver leads to the sensor and the door.
 */
namespace Zephrin.Workshop;

/// <summary>Leave the cube on the dead charger, let it sink, cross to the plate, and come back for it.</summary>
public sealed class UrnCourtWalk : Walkthrough<UrnCourt>
{
    /// <summary>
    /// Returns once the urn's progress is above 0.99, so a slider that settles a hair under 1 still
    /// counts.
    /// </summary>
    public static Player Raise(Player player, UrnCourt level, int urn) =>
        player.Work(level.Levers[urn]).Until(() => level.Urns[urn].Slider.currentProgress > 0.99f);

    public static void LightTheCube(Player player, UrnCourt level)
    {
        var cube = level.Script.cube_movable;
        Raise(player.Step("Raise the cube"), level, 0).Step("Fetch it").Take(cube).SetDownOn(level.Yard);
        Raise(player, level, 1).Step("Leave it on the charger").Take(cube).SetDownOn(level.ChargerTile);
        // The flag is read once, here, so the cube must still be unlit before levers 2 and 3 are
        // worked.
        Raise(player.Expect(!cube.isLighten), level, 2).Step("Cross to the last lever");
        Raise(player, level, 3).Step("Stand on the plate").Walk(level.Plate).Until(() => cube.isLighten);
    }

    public static void CrossOver(Player player, UrnCourt level)
    {
        // The node's position is read before he walks, the camera's afresh at each check.
        var (script, view) = (level.Script, level.Script.CameraNodes[1].Position);
        player.Walk(level.Causeway[2]).Until(() => Vector3.Distance(script.mCamaraT.Position, view) < 1);
    }

    protected override void Walk(Player player, UrnCourt level)
    {
        var (script, cube) = (level.Script, level.Script.cube_movable);
        LightTheCube(player.Wait(3).Picture("Title").UntilControl(), level);
        player.Wait(2.5f).Picture("The pylons sink");
        Raise(player, level, 1).Take(cube).Step("Carry it over the pylons");
        CrossOver(player, level);
        player.Step("Set it on the sensor").SetDownOn(level.SensorTile).Until(() => script.finalsensor_alreadyOn);
        player.Wait(3).Step("Roll the door aside").Work(level.Wheel).Turn(level.Wheel.Mechanism, 300);
        player.Wait(1).Step("Leave").Tap(script.tile_finalDoor).UntilNextLoad();
    }
}
