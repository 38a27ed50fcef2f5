namespace Zephrin.Game;

public partial class Personaje
{
    /// <summary>His second self, who comes out of one portal while he walks into the other.</summary>
    public Personaje? clonedPerso;
    public Personaje? isCloneOf;

    /// <summary>The portal that holds the input lock until he has walked out of its twin.</summary>
    public Portal? carriedBy;

    /// <summary>A clone that is already in step must not start its walk afresh.</summary>
    bool aux_JustSetAnimState;

    /// <summary>False at the moments when his walk would drop a new goal, and go on towards the old one.</summary>
    public bool CanBeRedirected => !isMoving || (auxPathClass is null && NextTile is not null && !isTurningAbout);

    bool IsInPortal => IsAClone() || clonedPerso.Exists();

    public Personaje? GetClone() => clonedPerso;

    public bool IsAClone() => isCloneOf.Exists();

    public void SetCloneParent(Personaje parent) => isCloneOf = parent;

    public Personaje CreateClone()
    {
        if (clonedPerso.Exists())
            return clonedPerso;
        var clone = clonedPerso = Object.Clone(Position, Transform.Rotation).Require<Personaje>();
        clone.GetInChildren<AudioListener>()?.Enabled = false;
        clone.SetCloneParent(this);
        // A wire end is not his child, so there is no copy of it.
        if (IsCarrying && clone.IsCarrying && clone.movingBox != movingBox)
            movingBox.SetExistingBoxAsClone(clone.movingBox, clone);
        clone.MatchAnimationWithThisParent(myAnim);
        return clone;
    }

    public void MatchAnimationWithThisParent(Animator parentAnim) => Run(R_MatchAnimWithParent(parentAnim));

    public void DestroyClone()
    {
        if (clonedPerso.Exists())
            Run(R_DestroyClone());
    }

    /// <summary>While he is passing through a portal, the lock is the portal's. It is never his clone's.</summary>
    void LockInput(bool locked)
    {
        if (!IsAClone() && !carriedBy.Exists())
            control.busyMovingCamera = locked;
    }

    IEnumerable<Wait> R_MatchAnimWithParent(Animator parentAnim)
    {
        while (!myAnim.Exists())
            yield return Wait.Frame;
        CopyPose(parentAnim, HeroState.Walk, BodyLayer);
        if (IsCarrying && CopyPose(parentAnim, HeroState.HoldBox, ArmsLayer))
            Current_ikweight = 1;
    }

    bool CopyPose(Animator from, string state, int layer)
    {
        if (!from.IsIn(state, layer))
            return false;
        myAnim.Play(state, layer, from.Current(layer).NormalizedTime);
        aux_JustSetAnimState |= layer == BodyLayer;
        return true;
    }

    IEnumerable<Wait> R_DestroyClone()
    {
        do yield return Wait.Frame;
        while (clonedPerso.Exists() && clonedPerso.isMoving);
        if (!clonedPerso.Exists())
            yield break;
        var clone = clonedPerso.Object;
        if (IsCarrying)
        {
            movingBox.DestroyClone(shouldDropBox: false);
            yield return Wait.Frame;
            yield return Wait.Frame;
        }
        clonedPerso = null;
        clone.Destroy();
        mMasked.SetMasked(false);
    }
}
