using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quillmoor.Game.Gameplay;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Physics;

namespace Quillmoor.Bench.Physics;

/// <summary>
/// One physics step (0.02 s) of the last level, the truck standing at its start with its trailer, the scenery's
/// solids and triggers around, and <see cref="Bodies"/> more moving boxes spread over 800 m by 800 m around it,
/// drifting back and forth. The "per body" column is what one more moving body costs; it stays flat when the
/// step grows linearly with the bodies.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(PhysicsStepConfig))]
public class PhysicsStepBenchmarks
{
    private const int Steps = 50;

    private GameHost host = null!;
    private PhysicsWorld physics = null!;
    private readonly List<Rigidbody> movers = [];

    [Params(0, 50, 100, 200, 400)]
    public int Bodies { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        host = BenchLevel.Open(16, 1);
        UIManager.instance!.StartLevel();
        host.Step(60);
        physics = host.World.Physics;
        var home = GameManager.instance!.activeVehicle!.Position;
        var rng = new Random(5);
        float R(float half) => ((float)rng.NextDouble() * 2f - 1f) * half;
        for (int i = 0; i < Bodies; i++)
        {
            var o = new SceneObject("Mover" + i) { Position = home + new Vector3(R(400f), 1f, R(400f)) };
            o.AddComponent<BoxCollider>().Size = new Vector3(1.5f, 1.5f, 1.5f);
            var body = o.AddComponent<Rigidbody>();
            body.Velocity = new Vector3(R(8f), 0f, R(8f));
            movers.Add(body);
        }
        for (int i = 0; i < 4; i++) Second();
    }

    /// <summary>One second of steps; every body then turns round, so the crowd stays where it is.</summary>
    [Benchmark(Description = "physics step", OperationsPerInvoke = Steps)]
    public void Second()
    {
        for (int i = 0; i < Steps; i++) physics.Step(0.02f);
        foreach (var b in movers) b.Velocity = -b.Velocity;
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();
}
