/*
 * Turns the finger's offset from a trailing anchor into a ground direction and a point for the
 * hero to steer to. FollowJoystick updates the offset on each drag and, on the lake,
 * Joystick_CalculateDirection turns it into joy_direcc3d, from which ManageJoystickPosition sets
 * aux_inputTouchPos. ManageInputTouchPosition sets the same point from the tile under the finger
 * instead, and relies on PollFinger for the finger's movement. The rest draws the line from anchor
 * to finger and runs the help panels.
 */
namespace Zephrin.Game;

/// <summary>The finger as a joystick on the lake, the help that shows it the first time, and the line from anchor to finger.</summary>
public partial class _Flow_Controlador
{
    /// <summary>
    /// The farthest the anchor may trail behind the finger, as a share of the screen width.
    /// </summary>
    const float Leash = 0.15f;
    const float GroundTurn = 45;
    /// <summary>
    /// Passed as referenceY to mean that no height is given; KeepHeight then uses the hero's own.
    /// </summary>
    const float NoHeight = -999;
    const float StillFinger = 0.002f;
    const float HelpShade = 0.5f;
    const float HelpFade = 0.5f;
    /// <summary>
    /// Counted from when the help starts, so the wait before its loop is part of it.
    /// </summary>
    const float HelpLeastSeconds = 5;
    const float HelpHideSpeed = 4;
    const float HelpCloseVolume = 0.7f;

    public bool debug_alwaysShowJoystickHelp;
    public JoystickLine? m_UIlinerenderer;
    public bool debug_forceShowJoystickVector;
    public Animator? joystickhelp_anim;
    public CanvasGroup? joystickhelp_group;
    public Animator? joystickhelpPERSO_anim;
    public CanvasGroup? joystickhelpPERSO_group;
    public bool joystickhelp_isBeingShown;
    public float joystickhelp_timeStarted = -1;
    public bool joystickhelp_showVector;

    /// <summary>Where the hero steers to on the lake.</summary>
    public Vector3 aux_inputTouchPos;
    /// <summary>
    /// Finger minus anchor, not normalized: its length is the intensity.
    /// </summary>
    public Vector2 joy_direcc2d;
    public Vector3 joy_direcc3d;

    /// <summary>Clockwise from screen up, in degrees: right is 90, down 180, left 270.</summary>
    public float joy_aux_angle;
    public Vector3 joy_aux_cross;
    public float joy_intensity;
    public float joy_lerped_intensity;

    // The primary finger's move in this frame, polled once a frame.
    Vector2 fingerMovement,
        lastFinger;

    bool IsOnTheLake => isAlreadySkatingMode || isAlreadySailingMode;

    public void Joystick_CalculateDirection()
    {
        // The plain angle runs from 0 to 180 and cannot tell left from right. The cross product's
        // Z equals the direction's X, so a negative Z means left: a finger straight left gives 90,
        // then 360 - 90 = 270.
        joy_aux_angle = joy_direcc2d.AngleTo(Vector2.UnitY);
        joy_aux_cross = Vector3.Cross(new Vector3(joy_direcc2d, 0), Vector3.Up);
        if (joy_aux_cross.Z < 0)
            joy_aux_angle = 360 - joy_aux_angle;
        // Keeps the range at 0 up to but not including 360, should an angle of 0 be mirrored to
        // 360.
        if (joy_aux_angle >= 360)
            joy_aux_angle = 0;
        // The ground heading is the screen angle turned by GroundTurn: finger up gives a yaw of
        // 45, finger right 45 + 90 = 135.
        joy_direcc3d = (Quaternion.Euler(0, GroundTurn + joy_aux_angle, 0) * Vector3.Forward).WithY(0).Normalized;
    }

    public void ManageJoystickPosition(float referenceY)
    {
        // The direction has length one, so the target stays one unit ahead of the hero however far
        // the finger is pulled.
        aux_inputTouchPos = persoT.Position + joy_direcc3d;
        KeepHeight(referenceY);
    }

    public void ManageInputTouchPosition(float referenceY)
    {
        var input = App.Input;
        // A camera in motion brings other tiles under a still finger, so cameraDamp_mustGo also
        // calls for a new ray. Otherwise the last target stands.
        var hasMoved = input.IsHeld && (fingerMovement.Length() > StillFinger || cameraDamp_mustGo);
        if (input.WentDown || hasMoved)
            aux_inputTouchPos = GetTouchRaycast(input.Position);
        KeepHeight(referenceY);
    }

    /// <summary>The centre of the tile under a screen point; on the boat, a step ahead of the hero.</summary>
    public Vector3 GetTouchRaycast(Vector2 screenPoint)
    {
        const float Reach = 300;
        var ray = mCamara.ScreenRay(screenPoint);
        // A ray that meets no tile keeps the current target.
        if (!App.Physics.Raycast(ray, out var hit, Reach, LayerMask.Of(Layers.BaldosaSendero)))
            return aux_inputTouchPos;
        return IsBoatTile(hit.Transform) ? persoT.Position + persoT.Forward : hit.Transform.Position;
    }

    public void Joystick_ShowLine()
    {
        if (!m_UIlinerenderer.Exists())
            return;
        var screen = App.Screen.Size;
        // Points are divided by the screen size, so the line is given in shares of the screen.
        if (IsOnTheLake && App.Input.IsHeld)
            m_UIlinerenderer.Points = [touchjoystick_firsttouchpos / screen, touchjoystick_actualtouchpos / screen];
        else if (m_UIlinerenderer.Points.Any(point => point != Vector2.Zero))
            m_UIlinerenderer.Points = [Vector2.Zero, Vector2.Zero];
        m_UIlinerenderer.Redraw();
    }

    /// <summary>The first time on the lake, a finger and a hero show how to steer; taps wait until it is closed.</summary>
    public IEnumerable<Wait> R_JoystickHelp_Show()
    {
        if (isRunningTrailer || joystickhelp_isBeingShown)
            yield break;
        joystickhelp_isBeingShown = true;
        UIimg_background.FadeTo(0);
        UIimg_background.Object.Active = true;
        UIimg_background.FadeTo(HelpShade, HelpFade, ignoreTimeScale: true);
        joystickhelp_timeStarted = Time.SinceLaunch;
        // The panels are active but invisible for a frame before their animators get the trigger.
        SetHelpPanels(alpha: 0, isActive: true);
        yield return Wait.Frame;
        foreach (var animator in HelpAnimators)
            animator.SetTrigger("Show");
        yield return wait3secs;
        while (joystickhelp_isBeingShown)
        {
            // Until the least time is up, a new press only plays the error sound. After it, the
            // first frame with a finger held ends the loop, even if that finger went down earlier.
            if (Time.SinceLaunch - joystickhelp_timeStarted > HelpLeastSeconds)
                joystickhelp_isBeingShown = !App.Input.IsHeld;
            else if (App.Input.WentDown)
                perso.PlayError();
            yield return Wait.Frame;
        }
        foreach (var animator in HelpAnimators)
        {
            animator.ResetTrigger("Show");
            animator.SetTrigger("Hide");
        }
        TestHaptic.SendVibrationStrong();
        App.Audio.PlayAt(clip_closeMenu, persoT.Position, HelpCloseVolume);
        UIimg_background.FadeTo(0, HelpFade, ignoreTimeScale: true);
        // At 4 a second the panels are gone in a quarter of a second, and the clamp makes the last
        // step exactly 0.
        for (var alpha = 1f; alpha > 0; )
        {
            SetHelpPanels(alpha = MathF.Max(alpha - HelpHideSpeed * Time.Delta, 0), isActive: true);
            yield return Wait.Frame;
        }
        // Leaves the background's half-second fade time to finish before its object is switched
        // off.
        yield return wait05secs;
        SetHelpPanels(alpha: 0, isActive: false);
        UIimg_background.Object.Active = false;
    }

    /// <summary>At the first sailing the line from anchor to finger is switched on for good.</summary>
    public void HandleJoystickVectorHelp()
    {
        // Goes on only with a record whose flag is still false; a null record returns as well.
        // Setting and saving the flag keeps the analytics event to one for each record.
        if (Flow_GameData.current is not { alreadyRunJoystickVector: false } record)
            return;
        record.alreadyRunJoystickVector = true;
        Flow_SaveLoad.Save();
        joystickhelp_showVector = true;
        App.Analytics.Send("flow.startedPlaying");
    }

    IEnumerable<Animator> HelpAnimators =>
        new[] { joystickhelp_anim, joystickhelpPERSO_anim }.Where(animator => animator.Exists())!;

    void SetHelpPanels(float alpha, bool isActive)
    {
        foreach (var group in new[] { joystickhelp_group, joystickhelpPERSO_group })
            if (group.Exists())
            {
                group.Alpha = alpha;
                group.Object.Active = isActive;
            }
    }

    void AnchorJoystick(Vector2 finger)
    {
        touchjoystick_firsttouchpos = touchjoystick_actualtouchpos = finger;
        joy_direcc2d = Vector2.Zero;
        touchjoystick_intensity = 0;
    }

    void FollowJoystick(Vector2 finger)
    {
        touchjoystick_actualtouchpos = finger;
        joy_direcc2d = finger - touchjoystick_firsttouchpos;
        touchjoystick_intensity = joy_direcc2d.Length();
        var leash = Leash * App.Screen.Width;
        // The offset is measured before the anchor moves. On a screen 1000 wide the leash is 150:
        // a finger 200 away gives an intensity of 200, and the anchor then follows by 50 to sit
        // 150 behind.
        if (touchjoystick_intensity >= leash)
            touchjoystick_firsttouchpos += joy_direcc2d.Normalized * (touchjoystick_intensity - leash);
        if (IsOnTheLake)
            Joystick_CalculateDirection();
    }

    /// <summary>
    /// A second call in the same frame would find lastFinger already up to date and report no
    /// movement.
    /// </summary>
    void PollFinger()
    {
        // A new press may land far from the last one; zero here keeps that gap from counting as a
        // move.
        fingerMovement = App.Input.WentDown ? Vector2.Zero : App.Input.Position - lastFinger;
        lastFinger = App.Input.Position;
    }

    /// <summary>
    /// The tolerance of 0.1 spares an exact float comparison: -999.05 still counts as no height,
    /// while 2 is used as it is.
    /// </summary>
    void KeepHeight(float referenceY) =>
        aux_inputTouchPos.Y = MathF.Abs(referenceY - NoHeight) <= 0.1f ? persoT.Position.Y : referenceY;

    /// <summary>
    /// A partial void method cannot return a value, so the answer comes back through the ref; false
    /// stands unless AskIsBoatTile changes it.
    /// </summary>
    bool IsBoatTile(Transform tile)
    {
        var isBoat = false;
        AskIsBoatTile(tile, ref isBoat);
        return isBoat;
    }

    partial void AskIsBoatTile(Transform tile, ref bool isBoat);
}
