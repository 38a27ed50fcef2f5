namespace Zephrin.Game.Ropes;

/// <summary>A drum at a rope's start, which weighs the rope's pull against its own torque and brake, and reels it in or out.</summary>
public sealed class Winch : Behaviour
{
    const float RpmPerOmega = 60 / 6.28318f;

    public Rope? rope;

    /// <summary>At the drum's rim.</summary>
    public float brakeForce;

    /// <summary>Winds the rope in.</summary>
    public float heaveTorque;
    public float radius = 1;

    /// <summary>Without any, the drum does not turn.</summary>
    public float inertia;
    public float maxRopeLength;
    public float minRopeLength;
    public float maxRPM = 1;
    public float tensionTorque;
    public float rpm;

    /// <summary>In radians a second; positive pays rope out.</summary>
    float omega;

    public float getTension() => rope?.getTension() ?? 0;

    public float tensionTorqueValue() => tensionTorque = radius * getTension();

    public float getLinearSpeed() => omega * radius;

    protected override void OnPhysicsStep()
    {
        omega = rope.Exists() && inertia > 0 ? Turn(rope) : 0;
        rpm = Maths.Clamp(omega * RpmPerOmega, -maxRPM, maxRPM);
        omega = rpm / RpmPerOmega;
    }

    float Turn(Rope reeled)
    {
        var (acceleration, braking) = ((tensionTorqueValue() - heaveTorque) / inertia, brakeForce * radius / inertia);
        var windsIn = acceleration < 0 && reeled.getLength() > minRopeLength;
        var paysOut = acceleration > 0 && acceleration > braking && reeled.getLength() < maxRopeLength;
        if (!windsIn && !paysOut)
            return 0;
        var speed = Maths.MoveTowards(omega + acceleration * Time.Delta, 0, braking * Time.Delta);
        reeled.changeLength(speed * radius * Time.Delta);
        return speed;
    }
}
