/*
 * Keeps a queue of behaviours that await their start hook, and one list for each kind of per-frame
 * hook. Component.Refresh reaches Enlist through OnLive whenever a behaviour becomes live;
 * StartPending then drains the queue, and the per-frame passes call only behaviours that have
 * started. Behaviours that are no longer live leave a list during its next pass, and ListedFor
 * records which lists hold them.
 */
namespace Zephrin.Engine;

/// <summary>Starts behaviours and calls their per-frame hooks, in the order they became live.</summary>
internal sealed class BehaviourRunner(App app)
{
    readonly Queue<Behaviour> unstarted = new();
    readonly Roll physicsStep = new(Hook.PhysicsStep, static b => b.OnPhysicsStep());
    readonly Roll update = new(Hook.Update, static b => b.OnUpdate());
    readonly Roll lateUpdate = new(Hook.LateUpdate, static b => b.OnLateUpdate());
    readonly Roll gui = new(Hook.Gui, static b => b.OnGui());

    public void Enlist(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
            unstarted.Enqueue(behaviour);
        physicsStep.Enlist(behaviour);
        update.Enlist(behaviour);
        lateUpdate.Enlist(behaviour);
        gui.Enlist(behaviour);
    }

    public void StartPending()
    {
        while (unstarted.TryDequeue(out var behaviour))
        {
            // One switched off and on before its start is queued twice, and one that is off now is
            // queued again when it next becomes live.
            if (behaviour.HasStarted || !behaviour.IsLive)
                continue;
            behaviour.HasStarted = true;
            Call(behaviour, static b => b.OnStart());
        }
    }

    public void PhysicsStep() => Call(physicsStep);

    public void Update() => Call(update);

    public void LateUpdate() => Call(lateUpdate);

    public void Gui() => Call(gui);

    void Call(Roll roll)
    {
        var members = roll.Members;
        // Behaviours that a hook enlists land beyond this count and wait for the next pass. With
        // five members, two of them not live, and one added meanwhile, kept ends at 3 and
        // RemoveRange(3, 2) closes the gap before the newcomer.
        int count = members.Count,
            kept = 0;
        for (var i = 0; i < count; i++)
        {
            var behaviour = members[i];
            if (!behaviour.IsLive)
            {
                behaviour.ListedFor &= ~roll.Hook;
                continue;
            }
            members[kept++] = behaviour;
            if (behaviour.HasStarted)
                Call(behaviour, roll.Method);
        }
        members.RemoveRange(kept, count - kept);
    }

    void Call(Behaviour behaviour, Action<Behaviour> hook)
    {
        try
        {
            hook(behaviour);
        }
        catch (Exception error) when (app.Survives(error, behaviour)) { }
    }

    sealed record Roll(Hook Hook, Action<Behaviour> Method)
    {
        public List<Behaviour> Members { get; } = [];

        public void Enlist(Behaviour behaviour)
        {
            if ((behaviour.Hooks & ~behaviour.ListedFor & Hook) == 0)
                return;
            behaviour.ListedFor |= Hook;
            Members.Add(behaviour);
        }
    }
}
