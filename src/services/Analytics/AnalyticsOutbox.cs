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

    private static AnalyticsOutboxState S => World.RunState<AnalyticsOutboxState>();
    private static RecordLog<AnalyticsEntry> log { get => S.log; set => S.log = value; }

    /// <summary>Starts appending to the outbox file in <paramref name="dataDir"/>; an empty folder keeps memory only.</summary>
    public static void Open(string dataDir)
    {
        if (!string.IsNullOrEmpty(dataDir)) log.Open(Path.Combine(dataDir, FileName));
    }

    /// <summary>Waits briefly until every entry so far is on the disk.</summary>
    public static void Flush() => log.Flush();

    /// <summary>Writes what is queued and closes the file; later entries stay in memory only.</summary>
    public static void Close() => log.Close();

    /// <summary>The most recent entries, oldest first.</summary>
    public static IReadOnlyList<AnalyticsEntry> Recent => log.Recent;

    public static void Record(string service, string call, string name, string? text = null,
        IReadOnlyList<KeyValuePair<string, object?>>? parameters = null)
    {
        int frame = World.HasCurrent ? World.Current.Clock.FrameCount : -1;
        log.Add(new AnalyticsEntry(service, call, name, text, parameters, DateTime.UtcNow, frame), static e => e.ToJsonLine());
    }
}
