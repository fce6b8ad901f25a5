using Quillmoor.Platform.Analytics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Monetization.Core;

/// <summary>
/// Carries work from SDK callback threads onto the main thread. Any thread may <see cref="Enqueue"/>; the
/// hidden "Thread Dispatcher" object drains the queue once per frame after every late update. The queue is
/// also its lock, held for the whole drain, so an action that enqueues re-enters it and its entry runs in
/// the same drain. A frame with nothing queued reads one flag and takes no lock.
/// </summary>
public sealed class ThreadDispatcher : Behaviour
{
    public const string ObjectName = "Thread Dispatcher";

    private static Queue<Action?> adEventsQueue = new();
    private static bool adEventsQueueEmpty = true;
    private static bool isInitialized;

    /// <summary>Drains that took the lock; read by tests and benchmarks.</summary>
    internal static int lockedDrains;

    private Action? drain;

    /// <summary>True while a dispatcher object exists.</summary>
    public static bool IsInitialized => isInitialized;

    /// <summary>Creates the dispatcher object once; again only after the last one was disabled. Main thread.</summary>
    public static void Initialize()
    {
        if (isInitialized) return;
        isInitialized = true;
        var o = new SceneObject(ObjectName) { Hidden = true };
        o.AddComponent<ThreadDispatcher>();
        Objects.KeepAcrossLoads(o);
    }

    /// <summary>Queues an action for the next drain on the main thread. Any thread; a null action is skipped.</summary>
    public static void Enqueue(Action? action)
    {
        lock (adEventsQueue)
        {
            adEventsQueue.Enqueue(action);
            Interlocked.MemoryBarrier();
            adEventsQueueEmpty = false;
        }
    }

    protected override void OnEnable()
    {
        drain ??= Drain;
        World.Current.AddAfterLateUpdate(drain);
    }

    protected override void OnDisable()
    {
        isInitialized = false;
        if (drain != null) World.Current.RemoveAfterLateUpdate(drain);
    }

    /// <summary>Runs every queued action in order; a throwing one is reported and the next one runs.</summary>
    internal static void Drain()
    {
        bool empty = Volatile.Read(ref adEventsQueueEmpty);
        Interlocked.MemoryBarrier();
        if (empty) return;
        lock (adEventsQueue)
        {
            lockedDrains++;
            while (adEventsQueue.Count > 0)
            {
                var action = adEventsQueue.Dequeue();
                try
                {
                    action?.Invoke();
                }
                catch (Exception e)
                {
                    Report(e);
                }
                Interlocked.MemoryBarrier();
                adEventsQueueEmpty = true;
            }
        }
    }

    internal static string ReportText(Exception e) =>
        "Dispatcher : Message = " + e.Message + ", Scene = " + World.Current.Scenes.Active.Name
        + ", AdPlacement = " + AdPlacement.Current + ".\n";

    /// <summary>
    /// Developer mode writes the failure to the engine log; otherwise it reaches GameAnalytics as an error.
    /// A failure while reporting is dropped, so that the entries behind it still run this frame.
    /// </summary>
    private static void Report(Exception e)
    {
        try
        {
            string text = ReportText(e);
            if (AdConstants.IsDebugBuild)
            {
                Log.Error(text);
                Log.Exception(e);
            }
            else
            {
                GameAnalytics.HandleLog(text, e.StackTrace ?? "", LogLevel.Error);
            }
        }
        catch (Exception)
        {
            // Nothing more can be done for this entry.
        }
    }
}
