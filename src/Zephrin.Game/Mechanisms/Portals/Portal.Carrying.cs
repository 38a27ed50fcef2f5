/*
 * Carries the hero and pulses from this portal to its twin. OnTriggerEnter lists what comes in and
 * starts a routine for a pulse that flies in head-on or for a hero at the right height. For both,
 * the real object moves to the twin while a clone finishes the way in here. The routines watch
 * listOfCandidates, kept up by the two trigger methods, to learn when something has left. For the
 * hero, actualTeleportState also serves as a lock, and carriedBy tells which portal has him in
 * hand.
 */
namespace Zephrin.Game;

public sealed partial class Portal
{
    const int CarryingFrameRate = 60;
    const float HeadOnAngle = 140;
    const float HeroHeightTolerance = 0.8f;
    const float PulseHeadStart = 0.2f;
    const float PulseCopyGoneAt = -0.85f;

    bool busyClonning;

    public IEnumerable<Wait> HandleTeleports(PortalCandidate candidate, Transform tra)
    {
        App.Time.TargetFrameRate = CarryingFrameRate;
        return candidate.mClass is Pulse pulse
            ? R_CarryPulse(pulse, tra)
            : R_CarryHero((Personaje)candidate.mClass, tra);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var (node, hero) = (other.Transform, other.Get<Personaje>());
        if (hero.Exists() && m_kindOfPortal == kindofportal.noperson)
            return;
        // Listed before a routine starts, because R_CarryHero gives up when it does not find its
        // node here.
        if (!other.Get<SenderoTile>().Exists())
            listOfCandidates.AddOnce(node);

        if (
            other.Get<Pulse>() is { isBeingTeleported: false } pulse
            && node.Forward.AngleTo(mTransform.Forward) >= HeadOnAngle
        )
        {
            // Raised before the pulse is moved, so the twin's trigger does not take it for a
            // newcomer and carry it again. The angle test above lets through pulses within 40
            // degrees of straight into the face.
            pulse.isBeingTeleported = true;
            Run(HandleTeleports(new PortalCandidate(pulse), node));
        }
        else if (
            hero.Exists()
            && !hero.IsAClone()
            && tile_middle.Exists()
            && MathF.Abs(node.Position.Y - tile_middle.Transform.Position.Y) <= HeroHeightTolerance
        )
            Run(HandleTeleports(new PortalCandidate(hero), node));
    }

    protected override void OnTriggerExit(Collider other) => listOfCandidates.Remove(other.Transform);

    static void Discard(Pulse? copy)
    {
        if (!copy.Exists())
            return;
        // TurnOff goes first, since it also destroys a clone that the copy itself may hold.
        copy.TurnOff();
        copy.Object.Destroy();
    }

    /// <summary>The pulse comes out of the twin at once, while its copy finishes flying in here.</summary>
    IEnumerable<Wait> R_CarryPulse(Pulse pulse, Transform node)
    {
        actualTeleportState = kindOfPortalObject.pulse;
        pulse.SetMask(true);
        // Makes a clone only if there is none, so the next lines can rely on mClone.
        pulse.CreateClone();
        pulse.mClone!.SetMask(true);
        // The clone takes the pulse's place and heading first, and the depth is measured next;
        // once the pulse has moved, node.Position is already at the twin.
        pulse.mClone.TeleporTo(node.Position, pulse.mDirection);
        var depth = mTransform.InverseTransformPoint(node.Position).Z;
        // In an unscaled portal, a pulse caught 0.5 before this face comes out 0.3 behind the
        // twin, which is 0.2 further on than an exact match.
        pulse.TeleporTo(AtTwin(node, aside: 0, depth - PulseHeadStart), Twin.mTransform.Forward);
        // Gives the twin's trigger time to list the pulse; tested at once, the loop below could
        // end before the pulse had arrived.
        yield return Controlador.wait05secs;

        while (Twin.listOfCandidates.Contains(node))
        {
            if (
                pulse.mClone.Exists()
                && mTransform.InverseTransformPoint(pulse.mClone.Transform.Position).Z < PulseCopyGoneAt
            )
                Discard(pulse.mClone);
            yield return Wait.Frame;
        }
        pulse.isBeingTeleported = false;
        Discard(pulse.mClone);
        pulse.SetMask(false);
        actualTeleportState = kindOfPortalObject.none;
    }

    IEnumerable<Wait> R_CarryHero(Personaje hero, Transform node)
    {
        while (!IsReadyToCross(hero))
        {
            // He left the trigger without a tap that sent him here, so the wait ends and a later
            // entry starts a new one.
            if (!listOfCandidates.Contains(node))
            {
                actualTeleportState = kindOfPortalObject.none;
                yield break;
            }
            yield return Wait.Frame;
        }

        // The tap is used up here, so crossing again takes another one.
        hero.touchedThisportal = hero.lastTouchedPortal = null;
        // The lock is taken only by the one routine that goes on to release it.
        if (actualTeleportState == kindOfPortalObject.perso)
            yield break;
        actualTeleportState = kindOfPortalObject.perso;
        (hero.control.busyMovingCamera, hero.carriedBy) = (true, this);
        hero.mMasked.SetMasked(true);
        clonPerso = hero.CreateClone();
        // If the twin has no open front tile he stops on its middle tile; otherwise he walks on to
        // the far one.
        if (!busyClonning)
            HandOver(hero, clonPerso, (Twin.GetFrontTile() is null ? Twin.tile_middle : Twin.tile_UberinFront)!);

        // Waits for the walk that HandOver started, so the camera and carriedBy are not released
        // while he is between tiles.
        while (hero.isMoving)
            yield return Wait.Frame;
        yield return Wait.Frame;
        // A backward walk releases the lock itself.
        (hero.control.busyMovingCamera, hero.carriedBy) = (hero.isGoingBackwards, null);

        // The waits are passed on from within this routine, so the state below is reset only when
        // SeeOff is done.
        foreach (var wait in SeeOff(hero))
            yield return wait;
        actualTeleportState = kindOfPortalObject.none;
    }

    /// <summary>Walking past carries nobody: he must have been sent here by a tap on this portal.</summary>
    bool IsReadyToCross(Personaje hero) =>
        hero.touchedThisportal == this
        && hero.CanBeRedirected
        && (hero.movingBox.Exists() || StandsOn(hero, tile_inFront, tile_middle, tile_UberinFront));

    /// <summary>His clone stays for as long as he is in the doorway. If he goes back through it, the twin takes both over.</summary>
    IEnumerable<Wait> SeeOff(Personaje hero)
    {
        while (
            !hero.carriedBy.Exists()
            && (hero.isGoingBackwards || StandsOn(hero, Twin.tile_Back, Twin.tile_middle, tile_Back, tile_middle))
        )
        {
            // Stepping off the twin's middle tile frees him from the twin, which would otherwise
            // go on moving him.
            if (hero.isMoving && hero.actualTile == Twin.tile_middle && hero.baldosaDestino != Twin.tile_middle)
                hero.Transform.Parent = null;
            // A new tap while he is still in the doorway frees the lock early; otherwise a new
            // crossing through this portal would stop at the lock.
            if (hero.touchedThisportal.Exists())
                actualTeleportState = kindOfPortalObject.none;
            yield return Wait.Frame;
        }
        // Another carrier now owns his parent and his clone, so neither may be cleaned up here.
        if (hero.carriedBy.Exists())
            yield break;
        hero.Transform.Parent = null;
        hero.DestroyClone();
    }

    /// <summary>The hero moves to the twin, and his clone walks on into this doorway in his place.</summary>
    void HandOver(Personaje hero, Personaje clone, SenderoTile destination)
    {
        busyClonning = true;
        var node = hero.Transform;
        // Measured, like the clone's position and tile below, before the hero is moved, since node
        // is his own transform.
        var entry = mTransform.InverseTransformPoint(node.Position);

        clone.Transform.Position = node.Position;
        clone.actualTile = hero.actualTile;
        clone.Transform.LookAt(node.Position + node.Forward);
        clone.Transform.Parent = mTransform;

        node.Position = AtTwin(node, entry.X, entry.Z);
        // With backward steps left he faces into the twin, so that walking backwards still brings
        // him out.
        node.Forward = hero.remainingBackwards == 0 ? Twin.mTransform.Forward : -Twin.mTransform.Forward;
        node.Parent = Twin.mTransform;
        // The clone has already copied the old tile. Middle maps to middle, and any other tile to
        // the one behind the twin.
        hero.actualTile = (hero.actualTile == tile_middle ? Twin.tile_middle : Twin.tile_Back)!;

        clone.remainingBackwards = hero.remainingBackwards;
        clone.isMoving = false;
        // The clone takes the matching step: to the middle tile if the hero stops on the twin's,
        // or else out through the back.
        Run(clone.moveTo((destination == Twin.tile_middle ? tile_middle : tile_UberBack)!));
        Run(hero.moveTo(destination));
        busyClonning = false;
    }

    static bool StandsOn(Personaje hero, params ReadOnlySpan<SenderoTile?> tiles) => tiles.Contains(hero.actualTile);

    /// <summary>As far behind the twin as the node is before this portal, and as high.</summary>
    Vector3 AtTwin(Transform node, float aside, float depth)
    {
        var twin = Twin.mTransform;
        // Forward is reversed because going into this face means coming out of the other. The
        // height is relative: a node 1 above this portal ends 1 above the twin, whatever the
        // height of either.
        return (twin.Position - twin.Forward * depth + twin.Right * aside).WithY(
            twin.Position.Y + node.Position.Y - mTransform.Position.Y
        );
    }

    /// <summary>The hero or a pulse, about to be carried.</summary>
    public sealed record PortalCandidate(Behaviour mClass);
}
