using BenchmarkDotNet.Attributes;
using Quillmoor.Game.Monetization.Core;

namespace Quillmoor.Bench.Dispatcher;

/// <summary>The dispatcher's cost in a frame with nothing queued: one flag read and one barrier, no lock, no allocation.</summary>
[MemoryDiagnoser]
public class EmptyFrameBenchmarks
{
    [Benchmark]
    public void EmptyDrain() => ThreadDispatcher.Drain();
}
