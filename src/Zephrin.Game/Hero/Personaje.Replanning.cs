namespace Zephrin.Game;

public partial class Personaje
{
    const float NearbySquared = 9.1f;
    const float RetryDelay = 0.3f;

    /// <summary>Plans a new route for the running walk to take over.</summary>
    IEnumerable<Wait> Replan(SenderoTile goal, BoxMechanism? box, PersoMechanism? mechanism, bool fromNextTile)
    {
        var isFetchingIt =
            (box.Exists() && box == hasToPickBox) || (mechanism.Exists() && mechanism == hasToPickPersoMec);
        if (auxPathClass is not null || isFetchingIt)
            yield break;
        var isErrand = box.Exists() || mechanism.Exists();
        var origin = NextTile is { } next && (fromNextTile || MustPlanFrom(next, goal, isErrand)) ? next : actualTile;
        auxPathClass = FindPath(origin, goal, box, mechanism);
        if (NextTile is not null)
        {
            if (auxPathClass.path.Count == 0)
                RefuseTap(goal);
            yield break;
        }

        // The walk is about to end, and will take nothing over.
        if (IsInPortal || goal == actualTile || actualTile.Touches(goal))
        {
            auxPathClass = null;
            yield break;
        }
        control.busyMovingCamera = true;
        yield return Wait.Seconds(RetryDelay);
        auxPathClass = null;
        control.busyMovingCamera = false;
        Run(moveTo(goal, box, mechanism));
    }

    bool MustPlanFrom(SenderoTile next, SenderoTile goal, bool isErrand)
    {
        var isLeavingNearbyErrand =
            isErrand
            && goal.frozenWayPoint
            && !actualTile.isHandLadder
            && !goal.Touches(next)
            && Vector3.DistanceSquared(goal.Position, actualTile.Position) < NearbySquared;
        return goal == actualTile
            || isLeavingNearbyErrand
            || (actualTile.isHandLadderEdge && !next.isHandLadder)
            || (actualTile.isStaircaseStep && next.isStaircase);
    }

    /// <summary>Has the pending route trimmed, and answers when that is done. An empty one is dropped.</summary>
    IEnumerable<Wait> TrimPendingRoute(PathRouteElement route)
    {
        if (route is { isManaging: false, hasBeenManaged: false })
        {
            if (route.path.Count == 0)
            {
                touchedThisportal = lastTouchedPortal;
                yield break;
            }
            Run(ManagePathElement(route));
        }
        while (!route.hasBeenManaged)
            yield return Wait.Frame;
    }

    void TakeOver(PathRouteElement route)
    {
        auxPathClass = null;
        if (route.path.Count == 0)
            return;
        (hasToPickBox, hasToPickPersoMec) = (route.orig_goToBox, route.orig_goMeca);
        var standsOn = NextTile is { } next && !route.path.Contains(next) ? Join(route, next) : actualTile;
        if (standsOn is null)
            return;
        actualTile = standsOn;
        Follow(route);
    }

    /// <summary>
    /// Joins a route that does not pass the tile he is walking to. Answers the tile he then counts as standing on, or
    /// none when the route cannot be reached from where he is.
    /// </summary>
    SenderoTile? Join(PathRouteElement route, SenderoTile next)
    {
        var first = route.path[0];
        if (route.orig_destiny.isPortalRelated || IsOnLadder || first.isHandLadderEdge)
        {
            route.StartWith(actualTile);
            return next;
        }
        if (route.path.Count < 3 && (route.IsToBox || route.IsToMechanism))
        {
            if (actualTile.Touches(first))
                route.StartWith(actualTile);
            return next;
        }
        if (actualTile.isMovableTile && next.isMovableTile && !next.Touches(actualTile))
            return null;
        if (actualTile == route.orig_destiny)
            return next.Touches(first) ? next : null;
        return actualTile.isStaircaseStep && route.orig_origingCalc.isStaircase ? route.orig_origingCalc : actualTile;
    }
}
