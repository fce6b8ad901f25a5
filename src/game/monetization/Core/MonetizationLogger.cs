using Quillmoor.Platform.Android;

namespace Quillmoor.Game.Monetization.Core;

/// <summary>
/// Forwards the monetization layer's log lines to the native plugin, unchanged. Any thread. A failure of
/// the bridge call reaches the caller.
/// </summary>
public static class MonetizationLogger
{
    private static AndroidClass? m_logger;

    private static AndroidClass Logger => m_logger ??= new AndroidClass(VTMonetization.ClassName);

    public static void Log(string message) => Logger.CallStatic("logMessage", message);

    public static void LogWarning(string message) => Logger.CallStatic("logWarning", message);

    public static void LogError(string message) => Logger.CallStatic("logError", message);

    /// <summary>Two error lines: the message, then the exception's stack trace.</summary>
    public static void LogException(string message, Exception exception)
    {
        LogError(message);
        LogError(exception.StackTrace ?? "");
    }
}
