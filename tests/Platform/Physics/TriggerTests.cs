/*
 * Checks physics through the calls that recorders on the objects leave in the test world's list.
 * Each test sets one body moving towards a still collider, steps a fixed number of frames and
 * compares the recorded calls.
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
        truck.Position = new Vector3(-3, 0, 0);
        truck.AddComponent<BoxCollider>();
        var body = truck.AddComponent<Rigidbody>();
        // At 3 units a second for 120 frames, which is 2 s, the truck goes from x = −3 to 3, right
        // through the gate at the origin.
        body.Velocity = new Vector3(3, 0, 0);
        Recorder.On(truck, "truck");
        w.Step(120);
        // Other calls, such as FixedUpdate, are recorded too and would break the comparison.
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
        // The wall's near face is at x = −0.5, so even the ball's centre would get there in 0.75
        // s, within the second that is stepped.
        ball.AddComponent<Rigidbody>().Velocity = new Vector3(2, 0, 0);
        Recorder.On(ball, "ball");
        w.Step(60);
        Assert.Single(w.Calls, c => c == "ball:CollisionEnter wall");
        // 60 frames of 1/60 s are 50 steps of 0.02 s.
        Assert.Equal(50, w.Calls.Count(c => c == "ball:FixedUpdate"));
    }
}
