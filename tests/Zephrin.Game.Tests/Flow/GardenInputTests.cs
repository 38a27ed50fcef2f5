/*
 * Puts the hero in the lake garden through LakeGardenTests.OutOfTheDoor and checks how its script
 * answers presses, drags, floor messages and requests to show progress. Each test makes its own
 * player and disposes of it at the end. Where playing up to a state would take long, the test sets
 * the script's flags or starts its routine directly, then goes on with real input or messages.
 * Waits are matched to the fades, so changing a fade's length can break a check that reads an
 * alpha or a level.
 */
namespace Zephrin.Game.Tests;

/// <summary>The finger in the garden: the joystick on the lake, the floors it counts, the menu and a puzzle's count.</summary>
public sealed class GardenInputTests
{
    [Fact]
    public void A_refusal_mark_resting_in_the_garden_goes_at_the_next_press()
    {
        using var player = LakeGardenTests.OutOfTheDoor(out _);
        var mark = SceneObject.Find(SceneSkeleton.RefusalMark)!.Require<RefusalMark>();
        mark.Show(player.Hero.Transform.Position + new Vector3(1, 0, 0), Vector3.Up);
        // The mark needs time to settle from its showing to RestLevel; a press before that would
        // not test a resting mark.
        player.Wait(3);
        Assert.Equal(RefusalMark.RestLevel, mark.Level, 0.01f);
        player.Press(player.ScreenCenter).Frames(2).Release().Wait(1);
        Assert.Equal(0, mark.Level);
    }

    /// <summary>
    /// Each row gives the drag on the screen, the joystick's angle clockwise from up, and the
    /// heading in the world, which is 45 degrees further round: a drag to the right is 90 on the
    /// screen and 135 in the garden.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 90, 135)]
    [InlineData(0, 1, 0, 45)]
    [InlineData(0, -1, 180, 225)]
    [InlineData(-1, 0, 270, 315)]
    public void On_the_lake_a_drag_steers_clockwise_from_screen_up_and_the_anchor_trails_the_finger(
        float right,
        float up,
        float angle,
        float heading
    )
    {
        using var player = LakeGardenTests.OutOfTheDoor(out var garden);
        // Joystick input and sailing are switched on by hand, so the drag steers without his
        // having boarded the boat.
        var script = garden.Script;
        (script.m_inputkind, script.isAlreadySailingMode) = (_Flow_Controlador.kindOfInput.touchjoystick, true);
        var (from, width) = (player.ScreenCenter, player.App.Screen.Width);
        var to = from + new Vector2(right, up) * width * 0.3f;

        // The first move ends 0.15 of the screen's width from the start and the second at 0.3. The
        // anchor stays at most 0.15 behind the finger, so the second half has to pull it along.
        player.Press(from).MoveTo(from + (to - from) * 0.5f).MoveTo(to);

        Assert.Equal(angle, script.joy_aux_angle, 0.5f);
        AssertNear(Quaternion.Euler(0, heading, 0) * Vector3.Forward, script.joy_direcc3d, 1e-3f);
        Assert.Equal(0.15f * width, Vector2.Distance(script.touchjoystick_firsttouchpos, to), 0.5f);
        player.Release();
    }

    [Fact]
    public void The_lake_help_refuses_taps_for_five_seconds_and_then_a_held_finger_puts_it_away()
    {
        using var player = LakeGardenTests.OutOfTheDoor(out var garden);
        var script = garden.Script;
        script.Run(script.R_JoystickHelp_Show());
        player.Wait(1);
        Assert.True(script.joystickhelp_isBeingShown && script.joystickhelp_group!.Object.Active);
        // This tap comes about a second into the help, on a stone he could otherwise leap to. He
        // must stay on his tile and the help must stay up.
        player.TapScreen(player.OnScreen(garden.EmberStones[0].Spot)).Wait(1);
        Assert.Equal(garden.Outside, player.Hero.actualTile);
        Assert.True(script.joystickhelp_group.Alpha > 0.9f);

        // With the two waits of a second before it, this makes about 5.5 seconds, just past the
        // time in which the help refuses to go.
        player.Wait(3.5f).Press(player.ScreenCenter).Frames(2);
        Assert.False(script.joystickhelp_isBeingShown);
        // The flag falls as soon as the press is seen, but the group and the background stay
        // active until they have faded, hence the further wait.
        player.Release().Wait(1.5f);
        Assert.False(script.joystickhelp_group.Object.Active || script.UIimg_background.Object.Active);
    }

    [Fact]
    public void Special_floors_count_him_in_and_out_and_ice_counts_only_once_the_lake_is_frozen()
    {
        using var player = LakeGardenTests.OutOfTheDoor(out var garden);
        var (script, hero) = (garden.Script, player.Hero);
        // Leaving a floor he never entered must leave no entry behind, or a later entering would
        // start from a wrong count.
        script.MessageOfSensorGenericTrigger(hero.Transform, _Flow_Controlador.WoodFloor, isEntering: false);
        Assert.Empty(hero.m_CountOfSurfaces);

        script.MessageOfSensorGenericTrigger(hero.Transform, _Flow_Controlador.WoodFloor, isEntering: true);
        // The lake is not frozen yet, so this message is ignored and wood remains the floor. The
        // same message counts once isWaterFrozen is set.
        script.MessageOfSensorGenericTrigger(hero.Transform, _Flow_Controlador.IceFloor, isEntering: true);
        Assert.Equal(Personaje.SurfacesMat.specialone, hero.materialFloor);
        script.isWaterFrozen = true;
        script.MessageOfSensorGenericTrigger(hero.Transform, _Flow_Controlador.IceFloor, isEntering: true);
        // Wood, ice and water are now all counted and water is the one he stands on. Taking water
        // out again brings back ice, not wood.
        script.MessageOfSensorGenericTrigger(hero.Transform, _Flow_Controlador.WaterFloor, isEntering: true);
        Assert.Equal(Personaje.SurfacesMat.water, hero.materialFloor);
        script.MessageOfSensorGenericTrigger(hero.Transform, _Flow_Controlador.WaterFloor, isEntering: false);
        Assert.Equal(Personaje.SurfacesMat.iceskate, hero.materialFloor);

        // The transform is not the hero's, so the message must not take the ice from under him.
        script.MessageOfSensorGenericTrigger(garden.Script.Transform, _Flow_Controlador.IceFloor, isEntering: false);
        Assert.Equal(Personaje.SurfacesMat.iceskate, hero.materialFloor);
    }

    [Fact]
    public void The_menu_shows_the_leaves_keeps_his_place_and_any_tap_closes_it()
    {
        using var player = LakeGardenTests.OutOfTheDoor(out var garden);
        var script = garden.Script;
        // He moves off his starting tile first, so that the position saved when the menu opens can
        // be told from the one he began with.
        player.Leap(garden.EmberStones[1]);
        player.Click(script.button_Show!).Until(() => script.isShowingOverlay).Frames(3);
        Assert.True(script.group_flowleaves!.Object.Active && script.group_flowleaves.Alpha == 1);
        AssertNear(garden.EmberStones[1].Spot, Flow_GameData.current.savedState!.persoPosition, 0.01f);

        // Away from the home button in the middle.
        player.TapScreen(player.App.Screen.Size * 0.2f).UntilControl().Wait(1);
        Assert.False(script.isShowingOverlay || script.group_flowleaves.Object.Active);
        // The tap that closes the menu must not also be taken as a move, so he is still on the
        // same stone.
        Assert.Equal(garden.EmberStones[1], player.Hero.actualTile);
        Assert.True(script.button_Show!.Object.Active);
    }

    [Fact]
    public void A_count_of_progress_fades_in_and_out_and_a_new_one_starts_it_over()
    {
        using var player = LakeGardenTests.OutOfTheDoor(out var garden);
        var script = garden.Script;
        var current = script.progressText_current!;
        script.ShowProgress(2, 5);
        // At 0.7 seconds the text is nearly full, and a second later it is partly faded. The new
        // count comes in that fade, and three frames on the alpha is near 0 again: it starts from
        // clear and does not carry on from where it was.
        player.Wait(0.7f);
        Assert.Equal(("2", "/5"), (current.Text, script.progressText_total!.Text));
        Assert.InRange(current.Color.A, 0.9f, 1);

        player.Wait(1);
        Assert.InRange(current.Color.A, 0.3f, 0.9f);
        script.ShowProgress(3, 5);
        player.Frames(3);
        Assert.Equal("3", current.Text);
        Assert.InRange(current.Color.A, 0, 0.1f);
        player.Wait(3.5f);
        Assert.Equal(0, current.Color.A);
    }
}
