namespace Zephrin.Engine;

public enum LogKind
{
    Log,
    Warning,
    Error,

    /// <summary>An error whose text ends with a stack trace.</summary>
    Exception,
}
