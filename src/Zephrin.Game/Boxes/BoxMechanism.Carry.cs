/*
 * Finds the box beneath a carried one, records the two as a stack, and sets needsOverHead when
 * boxes or obstacles bar the way. CheckCollidingBoxes passes what FindSupport picks to
 * ChangeSupport, and starts a routine that calls it again each frame while the box moves and is
 * not being corrected. When that routine ends, obstacles alone decide needsOverHead.
 */
namespace Zephrin.Game;

public partial class BoxMechanism
{
    /// <summary>A carried box is over another that is nearer than this.</summary>
    const float SupportReach = 0.95f;

    /// <summary>A box this much higher than the carried one makes a stack too tall to rise over.</summary>
    const float TallStack = 0.111f;

    bool alreadyCheckingForCubeCollisions;

    /// <summary>Decides which box lies under the carried one, and whether it must go over the hero's head.</summary>
    void CheckCollidingBoxes(bool forceCheck)
    {
        if (isCloneOf.Exists())
        {
            isOverThisBox = null;
            return;
        }
        var mustGoOverHead = false;
        if ((isMoving || forceCheck) && listBoxesColliding.Count > 0 && !isBeingCorrected)
            ChangeSupport(FindSupport(forceCheck, out mustGoOverHead));
        if (mustGoOverHead)
            needsOverHead = true;
        else
            CheckCollidingObstacles();
        if (alreadyCheckingForCubeCollisions)
            return;
        // Set before the routine starts, because the routine calls back into this method and would
        // otherwise start another each frame.
        alreadyCheckingForCubeCollisions = true;
        Run(R_CheckCollidingBoxes());
    }

    IEnumerable<Wait> R_CheckCollidingBoxes()
    {
        while (isBeingCorrected)
            yield return Wait.Frame;
        while (isMoving && !isBeingCorrected)
        {
            CheckCollidingBoxes(forceCheck: false);
            yield return Wait.Frame;
        }
        CheckCollidingObstacles();
        alreadyCheckingForCubeCollisions = false;
    }

    void CheckCollidingObstacles() => needsOverHead = arrayOfObstacles.Count > 0;

    BoxMechanism? FindSupport(bool forceCheck, out bool mustGoOverHead)
    {
        BoxMechanism? support = null;
        var best = float.PositiveInfinity;
        mustGoOverHead = false;
        foreach (var box in listBoxesColliding)
        {
            // A box with another on top cannot be the support. If that upper box is 0.15 higher
            // than this one, past the 0.111 limit, this one must go overhead.
            if (box.isUnderThisbox.Exists() && box.isUnderThisbox != this)
                mustGoOverHead |= box.isUnderThisbox.Height - Height > TallStack;
            else
            {
                var distance = LevelDistanceTo(box);
                var isNearest = distance <= best && distance < SupportReach && !box.isBeingCorrected;
                // A forced check waives the distance, so a later box that is low enough replaces
                // an earlier one even when farther away.
                if (IsLowEnough(box) && (isNearest || forceCheck))
                    (support, best) = (box, distance);
                mustGoOverHead |= box.caughtByMagnet;
            }
            if (!mTeslaBox.Exists() && !box.mTeslaBox.Exists())
                continue;
            mustGoOverHead = true;
            if (support == box)
                support = null;
        }
        return support;
    }

    bool IsLowEnough(BoxMechanism box)
    {
        var isOnStairs = perso.actualTile is { isStaircase: true } or { isStaircaseStep: true };
        // A box 0.2 higher passes on stairs or as a dock base, but not otherwise; a lower box
        // passes either way.
        return box.Height - Height <= (box.isDockBase || isOnStairs ? 0.35f : 0.1f);
    }

    void ChangeSupport(BoxMechanism? support)
    {
        if (support is null)
        {
            // The link is cut only while the lower box still names this one as the box above it.
            if (isOverThisBox?.isUnderThisbox == this)
                LeaveBoxBelow();
        }
        else if (support != isOverThisBox && !support.isBeingCorrected)
        {
            LeaveBoxBelow();
            StandOn(support);
            isBottomBoxAlignedWithFloor = support.Height < HeroHeight;
        }
    }
}
