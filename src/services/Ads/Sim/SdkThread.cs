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

    private readonly BlockingCollection<(long Ticket, Action Work)> queue = new(new ConcurrentQueue<(long, Action)>());
    private readonly Thread thread;

    public SdkThread(string name)
    {
        Name = name;
        thread = new Thread(Run) { IsBackground = true, Name = name };
        thread.Start();
    }

    public string Name { get; }

    public bool IsCurrent => Thread.CurrentThread == thread;

    /// <summary>Queues work for this thread; dropped once the thread is stopping.</summary>
    public void Post(Action work)
    {
        long ticket = Hosting.BackgroundWork.Begin();
        try
        {
            queue.Add((ticket, work));
        }
        catch (InvalidOperationException)
        {
            // Stopped: an SDK that has shut down delivers nothing more.
            Hosting.BackgroundWork.End(ticket);
        }
    }

    public void Stop()
    {
        if (queue.IsAddingCompleted) return;
        queue.CompleteAdding();
        Hosting.BackgroundWork.Release();
        if (!IsCurrent) thread.Join(JoinMs);
    }

    private void Run()
    {
        foreach (var (ticket, work) in queue.GetConsumingEnumerable())
        {
            try
            {
                Hosting.BackgroundWork.WaitTurn(ticket);
                work();
            }
            catch (Exception e)
            {
                Log.Warn($"{Name}: callback failed: {e.Message}");
            }
            finally
            {
                Hosting.BackgroundWork.End(ticket);
            }
        }
    }
}
