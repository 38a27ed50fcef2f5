using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Zephrin.Desktop;

/// <summary>A window with an OpenGL 3.3 context. It stays hidden until it is shown at a size.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    const string NoDisplay = "Zephrin found no display: start it from a desktop session.";
    const string NoOpenGl = "Zephrin needs OpenGL 3.3: install or update the graphics driver, then try again.";

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    public GameWindow()
    {
        HeapTrim.GiveLargeBlocksTheirOwn();
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        window = SDL_CreateWindow(
            "Zephrin",
            640,
            360,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new DesktopException(NoOpenGl);
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>In the units of mouse positions, which on a high-density screen are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSize(window, &width, &height);
            return new(width, height);
        }
    }

    public Vector2 PixelSize => Size * SDL_GetWindowPixelDensity(window);

    public (int Width, int Height) MonitorSize
    {
        get
        {
            var mode = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(window));
            return (mode->w, mode->h);
        }
    }

    /// <summary>A touch screen is plugged in: the game may then be touched with more than one finger.</summary>
    public bool HasTouchScreen
    {
        get
        {
            int count;
            var devices = SDL_GetTouchDevices(&count);
            SDL_free(devices);
            return count > 0;
        }
    }

    public bool KeepsScreenAwake
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
            field = value;
        }
    }

    public void ShowCentred(int width, int height)
    {
        SDL_SetWindowSize(window, width, height);
        SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_ShowWindow(window);
        SDL_SyncWindow(window);
    }

    public void Minimise() => SDL_MinimizeWindow(window);

    /// <summary>Copies a finished picture to that place in the window, between black bars, and shows it.</summary>
    public void Present(RenderTarget picture, Letterbox place)
    {
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, picture.Framebuffer);
        Gl.ClearColor(0, 0, 0, 1);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
        Gl.BlitFramebuffer(
            0,
            0,
            place.Width,
            place.Height,
            place.X,
            place.Y,
            place.X + place.Width,
            place.Y + place.Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
        SDL_GL_SwapWindow(window);
    }

    /// <summary>The context belongs to one thread at a time: at first, the one that made the window.</summary>
    public void TakeContext() => SDL_GL_MakeCurrent(window, context);

    public void ReleaseContext() => SDL_GL_MakeCurrent(window, null);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }

    static void StartVideo()
    {
        // Left to itself, SDL would fall back to a driver that shows nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        SDL_SetHint(SDL_HINT_APP_NAME, "Zephrin");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DesktopException(NoDisplay);
    }
}
