/*
 * Steps a switch board from output to output and checks that power reaches the selected one alone.
 * Stepping only selects: outputs stay dead until the lever has been worked, and die when it is
 * worked again. A cube charged at the board can in turn feed a magnet, which lifts an iron ingot
 * off the way. The tests therefore work the lever and step the board in differing orders, and wait
 * where something has to move.
 */
using static Zephrin.Workshop.SwitchboardTrial;

namespace Zephrin.Game.Tests;

/// <summary>Switch boards, and what they feed.</summary>
public sealed class SwitchBoardTests : TrialTest<SwitchboardTrial>
{
    float IngotHeight => trial.Ingot.Transform.Position.Y;

    [Fact]
    public void Each_step_lights_one_lamp_and_powers_one_output_and_the_last_leads_to_the_first()
    {
        player.Work(trial.Lever);
        // Starting at the second way and ending with Sign, whose value is 0, makes the final step
        // the one that wraps round.
        foreach (var way in (Way[])[Way.Screen, Way.Beacon, Way.Wire, Way.Coil, Way.Cube, Way.Magnet, Way.Sign])
        {
            trial.StepTo(player, way);
            bool[] outputs =
            [
                trial.Sign.isOn,
                trial.Screen.IsPlaying,
                trial.Beacon.isOn,
                trial.Wire.isOn,
                trial.Coil.isOn,
            ];
            // The outputs stand in the numeric order of Way. Cube and Magnet lie beyond the five
            // entries, so at those steps all five must be off.
            Assert.Equal(outputs.Select((_, i) => i == (int)way), outputs);
            Assert.Equal(way == Way.Screen ? 0 : 1, trial.Screen.Screen.Material.Alpha);
            // The cube keeps its light after its own step, so this line relies on Cube coming
            // before Magnet and Sign in the loop.
            Assert.Equal(way is Way.Cube or Way.Magnet or Way.Sign, trial.Cube.isLighten);
            foreach (var (i, connection) in trial.Board.arrayOfConnections.Index())
            {
                Assert.Equal(i == (int)way, connection.leds[0].isOn);
                // The magnet's sensor is empty.
                if (connection.powercircuitindicators is { } trail)
                    Assert.Equal(i == (int)way && way != Way.Magnet, trail.lights[0].isOn);
            }
        }
    }

    [Fact]
    public void A_coil_that_calls_its_board_back_is_not_driven_again_and_follows_the_generator()
    {
        trial.StepTo(player, Way.Coil);
        // The coil has been handed its board but gets no power yet, as the lever has not been
        // worked.
        Assert.Equal((trial.Board, false), (trial.Coil.parentElectroSwitch, trial.Coil.isOn));
        player.Work(trial.Lever).Until(() => trial.Coil.isOn, seconds: 2);
        player.Work(trial.Lever).Until(() => !trial.Coil.isOn, seconds: 2);
    }

    [Fact]
    public void A_coil_as_an_input_passes_its_power_on_as_it_switches()
    {
        var adapter = trial.Coil.Require<ElectroSwitchNode>();
        (adapter.kindOfIO, trial.Board.currentConnection!.input) = (ElectroSwitchNode.ElectroNodeKind.input, adapter);
        // Switching the coil off first shows that the sign's light afterwards comes from the coil
        // and not from an earlier state.
        trial.Coil.TurnOff();
        Assert.False(trial.Sign.isOn);
        trial.Coil.TurnOn();
        Assert.True(trial.Sign.isOn);
    }

    [Fact]
    public void A_dark_cube_feeds_nothing()
    {
        player.Take(trial.Cube).SetDownOn(trial.Stage['s']);
        // The lever is left alone here, so the cube on the sensor was never lit.
        trial.StepTo(player, Way.Magnet);
        Assert.False(trial.Magnet.isOn);
    }

    [Fact]
    public void The_magnet_pulls_the_iron_up_while_the_cube_feeds_it_and_drops_it_across_the_way_again()
    {
        var (rest, bridge) = (IngotHeight, trial.Stage['I']);
        // Carrying the cube keeps the magnet unfed although its way is selected, so the ingot must
        // still lie at rest and block its tile.
        trial.StepTo(player.Work(trial.Lever), Way.Magnet).Take(trial.Cube);
        Assert.Equal((0.1f, true), (trial.Ingot.mRigidbody.Drag, bridge.frozenWayPoint));
        Assert.Equal(rest, IngotHeight, 0.01f);

        player.SetDownOn(trial.Stage['s']).Wait(3);
        Assert.Equal((0.4f, false), (trial.Ingot.mRigidbody.Drag, bridge.frozenWayPoint));
        // The ingot hangs as far below the magnet as it lay above zero: with a rest of 0.2 and a
        // magnet at 3 it would be at 2.8.
        Assert.Equal(trial.Magnet.Transform.Position.Y - rest, IngotHeight, 0.03f);
        Assert.Equal(60, player.App.Time.TargetFrameRate);
        Assert.Contains("electromagnet-hum", player.Sounds);

        player.Take(trial.Cube).Walk(trial.Stage['H']).Wait(2);
        Assert.Equal(rest, IngotHeight, 0.03f);
        Assert.True(bridge.frozenWayPoint);
        Assert.False(trial.Magnet.Require<AudioSource>().IsPlaying);

        trial.Magnet.canBeActivated = false;
        // The lit cube is back on the sensor, so only canBeActivated can be keeping the magnet
        // off.
        player.SetDownOn(trial.Stage['s']).Wait(1);
        Assert.False(trial.Magnet.isOn);
    }
}
