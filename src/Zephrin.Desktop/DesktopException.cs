namespace Zephrin.Desktop;

/// <summary>The machine lacks something that the game needs. The message is one sentence that says what to do.</summary>
public sealed class DesktopException(string advice) : Exception(advice);
