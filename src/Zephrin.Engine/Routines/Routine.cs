namespace Zephrin.Engine;

/// <summary>A sequence that runs over many frames, on the behaviour that started it.</summary>
public sealed class Routine
{
    internal Routine(Behaviour owner, IEnumerator<Wait> steps) => (Owner, Steps) = (owner, steps);

    public bool IsRunning { get; internal set; } = true;

    internal Behaviour Owner { get; }
    internal IEnumerator<Wait> Steps { get; }
    internal List<Routine>? Waiters { get; set; }
}
