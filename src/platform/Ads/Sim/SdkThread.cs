using System.Collections.Concurrent;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Ads.Sim;

/// <summary>
/// The thread on which one simulated SDK delivers its callbacks, as a phone SDK does on its own threads.
/// Work runs in the order it was posted; a callback that throws is logged and the next one runs.
/// <see cref="Stop"/> lets queued work finish (briefly) and ends the thread.
/// </summary>
public sealed class SdkThread
{
    private const int JoinMs = 2000;

    private readonly BlockingCollection<Action> queue = new(new ConcurrentQueue<Action>());
    private readonly Thread thread;
    private int inFlight;

    public SdkThread(string name)
    {
        Name = name;
        thread = new Thread(Run) { IsBackground = true, Name = name };
        thread.Start();
    }

    public string Name { get; }

    public bool IsCurrent => Thread.CurrentThread == thread;

    /// <summary>True when no posted work is waiting or running.</summary>
    public bool Idle => Volatile.Read(ref inFlight) == 0;

    /// <summary>Queues work for this thread; dropped once the thread is stopping.</summary>
    public void Post(Action work)
    {
        Interlocked.Increment(ref inFlight);
        try
        {
            queue.Add(work);
        }
        catch (InvalidOperationException)
        {
            Interlocked.Decrement(ref inFlight);
            // Stopped: an SDK that has shut down delivers nothing more.
        }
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
                Interlocked.Decrement(ref inFlight);
            }
        }
    }
}
