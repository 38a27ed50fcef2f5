namespace Zephrin.Engine;

/// <summary>Lines for developers. No game state depends on them.</summary>
public sealed class Log
{
    public event Action<LogLine>? Written;

    public void Info(string text) => Write(LogKind.Log, text);

    public void Error(string text) => Write(LogKind.Error, text);

    public void Write(LogKind kind, string text) => Written?.Invoke(new LogLine(text, kind));
}
