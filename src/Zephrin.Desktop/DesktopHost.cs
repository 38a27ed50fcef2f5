/*
 * Runs one app from start to exit code, turning each way it can end into a number and, on failure,
 * a message on standard error. Run first claims the sole-copy guard, then opens the window, builds
 * the app on a device described from that window, and hands both to the game loop. A
 * DesktopException prints only its advice, while other exceptions go through ReportCrash, which
 * writes a report into DataFolder.
 */
using System.Runtime.InteropServices;

namespace Zephrin.Desktop;

/// <summary>The desktop standing in for the phone: it plays an app in a window, with sound.</summary>
public static class DesktopHost
{
    public const string CrashReportName = "crash-report.txt";

    /// <summary>Where this user's saves are kept.</summary>
    public static string DataFolder { get; } =
        Path.Join(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Zephrin"
        );

    /// <summary>Plays until the window closes, with this machine as the setup's device. Returns the exit code.</summary>
    public static int Run(AppSetup setup, Action<App>? afterPicture = null)
    {
        // Exceptions on other threads never reach the catch blocks below, so this handler reports
        // them and ends the process with the same code.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            Environment.Exit(ReportCrash(crash.ExceptionObject));
        // Declared outside the try, so the claim is still held while a crash report is written.
        using var sole = SoleCopy.Take();
        if (sole is null)
        {
            Console.Error.WriteLine(SoleCopy.AlreadyRunning);
            return 1;
        }
        try
        {
            using var window = new GameWindow();
            // Disposed before the window, being declared after it; the device inside it uses the
            // window's Gl.
            using var app = new App(
                setup with
                {
                    Device = Describe(window, setup.Device),
                    LogTo = setup.LogTo ?? PrintProblems,
                }
            );
            new GameLoop(window, app, afterPicture).Run();
            return 0;
        }
        catch (DesktopException lack)
        {
            Console.Error.WriteLine(lack.Message);
            return 1;
        }
        catch (Exception crash)
        {
            return ReportCrash(crash);
        }
    }

    /// <summary>
    /// Properties not listed here keep the values of the setup's device.
    /// </summary>
    static Device Describe(GameWindow window, Device device) =>
        device with
        {
            Model = $"Desktop ({RuntimeInformation.OSDescription})",
            Language = SystemLanguage.Read(),
            HasTouchScreen = window.HasTouchScreen,
            MonitorWidth = window.MonitorSize.Width,
            MonitorHeight = window.MonitorSize.Height,
            Now = () => DateTime.Now,
            Photographer = new Photographer(window.Gl),
            MoveToBackground = window.Minimise,
        };

    static void PrintProblems(LogLine line)
    {
        if (line.IsError || line.Kind == LogKind.Warning)
            Console.Error.WriteLine(line.Text);
    }

    /// <summary>
    /// Needs neither window nor app, so it also works when creating either one failed. If the file
    /// can't be written, the whole report is printed instead.
    /// </summary>
    static int ReportCrash(object error)
    {
        var report = $"""
            Zephrin {new Device().AppVersion} crashed at {DateTime.Now:yyyy-MM-dd HH:mm:ss}
            {RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}

            {error}

            """;
        var folder = new DataFolder(new DiskFileStore(DataFolder), new Log());
        Console.Error.WriteLine(
            folder.Write(CrashReportName, System.Text.Encoding.UTF8.GetBytes(report))
                ? $"Zephrin has crashed, and left a report in {Path.Join(DataFolder, CrashReportName)}"
                : report
        );
        return 1;
    }
}
