/*
 * Launches the game with different saved records and checks which scene opens, what is reported
 * and what is kept. One MiniatureGame serves a whole test: Launch can be called again on it to
 * read back what the earlier run saved, and Resume starts from a record naming the last scene.
 * Events and log lines gather on the game across these runs. Scene changes take time, so a test
 * waits for the load before it looks at the scene or the singleton's values.
 */
namespace Zephrin.Game.Tests;

/// <summary>From a launch to the right scene.</summary>
public sealed class BootTests : IDisposable
{
    readonly MiniatureGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Closing_the_game_pauses_the_scene_before_it_quits()
    {
        var player = game.Resume(SceneNames.World3First).UntilControl();
        // Drops the events of the launch, so that only those sent by closing remain.
        game.Events.Clear();
        player.App.Close();
        Assert.Equal(["levelFail." + SceneNames.World3First], game.Events.Select(sent => sent.Name));
        Assert.Equal("exitGame", game.Events[0].Values["reason"]);
    }

    [Fact]
    public void A_first_launch_opens_the_hub_and_a_restart_resumes_the_last_scene_with_its_music_and_the_play_time()
    {
        var player = game.Launch().UntilNextLoad();
        Assert.Equal((SceneNames.Hub, new Vector2(1024, 576)), (player.Scene, player.App.Screen.Size));
        Assert.Equal(["Device", "DevBuild", "levelStart.SceneC0S0"], game.Events.Select(sent => sent.Name));
        player.UntilControl().Script!.nextscene();
        // The two seconds make sure there is play time worth saving before the game quits.
        player.UntilScene(SceneNames.World3First).Wait(2).App.Quit();
        var played = player.App.Time.SinceLaunch;

        // The second launch finds the first one's save, so it opens the last scene and begins its
        // play time where the other stopped.
        player = game.Launch().UntilNextLoad().UntilControl();
        Assert.Equal(
            (SceneNames.World3First, SceneNames.Boot),
            (player.Scene, MySingleton.GetString("ComesFromScene"))
        );
        Assert.Equal(Music.Worlds[3], MySingleton.Instance.mAudioSource.Clip);
        Assert.Equal(played, MySingleton.playtime_on_launch, 0.01f);
    }

    /// <summary>
    /// An unknown scene and the boot scene itself are errors and are logged. The garden is a real
    /// scene that is merely closed until entry 9 of the progress is set, so it gives way to the hub
    /// without a complaint.
    /// </summary>
    [Theory]
    [InlineData("SceneC3S9", false, SceneNames.Hub, true)]
    [InlineData(SceneNames.Boot, false, SceneNames.Hub, true)]
    [InlineData(SceneNames.Flow, false, SceneNames.Hub, false)]
    [InlineData(SceneNames.Flow, true, SceneNames.Flow, false)]
    public void A_scene_that_cannot_be_resumed_opens_the_hub(
        string last,
        bool isStoryOver,
        string opened,
        bool complains
    )
    {
        var player = game.Resume(last, record => record.dicc_Progress![9] = isStoryOver);
        Assert.Equal((opened, 0), (player.Scene, MySingleton.Instance.currentMusicIndex));
        Assert.Equal(complains, game.Log.Exists(line => line.IsError));
    }

    /// <summary>
    /// A count of null means no entry, 0 an entry not completed and 1 a completed one. A completed
    /// centre opens the centre. Otherwise the second side, if it has an entry, decides before the
    /// first: 0 opens that side, and 1 opens the centre as if he had just come back from it. So
    /// first 0 with second 1 gives the centre, not the first side.
    /// </summary>
    [Theory]
    [InlineData(1, 0, null, SceneNames.World4Centre, null)]
    [InlineData(0, null, null, SceneNames.World4Centre, null)]
    [InlineData(0, 0, null, SceneNames.World4FirstSide, null)]
    [InlineData(0, 1, null, SceneNames.World4Centre, SceneNames.World4FirstSide)]
    [InlineData(0, 1, 0, SceneNames.World4SecondSide, null)]
    [InlineData(0, 0, 1, SceneNames.World4Centre, SceneNames.World4SecondSide)]
    public void World_four_resumes_where_he_had_got_to(
        int centre,
        int? first,
        int? second,
        string opened,
        string? backFrom
    )
    {
        (string Scene, int? Count)[] visits =
        [
            (SceneNames.World4Centre, centre),
            (SceneNames.World4FirstSide, first),
            (SceneNames.World4SecondSide, second),
        ];
        // Null counts are left out of the dictionary, so those scenes are absent from the record
        // and not merely at 0.
        var player = game.Resume(SceneNames.World4Centre, record =>
            record.dicc_ScenesCompleted = visits
                .Where(visit => visit.Count is not null)
                .ToDictionary(visit => visit.Scene, visit => visit.Count!.Value)
        );
        Assert.Equal(
            (opened, backFrom, backFrom is null ? 0 : 1),
            (player.Scene, MySingleton.GetString("ComesFromScene_faked"), MySingleton.GetIntNumber("c4s2to_cube"))
        );
    }

    [Fact]
    public void Booting_again_leaves_the_first_managers_alone()
    {
        var player = game.Resume(SceneNames.World3First);
        var first = MySingleton.Instance;
        player.App.Scenes.Load(SceneNames.Boot);
        // The scene awaited has the same name as the one being left, so a frame goes by first to
        // let the load of the boot scene begin.
        player.Frames(1).UntilScene(SceneNames.World3First);
        // The same instance must survive and be the only one, since other code reaches it through
        // the static Instance.
        Assert.Equal([first], SceneObject.FindAll<MySingleton>());
        Assert.Single(SceneObject.FindAll<LanguageManager>());
        Assert.Equal(1024, player.App.Screen.Width);
    }

    [Fact]
    public void Completing_a_world_is_saved_and_reported_and_leads_to_the_hub()
    {
        // These ten seconds are the 10 that the completion events report below.
        var player = game.Resume(SceneNames.World3Second).Wait(10);
        player.Script!.CompletedWorld(3);
        // With a world just completed, the reload leads to the hub instead of opening the same
        // scene again.
        player.Script!.ReloadScene();
        Assert.Equal(SceneNames.Hub, player.UntilNextLoad().Scene);
        Assert.Equal(
            (SceneNames.World3Second, 3),
            (MySingleton.GetString("ComesFromScene"), MySingleton.GetIntNumber("ComesFromCompletingWorld"))
        );
        // Drops the first two events and the last, which leaves only the two sent for the
        // completion.
        Assert.Equal(
            ["levelComplete.SceneC3S2 10", "worldComplete.world3 world3 10 10"],
            game.Events.Skip(2).SkipLast(1).Select(sent => $"{sent.Name} {string.Join(' ', sent.Values.Values)}")
        );
        // A new launch reads the record from the save, so the check does not rest on what was
        // still in memory.
        game.Launch();
        Assert.True(
            GameData.current.HasCompleted(3) && GameData.current.dicc_ScenesCompleted[SceneNames.World3Second] == 1
        );
    }

    [Fact]
    public void A_jump_to_a_missing_scene_reaches_the_hub_even_from_the_middle_of_an_opening()
    {
        // Three frames in, the scene's opening is still running when the jump comes.
        var player = game.Resume(SceneNames.World3First).Frames(3);
        player.Script!.JumpToSceneName("Nowhere");
        // Five scenes back from the hub is out of range and leads to the hub again. The scene's
        // name does not change, so the test waits for the next load instead.
        player.UntilScene(SceneNames.Hub).Wait(2).Script!.JumpToRelativeScene(-5);
        Assert.Equal(SceneNames.Hub, player.UntilNextLoad().Scene);
        // One error for each of the two jumps.
        Assert.Equal(2, game.Log.Count(line => line.IsError));
    }
}
