/*
 * Drives FramePacer with made-up times, then checks the same promise in a real window, where the
 * probe prints game time and real time for each picture.
 */
using Zephrin.Desktop;

namespace Zephrin.Play.Tests;

/// <summary>Game time against the clock.</summary>
public sealed class PacingTests
{
    [Theory]
    [InlineData(30, 0.004, 300)]
    [InlineData(60, 0.004, 600)]
    [InlineData(30, 0.1, 300)]
    [InlineData(30, 0.5, 100)]
    public void Frames_keep_to_the_clock_until_a_picture_takes_more_than_five(
        int rate,
        double picture,
        int inTenSeconds
    )
    {
        var pacer = new FramePacer();
        var frames = 0;
        // The next picture starts when this one is done or the next frame is due, whichever is
        // later. At 0.5 s a picture, 15 frames fall due but only 5 are taken, so 20 pictures give
        // 100.
        for (var now = 0.0; now < 10; now = Math.Max(now + picture, pacer.NextFrameAt))
            frames += pacer.TakeDueFrames(now, rate);
        Assert.InRange(frames, inTenSeconds - 4, inTenSeconds + 1);
    }

    [Fact]
    public void Time_lost_in_a_long_stall_is_not_made_up_afterwards()
    {
        var pacer = new FramePacer();
        // About 90 frames are due at 3.01, but five are taken and the rest dropped, so 3.02 brings
        // none.
        Assert.Equal([5, 0, 1], new[] { 3.01, 3.02, 3.05 }.Select(now => pacer.TakeDueFrames(now, 30)));
    }

    [Fact]
    public void At_ten_pictures_a_second_game_time_keeps_to_the_clock_in_a_real_window()
    {
        using var probe = new RunningProgram(RunningProgram.Probe, "slow");
        // A busy machine may stall the window, so any one undisturbed stretch will do.
        probe.Until("ten pictures take as much game time as real time", () =>
            probe.Reports("picture") is var pictures
            && pictures
                .Zip(pictures.Skip(10), (from, to) => (Game: to[0] - from[0], Real: to[1] - from[1]))
                .Any(span => span.Real > 0.95f && MathF.Abs(span.Game - span.Real) < 0.05f)
        );
    }
}
