namespace Quillmoor.Platform.Engine;

/// <summary>One run's log settings behind <see cref="Log"/>; the run's world holds it.</summary>
public sealed class LogState
{
    public bool Enabled = true;
    public Action<LogLevel, string> Sink = Log.DefaultSink;
    public Action<Exception>? ExceptionLogged;
}
