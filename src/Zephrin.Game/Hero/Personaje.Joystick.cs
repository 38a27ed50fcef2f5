/*
 * Walks the hero from tile to tile under the touch joystick. The routine asks
 * TouchJoystick_NextTile for a neighbour in the stick's direction, moves towards it with SteerTo,
 * and asks again when he reaches it or the direction changes. When the stick is let go, FinishStep
 * takes him on to the tile he was heading for. The search starts from actualTile, so that field
 * must advance before the next one.
 */
namespace Zephrin.Game;

public partial class Personaje
{
    /// <summary>The step on the grid for each eighth of a turn, clockwise from the top of the screen.</summary>
    static readonly (int X, int Z)[] JoystickSteps =
    [
        (1, 1),
        (1, 0),
        (1, -1),
        (0, -1),
        (-1, -1),
        (-1, 0),
        (-1, 1),
        (0, 1),
    ];

    public void MoveWithTouchJoystick()
    {
        if (!isMoving)
            Run(R_TouchJoystickMovement());
    }

    /// <summary>
    /// Nearly equal coordinates count as equal, so small float errors do not turn a straight
    /// neighbour into a diagonal one. The results -1, 0 and 1 match the entries of JoystickSteps.
    /// </summary>
    static int Compare(float a, float b) => Maths.Approximately(a, b) ? 0 : a.CompareTo(b);

    IEnumerable<Wait> R_TouchJoystickMovement()
    {
        isMoving = true;
        var direction = control.touchjoystick_closestdirection;
        var destination = TouchJoystick_NextTile(direction);
        while (control.touchjoystick_isMoving)
        {
            var intensity = control.touchjoystick_intensity;
            var hasTurned = direction != control.touchjoystick_closestdirection;
            // With nowhere to go, he searches again only when the direction changes, not on each
            // frame that the stick is held against an edge.
            var choosesAnew = destination is null && hasTurned;
            if (destination is not null && intensity > 0 && (SteerTo(destination, intensity) || hasTurned))
            {
                // After a change of direction the tile counts as reached even if he is still short
                // of it, and the next is sought from there.
                actualTile = destination;
                choosesAnew = true;
            }
            if (choosesAnew)
                destination = TouchJoystick_NextTile(direction = control.touchjoystick_closestdirection);
            yield return Wait.Frame;
            // A finger that lifts where it first came down stops him where he stands.
            if (intensity == 0 && !control.touchjoystick_isMoving)
                destination = null;
        }
        if (destination is not null)
            foreach (var wait in FinishStep(destination))
                yield return wait;
        // SteerTo sets the animator's speed to the stick's intensity, which would otherwise slow
        // his later animations.
        myAnim.Speed = 1;
        StopStepping();
        isMoving = false;
    }

    IEnumerable<Wait> FinishStep(SenderoTile destination)
    {
        control.busyMovingCamera = true;
        // The tile may freeze while he is on his way, so it is tested each frame. He then stops
        // where he is, and actualTile stays as it was.
        while (!destination.frozenWayPoint && !SteerTo(destination, intensity: 1))
            yield return Wait.Frame;
        if (!destination.frozenWayPoint)
            (actualTile, Transform.Position) = (destination, destination.Position);
        control.busyMovingCamera = false;
    }

    /// <summary>One frame's step, and whether it reaches or passes the tile.</summary>
    bool SteerTo(SenderoTile tile, float intensity)
    {
        var way = tile.Position - Position;
        var stride = speed * Time.Delta * intensity;
        myAnim.Speed = intensity;
        Transform.Position += way.Normalized * stride;
        TurnALittle(way.WithY(0), WalkingTurnRate);
        // The distance is the one before the step: with 0.2 left and a stride of 0.3 he has passed
        // the tile, and the answer is true.
        return way.Length() <= MathF.Max(stride, ReachedWithin);
    }

    SenderoTile? TouchJoystick_NextTile(int direction)
    {
        if (direction < 0 || direction >= JoystickSteps.Length)
            return null;
        SenderoTile? found = null;
        var here = actualTile.Position;
        // Only the signs count: a tile with greater X and equal Z gives (1, 0), which is direction
        // 1, however far off it is. If several match, the last one wins.
        foreach (var tile in actualTile.BaldosasEnContacto)
            if ((Compare(tile.Position.X, here.X), Compare(tile.Position.Z, here.Z)) == JoystickSteps[direction])
                found = tile;
        // With no tile that way, or a frozen one, the stepping stops as well, so he does not walk
        // on the spot.
        if (found is null or { frozenWayPoint: true })
        {
            StopStepping();
            return null;
        }
        // On its way out of the walk the animator still counts as in it.
        if (!myAnim.IsIn(HeroState.Walk) || myAnim.Next() is not null)
            StartStepping();
        return found;
    }
}
