/*
 * Plays the hub island through a simulated player, starting from saves with a chosen number of
 * worlds done. Arriving opens the dawn trial, has it set up the homecoming and hands back the
 * scene's controller; HubWalk then plays the recurring stretches, such as releasing a butterfly or
 * entering a world. A controller belongs to one loading of the scene, so tests fetch it again with
 * Hub after a restart or a load. Saves and flags are static, and the tests set and read them
 * directly between those steps.
 */
namespace Zephrin.Game.Tests;

/// <summary>The island: butterflies, the choice of worlds, the menu and the dawn.</summary>
public sealed class HubTests
{
    /// <summary>
    /// Flags that the tests raise to 1 beforehand, so that finding 0 afterwards proves they were
    /// cleared.
    /// </summary>
    static readonly string[] World7Phases = ["c7s1to_phase2", "c7s1to_phase3", "c7s1to_phase4"];

    [Fact]
    public void The_drop_is_offered_until_it_is_made_and_then_the_butterfly_stays()
    {
        using var player = Arriving(worldsDone: 1, out var hub);
        // The first restart comes before the butterfly is released, so the island has to offer the
        // drop again; the second, further down, comes after it and must not.
        player.Until(() => hub.waitingToTapTheFirePlace).Restart();

        HubWalk.ReleaseButterfly(player, hub = Hub(player));
        HubWalk.UntilOffered(player, hub, world: 2);
        var perch = hub.list_of_mariposas[0].Transform.Position;

        HubWalk.UntilOffered(player, hub = Hub(player.Restart()), world: 2);
        Assert.False(hub.waitingToTapTheFirePlace);
        // The tolerance leaves room for the butterfly to move about its perch.
        AssertNear(perch, hub.list_of_mariposas[0].Transform.Position, 0.6f);
        // Counted from zero this is the third world, which stays closed while only the first is
        // done.
        Assert.False(hub.touchable_buttons[2].Object.Active);
    }

    [Fact]
    public void While_the_new_butterfly_flies_to_its_perch_the_grass_there_is_ringed_in_cyan()
    {
        using var player = Arriving(worldsDone: 1, out var hub);
        var rings = SceneObject
            .FindAll<SpriteRenderer>()
            .Where(ring => ring.Object.Name == "Ring" && ring.Transform.Parent!.Object.Name == "Perch")
            .ToArray();
        Assert.Equal(9, rings.Length);

        HubWalk.ReleaseButterfly(player, hub);
        // With one world done the new butterfly flies to the first perch, so only that ring may be
        // lit, and it goes out when the next world is offered.
        Assert.Equal(1, rings[0].Color.A);
        Assert.All(rings.Skip(1), ring => Assert.Equal(0, ring.Color.A));
        HubWalk.UntilOffered(player, hub, world: 2);
        Assert.All(rings, ring => Assert.Equal(0, ring.Color.A));
    }

    [Fact]
    public void While_he_holds_the_light_the_fire_is_ringed_in_cyan_until_he_gives_it_there()
    {
        using var player = Arriving(worldsDone: 1, out var hub);
        var ring = SceneObject.Find("Hearth Mark/Ring")!.Require<SpriteRenderer>();
        // Waits for control as well as for the offer, since the test is about to walk him away.
        player.Until(() => hub.waitingToTapTheFirePlace).UntilControl().Wait(1);
        Assert.Equal(1, ring.Color.A);

        // Wandering off with it in his hands leaves the fire marked.
        var aside = player.Hero.actualTile.BaldosasEnContacto.First(tile => tile != hub.tile_fireplace);
        player.Walk(aside).Wait(1);
        Assert.Equal(1, ring.Color.A);

        player.Tap(hub.tile_fireplace).Until(() => player.Hero.ik_head_target is not null).Wait(1);
        Assert.Equal(0, ring.Color.A);
    }

    [Fact]
    public void The_last_world_brings_the_dawn_and_the_credits_and_then_presents_Flow_once()
    {
        using var player = Arriving(worldsDone: 9, out var hub);
        var events = new List<(string Name, bool IsTimed)>();
        // Notes whether each event carries the play time, so a single comparison below covers its
        // name, its timing and the absence of any other event.
        player.App.Analytics.Sent += (name, values) => events.Add((name, values.ContainsKey("playTime")));
        HubWalk.WatchDawn(player, hub);
        Assert.Single(events, ("gameComplete", true));
        Assert.False(MySingleton.RecordsPlayTime);
        Assert.Contains(Music.Ending.Name, player.Sounds);

        // Watching the dawn leads to a new loading of the hub, so the old controller cannot be
        // used any more.
        hub = Hub(player);
        // A tap while the page is still fading in must not lose the button.
        player.Until(() => hub.flow_elementsgroup.Alpha > 0.3f).TapScreen(player.ScreenCenter).Wait(5);
        Assert.Equal(1, hub.flow_elementsgroup.Alpha);
        // The early tap only finished by leaving the page fully shown; this second one dismisses
        // it, after which the button must accept clicks.
        player.TapScreen(player.ScreenCenter).Until(() => hub.button_Flow!.Image.TakesClicks);

        hub = Hub(player.Restart());
        // After the restart no tap is made, so the button has to become usable without the page
        // standing in its way.
        player.Until(() => hub.button_Flow!.Image.TakesClicks);
        Assert.Single(player.Sounds, HubSounds.FlowNews.Name);
    }

    [Fact]
    public void Starting_over_renews_both_saves_under_the_same_game_manager()
    {
        using var player = Arriving(worldsDone: 7, out var hub, hasButterfly: true);
        var level = player.Level<HubLevel>();
        // Gives the second save and the world 7 flags something to lose; otherwise the checks for
        // cleared values would pass even if starting over left them alone.
        Flow_GameData.current = new() { alreadyRunFlowIntroOnce = true };
        Flow_SaveLoad.Save();
        Array.ForEach(World7Phases, key => MySingleton.SetIntNumber(key, 1));

        HubWalk.OpenMenu(player, hub);
        HubWalk.UntilPage(player.Click(level.ResetButton), hub, _C0S0_Controlador.menuStatus.subReset);
        hub = Hub(player.Click(level.YesButton).UntilNextLoad());

        HubWalk.UntilOffered(player, hub, world: 1);
        // The hub is loaded again by starting over, and that must not add a second manager beside
        // the first.
        Assert.Single(SceneObject.FindAll<MySingleton>());
        Assert.All(World7Phases, key => Assert.Equal(0, MySingleton.GetIntNumber(key)));
        // Restarting shows that the cleared progress was saved and not merely reset in memory.
        HubWalk.UntilOffered(player, hub = Hub(player.Restart()), world: 1);
        Assert.Equal(0, hub.lastCompletedWorld);
        // Reads the second save back from storage, so that the check does not rest on the object
        // already in memory.
        Flow_SaveLoad.Load();
        Assert.False(Flow_GameData.current.alreadyRunFlowIntroOnce);
    }

    [Fact]
    public void Starting_over_through_the_boot_scene_keeps_the_players_language()
    {
        using var player = Arriving(worldsDone: 7, out var hub, hasButterfly: true, adjust: setup =>
            setup with
            {
                Device = setup.Device with { Language = "Arabic" },
            }
        );
        var level = player.Level<HubLevel>();
        HubWalk.OpenMenu(player, hub);
        HubWalk.UntilPage(player.Click(level.ResetButton), hub, _C0S0_Controlador.menuStatus.subReset);
        // Waits for the boot scene and the hub in turn, so the test fails if starting over skips
        // the boot scene, where the language could get lost.
        player.Click(level.YesButton).UntilScene(SceneNames.Boot).UntilScene(Story.Hub).Wait(1);
        // The expected text begins with an invisible right-to-left mark, which is part of the
        // comparison.
        Assert.Equal("\u200Fإيقاف مؤقت", SceneObject.Find("txt_paused")!.Require<UiText>().Text);
    }

    [Fact]
    public void The_menu_closes_from_any_page_by_its_close_button_or_the_back_key_which_else_leaves_the_game()
    {
        var backgrounded = 0;
        using var player = Arriving(worldsDone: 7, out var hub, hasButterfly: true, adjust: setup =>
            setup with
            {
                Device = new() { MoveToBackground = () => backgrounded++ },
            }
        );
        var level = player.Level<HubLevel>();
        // Runs the same round for both ways of closing, the second time on a menu that has already
        // been opened and closed once.
        foreach (var close in (Action[])[() => player.Back(), () => player.Click(level.CloseButton)])
        {
            HubWalk.OpenMenu(player, hub);
            player.Click(level.AboutButton);
            HubWalk.UntilPage(player, hub, _C0S0_Controlador.menuStatus.subAbout);
            close();
            // Closing takes time: the camera has to stop and the menu's objects have to be
            // switched off before the state can be judged.
            player.Until(() =>
                hub.button_Show!.Image.TakesClicks && !hub.busyMovingCamera && !hub.menu_rightObjectGroup.Active
            );
            Assert.False(
                hub.menu_aboutgroup.Object.Active || hub.menu_elementsgroup.Object.Active || level.CloseButton.IsLive
            );
        }
        // The back key was pressed once by now, but with the menu open, so it must have closed the
        // menu and not left the game.
        Assert.Equal(0, backgrounded);
        player.Back().Frames(3);
        Assert.Equal((1, _C0S0_Controlador.menuStatus.none), (backgrounded, hub.mMenuStatus));
    }

    [Fact]
    public void Replaying_world_7_opens_its_side_scenes_again()
    {
        using var player = Arriving(worldsDone: 7, out var hub, hasButterfly: true);
        Array.ForEach(World7Phases, key => MySingleton.SetIntNumber(key, 1));

        // World 7 is already done at this point, so entering it is a replay, and that is what has
        // to clear the flags.
        HubWalk.Enter(player, hub, world: 7);

        Assert.All(World7Phases, key => Assert.Equal(0, MySingleton.GetIntNumber(key)));
    }

    /// <summary>
    /// World 5 has its first scene done and goes on to the second. In the third case world 8 has no
    /// entry for its first scene, which counts as open. World 2 is already done, so it starts from
    /// its first scene although the second is still open.
    /// </summary>
    [Theory]
    [InlineData(5, "SceneC5S1=1 SceneC5S2=0", SceneNames.World5Second)]
    [InlineData(8, "SceneC8S1=1 SceneC8S2=1 SceneC8S3=0 SceneC8S4=0", SceneNames.World8Third)]
    [InlineData(8, "SceneC8S2=0", SceneNames.World8First)]
    [InlineData(7, "SceneC7S1=0 SceneC7S2=0", SceneNames.World7Centre)]
    [InlineData(2, "SceneC2S1=1 SceneC2S2=0", SceneNames.World2First)]
    public void A_world_resumes_at_its_first_open_scene_unless_it_is_done(int world, string completions, string next)
    {
        // The maximum makes world 2 count as done, while worlds 5, 7 and 8 get 4, 6 and 7 and are
        // next in line. A target scene that the set-up lacks is added as an empty one, so that it
        // can be loaded.
        using var player = Arriving(worldsDone: Math.Max(world - 1, 2), out var hub, hasButterfly: true, setup =>
            setup.Scenes.Any(scene => scene.Name == next)
                ? setup
                : setup with
                {
                    Scenes = [.. setup.Scenes, new(next, () => { })],
                }
        );
        // Splits entries such as SceneC5S1=1: all but the last two characters is the key, and the
        // last digit becomes the number 1. Set after the homecoming, so that it replaces the
        // completions held until then.
        GameData.current.dicc_ScenesCompleted = completions
            .Split(' ')
            .ToDictionary(entry => entry[..^2], entry => entry[^1] - '0');

        HubWalk.Enter(player, hub, world);

        Assert.Equal(next, player.Scene);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void On_a_screen_of_another_shape_each_world_still_lies_under_its_button(int width, int height)
    {
        using var player = Player.In(Story.Hub, setup => setup with { Device = new()
                {
                    MonitorWidth = width,
                    MonitorHeight = height,
                } });
        var hub = Hub(player);
        HubWalk.UntilOffered(player, hub, world: 1);

        Assert.Equal((float)width / height, player.App.Screen.Aspect, 0.01f);
        // Compares the centre of each interface button with the screen position of its target in
        // the world; both must agree within 2 units at 4:3 and at about 2.37:1.
        Assert.All(hub.buttons_worlds.Zip(hub.touchable_buttons), world =>
            Assert.InRange(
                Vector2.Distance(world.First.ScreenRect.Center, player.OnScreen(world.Second.Transform.Position)),
                0,
                2
            )
        );
    }

    [Fact]
    public void The_five_world_beta_says_goodbye_after_the_fifth_butterfly_and_starts_afresh()
    {
        using var player = Arriving(worldsDone: 5, out var hub);
        // Has to be set before the butterfly is released, as the farewell replaces the offer of
        // the sixth world.
        hub.beta_only5worlds = true;
        HubWalk.ReleaseButterfly(player, hub);

        player.Until(() => hub.txt_presented is { Text: "End of the Beta", FadeAlpha: 1 });
        Assert.DoesNotContain(hub.touchable_buttons, target => target.Object.Active);
        // The farewell ends in a new loading, and the controller found there must know of no
        // completed world.
        Assert.Equal(0, Hub(player.UntilNextLoad()).lastCompletedWorld);
    }

    [Fact]
    public void A_menu_portal_does_not_keep_the_input_lock()
    {
        using var player = Arriving(worldsDone: 1, out var hub, hasButterfly: true);
        var tile = player.Level<HubLevel>().Stage.Path.GetAllInChildren<SenderoTile>()[^1];
        // The volume sits one unit above the last tile of the path, where the hero enters it on
        // arriving.
        var volume = tile.Transform.Child("Portal", Vector3.Up, Layers.HeroTrigger);
        volume.Add(new BoxCollider { IsTrigger = true });
        var portal = volume.Add<MenuPortal>();

        player.Tap(tile).Until(() => portal.alreadyTeleporting);

        // The portal has begun to teleport by now; whatever lock it took must be released within a
        // second.
        Assert.True(player.Wait(1).HasControl);
    }

    [Fact]
    public void The_demonstration_drops_the_eighth_ball_and_ends_on_the_title()
    {
        using var player = new Player(Catalogue.StartingAt(Story.Hub, isTrailer: true));
        var hub = Hub(player);

        player
            .Until(() => hub.waitingToTapTheFirePlace)
            .Tap(hub.tile_fireplace)
            .Until(() => hub.canvas_zephrinGroup.Active);

        // Counted from zero, index 7 is the eighth butterfly.
        Assert.Same(hub.list_of_mariposas[7], hub.currentMariposa);
        player.UntilNextLoad(seconds: 12);
        // The drop is only for show, so it must leave no butterfly in the save.
        Assert.Empty(GameData.current.dicc_Mariposas);
    }

    /// <summary>
    /// A known scene is taken from the save as it is. An unknown one leads to the hub if there is
    /// any progress and to world 1 if there is none.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.World1, true, SceneNames.World1)]
    [InlineData(SceneNames.Hub, true, SceneNames.Hub)]
    [InlineData("NoSuchScene", true, SceneNames.Hub)]
    [InlineData("NoSuchScene", false, SceneNames.World1)]
    public void The_neon_title_goes_on_from_the_save_whatever_it_holds(string lastScene, bool hasProgress, string next)
    {
        using var player = Player.In("NeonTitle").Frames(2);
        // The save is changed while the title is already running, so the choice must be made from
        // what it holds when the title ends. The progress may be null and must not stop it.
        GameData.current.lastScene = lastScene;
        GameData.current.dicc_Progress = hasProgress ? new() { [1] = true } : null;

        Assert.Equal(next, player.UntilNextLoad().Scene);
    }

    static Player Arriving(
        int worldsDone,
        out _C0S0_Controlador hub,
        bool hasButterfly = false,
        Func<AppSetup, AppSetup>? adjust = null
    )
    {
        var player = Player.In(out DawnTrial trial, adjust);
        // The homecoming must be set up before the controller is fetched, so that the one returned
        // belongs to the island in that state.
        DawnTrial.ComeHome(trial.Script, worldsDone, hasButterfly);
        hub = Hub(player);
        return player;
    }

    /// <summary>
    /// Waits for the hub scene and two more frames before it takes the controller from the level,
    /// so callers get one whose scene has begun to run.
    /// </summary>
    static _C0S0_Controlador Hub(Player player) => player.UntilScene(Story.Hub).Frames(2).Level<HubLevel>().Script;
}
