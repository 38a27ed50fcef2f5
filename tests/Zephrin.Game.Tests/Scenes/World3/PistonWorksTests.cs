/*
 * Plays the piston works by hand and reads the scene script's progress values and flags to see
 * what gave way. The tests that need the scene at rest begin with Arrive, which waits until he is
 * ashore; the last one taps during the opening itself and so loads the scene without that wait.
 * The order of the winds in a chain matters, because where one wheel has been left decides how far
 * another part can travel.
 */
namespace Zephrin.Game.Tests;

/// <summary>The wrong ways through the piston works.</summary>
public sealed class PistonWorksTests
{
    const float Out = PistonWorksWalk.Out,
        In = PistonWorksWalk.In;

    [Fact]
    public void The_table_and_the_ram_hold_each_other_back_and_the_launcher_waits()
    {
        using var player = Arrive(out var level);
        var script = level.Script;
        player.SetDownOn(level.Aside).Tap(script.finalLauncher).Wait(1);
        Assert.False(script.busyForCentinela);

        // With the ram not yet wound in, winding the table out has no effect: the piston stays at
        // zero and the drop tile stays frozen.
        player.Wind(level.TableWheel, Out);
        Assert.True(script.meca_piston2.currentProgress < 0.001f && script.tile_drophole.frozenWayPoint);

        // Winding the ram in first lets the table go out, which thaws the drop tile. The table
        // then stands in the ram's way, so the ram's last wind ends at 0.5 instead of at either
        // end.
        player.Wind(level.RamWheel, In).Wind(level.TableWheel, Out).Wind(level.RamWheel, Out);
        Assert.Equal(0.5f, script.meca_piston3.currentProgress, tolerance: 0.001f);
        Assert.False(script.tile_drophole.frozenWayPoint);
    }

    [Fact]
    public void A_cube_that_misses_the_drawer_starts_the_scene_again()
    {
        using var player = Arrive(out var level);
        player.LoadTable(level).Wind(level.TableWheel, In);

        // The scene reloads as a result of this turn, so the test waits for the next load straight
        // after it.
        player.Work(level.RamWheel).Turn(level.RamWheel.Mechanism, Out).UntilNextLoad();

        // The same scene name shows a restart rather than a move onwards, and the lost cube must
        // not count as finishing world 3.
        Assert.Equal(level.Name, player.Scene);
        Assert.False(level.Script.cubeHasAlreadyFallen || GameData.current.HasCompleted(3));
    }

    [Fact]
    public void A_cube_that_was_only_nudged_rides_up_again_and_can_be_taken_back()
    {
        using var player = Arrive(out var level);
        var cube = level.Script.cube_light;
        // Seven tenths of a full wind stops the ram short, so the cube is pushed part of the way
        // and not over the edge. The range below proves both that it moved and that it did not go
        // too far.
        player.LoadTable(level).Wind(level.TableWheel, In).Wind(level.RamWheel, Out * 0.7f);
        Assert.InRange(cube.Transform.Position.X, 0.2f, 0.8f);

        player.Wind(level.RamWheel, In).Wind(level.TableWheel, Out);
        // A cube's position is its centre, half a unit above the spot of the tile it stands on.
        AssertNear(level.Script.tile_drophole.Spot + Vector3.Up / 2, cube.Transform.Position, 0.01f);
        player.Take(cube).SetDownOn(level.Aside);
    }

    [Fact]
    public void The_cube_stays_on_the_drawer_while_the_table_moves_and_falls_freely_into_the_well()
    {
        using var player = Arrive(out var level);
        var (script, cube) = (level.Script, level.Script.cube_light);
        player.LoadTable(level).Wind(level.TableWheel, In).Wind(level.DrawerWheel, Out).Wind(level.RamWheel, Out);
        // Taken once the ram has pushed the cube onto the drawer, so that the comparison after the
        // next two winds shows whether the moving table dragged it along.
        var caught = cube.Transform.Position;

        player.Wind(level.RamWheel, In).Wind(level.TableWheel, Out);
        AssertNear(caught, cube.Transform.Position, 0.05f);
        // At eight tenths the drawer has let go of the cube but the fall is not yet recorded. Both
        // flags must be false: not fallen, and not kinematic, so physics is moving it.
        player.Wind(level.DrawerWheel, In * 0.8f);
        Assert.False(script.cubeHasAlreadyFallen || cube.thisRigidBody.IsKinematic);

        player
            .Work(level.DrawerWheel)
            .Turn(level.DrawerWheel.Mechanism, In)
            .Until(() => script.finalLauncher.isAlreadyOn);
        Assert.True(script.final_Sensor.IsServed && script.tile_drophole.frozenWayPoint);
        Assert.Equal(0, script.meca_piston2.currentProgress, tolerance: 0.01f);
        Assert.Equal(1, script.meca_piston3.currentProgress, tolerance: 0.01f);
    }

    [Fact]
    public void Taps_all_through_the_opening_leave_neither_him_nor_the_cube_on_the_footbridge()
    {
        // Twelve seeds give twelve repeatable tap sequences, each in a fresh player. The seed is
        // part of the wait's message, so a run that hangs can be played again.
        for (var seed = 1; seed <= 12; seed++)
        {
            using var player = Player.In(SceneNames.World3Third);
            var (script, dice) = (player.Level<PistonWorks>().Script, new SeededRandom(seed));
            var (bridge, tiles) = (script.mecaDes_Parasela, script.mecaDes_Parasela.GetAllInChildren<SenderoTile>());
            var hasCrossed = false;
            for (var taps = 0; taps < 150; taps++)
            {
                player.TapScreen(player.OnScreen(dice.Pick(tiles).Spot)).Frames(dice.Range(0, 5));
                // Gathered over the whole run, because the bridge is back at node 0 by the end.
                // Without it the test could pass on a bridge that never moved.
                hasCrossed |= bridge.initialNode == 1;
            }

            player
                .Until(() => bridge.initialNode == 0 && bridge.currentProgress < 0.01f, what: $"seed {seed}")
                .UntilRest();
            Assert.True(hasCrossed && script.cube_light.isMoving);
            Assert.DoesNotContain(player.Hero.actualTile, tiles);
        }
    }

    static Player Arrive(out PistonWorks level) => Player.In(out level).UntilAshore();
}
