namespace Zephrin.Desktop;

/// <summary>
/// A phone runs one copy of an app. On a desktop a second launch on the same screen would open its own game right over
/// the first, from its boot and in its own language, so it is told that the game is already running and goes.
/// </summary>
internal static class SoleCopy
{
    public const string AlreadyRunning = "Zephrin is already running on this screen.";

    /// <summary>A hold on this user's screen, for as long as the copy runs; none if another copy has it.</summary>
    public static IDisposable? Take()
    {
        try
        {
            // The lock goes with the process, however it ends.
            return new FileStream(LockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            return null;
        }
    }

    static string LockPath
    {
        get
        {
            var folder = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 } run
                ? run
                : Path.GetTempPath();
            var screen = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 } wayland
                ? wayland
                : Environment.GetEnvironmentVariable("DISPLAY") ?? "";
            var name = string.Concat(
                $"zephrin-{Environment.UserName}-{screen}".Select(letter =>
                    char.IsLetterOrDigit(letter) || letter == '-' ? letter : '_'
                )
            );
            return Path.Join(folder, name + ".lock");
        }
    }
}
