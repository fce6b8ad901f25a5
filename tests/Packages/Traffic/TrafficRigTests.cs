using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Navigation;
using Quillmoor.Platform.Physics;
using Quillmoor.Platform.Tests.Engine;
using Quillmoor.Platform.Traffic;

namespace Quillmoor.Platform.Tests.Traffic;

/// <summary>The player's rig as traffic meets it: a cab and a 12.6 m trailer, each with its solid box.</summary>
public class TrafficRigTests
{
    /// <summary>A straight two-lane road 1 km long, west to east along z = 0, with a loop back, and a cab and trailer on it.</summary>
    private sealed class Fixture : IDisposable
    {
        public readonly RoadGraph Graph = new();
        public readonly TestWorld World;
        public TrafficSystem Traffic = null!;
        public SceneObject Cab = null!;
        public SceneObject Trailer = null!;

        public Fixture(int cars, Vector3 cab, float cabYaw, Vector3 trailer, float trailerYaw, bool start = true)
        {
            int a = Graph.AddNode(new Vector2(-500, 0)), b = Graph.AddNode(new Vector2(500, 0));
            int c = Graph.AddNode(new Vector2(500, 300)), d = Graph.AddNode(new Vector2(-500, 300));
            Graph.AddEdge(a, b, 8f);
            Graph.AddEdge(b, c, 8f);
            Graph.AddEdge(c, d, 8f);
            Graph.AddEdge(d, a, 8f);
            World = new TestWorld(("S", _ =>
            {
                Cab = Solid("Cab", cab, cabYaw, new Vector3(2.5f, 3f, 6.5f));
                Trailer = Solid("Trailer", trailer, trailerYaw, new Vector3(2.5f, 3.5f, 12.6f));
                Traffic = new SceneObject("Level").AddComponent<TrafficSystem>();
                Traffic.Graph = Graph;
                Traffic.MaxCars = cars;
                Traffic.SpawnRadius = 600f;
                Traffic.DespawnRadius = 900f;
                Traffic.MinSpawnDistance = 30f;
                Traffic.Avoid.Add(Trailer);
            }));
            World.Load("S");
            if (start) Traffic.InitTraffic(Cab);
        }

        private static SceneObject Solid(string name, Vector3 at, float yawDegrees, Vector3 size)
        {
            var o = new SceneObject(name) { Position = at, Rotation = Quaternion.CreateFromYawPitchRoll(yawDegrees * MathF.PI / 180f, 0f, 0f) };
            var box = o.AddComponent<BoxCollider>();
            box.Size = size;
            box.Center = new Vector3(0f, size.Y * 0.5f, 0f);
            return o;
        }

        /// <summary>The first car of the pool, put on the eastbound lane at x = <paramref name="x"/>, cruising at 50 km/h.</summary>
        public TrafficCar CarAt(float x)
        {
            var car = Traffic.Cars[0];
            car.Edge = 0;
            car.FromNode = 0;
            car.NextEdge = 1;
            car.Along = x + 500f;
            car.LaneForward = Vector3.UnitX;
            car.Cruise = car.Speed = 50f / 3.6f;
            car.Offset = Vector3.Zero;
            car.Owner.SetPose(new Vector3(x, 0f, -2f), Quaternion.CreateFromYawPitchRoll(MathF.PI / 2f, 0f, 0f));
            car.Owner.SetActive(true);
            return car;
        }

        public void Dispose() => World.Dispose();
    }

    /// <summary>Distance from a point to the trailer's box in the ground plane.</summary>
    private static float ToBox(SceneObject o, Vector3 size, Vector3 p)
    {
        var local = Vector3.Transform(p - o.Position, Quaternion.Inverse(o.Rotation));
        float dx = MathF.Max(0f, MathF.Abs(local.X) - size.X * 0.5f), dz = MathF.Max(0f, MathF.Abs(local.Z) - size.Z * 0.5f);
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(9)]
    public void No_car_appears_next_to_any_part_of_the_rig(int seed)
    {
        Rng.Reseed(seed);
        // The cab stands on the road; the trailer it is to fetch waits across both lanes further on.
        using var f = new Fixture(cars: 30, new Vector3(0, 0, -1.5f), 90f, new Vector3(80f, 0, 1f), 20f, start: false);
        // Cars appear only on the stretch of road by the rig, so many would land on the trailer if they could.
        f.Traffic.SpawnRadius = 150f;
        f.Traffic.InitTraffic(f.Cab);
        var trailerSize = new Vector3(2.5f, 3.5f, 12.6f);
        var seen = new HashSet<TrafficCar>();
        for (int frame = 0; frame < 60 * 30; frame++)
        {
            foreach (var car in f.Traffic.Cars)
            {
                if (!car.IsDriving || !seen.Add(car)) continue;
                var p = car.Owner.Position;
                Assert.True(ToBox(f.Trailer, trailerSize, p) > 15f, $"frame {frame}: {car.Name} appeared at {p}, by the trailer");
                Assert.True(ToBox(f.Cab, new Vector3(2.5f, 3f, 6.5f), p) > 15f, $"frame {frame}: {car.Name} appeared at {p}, by the cab");
            }
            f.World.Step();
            foreach (var car in f.Traffic.Cars)
            {
                if (!car.IsDriving) seen.Remove(car);
            }
        }
        Assert.True(seen.Count > 0);
    }

    /// <summary>
    /// The trailer lies across the eastbound lane with its centre off the lane (only its end in the lane): the car stops
    /// short of that end, not only short of the trailer's middle.
    /// </summary>
    [Fact]
    public void A_car_stops_short_of_the_trailers_end_when_only_the_end_is_in_its_lane()
    {
        Rng.Reseed(5);
        // Eastbound lane at z = -2; the trailer stands north of the road, reaching down across the lane.
        using var f = new Fixture(cars: 1, new Vector3(100, 0, 14.5f), 0f, new Vector3(100f, 0, 5f), 0f);
        f.Traffic.GiveWayTime = float.PositiveInfinity;
        var car = f.CarAt(40f);
        Assert.Equal(0, car.RoadEdge);
        for (int frame = 0; frame < 60 * 20; frame++) f.World.Step();
        Assert.True(car.CurrentSpeed < 0.5f, $"still doing {car.CurrentSpeed} km/h at {car.Owner.Position}");
        float front = car.Owner.Position.X + 2.15f;
        Assert.InRange(98.75f - front, 1f, 12f);
    }

    /// <summary>A car the rig holds up for a while turns round or backs off; it does not wait behind it forever.</summary>
    [Fact]
    public void A_car_held_up_by_the_rig_gives_way_after_a_while()
    {
        Rng.Reseed(8);
        // The rig stands in the eastbound lane, facing east.
        using var f = new Fixture(cars: 1, new Vector3(110, 0, -2f), 90f, new Vector3(100.5f, 0, -2f), 90f);
        var car = f.CarAt(40f);
        Assert.Equal(0, car.RoadEdge);
        float stoppedAt = -1f;
        for (int frame = 0; frame < 60 * 30 && stoppedAt < 0f; frame++)
        {
            f.World.Step();
            if (car.CurrentSpeed < 0.5f && car.Owner.Position.X > 60f) stoppedAt = (float)f.World.World.Clock.GameTime;
        }
        Assert.True(stoppedAt > 0f, "the car never stopped behind the rig");
        var held = car.Owner.Position;
        f.World.Step((int)(60 * (f.Traffic.GiveWayTime + 4f)));
        // Turned round (now on the westbound lane, going west), or backed off along its own lane.
        var now = car.Owner.Position;
        Assert.True(now.X < held.X - 3f || now.Z > 0f, $"still held at {now} (stopped at {held})");
    }
}
