/*
 * Forwards messages to the running app's log. Log puts the UTC time, to the millisecond, before
 * the text; LogInfo, LogWarning and LogError pass it as it is.
 */
namespace Zephrin.Game;

/// <summary>How game code writes to the log.</summary>
public static class Debug
{
    public static bool isDebugBuild => App.Current.Device.IsDebugBuild;

    public static string getTimestamp() => $"{App.Current.Device.Now().ToUniversalTime():HH:mm:ss.fff}: ";

    public static void LogInfo(string message) => App.Current.Log.Info(message);

    public static void Log(string message) => LogInfo(getTimestamp() + message);

    public static void LogWarning(string message) => App.Current.Log.Write(LogKind.Warning, message);

    public static void LogError(string message) => App.Current.Log.Error(message);

    /// <summary>
    /// Logs the message alone, without type or stack trace.
    /// </summary>
    public static void LogException(Exception e) => LogError(e.Message);
}
