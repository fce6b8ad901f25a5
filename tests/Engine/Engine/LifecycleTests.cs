/*
 * Pins the order and timing of the calls the engine makes on components, from Awake to OnDestroy.
 * Tests build objects in a TestWorld, attach Recorders that write to its shared Calls list, step
 * whole frames and compare the list. Clearing Calls between phases matters, because many of the
 * comparisons are of the exact list. Load itself steps one frame, so calls from that frame are
 * already in the list when it returns.
 */
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Tests.Engine;

public class LifecycleTests
{
    [Fact]
    public void SceneObjectsGetTheirCallsInOrderAndInCreationOrder()
    {
        using var w = new TestWorld(("S", _ =>
        {
            Recorder.On(new SceneObject("a"), "a");
            Recorder.On(new SceneObject("b"), "b");
        }));
        w.Load("S");
        // Built scenes are activated after the whole build: creation and enabling, object by object.
        Assert.Equal(["a:Awake", "a:OnEnable", "b:Awake", "b:OnEnable"], w.Calls);
        // The load's own frame brought Awake and OnEnable but no Start, so Start is still due in
        // the next step.
        w.Calls.Clear();
        // A frame of 0.02 seconds is as long as one physics step, which gives one FixedUpdate per
        // object.
        w.World.Clock.Source = new FixedFrameSource(0.02);
        w.Step();
        Assert.Equal(["a:Start", "b:Start", "a:FixedUpdate", "b:FixedUpdate", "a:Update", "b:Update", "a:LateUpdate", "b:LateUpdate"], w.Calls);
    }

    [Fact]
    public void TheWorldStepsItsSystemsInTheirOrderAfterTheFixedUpdatesOfEachPhysicsStep()
    {
        using var w = new TestWorld(("S", _ => Recorder.On(new SceneObject("a"), "a")));
        w.Load("S");
        // This frame takes Start out of the way, so it does not show up in the list compared
        // below.
        w.Step();
        var first = new StepLog(w, "first");
        w.World.AddSystem(first);
        w.World.AddSystem(new StepLog(w, "second"));
        // 0.04 seconds holds two physics steps of 0.02, so FixedUpdate and both systems run twice
        // before the single Update.
        w.World.Clock.Source = new FixedFrameSource(0.04);
        w.Calls.Clear();
        w.Step();
        Assert.Equal(["a:FixedUpdate", "first:0.02", "second:0.02", "a:FixedUpdate", "first:0.02", "second:0.02", "a:Update", "a:LateUpdate"], w.Calls);
        Assert.Same(first, w.World.GetSystem<StepLog>());
    }

    /// <summary>
    /// Formats the step length with the invariant culture, so that "0.02" has a point on machines
    /// whose culture uses a comma.
    /// </summary>
    private sealed class StepLog(TestWorld w, string label) : IWorldSystem
    {
        public void FixedStep(float dt) => w.Calls.Add(FormattableString.Invariant($"{label}:{dt}"));
    }

    [Fact]
    public void StartRunsOnceBeforeTheFirstUpdateEvenAfterReEnabling()
    {
        using var w = new TestWorld(("S", _ => { }));
        w.Load("S");
        var r = Recorder.On(new SceneObject("x"), "x");
        w.Step();
        // Start has run in the step above; switching off and on must not make it due again.
        r.Enabled = false;
        r.Enabled = true;
        w.Calls.Clear();
        w.Step();
        Assert.DoesNotContain("x:Start", w.Calls);
        Assert.Contains("x:Update", w.Calls);
    }

    [Fact]
    public void DeactivatingAParentDisablesChildrenAndStopsTheirCalls()
    {
        using var w = new TestWorld(("S", _ => { }));
        w.Load("S");
        var parent = new SceneObject("p");
        var child = new SceneObject("c", parent);
        Recorder.On(child, "c");
        w.Step();
        w.Calls.Clear();
        parent.SetActive(false);
        // ActiveInHierarchy takes the parents into account, while ActiveSelf keeps the child's own
        // flag, which is how the child comes back with its parent.
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);
        w.Step();
        // OnDisable comes from SetActive itself, and the step after it must add nothing.
        Assert.Equal(["c:OnDisable"], w.Calls);
        w.Calls.Clear();
        parent.SetActive(true);
        Assert.Equal(["c:OnEnable"], w.Calls);
    }

    [Fact]
    public void ComponentsOnInactiveObjectsAreCreatedOnlyWhenFirstActivated()
    {
        using var w = new TestWorld(("S", _ => { }));
        w.Load("S");
        var o = new SceneObject("o");
        // The object is switched off before the Recorder is added, so even Awake has to wait for
        // the first activation.
        o.SetActive(false);
        Recorder.On(o, "o");
        w.Step();
        Assert.Empty(w.Calls);
        o.SetActive(true);
        Assert.Equal(["o:Awake", "o:OnEnable"], w.Calls);
    }

    [Fact]
    public void DestroyedObjectStopsAtOnceAndIsRemovedAtTheEndOfTheFrame()
    {
        using var w = new TestWorld(("S", _ => { }));
        w.Load("S");
        var o = new SceneObject("o");
        var child = new SceneObject("kid", o);
        Recorder.On(o, "o");
        Recorder.On(child, "k");
        w.Step();
        w.Calls.Clear();
        // Destroy marks the whole subtree at once and hides it from Find, but OnDisable and
        // OnDestroy wait for the next step, where the child's come before the parent's.
        Objects.Destroy(o);
        Assert.True(o.IsDestroyed);
        Assert.True(child.IsDestroyed);
        Assert.Null(Objects.Find("o"));
        w.Step();
        Assert.DoesNotContain("o:Update", w.Calls);
        Assert.Equal(["k:OnDisable", "k:OnDestroy", "o:OnDisable", "o:OnDestroy"], w.Calls);
        w.Calls.Clear();
        w.Step();
        Assert.Empty(w.Calls);
        Assert.DoesNotContain(o, w.World.Scenes.Active.Roots);
    }

    [Fact]
    public void AnObjectDestroyedInAwakeGetsNoFurtherCalls()
    {
        using var w = new TestWorld(("S", _ =>
        {
            var o = new SceneObject("o");
            // SelfDestroyer is added first, so its Awake destroys the owner before the Recorder's
            // turn; the Recorder then gets no Awake either.
            o.AddComponent<SelfDestroyer>();
            Recorder.On(o, "second");
        }));
        w.Load("S");
        w.Step(2);
        Assert.Empty(w.Calls);
    }

    [Fact]
    public void AnExceptionInOneComponentDoesNotStopTheOthers()
    {
        using var w = new TestWorld(("S", _ => { }));
        w.Load("S");
        var lines = new List<string>();
        Log.Sink = (_, m) => lines.Add(m);
        // The throwing object is created before the good one, so its Update fails first and
        // "g:Update" shows that the frame carried on.
        new SceneObject("bad").AddComponent<Thrower>();
        Recorder.On(new SceneObject("good"), "g");
        w.Step(2);
        Assert.Contains("g:Update", w.Calls);
        Assert.Contains(lines, l => l.Contains("boom", StringComparison.Ordinal));
    }

    private sealed class SelfDestroyer : Behaviour
    {
        protected override void Awake() => Objects.Destroy(Owner);
    }

    private sealed class Thrower : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }
}
