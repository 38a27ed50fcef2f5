namespace Zephrin.Game;

/// <summary>A pulse that may rest for a random time at its top and at its bottom.</summary>
public abstract class RestingPulse : PulsingLight
{
    /// <summary>It rests.</summary>
    public bool modoAleatorio;
    public float maxWaitingOn = 0.8f;
    public float maxWaitingOff = 0.1f;

    /// <summary>False cuts a pulse short.</summary>
    protected virtual bool GoesOn => true;
    protected virtual Wait RestAtTop => Random.Pause(0, maxWaitingOn);
    protected virtual Wait RestAtBottom => Random.Pause(0, maxWaitingOff);

    /// <summary>Once up and down, from the present level.</summary>
    protected IEnumerable<Wait> R_Pulse(float bottom, float top)
    {
        parpadeando = true;
        while (GoesOn && RiseTo(top))
            yield return Wait.Frame;
        if (GoesOn && modoAleatorio)
            yield return RestAtTop;
        while (GoesOn && FallTo(bottom))
            yield return Wait.Frame;
        if (GoesOn && modoAleatorio)
            yield return RestAtBottom;
        parpadeando = false;
    }
}
