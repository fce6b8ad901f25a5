using BenchmarkDotNet.Attributes;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Bench.Storage;

/// <summary>
/// The save store on disk: 100 keys changed (ints, floats and strings, each a new value) and one flush that
/// commits them in one transaction. The figure is per flush, the 100 writes to memory included.
/// </summary>
[MemoryDiagnoser]
public class StoreFlushBenchmarks
{
    public const int Keys = 100;

    private readonly string[] names = new string[Keys];
    private string dir = "";
    private SqlitePrefsStore store = null!;
    private int round;

    [GlobalSetup]
    public void Setup()
    {
        dir = Path.Combine(Path.GetTempPath(), "quillmoor-storebench-" + Environment.ProcessId);
        Directory.CreateDirectory(dir);
        store = new SqlitePrefsStore(Path.Combine(dir, "prefs.db"));
        for (int i = 0; i < Keys; i++) names[i] = "key" + i;
        Flush100();
    }

    [Benchmark(Description = "flush of 100 changed keys")]
    public void Flush100()
    {
        round++;
        for (int i = 0; i < Keys; i++)
        {
            switch (i % 3)
            {
                case 0: store.SetInt(names[i], round); break;
                case 1: store.SetFloat(names[i], round * 0.5f); break;
                default: store.SetString(names[i], (round & 1) == 0 ? "even" : "odd"); break;
            }
        }
        store.Flush();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        store.Dispose();
        Directory.Delete(dir, recursive: true);
    }
}
