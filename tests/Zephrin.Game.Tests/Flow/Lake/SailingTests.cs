/*
 * Sails the boat as a player would, with a held finger, and watches the speed the controller
 * keeps. Each test boards through Aboard, then presses a point ahead of the bow or sets the speed
 * directly to reach the case sooner. Speed drives the hum and is cut down by letting go, by the
 * bank and by ice. The vibrator is a recording one, so that the pulses felt at the bank can be
 * counted.
 */
namespace Zephrin.Game.Tests;

/// <summary>Sailing by the held finger: speeding up, gliding to a stop, braking at the shore, and the ice.</summary>
public sealed class SailingTests : IDisposable
{
    const string LightPulse = "20@40";

    readonly RecordingVibrator vibrator = new();
    readonly Player player;
    readonly LakeTrial trial;

    public SailingTests()
    {
        // The recording vibrator has to be in the device when the player is created, so the set-up
        // is changed here.
        player = Player.In(out trial, setup => setup with { Device = new() { Vibrator = vibrator } });
        trial.UntilTitleGone(player);
    }

    _Flow_Controlador Script => trial.Script;
    FlowMeca_Boat Boat => trial.Boat;

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Boards and waits until the boat can be steered. With helped false, the joystick help is left
    /// to appear and the test must deal with it.
    /// </summary>
    void Aboard(bool helped = true)
    {
        Flow_GameData.current.alreadyRunJoystickHelpBoat = helped;
        player.Tap(Boat.m_MainTile).Until(() => Script.isAlreadySailingMode).Until(() => !Boat.isAnimatingEnterExit);
        if (helped)
            player.Frames(2);
    }

    /// <summary>A water tile ahead of the bow, under the finger.</summary>
    Vector2 Ahead(float distance) =>
        player.OnScreen(Boat.GetPosition + Boat.GetForward * distance + Vector3.Up * 0.05f);

    [Fact]
    public void A_held_finger_speeds_the_boat_up_and_let_go_it_glides_to_a_stop_its_hum_fading_with_it()
    {
        Aboard();
        var start = Boat.GetPosition;
        player.Press(Ahead(3)).Wait(2);
        Assert.InRange(Script.sailing_currentSpeed, 2.5f, 2.75f);
        Assert.Equal(60, player.App.Time.TargetFrameRate);
        Assert.True(Boat.m_AudioSource.IsPlaying && Boat.m_AudioSource.Volume == 1);
        player.Release().Wait(1);
        // The glide loses about 1.3 a second, so some 2.6 has halved after one second, is near
        // 0.65 after one and a half, and is gone by two and a half.
        Assert.InRange(Script.sailing_currentSpeed, 1.2f, 1.45f);
        player.Wait(0.5f);
        // Below a speed of 1 the hum's volume equals the speed; above it the volume stays at 1.
        Assert.Equal(Script.sailing_currentSpeed, Boat.m_AudioSource.Volume, 0.05f);
        player.Wait(1);
        Assert.Equal(0, Script.sailing_currentSpeed);
        Assert.False(Boat.m_AudioSource.IsPlaying);
        var stopped = Boat.GetPosition;
        player.Wait(1);
        Assert.Equal(stopped, Boat.GetPosition);
        Assert.True(stopped.X - start.X > 4);
    }

    [Fact]
    public void Speed_never_passes_the_top_and_never_falls_below_nothing()
    {
        Aboard();
        // Starting this high makes half a second enough to be at the top speed, which is then
        // compared exactly.
        Script.sailing_currentSpeed = 5.2f;
        player.Press(Ahead(3)).Wait(0.5f);
        Assert.Equal(Script.sailing_maxSpeed, Script.sailing_currentSpeed);
        player.Release().Wait(6);
        Assert.Equal(0, Script.sailing_currentSpeed);
    }

    [Fact]
    public void With_the_joystick_a_short_hold_does_not_move_the_boat_and_a_long_one_does()
    {
        Aboard();
        Script.m_inputkind = _Flow_Controlador.kindOfInput.touchjoystick;
        var centre = player.OnScreen(Boat.GetPosition);
        player.Press(centre).MoveTo(centre + new Vector2(40, 40)).Wait(0.3f).Release().Wait(0.5f);
        Assert.Equal(0, Script.sailing_currentSpeed);
        // The press began on the boat itself, so this also checks that letting go was not taken as
        // a tap to stand up.
        Assert.True(Boat.isPersoOnboard);

        player.Press(centre).MoveTo(centre + new Vector2(40, 40)).Wait(1);
        Assert.True(Script.sailing_currentSpeed > 0.5f);
        player.Release();
    }

    [Fact]
    public void Steered_into_the_bank_at_speed_it_stops_short_of_it_buzzing_at_most_every_fifth_of_a_second()
    {
        Aboard();
        var bankX = trial.Bank.Transform.Position.X - 4;
        // The bow is 1.25 ahead of the middle, which leaves 4.25 of water before the bank.
        Boat.Transform.Position = Boat.Transform.Position.WithX(bankX - 5.5f).WithZ(-2);
        Script.sailing_currentSpeed = 5;
        // Drops whatever boarding recorded, so that the count below covers the run at the bank
        // alone.
        vibrator.Calls.Clear();
        player.Press(Ahead(3));
        // The finger is aimed again each frame because the boat moves under it. The limit of 60
        // ends the loop if no wall is met.
        for (var free = 0; !Boat.isTouchingablocker && free < 60; free++)
            player.MoveTo(Ahead(3));
        var frames = 0;
        for (; Script.sailing_currentSpeed > 0 && frames < 90; frames++)
            player.MoveTo(Ahead(3));
        player.Release();
        // Head on, it brakes at 12 a second above 4 and at 9 below: a little over half a second at 60 frames a second.
        Assert.InRange(frames, 28, 36);
        Assert.True(Boat.GetPosition.X + 1.25f < bankX, $"the bow reached {Boat.GetPosition.X + 1.25f}");
        // Braking lasts about 0.53 seconds, which leaves room for pulses at 0, 0.2 and 0.4.
        Assert.InRange(vibrator.Calls.Count(call => call == LightPulse), 2, 3);
    }

    [Fact]
    public void On_ice_the_finger_no_longer_steers_and_the_boat_comes_to_rest()
    {
        Aboard();
        Script.sailing_currentSpeed = 3;
        Script.isWaterFrozen = true;
        // From 3 to nothing within 0.8 seconds is much quicker than the free glide. The finger
        // stays down for the next second too, to show that it cannot start the boat again.
        player.Press(Ahead(3)).Wait(0.8f);
        Assert.Equal(0, Script.sailing_currentSpeed);
        player.Wait(1);
        Assert.Equal(0, Script.sailing_currentSpeed);
        player.Release();
        Assert.True(Script.isAlreadySailingMode);
    }

    [Fact]
    public void Standing_up_while_the_boat_still_glides_leaves_it_silent()
    {
        Aboard();
        Script.sailing_currentSpeed = 4;
        // Two frames at speed get the hum going before he stands up.
        player.Frames(2).Tap(Boat.m_MainTile);
        player.Until(() => !Script.isAlreadySailingMode).Wait(0.5f);
        Assert.False(Boat.m_AudioSource.IsPlaying);
        Assert.Equal(0, Script.sailing_currentSpeed);
    }

    [Fact]
    public void The_first_time_aboard_the_help_must_be_closed_before_the_boat_will_steer()
    {
        Aboard(helped: false);
        player.Until(() => Script.joystickhelp_isBeingShown).Wait(1);
        // A press this early neither steers nor closes the help. The next one, some six seconds
        // after the help came up, closes it, and only a further press moves the boat.
        player.Press(Ahead(3)).Wait(1).Release();
        Assert.Equal(0, Script.sailing_currentSpeed);
        Assert.True(Script.joystickhelp_isBeingShown);
        player.Wait(4.5f).Press(Ahead(3)).Wait(0.6f).Release().Wait(1.5f);
        Assert.False(Script.joystickhelp_isBeingShown);
        Assert.True(Flow_GameData.current is { alreadyRunJoystickHelpBoat: true, alreadyRunJoystickVector: true });
        player.Press(Ahead(3)).Wait(1);
        Assert.True(Script.sailing_currentSpeed > 1);
        player.Release();
    }
}
