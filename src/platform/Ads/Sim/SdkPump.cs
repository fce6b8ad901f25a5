using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;

namespace Quillmoor.Platform.Ads.Sim;

/// <summary>
/// The hidden object that runs the simulated SDKs: it keeps their timed work (loads that finish after a
/// delay of the host's real time) and their callback threads. Timed work runs on the main thread, where
/// the SDK changes its own state, and the SDK then posts the game's callback to its thread. Headless, each
/// frame waits for the threads to deliver what they were given first. The threads end when the run quits or
/// the object goes, so none outlives its host.
/// </summary>
public sealed class SdkPump : Behaviour
{
    public const string ObjectName = "Simulated SDKs";

    /// <summary>How long a headless frame waits at most for a callback thread that has work.</summary>
    public const int SettleMs = 10_000;

    private static SdkPump? current;

    private readonly List<(double Due, long Order, Action Work)> timed = [];
    private readonly Dictionary<string, SdkThread> threads = [];
    private readonly List<Action> onStop = [];
    private readonly HashSet<SdkThread> stuck = [];
    private long order;
    private bool stopped;

    /// <summary>Raised on the main thread when the app goes to the background (true) or comes back (false).</summary>
    public event Action<bool>? AppPaused;

    /// <summary>The running pump; made on first use. Main thread.</summary>
    public static SdkPump Current
    {
        get
        {
            if (current == null || current.IsDestroyed)
            {
                var o = new SceneObject(ObjectName) { Hidden = true };
                current = o.AddComponent<SdkPump>();
                Objects.KeepAcrossLoads(o);
            }
            return current;
        }
    }

    /// <summary>True when a pump exists (so stopping needs no new one).</summary>
    public static bool Exists => current != null && !current.IsDestroyed;

    /// <summary>Runs <paramref name="work"/> on the main thread after <paramref name="seconds"/> of real time.</summary>
    public void After(double seconds, Action work)
    {
        timed.Add((Time.RealTime + Math.Max(0, seconds), order++, work));
    }

    /// <summary>Posts a callback to the named SDK's thread.</summary>
    public void Post(string sdk, Action callback)
    {
        if (stopped) return;
        if (!threads.TryGetValue(sdk, out var t))
        {
            t = new SdkThread(sdk + " callbacks");
            threads[sdk] = t;
        }
        t.Post(callback);
    }

    /// <summary>Runs <paramref name="action"/> (once) when the pump stops, before its threads are joined.</summary>
    public void OnStop(Action action)
    {
        if (!onStop.Contains(action)) onStop.Add(action);
    }

    /// <summary>Work due but not yet run, for tests.</summary>
    public int PendingCount => timed.Count;

    protected override void Update()
    {
        // Headless frames run far faster than a busy machine schedules the callback threads, and would
        // outrun their answers by seconds of the host's clock. Each headless frame first lets them deliver
        // what they were given, so an answer reaches the game a frame or two after it was sent, as on a device.
        if (HostInfo.Current.Headless) SettleThreads();
        if (timed.Count == 0) return;
        double now = Time.RealTime + 1e-9;
        foreach (var t in timed)
        {
            if (t.Due <= now)
            {
                RunDue(now);
                return;
            }
        }
    }

    /// <summary>
    /// Waits until each callback thread has run everything posted to it so far. A thread still busy after
    /// <see cref="SettleMs"/> is stuck: it is said once and not waited for again until it is idle.
    /// </summary>
    private void SettleThreads()
    {
        foreach (var t in threads.Values)
        {
            if (t.IsIdle)
            {
                stuck.Remove(t);
            }
            else if (!stuck.Contains(t) && !t.WaitIdle(SettleMs))
            {
                stuck.Add(t);
                Log.Warn($"{t.Name}: a callback has run for over {SettleMs / 1000} s; frames go on without waiting for it");
            }
        }
    }

    /// <summary>Runs the work due by <paramref name="now"/> in its order; a frame with nothing due makes no garbage.</summary>
    private void RunDue(double now)
    {
        var due = timed.Where(t => t.Due <= now).OrderBy(t => t.Due).ThenBy(t => t.Order).ToList();
        timed.RemoveAll(t => t.Due <= now);
        foreach (var (_, _, work) in due)
        {
            try
            {
                work();
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }

    protected internal override void OnApplicationPause(bool paused) => AppPaused?.Invoke(paused);

    protected internal override void OnApplicationQuit() => StopThreads();

    protected override void OnDestroy() => StopThreads();

    /// <summary>Ends every callback thread of the running pump. Safe to call at any time.</summary>
    public static void StopAll()
    {
        if (current != null) current.StopThreads();
    }

    private void StopThreads()
    {
        stopped = true;
        foreach (var a in onStop.ToArray()) a();
        onStop.Clear();
        foreach (var t in threads.Values) t.Stop();
        threads.Clear();
        stuck.Clear();
        timed.Clear();
    }
}
