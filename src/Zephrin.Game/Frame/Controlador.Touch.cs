/*
 * Turns a finger's press, drag and release into orders for the hero and the mechanisms.
 * OnPointerDown picks the mechanism to hold and may start a watch for a long press; a drag then
 * feeds that mechanism, through mouseState and mouseData, or the joystick. OnPointerUp lets go,
 * and a short press that did neither goes on as a tap to HandleRaycastTouch. touchingMecanismo,
 * isPressed, isDragging and startPressingTime carry the gesture from one call to the next.
 */
namespace Zephrin.Game;

public partial class Controlador : IPointerHandler
{
    /// <summary>
    /// In seconds: a press released after 0.2 is a tap, while one held for 0.5 has run out the drop
    /// watches and no longer counts as a tap.
    /// </summary>
    const float LongPress = 0.4f,
        LongestTap = 0.41f;

    public enum inputmode
    {
        tapandgo,
        touchjoystick,
    }

    public inputmode mInputmode;
    public float touchjoystick_intensity;
    public int touchjoystick_closestdirection;
    public bool touchjoystick_isMoving;
    public PersoMechanism? forcePersoMec;
    public Mecanismos? touchingMecanismo;
    public bool isDragging;

    Vector2 touchjoystick_firsttouchpos;
    float startPressingTime;
    bool isPressed;
    Routine? routine_CheckForDrop;

    bool IsDeaf => busyMovingCamera || isShowingOverlay;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (IsDeaf)
            return;
        (isPressed, startPressingTime) = (true, Time.SinceLaunch);
        // The press is already recorded, so its release can still count as a tap on a Centinela,
        // but it grabs and drops nothing.
        if (busyForCentinela)
            return;
        if (perso.Exists() && perso.movingBox.Exists() && !perso.isMoving)
            Watch(CheckForDropBox());
        if (forcePersoMec.Exists())
        {
            // While the hero works a mechanism, a press anywhere on the screen takes hold of the
            // part it controls.
            touchingMecanismo = forcePersoMec.controlledMecanismo;
            Watch(CheckForDropPersoMeca());
        }
        else if (
            !App.Physics.Raycast(
                mCamara.ScreenRay(pointer.Position),
                out var hit,
                300,
                LayerMask.Of(Layers.TouchMechanism)
            )
        )
            touchingMecanismo = null;
        else if (hit.Collider.Get<Mecanismos>() is { CanBeMoved: true } part)
            touchingMecanismo = part;
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (IsDeaf)
        {
            // The grab animation is the one exception to deafness: a drag begun during it still
            // reaches the controlled part, even if the press itself was ignored.
            if (forcePersoMec is not { busyDoingGrabAnimation: true })
                return;
            if (touchingMecanismo != forcePersoMec.controlledMecanismo)
            {
                touchingMecanismo = forcePersoMec.controlledMecanismo;
                Watch(CheckForDropPersoMeca());
            }
        }
        isDragging = true;
        if (touchingMecanismo.Exists())
            (touchingMecanismo.mouseState, touchingMecanismo.mouseData) = (Mecanismos.DragBegins, pointer);
        else if (mInputmode == inputmode.touchjoystick)
            (touchjoystick_firsttouchpos, touchjoystick_intensity, touchjoystick_isMoving) = (
                pointer.Position,
                0,
                true
            );
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        // Input went deaf in mid-drag, so the part is released now and not left in its dragging
        // state until the finger lifts.
        if (IsDeaf && forcePersoMec is not { busyDoingGrabAnimation: true })
        {
            isDragging = false;
            EndDrag();
            return;
        }
        if (forcePersoMec is { isType: PersoMechanism.kindOfMechanism.wheel, busyDoingGrabAnimation: false })
            touchingMecanismo ??= forcePersoMec.controlledMecanismo;
        // Zeroing the start time makes the press look very long, so its release is not taken for a
        // tap.
        if (touchingMecanismo.Exists())
            (startPressingTime, touchingMecanismo.mouseState, touchingMecanismo.mouseData) = (
                0,
                Mecanismos.Dragging,
                pointer
            );
        else if (mInputmode == inputmode.touchjoystick && touchjoystick_isMoving)
            Steer(pointer.Position);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        // The flags are read before the next line clears them. The release that ends an overlay
        // still counts as deaf, so it does not also act as a tap on the scene.
        var (dragged, wasDragging, wasSteering, wasDeaf) = (EndDrag(), isDragging, touchjoystick_isMoving, IsDeaf);
        isPressed = isDragging = touchjoystick_isMoving = isShowingOverlay = false;
        touchjoystick_intensity = 0;
        if (wasDeaf || wasSteering || (dragged.Exists() && wasDragging))
            return;
        // The part was pressed but not dragged, so it is asked for its help movement.
        if (!forcePersoMec.Exists())
            dragged?.HelpMovement();
        if (Time.SinceLaunch - startPressingTime > LongestTap || !perso.Exists())
            return;
        var layers = LayerMask.Of(Layers.BaldosaSendero, Layers.BoxMechanism);
        // A hero who carries a box, with no other box to pick up, cannot take a control, so the
        // ray passes controls by.
        if (!perso.movingBox.Exists() || perso.hasToPickBox.Exists())
            layers |= LayerMask.Of(Layers.PersoMechanism);
        if (App.Physics.Raycast(mCamara.ScreenRay(pointer.Position), out var hit, 250, layers))
            HandleRaycastTouch(hit);
    }

    /// <summary>
    /// The first matching component decides, so the order of the tests matters for objects that
    /// carry several. The hero must exist, which OnPointerUp checks first.
    /// </summary>
    public virtual void HandleRaycastTouch(RayHit hit)
    {
        var touched = hit.Collider.Object;
        if (forcePersoMec.Exists())
        {
            // Tapping the control in use keeps the hero at it; a tap on anything else makes him
            // leave it and is then handled as usual.
            if (touched.Get<PersoMechanism>() == forcePersoMec)
            {
                forcePersoMec.controlledMecanismo?.HelpMovement();
                return;
            }
            forcePersoMec = null;
            perso.DropPersoMec();
        }
        if (busyForCentinela)
        {
            touched.Get<Centinela>()?.Touched();
            return;
        }
        (perso.remainingBackwards, perso.lastTouchedPortal, perso.touchedThisportal) = (
            0,
            perso.touchedThisportal,
            null
        );
        if (touched.Get<SenderoTile>() is { } tile)
        {
            (perso.hasToPickBox, perso.hasToPickPersoMec) = (null, null);
            PreCheckForTouches(tile, null, null);
        }
        else if (touched.Get<BoxMechanism>() is { } box)
            TapBox(box);
        else if (touched.Get<Portal>() is { tile_middle: not null } portal)
            TapPortal(portal);
        else if (touched.Get<ITouchable>() is { } own)
            own.Touched();
        else if (touched.Get<PersoMechanism>() is { } control)
        {
            if (control.isActivated && !perso.movingBox.Exists())
                PreCheckForTouches(control.getClosestWaypoint(), null, control);
        }
        else if (touched.Get<TouchableObject>() is { } touchable)
            touchable.Touched();
        else
            touched.Get<Launcher>()?.TouchedLauncher();
    }

    public virtual void PreCheckForTouches(SenderoTile? destino, BoxMechanism? goToBox, PersoMechanism? goToMecha) =>
        perso.checkForTouches(destino, goToBox, goToMecha, null);

    void TapPortal(Portal portal)
    {
        // Open means that the far end has a tile in front of it. A hero standing idle in the
        // middle of either end gets his backward steps, 3 with a box and 2 without; otherwise he
        // walks to the back tile, or only to the middle if it is closed.
        var isOpen = portal.linkedToThisPortal.GetFrontTile() is not null;
        perso.touchedThisportal = portal;
        if (
            isOpen
            && !perso.isMoving
            && (perso.actualTile == portal.tile_middle || perso.actualTile == portal.linkedToThisPortal.tile_middle)
        )
            perso.remainingBackwards = perso.movingBox.Exists() ? 3 : 2;
        else
            PreCheckForTouches(isOpen ? portal.tile_Back : portal.tile_middle, null, null);
    }

    void TapBox(BoxMechanism box)
    {
        var (tile, offset) = (box.closestWaypoint, Vector3.Abs(box.Transform.Position - persoT.Position));
        // Goes straight to the hero and not through PreCheckForTouches, which has no place for the
        // dock's box.
        if (box.isDockBase && tile.Exists())
            perso.checkForTouches(tile, null, null, box);
        else if (box.canBeMoved && !box.isUnderThisbox.Exists() && !perso.movingBox.Exists())
        {
            // A box 2 or more above the hero and within 1.3 of him on both X and Z is over his
            // head, so the tap does nothing.
            var isOverhead = box.Transform.Position.Y - persoT.Position.Y >= 2 && offset is { X: < 1.3f, Z: < 1.3f };
            // A stacked box may have no waypoint of its own, so that of the box beneath serves.
            if (!isOverhead && (tile ?? box.isOverThisBox?.closestWaypoint) is { } target)
                PreCheckForTouches(target, box, null);
        }
        else if (tile is not { startWithColliderHidden: false })
            return;
        else if (!box.canBeMoved && !box.isElevatorMecanism)
            box.mAudioSource.PlayOnce(box.clip_DropBoxFail);
        else
            PreCheckForTouches(tile, null, null);
    }

    void Steer(Vector2 finger)
    {
        var pull = finger - touchjoystick_firsttouchpos;
        // A pull of 5 gives half intensity and one of 8 or more gives full; up to 1.5 the finger
        // counts as resting.
        touchjoystick_intensity =
            pull.Length() >= 8 ? 1
            : pull.Length() > 1.5f ? 0.5f
            : 0;
        // The origin trails at most 30 behind the finger: after a pull of 50 it moves 20 along, so
        // turning back takes effect soon.
        if (pull.Length() >= 30)
            touchjoystick_firsttouchpos = finger - pull.Normalized * 30;
        // Eight sectors of 45 degrees counted from positive Y: a pull to positive X gives 90 / 45
        // = 2. At 350 degrees the quotient rounds to 8, which the remainder turns back into 0.
        touchjoystick_closestdirection =
            Maths.RoundToInt((pull.X < 0 ? 360 - pull.AngleTo(Vector2.UnitY) : pull.AngleTo(Vector2.UnitY)) / 45) % 8;
        if (touchjoystick_intensity >= 0.3f && !perso.isMoving)
            perso.MoveWithTouchJoystick();
    }

    /// <summary>
    /// Clears the hold before returning the part, so a second call releases nothing. Callers must
    /// allow for null.
    /// </summary>
    Mecanismos? EndDrag()
    {
        var dragged = touchingMecanismo;
        touchingMecanismo = null;
        if (dragged.Exists())
            (dragged.mouseState, dragged.mouseData) = (Mecanismos.Released, null);
        return dragged;
    }

    /// <summary>
    /// One watch runs at a time: the watch for a worked mechanism replaces that for a carried box.
    /// </summary>
    void Watch(IEnumerable<Wait> watcher)
    {
        Stop(routine_CheckForDrop);
        routine_CheckForDrop = Run(watcher);
    }

    IEnumerable<Wait> CheckForDropBox()
    {
        while (isPressed && Time.SinceLaunch - startPressingTime <= LongPress)
            yield return Wait.Frame;
        // Checked again after the wait, since the finger may have lifted or the hero set off
        // meanwhile.
        if (isPressed && perso.movingBox.Exists() && !perso.isMoving)
            perso.DropBox();
    }

    IEnumerable<Wait> CheckForDropPersoMeca()
    {
        while (isPressed && !isDragging && Time.SinceLaunch - startPressingTime <= LongPress)
            yield return Wait.Frame;
        // A drag means that the player is moving the part, so only a still finger makes the hero
        // let go.
        if (!isPressed || isDragging || !perso.touchingMecanismo.Exists())
            yield break;
        EndDrag();
        forcePersoMec = null;
        perso.DropPersoMec();
    }
}
