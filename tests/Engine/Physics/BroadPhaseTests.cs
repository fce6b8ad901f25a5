using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Physics;
using Quillmoor.Platform.Tests.Engine;

namespace Quillmoor.Platform.Tests.Physics;

/// <summary>
/// The grid finds the pairs a test of every pair finds, and reports them in the same order, even when the calls
/// move, switch or show colliders in the middle of a step; a collider's body follows the hierarchy.
/// </summary>
public class BroadPhaseTests
{
    /// <summary>With 60 bodies the moving colliders are filed in cells; with 12 they are looked over one by one.</summary>
    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 60)]
    [InlineData(3, 60)]
    [InlineData(4, 12)]
    [InlineData(5, 12)]
    public void TheGridReportsEveryContactInTheOrderATestOfEveryPairDoes(int seed, int bodies)
    {
        var (expected, _) = Crowd(seed, bodies, everyPair: true);
        var (actual, mischief) = Crowd(seed, bodies, everyPair: false);
        Assert.True(expected.Count > (bodies > 20 ? 200 : 40), $"only {expected.Count} calls");
        Assert.True(mischief > 5, $"only {mischief} calls changed the scene");
        Assert.Equal(expected, actual);
    }

    public static TheoryData<string> Changes() => ["move", "show", "enable"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void AColliderATriggerCallBringsNextToALaterBodyTouchesItInTheSameStep(string change)
    {
        using var w = new TestWorld(("S", _ => { }));
        w.Load("S");
        var gate = Solid("gate", Vector3.Zero, Vector3.One, trigger: true);
        var first = Mover("first", Vector3.Zero, Vector3.Zero);
        var later = Mover("later", new Vector3(500f, 0f, 0f), Vector3.Zero);
        var far = Solid("far", new Vector3(-500f, 0f, 0f), Vector3.One, trigger: true);
        ContactLog.On(far, "far");
        var collider = far.GetComponent<BoxCollider>()!;
        if (change == "show") far.SetActive(false);
        if (change == "enable") collider.Enabled = false;
        var act = gate.AddComponent<OnEnter>();
        act.Action = () =>
        {
            far.Position = later.Position;
            far.SetActive(true);
            collider.Enabled = true;
        };
        ContactLog.On(first, "first");
        ContactLog.On(later, "later");
        for (int i = 0; i < 5 && w.Calls.Count == 0; i++) w.Step();
        Assert.Equal(["first:TriggerEnter gate", "later:TriggerEnter far", "far:TriggerEnter later"], w.Calls.Select(Untimed));
    }

    /// <summary>
    /// A body that has just started and one that stood still long enough to be kept in the grid of still colliders,
    /// moved onto a body made before it (the pair is found through the moved one's place in the grid).
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(40)]
    public void ABodyAContactSolverMovesTouchesWhatItLandsOnInThatStep(int stillSteps)
    {
        using var w = new TestWorld(("S", _ => { }));
        w.Load("S");
        var post = Mover("post", new Vector3(200f, 0f, 0f), Vector3.Zero);
        ContactLog.On(post, "post");
        var mover = Mover("mover", Vector3.Zero, Vector3.Zero);
        var solver = new Teleporter(mover);
        w.World.Physics.AddSolver(solver);
        w.Step(stillSteps);
        Assert.Empty(w.Calls);
        solver.To = new Vector3(200f, 0f, 0f);
        for (int i = 0; i < 5 && solver.To != null; i++) w.Step();
        Assert.Equal([$"{solver.MovedIn} post:CollisionEnter mover"], w.Calls);
        solver.To = new Vector3(-200f, 0f, 0f);
        for (int i = 0; i < 5 && solver.To != null; i++) w.Step();
        Assert.Equal($"{solver.MovedIn} post:CollisionExit mover", w.Calls[^1]);
    }

    [Fact]
    public void AColliderFindsItsBodyAgainWhenTheHierarchyAboveItChanges()
    {
        using var w = new TestWorld(("S", _ => { }));
        w.Load("S");
        var truck = new SceneObject("truck");
        var hull = new SceneObject("hull", truck);
        var box = hull.AddComponent<BoxCollider>();
        Assert.Null(box.AttachedBody);

        var body = truck.AddComponent<Rigidbody>();
        Assert.Same(body, box.AttachedBody);

        var trailer = new SceneObject("trailer");
        var trailerBody = trailer.AddComponent<Rigidbody>();
        hull.SetParent(trailer);
        Assert.Same(trailerBody, box.AttachedBody);

        Objects.Destroy(trailerBody);
        Assert.Null(box.AttachedBody);

        // A copy's collider moves with the copy's body, not the template's.
        hull.SetParent(truck);
        var copy = Objects.Instantiate(truck);
        Assert.Same(copy.GetComponent<Rigidbody>(), copy.Find("hull")!.GetComponent<BoxCollider>()!.AttachedBody);
        Assert.Same(body, box.AttachedBody);
    }

    [Fact]
    public void ABodyFarOutOrNotANumberIsTestedWithoutBreakingTheStep()
    {
        using var w = new TestWorld(("S", _ => { }));
        w.Load("S");
        Solid("edge", new Vector3(3e7f, 0f, 0f), new Vector3(10f, 10f, 10f), trigger: true);
        var lost = Mover("lost", new Vector3(float.NaN, 0f, 0f), Vector3.Zero);
        var far = Mover("far", new Vector3(3e7f, 0f, 0f), Vector3.Zero);
        ContactLog.On(lost, "lost");
        ContactLog.On(far, "far");
        w.Step(3);
        Assert.Equal(["far:TriggerEnter edge"], w.Calls.Select(Untimed));
    }

    /// <summary>
    /// Bodies (spheres and boxes, some with their collider on a child, some with two) wander between
    /// forty solids and triggers on ground and by a lake too wide for the grid; entering some triggers moves,
    /// switches or shows a random collider or teleports a body. The contact calls, with their frames.
    /// </summary>
    private static (List<string> Calls, int Mischief) Crowd(int seed, int bodies, bool everyPair)
    {
        using var w = new TestWorld(("S", _ => { }));
        w.Load("S");
        w.World.Physics.TestEveryPair = everyPair;
        var rng = new Random(seed);
        float R(float lo, float hi) => lo + (float)rng.NextDouble() * (hi - lo);
        var scenery = new List<SceneObject>
        {
            Solid("ground", new Vector3(0f, -0.5f, 0f), new Vector3(2000f, 1f, 2000f), trigger: false),
            Solid("lake", new Vector3(150f, 0f, 150f), new Vector3(300f, 4f, 300f), trigger: true),
        };
        for (int i = 0; i < 40; i++)
        {
            var size = new Vector3(R(1f, 30f), R(1f, 4f), R(1f, 30f));
            scenery.Add(Solid("s" + i, new Vector3(R(-120f, 120f), 1f, R(-120f, 120f)), size, trigger: i % 4 == 0));
        }
        var movers = new List<SceneObject>();
        for (int i = 0; i < bodies; i++)
        {
            var at = new Vector3(R(-120f, 120f), 0.5f, R(-120f, 120f));
            var velocity = new Vector3(R(-12f, 12f), 0f, R(-12f, 12f));
            var m = Mover("m" + i, at, velocity, sphere: i % 3 == 0, onChild: i % 5 == 1);
            if (i % 7 == 3) m.AddComponent<SphereCollider>().Radius = 1.5f;
            if (i % 11 == 5) m.GetComponent<Rigidbody>()!.IsKinematic = true;
            ContactLog.On(m, m.Name);
            movers.Add(m);
        }
        int mischief = 0;
        for (int i = 1; i < scenery.Count; i += 3)
        {
            var act = scenery[i].AddComponent<OnEnter>();
            act.Action = () =>
            {
                mischief++;
                var s = scenery[rng.Next(2, scenery.Count)];
                var m = movers[rng.Next(movers.Count)];
                switch (rng.Next(4))
                {
                    case 0:
                        s.Position = m.Position + new Vector3(R(-3f, 3f), 0f, R(-3f, 3f));
                        break;
                    case 1:
                        var c = s.GetComponent<Collider>()!;
                        c.Enabled = !c.Enabled;
                        break;
                    case 2:
                        s.SetActive(!s.ActiveSelf);
                        break;
                    default:
                        m.Position = new Vector3(R(-120f, 120f), 0.5f, R(-120f, 120f));
                        break;
                }
            };
            ContactLog.On(scenery[i], scenery[i].Name);
        }
        w.Step(300);
        return ([.. w.Calls], mischief);
    }

    private static SceneObject Solid(string name, Vector3 at, Vector3 size, bool trigger)
    {
        var o = new SceneObject(name) { LocalPosition = at };
        var box = o.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return o;
    }

    private static SceneObject Mover(string name, Vector3 at, Vector3 velocity, bool sphere = false, bool onChild = false)
    {
        var o = new SceneObject(name) { LocalPosition = at };
        o.AddComponent<Rigidbody>().Velocity = velocity;
        o.AddComponent<Bouncer>();
        var holder = onChild ? new SceneObject(name + "-part", o) : o;
        if (sphere) holder.AddComponent<SphereCollider>();
        else holder.AddComponent<BoxCollider>().Size = new Vector3(1.8f, 1.4f, 4f);
        return o;
    }

    private static string Untimed(string call) => call[(call.IndexOf(' ') + 1)..];

    /// <summary>Moves a body once, inside the step, where it is told to.</summary>
    private sealed class Teleporter(SceneObject body) : IContactSolver
    {
        public Vector3? To;

        /// <summary>The frame of the step it last moved the body in.</summary>
        public int MovedIn;

        public void Solve(float dt)
        {
            if (To is not { } to) return;
            body.Position = to;
            To = null;
            MovedIn = World.Current.Clock.FrameCount;
        }
    }

    /// <summary>Keeps a body inside the square it wanders in.</summary>
    private sealed class Bouncer : Behaviour
    {
        protected override void FixedUpdate()
        {
            var body = GetComponent<Rigidbody>()!;
            var p = Owner.Position;
            var v = body.Velocity;
            if (MathF.Abs(p.X) > 125f && v.X * p.X > 0f) v.X = -v.X;
            if (MathF.Abs(p.Z) > 125f && v.Z * p.Z > 0f) v.Z = -v.Z;
            body.Velocity = v;
        }
    }

    private sealed class OnEnter : Behaviour, ITriggerEnterHandler
    {
        public Action? Action;

        public void OnTriggerEnter(Collider other) => Action?.Invoke();
    }

    /// <summary>Writes each trigger and collision call as "frame label:Call other" to the test's call log.</summary>
    private sealed class ContactLog : Behaviour, ITriggerEnterHandler, ITriggerExitHandler, ICollisionEnterHandler, ICollisionExitHandler
    {
        public string Label = "?";

        private void Note(string call, Collider other) =>
            TestWorld.Current!.Calls.Add($"{World.Current.Clock.FrameCount} {Label}:{call} {other.Owner.Name}");

        public void OnTriggerEnter(Collider other) => Note("TriggerEnter", other);

        public void OnTriggerExit(Collider other) => Note("TriggerExit", other);

        public void OnCollisionEnter(Collision collision) => Note("CollisionEnter", collision.Collider);

        public void OnCollisionExit(Collision collision) => Note("CollisionExit", collision.Collider);

        public static void On(SceneObject o, string label) => o.AddComponent<ContactLog>().Label = label;
    }
}
