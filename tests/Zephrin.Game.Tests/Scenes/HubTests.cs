/*
 * Plays the hub scene through a simulated player and checks what it offers, shows and saves as
 * worlds are finished, replayed or wiped. Most tests begin with Arriving, which comes home from
 * DawnTrial with a chosen number of worlds done and hands out the hub's controller. After a load
 * or a Restart the tests fetch the controller again through Hub, because the one they held belongs
 * to the scene that was left. The last test needs no hub at the start: it edits the save under the
 * title scene and looks at where the title leads.
 */
namespace Zephrin.Game.Tests;

public class HubTests
{
    /// <summary>
    /// Integer keys held by MySingleton. Two tests set each to 1 and expect 0 afterwards, once from
    /// starting over and once from entering world 7.
    /// </summary>
    static readonly string[] World7Phases = ["c7s1to_phase2", "c7s1to_phase3", "c7s1to_phase4"];

    [Fact]
    public void The_drop_is_offered_until_it_is_made_and_then_the_butterfly_stays()
    {
        using var player = Arriving(worldsDone: 1, out var hub);
        // Restarting while the fireplace still waits leaves the drop unmade, so the reloaded hub
        // has to offer it again.
        player.Until(() => hub.waitingToTapTheFirePlace).Restart();

        HubWalk.ReleaseButterfly(player, hub = Hub(player));
        HubWalk.UntilOffered(player, hub, world: 2);
        // Read before the restart, since the next load replaces both the controller and its
        // butterflies.
        var perch = hub.list_of_mariposas[0].Transform.Position;

        HubWalk.UntilOffered(player, hub = Hub(player.Restart()), world: 2);
        Assert.False(hub.waitingToTapTheFirePlace);
        Assert.InRange(Vector3.Distance(perch, hub.list_of_mariposas[0].Transform.Position), 0, 0.6f);
        Assert.False(hub.touchable_buttons[2].Object.Active);
    }

    [Fact]
    public void The_last_world_brings_the_dawn_and_the_credits_and_then_presents_Flow_once()
    {
        using var player = Arriving(worldsDone: 9, out var hub);
        DawnTrial.WatchDawn(player, hub);
        Assert.Contains(Music.Ending.Name, player.Sounds);

        hub = Hub(player);
        // A tap while the page is still fading in must not lose the button.
        player.Until(() => hub.flow_elementsgroup.Alpha > 0.3f).TapScreen(player.ScreenCenter).Wait(5);
        Assert.Equal(1, hub.flow_elementsgroup.Alpha);
        player.TapScreen(player.ScreenCenter).Until(() => hub.button_Flow!.Image.TakesClicks);

        hub = Hub(player.Restart());
        // No tap is made this time: the button has to take clicks by itself, and a second FlowNews
        // among the sounds would fail the check below.
        player.Until(() => hub.button_Flow!.Image.TakesClicks);
        Assert.Single(player.Sounds, HubSounds.FlowNews.Name);
    }

    [Fact]
    public void Starting_over_renews_both_saves_under_the_same_game_manager()
    {
        using var player = Arriving(worldsDone: 7, out var hub, hasButterfly: true);
        // The old garden save is kept by reference, so that NotSame below fails if the same object
        // is merely emptied.
        var (level, garden) = (player.Level<HubLevel>(), Flow_GameData.current);
        Array.ForEach(World7Phases, key => MySingleton.SetIntNumber(key, 1));

        HubWalk.OpenMenu(player, hub);
        HubWalk.UntilPage(player.Click(level.ResetButton), hub, _C0S0_Controlador.menuStatus.subReset);
        hub = Hub(player.Click(level.YesButton).UntilNextLoad());

        HubWalk.UntilOffered(player, hub, world: 1);
        Assert.Single(SceneObject.FindAll<MySingleton>());
        Assert.NotSame(garden, Flow_GameData.current);
        Assert.All(World7Phases, key => Assert.Equal(0, MySingleton.GetIntNumber(key)));
        // One more restart shows that the fresh start outlasts the load that made it.
        HubWalk.UntilOffered(player, hub = Hub(player.Restart()), world: 1);
        Assert.Equal(0, hub.lastCompletedWorld);
    }

    [Fact]
    public void Replaying_world_7_opens_its_side_scenes_again()
    {
        using var player = Arriving(worldsDone: 7, out var hub, hasButterfly: true);
        Array.ForEach(World7Phases, key => MySingleton.SetIntNumber(key, 1));

        HubWalk.Enter(player, hub, world: 7);

        Assert.All(World7Phases, key => Assert.Equal(0, MySingleton.GetIntNumber(key)));
    }

    [Fact]
    public void A_menu_portal_does_not_keep_the_input_lock()
    {
        using var player = Arriving(worldsDone: 1, out var hub, hasButterfly: true);
        var tile = player.Level<HubLevel>().Stage.Path.GetAllInChildren<SenderoTile>()[^1];
        // The portal hangs on the path's last tile as a trigger, so walking to that tile sets it
        // off.
        var volume = tile.Transform.Child("Portal", Vector3.Up, Layers.HeroTrigger);
        volume.Add(new BoxCollider { IsTrigger = true });
        var portal = volume.Add<MenuPortal>();

        player.Tap(tile).Until(() => portal.alreadyTeleporting);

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

        // Index 7 is the eighth, counted from zero.
        Assert.Same(hub.list_of_mariposas[7], hub.currentMariposa);
        player.UntilNextLoad(seconds: 12);
        Assert.Empty(GameData.current.dicc_Mariposas);
    }

    /// <summary>
    /// A known scene is resumed as it stands. An unknown name falls back to the hub if there is
    /// progress, and to the first scene of world 1 if the progress dictionary is null.
    /// </summary>
    [Theory]
    [InlineData("SceneC1S1", true, "SceneC1S1")]
    [InlineData("SceneC0S0", true, "SceneC0S0")]
    [InlineData("NoSuchScene", true, "SceneC0S0")]
    [InlineData("NoSuchScene", false, "SceneC1S1")]
    public void The_neon_title_goes_on_from_the_save_whatever_it_holds(string lastScene, bool hasProgress, string next)
    {
        // The save is altered once the title is already running, so the cases hold only if the
        // title reads it on leaving.
        using var player = Player.In("NeonTitle").Frames(2);
        GameData.current.lastScene = lastScene;
        GameData.current.dicc_Progress = hasProgress ? new() { [1] = true } : null;

        Assert.Equal(next, player.UntilNextLoad().Scene);
    }

    /// <summary>
    /// The caller owns the returned player and has to dispose of it.
    /// </summary>
    static Player Arriving(int worldsDone, out _C0S0_Controlador hub, bool hasButterfly = false)
    {
        var player = Player.In(out DawnTrial trial);
        DawnTrial.ComeHome(trial.Script, worldsDone, hasButterfly);
        hub = Hub(player);
        return player;
    }

    static _C0S0_Controlador Hub(Player player) => player.UntilScene(Story.Hub).Frames(2).Level<HubLevel>().Script;
}
