namespace Zephrin.Game;

public partial class Controlador : IPointerHandler
{
    public enum touchStatus
    {
        none,
        pressed,
    }

    protected const float LongPress = 0.4f;
    protected const float LongestTap = 0.41f;
    protected const float PressReach = 300;
    protected const float TapReach = 250;

    /// <summary>In pixels: a pointer that has strayed further than this from its press is turning, not holding still.</summary>
    const float StillWithin = 3;
    const float JustInside = 0.001f;
    const int MostPassedThrough = 8;
    const float DeafAfterResume = 1;
    const float DoubleVibrationRest = 0.5f;

    public touchStatus actualTouchStatus;

    /// <summary>What the hero is holding on to.</summary>
    public PersoMechanism? forcePersoMec;

    /// <summary>What the finger is on.</summary>
    public Mecanismos? touchingMecanismo;
    public float startPressingTime;
    public bool isDragging;
    public PointerEvent? m_pointerEventData;
    protected Routine? routine_CheckForDrop;
    float lastDoubleVibration = -1;

    protected float PressedFor => Time.SinceLaunch - startPressingTime;
    protected bool HasJustResumed => time_cameFromPause > 0 && Time.SinceLaunch - time_cameFromPause < DeafAfterResume;
    protected bool HeroCarriesBox => perso.Exists() && perso.movingBox.Exists();

    /// <summary>He holds a box and is not about to take another, so he can work nothing with his hands, nor climb.</summary>
    public bool HandsFull => HeroCarriesBox && !perso.hasToPickBox.Exists();
    bool IsInputBlocked => busyMovingCamera || isShowingOverlay;

    /// <summary>
    /// A turn begun near the hub, or slowly, moves too few pixels in a long press to be called a drag yet. It must not
    /// be taken for the press that lets go.
    /// </summary>
    bool HasPointerStrayed =>
        m_pointerEventData is { } pointer && Vector2.Distance(pointer.Position, pointer.PressPosition) > StillWithin;

    /// <summary>A drag may begin while he is still reaching for the mechanism, though that holds the lock.</summary>
    bool IsHeroGrabbing => forcePersoMec.Exists() && forcePersoMec.busyDoingGrabAnimation;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!BeginPress(pointer))
            return;
        if (forcePersoMec.Exists())
            TouchHeldMechanism(forcePersoMec);
        else if (!CastFrom(pointer, PressReach, LayerMask.Of(Layers.TouchMechanism), out var hit))
            touchingMecanismo = null;
        else if (hit.Collider.Get<Mecanismos>() is { CanBeMoved: true } mechanism)
            touchingMecanismo = mechanism;
    }

    /// <summary>
    /// What every press begins with, here and in the garden: a refusal mark left resting gives way, the press is timed,
    /// and a hero with a box may be about to set it down. False when the press goes no further: input is locked, or the
    /// hero is busy with an orb.
    /// </summary>
    protected bool BeginPress(PointerEvent pointer)
    {
        m_pointerEventData = pointer;
        Refusal?.NoticePress();
        if (IsInputBlocked)
            return false;
        actualTouchStatus = touchStatus.pressed;
        startPressingTime = Time.SinceLaunch;
        if (busyForCentinela)
            return false;
        if (HeroCarriesBox && !perso.isMoving)
            WatchPress(CheckForDropBox());
        return true;
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        m_pointerEventData = pointer;
        if (IsInputBlocked)
        {
            if (!IsHeroGrabbing)
                return;
            if (touchingMecanismo != forcePersoMec!.controlledMecanismo)
                TouchHeldMechanism(forcePersoMec);
        }
        isDragging = true;
        if (touchingMecanismo.Exists())
            (touchingMecanismo.mouseState, touchingMecanismo.mouseData) = (Mecanismos.DragBegins, pointer);
        else if (mInputmode == inputmode.touchjoystick)
            BeginJoystick(pointer.Position);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        m_pointerEventData = pointer;
        if (IsInputBlocked && !IsHeroGrabbing)
        {
            EndDrag();
            return;
        }
        if (
            !touchingMecanismo.Exists()
            && forcePersoMec is { isType: PersoMechanism.kindOfMechanism.wheel, busyDoingGrabAnimation: false }
        )
            touchingMecanismo = forcePersoMec.controlledMecanismo;
        if (touchingMecanismo.Exists())
        {
            // However quick, a drag is never a tap.
            startPressingTime = 0;
            (touchingMecanismo.mouseState, touchingMecanismo.mouseData) = (Mecanismos.Dragging, pointer);
        }
        else if (IsSteering)
            Steer(pointer.Position);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        actualTouchStatus = touchStatus.none;
        m_pointerEventData = null;
        if (IsInputBlocked || HasJustResumed)
        {
            RemoveOverlay();
            EndDrag();
            StopJoystick();
            return;
        }
        var (touched, wasDragging) = (touchingMecanismo, isDragging);
        EndDrag();
        if (touched.Exists() && wasDragging)
            return;
        if (touched.Exists() && !forcePersoMec.Exists())
            touched.HelpMovement();
        if (IsSteering)
        {
            StopJoystick();
            touchjoystick_firsttouchpos = touchjoystick_actualtouchpos = Vector2.Zero;
        }
        else if (PressedFor <= LongestTap)
        {
            var isMarked = HandsFull && MarkControlOutOfHand(pointer);
            if (CastFrom(pointer, TapReach, TappableLayers(), out var hit))
                HandleRaycastTouch(hit);
            else if (!isMarked && !touched.Exists())
                MarkTapOnNothing(pointer);
        }
    }

    RefusalMark? Refusal => SceneObject.Find(SceneSkeleton.RefusalMark)?.Get<RefusalMark>();

    /// <summary>
    /// With his hands full a tap passes through what he would work with them, to the floor beyond; where it fell on
    /// such a control, the control is marked refused.
    /// </summary>
    bool MarkControlOutOfHand(PointerEvent pointer)
    {
        var layers = TappableLayers() | LayerMask.Of(Layers.PersoMechanism);
        if (!CastFrom(pointer, TapReach, layers, out var hit) || hit.Transform.Get<PersoMechanism>() is null)
            return false;
        Refusal?.ShowFacingCamera(hit.Point);
        return true;
    }

    /// <summary>
    /// A tap on nothing that he could go to or work, on water, on scenery or into the sky, is marked refused where the
    /// finger fell, laid on the level he stands on.
    /// </summary>
    void MarkTapOnNothing(PointerEvent pointer)
    {
        if (!perso.Exists() || CastFrom(pointer, TapReach, LayerMask.Of(Layers.TouchMechanism), out _))
            return;
        var ray = mCamara.ScreenRay(pointer.Position);
        var level = persoT.Position.Y;
        if (ray.Direction.Y >= 0)
            return;
        var fell = ray.Origin + ray.Direction * ((level - ray.Origin.Y) / ray.Direction.Y);
        Refusal?.Show(fell, Vector3.Up);
    }

    public void SendDoubleVibration()
    {
        if (Time.SinceLaunch - lastDoubleVibration < DoubleVibrationRest)
            return;
        lastDoubleVibration = Time.SinceLaunch;
        if (App.Device.Platform == PlatformKind.Ios)
            Run(R_SendDoubleVibration());
    }

    /// <summary>A long press sets the carried box down.</summary>
    protected IEnumerable<Wait> CheckForDropBox()
    {
        while (actualTouchStatus == touchStatus.pressed && PressedFor <= LongPress)
            yield return Wait.Frame;
        if (actualTouchStatus != touchStatus.pressed || !HeroCarriesBox || perso.isMoving)
            yield break;
        TestHaptic.SendVibrationStrong();
        perso.DropBox();
    }

    /// <summary>A long press with no drag lets go of the held mechanism.</summary>
    protected IEnumerable<Wait> CheckForDropPersoMeca()
    {
        while (actualTouchStatus == touchStatus.pressed && !isDragging && !HasPointerStrayed && PressedFor <= LongPress)
            yield return Wait.Frame;
        if (
            actualTouchStatus != touchStatus.pressed
            || isDragging
            || HasPointerStrayed
            || !perso.touchingMecanismo.Exists()
        )
            yield break;
        TestHaptic.SendVibrationStrong();
        EndDrag();
        LetGoOfMechanism();
    }

    /// <summary>Only one watcher of a long press runs at a time.</summary>
    protected void WatchPress(IEnumerable<Wait> watcher)
    {
        Stop(routine_CheckForDrop);
        routine_CheckForDrop = Run(watcher);
    }

    protected void EndDrag()
    {
        if (touchingMecanismo.Exists())
            (touchingMecanismo.mouseState, touchingMecanismo.mouseData) = (Mecanismos.Released, null);
        touchingMecanismo = null;
        isDragging = false;
    }

    protected bool CastFrom(PointerEvent pointer, float reach, LayerMask layers, out RayHit hit) =>
        CastTap(mCamara.ScreenRay(pointer.Position), reach, layers, out hit);

    /// <summary>
    /// What a finger falls on. It goes on through the box in his own hands, to what lies beyond: he carries it in front of
    /// him, over the very tile he would be sent to next, and a tap on it would send him nowhere. While only the orbs take
    /// taps, a finger on an orb finds it even behind what the ray meets first, as the collider of the cube it hangs beside.
    /// </summary>
    public bool CastTap(Ray ray, float reach, LayerMask layers, out RayHit hit)
    {
        if (
            busyForCentinela && CastPast(ray, reach, layers, found => found.Transform.Get<Centinela>() is null, out hit)
        )
            return true;
        var held = perso?.movingBox;
        return CastPast(
            ray,
            reach,
            layers,
            found => held.Exists() && found.Transform.Get<BoxMechanism>() == held,
            out hit
        );
    }

    /// <summary>The nearest hit along the ray that is not to be passed through.</summary>
    bool CastPast(Ray ray, float reach, LayerMask layers, Func<RayHit, bool> passesThrough, out RayHit hit)
    {
        for (var passed = 0; passed < MostPassedThrough && App.Physics.Raycast(ray, out hit, reach, layers); passed++)
        {
            if (!passesThrough(hit))
                return true;
            // From just inside what it met, the ray no longer meets it.
            var past = hit.Distance + JustInside;
            (ray, reach) = (new Ray(ray.At(past), ray.Direction), reach - past);
        }
        hit = default;
        return false;
    }

    /// <summary>With his hands full, a tap passes through what he would work with them.</summary>
    protected LayerMask TappableLayers()
    {
        var layers = LayerMask.Of(Layers.BaldosaSendero, Layers.BoxMechanism);
        return HandsFull ? layers : layers | LayerMask.Of(Layers.PersoMechanism);
    }

    protected void TouchHeldMechanism(PersoMechanism held)
    {
        touchingMecanismo = held.controlledMecanismo;
        WatchPress(CheckForDropPersoMeca());
    }

    void LetGoOfMechanism()
    {
        forcePersoMec = null;
        perso.DropPersoMec();
    }

    static IEnumerable<Wait> R_SendDoubleVibration()
    {
        TestHaptic.SendVibration();
        yield return wait03secs;
        TestHaptic.SendVibration();
    }
}
