namespace Zephrin.Game;

/// <summary>A light whose level rises and falls at a steady speed.</summary>
public abstract class PulsingLight : Behaviour
{
    public float speed = 1;

    /// <summary>A pulse is under way.</summary>
    [NotCloned]
    public bool parpadeando;

    protected float level;

    /// <summary>The last step of a rise or fall may pass its limit.</summary>
    protected virtual bool Overshoots => false;

    protected abstract void Show();

    protected override void OnDisable()
    {
        StopAllRoutines();
        parpadeando = false;
    }

    /// <summary>Takes and shows one frame's step. False once there is none left to take.</summary>
    protected bool RiseTo(float top) =>
        level < top && Step(Time.Rise(level, speed, Overshoots ? float.PositiveInfinity : top));

    /// <inheritdoc cref="RiseTo"/>
    protected bool FallTo(float bottom) =>
        level > bottom && Step(Time.Fall(level, speed, Overshoots ? float.NegativeInfinity : bottom));

    bool Step(float next)
    {
        level = next;
        Show();
        return true;
    }
}
