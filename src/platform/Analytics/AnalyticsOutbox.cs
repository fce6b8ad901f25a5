using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Analytics;

/// <summary>
/// Where the analytics services of the desktop put every call: the last <see cref="Keep"/> entries in
/// memory, and, once <see cref="Open"/> was given a data folder, one JSON line each in
/// <see cref="FileName"/> there, appended by a background writer.
/// </summary>
public static class AnalyticsOutbox
{
    public const string FileName = "analytics.jsonl";
    public const int Keep = 4096;

    private static Lock gate = new();
    private static Queue<AnalyticsEntry> recent = new();
    private static LineFileWriter? writer;

    /// <summary>Starts appending to the outbox file in <paramref name="dataDir"/>; an empty folder keeps memory only.</summary>
    public static void Open(string dataDir)
    {
        if (string.IsNullOrEmpty(dataDir)) return;
        var w = new LineFileWriter(Path.Combine(dataDir, FileName));
        LineFileWriter? old;
        lock (gate)
        {
            old = writer;
            writer = w;
        }
        old?.Dispose();
    }

    /// <summary>Waits briefly until every entry so far is on the disk.</summary>
    public static void Flush() => writer?.Flush();

    /// <summary>Writes what is queued and closes the file; later entries stay in memory only.</summary>
    public static void Close()
    {
        LineFileWriter? w;
        lock (gate)
        {
            w = writer;
            writer = null;
        }
        w?.Dispose();
    }

    /// <summary>The most recent entries, oldest first.</summary>
    public static IReadOnlyList<AnalyticsEntry> Recent
    {
        get
        {
            lock (gate) return recent.ToArray();
        }
    }

    public static void Record(string service, string call, string name, string? text = null,
        IReadOnlyList<KeyValuePair<string, object?>>? parameters = null)
    {
        int frame = World.HasCurrent ? World.Current.Clock.FrameCount : -1;
        var entry = new AnalyticsEntry(service, call, name, text, parameters, DateTime.UtcNow, frame);
        LineFileWriter? w;
        lock (gate)
        {
            if (recent.Count == Keep) recent.Dequeue();
            recent.Enqueue(entry);
            w = writer;
        }
        w?.Append(entry.ToJsonLine());
    }
}
