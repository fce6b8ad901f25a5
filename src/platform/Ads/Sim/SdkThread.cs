using System.Collections.Concurrent;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Ads.Sim;

/// <summary>
/// The thread on which one simulated SDK delivers its callbacks, as a phone SDK does on its own threads.
/// Work runs in the order it was posted; a callback that throws is logged and the next one runs.
/// <see cref="Stop"/> lets queued work finish (briefly) and ends the thread. <see cref="WaitIdle"/> lets a
/// headless run wait until everything posted so far has run, so that its frames do not outrun the thread.
/// </summary>
public sealed class SdkThread
{
    private const int JoinMs = 2000;

    private readonly BlockingCollection<Action> queue = new(new ConcurrentQueue<Action>());
    private readonly Thread thread;
    private readonly object idle = new();

    // Posted and not yet finished (or dropped).
    private int pending;

    public SdkThread(string name)
    {
        Name = name;
        thread = new Thread(Run) { IsBackground = true, Name = name };
        thread.Start();
    }

    public string Name { get; }

    public bool IsCurrent => Thread.CurrentThread == thread;

    /// <summary>True when every callback posted so far has run.</summary>
    public bool IsIdle => Volatile.Read(ref pending) == 0;

    /// <summary>Queues work for this thread; dropped once the thread is stopping.</summary>
    public void Post(Action work)
    {
        Interlocked.Increment(ref pending);
        try
        {
            queue.Add(work);
        }
        catch (InvalidOperationException)
        {
            // Stopped: an SDK that has shut down delivers nothing more.
            Finished();
        }
    }

    /// <summary>
    /// Blocks until every callback posted so far has run, at most <paramref name="timeoutMs"/>; true when
    /// they have. From the thread itself it cannot wait and answers at once.
    /// </summary>
    public bool WaitIdle(int timeoutMs)
    {
        if (IsIdle) return true;
        if (IsCurrent || !thread.IsAlive) return IsIdle;
        long end = Environment.TickCount64 + timeoutMs;
        lock (idle)
        {
            while (!IsIdle)
            {
                long left = end - Environment.TickCount64;
                // A thread that has ended never runs what is left.
                if (left <= 0 || !thread.IsAlive) return false;
                Monitor.Wait(idle, (int)Math.Min(left, 100));
            }
        }
        return true;
    }

    public void Stop()
    {
        if (queue.IsAddingCompleted) return;
        queue.CompleteAdding();
        if (!IsCurrent) thread.Join(JoinMs);
    }

    private void Run()
    {
        foreach (var work in queue.GetConsumingEnumerable())
        {
            try
            {
                work();
            }
            catch (Exception e)
            {
                Log.Warn($"{Name}: callback failed: {e.Message}");
            }
            finally
            {
                Finished();
            }
        }
    }

    private void Finished()
    {
        if (Interlocked.Decrement(ref pending) != 0) return;
        lock (idle) Monitor.PulseAll(idle);
    }
}
