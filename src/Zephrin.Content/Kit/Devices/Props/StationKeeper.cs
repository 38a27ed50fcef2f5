namespace Zephrin.Content;

/// <summary>Steers a body back to where it started, against its weight and whatever pushes it.</summary>
public sealed class StationKeeper : Behaviour
{
    const float Swell = 0.2f;

    readonly VectorPid pid = new(6, 2, 1.5f);
    Body body = null!;
    Vector3 station;

    protected override void OnStart() => (body, station) = (Require<Body>(), Transform.Position);

    protected override void OnPhysicsStep()
    {
        var goal = station + Vector3.Up * Swell * MathF.Sin(Time.SinceSceneLoad + station.X);
        body.AddForce(pid.Update(goal - Transform.Position, Time.PhysicsStep));
    }
}
