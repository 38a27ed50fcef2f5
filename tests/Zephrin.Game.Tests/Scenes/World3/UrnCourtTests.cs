/*
 * Works the levers, urns, pylons and charger of the court in wrong or incomplete orders and checks
 * what stays shut. Raise, LightTheCube and CrossOver come from the static using; Raise hands back
 * the player, so calls can be nested, the inner lever being worked first. The levers share one
 * state, the id of the last raised urn, which is why raising one urn undoes another. The last test
 * goes through to the next scene, after a crossing that leads nowhere.
 */
using static Zephrin.Workshop.UrnCourtWalk;

namespace Zephrin.Game.Tests;

/// <summary>The wrong ways through the urn court.</summary>
public sealed class UrnCourtTests
{
    [Fact]
    public void Only_one_urn_stands_at_a_time_and_the_last_lever_always_lets_him_off_its_islet()
    {
        using var player = Player.In(out UrnCourt level);
        foreach (var urn in (int[])[0, 1, 2, 3])
            AssertOnly(urn, Raise(player, level, urn));

        // Working lever 3 a second time lowers its own urn. The expected id is then -1, which
        // matches no index, so the checks below demand that every urn is down.
        AssertOnly(-1, player.Work(level.Levers[3]));
        // With no urn standing the walk ends short of the yard; raising urn 3 again opens the way.
        Assert.NotSame(level.Yard, player.Walk(level.Yard).Hero.actualTile);
        Assert.Same(level.Yard, Raise(player, level, 3).Walk(level.Yard).Hero.actualTile);

        void AssertOnly(int raised, Player afterLever)
        {
            afterLever.Wait(4);
            Assert.Equal(raised, level.Script.lastPalancaId);
            Assert.All(level.Urns, (urn, i) =>
            {
                Assert.Equal(i == raised ? 1 : 0, urn.Slider.currentProgress, tolerance: 0.02f);
                Assert.Equal(i == raised, level.Levers[i].Mechanism.currentProgress > 0.5f);
                // Tiles freeze for urns 2 and 3 alone. With urn 2 raised, urn 3's tile is frozen
                // and urn 2's is not, while those of 0 and 1 stay free whatever is raised.
                Assert.Equal(i >= 2 && i != raised, urn.Tiles[0].frozenWayPoint);
            });
        }
    }

    [Fact]
    public void Nothing_is_reached_over_a_sunken_urn_or_a_standing_pylon()
    {
        using var player = Player.In(out UrnCourt level);
        player.Walk(level.Bridgehead).Walk(level.Script.tile_BeginPhaseTwo).Walk(level.Plate);
        player.Work(level.Levers[3]).Tap(level.Script.cube_movable).UntilRest();
        // Of the three walks the first was the last to succeed: neither the phase two tile, the
        // plate nor the tapped cube drew him off the bridgehead.
        Assert.Same(level.Bridgehead, player.Hero.actualTile);
        Assert.Null(player.Hero.movingBox);

        // Urn 2 by itself does not get him to the plate. The next test raises 2 and then 3, and
        // there the charger does come on.
        Raise(player, level, 2).Walk(level.Plate);
        Assert.False(level.Script.chargerUrna.isOn);
    }

    [Fact]
    public void The_charger_is_dead_again_as_soon_as_he_leaves_the_plate()
    {
        using var player = Player.In(out UrnCourt level);
        var (script, cube) = (level.Script, level.Script.cube_movable);
        Raise(player, level, 0).Take(cube).SetDownOn(level.Yard);
        Raise(Raise(player, level, 2), level, 3).Walk(level.Plate);
        Assert.True(script.chargerUrna.isOn);

        // Going to the lever takes him off the plate, so the cube reaches the charger after its
        // power is gone. Two seconds pass to show that it does not light late.
        Raise(player, level, 1).Take(cube).SetDownOn(level.ChargerTile).Wait(2);
        Assert.False(cube.isLighten || script.animationAlreadyRun);
    }

    [Fact]
    public void He_holds_the_cube_beyond_him_as_he_takes_it_off_its_urn_from_beside_the_lever_and_off_the_charger()
    {
        using var player = Player.In(out UrnCourt level);
        var cube = level.Script.cube_movable;
        Raise(player, level, 0).Take(cube);
        AssertBackToTheCamera(player.Hero.Transform);
        // The cube is put down in the yard before the lever is worked, since the argument is
        // evaluated first. He then takes it from where the lever left him standing.
        Raise(player.SetDownOn(level.Yard), level, 1).Take(cube);
        AssertBackToTheCamera(player.Hero.Transform);
        player.SetDownOn(level.ChargerTile);
        player.Walk(level.Yard).Take(cube);
        AssertBackToTheCamera(player.Hero.Transform);
    }

    [Fact]
    public void In_the_trailer_any_lever_sinks_the_pylons()
    {
        using var player = new Player(Catalogue.StartingAt(SceneNames.World3First, isTrailer: true));
        var level = player.UntilScene(SceneNames.World3First).UntilControl().Level<UrnCourt>();
        // Lever 0 is enough here, with the cube still dark, whereas the ordinary game lights the
        // cube before the pylons go down.
        player.Work(level.Levers[0]).Until(() => level.Script.objects_pilonos[^1].Position.Y < 0.01f);
        Assert.False(level.Script.cube_movable.isLighten);
    }

    [Fact]
    public void Having_crossed_without_the_cube_he_finds_no_way_on_and_can_go_back_for_it()
    {
        using var player = Player.In(out UrnCourt level);
        var (script, wheel) = (level.Script, level.Wheel.Mechanism);
        LightTheCube(player, level);
        // The video must be at its start until he crosses, so that finding it playing afterwards
        // is owed to the crossing.
        Assert.Equal(0, script.video_screen.Time);
        CrossOver(player, level);
        Assert.All(script.objects_pilonos, pylon => Assert.Equal(0, pylon.Position.Y, tolerance: 0.001f));
        Assert.True(script.video_screen.IsPlaying);

        player.Work(level.Wheel).Walk(level.Stage['W']);
        // He touches no mechanism although he was sent to the wheel, because the cube was left
        // behind.
        Assert.Null(player.Hero.touchingMecanismo);
        player.Walk(level.Bridgehead);
        // The camera has to be back near its first node before the levers on this side are used
        // again.
        player.Until(() => Vector3.Distance(script.mCamaraT.Position, script.CameraNodes[0].Position) < 1);
        Raise(player, level, 1).Take(script.cube_movable);
        CrossOver(player, level);
        player.SetDownOn(level.SensorTile).Wait(3);
        Assert.False(script.cube_movable.canBeMoved);

        player.Work(level.Wheel);
        // The turns add up: 135 is shut, 153 is open, and 18 back to 135 shuts the door again. It
        // therefore opens at a position and does not stay open once passed. The turn after the
        // loop returns to 153.
        foreach (var (degrees, isOpen) in new[] { (135, false), (18, true), (-18, false) })
        {
            player.Turn(wheel, degrees).Frames(2);
            Assert.Equal(isOpen, !script.tile_finalDoor.frozenWayPoint);
        }
        player.Turn(wheel, 18).Tap(script.tile_finalDoor).Until(() => script.isFinished);
        // The scene counts as finished while he is still walking to the door, before loading has
        // begun.
        Assert.True(player.Hero.isMoving && !script.busyLoadingAsyncScene);
        player.UntilScene(SceneNames.World3Second);
    }
}
