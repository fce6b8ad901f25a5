/*
 * Puts a pool of cars on a small road network and checks that they keep to the road, keep their
 * distance, stop, return to the pool and turn back. Fixture builds the graph and a scene with the
 * player and the TrafficSystem; the tests step the world and read positions, speeds and
 * DrivingCount. Loading the scene fills Player and Traffic, so it has to come before InitTraffic.
 * Sixty steps make one simulated second, and a graph point's second coordinate is the world's z.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Navigation;
using Quillmoor.Platform.Tests.Engine;
using Quillmoor.Platform.Traffic;

namespace Quillmoor.Platform.Tests.Traffic;

public class TrafficSystemTests
{
    /// <summary>
    /// A loop road 400 m by 300 m with a dead-end spur of two stretches, 300 m long, running west from its
    /// south-west corner to a yard's gate; the player parked by that corner.
    /// </summary>
    private sealed class Fixture : IDisposable
    {
        public readonly RoadGraph Graph = new();
        public readonly TestWorld World;
        public TrafficSystem Traffic = null!;
        public SceneObject Player = null!;
        public readonly Vector2 Gate = new(-300, 0);

        public Fixture(int cars)
        {
            int a = Graph.AddNode(new Vector2(0, 0)), b = Graph.AddNode(new Vector2(400, 0));
            int c = Graph.AddNode(new Vector2(400, 300)), d = Graph.AddNode(new Vector2(0, 300));
            // The bend splits the spur into stretches of about 104 m and 202 m.
            int bend = Graph.AddNode(new Vector2(-100, 30)), gate = Graph.AddNode(Gate);
            Graph.AddEdge(a, b, 8f);
            Graph.AddEdge(b, c, 8f);
            Graph.AddEdge(c, d, 8f);
            Graph.AddEdge(d, a, 8f);
            Graph.AddEdge(a, bend, 8f);
            Graph.AddEdge(bend, gate, 8f);
            // The area's east side is x = -300, so the gate node lies on its border.
            Graph.AddArea(new Vector2(-380, -40), new Vector2(-300, 40));
            World = new TestWorld(("S", _ =>
            {
                Player = new SceneObject("Player") { Position = new Vector3(-20, 0, 40) };
                Traffic = new SceneObject("Level").AddComponent<TrafficSystem>();
                Traffic.Graph = Graph;
                Traffic.MaxCars = cars;
                Traffic.SpawnRadius = 600f;
                // The road's farthest corner, (400, 300), is about 494 m from the parked player
                // (420 m by 260 m). Both radii reach past it, so cars are not dropped for distance
                // until the player moves.
                Traffic.DespawnRadius = 700f;
                Traffic.MinSpawnDistance = 30f;
            }));
            World.Load("S");
            Traffic.InitTraffic(Player);
        }

        public void Dispose() => World.Dispose();
    }

    [Theory]
    [InlineData(7)]
    [InlineData(21)]
    [InlineData(99)]
    public void Cars_stay_in_their_lanes_keep_their_distance_and_the_pool_never_grows(int seed)
    {
        using var f = new Fixture(cars: 10);
        Rng.Reseed(seed);
        int pool = f.Traffic.Cars.Count;
        float fastest = 0f;
        for (int frame = 0; frame < 60 * 120; frame++)
        {
            f.World.Step();
            if (frame % 10 != 0) continue;
            var driving = f.Traffic.Cars.Where(c => c.IsDriving).ToList();
            foreach (var car in driving)
            {
                var p = car.Owner.Position;
                Assert.True(f.Graph.IsOnRoad(new Vector2(p.X, p.Z), 0.5f), $"frame {frame}: {car.Name} left the road at {p}");
                fastest = MathF.Max(fastest, car.CurrentSpeed);
                foreach (var other in driving)
                {
                    // Cars whose headings differ by more than about 26 degrees (cosine 0.9) are
                    // skipped, since oncoming traffic may pass closer than a car's length.
                    if (other == car || Vector3.Dot(other.Owner.Forward, car.Owner.Forward) < 0.9f) continue;
                    // Distances run from centre to centre, so 4.3 m is two half lengths of 2.15 m:
                    // bumpers just touching.
                    Assert.True(Vector3.Distance(p, other.Owner.Position) > 4.3f, $"frame {frame}: {car.Name} ran into {other.Name} at {p} (edge {car.RoadEdge}) and {other.Owner.Position} (edge {other.RoadEdge})");
                }
            }
        }
        Assert.Equal(pool, f.Traffic.Cars.Count);
        Assert.Equal(10, f.Traffic.DrivingCount);
        // The lower bound fails a run in which the cars hardly move, which would pass the spacing
        // checks for nothing.
        Assert.InRange(fastest, 30f, 63f);
    }

    [Fact]
    public void A_car_stops_behind_the_player_standing_in_its_lane()
    {
        Rng.Reseed(3);
        using var f = new Fixture(cars: 1);
        // Giving way to a player who stays put is a matter of its own (TrafficRigTests).
        f.Traffic.GiveWayTime = float.PositiveInfinity;
        var car = f.Traffic.Cars[0];
        Assert.True(car.IsDriving);
        // Keep the player a little ahead of the car, in its lane, until it has had time to stop.
        for (int frame = 0; frame < 60 * 20; frame++)
        {
            f.World.Step();
            // Happens once, after 61 steps, and leaves the car some 19 seconds to stop. The player
            // has no collider here, so the car must react to its position.
            if (frame == 60) f.Player.Position = car.Owner.Position + car.Owner.Forward * 30f;
        }
        Assert.True(car.CurrentSpeed < 0.5f, $"still doing {car.CurrentSpeed} km/h");
        float gap = Vector3.Distance(car.Owner.Position, f.Player.Position);
        // More than the starting 30 m would mean the car went away instead of closing up.
        Assert.InRange(gap, 6f, 30f);
    }

    [Fact]
    public void Cars_far_from_the_player_return_to_the_pool()
    {
        Rng.Reseed(11);
        using var f = new Fixture(cars: 6);
        f.World.Step(30);
        // Far beyond the despawn radius, and with no road within the spawn radius either, so no
        // new car can replace a dropped one.
        f.Player.Position = new Vector3(5000, 0, 5000);
        f.World.Step();
        Assert.Equal(0, f.Traffic.DrivingCount);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(17)]
    [InlineData(42)]
    public void Cars_drive_up_a_dead_end_spur_but_turn_back_well_short_of_the_yard_gate(int seed)
    {
        using var f = new Fixture(cars: 10);
        Rng.Reseed(seed);
        bool upSpur = false;
        for (int frame = 0; frame < 60 * 120; frame++)
        {
            f.World.Step();
            foreach (var car in f.Traffic.Cars.Where(c => c.IsDriving))
            {
                var p = new Vector2(car.Owner.Position.X, car.Owner.Position.Z);
                // Along the road less a lane's width and the swing of turning round.
                Assert.True(Vector2.Distance(p, f.Gate) > RoadSpurs.KeepOut - 8f, $"frame {frame}: {car.Name} came up to the gate at {p}");
                // The loop has no x below 0 and the bend is at -100, so this proves a car reached
                // the second stretch. Without it the gate check could pass with an empty spur.
                upSpur |= p.X < -120f;
            }
        }
        Assert.True(upSpur, "no car drove up the spur");
        Assert.Equal(10, f.Traffic.DrivingCount);
    }
}
