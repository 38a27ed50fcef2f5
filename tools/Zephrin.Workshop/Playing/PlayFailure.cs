namespace Zephrin.Workshop;

/// <summary>The game did not do what a walkthrough or the wanderer expects of it.</summary>
public sealed class PlayFailure(string message, Exception? cause = null) : Exception(message, cause);
