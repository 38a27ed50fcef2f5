/*
 * Tries the kiln yard's lift, ferry, fence, charger and beam in ways that should not succeed. The
 * decks run between progress 0 and 1 and follow whatever weighs on their plates, so several tests
 * turn on who or what stays there while he walks off. FetchAndCharge and CrossAndPower bring the
 * scene to a later stage, in that order, before the beam is tried. The last test swaps in the
 * trailer scene and gives no input.
 */
namespace Zephrin.Game.Tests;

/// <summary>The wrong ways through the kiln yard.</summary>
public sealed class KilnYardTests
{
    [Fact]
    public void His_own_weight_works_the_lift_and_the_ferry_but_never_gets_him_ashore()
    {
        using var player = Player.In(out KilnYard level);
        foreach (var (deck, plate, shore) in new[] { (level.Lift, 'L', 'n'), (level.Ferry, 'R', 'l') })
        {
            player.UntilRest().Walk(level.Stage[plate]).Until(() => deck.Slider.currentProgress > 0.99f);
            // Heading for the shore takes his weight off the plate, so the deck runs back to 0
            // before he can step off. He is still on one of its tiles, and the camera has not left
            // its first node.
            player.Walk(level.Stage[shore]).Until(() => deck.Slider.currentProgress < 0.01f).UntilControl();
            Assert.Contains(player.Hero.actualTile, deck.Tiles);
            Assert.Same(level.Script.CameraNodes[0], level.Script.CurrentNode);
            player.Walk(level.Stage['g']);
            // Once on solid ground he must have no parent, or the deck's next trip would carry him
            // with it.
            Assert.Null(player.Hero.Transform.Parent);
        }
    }

    [Theory]
    [InlineData('L')]
    [InlineData('R')]
    public void A_box_settles_on_its_plate_though_the_deck_is_already_under_way(char plate)
    {
        using var player = Player.In(out KilnYard level);
        var (box, tile) = (level.Script.cube_block, level.Stage[plate]);
        // The tile rides on the deck, so its first position is kept here and its spot is read
        // afresh below. Having moved over 2 units shows that the deck left while the box was
        // settling.
        var start = tile.Spot;

        player.UntilRest().Take(box).SetDownOn(tile).Wait(4);

        Assert.True(Vector3.Distance(start, tile.Spot) > 2);
        AssertNear(tile.Spot + Vector3.Up * 0.5f, box.Transform.Position, 0.06f);
    }

    [Fact]
    public void The_fence_puts_the_cube_out_and_only_a_pressed_plate_lights_it_again()
    {
        using var player = Player.In(out KilnYard level);
        var (stage, cube) = (level.Stage, level.Script.cube_light);
        KilnYardWalk.FetchAndCharge(player, level);
        // With the box on 'b' nothing holds 'P' down, so the charger cannot relight the cube until
        // he stands on the plate himself.
        player.Take(level.Script.cube_block).SetDownOn(stage['b']);

        // The walk to the ferry leads through the fence, which puts out the cube in his hands.
        player.Take(cube).Walk(level.Ferry.Tiles[5]);
        Assert.False(cube.isLighten);
        player.SetDownOn(stage['C']).Wait(1);
        Assert.False(cube.isLighten);
        player.Walk(stage['P']).Until(() => cube.isLighten);
    }

    [Fact]
    public void He_holds_the_box_and_the_cube_beyond_him_at_the_plate_off_the_charger_and_off_the_cradle()
    {
        using var player = Player.In(out KilnYard level);
        var (stage, box, cube) = (level.Stage, level.Script.cube_block, level.Script.cube_light);
        player.UntilControl().UntilRest().Take(box).SetDownOn(stage['L']);
        // The box on 'L' holds the lift at its far end while he loads the cube. Taking the box off
        // again brings lift, cube and him back.
        player.Until(() => level.Lift.Slider.currentProgress > 0.99f).Take(cube).SetDownOn(level.Lift.Tiles[5]);
        player.Take(box).Until(() => level.Lift.Slider.currentProgress < 0.01f).SetDownOn(stage['P']);
        AssertBackToTheCamera(player.Hero.Transform);
        player.Take(cube).SetDownOn(stage['C']).Until(() => cube.isLighten).Take(cube);
        AssertBackToTheCamera(player.Hero.Transform);
        player.SetDownOn(level.Cradle.Tiles[0]).Take(box);
        AssertBackToTheCamera(player.Hero.Transform);

        // The box on 'R' keeps the ferry across, and the lever then swings the cradle with the
        // cube over to this side.
        player.SetDownOn(stage['R']).Until(() => level.Ferry.Slider.currentProgress > 0.99f).UntilControl();
        player.Work(level.Lever).Until(() => level.Cradle.Slider.currentProgress > 0.99f).Take(cube);
        AssertBackToTheCamera(player.Hero.Transform);
    }

    [Fact]
    public void A_beam_that_only_sweeps_over_the_eye_leaves_the_door_shut()
    {
        using var player = Player.In(out KilnYard level);
        var script = level.Script;
        Assert.False(level.SweepSlider.CanBeMoved);
        KilnYardWalk.FetchAndCharge(player, level);
        KilnYardWalk.CrossAndPower(player, level);

        // The height is right but the beam ends one lane beyond the target, and it stays there for
        // three seconds. Even so the door must neither open nor finish the scene.
        player
            .Slide(level.HeightSlider, KilnYard.TargetHeight)
            .Slide(level.SweepSlider, KilnYard.TargetLane + 1)
            .Wait(3);
        player.Walk(level.Stage['D']);
        Assert.False(script.doorOpened || script.hasFinished);

        player.Slide(level.SweepSlider, KilnYard.TargetLane).Until(() => !level.Stage['D'].frozenWayPoint);
        // Once the beam has opened the door, the cube that feeds it can no longer be taken away.
        Assert.False(script.cube_light.canBeMoved);
        player.Tap(level.Stage['D']).UntilScene(SceneNames.World4Centre);
    }

    [Fact]
    public void The_trailer_is_seen_at_once_takes_no_taps_and_leads_to_the_centre()
    {
        var (yard, trailer) = (new KilnYard().Name, new KilnYardTrailerTrial().ToScene());
        // The trailer scene is given the yard's name, so that it takes the yard's place when the
        // player loads that name.
        using var player = Player.In(yard, setup => setup.Replacing(trailer with { Name = yard }));
        Assert.Equal(0, player.Wait(0.2f).Script!.thisFade.alpha);
        // Advances frame by frame so that even a single frame with control fails. After 20 seconds
        // the loop gives up, and the scene check below reports it.
        while (player.Scene == yard && player.App.Time.SinceSceneLoad < 20)
        {
            Assert.False(player.HasControl);
            player.Frames(1);
        }
        Assert.Equal(SceneNames.World4Centre, player.Scene);
    }
}
