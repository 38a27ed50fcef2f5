/*
 * Runs one layer's state machine for one animator. Each frame Animator calls TakeTransition on all
 * its players, then Advance, and Puppet mixes the pose from Current, Next and NextWeight. The fade
 * fields count only while Next is set; when the fade is over, Next becomes Current.
 */
namespace Zephrin.Engine;

/// <summary>One animator's way through one layer. During a transition the state being left is still the current one.</summary>
internal sealed class LayerPlayer(AnimatorLayer layer)
{
    float fadeSeconds;
    float fadeElapsed;

    /// <summary>
    /// A layer needs at least one state by the time its player is made, or this throws.
    /// </summary>
    public Playing Current { get; private set; } = new(layer.States[0], 0);
    public Playing? Next { get; private set; }
    public string? TransitionName { get; private set; }
    public float NextWeight => Next is null ? 0 : fadeElapsed / fadeSeconds;

    public void Play(AnimatorState state, float time) =>
        (Current, Next, TransitionName) = (new Playing(state, time), null, null);

    public void FadeTo(AnimatorState state, float seconds, string? name, float time = 0)
    {
        // Switching at once here also keeps fadeSeconds above 0 during a fade, so NextWeight has
        // no division by zero.
        if (seconds <= 0)
            Play(state, time);
        else
            (Next, TransitionName, fadeSeconds, fadeElapsed) = (new Playing(state, time), name, seconds, 0);
    }

    /// <summary>It is on its way into a state that answers to that trigger.</summary>
    public bool WillAnswer(string trigger)
    {
        // While this is true, Animator withholds the trigger from all its layers. Links from any
        // state have a null From and do not count.
        if (Next is not { State: var arriving })
            return false;
        foreach (var link in layer.Links)
            if (link.Trigger == trigger && ReferenceEquals(link.From, arriving))
                return true;
        return false;
    }

    /// <summary>Starts the first transition that applies, and notes the triggers it uses up.</summary>
    public void TakeTransition(HashSet<string> triggers, List<string> used)
    {
        if (Next is not null)
            return;
        foreach (var (state, trigger) in layer.Discarded)
            if (ReferenceEquals(state, Current.State) && triggers.Contains(trigger))
                used.Add(trigger);
        foreach (var link in layer.Links)
        {
            // A link from any state is passed over when its target already plays, as it would
            // restart that state in each frame where it applies.
            if (
                link.From is null ? ReferenceEquals(link.To, Current.State) : !ReferenceEquals(link.From, Current.State)
            )
                continue;
            if ((link.Trigger is not null && !triggers.Contains(link.Trigger)) || !Current.HasReached(link.ExitTime))
                continue;
            FadeTo(link.To, link.Seconds, link.FullName);
            if (link.Trigger is not null)
                used.Add(link.Trigger);
            return;
        }
    }

    public void Advance(float seconds)
    {
        // Both clips run on during a fade, so the arriving one takes over at the time it has
        // reached, not at 0.
        Current = Current.After(seconds);
        Next = Next?.After(seconds);
        fadeElapsed += seconds;
        if (Next is { } arrived && fadeElapsed >= fadeSeconds)
            (Current, Next, TransitionName) = (arrived, null, null);
    }

    internal readonly record struct Playing(AnimatorState State, float Time)
    {
        public float TimeBefore { get; init; } = Time;
        public StateInfo Info => new(State.Name, State.Tag, Time, State.Clip?.Seconds ?? 1);

        /// <summary>
        /// Time counts clip lengths: 0.5 seconds of a 2-second clip take it from 0.9 to 1.15.
        /// TimeBefore keeps the 0.9, so that exit times and events in between are noticed. A state
        /// with no clip counts as one second long.
        /// </summary>
        public Playing After(float seconds) =>
            new(State, Time + seconds / (State.Clip?.Seconds ?? 1)) { TimeBefore = Time };

        // A looping clip offers an exit time below 1 anew in every round.
        public bool HasReached(float? exitTime) =>
            exitTime is not { } exit
            || (exit < 1 && State.Clip is { Loops: true } clip ? clip.Passes(exit, TimeBefore, Time) : Time >= exit);
    }
}
