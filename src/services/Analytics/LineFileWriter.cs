using System.Collections.Concurrent;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Analytics;

/// <summary>
/// Appends whole lines to a file from a background thread, so callers never wait on the disk. Each line
/// goes out in one unbuffered write with its newline, so a crash leaves no half line behind; a torn tail
/// left by a power cut is closed with a newline when the file is opened again. When the disk falls far
/// behind, new lines are dropped rather than making a caller wait. A file that reaches its roll-over size
/// is renamed to <c>&lt;name&gt;.1</c> (replacing the one before) and a new file begun, so a long-lived
/// install keeps at most twice that size.
/// </summary>
public sealed class LineFileWriter : IDisposable
{
    public const int Capacity = 65536;

    /// <summary>The size at which a file rolls over to <c>.1</c> unless the writer is given another.</summary>
    public const long RollBytes = 8L * 1024 * 1024;

    private const int WaitMs = 2000;

    private readonly BlockingCollection<object> queue = new(new ConcurrentQueue<object>(), Capacity);
    private readonly Thread thread;
    private readonly string path;
    private readonly long rollBytes;
    private FileStream? stream;
    private long length;
    private int failures;
    private int dropped;
    private string lastError = "";

    /// <summary>Opens <paramref name="path"/> for appending; throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when it cannot be.</summary>
    public LineFileWriter(string path, long rollBytes = RollBytes)
    {
        this.path = path;
        this.rollBytes = Math.Max(1, rollBytes);
        CloseTornTail(path);
        stream = OpenAppend(path);
        length = stream.Length;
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
        stream?.Dispose();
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
                var line = (byte[])item;
                if (length > 0 && length + line.Length > rollBytes) Roll();
                if (stream == null) throw new IOException("the file could not be opened again after rolling over");
                stream.Write(line);
                length += line.Length;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                lastError = e.Message;
                Interlocked.Increment(ref failures);
            }
        }
    }

    private static FileStream OpenAppend(string path) =>
        new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);

    /// <summary>Moves the full file to <c>.1</c> and begins a new one; a move that fails keeps appending to the old file.</summary>
    private void Roll()
    {
        stream?.Dispose();
        stream = null;
        try
        {
            File.Move(path, path + ".1", overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            lastError = e.Message;
        }
        stream = OpenAppend(path);
        length = stream.Length;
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
