using BenchmarkDotNet.Attributes;
using Quillmoor.Game.Gameplay;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Traffic;

namespace Quillmoor.Bench.Traffic;

/// <summary>
/// A frame of the last level headless with <see cref="Cars"/> traffic cars within 600 m of the truck, which stands
/// at the level's start: the cars drive, keep their distance, sort out the junctions, spin their wheels and take part
/// in the physics. The "per car" column is what one more car costs a frame; flat when the traffic grows linearly.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(TrafficConfig))]
public class TrafficBenchmarks
{
    private GameHost host = null!;

    [Params(0, 5, 10, 20, 30)]
    public int Cars { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        host = BenchLevel.Open(16, 1);
        var level = GameManager.instance!.allLevels[16];
        var traffic = level.GetComponent<TrafficSystem>() ?? level.AddComponent<TrafficSystem>();
        traffic.MaxCars = Cars;
        // Room for the whole pool round the level's start.
        traffic.SpawnRadius = 600f;
        traffic.DespawnRadius = 700f;
        UIManager.instance!.StartLevel();
        // Every car of the pool out on the road, and the cars spread along it.
        host.Step(1800);
        if (traffic.DrivingCount != Cars) throw new InvalidOperationException($"{traffic.DrivingCount} of {Cars} cars on the road");
    }

    /// <summary>A second of frames, reported per frame.</summary>
    [Benchmark(Description = "gameplay frame with traffic", OperationsPerInvoke = 60)]
    public void Frame() => host.Step(60);

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();
}
