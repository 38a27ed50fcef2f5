/*
 * Plays one visit to the glass shaft, picked by the script's comesFrom. The first visit runs Fall
 * and leaves for a cube, the second brings a cube to the first sensor, and the last brings one to
 * the second sensor and bursts the orbs. The branches share one closing wait for the next load, so
 * each must end with the scene on its way out.
 */
namespace Zephrin.Workshop;

/// <summary>The centre of world 4, which the story passes through three times.</summary>
public sealed class GlassShaftWalk : Walkthrough<GlassShaft>
{
    /// <summary>From the bridge to the bottom of the shaft.</summary>
    public static void Fall(Player player, GlassShaft level)
    {
        var script = level.Script;
        player.UntilControl().Step("Cross the glass floor").Tap(level.FarBridge);
        player.Until(() => script.part0_shardsGlass.Active).Wait(0.6f).Step("It cracks");
        // The heights must go on falling, 30.5, 18, 10, 2.5: were 2.5 waited for first, the others
        // would already hold and their steps would pass at once.
        player.Until(() => HeightBelow(30.5f)).Step("It gives way");
        player.Until(() => HeightBelow(18)).Step("Time all but stops");
        player.Until(() => HeightBelow(10)).Step("Among the shards");
        player.Until(() => HeightBelow(2.5f)).Step("The water comes into sight");
        player.UntilControl().Until(() => script.meca_dock1.currentProgress > 0.99f);

        bool HeightBelow(float height) => script.persoT.Position.Y < height;
    }

    protected override void Walk(Player player, GlassShaft level)
    {
        var script = level.Script;
        player.UntilControl();
        switch (script.comesFrom)
        {
            case _C4S2_Controlador.comingFrom.part0:
                Fall(player, level);
                player.Step("The dock wants a cube: go and find one").Tap(level.FirstExit);
                break;
            case _C4S2_Controlador.comingFrom.part1:
                // The sensor's waypoint must be set by now, as the ! checks nothing at run time.
                player.Step("Bring the cube to the dock").SetDownOn(level.FirstSensor.waypointToFreeze!);
                player.Until(() => script.meca_cylinder1.currentProgress < 0.5f).Step("Ride the drum");
                player.Until(() => script.meca_dock2.currentProgress > 0.99f);
                player.Step("The second dock wants another").Tap(level.SecondExit);
                break;
            // Takes every value but part0 and part1, so a new one would land here too.
            default:
                player.Step("Bring the cube to the second dock").SetDownOn(level.SecondSensor.waypointToFreeze!);
                player
                    .Until(() => script.meca_finalCharger.currentProgress > 0.3f)
                    .Step("The heart rises into the rose");
                player.Launch(script.final_launcher).Wait(3).Step("Burst the orbs").BurstOrbs(script.final_launcher);
                break;
        }
        player.UntilNextLoad();
    }
}
