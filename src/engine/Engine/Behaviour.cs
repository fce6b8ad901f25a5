using System.Collections;

namespace Quillmoor.Platform.Engine;

/// <summary>
/// A component the engine calls: created, enabled, before its first frame, every frame, after all updates,
/// every physics step, disabled, destroyed. Components run in creation order. Other parts of the engine
/// call the interfaces a behaviour implements (the physics its trigger and collision handlers, the UI its
/// pointer handlers).
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabled = true;
    internal bool enableCalled;
    internal bool started;
    internal bool startQueued;
    internal readonly BehaviourHooks hooks;

    protected Behaviour()
    {
        hooks = BehaviourHooks.For(GetType());
    }

    /// <summary>Whether this behaviour runs; turning it off calls <see cref="OnDisable"/> and stops its routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (IsDestroyed || !awakened || !HasOwner || !Owner.ActiveInHierarchy) return;
            if (value) DoEnable();
            else DoDisable();
        }
    }

    /// <summary>Enabled and on an object active in the hierarchy, and not destroyed.</summary>
    public bool IsActiveAndEnabled => enableCalled && !IsDestroyed;

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>The app lost (true) or regained (false) the foreground.</summary>
    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }

    internal void CallUpdate() => Update();

    internal void CallLateUpdate() => LateUpdate();

    internal void CallFixedUpdate() => FixedUpdate();

    internal void CallStart()
    {
        started = true;
        Start();
    }

    internal override void InvokeAwake()
    {
        awakened = true;
        World.Guard(this, static b => b.Awake());
    }

    internal override void InvokeActivated()
    {
        if (enabled && !enableCalled) DoEnable();
    }

    internal override void InvokeDeactivated()
    {
        if (enableCalled) DoDisable();
    }

    internal override void InvokeDestroyed()
    {
        World.Current.Routines.StopAll(this, includeInvokes: true);
        if (awakened) World.Guard(this, static b => b.OnDestroy());
    }

    private void DoEnable()
    {
        enableCalled = true;
        World.Guard(this, static b => b.OnEnable());
        if (!started && !startQueued && enableCalled) World.Current.QueueStart(this);
    }

    private void DoDisable()
    {
        enableCalled = false;
        World.Current.Routines.StopAll(this, includeInvokes: false);
        World.Guard(this, static b => b.OnDisable());
    }

    // ---- frame routines -------------------------------------------------------------------------

    /// <summary>Starts a routine; its first step runs now. It stops when this behaviour is disabled or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => World.Current.Routines.Start(this, steps, survivesDisable: false, tag: null);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => World.Current.Routines.StopAll(this, includeInvokes: false);

    /// <summary>Calls the parameterless operation <paramref name="method"/> after <paramref name="delay"/> s of game time.</summary>
    public void Invoke(string method, float delay) => World.Current.Routines.Invoke(this, method, delay);

    public void CancelInvoke(string method) => World.Current.Routines.CancelInvoke(this, method);

    public void CancelInvoke() => World.Current.Routines.CancelInvoke(this, null);

    public bool IsInvoking(string method) => World.Current.Routines.IsInvoking(this, method);
}
