/*
 * Covers the fall down the glass shaft, which changes time scale, physics step and gravity for the
 * whole app, and the later visits from the two side scenes. The fall tests record those settings
 * first and compare them once it is over, even when he has asked to go home. The visits depend on
 * notes left in MySingleton or on a saved game, both of which must be written before the scene
 * loads again. Returning does this for the visit tests and hands out the newly loaded level.
 */
namespace Zephrin.Game.Tests;

/// <summary>The fall down the glass shaft, and the returns to it.</summary>
public sealed class GlassShaftTests
{
    const string FirstSide = SceneNames.World4FirstSide,
        SecondSide = SceneNames.World4SecondSide;

    [Fact]
    public void He_falls_in_slow_motion_among_the_shards_and_then_all_is_as_before()
    {
        using var player = Player.In(out GlassShaft level);
        var (app, script) = (player.App, level.Script);
        // Taken before the tap, as the fall alters these values and the last comparison needs the
        // untouched ones.
        var before = Settings();

        player.Tap(level.FarBridge).Until(() => script.persoT.Position.Y < 12);
        // Below height 12 he is in mid-fall: time runs at 0.08 and gravity is three times what it
        // was.
        Assert.Equal((0.08f, before.Gravity * 3), (app.Time.Scale, app.Physics.Gravity));
        var near = script.part0_shardsGlassesRB.Count(shard =>
            Vector3.Distance(shard.Transform.Position, script.persoT.Position) < 9
        );
        // More than half of the shards must be within 9 units of him. The division drops any
        // remainder, so of 41 shards at least 21 have to be near.
        Assert.True(near > script.part0_shardsGlassesRB.Count / 2);
        player.OnScreen(script.persoT.Position);

        player.UntilControl().Until(() => script.meca_dock1.currentProgress > 0.99f);
        Assert.Equal(before, Settings());
        Assert.Empty(script.mCamara.ScreenPasses);
        Assert.False(script.mCamara.Require<MotionBlur>().Enabled);
        Assert.Same(script.part0_freefallTile_end, player.Hero.actualTile);

        (float, float, Vector3 Gravity, float) Settings() =>
            (app.Time.Scale, app.Time.PhysicsStep, app.Physics.Gravity, script.mCamara.OrthographicSize);
    }

    [Fact]
    public void Going_home_on_the_brink_leaves_neither_slow_time_nor_heavy_gravity_behind()
    {
        using var player = Player.In(out GlassShaft level);
        var (app, script) = (player.App, level.Script);
        var before = (app.Time.Scale, app.Time.PhysicsStep, app.Physics.Gravity);

        // Home is pressed after the tap that starts the fall but before time slows. The wait for a
        // scale under 0.1 proves that the slow motion began all the same, so there is something to
        // restore on the way out.
        player.Tap(level.FarBridge).Click(script.button_Show!);
        player.Click(script.button_Home!).Until(() => app.Time.Scale < 0.1f);
        player.UntilScene(Story.Hub, seconds: 90);

        Assert.Equal(before, (app.Time.Scale, app.Time.PhysicsStep, app.Physics.Gravity));
    }

    [Theory]
    [InlineData(FirstSide, _C4S2_Controlador.comingFrom.part1, SecondSide)]
    [InlineData(SecondSide, _C4S2_Controlador.comingFrom.part2, Story.Hub)]
    public void A_saved_game_resumes_at_the_door_of_the_side_he_finished_with_a_lit_cube(
        string side,
        _C4S2_Controlador.comingFrom entrance,
        string next
    )
    {
        using var player = Player.In(out GlassShaft _);
        // The first side is marked in both rows. For the first row the two assignments hit the
        // same key, and for the second they leave both sides completed, as they would be in play.
        GameData.current.dicc_ScenesCompleted[FirstSide] = GameData.current.dicc_ScenesCompleted[side] = 1;
        // Saving has to come before Restart, which picks the game up from what was saved.
        SaveLoad.Save();

        var script = player.Restart().UntilScene(SceneNames.World4Centre).UntilControl().Level<GlassShaft>().Script;
        Assert.Equal(entrance, script.comesFrom);
        Assert.True(player.Hero.movingBox is LightBox { isLighten: true });

        new GlassShaftWalk().Play(player);
        Assert.Equal(next, player.Scene);
        // World 4 is complete in the second row alone, where finishing the centre leads to the
        // hub; after the first side the walk goes on to the second.
        Assert.Equal(next == Story.Hub, GameData.current.HasCompleted(4));
    }

    [Theory]
    [InlineData(FirstSide, CubeErrandScript.NoCube)]
    [InlineData(FirstSide, CubeErrandScript.DarkCube)]
    [InlineData(SecondSide, CubeErrandScript.NoCube)]
    [InlineData(SecondSide, CubeErrandScript.DarkCube)]
    public void Without_a_lit_cube_no_drum_rises_and_he_can_go_back_with_what_he_brought(string side, int cube)
    {
        using var player = Returning(side, cube, out var level);
        var (sensor, exit) =
            side == FirstSide ? (level.FirstSensor, level.FirstExit) : (level.SecondSensor, level.SecondExit);
        // The pattern is false for empty hands as well as for a lit cube, so one comparison serves
        // both rows.
        Assert.Equal(cube == CubeErrandScript.DarkCube, player.Hero.movingBox is LightBox { isLighten: false });

        // A dark cube is left on the sensor for three seconds, time enough for a reaction to show,
        // and then taken back. With no cube he stands on the same tile himself.
        if (player.Hero.movingBox is { } carried)
            player.SetDownOn(sensor.waypointToFreeze!).Wait(3).Take(carried);
        else
            player.Walk(sensor.waypointToFreeze!);
        player.Tap(exit).Until(() => level.Script.busyLoadingAsyncScene);

        // Checked as soon as loading begins: the note for the side scene must name the same cube
        // state that he arrived with.
        Assert.Equal(cube, MySingleton.GetIntNumber(SceneNotes.CubeFromCentre));
        player.UntilScene(side);
    }

    [Fact]
    public void He_holds_the_first_lit_cube_beyond_him_as_he_sets_it_on_its_dock_and_rides_the_drum()
    {
        using var player = Returning(FirstSide, CubeErrandScript.LitCube, out var level);
        player.SetDownOn(level.FirstSensor.waypointToFreeze!);
        AssertBackToTheCamera(player.Hero.Transform);
        player.Until(() => level.Script.meca_cylinder1.currentProgress < 0.01f);
        // His tile belongs to the drum's own hierarchy, so he moves along with it.
        Assert.True(player.Hero.actualTile.Transform.IsWithin(level.Script.meca_cylinder1.Transform));
    }

    [Fact]
    public void With_the_cube_lit_he_can_neither_leave_nor_miss_the_drum()
    {
        using var player = Returning(SecondSide, CubeErrandScript.LitCube, out var level);
        var script = level.Script;
        player.Walk(level.SecondExit).Wait(1);
        // With a lit cube in hand the exit starts no loading, unlike in the test above.
        Assert.False(script.busyLoadingAsyncScene);

        player.Tap(level.SecondSensor.waypointToFreeze!).Hold();
        var porch = player.OnScreen(script.partII_goToTile.Spot);
        // Taps the same point of the screen, worked out once beforehand, for as long as the dock
        // stays at node 1. The limit of 60 seconds since the load keeps a stuck dock from looping
        // forever.
        while (script.meca_dock2.initialNode == 1 && player.App.Time.SinceSceneLoad < 60)
            player.TapScreen(porch);
        player.Until(() => script.meca_finalCharger.initialNode == 1);
        // Despite all those taps he has to be on the drum when the final charger moves.
        Assert.True(player.Hero.actualTile.Transform.IsWithin(script.meca_cylinder2.Transform));
    }

    /// <summary>In the centre, with the word that a side scene leaves for it.</summary>
    static Player Returning(string side, int cube, out GlassShaft level)
    {
        var player = Player.In(out GlassShaft first);
        // Both notes must be in place before the reload, because the scene reads them as it
        // starts. The level handed out comes from the second load; the first one is used up by
        // then.
        MySingleton.SetString(SceneNotes.ComesFromSceneFaked, side);
        MySingleton.SetIntNumber(SceneNotes.CubeToCentre, cube);
        first.Script.ReloadScene();
        level = player.UntilNextLoad().UntilControl().Level<GlassShaft>();
        return player;
    }

    [Fact]
    public void The_pond_crystals_keep_still_and_only_those_in_no_colour_that_means_something_cast_light()
    {
        using var player = Player.In(out GlassShaft level);
        player.Frames(2);
        var clumps = SceneObject.FindAll<MeshRenderer>().Where(piece => piece.Object.Name == "Crystals").ToArray();
        // The exact count matters: Assert.All passes on an empty list, so a renamed object would
        // otherwise go unnoticed.
        Assert.Equal(4, clumps.Length);
        Assert.All(clumps, clump =>
        {
            var glow = clump.GetInChildren<SpriteRenderer>()!.Color;
            Assert.Null(clump.Get<EndlessPulse>());
            Assert.True(Hues.Apart(glow, Colors.Pink) > 30, $"{glow} passes for the pink of what is closed");
            // Clumps that cast light are held to a stricter rule than the rest: their hue must
            // keep its distance from four colours, not from pink alone.
            if (clump.GetInChildren<Light>() is not null)
                Assert.All((Color[])[Colors.Amber, Colors.Cyan, Colors.Pink, Colors.Live], meaning =>
                    Assert.True(Hues.Apart(glow, meaning) > 30, $"{glow} lights the pond in {meaning}")
                );
        });
    }
}
