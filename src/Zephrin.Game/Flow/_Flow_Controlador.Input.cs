/*
 * Turns presses, drags and releases in the garden into joystick steering, mechanism handling or
 * taps on the scene. A press anchors the joystick and casts a ray; a movable mechanism under it is
 * kept in touchingMecanismo, which at release decides between ReleaseMechanism and
 * ReleaseElsewhere. Drags feed the anchor, direction and intensity that the steering code reads. A
 * short release that ends neither a drag nor a steering move can go on to HandleRaycastTouch.
 */
namespace Zephrin.Game;

/// <summary>The garden's own handling of the finger: a press may go to what it lands on, and the same finger steers on the lake.</summary>
public partial class _Flow_Controlador
{
    /// <summary>
    /// A press on a mechanism held longer than this gets the movement hint at release, without a
    /// second ray.
    /// </summary>
    const float LatestHint = 0.82f;

    public kindOfInput m_inputkind;

    /// <summary>The next routed tap shows no tap marker.</summary>
    public bool avoidShowingRing;

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!BeginPress(pointer))
            return;
        // A forced mechanism takes the whole press: no joystick anchor is set and no ray is cast.
        if (forcePersoMec.Exists())
        {
            TouchHeldMechanism(forcePersoMec);
            return;
        }
        // The press that starts a hop does not re-anchor the joystick, so steering goes on from
        // the anchor it had.
        if (App.Input.FingerCount == 2 && isAlreadySkatingMode && !skate_isJumping)
            SkateJump();
        else
            AnchorJoystick(pointer.Position);

        var layers = LayerMask.Of(Layers.TouchMechanism, Layers.BaldosaSendero);
        if (!CastFrom(pointer, PressReach, layers, out var hit))
            touchingMecanismo = null;
        else if (hit.Collider.Get<ITouchable>() is { } touchable)
            touchable.TouchedOnMouseDown(hit.Point.X, hit.Point.Y, hit.Point.Z);
        else if (MovableMechanismOf(hit) is { } mechanism)
            touchingMecanismo = mechanism;
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        // The anchor moves to where the drag begins, so steering is measured from there and not
        // from the press.
        touchjoystick_firsttouchpos = touchjoystick_actualtouchpos = pointer.Position;
        touchjoystick_intensity = 0;
    }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        if (m_inputkind == kindOfInput.touchjoystick)
            FollowJoystick(pointer.Position);
        else
            joy_direcc2d = Vector2.One;
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        actualTouchStatus = touchStatus.none;
        m_pointerEventData = null;
        // The order of these checks matters: an open overlay takes the release and closes even
        // while busyMovingCamera is set.
        if (isShowingOverlay)
        {
            RemoveOverlay();
            return;
        }
        if (busyMovingCamera)
        {
            (touchjoystick_isMoving, isDragging, touchjoystick_intensity) = (false, false, 0);
            return;
        }
        if (HasJustResumed)
            return;
        if (skate_isJumping && skate_currentSpeed > 0)
        {
            touchingMecanismo = null;
            return;
        }
        if (touchingMecanismo.Exists())
            ReleaseMechanism(pointer, touchingMecanismo);
        else
            ReleaseElsewhere(pointer);
    }

    /// <summary>A drag ends with the finger; a tap on a mechanism shows how it moves, or goes on through to what is under it.</summary>
    void ReleaseMechanism(PointerEvent pointer, Mecanismos touched)
    {
        (touched.mouseState, touched.mouseData) = (Mecanismos.Released, null);
        if (isDragging)
        {
            (touchingMecanismo, isDragging) = (null, false);
            return;
        }
        if (perso.touchingMecanismo.Exists())
            return;
        // Tiles and boxes join the mask here, so a tap can pass to whichever of them the ray meets
        // first.
        var layers = LayerMask.Of(Layers.BaldosaSendero, Layers.BoxMechanism, Layers.TouchMechanism);
        if (PressedFor > LatestHint || !CastFrom(pointer, TapReach, layers, out var hit))
            touched.HelpMovement();
        else if (MovableMechanismOf(hit) is { } mechanism)
        {
            touchingMecanismo = mechanism;
            mechanism.HelpMovement();
        }
        else
        {
            touchingMecanismo = null;
            HandleRaycastTouch(hit);
        }
        (touchingMecanismo, isDragging) = (null, false);
    }

    void ReleaseElsewhere(PointerEvent pointer)
    {
        isDragging = false;
        // A steering finger that lifts stops the joystick and returns, so the end of a drag is not
        // read as a tap.
        if (mInputmode == inputmode.touchjoystick && touchjoystick_isMoving)
        {
            StopJoystick();
            touchjoystick_firsttouchpos = touchjoystick_actualtouchpos = Vector2.Zero;
            return;
        }
        if (PressedFor <= LongestTap && CastFrom(pointer, TapReach, TappableLayers(), out var hit))
            HandleRaycastTouch(hit);
    }

    /// <summary>
    /// Looks on the collider first and on the parent only if the collider has none; an immovable
    /// one on the collider therefore gives null without asking the parent.
    /// </summary>
    static Mecanismos? MovableMechanismOf(RayHit hit) =>
        (hit.Collider.Get<Mecanismos>() ?? hit.Transform.Parent?.Get<Mecanismos>()) is { CanBeMoved: true } mechanism
            ? mechanism
            : null;

    // The lake's hop with two fingers, once there is ice to skate on.
    partial void SkateJump();
}
