/*
 * Pairs the box with a second one, linked both ways through clonedBox and isCloneOf. CreateClone
 * makes the copy, while SetExistingBoxAsClone adopts one that exists already; both call
 * ActionAfterClone, the hook for subclasses. DestroyClone takes the copy out of its hero's hands,
 * waits out a correction under way on it, then destroys it and reopens its tile.
 */
namespace Zephrin.Game;

public partial class BoxMechanism
{
    /// <summary>The copy that stands in for this box on the far side of a portal.</summary>
    public BoxMechanism? clonedBox;
    public BoxMechanism? isCloneOf;

    public BoxMechanism? GetClone() => clonedBox.Exists() ? clonedBox : null;

    public bool IsAClone() => isCloneOf.Exists();

    public void SetCloneParent(BoxMechanism parent) => isCloneOf = parent;

    /// <summary>The clone is made at that pose on first use; later calls leave it where it is.</summary>
    public BoxMechanism CreateClone(Vector3 position, Vector3 euler)
    {
        if (!clonedBox.Exists())
        {
            clonedBox = Object.Clone(position, Quaternion.Euler(euler)).Require<BoxMechanism>();
            clonedBox.SetCloneParent(this);
        }
        // Runs on repeated calls too, so an override must bear being applied more than once to the
        // same copy.
        clonedBox.ActionAfterClone();
        return clonedBox;
    }

    /// <summary>Adopts the copy of this box that the hero's clone was made with.</summary>
    public void SetExistingBoxAsClone(BoxMechanism boxy, Personaje persoClone)
    {
        if (clonedBox.Exists())
            clonedBox.ActionAfterClone();
        else
            Run(R_SetExistingBoxAsClone(boxy, persoClone));
    }

    public void DestroyClone(bool shouldDropBox)
    {
        if (clonedBox.Exists())
            Run(R_DestroyClone(shouldDropBox));
    }

    protected virtual void ActionAfterClone() { }

    IEnumerable<Wait> R_SetExistingBoxAsClone(BoxMechanism boxy, Personaje persoClone)
    {
        clonedBox = boxy;
        boxy.SetCloneParent(this);
        boxy.isMoving = true;
        boxy.isOverThisBox = null;
        // OscillateNow gives up when this flag is set, so it is cleared before the copy's own
        // hover is started.
        boxy.isOscillating = false;
        boxy.External_Oscillate();
        boxy.ActionAfterClone();
        yield return Wait.Frame;
        boxy.perso = persoClone;
    }

    IEnumerable<Wait> R_DestroyClone(bool dropBox)
    {
        yield return Wait.Frame;
        // Looked up again after the wait, since the copy may have vanished during that frame.
        if (GetClone() is not { } clone)
            yield break;
        Routine? drop = null;
        if (clone.isMoving)
        {
            clone.Transform.Parent = null;
            clone.isMoving = false;
            if (dropBox)
                drop = Run(clone.AlignAndCenterOnDrop());
        }
        while (clone.Exists() && (clone.isMoving || clone.isBeingCorrected))
            yield return Wait.Frame;
        Stop(drop);
        if (!clone.Exists())
            yield break;
        clone.perso.movingBox = null;
        clonedBox = null;
        clone.Object.Destroy();
        // Without this, a tile that the copy had closed would stay closed with no box on it.
        clone.closestWaypoint?.unfreeze();
    }
}
