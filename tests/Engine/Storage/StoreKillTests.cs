using Quillmoor.Platform.Storage;
using Xunit.Abstractions;

namespace Quillmoor.Platform.Tests.Storage;

/// <summary>
/// Kills a process that is busy writing and flushing the store, at random instants, and checks after each kill
/// that the store opens cleanly and holds exactly one complete generation no older than the last finished flush.
/// </summary>
public sealed class StoreKillTests : IDisposable
{
    const int Kills = 25;
    const int ProbeKeys = 20;

    readonly TempFolder m_temp = new();
    readonly ITestOutputHelper m_output;

    public StoreKillTests(ITestOutputHelper output) => m_output = output;

    public void Dispose() => m_temp.Dispose();

    [Fact]
    [Trait("Category", "Slow")]
    public void A_killed_writer_always_leaves_a_whole_flushed_generation()
    {
        string path = m_temp.File("prefs.db");
        int seed = Environment.TickCount;
        var random = new Random(seed);
        m_output.WriteLine($"seed {seed}");

        int gen = 0, timedFromReady = 0, killedMidFlushing = 0;
        for (int kill = 0; kill < Kills; kill++)
        {
            // Most kills are timed from the moment the store is open, to land in the write loop;
            // every fourth from the process start, to land anywhere from start-up through opening the store.
            bool fromReady = kill % 4 != 0;
            int delay = random.Next(20, 301);
            int lastFlushed;
            using (var probe = new CrashProbe(path))
            {
                if (fromReady)
                {
                    Assert.True(probe.WaitReady(TimeSpan.FromSeconds(20)), $"probe never opened the store: {probe.Errors}");
                    timedFromReady++;
                }
                Thread.Sleep(delay);
                Assert.False(probe.HasExited, $"probe exited on its own: {probe.Errors}");
                probe.Kill();
                Assert.Empty(probe.Reports);
                lastFlushed = probe.LastFlushed;
                if (lastFlushed >= 0)
                    killedMidFlushing++;
            }

            var reports = new List<string>();
            using (var store = new SqlitePrefsStore(path, reports.Add))
            {
                Assert.Empty(reports);
                int found = WholeGeneration(store.Snapshot(), kill);
                int newest = Math.Max(gen, lastFlushed);
                Assert.True(found >= newest, $"kill {kill}: holds generation {found}, but {newest} was flushed");
                Assert.True(found <= newest + 1, $"kill {kill}: holds generation {found}, past {newest} and the one in flight");
                m_output.WriteLine($"kill {kill} after {delay} ms{(fromReady ? " from ready" : "")}: flushed {lastFlushed}, reopened at {found}");
                gen = found;
            }
        }

        Assert.True(killedMidFlushing >= timedFromReady / 2, $"only {killedMidFlushing} of {Kills} kills landed while flushing");
    }

    // Every probe key must carry the same generation, in the kind the probe gives it for that generation.
    static int WholeGeneration(IReadOnlyList<PrefEntry> entries, int kill)
    {
        if (entries.Count == 0)
            return 0;
        Assert.Equal(ProbeKeys, entries.Count);
        int gen = Generation(entries[0]);
        for (int k = 0; k < ProbeKeys; k++)
        {
            var e = entries[k];
            Assert.Equal($"k{k:00}", e.Key);
            Assert.True(Generation(e) == gen, $"kill {kill}: {e.Key} holds generation {Generation(e)}, k00 holds {gen}");
            Assert.Equal((PrefKind)((k + gen) % 3), e.Kind);
        }
        return gen;
    }

    static int Generation(PrefEntry e) => e.Kind switch
    {
        PrefKind.Int => e.IntValue,
        PrefKind.Float => (int)e.FloatValue,
        _ => int.Parse(e.StringValue![..e.StringValue!.IndexOf(':')], System.Globalization.CultureInfo.InvariantCulture),
    };
}
