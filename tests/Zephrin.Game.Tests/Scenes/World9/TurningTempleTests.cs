/*
 * Plays the turning temple from its opening view to the last orbs, and then the way back through
 * the island to the ending. The cube, the lift and the crown depend on one another: gravity goes
 * off and on to bring the cube up onto the chest, the cube in the gap opens the way to the lift,
 * and the lift leads to the crown and the sanctuary. TurningTempleWalk carries a test to the stage
 * it needs, and messages or flags set on the script stand for events that play would not give at
 * that moment.
 */
namespace Zephrin.Game.Tests;

/// <summary>The wrong ways to the cube, the lift and the crown, and the timing of the end.</summary>
public sealed class TurningTempleTests
{
    [Fact]
    public void The_opening_picture_holds_him_the_court_and_the_temple_whole()
    {
        using var player = Player.In(out TurningTemple _).UntilControl().UntilRest();
        var hero = player.Hero.Transform.Position;
        // The court's corner nearest the camera, at the lake's edge.
        Vector3[] seen = [.. TurningTemple.TempleTops, new(-0.5f, 0, -0.5f), hero, hero + Vector3.Up * 1.9f];
        // He is checked at his feet and 1.9 above them, so a view that cuts off his head fails
        // too. The message names the point that fell outside.
        Assert.All(seen, point =>
            Assert.True(player.IsInView(player.Project(point)), $"{point} is out of the picture")
        );
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 0, false)]
    [InlineData(2, 2, false)]
    [InlineData(2, 1, false)]
    [InlineData(2, 0, true)]
    public void The_cube_lands_on_the_chest_only_if_it_floated_free_and_the_chest_came_back_under_it(
        int chestWhileWeightless,
        int chestWhenGravityReturns,
        bool landsOnChest
    )
    {
        using var player = Player.In(out TurningTemple temple).UntilControl();
        var (script, cube) = (temple.Script, temple.Script.cube_blockbox);
        // The chest starts at step 0, over the hole. It is moved once while gravity is off and
        // again before gravity returns, so 2 then 0 means two swipes away and two swipes back.
        MoveChest(player, temple, 0, chestWhileWeightless);
        player.Work(temple.GravityLever).Wait(6);
        // One step is not enough to clear the hole. Only the rows with 2 let the cube float up,
        // and those are left to the checks after gravity returns.
        if (chestWhileWeightless < 2)
            Assert.True(cube.Transform.Position.Y < 0.1f, "A cube under the chest, or beside it, stays in its hole.");
        MoveChest(player, temple, chestWhileWeightless, chestWhenGravityReturns);
        player.Work(temple.GravityLever).Wait(5);

        Assert.Equal(landsOnChest, cube.canBeMoved);
        Assert.Equal(landsOnChest, cube.Transform.Position.Y > HandKit.CartLid);
        // A chest that carries the cube can no longer be pushed, while one that missed it still
        // can.
        Assert.Equal(!landsOnChest, script.mecapersodes_cofre.CanBeMoved);
        // The tap is made in every case, so the failing rows also show that a cube left in the
        // hole cannot be taken.
        player.Tap(cube).Wait(3);
        Assert.Equal(landsOnChest, player.Hero.movingBox == cube);
    }

    [Fact]
    public void He_holds_the_cube_beyond_him_as_he_takes_it_off_the_chest()
    {
        using var player = Player.In(out TurningTemple temple);
        TurningTempleWalk.RaiseCube(player, temple);
        AssertBackToTheCamera(player.Hero.Transform);
    }

    [Fact]
    public void The_temple_turns_a_quarter_with_him_on_its_crown_and_the_lift_goes_back_down_for_good()
    {
        using var player = Player.In(out TurningTemple temple);
        var script = temple.Script;
        TurningTempleWalk.ReachSanctuary(player, temple);

        Assert.Equal((0f, 90f), (temple.Temple.minRotationLimit, temple.Temple.maxRotationLimit));
        Assert.Equal(90, temple.Temple.currentRotationDegree, 0.1f);
        var axis = temple.Temple.pivotCenter.Position;
        // His expected place is worked out from where he stood before the turn: the offset from
        // the pivot is turned by 90 degrees and added back. Had the temple turned without carrying
        // him, he would still be at the old point.
        var before = new Vector3(10, TurningTemple.Crown, 2) - axis;
        AssertNear(axis + Quaternion.Euler(0, 90, 0) * before, script.persoT.Position, 0.05f);
        // The tile he stands on must have turned with him, and he must still hang under the
        // temple's top, or his next walk would start from the wrong place.
        Assert.Same(temple.Entrance, player.Hero.actualTile);
        Assert.True(script.persoT.IsWithin(script.transform_top_Temple));

        player.Walk(temple.Sanctuary);
        Assert.True(script.topTempleAlreadyInside);
        Assert.False(script.tile_top_pasarela2.Object.ActiveInScene);
        player.Until(() => script.meca_elevator_column.currentProgress < 0.01f);
        Assert.NotEqual(Vector3.Zero, script.tile_Elevator.Require<BoxCollider>().Size);
    }

    [Fact]
    public void Gravity_switched_off_and_on_again_lifts_the_cube_out_of_the_gap_and_sets_it_back_so_that_the_lift_is_still_reached()
    {
        using var player = Player.In(out TurningTemple temple);
        var (script, gap) = (temple.Script, temple.Gap.waypointToFreeze!);
        TurningTempleWalk.RaiseCube(player, temple);
        player.SetDownOn(gap).Until(() => !gap.frozenWayPoint);

        // Waiting for the gap to close proves that the cube really left it. Only then does its
        // opening again show that the cube came back, and not that it never moved.
        player.Work(temple.GravityLever).Until(() => gap.frozenWayPoint, seconds: 5);
        player.Work(temple.GravityLever).Until(() => !gap.frozenWayPoint, seconds: 8);
        player.Walk(script.tile_Elevator);
        Assert.Same(script.tile_Elevator, player.Hero.actualTile);
    }

    [Fact]
    public void The_shortcut_to_the_second_phase_puts_him_on_the_lift_and_sends_it_up()
    {
        using var player = Player.In(SceneNames.World9);
        var script = player.Level<TurningTemple>().Script;
        // Set after the scene is open, so the script has to notice the flag while running. No
        // lever, chest or cube is touched on the way up.
        script.enableDebugToPhaseTwo = true;
        player.Until(() => script.meca_elevator_column.currentProgress > 0.99f);
        Assert.Same(script.tile_Elevator, player.Hero.actualTile);
        Assert.Same(script.CameraNodes[_C9S1_Controlador.TempleNode], script.CurrentNode);
        player.Until(() => script.touch_top_doorSensor.isTouchable, seconds: 10);
    }

    [Fact]
    public void A_ride_cut_short_lets_go_of_the_input_and_leaves_him_on_the_floor()
    {
        using var player = Player.In(out TurningTemple temple);
        var script = temple.Script;
        TurningTempleWalk.RaiseCube(player, temple);
        player.SetDownOn(temple.Gap.waypointToFreeze!).Tap(script.tile_Elevator);
        // Being a child of the column marks the ride as under way, so the interruption below falls
        // in the middle of it and not before it.
        player.Until(() =>
            script.busyMovingCamera && script.persoT.Parent == script.meca_elevator_column.thisTransform
        );

        // Reports the plate as released although the cube still lies in the gap, which cuts the
        // ride short at a chosen moment.
        script.MessageOfBaldosaInterruptor(temple.LiftPlate, isOverIt: false, requiresConstantPress: true);
        player.Until(() => !script.busyMovingCamera, seconds: 1).UntilRest().Wait(1);
        // Left as a child of the column he would go on moving with it, so he must be let go as
        // well as given back control.
        Assert.Null(script.persoT.Parent);
        Assert.False(script.tile_Elevator.frozenWayPoint);
        Assert.Equal(0, script.meca_elevator_column.initialNode);
    }

    [Fact]
    public void Three_lit_torches_wake_the_altar_and_the_last_orbs_leave_half_a_second_apart_then_the_island_loads()
    {
        using var player = Player.In(out TurningTemple temple);
        var script = temple.Script;
        TurningTempleWalk.ReachSanctuary(player, temple);
        // The tap goes to the torch's place on the screen while he is still on the crown, so it
        // must have no effect.
        player.TapScreen(player.OnScreen(temple.Torches[0].Transform.Position)).Wait(1);
        Assert.False(temple.Torches[0].isOn, "The torches are lit from within the sanctuary, not from the crown.");
        player.Walk(temple.Sanctuary);
        foreach (var torch in temple.Torches[..2])
            player.Tap(torch).Until(() => torch.isOn);
        player.Wait(1);
        // With two of the three torches lit, and a second allowed for a late reaction, the altar
        // must still be asleep.
        Assert.False(script.mLauncher.isAlreadyOn);
        player.Tap(temple.Torches[2]).Until(() => script.mLauncher.waitforlaunch);
        // A lit torch tapped again must neither go out nor disarm the launcher.
        player.Tap(temple.Torches[0]).Wait(1);
        Assert.True(temple.Torches[0].isOn && script.mLauncher.waitforlaunch);

        var orbs = script.list_finalCentinelas;
        var rests = orbs.Select(orb => orb.Transform.Position).ToArray();
        // Zero stands for an orb that has not left yet, so each time is written once, at the first
        // poll that finds the orb away from its resting place.
        var leaving = new float[orbs.Length];
        player.Tap(script.mLauncher);
        player.Until(
            () =>
            {
                for (var i = 0; i < orbs.Length; i++)
                    if (leaving[i] == 0 && !orbs[i].Transform.Position.Approximately(rests[i]))
                        leaving[i] = player.App.Time.SinceSceneLoad;
                return leaving.All(time => time > 0);
            },
            seconds: 10
        );
        // Pairs each time with the next one. Times of 10, 10.5 and 11 would give the pairs (10,
        // 10.5) and (10.5, 11), each half a second apart.
        Assert.All(leaving.Zip(leaving[1..]), pair => Assert.Equal(0.5f, pair.Second - pair.First, 0.05f));
        Assert.True(script.busyForCentinela);
        // Checked as soon as the last orb has left: none of the earlier ones may take the final
        // touch, which belongs to the last alone.
        Assert.All(orbs[..^1], orb => Assert.False(orb.finalcent_readyForFinalTouch));

        var last = orbs[^1];
        player.Until(() => last.finalcent_readyForFinalTouch, seconds: 30).Tap(last);
        var tapped = player.App.Time.SinceSceneLoad;
        player.Until(() => script.busyLoadingAsyncScene, seconds: 3);
        Assert.Equal(2, player.App.Time.SinceSceneLoad - tapped, 0.1f);
        player.UntilScene(Story.Hub);
        Assert.True(GameData.current.HasCompleted(GameData.LastWorld));
    }

    [Fact]
    public void Back_from_the_eighth_world_the_temple_is_offered_and_leads_by_play_to_the_dawn_the_credits_and_the_garden()
    {
        using var player = Player.In(out DawnTrial trial);
        DawnTrial.ComeHome(trial.Script, world: 8, hasButterfly: true);
        player.UntilScene(Story.Hub);
        var flying = 0;
        // The butterflies must be counted at the moment the dawn step is posed, because the hub
        // changes afterwards. The handler is added before the world is played so that the step is
        // not missed.
        player.Posed += step =>
        {
            if (step == "Dawn")
                flying = player.Level<HubLevel>().Script.list_of_mariposas.Count(b => b.Object.ActiveInScene);
        };

        StoryWalk.PlayWorld(player, GameData.LastWorld);

        Assert.Equal(GameData.LastWorld, flying);
        // The last world's butterfly flies on into the dawn with the others, and is not kept on the island.
        Assert.Equal(GameData.LastWorld - 1, GameData.current.dicc_Mariposas.Count);
        Assert.True(GameData.current.hasbeenpresentedFlow);
        Assert.True(player.Level<HubLevel>().Script.button_Flow!.Interactable);
    }

    /// <summary>
    /// Turns two chest steps into swipes: the sign of the difference is the direction and its size
    /// the number. From 0 to 2 is two swipes with way 1, from 2 to 0 two with way -1, and equal
    /// steps make no swipe.
    /// </summary>
    static void MoveChest(Player player, TurningTemple temple, int from, int to)
    {
        if (from != to)
            TurningTempleWalk.PushChest(player, temple, way: Math.Sign(to - from), swipes: Math.Abs(to - from));
    }
}
