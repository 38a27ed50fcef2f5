/*
 * Runs the ladder state machine that the walk consults before each step. MindLadders picks a
 * handler by mLadderState; the handler may replace stepEnd, change the state or return waits that
 * delay Step. From idle he starts a climb, a climb out at the top or a step off at the foot, and a
 * climb falls back to idle when its clip is over. ClimbBetween sets the two ends that
 * FollowClimbingClip blends between, so it has to run first.
 */
namespace Zephrin.Game;

public partial class Personaje
{
    public enum ladderstate
    {
        none,
        bottomenter,
        bottomexit,
        climbing,
        idle,
        topenter,
        topexit,
    }

    /// <summary>
    /// Compared with squared distances: a gap of 1 takes a full step, a gap of 0.5 (0.25 squared) a
    /// half step, and one of 0.3 (0.09) starts no clip.
    /// </summary>
    const float FullStepSquared = 0.6f;
    const float HalfStepSquared = 0.1f;
    const float SameLevel = 0.1f;

    /// <summary>The point of the top entry at which he is over the lip and starts down.</summary>
    const float OverTheLip = 0.22f;

    public ladderstate mLadderState;

    Transform ladderAnim_origTile = null!;
    Transform? ladderAnim_destTile;
    bool ladderHoldsLock;

    bool IsOnLadder => mLadderState != ladderstate.none;
    float LadderTime => myAnim.Current(LadderLayer).NormalizedTime;

    bool IsInClimbingClip =>
        myAnim.Current(LadderLayer).Name
            is HeroState.LadderUpDown
                or HeroState.LadderHalfStep
                or HeroState.LadderHalfStepReverse;

    bool LadderPlays(string state) => myAnim.IsIn(state, LadderLayer);

    /// <summary>On a ladder his position follows the animation, so this may change the frame's step, or hold the walk up.</summary>
    IEnumerable<Wait> MindLadders(SenderoTile next) =>
        mLadderState switch
        {
            ladderstate.none => ApproachLadder(next),
            ladderstate.idle => HangOnLadder(next),
            ladderstate.climbing => Climb(next),
            ladderstate.topenter => SwingDown(next),
            ladderstate.topexit => ClimbOut(next),
            _ => LeaveFoot(),
        };

    /// <summary>
    /// An edge below him is climbed to like a rung, while one above needs the exit clip and belongs
    /// to ClimbsOutTo. From a rung at height 2, an edge at 1.5 counts here and one at 2.5 there.
    /// </summary>
    bool ClimbsTo(SenderoTile next) =>
        (next.isHandLadder && !next.isHandLadderEdge)
        || (actualTile.isHandLadder && next.isHandLadderEdge && next.Height < actualTile.Height);

    bool ClimbsOutTo(SenderoTile next) =>
        actualTile.isHandLadder && next.isHandLadderEdge && next.Height > actualTile.Height + SameLevel;

    IEnumerable<Wait> HangOnLadder(SenderoTile next)
    {
        if (ClimbsTo(next))
        {
            var squared = Vector3.DistanceSquared(Position, next.Position);
            // With a climbing clip already running, or only a small gap left, no trigger is set
            // and stepEnd keeps the walk's own step. Otherwise he holds still this frame for the
            // clip to start.
            if (!IsInClimbingClip && squared > HalfStepSquared)
            {
                stepEnd = Position;
                myAnim.SetTrigger(squared > FullStepSquared ? HeroTrigger.LadderClimb : HeroTrigger.LadderClimbHalf);
            }
            mLadderState = ladderstate.climbing;
            ClimbBetween(actualTile.Transform, next.Transform);
        }
        else if (ClimbsOutTo(next))
        {
            myAnim.SetTrigger(HeroTrigger.LadderExitTop);
            mLadderState = ladderstate.topexit;
            stepEnd = Position;
            LockForLadder(true);
        }
        else if (
            actualTile.isHandLadderEdge
            && !next.IsPartOfLadder
            && MathF.Abs(next.Height - actualTile.Height) < SameLevel
        )
            return StepOffAtFoot(next);
        return [];
    }

    IEnumerable<Wait> Climb(SenderoTile next)
    {
        if (!ClimbsTo(next) || !IsInClimbingClip)
            HangStill();
        else if (next.Transform != ladderAnim_destTile)
            return ChangeRungs(next);
        else
            FollowClimbingClip();
        return [];
    }

    /// <summary>Sent back in mid-step, he takes the same step the other way from where he is.</summary>
    IEnumerable<Wait> ChangeRungs(SenderoTile next)
    {
        var isShort = Vector3.DistanceSquared(next.Position, actualTile.Position) < FullStepSquared;
        // The new clip starts at the mirrored time and runs from the old destination. Sent back at
        // 0.3 of the way from A to B, he starts at 0.7 from B to A, which is the same spot.
        myAnim.Play(isShort ? HeroState.LadderHalfStep : HeroState.LadderUpDown, LadderLayer, 1 - LadderTime);
        ClimbBetween(ladderAnim_destTile!, next.Transform);
        FollowClimbingClip();
        Transform.Position = stepEnd;
        LockForLadder(true);
        yield return Wait.Frame;
        LockForLadder(false);
        // A frame has passed since stepEnd was set, and Step is about to use it.
        FollowClimbingClip();
    }

    void ClimbBetween(Transform from, Transform to)
    {
        (ladderAnim_origTile, ladderAnim_destTile) = (from, to);
        myAnim.SetFloat(HeroParameter.Descending, to.Position.Y < from.Position.Y ? 1 : 0);
    }

    void FollowClimbingClip() =>
        stepEnd = Maths.Lerp(ladderAnim_origTile.Position, ladderAnim_destTile!.Position, LadderTime);

    void HangStill()
    {
        mLadderState = ladderstate.idle;
        stepEnd = Position;
    }

    /// <summary>
    /// Other code sets busyMovingCamera as well, so ladderHoldsLock records that the ladder took
    /// it, and EndLadderSequence releases it only then.
    /// </summary>
    void LockForLadder(bool locked) => control.busyMovingCamera = ladderHoldsLock = locked;

    /// <summary>However a walk ends, it must not leave a ladder holding the player's input.</summary>
    void EndLadderSequence()
    {
        // A walk cut short on the rungs leaves him idle, not none, so the next walk resumes
        // through HangOnLadder. Both exits count as finished.
        mLadderState = mLadderState switch
        {
            ladderstate.bottomexit or ladderstate.topexit => ladderstate.none,
            ladderstate.topenter or ladderstate.climbing => ladderstate.idle,
            _ => mLadderState,
        };
        if (ladderHoldsLock)
            LockForLadder(false);
    }
}
