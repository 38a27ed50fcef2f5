/*
 * Settles what the hero does when a walk ends. Arrive sets him on his tile and runs one deed
 * inside its own routine: fetching a box comes first, then a mechanism, then facing the tapped
 * tile, then resting. The deeds lead to Halt, which clears the goals and the route. EndInPlace and
 * LoseTheWay call Halt directly, without a deed.
 */
namespace Zephrin.Game;

public partial class Personaje
{
    const float TurnToBoxRate = 12;
    const float TurnToMechanismRate = 15;

    IEnumerable<Wait> Arrive()
    {
        tapped = (null, null, null);
        Transform.Position = actualTile.Position.WithY(Position.Y);
        yield return Wait.Frame;
        // The goal is handed over as an argument, so the deed still has it after the fields are
        // cleared. A mechanism is passed over while he carries something, and the choice falls
        // through to the tapped tile or to rest.
        var deed =
            hasToPickBox.Exists() ? FetchBox(hasToPickBox)
            : hasToPickPersoMec.Exists() && !IsCarrying ? FetchMechanism(hasToPickPersoMec)
            : originalDestination.Exists() ? FaceTappedTile(originalDestination)
            : Rest();
        foreach (var wait in deed)
            yield return wait;
    }

    IEnumerable<Wait> FetchBox(BoxMechanism box)
    {
        if (IsOnLadder && actualTile.isHandLadderEdge)
        {
            mLadderState = ladderstate.none;
            myAnim.SetTrigger(HeroTrigger.LadderExitBottom);
        }
        if (CanReach(box.closestWaypoint))
        {
            foreach (var wait in StopAndTurn(box.Transform.Position, TurnToBoxRate, within: 1.5f))
            {
                // A script that has stopped him does not make the player wait for the turn.
                control.busyMovingCamera &= isMoving;
                yield return wait;
            }
            Take(box);
        }
        Halt();
    }

    IEnumerable<Wait> FetchMechanism(PersoMechanism mechanism)
    {
        var canReach = CanReach(mechanism.closestWaypoint);
        if (canReach)
            foreach (
                var wait in StopAndTurn(mechanism.Transform.Position, TurnToMechanismRate, within: 0.4f, isLinear: true)
            )
                yield return wait;
        Halt();
        // A tap as he arrived is about to send him off, and he would walk away still holding it.
        if (canReach && auxPathClass is null)
            CatchPersoMec(mechanism);
    }

    /// <summary>
    /// No tile counts as within reach. Otherwise he must stand on the tile or on one that touches
    /// it, which matters for a mechanism, whose own tile is frozen.
    /// </summary>
    bool CanReach(SenderoTile? tile) => !tile.Exists() || tile == actualTile || tile.Touches(actualTile);

    IEnumerable<Wait> FaceTappedTile(SenderoTile tile)
    {
        LockInput(true);
        StopStepping();
        foreach (var wait in Turn(LevelWayTo(tile.Position), WalkingTurnRate, within: 1.5f))
        {
            // If something else has stopped him, the turn is given up. The lock is released here
            // because this way out skips the release below.
            if (!isMoving)
            {
                LockInput(false);
                Halt();
                yield break;
            }
            yield return wait;
        }
        // The turn may end up to 1.5 short, so the rest is set outright.
        FaceExactly(tile.Position);
        LockInput(false);
        foreach (var wait in Rest())
            yield return wait;
    }

    IEnumerable<Wait> Rest()
    {
        Halt();
        if (plantingModeOn)
            myAnim.SetTrigger(HeroTrigger.Agacharse);
        Time.TargetFrameRate = MySingleton.MinFps;
        yield return Wait.Frame;
    }

    void EndInPlace(PathRouteElement route)
    {
        // Halt does not touch auxPathClass, so it is cleared here. The mechanism comes from the
        // route, since Halt empties hasToPickPersoMec.
        auxPathClass = null;
        Halt();
        if (route.IsToMechanism)
            CatchPersoMec(route.orig_goMeca);
    }

    void LoseTheWay()
    {
        (auxPathClass, touchedThisportal) = (null, null);
        Halt();
    }

    /// <summary>Every walk ends here.</summary>
    void Halt()
    {
        isMoving = false;
        (baldosaDestino, hasToPickBox, hasToPickPersoMec) = (null, null, null);
        // The list is emptied, not replaced, so anything else that holds it sees the route gone
        // too.
        rutaAseguir.Clear();
        StopStepping();
        EndLadderSequence();
    }
}
