/*
 * Drives a truck into walls, low slabs, loose bodies and another truck, and checks what stops it
 * and what doesn't. Rig supplies the world, the truck, the key input and the walls; a test sets
 * the scene, holds W, steps, and then compares positions. Hits sits on the truck's own object and
 * records the name of what it runs into. Rig.Step takes seconds, while Host.Step advances a single
 * frame.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;
using Quillmoor.Platform.Physics;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Platform.Tests.Vehicles;

public class CollisionTests
{
    /// <summary>Counts the collision calls the truck receives.</summary>
    private sealed class Hits : Behaviour, ICollisionEnterHandler
    {
        public readonly List<string> Entered = [];

        public void OnCollisionEnter(Collision collision) => Entered.Add(collision.Collider.Name);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(35f)]
    public void AFullSpeedTruckNeverCrossesAThinWallAndReportsTheHitOnce(float wallYaw)
    {
        using var rig = new Rig();
        var hits = rig.Truck.Owner.AddComponent<Hits>();
        var wall = rig.Wall(new Vector3(0f, 2f, 120f), new Vector3(400f, 4f, 0.25f), wallYaw);
        var normal = wall.Forward;
        // At 60 steps a second, 27 m/s is 0.45 m a step, more than the wall's 0.25 m, so testing
        // only the end position of each step could miss the wall.
        rig.Truck.Body!.Velocity = new Vector3(0f, 0f, 27f);
        rig.Hold(Key.W);
        float closest = float.MinValue;
        for (int i = 0; i < 60 * 12; i++)
        {
            rig.Host.Step();
            // Signed distance of the truck's nose corners from the wall's near face (positive: inside or beyond it).
            foreach (var corner in new[] { new Vector3(-1.25f, 0f, 3.2f), new Vector3(1.25f, 0f, 3.2f) })
            {
                var p = rig.Truck.Owner.TransformPoint(corner) - wall.Position;
                // The product measures from the wall's middle plane; adding half the thickness
                // moves zero to the near face. A corner touching that face gives -0.125 + 0.125 =
                // 0.
                closest = MathF.Max(closest, Vector3.Dot(p with { Y = 0f }, normal) + 0.125f);
            }
        }
        // The lower bound proves that the truck did reach the wall.
        Assert.InRange(closest, -0.01f, 0.1f);
        Assert.Equal(["Wall"], hits.Entered);
    }

    [Fact]
    public void LowBoxesAreDrivenOverAndLooseBodiesAreNotSolid()
    {
        using var rig = new Rig();
        // The slab's top is at -0.1 + 0.1 = 0, level with the ground.
        rig.Wall(new Vector3(0f, -0.1f, 20f), new Vector3(10f, 0.2f, 10f)); // a road slab
        var crate = new SceneObject("Crate") { Position = new Vector3(0f, 1f, 40f) };
        crate.AddComponent<BoxCollider>();
        crate.AddComponent<Rigidbody>();
        rig.Hold(Key.W);
        rig.Step(10);
        Assert.True(rig.Position.Z > 60f);
    }

    [Fact]
    public void ATruckPushesAnotherOneInsteadOfOverlappingIt()
    {
        using var rig = new Rig();
        var other = VehicleFactory.AddTruck(new SceneObject("Other") { Position = new Vector3(0f, 0f, 30f) }, new VehicleSetup());
        // Otherwise the held W would drive this truck as well, and it could move without being
        // pushed.
        other.KeyboardEnabled = false;
        rig.Hold(Key.W);
        rig.Step(10);
        float gap = other.Owner.Position.Z - rig.Position.Z;
        // Each truck reaches 3.2 m from its centre to its nose, so 6.4 m is nose to tail, less a
        // small overlap.
        Assert.True(gap > 6.4f - 0.1f, $"gap {gap}");
        Assert.True(other.Owner.Position.Z > 31f, "the other truck was shoved");
    }

    [Fact]
    public void AWallSwitchedOnOrMovedBetweenStepsStopsTheTruck()
    {
        using var rig = new Rig();
        var wall = rig.Wall(new Vector3(0f, 2f, 30f), new Vector3(40f, 4f, 0.25f));
        var box = wall.GetComponent<BoxCollider>()!;
        box.Enabled = false;
        rig.Hold(Key.W);
        rig.Step(6);
        Assert.True(rig.Position.Z > 31f, "a switched-off wall is driven through");
        // In front of the truck again, switched on: the very next steps must see it where it is now.
        wall.Position = new Vector3(0f, 2f, rig.Position.Z + 25f);
        box.Enabled = true;
        rig.Step(6);
        Assert.True(rig.Position.Z < wall.Position.Z, $"truck at {rig.Position.Z}, wall at {wall.Position.Z}");
    }
}
