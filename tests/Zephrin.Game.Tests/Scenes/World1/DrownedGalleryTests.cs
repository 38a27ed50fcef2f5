/*
 * Plays the drowned gallery from its tutorial to the launch dock, largely by early, wrong or
 * awkward moves, and checks the hints, barriers and marks that answer them. Each test starts its
 * own player with Player.In, which also hands out the level; letters on its stage name tiles, and
 * its script holds the cubes, the orb and the help texts. Tests about the far part get there
 * through DrownedGalleryWalk.CrossTheHall. Hints are compared by language key through Text, so
 * rewording them breaks nothing here.
 */
namespace Zephrin.Game.Tests;

/// <summary>The hints and the wrong ways of the drowned gallery.</summary>
public sealed class DrownedGalleryTests
{
    [Fact]
    public void Only_crystals_in_no_colour_that_means_something_breathe_light()
    {
        using var player = Player.In(out DrownedGallery _);
        var clumps = SceneObject.FindAll<MeshRenderer>().Where(piece => piece.Object.Name == "Crystals").ToArray();
        // Assert.All passes on an empty sequence, so without this count a renamed object would let
        // the test succeed unseen.
        Assert.True(clumps.Length >= 7);
        Assert.All(clumps.Where(clump => clump.Get<LightGlow>() is not null), clump =>
        {
            var glow = clump.GetInChildren<SpriteRenderer>()!.Color;
            // The glow has to lie more than 30 in hue from each of the four colours, not just from
            // the nearest in the list.
            Assert.All((Color[])[Colors.Amber, Colors.Cyan, Colors.Pink, Colors.Live], meaning =>
                Assert.True(Hues.Apart(glow, meaning) > 30, $"{glow} breathes in {meaning}")
            );
        });
    }

    [Fact]
    public void Hints_keep_off_the_tutorial_and_come_with_their_own_words_after_it()
    {
        using var player = Player.In(out DrownedGallery level);
        var (orb, help) = (level.Script.m_Centinela, level.Script.helpTexts[0]);
        // Carrying the cube to e is the deed that brings the drop hint later on. Here the tutorial
        // is still running, and after six seconds its first lesson must still be the one showing.
        player.Until(() => orb.readyToBeTouchedInTutorial).Take(level.ExhibitionCube).Walk(level.Stage['e']).Wait(6);
        Assert.Equal((Text("C1/Tutorial0"), 1), (help.Text, help.FadeAlpha));

        player.SetDownOn(level.Stage['x']);
        // Tapping until the orb is finished keeps the test independent of the number of lessons.
        while (orb.stillShowingTutorial)
            player.Tap(orb).Wait(0.5f);
        player.Take(level.ExhibitionCube).Walk(level.Stage['e']).Until(() => help.FadeAlpha == 1);
        Assert.Equal(Text("C1/S1_Drop"), help.Text);

        // Once the cube is down, the hint that asked for it fades at once, rather than holding its three seconds.
        player.SetDownOn(level.Stage['x']).Wait(1.5f);
        Assert.InRange(help.FadeAlpha, 0, 0.25f);
    }

    [Fact]
    public void Each_lesson_that_asks_for_a_deed_gives_way_to_the_next_once_it_is_done()
    {
        using var player = Player.In(out DrownedGallery level);
        var (stage, orb) = (level.Stage, level.Script.m_Centinela);
        // The lessons count from 0, so two taps lead to Tutorial2, the first that waits for a deed
        // instead of a tap.
        player.Until(() => orb.readyToBeTouchedInTutorial).Tap(orb).Wait(0.5f).Tap(orb).Wait(0.5f);
        Assert.Equal(("C1/Tutorial2", 1), Shown());

        // Standing still, the lesson waits for him.
        player.Wait(3);
        Assert.Equal(("C1/Tutorial2", 1), Shown());

        player.Walk(stage['e']).Wait(0.5f);
        Assert.Equal(("C1/Tutorial3", 1), Shown());
        player.Take(level.ExhibitionCube).Wait(0.5f);
        Assert.Equal(("C1/Tutorial4", 1), Shown());
        player.SetDown().Wait(0.5f);
        Assert.Equal(("C1/Tutorial5", 1), Shown());
        player.Take(level.ExhibitionCube).SetDownOn(stage['e']).Wait(0.5f);
        Assert.Equal(("C1/Tutorial6", 1), Shown());
        Assert.True(orb.stillShowingTutorial);

        (string, float) Shown()
        {
            // Lessons may share the screen while one fades into the next, so the brightest text is
            // taken as the one shown.
            var text = level.Script.helpTexts.MaxBy(text => text.FadeAlpha)!;
            // Works back from the words to their key. Single throws if no lesson has these words,
            // and also if two share them.
            var key = level.Script.strings_tutorial.Single(key => Text(key) == text.Text);
            // Rounding to one decimal lets a fade that has all but ended, such as 0.96, count as
            // 1.
            return (key, MathF.Round(text.FadeAlpha, 1));
        }
    }

    [Fact]
    public void The_door_and_then_the_hole_stop_him_until_each_has_what_it_wants()
    {
        using var player = Player.In(out DrownedGallery level);
        var (stage, script) = (level.Stage, level.Script);

        player.Take(script.cube_blocker).SetDownOn(stage['s']).Wait(2).Walk(stage['v']);
        // X grows along his way, so a smaller X than the door's, by more than half a unit, means
        // he was stopped in front of it.
        Assert.True(player.Hero.Transform.Position.X < stage['D'].Spot.X - 0.5f);

        // The blocker on s left the door shut. It has to clear the tile before the light cube can
        // be set there, which opens the door and lets him go on as far as the hole.
        player.Take(script.cube_blocker).SetDownOn(stage['b']).Take(script.cube_light_entrance).SetDownOn(stage['s']);
        player.Wait(3).Walk(stage['v']);
        Assert.True(player.Hero.Transform.Position.X < stage['h'].Spot.X - 0.5f);
        // Once it holds the door open, the light cube can no longer be picked up.
        Assert.False(script.cube_light_entrance.canBeMoved);
    }

    [Fact]
    public void An_unfinished_tutorial_stays_behind_and_a_dark_cube_on_the_dock_brings_a_hint_but_no_launch()
    {
        using var player = Player.In(out DrownedGallery level);
        var (stage, script) = (level.Stage, level.Script);
        // A single tap leaves the tutorial unfinished when he walks away from it.
        player.Until(() => script.m_Centinela.readyToBeTouchedInTutorial).Tap(script.m_Centinela);
        DrownedGalleryWalk.CrossTheHall(player, level);
        Assert.Equal(0, script.helpTexts[1].FadeAlpha);

        player.Take(script.cube_light).Walk(stage['C']).SetDownOn(script.dock_finalbox);
        player.Until(() => script.helpTexts[0].FadeAlpha == 1);

        Assert.Equal(Text("C1/S2_Light"), script.helpTexts[0].Text);
        // Asserting that the disjunction is false demands both: the cube is still dark and nothing
        // has launched.
        Assert.False(script.cube_light.isLighten || script.launcheAlreadyOn);
    }

    [Fact]
    public void He_holds_each_cube_beyond_him_as_he_takes_it_below_the_ladder_and_off_the_dock_below_the_stairs()
    {
        using var player = Player.In(out DrownedGallery level);
        var script = level.Script;
        player.Until(() => script.m_Centinela.readyToBeTouchedInTutorial).Tap(script.m_Centinela);
        player.Take(script.cube_light_entrance);
        AssertBackToTheCamera(player.Hero.Transform);

        DrownedGalleryWalk.CrossTheHall(player, level);
        // The cube lies beyond the final door, so the switch is worked and the door object gone
        // before he is sent for it.
        player.Work(level.WallSwitch).Until(() => !script.finalDoorObject.Active).Take(script.cube_light);
        AssertBackToTheCamera(player.Hero.Transform);
    }

    [Fact]
    public void Taps_on_a_ladders_grating_and_on_an_open_doorway_send_him_there()
    {
        using var player = Player.In(out DrownedGallery level);
        var stage = level.Stage;

        // The tap falls 0.3 behind the middle of the tile, on the grating, and must still count as
        // the ladder.
        player.UntilControl().TapScreen(player.OnScreen(stage['f'].Spot + Vector3.Back * 0.3f)).UntilRest();
        Assert.True(player.Hero.actualTile!.isHandLadder);

        // The light cube on s opens the door, and the wait gives it time to move before the
        // doorway is tapped.
        player.Take(level.Script.cube_light_entrance).SetDownOn(stage['s']).Wait(3);
        // Aims 1.8 above the floor, into the empty opening, where the tap has to be taken for the
        // door's own tile.
        player.TapScreen(player.OnScreen(stage['D'].Spot + Vector3.Up * 1.8f)).UntilRest();
        Assert.Equal(stage['D'], player.Hero.actualTile);
    }

    [Fact]
    public void The_ladders_ends_are_rimmed_closed_while_he_carries_a_cube_and_he_stops_short_of_them()
    {
        using var player = Player.In(out DrownedGallery level);
        var stage = level.Stage;
        // The rims have no name of their own to search by and are found through their parent, one
        // for each end of the ladder.
        var rims = SceneObject
            .FindAll<SpriteRenderer>()
            .Where(rim => rim.Transform.Parent?.Object.Name == "Closed")
            .ToArray();
        Assert.Equal(2, rims.Length);

        player.UntilControl().Take(level.ExhibitionCube).Wait(1);
        Assert.All(rims, rim => Assert.Equal(1, rim.Color.A));
        player.TapScreen(player.OnScreen(stage['t'].Spot)).UntilRest();
        // With his hands full he may end neither on the ladder nor on the tile tapped at its end.
        Assert.False(player.Hero.actualTile!.isHandLadder || player.Hero.actualTile == stage['t']);

        player.SetDown().Wait(1);
        Assert.All(rims, rim => Assert.Equal(0, rim.Color.A));
    }

    [Fact]
    public void With_the_box_in_his_hands_the_hole_is_framed_cyan_and_a_tap_on_it_that_falls_on_the_box_sends_him_up_to_it()
    {
        using var player = Player.In(out DrownedGallery level);
        var (stage, script, hero) = (level.Stage, level.Script, player.Hero);
        player.Take(script.cube_light_entrance).SetDownOn(stage['s']);
        // The door's progress runs down towards 0 as it opens, so a value below 0.02 counts as
        // open.
        player.Until(() => script.meca_doorOne.currentProgress < 0.02f).Wait(4);

        // Two tiles short of the hole, he holds the box over the tile before it, and a finger on the hole's middle falls on
        // the box: it goes on through to the hole, and he steps up to it.
        var hole = stage['h'];
        // Counted back from the hole, nearer is the tile next to it and near the one before that.
        // He carries the box a tile ahead, so a tap on nearer stops him on near.
        var (near, nearer) = (TileAt(hole.Position + Vector3.Left * 2), TileAt(hole.Position + Vector3.Left));
        var wanted = hole.Transform.Find("Wanted")!.Object.GetAllInChildren<SpriteRenderer>().Single();
        Assert.False(wanted.Enabled);
        player.Take(script.cube_blocker).Tap(nearer).UntilRest();
        Assert.Same(near, hero.actualTile);
        Assert.Equal(Colors.Cyan, wanted.Color);
        var middle = player.OnScreen(hole.Spot);
        var tappable = LayerMask.Of(Layers.BaldosaSendero, Layers.BoxMechanism);
        // Proves the premise of the test: a ray through the middle of the hole meets the carried
        // box first. If the camera or the box moved, this would fail here instead of letting the
        // tap below pass for the wrong reason.
        Assert.True(player.App.Physics.Raycast(player.Script!.mCamara.ScreenRay(middle), out var hit, 250, tappable));
        Assert.Same(script.cube_blocker, hit.Transform.Get<BoxMechanism>());

        player.TapScreen(middle).UntilRest();
        Assert.Same(nearer, hero.actualTile);
        // From the tile next to the hole, setting the box down drops it in, and with the hole
        // filled the mark has to go out.
        player.SetDown().Until(() => script.alreadyPitmaned, seconds: 5).Wait(1);
        Assert.False(wanted.Enabled);

        // Single makes the lookup strict: it throws if no tile, or more than one, lies within 0.1
        // of the place.
        static SenderoTile TileAt(Vector3 place) =>
            SceneObject.FindAll<SenderoTile>().Single(tile => Vector3.Distance(tile.Position, place) < 0.1f);
    }

    static string Text(string key) => LanguageManager.Instance.Get(key);
}
