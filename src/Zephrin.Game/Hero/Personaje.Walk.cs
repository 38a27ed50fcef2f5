/*
 * Walks the hero along a route, tile by tile. moveTo sends a resting hero through SetOff, which
 * plans, waits for the trimming, turns him about if need be and runs Walk; a walking hero gets a
 * Replan, whose route waits in auxPathClass until Walk takes it over. In each pass Walk works out
 * stepEnd, lets MindLadders change it, and has Step move him. The loop ends when actualTile is
 * baldosaDestino or isMoving is cleared, so changing either one steers the walk.
 */
namespace Zephrin.Game;

public partial class Personaje
{
    const float LongestTrim = 4;
    const float AboutTurnAngle = 175;
    const float AboutTurnRate = 10;
    const float LongestAboutTurn = 4;
    const float WalkingTurnRate = 8;
    const float ReachedWithin = 0.05f;
    const float ReachedOnLadderWithin = 0.1f;

    /// <summary>Where the walk ends.</summary>
    public SenderoTile? baldosaDestino;

    /// <summary>The tiles still to walk, the next one first.</summary>
    public List<SenderoTile> rutaAseguir = [];
    public BoxMechanism? hasToPickBox;
    public PersoMechanism? hasToPickPersoMec;

    /// <summary>The tapped tile, when the walk stops short of it.</summary>
    SenderoTile? originalDestination;

    /// <summary>Where this frame's step takes him.</summary>
    Vector3 stepEnd;
    bool isTurningAbout;

    SenderoTile? NextTile => rutaAseguir is [var next, ..] ? next : null;

    /// <summary>The tile the running walk was asked for, before it was cut short of anything.</summary>
    SenderoTile? WalkGoal => originalDestination ?? baldosaDestino;

    /// <summary>Walks to a tile, and takes the box or mechanism there. While he walks, it redirects him instead.</summary>
    public IEnumerable<Wait> moveTo(
        SenderoTile destino,
        BoxMechanism? goCatchBox = null,
        PersoMechanism? goPersoMec = null,
        bool forceNextTileAsOrigin = false
    )
    {
        Time.TargetFrameRate = MySingleton.MaxFps;
        if (auxPathClass is { isManaging: true })
            yield break;
        if (plantingModeOn && myAnim.IsIn(HeroState.Agacharse))
        {
            myAnim.ResetTrigger(HeroTrigger.Agacharse);
            myAnim.SetTrigger(HeroTrigger.Levantarse);
            while (!myAnim.IsIn(HeroState.Idle))
                yield return Wait.Frame;
        }
        // No walk is running to take this route over, and Replan does nothing while one is
        // pending.
        if (!isMoving && auxPathClass is not null)
        {
            auxPathClass = null;
            rutaAseguir.Clear();
            yield return Wait.Frame;
        }
        // isMoving is read only now, after the waits above, because a walk may have begun or ended
        // during them.
        var steps = isMoving
            ? Replan(destino, goCatchBox, goPersoMec, forceNextTileAsOrigin)
            : SetOff(destino, goCatchBox, goPersoMec);
        foreach (var wait in steps)
            yield return wait;
    }

    IEnumerable<Wait> SetOff(SenderoTile goal, BoxMechanism? box, PersoMechanism? mechanism)
    {
        baldosaDestino = goal;
        if (remainingBackwards > 0)
        {
            WalkBackwardsTo(goal, remainingBackwards);
            yield break;
        }
        (hasToPickBox, hasToPickPersoMec) = (box, mechanism);
        isMoving = true;
        var route = auxPathClass = FindPath(actualTile, goal, box, mechanism);
        // This is the route's own list, not a copy, so tiles that trimming adds or drops change
        // here too.
        rutaAseguir = route.path;
        if (route.path.Count == 0)
        {
            RefuseTap(goal);
            LoseTheWay();
            yield break;
        }

        Run(ManagePathElement(route));
        // The wait ends when the route is trimmed, when another takes its place, or after four
        // seconds. In the last two cases he halts.
        for (var isInTime = ForAtMost(LongestTrim); !route.hasBeenManaged && auxPathClass == route && isInTime(); )
            yield return Wait.Frame;
        var isTrimmed = route.hasBeenManaged && auxPathClass == route;
        // Cleared before walking, or Walk would find this same route and take it over as a pending
        // one.
        auxPathClass = null;
        if (!isTrimmed)
            Halt();
        else if (route.hasToEnd)
        {
            // Already in front of the tile, with a box that could not come down on it: nothing would follow the tap, so it
            // is marked refused, as a tap on a tile out of reach is.
            if (!route.IsToMechanism && movingBox.Exists() && movingBox.WouldRestOn() is null)
                RefuseTap(goal);
            EndInPlace(route);
        }
        else
        {
            (hasToPickBox, hasToPickPersoMec) = (box, mechanism);
            Follow(route);
            foreach (var wait in TurnAbout().Concat(Walk(isAfterBox: box.Exists())))
                yield return wait;
        }
    }

    void Follow(PathRouteElement route)
    {
        rutaAseguir = route.path;
        baldosaDestino = route.modifiedDestiny;
        // Kept only when the route was cut short. RefuseTap compares its goal with the tapped
        // target, so a walk trimmed from C to B must still report C.
        originalDestination = route.modifiedDestiny == route.orig_destiny ? null : route.orig_destiny;
    }

    /// <summary>Any smaller turn is made while walking.</summary>
    IEnumerable<Wait> TurnAbout()
    {
        var way = (rutaAseguir[0].Position - Position).Normalized;
        // A tile 170 degrees off is turned to on the move; only one beyond 175, almost straight
        // behind him, makes him stop and turn. The route must not be empty here, which SetOff has
        // made sure of.
        if (Faces(way, AboutTurnAngle))
            yield break;
        LockInput(isTurningAbout = true);
        foreach (var wait in Turn(way, AboutTurnRate, within: 1, ForAtMost(LongestAboutTurn), isLinear: true))
            yield return wait;
        LockInput(isTurningAbout = false);
    }

    IEnumerable<Wait> Walk(bool isAfterBox)
    {
        if (!aux_JustSetAnimState)
            myAnim.SetTrigger(HeroTrigger.Andar);
        aux_JustSetAnimState = false;
        while (actualTile != baldosaDestino && isMoving)
        {
            if (auxPathClass is { } pending)
            {
                // If the pending route turns out empty, this returns untrimmed, TakeOver drops it,
                // and he goes on along the old one.
                foreach (var wait in TrimPendingRoute(pending))
                    yield return wait;
                if (pending.hasToEnd)
                {
                    EndInPlace(pending);
                    yield break;
                }
                TakeOver(pending);
            }
            // With a box in his hands he may not enter a ladder, unless this walk set out after a
            // box.
            if (NextTile is not { } next || next.frozenWayPoint || (IsCarrying && !isAfterBox && next.IsPartOfLadder))
            {
                RefuseTap(WalkGoal);
                if (NextTile is null)
                    LoseTheWay();
                else
                    Halt();
                yield return Wait.Frame;
                yield break;
            }

            var direction = (next.Position - Position).Normalized;
            stepEnd = Position + direction * speed * Time.Delta;
            // This has to come between the plain step above and Step below: on a ladder it
            // replaces stepEnd, and it can hold the loop here for many frames.
            foreach (var wait in MindLadders(next))
                yield return wait;
            if (Step(next, direction))
            {
                actualTile = next;
                // Both checks expect the tile just reached at the head of rutaAseguir and look at
                // the one behind it, so they must run before it is removed below.
                if (IsBarredAhead())
                {
                    RefuseTap(WalkGoal);
                    Halt();
                    yield break;
                }
                if (IsBrokenAhead())
                {
                    yield return Wait.Frame;
                    RefuseTap(WalkGoal);
                    LoseTheWay();
                    yield break;
                }
            }
            // This also removes the head of a route taken over that begins with the tile he stands
            // on.
            if (actualTile == NextTile)
                rutaAseguir.RemoveAt(0);
            // Movable tiles can part while he is on one, so the contact is tested in each pass,
            // not only on reaching a tile.
            if (actualTile.isMovableTile && NextTile is { } ahead && !actualTile.Touches(ahead))
            {
                LoseTheWay();
                yield break;
            }
            yield return Wait.Frame;
        }
        foreach (var wait in actualTile == baldosaDestino ? Arrive() : Rest())
            yield return wait;
    }

    /// <summary>Moves and turns him for one frame, and answers whether that brings him to the tile.</summary>
    bool Step(SenderoTile next, Vector3 direction)
    {
        // The order matters: on a rung, or about to take one, he faces the ladder, and on the edge
        // during a ladder sequence he keeps his facing instead of turning to the next tile.
        var facing =
            actualTile.isHandLadder ? actualTile.climbLookingTo
            : next.isHandLadder ? next.climbLookingTo
            : actualTile.isHandLadderEdge && IsOnLadder ? Transform.Forward
            : direction;
        var left = Vector3.Distance(Position, next.Position);
        var getsThere = left <= Vector3.Distance(Position, stepEnd);
        // Only the last tile is snapped to. With 0.03 left and a step of 0.05, he passes a tile on
        // the way by 0.02 and keeps his pace.
        Transform.Position = getsThere && next == baldosaDestino ? next.Position : stepEnd;
        if (actualTile.lookAtInstantly)
            Transform.LookAt(Position + direction);
        else
            TurnALittle(facing.WithY(0), WalkingTurnRate);
        // Hanging idle, stepEnd is his own position, so the wider 0.1 lets him count as there. In
        // mid-climb neither tolerance applies, and the clip must bring him to the rung.
        return getsThere
            || (left <= ReachedWithin && !IsOnLadder)
            || (left <= ReachedOnLadderWithin && mLadderState == ladderstate.idle);
    }

    /// <summary>A frozen tile bars the way, unless it is under the thing he is fetching: then he has arrived.</summary>
    bool IsBarredAhead()
    {
        if (rutaAseguir is not [_, { frozenWayPoint: true } ahead, ..])
            return false;
        if (ahead != hasToPickBox?.closestWaypoint && ahead != hasToPickPersoMec?.closestWaypoint)
            return true;
        // Making this tile the destination ends the loop, and Walk then goes on to Arrive, not
        // Rest.
        baldosaDestino = actualTile;
        return false;
    }

    /// <summary>
    /// The first test finds the coming step broken. With a touched portal, the step after it is
    /// tested as well, so he stops one tile earlier.
    /// </summary>
    bool IsBrokenAhead() =>
        (rutaAseguir is [_, var ahead, ..] && !actualTile.Touches(ahead))
        || (touchedThisportal.Exists() && rutaAseguir is [_, var second, var third, ..] && !third.Touches(second));
}
