/*
 * Moves an object along a spline in a routine: it waits out the delay, then eases the elapsed time
 * into a share of the path each frame. Fly reuses the object's tween and stops its routines first,
 * so a replaced flight does not reach its OnComplete.
 */
namespace Zephrin.Engine;

/// <summary>Flies its object along a smooth path. A new flight replaces the one under way.</summary>
public sealed class PathTween : Behaviour
{
    public static void Fly(SceneObject target, PathFlight flight)
    {
        var tween = target.Get<PathTween>() ?? target.Add<PathTween>();
        tween.StopAllRoutines();
        tween.Run(tween.R_Fly(flight));
    }

    IEnumerable<Wait> R_Fly(PathFlight flight)
    {
        yield return Wait.Seconds(flight.Delay);
        // Judged after the delay, from where the object is by then. A first point already there is
        // not doubled, as the gap between equal points would still take its share of the time.
        var startsElsewhere =
            flight.StartsFromHere && !(flight.Points.Count > 0 && flight.Points[0].Approximately(Transform.Position));
        Vector3[] points = startsElsewhere ? [Transform.Position, .. flight.Points] : [.. flight.Points];
        for (var elapsed = Time.Delta; elapsed < flight.Seconds; elapsed += Time.Delta)
        {
            var progress = flight.Ease.At(elapsed / flight.Seconds);
            Transform.Position = Spline.PointAt(points, progress);
            if (flight.FacesPath)
                TurnTo(Spline.PointAt(points, progress + flight.LookAhead), flight.LookTime);
            yield return Wait.Frame;
        }
        // Lands exactly on the end, which the last frame of the loop falls short of; a flight of 0
        // seconds comes straight here.
        Transform.Position = points[^1];
        flight.OnComplete?.Invoke();
    }

    void TurnTo(Vector3 point, float lookTime)
    {
        if (point.Approximately(Transform.Position))
            return;
        // The exponential makes the turn independent of the frame rate: after lookTime about 98%
        // of it is done (1 - e^-4).
        var share = lookTime > 0 ? 1 - MathF.Exp(-4 * Time.Delta / lookTime) : 1;
        Transform.Rotation = Maths.Slerp(Transform.Rotation, Quaternion.Look(point - Transform.Position), share);
    }
}
