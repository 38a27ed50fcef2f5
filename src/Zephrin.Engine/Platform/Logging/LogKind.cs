namespace Zephrin.Engine;

/// <summary>How grave a line of the log is.</summary>
public enum LogKind
{
    Log,
    Warning,
    Error,

    /// <summary>An error whose text ends with a stack trace.</summary>
    Exception,
}
