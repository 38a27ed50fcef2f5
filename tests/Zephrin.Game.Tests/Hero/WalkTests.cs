/*
 * Taps, drags and joystick moves set the hero walking, and the tests check where he stops, which
 * way he faces and what his animator plays. Several break in on a walk under way by freezing a
 * tile or tapping elsewhere. The later ones follow the refusal mark, whose Level is 1 when a tap
 * is refused, sinks to RestLevel and reaches 0 when it goes. Waits are therefore part of each
 * check, since the same mark gives different levels at different times.
 */
namespace Zephrin.Game.Tests;

/// <summary>The hero's walks, stops and turns.</summary>
public sealed class WalkTests : TrialTest<RoutesTrial>
{
    readonly Stage stage;
    readonly Personaje hero;

    public WalkTests() => (stage, hero) = (trial.Stage, player.Hero);

    [Fact]
    public void He_stops_in_front_of_a_tapped_frozen_tile_and_faces_it()
    {
        stage['n'].freeze();
        player.Walk(stage['n']);
        // He cannot enter the frozen tile, so the walk ends on a neighbour, and his facing is
        // measured from that tile towards the frozen one.
        Assert.True(hero.actualTile.Touches(stage['n']));
        Assert.InRange(hero.Transform.Forward.AngleTo(stage['n'].Spot - hero.actualTile.Spot), 0, 0.1f);
    }

    [Fact]
    public void A_tile_that_freezes_under_his_nose_stops_him_between_two()
    {
        player.Tap(stage['w']).Wait(0.7f);
        // Taken in mid-step, these must be the same after he rests: he neither finishes the step
        // nor slides back to the middle of a tile.
        var (reached, position) = (hero.actualTile, hero.Transform.Position);
        hero.rutaAseguir[0].freeze();
        player.UntilRest().Wait(0.3f);
        Assert.Equal((reached, position), (hero.actualTile, hero.Transform.Position));
        Assert.True(hero.myAnim.IsIn(HeroState.Idle));
    }

    [Fact]
    public void A_tap_on_the_tile_he_has_just_left_sends_him_back()
    {
        // One frame after his current tile becomes the one at x 2, he is still walking on, so the
        // tap on it has to turn him round in mid-route.
        player.Tap(stage['w']).Until(() => hero.actualTile.Spot.X == 2).Frames(1);
        var left = hero.actualTile;
        player.Walk(left);
        Assert.Equal(left.Spot, hero.Transform.Position);
    }

    [Fact]
    public void Before_going_back_the_way_he_came_he_turns_on_the_spot()
    {
        player.Walk(stage['s']).Walk(stage['w']).Tap(stage['s']).Frames(3);
        Assert.False(player.HasControl);
        // Three frames after the tap he has not left the tile, and control is withheld until the
        // turn is done.
        Assert.Equal(stage['w'].Spot, hero.Transform.Position);
        player.UntilRest();
        Assert.Equal(stage['s'], hero.actualTile);
    }

    [Fact]
    public void A_tap_on_his_own_tile_does_not_spoil_the_next_walk()
    {
        player.Walk(stage['H']).Tap(stage['e']).Wait(0.8f);
        Assert.True(hero.myAnim.IsIn(HeroState.Walk));
    }

    [Fact]
    public void In_planting_mode_he_stands_up_to_walk_and_crouches_again()
    {
        hero.plantingModeOn = true;
        player.Walk(stage['s']).Until(() => hero.myAnim.IsIn(HeroState.Agacharse), seconds: 1);
        player.Tap(stage['w']).Until(() => hero.isMoving);
        // At the first frame in which he counts as moving he must already be in Idle, so the
        // standing up comes before the walk.
        Assert.True(hero.myAnim.IsIn(HeroState.Idle));
        player.Until(() => hero.myAnim.IsIn(HeroState.Agacharse), seconds: 4);
        Assert.Equal(stage['w'], hero.actualTile);
    }

    [Fact]
    public void A_joystick_walk_at_half_pace_leaves_the_animator_at_full_speed()
    {
        stage.Script.mInputmode = Controlador.inputmode.touchjoystick;
        var anchor = player.ScreenCenter + new Vector2(10, 10);
        // The finger goes to the anchor and then only 4 by 4 beyond it, which gives half pace. The
        // animator is slowed with him, and its speed must be 1 again after he rests, or later
        // clips would play slowly.
        player.Press(player.ScreenCenter).MoveTo(anchor).MoveTo(anchor + new Vector2(4, 4)).Frames(3);
        Assert.Equal(0.5f, hero.myAnim.Speed);
        player.MoveTo(anchor).Frames(2).Release().UntilRest();
        Assert.Equal(1, hero.myAnim.Speed);
        // He must have moved, but less than half a tile.
        Assert.InRange(hero.Transform.Position.X, 0.1f, 0.5f);
    }

    [Fact]
    public void A_tap_on_a_tile_with_no_way_to_it_is_marked_refused_there_and_a_reachable_one_is_not()
    {
        Floor island = null!;
        // The island is built at z 6 while the scene runs, apart from the other floor, so no route
        // leads to it.
        player.App.Scenes.Build(() => island = stage.Floor(height: 0, ". .", x: 3, z: 6));
        var mark = SceneObject.Find(SceneSkeleton.RefusalMark)!.Require<RefusalMark>();
        player.Wait(1).Walk(stage['n']).Frames(5);
        // A walk to a tile he can reach must leave the mark unlit, or the level read after the
        // next tap would prove nothing.
        Assert.Equal(0, mark.Level);

        player.Tap(island.Tiles[1]).Frames(5);
        Assert.Equal((1, false), (mark.Level, hero.isMoving));
        Assert.InRange(Vector3.Distance(mark.Transform.Position, island.Tiles[1].Spot), 0, 0.12f);
        player.Wait(3);
        Assert.Equal(RefusalMark.RestLevel, mark.Level, 0.01f);

        // Beyond a frozen tile with no way round he stops short, and the tile tapped is marked anew, at full.
        player.Walk(stage['x']).Frames(2);
        Assert.Equal((stage['g'], 1), (hero.actualTile, mark.Level));
        Assert.InRange(Vector3.Distance(mark.Transform.Position, stage['x'].Spot), 0, 0.12f);
        player.Wait(3);

        // Changing his mind on the way to somewhere he cannot go: he keeps to his walk.
        player.Tap(stage['e']).Frames(10).Tap(island.Tiles[0]).Frames(3);
        Assert.Equal((1, true), (mark.Level, hero.isMoving));
        player.UntilRest();
        Assert.Equal(stage['e'], hero.actualTile);
    }

    [Theory]
    [InlineData("walk", 1)]
    [InlineData("drag", 1)]
    [InlineData(null, 4)]
    public void A_tap_on_nothing_he_could_go_to_is_marked_refused_where_it_fell_and_rests_there_until_the_next_press(
        string? press,
        float gone
    )
    {
        var mark = SceneObject.Find(SceneSkeleton.RefusalMark)!.Require<RefusalMark>();
        // This point is off the floor beside s, so the tap hits no tile and the mark has to lie at
        // the point itself.
        var water = stage['s'].Spot + new Vector3(-0.5f, 0, -2.5f);
        player.Wait(1).TapScreen(player.Project(water)).Frames(3);
        Assert.Equal((1, false), (mark.Level, hero.isMoving));
        Assert.InRange(Vector3.Distance(mark.Transform.Position, water), 0, 0.12f);
        // The two up directions nearly coincide only if the mark lies flat.
        Assert.InRange(Vector3.Distance(Vector3.Up, mark.Transform.Up), 0, 0.001f);
        // With no press the wait stops a second short of RestSeconds, to show the mark still
        // resting, and the 4 seconds of the last wait then carry it past the end. After a press, 1
        // second has to be enough for it to go.
        player.Wait(press is null ? RefusalMark.RestSeconds - 1 : 4);
        Assert.Equal(RefusalMark.RestLevel, mark.Level, 0.01f);

        // Any press lets it go: a tap on the floor, answered by the walk and not the mark, or a drag over nothing. With
        // none it rests for a long while, then goes of itself.
        if (press == "walk")
            Assert.True(player.Tap(stage['s']).Frames(3).Hero.isMoving);
        else if (press == "drag")
            player.Press(player.ScreenCenter).MoveTo(player.ScreenCenter + new Vector2(120, 0)).Frames(3).Release();
        player.Wait(gone);
        Assert.Equal(0, mark.Level);
    }

    [Fact]
    public void Refusals_in_quick_succession_sound_once()
    {
        foreach (var _ in Enumerable.Range(0, 3))
        {
            hero.PlayError();
            player.Wait(0.5f);
        }
        // The calls come about half a second apart, at 0, 0.5 and 1. Two sounds from three calls
        // mean that one fell too soon after another and was kept silent.
        Assert.Equal(2, player.Sounds.Count(sound => sound == "refusal"));
    }
}
