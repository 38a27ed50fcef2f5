/*
 * Keeps waiting routines in three queues, by the moment that wakes them, and delayed calls in a
 * list of their own. Advance runs a routine to its next yield; Suspend then queues it, or attaches
 * it to the running routine it waits for, and End wakes such waiters. The Resume methods work
 * through the queues when their moment comes.
 */
namespace Zephrin.Engine;

/// <summary>Resumes routines in the order they last yielded, and makes the delayed calls.</summary>
internal sealed class Scheduler(App app)
{
    // Three frames of 1/30 s must satisfy a wait of 0.1 s, whatever the rounding.
    const double Slack = 1e-5;

    readonly List<Sleeper> timed = [];
    readonly List<Sleeper> afterPhysics = [];
    readonly List<Sleeper> atEndOfFrame = [];
    readonly List<DelayedCall> calls = [];

    public void ResumeAfterPhysics() => Resume(afterPhysics);

    public void ResumeAtEndOfFrame() => Resume(atEndOfFrame);

    public void ResumeDue()
    {
        MakeDueCalls();
        Resume(timed);
    }

    public void Advance(Routine routine)
    {
        var goesOn = false;
        try
        {
            goesOn = routine.Steps.MoveNext();
        }
        catch (Exception error) when (app.Survives(error, routine.Owner)) { }

        // A step can stop its own routine, and going on from here would queue it again or end it
        // twice.
        if (!routine.IsRunning)
            return;
        if (goesOn)
            Suspend(routine, routine.Steps.Current);
        else
            End(routine, wasStopped: false);
    }

    public void End(Routine routine, bool wasStopped)
    {
        // Cleared first, so that a waiter which yields on this routine again is timed instead of
        // joining the list being walked.
        routine.IsRunning = false;
        routine.Owner.Forget(routine);
        if (routine.Waiters is null)
            return;
        foreach (var waiter in routine.Waiters)
        {
            if (wasStopped)
                Suspend(waiter, Wait.Frame);
            else if (waiter.IsRunning)
                Advance(waiter);
        }
    }

    public void Call(Behaviour owner, Action action, float delay, float interval) =>
        calls.Add(new DelayedCall(owner, action, app.Time.Exact + delay, interval));

    public void CancelCalls(Behaviour owner, Action? action)
    {
        // Entries are blanked, not removed, because an action may cancel calls while MakeDueCalls
        // walks the list by index.
        for (var i = 0; i < calls.Count; i++)
            if (calls[i].Owner == owner && (action is null || calls[i].Action == action))
                calls[i] = default;
    }

    void Suspend(Routine routine, Wait wait)
    {
        if (wait.Kind == WaitKind.PhysicsStep)
            afterPhysics.Add(new Sleeper(routine, 0, 0));
        else if (wait.Kind == WaitKind.EndOfFrame)
            atEndOfFrame.Add(new Sleeper(routine, 0, 0));
        else if (wait.Routine is { IsRunning: true } awaited)
            (awaited.Waiters ??= []).Add(routine);
        else
            timed.Add(new Sleeper(routine, app.Time.Frame + 1, app.Time.Exact + wait.Duration));
    }

    void Resume(List<Sleeper> sleepers)
    {
        // Routines that yield again land past count and wait for the next pass. With A, B, C and
        // only B due, the list becomes A, C, C, B, and RemoveRange(2, 1) leaves A, C, B.
        int count = sleepers.Count,
            kept = 0;
        for (var i = 0; i < count; i++)
        {
            var sleeper = sleepers[i];
            if (!sleeper.Routine.IsRunning)
                continue;
            if (sleeper.Frame <= app.Time.Frame && IsDue(sleeper.Time))
                Advance(sleeper.Routine);
            else
                sleepers[kept++] = sleeper;
        }
        sleepers.RemoveRange(kept, count - kept);
    }

    void MakeDueCalls()
    {
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (!call.Owner.Exists() || !IsDue(call.Time))
                continue;
            // Set before the action runs, so that the action can cancel its own repeat. Counting
            // from the planned time avoids drift: due at 1.0 with interval 0.5, a call made at
            // 1.02 is next due at 1.5.
            calls[i] = call.Interval > 0 ? call with { Time = call.Time + call.Interval } : default;
            try
            {
                call.Action();
            }
            catch (Exception error) when (app.Survives(error, call.Owner)) { }
        }
        calls.RemoveAll(static call => !call.Owner.Exists());
    }

    bool IsDue(double time) => time <= app.Time.Exact + Slack;

    readonly record struct Sleeper(Routine Routine, int Frame, double Time);

    readonly record struct DelayedCall(Behaviour? Owner, Action Action, double Time, float Interval);
}
