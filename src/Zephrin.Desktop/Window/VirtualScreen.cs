using System.ComponentModel;
using System.Diagnostics;

namespace Zephrin.Desktop;

/// <summary>A private X server that shows nothing, for machines with no display.</summary>
public sealed class VirtualScreen : IDisposable
{
    const string NoServer = "There is no display and no virtual screen would start: install the package xvfb.";

    readonly Process server;

    /// <param name="endsWithLastWindow">It then cleans itself up, even after a program that was killed.</param>
    public VirtualScreen(int width = 1280, int height = 720, bool endsWithLastWindow = false)
    {
        var ending = endsWithLastWindow ? "-terminate" : "-noreset";
        var command = new ProcessStartInfo("Xvfb", $"-displayfd 1 -nolisten tcp -screen 0 {width}x{height}x24 {ending}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            server = Process.Start(command)!;
        }
        catch (Win32Exception)
        {
            throw new DesktopException(NoServer);
        }
        server.BeginErrorReadLine();
        // The server picks a free number, and writes it once it is ready.
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new DesktopException(NoServer));
    }

    /// <summary>The value of DISPLAY that leads here.</summary>
    public string Display { get; }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
