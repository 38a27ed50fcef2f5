/*
 * Drains SDL's event queue and passes each event on to the app as input, a pause or a close. The
 * game loop calls Deliver once a pass, even while paused, which is how the event that ends a pause
 * gets through. Mouse and finger positions both go through OnScreen, which undoes the letterbox,
 * and presses also through Press, which drops those outside the picture.
 */
using SDL;
using static SDL.SDL3;

namespace Zephrin.Desktop;

/// <summary>Turns what happens to the window into the touches, keys and notices of a phone.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, App app)
{
    const int Mouse = 0;

    public void Deliver()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            Deliver(happening);
    }

    public void Deliver(in SDL_Event happening)
    {
        // The event is a union, so these are three readings of the same bytes, and only the one
        // that matches the type means anything.
        var (button, motion, finger) = (happening.button, happening.motion, happening.tfinger);
        switch (happening.Type)
        {
            // A finger on a touch screen also moves the mouse; the finger alone is the touch, or one finger reads as two.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
            or SDL_EventType.SDL_EVENT_MOUSE_MOTION when IsMadeByAFinger(happening):
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(OnScreen(new(button.x, button.y)), Mouse);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when !app.IsPaused:
                app.Input.Move(OnScreen(new(motion.x, motion.y)), Mouse);
                break;
            // Unlike a press, a release counts even over the bars, so a drag that ends there still
            // lets go.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when button.Button == SDLButton.SDL_BUTTON_LEFT:
                app.Input.Release(OnScreen(new(button.x, button.y)), Mouse);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Press(OnScreen(finger), NumberOf(finger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                app.Input.Move(OnScreen(finger), NumberOf(finger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                app.Input.Release(OnScreen(finger), NumberOf(finger));
                break;
            // A held key counts once, as its repeats are skipped, and keys that KeyOf does not
            // know fall through unheeded.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !happening.key.repeat && KeyOf(happening.key.key) is { } key:
                app.Input.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                app.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                app.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                app.Close();
                break;
        }
    }

    /// <summary>
    /// Motion and button events each carry the mouse's id in their own structure, so the type
    /// decides which one to read.
    /// </summary>
    static bool IsMadeByAFinger(in SDL_Event happening) =>
        (happening.Type == SDL_EventType.SDL_EVENT_MOUSE_MOTION ? happening.motion.which : happening.button.which)
        == SDL_TOUCH_MOUSEID;

    static int NumberOf(in SDL_TouchFingerEvent finger) => (int)finger.fingerID;

    static Key? KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_ESCAPE => Key.Back,
            SDL_Keycode.SDLK_A => Key.A,
            SDL_Keycode.SDLK_K => Key.K,
            _ => null,
        };

    /// <summary>A press on the bars is no touch.</summary>
    void Press(Vector2 position, int finger)
    {
        // Clamping leaves a point unchanged only if it is on the screen, edges included: x = -5
        // becomes 0, differs, and the press is dropped.
        if (position == Vector2.Clamp(position, Vector2.Zero, app.Screen.Size))
            app.Input.Press(position, finger);
    }

    /// <summary>
    /// SDL gives finger positions as shares of the window, so 0.5 across a window 1280 wide is 640,
    /// in the same units as the mouse.
    /// </summary>
    Vector2 OnScreen(in SDL_TouchFingerEvent finger) => OnScreen(new Vector2(finger.x, finger.y) * window.Size);

    /// <summary>
    /// Takes Size and not PixelSize, because the points are in window units. With a 1280 by 720
    /// screen in a 1280 by 800 window the bars are 40 high, so the point (640, 40) becomes (640,
    /// 720), the top of the picture.
    /// </summary>
    Vector2 OnScreen(Vector2 point) => Letterbox.ToScreen(point, app.Screen.Size, window.Size);
}
