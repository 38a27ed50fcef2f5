/*
 * Drives the magnet gorge and checks the car's motion, the choice of end when both magnets pull,
 * the single count of a finished scene, and how the hero holds the cube. Tests act through taps
 * and the shared MagnetGorgeWalk steps where the route matters, and write to the script or send it
 * messages where an exact state or a repeated event is needed. The car's place runs from 0 to 1,
 * and its speed is signed towards those ends.
 */
namespace Zephrin.Game.Tests;

/// <summary>The car between the magnets, and the way out of the gorge.</summary>
public sealed class MagnetGorgeTests
{
    [Fact]
    public void The_car_runs_to_whichever_magnet_pulls_and_rests_at_the_end_without_leaving_its_track()
    {
        using var player = Player.In(out MagnetGorge gorge);
        var script = gorge.Script;
        player.UntilControl().UntilRest();
        // The extremes start at the wrong ends, lowest at 1 and highest at 0, so they can only
        // become 0 and 1 if the car is really seen there.
        var (lowest, highest, fastest) = (1f, 0f, 0f);
        void Watch(Func<bool> until)
        {
            // The limit of 600 frames ends the watch without failing. A car that never arrives is
            // caught by the assertions after both runs.
            for (var frame = 0; frame < 600 && !until(); frame++)
            {
                player.Frames(1);
                (lowest, highest) = (MathF.Min(lowest, script.carLerpPos), MathF.Max(highest, script.carLerpPos));
                fastest = MathF.Max(fastest, script.carCurrentSpeed);
            }
        }
        player.Tap(gorge.Stage['p']);
        // Waiting for zero speed as well as place 0 lets the car come to rest before the other
        // magnet is tried.
        Watch(() => script.carLerpPos == 0 && script.carCurrentSpeed == 0);
        player.UntilRest().Tap(gorge.Car[1]);
        Watch(() => script.carLerpPos == 1);
        // An exact match proves both that the car reached each end and that it went past neither
        // in any watched frame.
        Assert.Equal((0f, 1f), (lowest, highest));
        Assert.InRange(fastest, 0.5f, 1);
        player.UntilRest().Walk(gorge.Stage['q']).Wait(5);
        Assert.Equal(1, script.carLerpPos);
    }

    [Theory]
    [InlineData(0.5f, -0.5f)]
    [InlineData(0.6f, 0.5f)]
    [InlineData(0.2f, -0.5f)]
    public void With_both_magnets_on_the_car_heads_at_half_speed_for_the_nearer_end(float place, float target)
    {
        using var player = Player.In(out MagnetGorge gorge);
        var script = gorge.Script;
        var plates = gorge.Stage.Surroundings.GetAllInChildren<BaldosaInterruptor>();
        player.UntilControl();
        // The place is set by hand and both plates are reported with no frame between, so the car
        // cannot drift before its target is read. At 0.6 it heads for 1 with a target of 0.5, at
        // 0.2 for 0 with -0.5, and the tie at 0.5 also goes to 0.
        script.carLerpPos = place;
        script.MessageOfBaldosaInterruptor(plates.First(plate => plate.identifiernum == 1), true, true);
        script.MessageOfBaldosaInterruptor(plates.First(plate => plate.identifiernum == 2), true, true);
        Assert.Equal(target, script.carTargetSpeed);
    }

    [Fact]
    public void A_second_step_into_the_last_trigger_counts_the_scene_once()
    {
        using var player = Player.In(out MagnetGorge gorge);
        var script = gorge.Script;
        player.UntilControl().UntilRest();
        MagnetGorgeWalk.LightCube(player, gorge);
        player.Take(gorge.Cube);
        MagnetGorgeWalk.Cross(player, gorge);
        player.SetDownOn(gorge.Stage['s']).Until(() => gorge.ExitLift.Slider.currentProgress > 0.99f);

        player.Tap(gorge.ExitLift.Tiles[0]).Until(() => script.busyMovingCamera);
        // The camera is already moving because of the first step, so this message is a repeat that
        // must not add to the count.
        script.MessageOfSensorGenericTrigger(script.persoT, _C8S2_Controlador.FinalTrigger, true, 0);
        player.UntilScene(SceneNames.World8Third);
        Assert.Equal(1, GameData.current.dicc_ScenesCompleted[SceneNames.World8Second]);
    }

    [Fact]
    public void He_holds_the_lit_cube_beyond_him_as_he_takes_it_from_the_horn_s_line()
    {
        using var player = Player.In(out MagnetGorge gorge);
        player.UntilControl().UntilRest();
        MagnetGorgeWalk.LightCube(player, gorge);
        player.Take(gorge.Cube);
        AssertBackToTheCamera(player.Hero.Transform);
    }
}
