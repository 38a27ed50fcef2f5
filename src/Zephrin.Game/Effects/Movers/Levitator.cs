/*
 * Runs a hover loop that calls the subclass's Hover at intervals while isVisible is set and the
 * power is above 0. Subclasses start it with StartHovering and build their motion from Lift and
 * Spin, which both scale with powerFactor. Power changes run as separate routines that take turns
 * through busyChangingPower.
 */
namespace Zephrin.Game;

/// <summary>Lifts, bobs and spins things by a power that can be eased up and down.</summary>
public abstract class Levitator : Behaviour
{
    const float StepSeconds = 0.05f;
    const float RiseSpeed = 1;
    const float FallSpeed = 5;

    /// <summary>At 0 everything stays as it is.</summary>
    public float powerFactor = 1;

    [NotCloned]
    public bool busyChangingPower;

    [NotCloned]
    public bool isVisible;

    Routine? hovering;

    /// <summary>A change that is under way finishes first.</summary>
    public void ChangePowerFactorTo(float valor) => Run(R_ChangePowerFactorTo(valor));

    protected override void OnDisable()
    {
        // A change cut short would leave the flag set, and every later change would wait on it
        // forever.
        if (!Object.ActiveInScene)
            busyChangingPower = false;
    }

    protected abstract void Hover();

    protected void StartHovering()
    {
        isVisible = true;
        Stop(hovering);
        hovering = Run(OscillateAndRotate());
    }

    /// <summary>
    /// With an offset of 0.5 and an amplitude of 0.05, the lift runs from 0.45 to 0.55 at full
    /// power, and from 0.225 to 0.275 at half.
    /// </summary>
    protected float Lift(float offset, float amplitude, float period, float delay) =>
        (offset + amplitude * MathF.Sin((Time.SinceSceneLoad + delay) / period)) * powerFactor;

    protected void Spin(Transform thing, float speed) => thing.Rotate(Vector3.Up, speed * Time.Delta * powerFactor);

    IEnumerable<Wait> OscillateAndRotate()
    {
        while (isVisible)
        {
            if (powerFactor > 0)
                Hover();
            yield return Wait.Seconds(StepSeconds);
        }
    }

    IEnumerable<Wait> R_ChangePowerFactorTo(float valor)
    {
        while (busyChangingPower)
            yield return Wait.Frame;
        busyChangingPower = true;
        while (powerFactor != valor)
        {
            // Going from 0 to 1 takes about a second, and going back about 0.2.
            var speed = valor > powerFactor ? RiseSpeed : FallSpeed;
            powerFactor = Maths.MoveTowards(powerFactor, valor, speed * Time.Delta);
            yield return Wait.Frame;
        }
        busyChangingPower = false;
    }
}
