/*
 * Covers changing scenes: loading at once or in steps, what is torn down, what survives and how
 * templates are copied. Most tests use Make, which registers scenes A and B with one recorded
 * object apiece, and load A as the starting point. TestWorld.Load asks for the scene and steps one
 * frame, so the new scene is in place when it returns. Asynchronous loads have to be stepped by
 * the test itself.
 */
using System.Collections;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Tests.Engine;

public class SceneLoadingTests
{
    /// <summary>
    /// The order matters: B is registered second and therefore gets build index 1, which a test
    /// below checks.
    /// </summary>
    private static TestWorld Make() => new(
        ("A", _ => Recorder.On(new SceneObject("inA"), "a")),
        ("B", _ => Recorder.On(new SceneObject("inB"), "b")));

    [Fact]
    public void AsyncLoadClimbsToNinetyPercentAndWaitsForActivation()
    {
        using var w = Make();
        w.Load("A");
        var op = w.World.Scenes.LoadAsync("B");
        // Set before the first step, so the load cannot switch scenes however many frames pass.
        op.AllowSceneActivation = false;
        var seen = new List<float>();
        for (int i = 0; i < 30; i++)
        {
            w.Step();
            seen.Add(op.Progress);
        }
        // Equal to its own sorted copy means that progress never went back.
        Assert.Equal(seen.OrderBy(p => p), seen);
        Assert.True(seen[0] < 0.9f);
        Assert.Equal(0.9f, seen[^1]);
        Assert.False(op.IsDone);
        Assert.Equal("A", SceneFlow.Active.Name);

        op.AllowSceneActivation = true;
        // One step after permission is enough to finish the load and switch the scene.
        w.Step();
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.Equal("B", SceneFlow.Active.Name);
        Assert.Equal(1, w.World.Scenes.Definition("B")!.BuildIndex);
    }

    [Fact]
    public void LoadingReplacesTheSceneAndRaisesTheChangeEvent()
    {
        using var w = Make();
        w.Load("A");
        var changes = new List<string>();
        // Added after A is active, so the list starts with the change to B.
        SceneFlow.ActiveSceneChanged += (from, to) => changes.Add($"{from.Name}->{to.Name}");
        var inA = Objects.Find("inA")!;
        w.Calls.Clear();
        w.Load("B");
        Assert.True(inA.IsDestroyed);
        // The old scene still gets its normal frame calls before the switch, and these are skipped
        // up to its first OnDisable.
        Assert.Equal(["a:OnDisable", "a:OnDestroy", "b:Awake", "b:OnEnable"], w.Calls.SkipWhile(c => c != "a:OnDisable"));
        Assert.Equal(["A->B"], changes);
        Assert.NotNull(Objects.Find("inB"));
    }

    [Fact]
    public void SurvivingObjectsOutliveLoadsAndAreFoundByType()
    {
        using var w = Make();
        w.Load("A");
        var keeper = new SceneObject("keeper");
        var rec = Recorder.On(keeper, "k");
        Objects.KeepAcrossLoads(keeper);
        w.Load("B");
        w.Load("A");
        Assert.False(keeper.IsDestroyed);
        Assert.True(rec.IsActiveAndEnabled);
        Assert.Same(keeper, Objects.Find("keeper"));
        // The two are the keeper's Recorder and that of the newly built A; those of the first A
        // and of B went with their scenes.
        Assert.Equal(2, Objects.FindComponents<Recorder>().Count);
    }

    [Fact]
    public void AnObjectKeptWhileItsSceneIsBuiltIsLiveAfterTheLoad()
    {
        // The object is marked as kept inside the builder, before the scene's objects are
        // activated, and must still be activated and updated afterwards.
        using var w = new TestWorld(("Keep", _ =>
        {
            var keeper = new SceneObject("keeper");
            Recorder.On(keeper, "k");
            Objects.KeepAcrossLoads(keeper);
        }), ("B", _ => { }));
        w.Load("Keep");
        w.Load("B");
        w.Step();
        var keeper = Objects.Find("keeper")!;
        Assert.True(keeper.ActiveInHierarchy);
        Assert.Contains("k:Update", w.Calls);
    }

    [Fact]
    public void RoutinesCanWaitForALoad()
    {
        using var w = Make();
        w.Load("A");
        var keeper = new SceneObject("keeper");
        // Without this the loader would be destroyed with scene A and its routine would stop
        // before noting the result.
        Objects.KeepAcrossLoads(keeper);
        var loader = keeper.AddComponent<Loader>();
        loader.StartRoutine(loader.LoadB());
        w.Step(20);
        Assert.Equal("B", loader.LoadedScene);
    }

    [Fact]
    public void CopiesOfATemplatePointAtTheirOwnParts()
    {
        using var w = Make();
        w.Load("A");
        var template = new SceneObject("crate");
        // An inactive template keeps its own Link from waking, which the last check relies on.
        template.SetActive(false);
        var lid = new SceneObject("lid", template);
        var link = template.AddComponent<Link>();
        link.Target = lid;
        var copy = Objects.Instantiate(template, new System.Numerics.Vector3(1, 2, 3), System.Numerics.Quaternion.Identity);
        copy.SetActive(true);
        var copyLink = copy.GetComponent<Link>()!;
        Assert.NotSame(link, copyLink);
        // A reference to a part of the template is turned into one to the same part of the copy;
        // otherwise copies would share the template's lid.
        Assert.Same(copy.Find("lid"), copyLink.Target);
        Assert.Equal(new System.Numerics.Vector3(1, 2, 3), copy.Position);
        Assert.True(copyLink.Awoken);
        Assert.False(link.Awoken);
    }

    private sealed class Link : Behaviour
    {
        public SceneObject? Target;
        public bool Awoken;

        protected override void Awake() => Awoken = true;
    }

    private sealed class Loader : Behaviour
    {
        public string? LoadedScene;

        public IEnumerator LoadB()
        {
            var op = SceneFlow.LoadAsync("B");
            // The routine goes on once the load is done, so the active scene is already B on the
            // next line.
            yield return op;
            LoadedScene = SceneFlow.Active.Name;
        }
    }
}
