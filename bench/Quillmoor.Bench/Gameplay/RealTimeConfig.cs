using BenchmarkDotNet.Configs;

namespace Quillmoor.Bench.Gameplay;

/// <summary>Adds the "x real time" column to the whole-level benchmark.</summary>
public sealed class RealTimeConfig : ManualConfig
{
    public RealTimeConfig() => AddColumn(new RealTimeColumn());
}
