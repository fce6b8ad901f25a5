/*
 * Times 1,000 enqueues and the drain that follows through ThreadDispatcher against the same batch
 * through a ConcurrentQueue, with OperationsPerInvoke turning both figures into a cost per action.
 */
using System.Collections.Concurrent;
using BenchmarkDotNet.Attributes;
using Quillmoor.Game.Monetization.Core;

namespace Quillmoor.Bench.Dispatcher;

/// <summary>Queue a batch of actions from one thread and run them in one drain, beside a lock-free queue.</summary>
[MemoryDiagnoser]
public class EnqueueDrainBenchmarks
{
    private const int Batch = 1000;

    private readonly ConcurrentQueue<Action> concurrent = new();
    private readonly Action work;
    private int counter;

    /// <summary>
    /// One delegate is built here and reused by both benchmarks, so the allocation column shows no
    /// closure per action.
    /// </summary>
    public EnqueueDrainBenchmarks() => work = () => counter++;

    [Benchmark(Baseline = true, OperationsPerInvoke = Batch)]
    public int ConcurrentQueueBaseline()
    {
        for (int i = 0; i < Batch; i++) concurrent.Enqueue(work);
        while (concurrent.TryDequeue(out var a)) a();
        return counter;
    }

    [Benchmark(OperationsPerInvoke = Batch)]
    public int Dispatcher()
    {
        for (int i = 0; i < Batch; i++) ThreadDispatcher.Enqueue(work);
        ThreadDispatcher.Drain();
        return counter;
    }
}
