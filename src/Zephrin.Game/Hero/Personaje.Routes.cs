/*
 * Plans routes and trims them before they are walked. FindPath makes the route, then
 * ManagePathElement runs as a routine of its own while SetOff or TrimPendingRoute waits for
 * hasBeenManaged. Trimming either shortens the path, so that he stops beside the goal, or turns
 * him where he stands and sets hasToEnd, which tells the walk to finish without a step.
 */
namespace Zephrin.Game;

public partial class Personaje
{
    const float TrimTurnRate = 10;
    const float CentredWithin = 0.12f;
    const float LongestCarryingTurn = 3;

    /// <summary>The route that is planned, but not yet walked.</summary>
    [NotCloned]
    public PathRouteElement? auxPathClass;

    static PathRouteElement FindPath(SenderoTile origin, SenderoTile goal, BoxMechanism? box, PersoMechanism? mechanism)
    {
        // A box is best taken square on.
        var path = Search(endStraight: box.Exists());
        if (box.Exists() && path.Count == 0)
            path = Search(endStraight: false);
        return new PathRouteElement(origin, goal, box, mechanism, path);

        List<SenderoTile> Search(bool endStraight)
        {
            var finder = new AStar { LastMoveMustBeRect = endStraight };
            finder.FindPath(origin, goal);
            return finder.CellsFromPath();
        }
    }

    /// <summary>Shortens a route that leads onto something. If that is right beside him, he only turns to it.</summary>
    IEnumerable<Wait> ManagePathElement(PathRouteElement route)
    {
        // While this is set, moveTo and checkForTouches ignore new requests, so the route cannot
        // be replaced halfway through its trimming.
        route.isManaging = true;
        baldosaDestino = route.orig_destiny;
        ForgetWhatHeWasFetching(route);
        foreach (var wait in MustStopBeforeGoal(route) ? StopBeforeGoal(route) : LeaveRoomForBox(route))
            yield return wait;
        route.hasBeenManaged = true;
        route.isManaging = false;
    }

    /// <summary>
    /// Targets of the errand before are cleared here. SetOff and TakeOver set the new route's own
    /// targets again after trimming.
    /// </summary>
    void ForgetWhatHeWasFetching(PathRouteElement route)
    {
        if (!route.IsToBox && movingBox is { isMoving: false })
            movingBox = null;
        if (!route.IsToBox || !IsCarrying)
            hasToPickBox = null;
        if (!route.IsToMechanism || !(IsCarrying || touchingMecanismo.Exists()))
            hasToPickPersoMec = null;
    }

    bool MustStopBeforeGoal(PathRouteElement route)
    {
        var goal = route.orig_destiny;
        // Such a goal is walked onto even with a box in his hands; only fetching a box from a
        // frozen tile overrides that.
        if (goal.forceStopOverIfHoldingBox && !(route.IsToBox && goal.frozenWayPoint))
            return false;
        return route.IsToBox || route.IsToMechanism || (IsCarrying ? goal.isBoxSensor : goal.frozenWayPoint);
    }

    IEnumerable<Wait> StopBeforeGoal(PathRouteElement route)
    {
        // A path A, B, C becomes A, B, with B as the modified destiny. DropLastTile reads the new
        // last tile, so it needs two or more; a cart keeps its tile because he stands on it.
        if (route.path.Count >= 2 && !route.IsToCart)
            route.DropLastTile();
        else if (route.path is [var only] && only != actualTile)
        {
            if (NextTile is not { } next || !next.Touches(only))
                return ReachFromHere(route, only);
            // The tile he is already walking to goes in front of the goal. A frozen goal is then
            // dropped, and he ends on that tile.
            route.StartWith(next);
            if (route.path is [_, { frozenWayPoint: true }])
                route.DropLastTile();
        }
        return [];
    }

    IEnumerable<Wait> ReachFromHere(PathRouteElement route, SenderoTile tile)
    {
        // Only a cart approached with empty hands lets him go on after the turn; otherwise the
        // route ends where he stands.
        var stays = !route.IsToCart || IsCarrying;
        if (stays)
            StopStepping();
        Component thing =
            route.IsToBox ? route.orig_goToBox
            : route.IsToMechanism && !route.IsToCart ? route.orig_goMeca
            : tile;
        foreach (var wait in Turn(LevelWayTo(thing.Transform.Position), TrimTurnRate, within: 1))
            yield return wait;
        if (stays && route.IsToBox)
            Take(route.orig_goToBox);
        route.hasToEnd = stays;
    }

    /// <summary>With a box in his hands he stops in front of the tapped tile, ready to set the box down on it.</summary>
    IEnumerable<Wait> LeaveRoomForBox(PathRouteElement route)
    {
        if (!IsCarrying || route.IsToBox || route.orig_destiny.forceStopOverIfHoldingBox)
            yield break;
        // A longer route just loses its last tile. With one tile left he turns to it on the spot,
        // but only within 0.12 of his own tile's centre; further off, the route stays as it is.
        if (route.path.Count >= 2)
            route.DropLastTile();
        else if (route.path is [var only] && Vector3.Distance(Position, actualTile.Position) <= CentredWithin)
        {
            StopStepping();
            control.busyForCentinela = true;
            foreach (var wait in Turn(LevelWayTo(only.Position), TrimTurnRate, 1.5f, ForAtMost(LongestCarryingTurn)))
                yield return wait;
            control.busyForCentinela = false;
            route.hasToEnd = true;
        }
    }
}
