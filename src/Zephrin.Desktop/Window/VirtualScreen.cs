using System.ComponentModel;
using System.Diagnostics;

namespace Zephrin.Desktop;

/// <summary>A private X server of 1280 by 720 that shows nothing, for machines with no display.</summary>
internal sealed class VirtualScreen : IDisposable
{
    const string NoServer = "There is no display and no virtual screen would start: install the package xvfb.";

    readonly Process server;

    public VirtualScreen(params string[] options)
    {
        var command = new ProcessStartInfo(
            "Xvfb",
            ["-displayfd", "1", "-nolisten", "tcp", "-screen", "0", "1280x720x24", .. options]
        )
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
