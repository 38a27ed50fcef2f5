using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Zephrin.Desktop;

/// <summary>Takes pictures of apps through the real renderer, with no window to be seen. Any thread may use it.</summary>
public sealed class OffscreenStudio : IDisposable
{
    // SDL serves one thread at a time.
    static readonly Lock Turn = new();
    static VirtualScreen? virtualScreen;

    readonly GameWindow window;
    readonly Compositor compositor;
    RenderTarget? last;

    public OffscreenStudio()
    {
        lock (Turn)
        {
            ProvideDisplay();
            window = new GameWindow();
            compositor = new Compositor(window.Gl);
            window.ReleaseContext();
        }
    }

    internal IPhotographer Photographer => new Photographer(window.Gl);

    internal GL Gl => window.Gl;

    /// <summary>Draws the scene and its canvas, and returns when the last pixel is done.</summary>
    public void Draw(App app, int width = 1024, int height = 576) =>
        WithContext(() =>
        {
            app.MakeCurrent();
            last = compositor.Draw(app, width, height);
            window.Gl.Finish();
        });

    /// <summary>Draws as <see cref="Draw"/> does, but bare: no light, shadow, fog, reflection or screen effect.</summary>
    public void DrawBare(App app, int width = 1024, int height = 576)
    {
        compositor.DrawsBare = true;
        try
        {
            Draw(app, width, height);
        }
        finally
        {
            compositor.DrawsBare = false;
        }
    }

    /// <summary>The pixels of the last picture drawn.</summary>
    public Snapshot Read()
    {
        var picture = last ?? throw new InvalidOperationException("Nothing has been drawn yet.");
        Snapshot snapshot = null!;
        WithContext(() => snapshot = Snapshot.Of(window.Gl, picture));
        return snapshot;
    }

    /// <summary>Draws, and reads the picture back.</summary>
    public Snapshot Capture(App app, int width = 1024, int height = 576)
    {
        Draw(app, width, height);
        return Read();
    }

    /// <summary>Saves the last picture drawn.</summary>
    public void SavePng(string path) => Read().SavePng(path);

    public void Dispose()
    {
        WithContext(compositor.Dispose);
        lock (Turn)
            window.Dispose();
    }

    static void ProvideDisplay()
    {
        static bool Has(string name) => Environment.GetEnvironmentVariable(name) is { Length: > 0 };

        if (virtualScreen is not null || !OperatingSystem.IsLinux() || Has("DISPLAY") || Has("WAYLAND_DISPLAY"))
            return;
        // The server ends with its last client, so it goes even when this program is killed.
        virtualScreen = new VirtualScreen("-terminate");
        // Native code does not see the runtime's copy of the environment.
        SDL_setenv_unsafe("DISPLAY", virtualScreen.Display, 1);
    }

    internal void WithContext(Action work)
    {
        lock (Turn)
            window.TakeContext();
        try
        {
            work();
        }
        finally
        {
            lock (Turn)
                window.ReleaseContext();
        }
    }
}
