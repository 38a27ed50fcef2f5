namespace Zephrin.Engine;

/// <summary>One animator's way through one layer. During a transition the state being left is still the current one.</summary>
internal sealed class LayerPlayer(AnimatorLayer layer, Animator animator)
{
    float fadeSeconds;
    float fadeElapsed;

    public AnimatorLayer Layer => layer;
    public Playing Current { get; private set; } = new(layer.States[0], 0);
    public Playing? Next { get; private set; }
    public string? TransitionName { get; private set; }
    public float NextWeight => Next is null ? 0 : fadeElapsed / fadeSeconds;

    public void Play(AnimatorState state, float time) =>
        (Current, Next, TransitionName) = (new Playing(state, time), null, null);

    public void FadeTo(AnimatorState state, float seconds, string? name)
    {
        if (seconds <= 0)
            Play(state, 0);
        else
            (Next, TransitionName, fadeSeconds, fadeElapsed) = (new Playing(state, 0), name, seconds, 0);
    }

    /// <summary>Starts the first transition that applies, and answers the trigger it used up.</summary>
    public string? TakeTransition()
    {
        if (Next is not null)
            return null;
        foreach (var link in layer.Links)
        {
            if (
                link.From is null ? ReferenceEquals(link.To, Current.State) : !ReferenceEquals(link.From, Current.State)
            )
                continue;
            if ((link.Trigger is not null && !animator.IsSet(link.Trigger)) || !Current.HasReached(link.ExitTime))
                continue;
            FadeTo(link.To, link.Seconds, link.FullName);
            return link.Trigger;
        }
        return null;
    }

    public void Advance(float seconds)
    {
        Current = Current.After(seconds);
        Next = Next?.After(seconds);
        fadeElapsed += seconds;
        if (Next is { } arrived && fadeElapsed >= fadeSeconds)
            (Current, Next, TransitionName) = (arrived, null, null);
    }

    internal readonly record struct Playing(AnimatorState State, float Time)
    {
        public float TimeBefore { get; init; } = Time;
        public StateInfo Info => new(State.Name, State.Tag, Time);

        public Playing After(float seconds) =>
            new(State, Time + seconds * State.Speed / (State.Clip?.Seconds ?? 1)) { TimeBefore = Time };

        // A looping clip offers an exit time below 1 anew in every round.
        public bool HasReached(float? exitTime) =>
            exitTime is not { } exit
            || (exit < 1 && State.Clip is { Loops: true } clip ? clip.Passes(exit, TimeBefore, Time) : Time >= exit);
    }
}
