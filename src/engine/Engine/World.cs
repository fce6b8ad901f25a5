namespace Quillmoor.Platform.Engine;

/// <summary>
/// The running engine: every live component, the clock, the scenes, the systems (physics) and routines, and
/// the frame loop. One frame: starts due → physics steps due (fixed updates, then the systems' steps) → updates →
/// routines due → late updates → end-of-frame hooks (the host renders there) → deferred destroys → scene activation.
/// </summary>
public sealed partial class World
{

    /// <summary>The world made current last, for threads that made none current (the services', the audio out).</summary>
    private static World? current;

    private readonly List<Behaviour> updaters = [];
    private readonly List<Behaviour> lateUpdaters = [];
    private readonly List<Behaviour> fixedUpdaters = [];

    // The started behaviours of each list above, in the same order: the frame's loops pass over these only. A
    // behaviour starts only in RunStarts and leaves a list only in Compact, so they are made again after either.
    private readonly List<Behaviour> startedUpdaters = [];
    private readonly List<Behaviour> startedLateUpdaters = [];
    private readonly List<Behaviour> startedFixedUpdaters = [];
    private bool startedStale;
    private readonly List<Behaviour> all = [];
    private readonly List<Behaviour> startQueue = [];
    private readonly List<Behaviour> startBatch = [];
    private readonly List<Component> destroyQueue = [];
    private readonly List<SceneObject> destroyObjects = [];
    private readonly List<Action> afterLateUpdate = [];
    private IWorldSystem[] systems = [];
    private long serial;
    private bool removalsPending;

    public World(IFrameSource frames)
    {
        Clock = new FrameClock(frames);
        Scenes = new SceneSystem(this);
        Routines = new RoutineRunner(Clock);
    }

    /// <summary>
    /// The world whose frame this thread is running, while it is also the flow's current world: the many
    /// look-ups a frame makes are then one field read. Cleared by any change of the current world.
    /// </summary>
    [ThreadStatic]
    private static World? framing;

    /// <summary>The engine that game code talks to; set by the host.</summary>
    public static World Current => framing ?? WorldFlow.Current.Value ?? current ?? throw new InvalidOperationException("no engine is running");

    public static bool HasCurrent => framing != null || (WorldFlow.Current.Value ?? current) != null;

    public static void MakeCurrent(World? world)
    {
        framing = null;
        WorldFlow.Current.Value = world;
        current = world;
    }

    public FrameClock Clock { get; }

    public SceneSystem Scenes { get; }

    public RoutineRunner Routines { get; }

    public int TargetFrameRate { get; set; } = -1;

    /// <summary>Live behaviours in creation order.</summary>
    public IReadOnlyList<Behaviour> Behaviours => all;

    /// <summary>Adds a system the world steps after the fixed updates of every physics step; the host adds them.</summary>
    public void AddSystem(IWorldSystem system) => systems = [.. systems, system];

    /// <summary>The world's system of type <typeparamref name="T"/>, or null when it has none.</summary>
    public T? GetSystem<T>() where T : class, IWorldSystem
    {
        foreach (var s in systems)
        {
            if (s is T t) return t;
        }
        return null;
    }

    /// <summary>Work that runs after every late update of the frame, in registration order.</summary>
    public void AddAfterLateUpdate(Action action) => afterLateUpdate.Add(action);

    public void RemoveAfterLateUpdate(Action action) => afterLateUpdate.Remove(action);

    /// <summary>Called after the late updates and before the deferred destroys; the renderer draws here.</summary>
    public event Action? EndOfFrame;

    internal long NextSerial() => ++serial;

    internal void Register(Component c)
    {
        c.Joined(this);
        if (c is not Behaviour b) return;
        all.Add(b);
        if (b.hooks.Update) updaters.Add(b);
        if (b.hooks.LateUpdate) lateUpdaters.Add(b);
        if (b.hooks.FixedUpdate) fixedUpdaters.Add(b);
    }

    internal void Unregister(List<Component> components)
    {
        foreach (var c in components) c.Left(this);
        removalsPending = true;
    }

    internal void QueueStart(Behaviour b)
    {
        b.startQueued = true;
        startQueue.Add(b);
    }

    /// <summary>
    /// The app is in the background: a frame passes no time, game or real, and runs no component; only the
    /// end-of-frame hook runs, so the window goes on drawing the world as it stood.
    /// </summary>
    public bool Suspended { get; set; }

    /// <summary>Runs one whole frame.</summary>
    public void RunFrame()
    {
        var outer = framing;
        framing = ReferenceEquals(WorldFlow.Current.Value, this) ? this : null;
        try
        {
            RunFrameSteps();
        }
        finally
        {
            framing = outer != null && ReferenceEquals(WorldFlow.Current.Value, outer) ? outer : null;
        }
    }

    private void RunFrameSteps()
    {
        if (Suspended)
        {
            Clock.BeginSuspendedFrame();
            RunEndOfFrame();
            return;
        }
        Clock.BeginFrame();
        Scenes.AdvanceLoads();
        RunStarts();
        if (startedStale) KeepStarted();
        RunPhysicsSteps();
        RunUpdates(startedUpdaters, Hook.Update);
        Routines.RunDue();
        RunUpdates(startedLateUpdaters, Hook.LateUpdate);
        RunHooks();
        FinishDestroys();
        Scenes.ActivatePending();
        FinishDestroys();
        Routines.Compact();
        if (removalsPending) Compact();
        Clock.EndFrame();
    }

    /// <summary>The after-late-update work and the end-of-frame hook; a throwing hook is logged and the frame goes on.</summary>
    private void RunHooks()
    {
        for (int i = 0; i < afterLateUpdate.Count; i++)
        {
            try
            {
                afterLateUpdate[i]();
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
        RunEndOfFrame();
    }

    private void RunEndOfFrame()
    {
        try
        {
            EndOfFrame?.Invoke();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    private void RunStarts()
    {
        if (startQueue.Count == 0) return;
        startBatch.AddRange(startQueue);
        startQueue.Clear();
        foreach (var b in startBatch)
        {
            b.startQueued = false;
            if (b.started || b.IsDestroyed) continue;
            if (!b.IsActiveAndEnabled) continue; // queued again on its next enable
            startedStale = true;
            try
            {
                b.CallStart();
            }
            catch (Exception e)
            {
                Report(b, e);
            }
        }
        startBatch.Clear();
    }

    private void KeepStarted()
    {
        startedStale = false;
        KeepStarted(updaters, startedUpdaters);
        KeepStarted(lateUpdaters, startedLateUpdaters);
        KeepStarted(fixedUpdaters, startedFixedUpdaters);
    }

    private static void KeepStarted(List<Behaviour> from, List<Behaviour> into)
    {
        into.Clear();
        foreach (var b in from)
        {
            if (b.started) into.Add(b);
        }
    }

    private void RunPhysicsSteps()
    {
        var c = Clock;
        while (c.FixedTime + c.FixedDelta <= c.GameTime + 1e-9)
        {
            c.FixedTime += c.FixedDelta;
            c.InFixedStep = true;
            try
            {
                RunUpdates(startedFixedUpdaters, Hook.FixedUpdate);
                var s = systems;
                for (int i = 0; i < s.Length; i++) s[i].FixedStep(c.FixedDelta);
            }
            finally
            {
                c.InFixedStep = false;
            }
        }
    }

    private enum Hook
    {
        Update,
        LateUpdate,
        FixedUpdate,
    }

    /// <summary>Calls one per-frame hook on each started, active behaviour; a throwing one is logged and skipped.</summary>
    private static void RunUpdates(List<Behaviour> list, Hook hook)
    {
        for (int i = 0, n = list.Count; i < n; i++)
        {
            var b = list[i];
            if (!b.started || !b.IsActiveAndEnabled) continue;
            try
            {
                switch (hook)
                {
                    case Hook.Update:
                        b.CallUpdate();
                        break;
                    case Hook.LateUpdate:
                        b.CallLateUpdate();
                        break;
                    default:
                        b.CallFixedUpdate();
                        break;
                }
            }
            catch (Exception e)
            {
                Report(b, e);
            }
        }
    }

    internal static void Report(Behaviour b, Exception e)
    {
        Log.Error($"{b}: {e.GetType().Name}: {e.Message}");
        Log.Exception(e);
    }

    /// <summary>Runs one of a behaviour's hooks through a cached (static) delegate, so enabling and disabling objects makes no garbage.</summary>
    internal static void Guard(Behaviour b, Action<Behaviour> hook)
    {
        try
        {
            hook(b);
        }
        catch (Exception e)
        {
            Report(b, e);
        }
    }

    /// <summary>Calls an engine hook; an exception is logged and the frame goes on.</summary>
    internal static void Guard(Behaviour b, Action call)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            Report(b, e);
        }
    }

    private void Compact()
    {
        removalsPending = false;
        all.RemoveAll(static b => b.destroyRequested);
        updaters.RemoveAll(static b => b.destroyRequested);
        lateUpdaters.RemoveAll(static b => b.destroyRequested);
        fixedUpdaters.RemoveAll(static b => b.destroyRequested);
        startedStale = true;
    }
}
