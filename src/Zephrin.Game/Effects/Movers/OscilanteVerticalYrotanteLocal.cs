/*
 * Hovers one object along a chosen local axis, starting the loop when it comes into view and
 * letting it end once it is out of sight.
 */
namespace Zephrin.Game;

/// <summary>Keeps its object hovering and turning in its parent's space, while it is seen.</summary>
public class OscilanteVerticalYrotanteLocal : Levitator
{
    public float amplitude = 0.05f;
    public float offsetY = 0.5f;
    public float period = 1;
    public float delayInicial;
    public Vector3 localOscilationAxis;
    public float velRotY = 1;

    Vector3? startPos;

    protected override void OnStart() => startPos ??= Transform.LocalPosition;

    protected override void OnBecameVisible()
    {
        if (!isVisible)
            StartHovering();
    }

    protected override void OnBecameInvisible() => isVisible = false;

    protected override void OnDisable()
    {
        base.OnDisable();
        // Clearing this on deactivation lets the next OnBecameVisible start a new loop.
        isVisible &= Object.ActiveInScene;
    }

    protected override void Hover()
    {
        // Whichever of OnStart and Hover comes first records the resting place, and it is never
        // taken again from a lifted position.
        startPos ??= Transform.LocalPosition;
        Transform.LocalPosition = startPos.Value + localOscilationAxis * Lift(offsetY, amplitude, period, delayInicial);
        Spin(Transform, velRotY);
    }
}
