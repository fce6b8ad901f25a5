using BenchmarkDotNet.Configs;

namespace Quillmoor.Bench.Physics;

/// <summary>Adds the cost of one moving body to the physics step benchmark.</summary>
public sealed class PhysicsStepConfig : ManualConfig
{
    public PhysicsStepConfig() => AddColumn(new PerUnitColumn(nameof(PhysicsStepBenchmarks.Bodies), "body"));
}
