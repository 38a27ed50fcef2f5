namespace Zephrin.Game;

public partial class Personaje
{
    const float PortalRingDepth = 1.53f;
    const float PortalRingAhead = 0.5f;
    const float BlockerRingHeight = 0.51f;
    const float DockRingOffset = 0.495f;

    /// <summary>A refused tap on something he works is marked this far before it, towards the camera, to stand clear of it.</summary>
    const float MechanismRefusalClearance = 0.6f;

    /// <summary>
    /// Where the last tap sent him, the tile it fell on and what he was sent to work there, until he is there or gives up.
    /// </summary>
    (SenderoTile? target, SenderoTile? tile, PersoMechanism? mechanism) tapped;

    /// <summary>His answer to a tap on a tile, or on the box, mechanism or dock that stands on it.</summary>
    public void checkForTouches(
        SenderoTile? touchedTile,
        BoxMechanism? goCatchBox = null,
        PersoMechanism? goPersomec = null,
        BoxMechanism? touchedDock = null
    )
    {
        if (auxPathClass is { isManaging: true })
            return;
        if (remainingBackwards > 0)
        {
            if (touchedTile.Exists())
                WalkBackwardsTo(touchedTile, remainingBackwards);
            if (clonedPerso.Exists())
                clonedPerso.remainingBackwards = remainingBackwards;
            return;
        }
        if (touchingMecanismo != goPersomec)
            DropPersoMec();
        if (touchedTile == actualTile && !IsOnLadder && !isMoving && AnswerInPlace(goCatchBox, goPersomec))
            return;
        if (!touchedTile.Exists() || touchedTile.isHandLadderEdge)
            return;
        if (myTouchRing.Exists() && !control.busyMovingCamera && !MySingleton.TrailerMode)
            ShowRing(myTouchRing, touchedTile, goCatchBox, goPersomec, touchedDock);
        var alreadyHolds = goPersomec.Exists() && goPersomec == touchingMecanismo;
        if (!alreadyHolds && TargetOf(touchedTile) is { } target)
        {
            tapped = (target, touchedTile, goPersomec);
            Run(moveTo(target, goCatchBox, goPersomec));
        }
    }

    /// <summary>
    /// A tap that cannot take him where it fell is marked refused there: when there is no way to its tile, or the walk it
    /// began gives up short of it. A tap on a wheel or lever is marked on the piece itself, which hides the tile where he
    /// would stand to work it.
    /// </summary>
    void RefuseTap(SenderoTile? goal)
    {
        var (target, tile, mechanism) = tapped;
        tapped = (null, null, null);
        if (target is null || target != goal || tile is null || tile == actualTile)
            return;
        if (mechanism.Exists())
        {
            myRefusalMark?.ShowFacingCamera(mechanism.Transform.Position, MechanismRefusalClearance);
            return;
        }
        var up = tile.Transform.Up;
        myRefusalMark?.Show(tile.Position + up * tile.offsetForTouchRing, up);
    }

    /// <summary>A tap on his own tile while he rests. False when there is nothing he can do about it here.</summary>
    bool AnswerInPlace(BoxMechanism? box, PersoMechanism? mechanism)
    {
        StopStepping();
        if (!box.Exists() && !mechanism.Exists())
        {
            (hasToPickBox, hasToPickPersoMec) = (null, null);
            return true;
        }
        if (box is { connectedToSensor.isHole: true })
        {
            movingBox = hasToPickBox = null;
            return true;
        }
        if (box.Exists())
        {
            DropPersoMec();
            hasToPickPersoMec = null;
            Take(box);
        }
        if (!mechanism.Exists() || IsCarrying)
            return box.Exists();
        Run(R_RotateToGetMecanism(mechanism.Transform));
        CatchPersoMec(mechanism);
        hasToPickBox = null;
        return true;
    }

    void ShowRing(TouchRing ring, SenderoTile tile, BoxMechanism? box, PersoMechanism? mechanism, BoxMechanism? dock)
    {
        if (tile.isHandLadder)
            ring.ShowRingAtLadder(tile);
        else if (tile.isStaircase)
            ring.ShowRingAtLadderAtStairCase(tile.Position, tile.Transform.Up);
        else if (tile.isPortalRelated)
        {
            if (touchedThisportal?.Transform is { } portal)
                ring.ShowRing(
                    portal.Position - Vector3.Up * PortalRingDepth + portal.Forward * PortalRingAhead,
                    Vector3.Up,
                    0
                );
        }
        else if (mechanism.Exists())
            ring.ShowRingAtMechanism(mechanism, tile.Position);
        else if (box is { isBlocker: true })
            ring.ShowRing(box.Transform.Position + Vector3.Up * BlockerRingHeight, Vector3.Up, 0);
        else if (dock.Exists())
            ring.ShowRing(dock.Transform.Position, Vector3.Up, DockRingOffset);
        else
            ring.ShowRing(tile.Position, tile.Transform.Up, tile.offsetForTouchRing);
    }

    SenderoTile? TargetOf(SenderoTile tapped)
    {
        if (isMoving && NextTile is not null && tapped == actualTile)
            return actualTile;
        var target = tapped.isStaircase ? FarEndOf(tapped) : tapped;
        return target?.forceTothisTile ?? target;
    }

    SenderoTile? FarEndOf(SenderoTile stairs)
    {
        var (far, near) =
            stairs.Height > Position.Y
                ? (stairs.upperStepWaypoint, stairs.downStepWaypoint)
                : (stairs.downStepWaypoint, stairs.upperStepWaypoint);
        return far is { frozenWayPoint: false } ? far : near;
    }
}
