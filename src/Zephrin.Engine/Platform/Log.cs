namespace Zephrin.Engine;

/// <summary>Lines for developers. No game state depends on them.</summary>
public sealed class Log
{
    public event Action<LogLine>? Written;

    public void Info(string text) => Written?.Invoke(new LogLine(text, IsError: false));

    public void Error(string text) => Written?.Invoke(new LogLine(text, IsError: true));
}
