/*
 * Hands the command line to BenchmarkDotNet, which selects benchmarks from this assembly.
 */
using BenchmarkDotNet.Running;

BenchmarkSwitcher.FromAssembly(typeof(Quillmoor.Bench.Engine.FrameBenchmarks).Assembly).Run(args);
