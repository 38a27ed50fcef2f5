/*
 * Gets the hero onto and off hand ladders at the foot and at the top. The walk's loop calls in
 * through MindLadders, or through HangOnLadder for the step off at the foot, and Step then moves
 * him. A method here either sets stepEnd for this frame and returns no waits, or holds the walk up
 * with waits of its own. Getting on releases the input lock once he hangs; getting off leaves that
 * to EndLadderSequence.
 */
namespace Zephrin.Game;

public partial class Personaje
{
    const float TopEntryWithinSquared = 0.25f;
    const float TopEntryStart = 0.56f;
    const float FullFirstStep = 0.6f;
    const float LadderTurnRate = 12;
    const float SquareUpRate = 10;
    const float WalkedOnWithin = 0.03f;
    const float LongestWalkOn = 3;

    IEnumerable<Wait> ApproachLadder(SenderoTile next)
    {
        var descentIsAhead =
            !actualTile.isHandLadder
            && next.isHandLadderEdge
            && rutaAseguir is [_, { isHandLadder: true } rung, ..]
            && rung.Height < actualTile.Height;
        // Input is locked as soon as the descent is next, but the entry starts only within half a
        // unit of the edge (0.5 squared is 0.25). Until then the plain walking step goes on.
        if (descentIsAhead)
        {
            LockForLadder(true);
            return Vector3.DistanceSquared(Position, next.Position) < TopEntryWithinSquared ? GetOnAtTop(next) : [];
        }
        if (!actualTile.isHandLadderEdge || !next.isHandLadder)
            return [];
        return next.Height > actualTile.Height ? GetOnAtFoot(next) : GetOnAtTop(actualTile);
    }

    /// <summary>He may be standing on the edge already, when a walk has ended there.</summary>
    IEnumerable<Wait> GetOnAtTop(SenderoTile edge)
    {
        LockForLadder(true);
        StopStepping();
        yield return Wait.Frame;
        foreach (
            var wait in SquareUp(edge).Concat(PlayOnLadder(HeroTrigger.LadderEnterTop, until: HeroState.LadderInTop))
        )
            yield return wait;
        // The clip's time drives him: at 0 he is 0.56 of the way to the edge, at 0.11 he is at
        // 0.78, and at OverTheLip, 0.22, exactly at 1. The three numbers must change together.
        while (LadderTime < OverTheLip)
        {
            Transform.Position = Maths.Lerp(actualTile.Position, edge.Position, 2 * LadderTime + TopEntryStart);
            yield return Wait.Frame;
        }
        // Step still runs in this frame, so stepEnd must hold the edge too, or the older walking
        // step would move him off it.
        Transform.Position = stepEnd = edge.Position;
        myAnim.SetTrigger(HeroTrigger.Andar);
        mLadderState = ladderstate.topenter;
    }

    IEnumerable<Wait> SwingDown(SenderoTile next)
    {
        // The rest of the clip spans edge to rung: time 0.22 gives 0, 0.61 gives 0.5 and 1 gives
        // the rung.
        if (LadderPlays(HeroState.LadderInTop))
            stepEnd = Maths.Lerp(actualTile.Position, next.Position, Maths.InverseLerp(OverTheLip, 1, LadderTime));
        else
        {
            LockForLadder(false);
            HangStill();
        }
        return [];
    }

    IEnumerable<Wait> GetOnAtFoot(SenderoTile rung)
    {
        LockForLadder(true);
        if (!Faces(rung.climbLookingTo, within: 2))
        {
            StopStepping();
            foreach (var wait in Turn(rung.climbLookingTo, LadderTurnRate, within: 1))
                yield return wait;
        }
        // A rung further than 0.6 gets the full entry, played until he idles. A nearer one is left
        // in its half step, which HangOnLadder lets run on without a new trigger.
        if (Vector3.Distance(rung.Position, actualTile.Position) > FullFirstStep)
        {
            StopStepping();
            foreach (var wait in SquareUp(rung))
                yield return wait;
            myAnim.SetTrigger(HeroTrigger.Andar);
            foreach (var wait in PlayOnLadder(HeroTrigger.LadderEnterBottom, until: HeroState.LadderIdle))
                yield return wait;
        }
        else
        {
            ClimbBetween(actualTile.Transform, rung.Transform);
            foreach (var wait in PlayOnLadder(HeroTrigger.LadderEnterBottomInv, until: HeroState.LadderHalfStep))
                yield return wait;
        }
        HangStill();
        LockForLadder(false);
    }

    IEnumerable<Wait> StepOffAtFoot(SenderoTile next)
    {
        mLadderState = ladderstate.bottomexit;
        LockForLadder(true);
        StopStepping();
        foreach (var wait in PlayOnLadder(HeroTrigger.LadderExitBottom, until: HeroState.OffLadder))
            yield return wait;
        var way = LevelWayTo(next.Position);
        foreach (var wait in Turn(way, LadderTurnRate, within: 1, goOn: () => way.Length() > ReachedWithin))
            yield return wait;
        StartStepping();
    }

    IEnumerable<Wait> LeaveFoot()
    {
        // The lock and the bottomexit state last until he has also stepped from the edge onto a
        // tile that is not one.
        if (LadderPlays(HeroState.OffLadder) && !actualTile.isHandLadderEdge)
            EndLadderSequence();
        return [];
    }

    IEnumerable<Wait> ClimbOut(SenderoTile next)
    {
        var isStandingUp = myAnim.TransitionName(LadderLayer) == HeroTransition.OffLadderTop;
        if ((isStandingUp && !next.isHandLadderEdge) || LadderPlays(HeroState.OffLadder))
            return WalkOnFromTop(next);
        if (LadderPlays(HeroState.LadderOutTop) && !isStandingUp)
            stepEnd = Maths.Lerp(actualTile.Position, next.Position, LadderTime);
        return [];
    }

    IEnumerable<Wait> WalkOnFromTop(SenderoTile next)
    {
        if (!myAnim.IsIn(HeroState.Walk))
            myAnim.SetTrigger(HeroTrigger.Andar);
        var (top, way, isInTime) = (actualTile, Transform.Forward, ForAtMost(LongestWalkOn));
        // Ahead is signed along his facing, so a tile behind him ends the loop at once, and Min
        // keeps the last step from passing the tile.
        while (Ahead() > WalkedOnWithin && Vector3.DistanceSquared(Position, top.Position) <= 1 && isInTime())
        {
            Transform.Position += way * MathF.Min(speed * Time.Delta, Ahead());
            yield return Wait.Frame;
        }
        stepEnd = Position;
        EndLadderSequence();

        float Ahead() => Vector3.Dot(next.Position - Position, way);
    }

    IEnumerable<Wait> SquareUp(SenderoTile ladder)
    {
        var (from, to) = (Transform.Rotation, Quaternion.Look(ladder.climbLookingTo.WithY(0)));
        // The start rotation is kept, so the turn takes about a tenth of a second however wide it
        // is.
        for (var share = 0f; share < 1; )
        {
            share += SquareUpRate * Time.Delta;
            Transform.Rotation = Maths.Lerp(from, to, share);
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> PlayOnLadder(string trigger, string until)
    {
        myAnim.SetTrigger(trigger);
        while (!LadderPlays(until))
            yield return Wait.Frame;
    }
}
