/*
 * Checks when routines and delayed calls run, in which order, and what ends them. R_After waits
 * and then calls Note, which writes a name with the current frame, so the expected lists state
 * both order and timing. Frames last a thirtieth of a second of real time here, so 0.1 seconds are
 * 3 frames.
 */
namespace Zephrin.Engine.Tests;

/// <summary>Routines, waits and delayed calls.</summary>
public sealed class RoutineTests : EmptyScene
{
    readonly List<string> done = [];
    readonly Diarist owner = new();

    public RoutineTests() => At(Vector3.Zero).Add(owner);

    [Fact]
    public void The_first_step_runs_inside_the_call_that_starts_it()
    {
        owner.Run(R_Steps());
        Assert.Equal(["first"], done);

        IEnumerable<Wait> R_Steps()
        {
            done.Add("first");
            yield return Wait.Frame;
            done.Add("second");
        }
    }

    /// <summary>
    /// Waits are rounded up to whole frames: 0.11 seconds are 3.3 frames and so take 4. At half
    /// speed one second of game time takes 60 frames, and a wait of zero still lasts until the next
    /// frame.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0.1f, 1, 3)]
    [InlineData(0.11f, 1, 4)]
    [InlineData(1, 0.5f, 60)]
    public void A_timed_wait_lasts_whole_frames_of_game_time_and_at_least_one(float seconds, float scale, int frames)
    {
        App.Time.Scale = scale;
        owner.Run(R_After(Wait.Seconds(seconds), "A"));
        Step(100);
        Assert.Equal([$"A at {frames}"], done);
    }

    [Fact]
    public void Routines_share_a_wait_and_resume_in_the_order_they_last_yielded()
    {
        // The wait is a mere duration that counts from each yield: A starts it at frame 0 and ends
        // at 3, C starts it at frame 1 and ends at 4. B is also due at 4 but yielded earlier, so
        // it comes before C although C's routine was started first.
        var shared = Wait.Seconds(0.1f);
        owner.Run(R_Late());
        owner.Run(R_After(shared, "A"));
        owner.Run(R_After(Wait.Seconds(4 / 30f), "B"));
        Step(10);
        Assert.Equal(["A at 3", "B at 4", "C at 4"], done);

        IEnumerable<Wait> R_Late()
        {
            yield return Wait.Frame;
            yield return shared;
            Note("C");
        }
    }

    [Fact]
    public void A_routine_awaits_another_which_outlives_it_when_it_is_stopped()
    {
        // Run returns something that can itself be waited for. Outer resumes in the very frame in
        // which Inner ends.
        owner.Run(R_After(owner.Run(R_After(Wait.Seconds(0.1f), "Inner")), "Outer"));
        var stopped = owner.Run(R_After(owner.Run(R_After(Wait.Seconds(0.2f), "Orphan")), "Stopped"));
        owner.Stop(stopped);
        // Stopping a routine twice, or stopping null, has no effect.
        owner.Stop(stopped);
        owner.Stop(null);
        Step(10);
        Assert.Equal(["Inner at 3", "Outer at 3", "Orphan at 6"], done);
    }

    [Theory]
    [InlineData("disabled", "Call at 1, Routine at 1")]
    [InlineData("deactivated", "Call at 1")]
    [InlineData("destroyed", "")]
    public void A_routine_dies_with_deactivation_and_a_delayed_call_only_with_destruction(string fate, string expected)
    {
        owner.Run(R_After(Wait.Frame, "Routine"));
        owner.CallAfter(0.01f, () => Note("Call"));
        owner.Enabled = fate != "disabled";
        owner.Object.Active = fate != "deactivated";
        // The object is active again before any frame passes, so it is the deactivation itself
        // that ends the routine, not being inactive when the wait is over.
        owner.Object.Active = true;
        if (fate == "destroyed")
            owner.Object.DestroyNow();
        Step(3);
        Assert.Equal(expected, string.Join(", ", done));
    }

    [Fact]
    public void A_repeated_call_keeps_its_beat_until_it_is_cancelled()
    {
        owner.CallRepeatedly(0.1f, 0.2f, Beat);
        Step(60);
        // The first beat comes after 0.1 seconds, or 3 frames, and the others 0.2 seconds, or 6
        // frames, apart.
        Assert.Equal(["Beat at 3", "Beat at 9", "Beat at 15"], done);

        void Beat()
        {
            Note("Beat");
            // The call is cancelled from within itself. The 60 frames leave time for more beats,
            // so a failed cancellation would lengthen the list.
            if (done.Count == 3)
                owner.CancelCalls(Beat);
        }
    }

    IEnumerable<Wait> R_After(Wait wait, string name)
    {
        yield return wait;
        Note(name);
    }

    void Note(string name) => done.Add($"{name} at {App.Time.Frame}");
}
