using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Hosting;

/// <summary>
/// Counts the work the simulated services hand to their own threads and have not finished. In a gated
/// (headless) run that work waits for the end of the frame: <see cref="Settle"/> lets it run and waits until
/// it is done, one piece at a time in the order it was handed over, so the callbacks it posts to the main thread
/// arrive at the same frame and in the same order in every run and a seeded run replays exactly. Ungated (in the window) the threads run freely, as on a phone.
/// The state is process-wide: a thread left over from an earlier run still finishes its own work.
/// </summary>
[ProcessWide]
public static class BackgroundWork
{
    /// <summary>How long a piece of work waits for the one handed over before it, ms (a piece that never runs is passed over).</summary>
    private const int TurnWaitMs = 500;

    private static int pending;
    private static long issued;
    private static long served;
    private static ManualResetEventSlim? gate;
    private static int waiting;

    /// <summary>Whether threaded work waits for <see cref="Settle"/>; switching it off lets waiting work go.</summary>
    public static bool Gated
    {
        get => gate != null;
        set
        {
            if (value)
            {
                // Work from an earlier run keeps no place in the order of this one.
                Interlocked.Exchange(ref served, Interlocked.Read(ref issued));
                // A gate left open by the run before (a thread being stopped releases it) starts closed again,
                // so no work of this run slips ahead of its frame.
                var g = gate ??= new ManualResetEventSlim(false);
                g.Reset();
                return;
            }
            var open = gate;
            gate = null;
            open?.Set();
        }
    }

    /// <summary>Work was handed to another thread; the ticket is its place in the order.</summary>
    public static long Begin()
    {
        Interlocked.Increment(ref pending);
        return Interlocked.Increment(ref issued);
    }

    /// <summary>That work is done (it has posted whatever it posts), or was dropped.</summary>
    public static void End(long ticket)
    {
        long s;
        do
        {
            s = Interlocked.Read(ref served);
            if (s >= ticket) break;
        }
        while (Interlocked.CompareExchange(ref served, ticket, s) != s);
        Interlocked.Decrement(ref pending);
    }

    public static bool Idle => Volatile.Read(ref pending) <= 0;

    /// <summary>How many pieces of work stand at the closed gate now, waiting for the end of the frame.</summary>
    public static int Waiting => Volatile.Read(ref waiting);

    /// <summary>On the worker thread, before running handed-off work: waits for the frame to end and for the work before it.</summary>
    public static void WaitTurn(long ticket)
    {
        var g = gate;
        if (g == null) return;
        Interlocked.Increment(ref waiting);
        try
        {
            g.Wait();
        }
        finally
        {
            Interlocked.Decrement(ref waiting);
        }
        long end = Environment.TickCount64 + TurnWaitMs;
        var spin = new SpinWait();
        while (Interlocked.Read(ref served) < ticket - 1 && gate != null && Environment.TickCount64 < end) spin.SpinOnce();
    }

    /// <summary>Lets waiting work run until the next <see cref="Settle"/> (a thread being stopped must drain).</summary>
    public static void Release() => gate?.Set();

    /// <summary>Lets handed-off work run and waits until none is left, at most <paramref name="timeoutMs"/>; false when some still runs.</summary>
    public static bool Settle(int timeoutMs)
    {
        if (Idle) return true;
        var g = gate;
        g?.Set();
        long end = Environment.TickCount64 + timeoutMs;
        var spin = new SpinWait();
        bool idle = true;
        while (!Idle)
        {
            if (Environment.TickCount64 > end)
            {
                idle = false;
                break;
            }
            spin.SpinOnce();
        }
        g?.Reset();
        return idle;
    }
}
