namespace Zephrin.Engine;

/// <summary>One line of the log.</summary>
public readonly record struct LogLine(string Text, LogKind Kind)
{
    public bool IsError => Kind is LogKind.Error or LogKind.Exception;
}
