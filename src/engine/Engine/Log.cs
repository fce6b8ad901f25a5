namespace Quillmoor.Platform.Engine;

/// <summary>
/// The engine's diagnostic log. <see cref="Info"/> and <see cref="Warn"/> print only while
/// <see cref="Enabled"/> is on (developer mode); <see cref="Notice"/> is for the one-line messages a
/// player or operator must always see (a damaged save, a missing sound device).
/// </summary>
public static class Log
{
    /// <summary>The log of a run is held by its world; a thread with no world (the start-up checks) has its own.</summary>
    private static LogState S => World.RunState<LogState>();

    public static bool Enabled { get => S.Enabled; set => S.Enabled = value; }

    /// <summary>Where every line goes; tests replace it to capture lines.</summary>
    public static Action<LogLevel, string> Sink { get => S.Sink; set => S.Sink = value; }

    public static void Info(string message)
    {
        if (Enabled) Sink(LogLevel.Info, message);
    }

    public static void Warn(string message)
    {
        if (Enabled) Sink(LogLevel.Warning, message);
    }

    public static void Error(string message) => Sink(LogLevel.Error, message);

    /// <summary>Raised (on the logging thread) after every exception the engine logs; a script run fails on one.</summary>
    public static event Action<Exception>? ExceptionLogged { add => S.ExceptionLogged += value; remove => S.ExceptionLogged -= value; }

    public static void Exception(Exception e)
    {
        Sink(LogLevel.Error, e.ToString());
        S.ExceptionLogged?.Invoke(e);
    }

    public static void Notice(string message) => Sink(LogLevel.Notice, message);

    internal static void DefaultSink(LogLevel level, string message)
    {
        var w = level == LogLevel.Info ? Console.Out : Console.Error;
        w.WriteLine(level == LogLevel.Notice ? message : $"[{level}] {message}");
    }
}
