namespace Zephrin.Engine;

/// <summary>What a routine waits for. It holds no state, so any number of routines can share one.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, Routine? routine = null) =>
        (Kind, Duration, Routine) = (kind, duration, routine);

    public static Wait Frame => default;
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Routine? Routine { get; }

    /// <summary>Game time, and never less than a frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Time, seconds);

    /// <summary>Until that routine ends: <c>yield return Run(R_Other());</c></summary>
    public static implicit operator Wait(Routine routine) => new(WaitKind.Routine, routine: routine);
}
