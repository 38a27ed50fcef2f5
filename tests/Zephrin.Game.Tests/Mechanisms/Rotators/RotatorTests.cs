/*
 * Turns wheels and dials with a simulated finger and checks their angle, their limits and what
 * they drive or report. The constructor lets two seconds pass before each test. Most gestures go
 * through Turn, Drag or Circle, after which a test waits until the part has stopped and compares
 * its angle, its progress or the sum of its reports. Several tests add a second wheel or a hinge
 * to the stage, with settings of its own.
 */
namespace Zephrin.Game.Tests;

/// <summary>Wheels and dials under the finger.</summary>
public sealed class RotatorTests : TrialTest<FingerworkTrial>
{
    public RotatorTests() => player.Wait(2);

    MecaRotante Wheel => trial.Wheel;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clockwise_circle_turns_a_wheel_clockwise_and_a_still_finger_turns_nothing(bool isPrecise)
    {
        (Wheel.usePreciseAngleRotation, Wheel.tweakZerosToTrullyStop) = (isPrecise, 3);
        var hub = player.OnScreen(Wheel.pivotCenter.Position);
        // The hours lie as on a clock face, 40 pixels from the hub: hour 0 is straight up, and
        // hour 3 is at (40, 0) from it.
        Vector2 Clock(int hour) =>
            hub + 40 * new Vector2(MathF.Sin(hour * MathF.Tau / 12), MathF.Cos(hour * MathF.Tau / 12));
        Vector2 Spoke() => player.OnScreen(Wheel.thisTransform.TransformPoint(Vector3.Forward)) - hub;

        player.Press(Clock(0)).MoveTo(Clock(1));
        for (var hour = 2; hour <= 6; hour++)
        {
            var before = Spoke();
            player.MoveTo(Clock(hour));
            // This is the cross product of the old and new spoke, positive for a clockwise turn:
            // from (0, 1) to (1, 0) it gives 1.
            Assert.True(before.Y * Spoke().X - before.X * Spoke().Y > 0, $"at {hour} o'clock");
        }
        player.Frames(2);
        // The angle is noted while the finger is still down, then compared after a second of
        // holding still and again after the release.
        var angle = Wheel.currentRotationDegree;
        player.Wait(1);
        Assert.Equal(angle, Wheel.currentRotationDegree);
        player.Release().Wait(1);
        Assert.Equal(angle, Wheel.currentRotationDegree);
        Assert.Equal(angle, Wheel.thisTransform.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void A_wheel_moves_what_it_drives_and_stops_at_its_limits()
    {
        // Half of the wheel's 270 degrees brings the lift to half of its full height of 2.
        player.Turn(Wheel, 135);
        Assert.Equal(1, trial.Lift.Slider.Transform.Position.Y, 0.01f);
        Assert.Equal(45, trial.Vane.Load.Up.SignedAngleTo(Vector3.Up, Vector3.Forward), 0.2f);
        Assert.Contains(player.Sounds, name => name.StartsWith("click"));

        player.Turn(Wheel, 400);
        Assert.Equal(270, Wheel.currentRotationDegree);
        Assert.Equal(2, trial.Lift.Slider.Transform.Position.Y, 0.0001f);

        // A limit that a script moves later leaves the progress on its first scale.
        Wheel.minRotationLimit = 90;
        // The wheel stops at the new limit of 90, and 90 / 270 is a third. On a scale that began
        // at the moved limit it would be 0.
        player.Turn(Wheel, -400);
        Assert.Equal(1f / 3, Wheel.currentProgress, 0.0001f);
    }

    [Theory]
    [InlineData(40, 45)]
    [InlineData(20, 0)]
    public void A_wheel_with_steps_snaps_to_the_nearest(float turn, float rest)
    {
        (Wheel.correctToNearestOnRelease, Wheel.correctToNearestDegree) = (true, 45);
        // With steps of 45, a turn of 40 is only 5 short of the next step and goes on, while 20 is
        // closer to 0 and goes back.
        player.Turn(Wheel, turn).Wait(0.5f);
        Assert.Equal(rest, Wheel.currentRotationDegree, 0.02f);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(-25)]
    public void A_spun_dial_reports_its_degrees_and_runs_down_on_to_a_stop(float pixelsPerFrame)
    {
        var (dial, from) = (trial.Dial, player.PointOn(trial.Dial));
        player
            .Drag(from, from + Vector2.UnitX * pixelsPerFrame * 6, seconds: 0.2f)
            .Expect(() => dial.isRotating)
            .Until(() => !dial.isRotating);

        var yaw = dial.thisTransform.EulerAngles.Y;
        var reported = trial
            .Script.ReportsFrom(Report.Source.Mechanism, FingerworkTrial.DialId)
            .Sum(report => report.Value);
        // IEEERemainder measures to the nearest multiple of 90, so 89.995 gives -0.005. The %
        // operator would give 89.995 and fail the test.
        Assert.Equal(0, MathF.IEEERemainder(yaw, 90), 0.01f);
        // The reports add up over whole turns while yaw starts again at 360, so the two are
        // compared as angles.
        Assert.Equal(0, Maths.DeltaAngle(yaw, reported), 0.05f);
        Assert.Equal(-Math.Sign(pixelsPerFrame), Math.Sign(reported));
        Assert.Equal(0, dial.currentRotationDegree);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hint_that_a_drag_cuts_short_leaves_the_part_at_its_true_angle(bool standsOnEdge)
    {
        var wheel = standsOnEdge ? trial.Stage.Wheel(new(3, 0, 2)) : Wheel;
        // The wheel is stood on edge before its rest rotation is read, so that the angle is also
        // checked about an axis that is not upright.
        if (standsOnEdge)
            wheel.thisTransform.Up = Vector3.Right;
        var rest = wheel.thisTransform.Rotation;

        player.Frames(2).Tap(wheel);
        // This catches the hint in mid-swing, so the drag that follows really does interrupt it.
        Assert.InRange(rest.AngleTo(wheel.thisTransform.Rotation), 4, 15);
        wheel.SetProgress(0.2f);
        player.GrabRim(wheel);
        Assert.False(wheel.doingHelpMovement);
        player.Circle(wheel, 30).Release().Wait(1);

        Assert.InRange(wheel.currentRotationDegree, 80, 110);
        // The rotation is rebuilt from the rest pose and the reported degrees alone. Any tilt left
        // over from the hint would show up as a difference.
        var expected = Quaternion.AngleAxis(wheel.currentRotationDegree, wheel.Axis) * rest;
        Assert.Equal(0, expected.AngleTo(wheel.thisTransform.Rotation), 0.05f);
    }

    [Theory]
    [InlineData(400, 270)]
    [InlineData(-100, 0)]
    public void A_wheel_with_inertia_that_is_let_go_against_a_limit_comes_to_rest_there(float turn, float limit)
    {
        Wheel.forceInerciaOnWheelMode = true;
        player.Turn(Wheel, turn).Until(() => !Wheel.isRotating, seconds: 5).Wait(1);
        // The sounds are counted once the wheel has stopped, so a wheel that kept knocking against
        // its limit would be caught by a higher count later.
        var sounds = player.Sounds.Count;

        player.Wait(3);

        Assert.Equal(limit, Wheel.currentRotationDegree, 0.01f);
        Assert.Equal(sounds, player.Sounds.Count);
    }

    [Fact]
    public void A_driven_wheel_follows_its_driver_and_not_the_finger_even_while_it_is_movable()
    {
        var driver = trial.Stage.Wheel(new(3, 0, 2), degrees: 100);
        driver.controlThis = Wheel;

        player.Frames(2).Turn(Wheel, 90);
        Assert.Equal(0, Wheel.currentRotationDegree);

        // Half of the driver's 100 degrees puts the driven wheel at half of its own 270, which is
        // 135.
        player.Turn(driver, 50);
        Assert.Equal(135, Wheel.currentRotationDegree, 3f);
    }

    [Fact]
    public void A_crank_that_is_let_go_coasts_to_a_stop_and_powers_what_it_drives_meanwhile()
    {
        var crank = trial.Stage.Wheel(new(3, 0, 2), degrees: 0).Drives(trial.Post);
        crank.keepRotatingWithNoCorrection = crank.forceControlExternalOnInfiniteWheels = true;
        var hub = player.Frames(2).OnScreen(crank.pivotCenter.Position);
        player.Drag(hub + new Vector2(-20, 30), hub + new Vector2(20, 30), seconds: 0.3f);
        var speed = crank.lastRotationDegChange;

        player.Wait(3);
        // Three seconds are 90 frames here, and each keeps 98 percent of the speed, so about 16
        // percent is left.
        Assert.Equal(speed * MathF.Pow(0.98f, 90), crank.lastRotationDegChange, 0.001f);
        // What the crank drives gets its power from the present speed and not from the angle, so
        // it falls to zero when the crank stops.
        Assert.Equal(0.3f * crank.lastRotationDegChange, trial.Post.currentProgress, 0.001f);
        Assert.InRange(trial.Post.currentProgress, 0.1f, 0.9f);
        player.Until(() => !crank.isRotating);
        Assert.Equal(0, trial.Post.currentProgress);
    }

    [Fact]
    public void A_locked_rotator_returns_to_its_rest_angle_and_tells_each_step()
    {
        var rotator = trial.Stage.Hinge("Flap", Vector3.Zero, Vector3.Left, degrees: 90).Rotator.Reporting(9);
        var steps = new List<(bool, float)>();
        // The change of rotation is read inside the callback because it holds for that step only;
        // the next report already finds it at another value.
        trial.Script.When(Report.Source.Mechanism, 9, report =>
            steps.Add((report.IsOn, rotator.GetChangeOfRotation()))
        );
        player.Frames(1);

        (rotator.restorePositionOnLock, rotator.initialRotationDegree) = (true, 17.5f);
        player.Frames(5);
        // The way back of 17.5 degrees is made in steps of at most 10, so 10 and then 7.5, each
        // followed by an off report with no change.
        Assert.Equal([(true, 10), (false, 0), (true, 7.5f), (false, 0)], steps);

        // NaN fails every comparison with a limit, so it has to be turned away explicitly or it
        // would spread into the angle.
        rotator.SetProgress(float.NaN);
        Assert.Equal(17.5f, rotator.currentRotationDegree);
    }
}
