using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Tests.Engine;
using Quillmoor.Platform.Traffic;

namespace Quillmoor.Platform.Tests.Traffic;

public class CarIndexTests
{
    /// <summary>
    /// Cars jump about, change edges and leave the roads in a random order; after every move the index finds
    /// each car on its edge's lane and nowhere else, where it stands, and the nine cells round any point hold every car within reach.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    public void TheIndexAlwaysSaysWhereEveryCarIsNow(int seed)
    {
        using var w = new TestWorld(("S", _ => { }));
        w.Load("S");
        var rng = new Random(seed);
        float R(float half) => ((float)rng.NextDouble() * 2f - 1f) * half;
        const int edges = 6;
        const float reach = 40f;
        var cars = new List<TrafficCar>();
        for (int i = 0; i < 24; i++)
        {
            var car = new SceneObject("car" + i).AddComponent<TrafficCar>();
            car.Index = i;
            car.Edge = rng.Next(-1, edges);
            car.Owner.Position = new Vector3(R(300f), 0f, R(300f));
            cars.Add(car);
        }
        var index = new CarIndex();
        index.Fill(cars, edges, reach);
        for (int move = 0; move < 400; move++)
        {
            var car = cars[rng.Next(cars.Count)];
            // Mostly a short drive, sometimes a jump (a spawn), onto another edge or off the roads.
            car.Owner.Position += rng.Next(4) == 0 ? new Vector3(R(300f), 0f, R(300f)) : new Vector3(R(20f), 0f, R(20f));
            if (rng.Next(3) == 0) car.Edge = rng.Next(-1, edges);
            index.Moved(car);

            for (int e = 0; e < edges; e++)
            {
                var onLane = new List<int>();
                for (int i = index.FirstOnLane(e); i >= 0; i = index.NextOnLane(i)) onLane.Add(i);
                Assert.Equal(cars.Where(c => c.Edge == e).Select(c => c.Index).Order(), onLane.Order());
            }
            var at = new Vector3(R(320f), 0f, R(320f));
            var cell = index.CellOf(at);
            var near = new HashSet<int>();
            for (int dx = -1; dx <= 1; dx++)
            {
                for (int dz = -1; dz <= 1; dz++)
                {
                    for (int i = index.FirstInCell(cell.X + dx, cell.Z + dz); i >= 0; i = index.NextInCell(i)) Assert.True(near.Add(i), $"car {i} listed twice");
                }
            }
            foreach (var c in cars)
            {
                Assert.Equal(c.Owner.Position, index.PositionOf(c.Index));
                if (Vector3.Distance(c.Owner.Position, at) <= reach) Assert.Contains(c.Index, near);
            }
        }
    }
}
