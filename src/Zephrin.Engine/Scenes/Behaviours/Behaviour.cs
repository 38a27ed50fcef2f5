namespace Zephrin.Engine;

/// <summary>A component with game code in it: it overrides the hooks it needs, and runs routines.</summary>
public abstract class Behaviour : Component
{
    List<Routine>? routines;

    protected Behaviour() => Hooks = HookFinder.Of(GetType());

    internal Hook Hooks { get; }
    internal Hook ListedFor { get; set; }

    /// <summary>Its start hook has run, so what it finds for itself at the start is in place.</summary>
    public bool HasStarted { get; internal set; }

    protected Clock Time => App.Time;
    protected SeededRandom Random => App.Random;

    /// <summary>Starts a routine, whose first step runs inside this call. On an inactive object nothing runs.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps.GetEnumerator()) { IsRunning = !IsDestroyed && Object.ActiveInScene };
        if (routine.IsRunning)
        {
            (routines ??= []).Add(routine);
            App.Scheduler.Advance(routine);
        }
        return routine;
    }

    /// <summary>Routines that it started go on. Stopping none, or a finished one, is harmless.</summary>
    public void Stop(Routine? routine)
    {
        if (routine is { IsRunning: true })
            App.Scheduler.End(routine, wasStopped: true);
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            Stop(last);
    }

    /// <summary>A delayed call. Unlike a routine it survives deactivation, but not destruction.</summary>
    public void CallAfter(float seconds, Action action) => App.Scheduler.Call(this, action, seconds, 0);

    public void CallRepeatedly(float firstAfter, float interval, Action action) =>
        App.Scheduler.Call(this, action, firstAfter, interval);

    /// <summary>Cancels this behaviour's delayed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? action = null) => App.Scheduler.CancelCalls(this, action);

    /// <summary>Runs once, before the first per-frame hook, after every creation hook of the scene.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Once a frame, after routines and animators.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnGui() { }

    // The notices below reach disabled behaviours too, as long as their object is active.

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnCollisionEnter(Collision collision) { }

    protected internal virtual void OnCollisionStay(Collision collision) { }

    protected internal virtual void OnCollisionExit(Collision collision) { }

    protected internal virtual void OnJointBreak(float force) { }

    protected internal virtual void OnBecameVisible() { }

    protected internal virtual void OnBecameInvisible() { }

    /// <summary>This object's renderer is in that camera's view this frame.</summary>
    protected internal virtual void OnWillRender(Camera camera) { }

    /// <summary>The moment to set the inverse-kinematics goals of this object's animator.</summary>
    protected internal virtual void OnAnimatorIk() { }

    protected internal virtual void OnAppPause(bool isPaused) { }

    protected internal virtual void OnAppQuit() { }

    internal void Forget(Routine routine) => routines!.Remove(routine);

    internal sealed override void OnLive() => App.Behaviours.Enlist(this);

    internal sealed override void Retire()
    {
        base.Retire();
        StopAllRoutines();
    }
}
