/*
 * Waits a short while and then for a physics step before it applies a single impulse or spin to
 * the body; without a Body it does nothing.
 */
namespace Zephrin.Game;

/// <summary>Gives its body one push or spin, shortly after the scene starts.</summary>
public sealed class InitialForceBump : Behaviour
{
    public enum kindOfForce
    {
        linear,
        torque,
    }

    public float intensity = 1;
    public Vector3 worldDirection;
    public kindOfForce kind;
    public bool removeSleepThreshold;

    protected override void OnStart()
    {
        if (Get<Body>() is not { } rb)
            return;
        Run(R_Force(rb));
        if (removeSleepThreshold)
            rb.SleepThreshold = 0;
    }

    IEnumerable<Wait> R_Force(Body rb)
    {
        yield return Controlador.wait03secs;
        yield return Wait.PhysicsStep;
        // The direction is not normalised, so its length counts too: (0, 2, 0) with intensity 3
        // gives a strength of 6.
        if (kind == kindOfForce.linear)
            rb.AddImpulse(worldDirection * intensity);
        else
            rb.AddLocalSpin(worldDirection * intensity);
    }
}
