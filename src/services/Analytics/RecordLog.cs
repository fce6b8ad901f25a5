namespace Quillmoor.Platform.Analytics;

/// <summary>
/// The last records kept in memory and, once opened on a file, each appended there as one whole line by a
/// background writer. Safe to use from any thread.
/// </summary>
public sealed class RecordLog<T>(int keep)
{
    private readonly Lock gate = new();
    private readonly Queue<T> recent = new();
    private LineFileWriter? writer;

    /// <summary>
    /// Starts appending to <paramref name="path"/>, closing any file opened before. A file that cannot be
    /// opened is said in one line and the records stay in memory only: a log never stops the game.
    /// </summary>
    public void Open(string path, long rollBytes = LineFileWriter.RollBytes)
    {
        LineFileWriter w;
        try
        {
            w = new LineFileWriter(path, rollBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            Close();
            Engine.Log.Notice($"{Path.GetFileName(path)}: cannot be written ({e.Message}); the game plays on without it");
            return;
        }
        LineFileWriter? old;
        lock (gate)
        {
            old = writer;
            writer = w;
        }
        old?.Dispose();
    }

    /// <summary>Waits briefly until every line so far is on the disk.</summary>
    public void Flush() => writer?.Flush();

    /// <summary>Writes what is queued and closes the file; later records stay in memory only.</summary>
    public void Close()
    {
        LineFileWriter? w;
        lock (gate)
        {
            w = writer;
            writer = null;
        }
        w?.Dispose();
    }

    /// <summary>The most recent records, oldest first.</summary>
    public T[] Recent
    {
        get
        {
            lock (gate) return recent.ToArray();
        }
    }

    /// <summary>Keeps the record and, when a file is open, appends the line <paramref name="toLine"/> makes of it.</summary>
    public void Add(T record, Func<T, byte[]> toLine)
    {
        LineFileWriter? w;
        lock (gate)
        {
            if (recent.Count == keep) recent.Dequeue();
            recent.Enqueue(record);
            w = writer;
        }
        w?.Append(toLine(record));
    }
}
