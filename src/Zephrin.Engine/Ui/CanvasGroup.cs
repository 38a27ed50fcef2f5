namespace Zephrin.Engine;

/// <summary>Fades everything on its object and below it together. At alpha 0 its buttons still take clicks.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;
}
