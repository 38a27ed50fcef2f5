/*
 * Plays world 4 through a simulated player and checks, after each change of scene, where the hero
 * arrives and what he carries. Arrival squeezes that state into one string, so a whole journey can
 * be compared step by step. Take puts a restart or a trip home before the check, so the same
 * journey also proves that door and cube outlast the break. Control and rest are awaited before
 * state is read or an exit tapped.
 */
namespace Zephrin.Game.Tests;

/// <summary>World 4 as a whole: the hero goes to and fro between the centre and its sides.</summary>
public sealed class World4Tests
{
    const string Centre = SceneNames.World4Centre,
        Mill = SceneNames.World4FirstSide,
        Yard = SceneNames.World4SecondSide;

    public enum Break
    {
        None,
        Restart,
        Home,
    }

    [Theory]
    [InlineData(Break.None)]
    [InlineData(Break.Restart)]
    [InlineData(Break.Home)]
    public void He_enters_each_scene_at_the_right_door_with_the_right_cube_whatever_break_comes_between(Break pause)
    {
        using var player = Player.In(out DawnTrial earlier);
        DawnTrial.ComeHome(earlier.Script, world: 3);
        HubWalk.ReleaseButterfly(player, Hub(player));
        HubWalk.Enter(player, Hub(player), world: 4);
        // One entry for each pass of the loop: PlayScene ends the current scene, Take adds the
        // break, and only then is the string compared. On the third pass he must be in the centre
        // with comesFrom at part1 and a lit cube in his hands.
        string[] arrivals = [$"{Centre} part0", Mill, $"{Centre} part1 lit", $"{Yard} dark", $"{Centre} part2 lit"];
        foreach (var arrival in arrivals)
        {
            player.PlayScene();
            Take(player, pause);
            Assert.Equal(arrival, Arrival(player));
        }
        player.PlayScene();
        HubWalk.ReleaseButterfly(player, Hub(player));
        player.Until(() => GameData.current.dicc_Mariposas!.ContainsKey(4));
    }

    [Fact]
    public void A_dark_cube_or_none_goes_to_and_fro_and_completes_nothing()
    {
        using var player = Player.In(Centre);
        player.PlayScene();
        var mill = player.Level<PendulumMill>();
        Assert.Equal($"{Centre} part1", Leave(mill.Exit));
        Assert.Equal(Mill, Leave(Shaft().FirstExit));
        mill = player.Level<PendulumMill>();
        player.Take(mill.Script.cube_lightbox);
        Assert.Equal($"{Centre} part1 dark", Leave(mill.Exit));
        var brought = player.Hero.movingBox!;
        // Set down and taken up again, the cube must still count as the one he carries back to the
        // mill.
        player.SetDown().Take(brought);
        Assert.Equal($"{Mill} dark", Leave(Shaft().FirstExit));
        Assert.Equal((0, 0), (Completions(Mill), MySingleton.GetIntNumber(SceneNotes.CubeFromCentre)));

        player.PlayScene();
        player.PlayScene();
        Assert.Equal($"{Yard} dark", Arrival(player));
        Assert.Equal($"{Centre} part2 dark", Leave(player.Level<SortingYard>().Exit));
        Assert.Equal($"{Yard} dark", Leave(Shaft().SecondExit));
        var yard = player.Level<SortingYard>();
        player.SetDownOn(yard.Pad);
        Assert.Equal($"{Centre} part2", Leave(yard.Exit));
        // Played through, the mill counts once; the yard, which he left with a dark cube and then
        // with none, stays at 0. A restart from the centre then resumes in the yard.
        Assert.Equal((1, 0), (Completions(Mill), Completions(Yard)));
        Assert.Equal(Yard, player.Restart().Until(() => player.Script is StoryScript).Scene);

        GlassShaft Shaft() => player.Level<GlassShaft>();
        string Leave(SenderoTile exit) => Arrival(player.UntilControl().UntilRest().Tap(exit).UntilNextLoad());
        int Completions(string scene) => GameData.current.dicc_ScenesCompleted[scene];
    }

    [Theory]
    [InlineData(Mill, typeof(PendulumMillTrailerTrial), 13)]
    [InlineData(Yard, typeof(SortingYardTrailerTrial), 26.3f)]
    public void A_trailer_is_seen_at_once_takes_no_taps_and_loads_the_next_scene(
        string side,
        Type variant,
        float seconds
    )
    {
        var trailer = ((Level)Activator.CreateInstance(variant)!).ToScene() with { Name = side };
        using var player = Player.In(side, setup => setup.Replacing(trailer));
        var script = player.Wait(0.2f).Script!;
        Assert.Equal(0, script.thisFade.alpha);
        // Ends at whichever comes first, control or loading, so control handed over early fails
        // the range check below. The yard's trailer must last from 26.3 to 27.3 seconds.
        player.Until(() => player.HasControl || script.busyLoadingAsyncScene);
        Assert.InRange(player.App.Time.SinceSceneLoad, seconds, seconds + 1);
        Assert.Equal(Catalogue.Scenes.SkipWhile(scene => scene != side).ElementAt(1), player.UntilNextLoad().Scene);
    }

    static _C0S0_Controlador Hub(Player player) => player.UntilScene(Story.Hub).Level<HubLevel>().Script;

    static void Take(Player player, Break pause)
    {
        player.UntilControl().UntilRest();
        if (pause == Break.Restart)
            player.Restart().Until(() => player.Script is StoryScript);
        else if (pause == Break.Home)
        {
            player.Wait(2).GoHome();
            HubWalk.Enter(player, Hub(player), world: 4);
        }
    }

    /// <summary>The scene, the door by which he has come into the centre, and the cube in his hands.</summary>
    static string Arrival(Player player)
    {
        player.UntilControl().UntilRest();
        var door = player.Script is _C4S2_Controlador centre ? $" {centre.comesFrom}" : "";
        // A box that is not a LightBox reads like empty hands. The door is named in the centre
        // alone, as in "part1 lit" after the scene name.
        var cube = player.Hero.movingBox is LightBox carried ? (carried.isLighten ? " lit" : " dark") : "";
        return player.Scene + door + cube;
    }
}
