using System.Collections.Concurrent;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Analytics;

/// <summary>
/// Appends whole lines to a file from a background thread, so callers never wait on the disk. Each line
/// goes out in one unbuffered write with its newline, so a crash leaves no half line behind; a torn tail
/// left by a power cut is closed with a newline when the file is opened again. When the disk falls far
/// behind, new lines are dropped rather than making a caller wait.
/// </summary>
public sealed class LineFileWriter : IDisposable
{
    public const int Capacity = 65536;
    private const int WaitMs = 2000;

    private readonly BlockingCollection<object> queue = new(new ConcurrentQueue<object>(), Capacity);
    private readonly FileStream stream;
    private readonly Thread thread;
    private readonly string path;
    private int failures;
    private int dropped;
    private string lastError = "";

    public LineFileWriter(string path)
    {
        this.path = path;
        CloseTornTail(path);
        stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        thread = new Thread(Run) { IsBackground = true, Name = "append " + Path.GetFileName(path) };
        thread.Start();
    }

    /// <summary>Lines that could not be written or were dropped so far.</summary>
    public int Lost => Volatile.Read(ref failures) + Volatile.Read(ref dropped);

    /// <summary>Queues one line; <paramref name="line"/> must end with a newline. Never blocks.</summary>
    public void Append(byte[] line)
    {
        try
        {
            if (queue.TryAdd(line)) return;
        }
        catch (InvalidOperationException)
        {
            // Closed: the line is kept only in memory by the caller.
        }
        Interlocked.Increment(ref dropped);
    }

    /// <summary>Waits (at most two seconds) until every line queued so far is on the disk.</summary>
    public bool Flush()
    {
        var done = new ManualResetEventSlim();
        try
        {
            if (!queue.TryAdd(done, WaitMs)) return false;
        }
        catch (InvalidOperationException)
        {
            return true;
        }
        return done.Wait(WaitMs);
    }

    public void Dispose()
    {
        if (queue.IsAddingCompleted) return;
        queue.CompleteAdding();
        thread.Join(WaitMs);
        stream.Dispose();
        if (Lost > 0) Log.Notice($"{Path.GetFileName(path)}: {Lost} line(s) were not written ({lastError})");
    }

    private void Run()
    {
        foreach (var item in queue.GetConsumingEnumerable())
        {
            if (item is ManualResetEventSlim done)
            {
                done.Set();
                continue;
            }
            try
            {
                stream.Write((byte[])item);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                lastError = e.Message;
                Interlocked.Increment(ref failures);
            }
        }
    }

    private static void CloseTornTail(string path)
    {
        try
        {
            using var f = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
            if (f.Length == 0) return;
            f.Seek(-1, SeekOrigin.End);
            if (f.ReadByte() == '\n') return;
            f.Seek(0, SeekOrigin.End);
            f.WriteByte((byte)'\n');
        }
        catch (IOException)
        {
            // The append below reports a file that cannot be written.
        }
    }
}
