/*
 * Severity handed to the log sink, which picks stream and prefix by it.
 */
namespace Quillmoor.Platform.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Notice,
}
