namespace Zephrin.Engine;

/// <summary>The machine the game believes it runs on. The defaults are those of a run with no window.</summary>
public sealed record Device
{
    public PlatformKind Platform { get; init; } = PlatformKind.Android;
    public string Model { get; init; } = "Simulator";
    public string AppVersion { get; init; } = typeof(Device).Assembly.GetName().Version!.ToString(3);
    public bool IsDebugBuild { get; init; }

    /// <summary>The system's language by its English name: "Spanish", "ChineseSimplified".</summary>
    public string Language { get; init; } = "English";

    /// <summary>Fingers can touch the screen; with only a mouse there is one pointer, and never a second.</summary>
    public bool HasTouchScreen { get; init; } = true;

    public int MonitorWidth { get; init; } = 1280;
    public int MonitorHeight { get; init; } = 720;

    /// <summary>The local date and time.</summary>
    public Func<DateTime> Now { get; init; } = () => new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local);

    /// <summary>None where the device has no vibrator.</summary>
    public IVibrator? Vibrator { get; init; }

    /// <summary>None where nothing is drawn.</summary>
    public IPhotographer? Photographer { get; init; }

    public Action? MoveToBackground { get; init; }
}
