namespace Zephrin.Content;

/// <summary>
/// Keeps a body from running faster than a limit, so that one squeezed between moving parts is let out, not shot away.
/// </summary>
public sealed class SpeedLimit : Behaviour
{
    public Body Body = null!;
    public float MostSpeed = 6;

    protected override void OnPhysicsStep()
    {
        if (Body.IsKinematic || Body.IsSleeping)
            return;
        var speed = Body.Velocity.Length();
        if (speed > MostSpeed)
            Body.Velocity *= MostSpeed / speed;
    }
}
