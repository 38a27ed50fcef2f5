namespace Zephrin.Game;

/// <summary>A glow that begins a new pulse from its bottom whenever the last has ended, seen or not.</summary>
public abstract class EndlessPulse : RestingPulse
{
    protected abstract (float Bottom, float Top) Range { get; }
    protected override bool Overshoots => true;

    protected override void OnUpdate()
    {
        if (!parpadeando)
            Run(R_Pulse(level = Range.Bottom, Range.Top));
    }
}
