/*
 * Covers the infinity mode from the opening of the pad door to the trees grown from the launcher's
 * seeds. The tests that need an earlier visit write it into Flow_GameData and GameData, save both
 * and restart, so that the garden builds itself from the saved records. The launcher's test then
 * goes the whole round: launch, refusal, refill, planting, and a second restart that must bring
 * the same tree back. The last test calls the script's saving directly, as it needs two trees with
 * no frame between them.
 */
namespace Zephrin.Game.Tests;

/// <summary>The infinity mode: the pad door's opening, the launcher and its seeds of many kinds, and their trees kept.</summary>
public sealed class InfinityTests
{
    /// <summary>
    /// The ninth tree is saved and the player leaves while the leaves are still showing, before they were counted: the
    /// next visit counts them once its opening is over. The view the camera is sent to stands well above the ground it
    /// keeps under its middle, and a puzzle's jingle lets go of the camera while it glides; neither holds the opening up.
    /// </summary>
    [Fact]
    public void Nine_colours_saved_open_the_pad_door_on_the_next_visit_holding_the_camera_on_the_gate_to_the_end()
    {
        using var player = Player.In(SceneNames.Flow);
        var record = Flow_GameData.current;
        // One tree is saved for each puzzle up to the dam's, set 3 apart along X: puzzle 2 stands
        // at 66.
        for (var puzzle = 0; puzzle <= LakeGarden.DamPuzzle; puzzle++)
            record.dicc_Trees[puzzle] = new(new SerializableVector3(60 + 3 * puzzle, 0, 60));
        record.alreadyRunFlowIntroOnce = true;
        Flow_SaveLoad.Save();
        GameData.current.dicc_Progress![9] = true;
        SaveLoad.Save();
        player.Restart().UntilScene(SceneNames.Flow).UntilControl();
        var garden = player.Level<LakeGarden>();
        var script = garden.Script;
        var events = new List<string>();
        // The listener is added after the restart, so the list holds just the events of this
        // visit.
        player.App.Analytics.Sent += (name, _) => events.Add(name);
        script.infinity_cameraTarget!.Position += Vector3.Up;
        // The saved trees alone do not switch the mode on. It comes after the title has been
        // tapped away.
        Assert.False(script.infinitymode);

        player.Until(() => script.isShowingOverlay, seconds: 10).TapScreen(new(20, 20));
        player.Until(() => script.infinitymode, seconds: 5);
        var start = player.App.Time.SinceLaunch;
        Assert.True(Flow_GameData.current.infinitymode && script.busyMovingCamera);
        player.Frames(10);
        // Clearing the target stands for a jingle that lets go of the camera in the middle of its
        // glide. The opening must take the camera back, as the check once the gate opens shows.
        script.camera_tempOverride_Target = null;
        player.Until(() => garden.PadDoor.initialNode == 0, seconds: 15, what: "the gate to open");
        var view = script.infinity_cameraTarget.Position;
        // The view was raised above the ground, so height is left out. The limit is on the squared
        // distance, which allows about 0.22 to the side.
        Assert.True((script.camera_target.Position - view).WithY(0).LengthSquared() < 0.05f);
        Assert.True(script.busyMovingCamera && script.camera_tempOverride_Target == script.infinity_cameraTarget);
        Assert.Contains(InfinitySounds.Opening.Name, player.Sounds);

        player.Until(() => garden.InfinityLauncher.isFullyActive, seconds: 10);
        Assert.True(garden.PadDoor.currentProgress <= 0.05f);
        player.Until(() => !script.busyMovingCamera, seconds: 10);
        Assert.True(garden.InfinityLauncher.isReadyToLaunchNew);
        Assert.Null(script.camera_tempOverride_Target);
        // The door's parts are destroyed around the end of the opening, so a moment is allowed for
        // them to be gone.
        player.Wait(1);
        Assert.All(script.paddor_destroyableDoor, part => Assert.False(part.Exists()));
        Assert.Single(events, name => name == "flow.infinityActive");
        Assert.InRange(player.App.Time.SinceLaunch - start, 8, 25);

        // Activating a mode that is already on must not report it again, so the event still
        // appears once.
        script.Infinity_Activate();
        player.Wait(1);
        Assert.Single(events, name => name == "flow.infinityActive");
    }

    [Fact]
    public void The_launcher_gives_a_seed_of_two_or_three_kinds_refuses_a_tap_while_it_fills_is_ready_a_minute_on_and_its_tree_comes_back()
    {
        using var player = Player.In(SceneNames.Flow);
        // A garden already in infinity mode, whose tour has been seen.
        Flow_GameData.current.infinitymode = Flow_GameData.current.alreadyRunFlowIntroOnce = true;
        Flow_SaveLoad.Save();
        GameData.current.dicc_Progress![9] = true;
        SaveLoad.Save();
        player.Restart().UntilScene(SceneNames.Flow).UntilControl();
        var garden = player.Level<LakeGarden>();
        PastTheTitle(player, garden);
        var launcher = garden.InfinityLauncher;
        player.Wait(1);
        // On a visit with the mode already on, the launcher is ready at once and the door stands
        // open, with no ready sound since nothing had to fill.
        Assert.True(launcher.isFullyActive && launcher.isReadyToLaunchNew);
        Assert.Equal(0, garden.PadDoor.currentProgress);
        Assert.DoesNotContain(InfinitySounds.Ready.Name, player.Sounds);

        PadDoorTests.ToThePad(player, garden);
        var hero = player.Hero;
        player.TapStill(garden, launcher);
        var launched = player.App.Time.SinceLaunch;
        var seed = SceneObject.FindAll<Flow_Tree_Seed>().Single(found => found.Object.Name == "InfinitySEED");
        // An index of -1 ties the seed to no puzzle, which is why its tree is later looked for in
        // dicc_InfinityTrees and not among the puzzles' trees.
        Assert.Equal(-1, seed.seedEmitterArrayIndex);
        Assert.InRange(seed.m_seedColors!.Distinct().Count(), 2, 3);
        // Equal counts with and without repeats mean that no colour comes twice. Each colour
        // brings two flowers, so three colours give six templates.
        Assert.Equal(seed.m_seedColors!.Length, seed.m_seedColors.Distinct().Count());
        Assert.Equal(2 * seed.m_seedColors.Length, seed.m_Tree!.array_flowerTemplates.Length);

        // Ten seconds in, the launcher is still filling. The tap must bring the refusal sound and
        // leave a single seed in the garden.
        player.Until(() => player.App.Time.SinceLaunch - launched > 10);
        var sounds = player.Sounds.Count;
        player.Tap(launcher).Wait(0.5f);
        Assert.Contains(hero.SFX_error.Name, player.Sounds.Skip(sounds));
        Assert.Single(SceneObject.FindAll<Flow_Tree_Seed>(), found => found.Object.Name == "InfinitySEED");

        player.Until(() => launcher.isReadyToLaunchNew, seconds: 60);
        // The time runs from just after the launch, and the range allows for the filling to end a
        // little over a minute later.
        Assert.InRange(player.App.Time.SinceLaunch - launched, 60.3f, 61.5f);
        Assert.Contains(InfinitySounds.Ready.Name, player.Sounds.Skip(sounds));

        // The colours are noted as numbers while the seed is still there, in the form and order in
        // which the saved tree keeps them.
        var colours = seed.m_seedColors.Select(colour => (int)colour).ToArray();
        // The seed can be picked up once it waits to explode. He then leaps to a free tile and
        // holds there to plant it, which empties his hands.
        player.Until(() => seed.waitingToExplode).TapStill(garden, seed).Until(() => garden.Script.hasSeedInHisHands);
        player.UntilControl().LeapTo(garden, garden.TileAt(-12, 0)).Hold();
        player.Until(() => !garden.Script.hasSeedInHisHands, seconds: 20);
        var tree = Assert.Single(Flow_GameData.current.dicc_InfinityTrees).Value;
        Assert.Equal(colours, tree.arrayColorEnum);
        Assert.DoesNotContain(LakeGarden.PadDoorPuzzle, Flow_GameData.current.dicc_Trees.Keys);

        player.Restart().UntilScene(SceneNames.Flow).UntilControl();
        PastTheTitle(player, player.Level<LakeGarden>());
        var regrown = SceneObject.FindAll<Flow_Tree>().Single(found => found.Object.Name == "InfinityTREE-restored");
        Assert.True(Vector3.Distance(tree.position, regrown.Transform.Position) < 0.01f);
        // A restored tree must stand fully grown at once and not grow again from a seed.
        Assert.Equal(Flow_Tree.treeState.grown, regrown.m_TreeState);
        var kinds = player.Level<LakeGarden>().Script.m_SO_possibleSeeds;
        // The flowers are rebuilt kind by kind in the saved order: colours 4 and 1 would give the
        // flowers of kind 4 first and then those of kind 1.
        Assert.Equal(colours.SelectMany(colour => kinds[colour].flowers), regrown.array_flowerTemplates);
    }

    /// <summary>A later visit opens on the garden's title, which a tap puts away.</summary>
    static void PastTheTitle(Player player, LakeGarden garden) =>
        player
            .Until(() => garden.Script.isShowingOverlay, seconds: 10)
            .TapScreen(new(20, 20))
            .Until(() => !garden.Script.isShowingOverlay)
            .UntilControl();

    [Fact]
    public void Two_infinity_trees_planted_in_the_same_tick_are_both_kept()
    {
        using var player = Player.In(SceneNames.Flow);
        var script = player.Level<LakeGarden>().Script;
        player.Frames(5);
        script.infinitymode = true;
        // No frame passes between the two saves, so a key made from the time alone would be the
        // same for both and the second tree would replace the first.
        foreach (var x in (float[])[1, 2])
        {
            var seed = script.GetSeed(script.m_SO_possibleSeeds[0], 0);
            script.Save_NewTree(seed, new Vector3(x, 0, 0));
        }
        Assert.Equal(new[] { 1f, 2 }, Flow_GameData.current.dicc_InfinityTrees.Values.Select(tree => tree.position.x));
    }
}
