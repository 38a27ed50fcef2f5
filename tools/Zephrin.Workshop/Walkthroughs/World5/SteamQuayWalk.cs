/*
 * Plays the steam quay from the two valves to the boat. FreeTheCube has to finish first, because
 * Walk can take the cube only once it can be moved; the turbine lift then brings it down to where
 * he carries it to the sensor.
 */
namespace Zephrin.Workshop;

/// <summary>The first scene of world 5.</summary>
public sealed class SteamQuayWalk : Walkthrough<SteamQuay>
{
    /// <summary>Ends with both valves shut and the cube down on its tile, free to be carried.</summary>
    public static void FreeTheCube(Player player, SteamQuay quay)
    {
        var cube = quay.Script.cubeLight;
        player.UntilControl().Step("Shut the valve by the ladder").Turn(quay.LadderValve, -400);
        // One valve alone must shut its vent yet leave the cube held, which shows that the second
        // is what frees it.
        player.Expect(() => !quay.LadderVent.isOn && cube.thisRigidBody.IsKinematic && !cube.canBeMoved);
        player.Step("Shut the one on the wharf, and the spout blows at full strength").Turn(quay.WharfValve, -400);
        player.Until(() => cube.canBeMoved).Picture("The cube is down");
    }

    protected override void Walk(Player player, SteamQuay quay)
    {
        var (stage, cube) = (quay.Stage, quay.Script.cubeLight);
        FreeTheCube(player, quay);
        player.Step("Put it on the turbine lift").Take(cube).SetDownOn(quay.Turbine.Tiles[0]);
        player.Step("Climb down and send the lift down").Work(quay.Lever);
        // The lift must be down and he at rest before he reaches for the cube.
        player.Until(() => quay.Turbine.Slider.currentProgress < 0.01f).UntilRest();
        player.Step("Carry the cube to the sensor").Take(cube).SetDownOn(stage['s']);
        player.Until(() => !stage['D'].frozenWayPoint).Step("Board the boat").Tap(quay.Exit).UntilNextLoad();
    }
}
