using BenchmarkDotNet.Configs;

namespace Quillmoor.Bench.Traffic;

/// <summary>Adds the cost of one car to the traffic benchmark.</summary>
public sealed class TrafficConfig : ManualConfig
{
    public TrafficConfig() => AddColumn(new PerUnitColumn(nameof(TrafficBenchmarks.Cars), "car"));
}
