namespace Zephrin.Engine;

/// <summary>A state machine of clips, starting in its first state. It holds no running state, so animators can share it.</summary>
public sealed class AnimatorLayer(string name)
{
    internal List<AnimatorState> States { get; } = [];
    internal List<Link> Links { get; } = [];
    internal List<(AnimatorState State, string Trigger)> Discarded { get; } = [];

    public string Name => name;

    public AnimatorLayer State(string stateName, AnimationClip? clip = null, string tag = "") =>
        State(new AnimatorState(stateName, clip) { Tag = tag });

    public AnimatorLayer State(AnimatorState state)
    {
        States.Add(state);
        return this;
    }

    /// <summary>
    /// A transition, taken once its trigger is set and its exit time (normalised) is reached; either may be left out.
    /// With no <paramref name="from"/> it leaves any other state. The first that applies wins, and none is interrupted.
    /// </summary>
    public AnimatorLayer Transition(
        string? from,
        string to,
        float seconds,
        string? trigger = null,
        float? exitTime = null
    )
    {
        var fullName = $"{(from is null ? "AnyState" : $"{name}.{from}")} -> {name}.{to}";
        Links.Add(new Link(from is null ? null : this[from], this[to], seconds, trigger, exitTime, fullName));
        return this;
    }

    /// <summary>While that state plays, these triggers are used up to no effect, so that they cannot strike later.</summary>
    public AnimatorLayer Discards(string stateName, params string[] triggers)
    {
        Discarded.AddRange(triggers.Select(trigger => (this[stateName], trigger)));
        return this;
    }

    public bool Has(string stateName) => Find(stateName) is not null;

    /// <summary>Some transition of this layer is taken at that trigger.</summary>
    public bool Answers(string trigger) => Links.Exists(link => link.Trigger == trigger);

    public bool HasTransition(string fullName) => Links.Exists(link => link.FullName == fullName);

    /// <summary>Some state of this layer blends its clip by that parameter.</summary>
    public bool Blends(string parameter) => States.Exists(state => state.Blend?.Parameter == parameter);

    /// <summary>The states that the layer can come to from its first one, by its transitions.</summary>
    public IReadOnlySet<string> Reachable()
    {
        if (States.Count == 0)
            return new HashSet<string>();
        var reached = new HashSet<AnimatorState> { States[0] };
        var waiting = new Queue<AnimatorState>(reached);
        while (waiting.TryDequeue(out var state))
            foreach (var link in Links)
                if ((link.From is null || ReferenceEquals(link.From, state)) && reached.Add(link.To))
                    waiting.Enqueue(link.To);
        return reached.Select(state => state.Name).ToHashSet();
    }

    internal AnimatorState this[string stateName] =>
        Find(stateName) ?? throw new ArgumentException($"The layer '{name}' has no state '{stateName}'.");

    internal AnimatorState? Find(string stateName)
    {
        foreach (var state in States)
            if (state.Name == stateName)
                return state;
        return null;
    }

    internal sealed record Link(
        AnimatorState? From,
        AnimatorState To,
        float Seconds,
        string? Trigger,
        float? ExitTime,
        string FullName
    );
}
