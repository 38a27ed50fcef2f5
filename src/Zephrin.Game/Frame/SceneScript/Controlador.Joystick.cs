/*
 * Turns a dragging finger into a walking direction and strength for the hero. The pointer handlers
 * call BeginJoystick when a drag starts off any mechanism, Steer as it moves and StopJoystick on
 * release.
 */
namespace Zephrin.Game;

public partial class Controlador
{
    public enum inputmode
    {
        tapandgo,
        touchjoystick,
    }

    const float JoystickDeadZone = 1.5f;
    const float JoystickFullTilt = 8;
    const float JoystickLeash = 30;
    const float WalkingIntensity = 0.3f;
    const int JoystickSectors = 8;

    public inputmode mInputmode;

    /// <summary>The joystick's anchor, in screen pixels. It trails the finger.</summary>
    public Vector2 touchjoystick_firsttouchpos;
    public Vector2 touchjoystick_actualtouchpos;
    public float touchjoystick_intensity;

    /// <summary>In eighths of a turn, clockwise from screen up.</summary>
    public int touchjoystick_closestdirection;
    public bool touchjoystick_isMoving;

    /// <summary>
    /// True from the start of the drag, even inside the dead zone, so that its release is not taken
    /// for a tap.
    /// </summary>
    bool IsSteering => mInputmode == inputmode.touchjoystick && touchjoystick_isMoving;

    protected void BeginJoystick(Vector2 finger)
    {
        touchjoystick_firsttouchpos = touchjoystick_actualtouchpos = finger;
        (touchjoystick_intensity, touchjoystick_isMoving) = (0, true);
    }

    protected void StopJoystick() => (touchjoystick_intensity, touchjoystick_isMoving) = (0, false);

    void Steer(Vector2 finger)
    {
        touchjoystick_actualtouchpos = finger;
        var tilt = finger - touchjoystick_firsttouchpos;
        touchjoystick_intensity = tilt.Length() switch
        {
            >= JoystickFullTilt => 1,
            > JoystickDeadZone => 0.5f,
            _ => 0,
        };
        // The anchor is pulled along behind the finger: at 50 pixels away it moves to 30. Both lie
        // on the same line, so the direction stays the same.
        if (tilt.Length() >= JoystickLeash)
            touchjoystick_firsttouchpos = finger - tilt.Normalized * JoystickLeash;
        var angle = tilt.AngleTo(Vector2.UnitY);
        // AngleTo does not tell left from right, so a leftward tilt is mirrored: straight left is
        // 90, becomes 270 and gives sector 6.
        var clockwise = tilt.X < 0 ? 360 - angle : angle;
        // The remainder closes the circle: 350 degrees rounds to 8, which is sector 0 again.
        touchjoystick_closestdirection = Maths.RoundToInt(clockwise / (360f / JoystickSectors)) % JoystickSectors;
        if (touchjoystick_intensity >= WalkingIntensity && !perso.isMoving)
            perso.MoveWithTouchJoystick();
    }
}
