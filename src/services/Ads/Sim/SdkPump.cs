using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Ads.Sim;

/// <summary>
/// The hidden object that runs the simulated SDKs: it keeps their timed work (loads that finish after a
/// delay of the host's real time) and their callback threads. Timed work runs on the main thread, where
/// the SDK changes its own state, and the SDK then posts the game's callback to its thread. The threads
/// end when the run quits or the object goes, so none outlives its host.
/// </summary>
public sealed class SdkPump : Behaviour
{
    public const string ObjectName = "Simulated SDKs";

    private static SdkPumpState S => World.RunState<SdkPumpState>();
    private static SdkPump? current { get => S.current; set => S.current = value; }

    private readonly List<(double Due, long Order, Action Work)> timed = [];
    private readonly Dictionary<string, SdkThread> threads = [];
    private readonly List<Action> onStop = [];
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
        timed.Clear();
    }
}
