/*
 * Turns a ray hit into an action of the hero or of a puzzle part. HandleRaycastTouch calls
 * RecogniseTap, which clears the raycast fields, lets a held mechanism or the orbs use the tap up,
 * and otherwise has LookUp fill the fields from the object hit. DispatchTap then reads them and
 * picks one action. Walks pass through PreCheckForTouches, where a scene can step in, except that
 * a tap on a dock base with a tile goes straight to the hero.
 */
namespace Zephrin.Game;

public partial class Controlador
{
    const float ShelfHeight = 2;
    const float ShelfReach = 1.3f;

    /// <summary>As far as a box's corner reaches out of its face.</summary>
    const float RefusalClearance = 0.5f;

    // What the last tap hit.
    protected Transform? raycast_tra;
    protected SenderoTile? raycast_touchedWayPoint;
    protected BoxMechanism? raycast_boxy;
    protected PersoMechanism? raycast_persoMec;
    protected Portal? raycast_portal;
    protected TouchableObject? raycast_touchableObj;
    protected ITouchable? raycast_ITouchable;
    protected Launcher? raycsat_launcher;
    Vector3 raycast_point;

    public virtual void HandleRaycastTouch(RayHit hit)
    {
        if (RecogniseTap(hit))
            DispatchTap();
    }

    /// <summary>The last word before the hero acts on a tap: an override may refuse it or send him elsewhere.</summary>
    public virtual void PreCheckForTouches(SenderoTile? destino, BoxMechanism? goToBox, PersoMechanism? goToMecha) =>
        perso?.checkForTouches(destino, goToBox, goToMecha, null);

    /// <summary>Fills in what the tap hit. False when the held mechanism or the orbs have used the tap up.</summary>
    protected bool RecogniseTap(RayHit hit)
    {
        (raycast_touchedWayPoint, raycast_boxy, raycast_persoMec, raycast_portal) = (null, null, null, null);
        (raycast_touchableObj, raycast_ITouchable, raycsat_launcher) = (null, null, null);
        (raycast_tra, raycast_point) = (hit.Transform, hit.Point);
        // A tap on the held mechanism only helps its movement and ends here. A tap elsewhere lets
        // go of it and then carries on as an ordinary tap.
        if (forcePersoMec.Exists())
        {
            if (raycast_tra.Get<PersoMechanism>() == forcePersoMec)
            {
                forcePersoMec.controlledMecanismo.HelpMovement();
                return false;
            }
            LetGoOfMechanism();
        }
        if (busyForCentinela)
        {
            // Only the orbs take taps now: anything else the finger falls on is marked refused where it fell.
            if (raycast_tra.Get<Centinela>() is { } orb)
                orb.Touched();
            else
                Refusal?.Show(raycast_point, Vector3.Up);
            // LookUp has not run at this point, so apart from the transform and the point the
            // raycast fields stay null.
            return false;
        }
        LookUp(raycast_tra);
        // The right-hand side is read before anything is assigned, so the previous tap's portal
        // reaches lastTouchedPortal before touchedThisportal is emptied. TapPortal fills it again
        // if this tap is on a portal.
        if (perso.Exists())
            (perso.remainingBackwards, perso.lastTouchedPortal, perso.touchedThisportal) = (
                0,
                perso.touchedThisportal,
                null
            );
        return true;
    }

    /// <summary>
    /// The order matters where LookUp has set several fields for one object: a portal with a middle
    /// tile wins over an ITouchable, and that over a mechanism. A mechanism that is not activated,
    /// or is tapped while the hero carries a box, falls through without effect.
    /// </summary>
    protected void DispatchTap()
    {
        if (raycast_portal is { tile_middle: not null })
            TapPortal(raycast_portal);
        else if (raycast_ITouchable is not null)
            raycast_ITouchable.Touched();
        else if (raycast_touchableObj.Exists())
            raycast_touchableObj.Touched();
        else if (raycsat_launcher.Exists())
            raycsat_launcher.TouchedLauncher();
        else if (raycast_boxy.Exists())
            TapBox(raycast_boxy);
        else if (raycast_persoMec is { isActivated: true } && !HeroCarriesBox)
            PreCheckForTouches(raycast_persoMec.getClosestWaypoint(), null, raycast_persoMec);
        else if (raycast_touchedWayPoint.Exists() && perso.Exists())
        {
            (perso.hasToPickBox, perso.hasToPickPersoMec) = (null, null);
            // The pending pick-ups are cleared before this call, so a tap on a plain tile replaces
            // an earlier order to fetch a box or mechanism.
            PreCheckForTouches(raycast_touchedWayPoint, null, null);
        }
    }

    /// <summary>
    /// A tile ends the search, and so does a box, so nothing else on the same object is then
    /// considered. Mechanism, portal and ITouchable are looked up together and may all be set; the
    /// last two kinds are tried only when none of those is found.
    /// </summary>
    void LookUp(Transform touched)
    {
        if ((raycast_touchedWayPoint = touched.Get<SenderoTile>()) is not null)
            return;
        if ((raycast_boxy = touched.Get<BoxMechanism>()) is not null)
            return;
        raycast_persoMec = touched.Get<PersoMechanism>();
        raycast_portal = touched.Get<Portal>();
        raycast_ITouchable = touched.Get<ITouchable>();
        if (raycast_persoMec is not null || raycast_portal is not null || raycast_ITouchable is not null)
            return;
        if ((raycast_touchableObj = touched.Get<TouchableObject>()) is null)
            raycsat_launcher = touched.Get<Launcher>();
    }

    void TapPortal(Portal portal)
    {
        var farEnd = portal.linkedToThisPortal;
        perso.touchedThisportal = portal;
        // Without a far end that has a front tile, the hero just walks to this portal's middle
        // tile. Otherwise he walks to tile_Back, unless he already stands still on the middle tile
        // of either end: then no walk is ordered and only remainingBackwards is set.
        if (!farEnd.Exists() || !farEnd.GetFrontTile().Exists())
            PreCheckForTouches(portal.tile_middle, null, null);
        else if (!perso.isMoving && (perso.actualTile == portal.tile_middle || perso.actualTile == farEnd.tile_middle))
            perso.remainingBackwards = HeroCarriesBox ? 3 : 2;
        else
            PreCheckForTouches(portal.tile_Back, null, null);
    }

    void TapBox(BoxMechanism box)
    {
        var tile = box.closestWaypoint;
        if (box.isDockBase && tile.Exists())
            perso.checkForTouches(tile, null, null, box);
        else if (box.canBeMoved && !box.isUnderThisbox.Exists() && !HeroCarriesBox)
        {
            // A box with no tile of its own borrows the one of the box in isOverThisBox. If there
            // is still no tile, or the box is on a shelf overhead, the tap ends without a walk or
            // a refusal mark.
            if (!tile.Exists() && box.isOverThisBox.Exists())
                tile = box.isOverThisBox.closestWaypoint;
            if (tile.Exists() && !IsOnShelfOverhead(box))
                PreCheckForTouches(tile, box, null);
        }
        else if (tile.Exists() && !tile.startWithColliderHidden)
            WalkUpTo(box, tile);
    }

    /// <summary>
    /// From TapBox, a movable box comes here only when isUnderThisbox is set or the hero's hands
    /// are full; he then walks to its tile without picking it up. A box that is neither movable, a
    /// dock base nor an elevator is refused with sound and mark.
    /// </summary>
    void WalkUpTo(BoxMechanism box, SenderoTile tile)
    {
        if (box.isDockBase || box.canBeMoved || box.isElevatorMecanism)
        {
            PreCheckForTouches(tile, null, null);
            return;
        }
        Debug.Log("El boxtile tenia canbeMoved as false");
        box.mAudioSource.PlayOnce(box.clip_DropBoxFail);
        MarkBoxRefused();
    }

    /// <summary>
    /// A box that stays where it is is marked refused where the finger fell on it, stood a little out towards the camera so
    /// that the box hides none of it.
    /// </summary>
    void MarkBoxRefused()
    {
        Refusal?.ShowFacingCamera(raycast_point, RefusalClearance);
    }

    /// <summary>
    /// Measured from the hero's position: a box offset by (1, 2, 0.5) counts as overhead, while one
    /// at (1.3, 2, 0) does not, because the sideways limit is exclusive.
    /// </summary>
    bool IsOnShelfOverhead(BoxMechanism box)
    {
        var offset = box.Transform.Position - persoT.Position;
        return offset.Y >= ShelfHeight && MathF.Abs(offset.X) < ShelfReach && MathF.Abs(offset.Z) < ShelfReach;
    }
}
