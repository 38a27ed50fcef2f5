/*
 * Plays the court with the radio by plugging the two ends of one cable into sockets, moving the
 * cube and laser sliders and carrying the cube, then reads sound, light and reach from the scene
 * script. Plug comes from the static using and returns the player, so a wait can follow it in the
 * same chain. What is lit depends on where both cable ends are at that moment, so the order of the
 * plugs is part of what is tested.
 */
using static Zephrin.Workshop.RadioTrial;

namespace Zephrin.Game.Tests;

/// <summary>The court of urns with the radio.</summary>
public sealed class RadioTests
{
    [Fact]
    public void The_opening_show_runs_once_and_leaves_the_camera_where_it_was()
    {
        using var player = Player.In(out RadioTrial trial);
        var script = trial.Script;
        // Read before the show starts, since the camera must return to this position while its
        // size ends smaller.
        var (view, size) = (script.mCamaraT.Position, script.mCamara.OrthographicSize);
        // The cabins have to start well below ground, or finding them at height 0 afterwards would
        // not prove that they rose.
        Assert.All(script.objects_cabins, cabin => Assert.True(cabin.Position.Y < -5));

        trial.Open(player).Walk(trial.Stage['P']).Wait(14);
        Assert.All([.. script.objects_cabins, .. script.objects_pilonos], (Transform part) =>
            Assert.Equal(0, part.Position.Y, tolerance: 0.001f)
        );
        Assert.Equal(view, script.mCamaraT.Position);
        // The view ends closer by a factor of 1.8: a starting size of 9 would have to end at 5.
        Assert.Equal(size / 1.8f, script.mCamara.OrthographicSize, tolerance: 0.001f);
    }

    [Fact]
    public void The_radio_plays_only_while_it_is_fed_and_its_text_depends_on_where_he_stands()
    {
        using var player = Player.In(out RadioTrial trial);
        var (script, first, second) = (trial.Script, trial.Cable.originalWireBox, trial.Cable.endWireBox);
        Plug(trial.Open(player), second, script.sensorplugRadio).Wait(1);
        AssertRadio(plays: true, text: 1);

        player.Take(first).Wait(1);
        AssertRadio(plays: false, text: -1);

        Plug(player, first, script.sensorplugInicial).Wait(1);
        AssertRadio(plays: true, text: 0);

        void AssertRadio(bool plays, int text)
        {
            // The tuple ties the noise and the turning wheel together, so one without the other
            // fails.
            Assert.Equal((plays, plays), (script.radioNoiseSound.IsPlaying, script.rotatingWheel1.isActive));
            // FindIndex gives the first text that is more than half visible, or -1 when none is.
            // Expecting 1 therefore also proves that text 0 is hidden.
            Assert.Equal(text, Array.FindIndex(script.helpTexts, help => help.FadeAlpha > 0.5f));
        }
    }

    [Fact]
    public void The_light_cannot_skip_a_socket_and_a_cube_once_lit_stays_lit()
    {
        using var player = Player.In(out RadioTrial trial);
        var (script, first, second) = (trial.Script, trial.Cable.originalWireBox, trial.Cable.endWireBox);
        // The cable now joins the first and second sockets, but neither end is in the initial one,
        // so nothing feeds it and both cubes must stay dark.
        Plug(player.Wait(1), first, script.sensorplug1);
        Plug(player, second, script.sensorplug2);
        Assert.False(
            script.cube_sensor1.isLighten || script.cube_sensor2.isLighten || script.sensorplug2.isOnWithEnergy
        );

        // Moving the second end to the initial socket feeds the cable, and the power comes out at
        // the first socket, where the other end still is.
        Plug(player, second, script.sensorplugInicial);
        Assert.True(script.sensorplug1.isOnWithEnergy);
        player.Take(second).Wait(1);
        // Pulling the feed takes the socket's energy away at once but leaves the cube lit: the
        // cube remembers, the socket does not.
        Assert.True(script.cube_sensor1.isLighten && !script.sensorplug1.isOnWithEnergy);
    }

    [Fact]
    public void A_sunken_urn_neither_gives_up_the_cube_nor_lights_it()
    {
        using var player = Player.In(out RadioTrial trial);
        var (script, cube, plug) = (trial.Script, trial.Script.cube_movable, trial.Cable.endWireBox);
        // The urn is raised and lowered again before the tap, so it is the sunken position that
        // keeps the cube from him and not a slider that was never touched.
        player.Wait(4).Slide(trial.CubeSlider, 1).Slide(trial.CubeSlider, 0).Tap(cube).UntilRest();
        Assert.Null(player.Hero.movingBox);

        player.Slide(trial.CubeSlider, 1).Slide(trial.LaserSlider, 1).Wait(1);
        player.Take(cube).SetDownOn(script.finalBaseBox).Slide(trial.LaserSlider, 0).Slide(trial.CubeSlider, 0);
        Assert.False(script.initialBaseBox.triggerCollider.Enabled);
        // The second end goes to the first socket and later on to the final one, while the first
        // end holds the second socket. The cable thus reaches the final socket with both urns
        // down, and the cube must still be dark and fixed.
        Plug(player, plug, script.sensorplug1);
        Plug(player, trial.Cable.originalWireBox, script.sensorplug2);
        Plug(player, plug, script.sensorplugFinal);
        Assert.False(cube.isLighten || cube.canBeMoved);

        // Raising the laser urn is the one thing changed here. The cube can then be taken, and it
        // lights when set down again.
        player.Slide(trial.LaserSlider, 1).Wait(1).Take(cube).SetDownOn(script.finalBaseBox);
        Assert.True(cube.isLighten);
    }

    [Fact]
    public void A_dark_cube_on_the_sensor_leaves_the_wheel_out_of_reach()
    {
        using var player = Player.In(out RadioTrial trial);
        var (script, stage) = (trial.Script, trial.Stage);
        trial.Open(player).Slide(trial.CubeSlider, 1).Wait(1).Take(script.cube_movable);
        player.Walk(stage['w']).Walk(stage['v']).Wait(7).SetDownOn(stage['s']).Wait(1);
        // Makes sure that the sensor really holds the cube, so that the idle wheel below is due to
        // the cube being dark and not to its being absent.
        Assert.Same(script.cube_movable, script.doorSensor.isConnectedTo);
        Assert.False(script.persomec_finalwheel.isActivated);
    }
}
