using BenchmarkDotNet.Attributes;
using Quillmoor.Game.Gameplay;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Bench.Gameplay;

/// <summary>
/// The gameplay scene headless while the truck drives with traffic in a downpour: a trailer level with its
/// cargo, the truck on full throttle in a wide circle, a rain emitter at full intensity following it. "frame" is one 1/60 s frame (the allocation column is bytes per frame,
/// goal 0); "one second of the level" is 60 frames: one second divided by its mean is how many times faster than
/// real time a level simulates (goal at least 200).
/// </summary>
[MemoryDiagnoser]
public class GameplayFrameBenchmarks
{
    public const int Level = 4;

    private GameHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchLevel.Open(Level, 1);
        UIManager.instance!.StartLevel();
        GameManager.instance!._vc!.AutoInput = new VehicleInput { Forward = 1f, Steer = 0.35f };
        var rain = new SceneObject("Rain").AddComponent<RainEmitter>();
        rain.Follow = GameManager.instance.activeVehicle;
        rain.Intensity = 1f;
        // Warm up: traffic spawns, the truck gets going, every buffer has grown to its size.
        host.Step(2400);
    }

    [Benchmark(Description = "gameplay frame, driving with traffic and rain")]
    public void Frame() => host.Step();

    [Benchmark(Description = "one second of the level (60 frames)")]
    public void OneSecond() => host.Step(60);

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();
}
