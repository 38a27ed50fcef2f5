/*
 * Follows world 7 through its centre and three halls and checks what is remembered after solving,
 * restarting, replaying or walking out. Notes and Halls share one index with the tower's doors, so
 * hall 1 means the same place in each of them. Progress is kept in notes, in the saved
 * dictionaries and in the look of the tower; IsLit reads the look and AssertUnsolved the other
 * two. A ScreenTower belongs to one loading of the centre and has to be fetched again after each
 * return.
 */
namespace Zephrin.Game.Tests;

/// <summary>World 7 as a whole: the centre keeps count of its halls, across restarts and replays.</summary>
public sealed class World7Tests
{
    static readonly string[] Notes =
    [
        SceneNotes.World7FirstSide,
        SceneNotes.World7SecondSide,
        SceneNotes.World7ThirdSide,
    ];

    /// <summary>
    /// The order must match Notes and the cases in IsLit, since all are picked by the same number.
    /// </summary>
    static readonly string[] Halls =
    [
        SceneNames.World7FirstSide,
        SceneNames.World7SecondSide,
        SceneNames.World7ThirdSide,
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_hall_put_right_lights_its_drum_and_shuts_its_door_for_good_and_then_the_machine_ends_the_world(
        bool restartsBetween
    )
    {
        using var player = Player.In(out ScreenTower tower);
        // With no hall solved, the machine's lever must not finish the puzzle.
        player.Work(tower.MachineLever).Wait(3);
        Assert.False(tower.Script.hasFinishedPuzzle);

        for (var hall = 0; hall < Halls.Length; hall++)
        {
            // The first PlayScene leads from the centre into the next unsolved hall, the second
            // solves it and brings him back.
            player.PlayScene();
            Assert.Equal(Halls[hall], player.Scene);
            player.PlayScene();
            if (restartsBetween)
                player.Restart().Until(() => player.Script is _C7S1_Controlador);
            tower = player.UntilControl().UntilRest().Wait(4).Level<ScreenTower>();
            // Looks at all three halls on each return. After the second, with hall at 1, numbers 0
            // and 1 must be lit, frozen and shut, and number 2 none of these.
            for (var other = 0; other < Halls.Length; other++)
                Assert.Equal(
                    (other <= hall, other <= hall, other <= hall),
                    (
                        IsLit(tower, other),
                        tower.Doors[other].Tiles[0].frozenWayPoint,
                        tower.Doors[other].Openness < 0.05f
                    )
                );
        }
        Assert.True(tower.Script.puzzleIsPlayable);
        player.PlayScene();
        Assert.Equal(Story.Hub, player.Scene);
        Assert.True(GameData.current.dicc_Progress![7]);
    }

    [Fact]
    public void A_replay_of_the_world_from_the_island_opens_every_hall_again()
    {
        using var player = Player.In(out ScreenTower _);
        // Plays scene after scene until the hub is reached, so the world is finished once before
        // it is entered again.
        while (player.Scene != Story.Hub)
            player.PlayScene();
        var hub = player.Level<HubLevel>().Script;
        HubWalk.ReleaseButterfly(player, hub);
        HubWalk.Enter(player, hub, world: 7);

        var tower = player.UntilControl().UntilRest().Wait(4).Level<ScreenTower>();
        Assert.Equal(SceneNames.World7Centre, player.Scene);
        Assert.False(tower.Script.puzzleIsPlayable);
        Assert.All(Enumerable.Range(0, Halls.Length), hall => Assert.False(IsLit(tower, hall)));
        Assert.All(tower.Doors, door => Assert.False(door.Tiles[0].frozenWayPoint));
        Assert.Equal(Halls[0], ScreenTowerWalk.Enter(player, tower, 0).Scene);
    }

    [Fact]
    public void Leaving_the_tesla_hall_while_its_power_flickers_counts_for_nothing_though_he_still_goes_back()
    {
        using var player = Player.In(out ScreenTower tower);
        ScreenTowerWalk.Enter(player, tower, hall: 1);
        var track = player.Level<TeslaTrack>();
        player.UntilControl().UntilRest().Work(track.RelayButton).Slide(track.RelaySlider, 2);
        // Without the block the carriage runs out of reach on every pass.
        player.Until(() => track.Script.powerLineOn).Tap(track.Exit).UntilNextLoad();

        Assert.Equal(SceneNames.World7Centre, player.Scene);
        AssertUnsolved(hall: 1);
        tower = player.UntilControl().UntilRest().Wait(3).Level<ScreenTower>();
        Assert.False(tower.Doors[1].Tiles[0].frozenWayPoint);
        Assert.Equal(SceneNames.World7SecondSide, ScreenTowerWalk.Enter(player, tower, 1).Scene);
    }

    [Fact]
    public void A_hall_left_unsolved_marks_nothing_and_one_solved_again_keeps_the_centre_note_at_shown()
    {
        // The first player is disposed of at the end of this block, before the second part opens
        // its own.
        using (var player = Player.In(out GlassCabin cabin))
        {
            player.Tap(cabin.Exit).UntilNextLoad();
            AssertUnsolved(hall: 0);
        }

        using var again = Player.In(out GlassCabin _);
        // Sets the note to 2 by hand before the hall is solved. Solving must not put it back to 1,
        // while the two saved counts still go to 1.
        MySingleton.SetIntNumber(Notes[0], 2);
        again.PlayScene();
        Assert.Equal(2, MySingleton.GetIntNumber(Notes[0]));
        Assert.Equal(1, GameData.current.dicc_auxC7[Halls[0]]);
        Assert.Equal(1, GameData.current.dicc_ScenesCompleted[Halls[0]]);
    }

    static bool IsLit(ScreenTower tower, int hall)
    {
        var script = tower.Script;
        var (columns, led) = hall switch
        {
            0 => (script.vertexScreens_Top, script.mat_ledc7s2),
            1 => (script.vertexScreens_Mid, script.mat_ledc7s3),
            _ => (script.vertexScreens_Bot, script.mat_ledc7s4),
        };
        // The lamp must be at full alpha and every column must have at least one screen on; one
        // dark column makes the hall unlit.
        return led.Color.A == 1 && columns.All(column => column.m_listOfElements.Any(screen => screen.screenisOn));
    }

    static void AssertUnsolved(int hall)
    {
        Assert.Equal(0, MySingleton.GetIntNumber(Notes[hall]));
        Assert.False(GameData.current.dicc_auxC7.ContainsKey(Halls[hall]));
        // A hall with no entry and one with an entry of 0 both pass as not completed.
        Assert.Equal(0, GameData.current.dicc_ScenesCompleted.GetValueOrDefault(Halls[hall]));
    }
}
