using Quillmoor.Platform.Engine;

namespace Quillmoor.Desktop.Install;

/// <summary>
/// Keeps the last lines of the engine's log for a crash report. <see cref="Attach"/> puts it in front of the
/// log's sink of the current run (the host sets up a fresh log for every run, so each launch attaches anew).
/// </summary>
public static class LogTail
{
    public const int Capacity = 60;

    private static readonly Lock gate = new();
    private static readonly string[] lines = new string[Capacity];
    private static int next;
    private static int count;

    /// <summary>Lines reach the sink as before and are kept here too.</summary>
    public static void Attach()
    {
        var inner = Log.Sink;
        Log.Sink = (level, message) =>
        {
            Add(level, message);
            inner(level, message);
        };
    }

    public static void Add(LogLevel level, string message)
    {
        string line = level == LogLevel.Notice ? message : $"[{level}] {message}";
        lock (gate)
        {
            lines[next] = line;
            next = (next + 1) % Capacity;
            if (count < Capacity) count++;
        }
    }

    /// <summary>The kept lines, oldest first.</summary>
    public static string[] Lines()
    {
        lock (gate)
        {
            var copy = new string[count];
            for (int i = 0; i < count; i++) copy[i] = lines[(next - count + i + Capacity) % Capacity];
            return copy;
        }
    }

    public static void Clear()
    {
        lock (gate)
        {
            next = 0;
            count = 0;
        }
    }
}
