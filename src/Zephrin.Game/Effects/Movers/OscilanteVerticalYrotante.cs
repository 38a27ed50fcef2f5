/*
 * Hovers a group of objects in world space, each with its own settings, under one shared power.
 * OnStart records where they stand before it starts the loop, since Hover places them relative to
 * those points.
 */
namespace Zephrin.Game;

/// <summary>Keeps a group of things hovering and turning, seen or not.</summary>
public class OscilanteVerticalYrotante : Levitator
{
    public ObjetoOscilante[] elements = [];
    public float initialPowerFactor;

    protected override void OnStart()
    {
        foreach (var element in elements)
            element.startPos = element.thisTransform.Position;
        // At an initial power of 0 nothing moves until ChangePowerFactorTo raises it.
        powerFactor = initialPowerFactor;
        StartHovering();
    }

    protected override void Hover()
    {
        foreach (var element in elements)
        {
            var lift = Lift(element.offsetY, element.amplitude, element.period, element.delayInicial);
            element.thisTransform.Position = element.startPos + Vector3.Up * lift;
            Spin(element.thisTransform, element.velRotY);
        }
    }
}
