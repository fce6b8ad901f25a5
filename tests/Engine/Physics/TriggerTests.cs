/*
 * Steps small scenes and checks which trigger and collision calls the colliders' owners receive.
 * Two tests read the text lines that Recorder adds to the world's call log, while the third uses
 * Toucher to keep the Collision object itself. Each test loads an empty scene first and then
 * builds its objects by hand.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Physics;
using Quillmoor.Platform.Tests.Engine;

namespace Quillmoor.Platform.Tests.Physics;

public class TriggerTests
{
    [Fact]
    public void ABodyEnteringAndLeavingATriggerIsReportedToBothSidesOnce()
    {
        using var w = new TestWorld(("S", _ => { }));
        w.Load("S");
        var gate = new SceneObject("gate") { Tag = "Finish" };
        gate.AddComponent<BoxCollider>().IsTrigger = true;
        Recorder.On(gate, "gate");
        var truck = new SceneObject("truck");
        // At 3 units a second for 120 frames (2 s) the truck goes from x = -3 to about x = 3,
        // right through the gate at the origin.
        truck.Position = new Vector3(-3, 0, 0);
        truck.AddComponent<BoxCollider>();
        var body = truck.AddComponent<Rigidbody>();
        body.Velocity = new Vector3(3, 0, 0);
        Recorder.On(truck, "truck");
        w.Step(120);
        // The log holds other calls too, such as FixedUpdate, so only the trigger lines are
        // compared, in order.
        var physics = w.Calls.Where(c => c.Contains("Trigger", StringComparison.Ordinal)).ToList();
        Assert.Equal(["truck:TriggerEnter gate", "gate:TriggerEnter truck", "truck:TriggerExit gate", "gate:TriggerExit truck"], physics);
    }

    [Fact]
    public void SolidCollidersCollideAndPhysicsStepsAtTheFixedRate()
    {
        using var w = new TestWorld(("S", _ => { }));
        w.Load("S");
        var wall = new SceneObject("wall");
        wall.AddComponent<BoxCollider>().Size = new Vector3(1, 5, 5);
        var ball = new SceneObject("ball") { LocalPosition = new Vector3(-2, 0, 0) };
        ball.AddComponent<SphereCollider>();
        ball.AddComponent<Rigidbody>().Velocity = new Vector3(2, 0, 0);
        Recorder.On(ball, "ball");
        w.Step(60);
        Assert.Single(w.Calls, c => c == "ball:CollisionEnter wall");
        // 60 frames of 1/60 s are 50 steps of 0.02 s.
        Assert.Equal(50, w.Calls.Count(c => c == "ball:FixedUpdate"));
    }

    [Fact]
    public void RepeatedContactsOfAPairReuseTheirRecordAndANewColliderGetsItsOwn()
    {
        using var w = new TestWorld(("S", _ => { }));
        w.Load("S");
        var wall = new SceneObject("wall");
        wall.AddComponent<BoxCollider>().Size = new Vector3(1, 5, 5);
        var ball = new SceneObject("ball") { LocalPosition = new Vector3(-3, 0, 0) };
        ball.AddComponent<SphereCollider>();
        ball.AddComponent<Rigidbody>();
        var toucher = ball.AddComponent<Toucher>();
        // One touch and one parting. Three frames last 0.05 s, which spans at least two physics
        // steps of 0.02 s, so each move is noticed before the next.
        void Bump()
        {
            ball.Position = Vector3.Zero;
            w.Step(3);
            ball.Position = new Vector3(-3, 0, 0);
            w.Step(3);
        }
        // The first bump runs before measuring, so what a first contact allocates is not counted.
        Bump();
        Assert.Same(wall, toucher.Last!.Collider.Owner);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++) Bump();
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
        // One warm-up bump plus the 20 measured ones.
        Assert.Equal(21, toucher.Enters);

        Objects.Destroy(wall);
        w.Step();
        // A new collider of the same size in the same place must not be reported through the
        // destroyed wall's record.
        var other = new SceneObject("other wall");
        other.AddComponent<BoxCollider>().Size = new Vector3(1, 5, 5);
        Bump();
        Assert.Same(other, toucher.Last!.Collider.Owner);
        Assert.Same(ball, toucher.Last.Own.Owner);
    }

    private sealed class Toucher : Behaviour, ICollisionEnterHandler
    {
        public Collision? Last;
        public int Enters;

        public void OnCollisionEnter(Collision collision)
        {
            Last = collision;
            Enters++;
        }
    }
}
