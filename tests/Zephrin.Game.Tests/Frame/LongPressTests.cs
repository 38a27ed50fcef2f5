/*
 * Holds, taps and drags on running trials, judged by the box in the hero's hands, the mechanism he
 * works and the pulses asked of the phone. Each test starts its own player through Start, which
 * puts the one recording vibrator into the device. The pulses can then be read back while the
 * trial goes on.
 */
namespace Zephrin.Game.Tests;

/// <summary>What a long press does, and what does not count as one.</summary>
public sealed class LongPressTests
{
    const string StrongPulse = "20@70";

    readonly RecordingVibrator vibrator = new();

    [Fact]
    public void Only_a_long_press_while_he_stands_sets_his_box_down()
    {
        using var player = Start(out ErrandsTrial trial);
        player.Wait(1).Take(trial.Box).Tap(trial.Stage['u']).Until(() => player.Hero.isMoving);
        // A press of 0.6 s is long enough but begins while he walks, and the next lasts only ten
        // frames while he stands. After both he must still hold the box.
        player.Press(Sky).Wait(0.6f).Release().UntilRest();
        player.Press(Sky).Frames(10).Release().Wait(1);
        Assert.Equal(trial.Box, player.Hero.movingBox);

        // Without the clearing, index 0 could be a pulse from an earlier tap.
        vibrator.Calls.Clear();
        player.Press(Sky).Frames(14);
        Assert.Equal(StrongPulse, vibrator.Calls[0]);
        player.Until(() => player.Hero.movingBox is null, seconds: 2);
    }

    [Fact]
    public void He_keeps_the_wheel_through_a_slow_drag_and_a_tap_on_it_and_leaves_it_for_a_tap_elsewhere()
    {
        using var player = Start(out HandworkTrial trial);
        var wheel = trial.Wheel.Mechanism;
        player.Work(trial.Wheel).Wait(1).Tap(wheel).Frames(2).Expect(() => wheel.doingHelpMovement).Wait(2);
        player.GrabRim(wheel).Circle(wheel, 30).Wait(1).Release();
        Assert.Equal(trial.Wheel.Grip, trial.Script.forcePersoMec);

        player.Walk(trial.Stage['H']);
        Assert.Equal((null, null), (trial.Script.forcePersoMec, player.Hero.touchingMecanismo));
        Assert.Equal(trial.Stage['H'], player.Hero.actualTile);
    }

    static Vector2 Sky => new(5, 5);

    Player Start<TTrial>(out TTrial trial)
        where TTrial : Level, new() =>
        Player.In(out trial, setup => setup with { Device = new() { Vibrator = vibrator } });
}
