namespace Zephrin.Engine;

/// <summary>All that one run of the game depends on. The defaults suit a run with no window and no disk.</summary>
public sealed record AppSetup
{
    /// <summary>In build order. The first is loaded by the first frame.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    /// <summary>Opened in place of a scene that does not exist.</summary>
    public string? FallbackScene { get; init; }

    /// <summary>Runs once before the first scene: the place to register resources and say which layers meet.</summary>
    public Action<App>? Prepare { get; init; }

    public int Seed { get; init; }

    /// <summary>An exception in a hook or routine ends the run, in place of being logged.</summary>
    public bool Strict { get; init; }

    public IFileStore Files { get; init; } = new MemoryFileStore();
    public Device Device { get; init; } = new();

    /// <summary>Also gets every line of the log.</summary>
    public Action<LogLine>? LogTo { get; init; }
}
