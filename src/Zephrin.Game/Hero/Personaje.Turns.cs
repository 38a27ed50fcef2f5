namespace Zephrin.Game;

public partial class Personaje
{
    const float TurnOnTheSpotRate = 12;

    /// <summary>Turns the resting hero to face a point. It ends as soon as he walks.</summary>
    public IEnumerable<Wait> R_RotateLookingToPoint(Vector3 point, float multiplierSpeed) =>
        Turn(LevelWayTo(point), TurnOnTheSpotRate * multiplierSpeed, within: 1, goOn: () => !isMoving);

    public IEnumerable<Wait> R_RotateToGetMecanism(Transform tr) => R_RotateLookingToPoint(tr.Position, 1);

    Vector3 LevelWayTo(Vector3 point) => (point - Position).WithY(0);

    bool Faces(Vector3 direction, float within) => Transform.Forward.AngleTo(direction) <= within;

    void FaceExactly(Vector3 point) => Transform.LookAt(point.WithY(Position.Y));

    /// <param name="isLinear">Blends along the chord, which starts a wide turn more gently.</param>
    void TurnALittle(Vector3 facing, float rate, bool isLinear = false)
    {
        if (facing.Approximately(Vector3.Zero))
            facing = Transform.Forward.WithY(0);
        var (from, to, share) = (Transform.Rotation, Quaternion.Look(facing), rate * Time.Delta);
        Transform.Rotation = isLinear ? Maths.Lerp(from, to, share) : Maths.Slerp(from, to, share);
    }

    /// <summary>Closes on a facing, a share of what is left each frame. With no direction to face he stays as he is.</summary>
    IEnumerable<Wait> Turn(Vector3 facing, float rate, float within, Func<bool>? goOn = null, bool isLinear = false)
    {
        while (!Faces(facing.Normalized, within) && (goOn?.Invoke() ?? true))
        {
            TurnALittle(facing, rate, isLinear);
            yield return Wait.Frame;
        }
    }

    Func<bool> ForAtMost(float seconds)
    {
        var end = Time.SinceLaunch + seconds;
        return () => Time.SinceLaunch < end;
    }

    /// <summary>He stands still and turns, and the player waits for him.</summary>
    IEnumerable<Wait> StopAndTurn(Vector3 point, float rate, float within, bool isLinear = false)
    {
        control.busyMovingCamera = true;
        StopStepping();
        foreach (var wait in Turn(LevelWayTo(point), rate, within, isLinear: isLinear))
            yield return wait;
        FaceExactly(point);
        control.busyMovingCamera = false;
    }
}
