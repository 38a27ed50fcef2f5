/*
 * Runs the game from its first picture to its close. Each pass of Run delivers window events, asks
 * the pacer how many fixed frames are due, steps the app that often, draws at most one picture and
 * sleeps until the next frame. The signal handler only raises a flag, which the loop checks once a
 * pass.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zephrin.Desktop;

/// <summary>Plays an app in a window until it quits: events, the frames that are due, a picture, sleep.</summary>
internal sealed class GameLoop(GameWindow window, App app, Action<App>? afterPicture)
{
    static readonly TimeSpan PausedNap = TimeSpan.FromMilliseconds(50);

    readonly WindowEvents events = new(window, app);
    readonly FramePacer pacer = new();
    readonly Stopwatch clock = Stopwatch.StartNew();
    Vector2 shownResolution;
    volatile bool isToldToEnd;

    double Now => clock.Elapsed.TotalSeconds;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndGently);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndGently);
        using var compositor = new Compositor(window.Gl);
        app.Step();
        Show(compositor);
        using var speaker = Speaker.Open(app);
        pacer.Restart(Now);
        while (!app.HasQuit && !isToldToEnd)
        {
            events.Deliver();
            speaker?.Follow();
            if (app.IsPaused)
            {
                Thread.Sleep(PausedNap);
                // Paused time is written off, or the first pass after the pause would run a burst
                // of frames to catch up.
                pacer.Restart(Now);
                continue;
            }
            var frames = pacer.TakeDueFrames(Now, app.Time.TargetFrameRate);
            for (var i = 0; i < frames; i++)
            {
                app.Step();
                speaker?.Follow();
            }
            if (frames > 0 && !app.HasQuit)
                Show(compositor);
            // Rounded up, as waking early costs a pass with no frame due: 0.0123 s becomes 13 ms.
            // A late loop sleeps 0, since -1 would wait for ever.
            Thread.Sleep((int)Math.Ceiling(Math.Max(pacer.NextFrameAt - Now, 0) * 1000));
        }
        app.Close();
    }

    void Show(Compositor compositor)
    {
        // Starts at zero, so the first picture also shows the hidden window; later the player's
        // own resizing is kept until the resolution changes.
        if (shownResolution != app.Screen.Size)
            window.ShowCentred(app.Screen.Width, app.Screen.Height);
        shownResolution = app.Screen.Size;
        window.KeepsScreenAwake = app.Screen.StaysAwake;
        var place = Letterbox.Fit(app.Screen.Size, window.PixelSize);
        window.Present(compositor.Draw(app, place.Width, place.Height), place);
        afterPicture?.Invoke(app);
    }

    void EndGently(PosixSignalContext signal)
    {
        // A second signal ends a game that no longer answers.
        signal.Cancel = !isToldToEnd;
        isToldToEnd = true;
    }
}
