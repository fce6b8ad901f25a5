/*
 * Drives ThreadDispatcher through a HeadlessRun, whose Step calls advance the frames by hand, and
 * checks when queued actions run, in what order and on which thread. Work goes in through the
 * static Enqueue and comes out in a drain during a frame, once Initialize has made the object that
 * carries the component. The dispatcher's state is static, so a test makes its HeadlessRun before
 * touching it, and absolute counts such as a lockedDrains of 0 hold only from that clean start. An
 * exception thrown by an entry is followed on to the log or to the analytics outbox, whichever the
 * developer mode selects.
 */
using Quillmoor.Game.Monetization.Analytics;
using Quillmoor.Game.Monetization.Core;
using Quillmoor.Platform.Analytics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Tests.Ads;

public class ThreadDispatcherTests
{
    [Fact]
    public void WorkQueuedBeforeInitializeWaitsAndRunsAtTheFirstDrainAfterIt()
    {
        using var run = new HeadlessRun();
        int ran = 0;
        ThreadDispatcher.Enqueue(() => ran++);
        // With no dispatcher object nothing drains, yet the entry has to be kept through these
        // three frames rather than dropped.
        run.Step(3);
        Assert.Equal(0, ran);

        ThreadDispatcher.Initialize();
        run.Step();
        Assert.Equal(1, ran);
        // One more frame proves that the entry left the queue when it ran; a drain that kept it
        // would make the count 2.
        run.Step();
        Assert.Equal(1, ran);
    }

    [Fact]
    public void InitializeMakesOneHiddenSurvivingObjectAndANewOneOnlyAfterItIsDisabledOrDestroyed()
    {
        using var run = new HeadlessRun();
        ThreadDispatcher.Initialize();
        // The second call has to find the first object and build nothing, or Assert.Single fails.
        ThreadDispatcher.Initialize();
        var first = Assert.Single(run.DispatcherObjects());
        Assert.True(first.Hidden);

        // A scene change would take an ordinary object with it. The same reference afterwards
        // shows that this one survives, and the entry queued next shows that it still drains.
        run.Load("Other");
        Assert.Same(first, Assert.Single(run.DispatcherObjects()));
        int ran = 0;
        ThreadDispatcher.Enqueue(() => ran++);
        run.Step();
        Assert.Equal(1, ran);

        // Disabled, it stops draining and lets Initialize build a new object.
        first.GetComponent<ThreadDispatcher>()!.Enabled = false;
        Assert.False(ThreadDispatcher.IsInitialized);
        // Queued while nothing drains, this entry leaves ran at 1 until the replacement object
        // runs it and takes ran to 2.
        ThreadDispatcher.Enqueue(() => ran++);
        run.Step();
        Assert.Equal(1, ran);
        ThreadDispatcher.Initialize();
        Assert.Equal(2, run.DispatcherObjects().Count);
        run.Step();
        Assert.Equal(2, ran);

        // The disabled first object still exists, so the count goes from 2 to 1 with this destroy
        // and back to 2 with the next Initialize.
        var second = run.DispatcherObjects().Single(o => o != first);
        Objects.Destroy(second);
        run.Step();
        Assert.False(ThreadDispatcher.IsInitialized);
        ThreadDispatcher.Initialize();
        Assert.True(ThreadDispatcher.IsInitialized);
        Assert.Equal(2, run.DispatcherObjects().Count);
    }

    /// <summary>Developer mode comes from the run's --dev or from the preference "DevMode" equal to 1.</summary>
    [Theory]
    [InlineData(false, null, false)]
    [InlineData(true, null, true)]
    [InlineData(false, 1, true)]
    [InlineData(false, 2, false)]
    public void AThrowingEntryIsReportedOnceAndTheEntriesAroundItStillRunInTheSameFrame(bool devOption, int? devPref, bool engineLog)
    {
        var store = new MemoryPrefsStore();
        // A null devPref leaves the key unwritten, which is a different case from storing a number
        // other than 1. The store is filled before the run is built on it.
        if (devPref is int v) store.SetInt("DevMode", v);
        using var run = new HeadlessRun(developerMode: devOption, store: store);
        ThreadDispatcher.Initialize();
        run.Step();
        var order = new List<string>();
        ThreadDispatcher.Enqueue(() => order.Add("before"));
        // A null entry must neither throw here nor disturb its neighbours, and it must add no
        // report: the counts below allow for the one real exception only.
        ThreadDispatcher.Enqueue(null);
        ThreadDispatcher.Enqueue(() => throw new InvalidOperationException("boom"));
        ThreadDispatcher.Enqueue(() => order.Add("after"));
        run.Step();

        Assert.Equal(["before", "after"], order);
        const string text = "Dispatcher : Message = boom, Scene = Level, AdPlacement = none.\n";
        var engineLines = run.LogLines.Where(l => l.Level == LogLevel.Error).Select(l => l.Line).ToList();
        var reported = AnalyticsOutbox.Recent.Where(e => e.Service == GameAnalytics.Service).ToList();
        // The report takes one of two ways. In developer mode the log gets two error lines, the
        // text and then the exception, and GameAnalytics gets nothing; otherwise GameAnalytics
        // gets a single event and the log no error.
        if (engineLog)
        {
            Assert.Equal(2, engineLines.Count);
            Assert.Equal(text, engineLines[0]);
            Assert.Contains("InvalidOperationException: boom", engineLines[1]);
            Assert.Empty(reported);
        }
        else
        {
            Assert.Empty(engineLines);
            var e = Assert.Single(reported);
            Assert.Equal(text, e.Text);
            Assert.Equal(LogLevel.Error.ToString(), e.Name);
            // The throwing lambda belongs to this test, so a stack trace through it contains this
            // method's name. Finding it in the first parameter shows that the report tells where
            // the entry came from.
            Assert.Contains(nameof(AThrowingEntryIsReportedOnceAndTheEntriesAroundItStillRunInTheSameFrame), (string?)e.Params![0].Value);
        }
    }

    [Theory]
    [InlineData(null, ", AdPlacement = .\n")]
    [InlineData("LevelComplete", ", AdPlacement = LevelComplete.\n")]
    public void TheReportEndsWithTheCurrentPlacementOrNothing(string? placement, string ending)
    {
        using var run = new HeadlessRun();
        ThreadDispatcher.Initialize();
        // A null placement ends up as empty text, not as the word none, which appears only while
        // no placement has been set.
        AnalyticsManager.PlacementName = placement!;
        ThreadDispatcher.Enqueue(() => throw new InvalidOperationException("x"));
        run.Step();
        var e = Assert.Single(AnalyticsOutbox.Recent, e => e.Service == GameAnalytics.Service);
        Assert.Equal("Dispatcher : Message = x, Scene = Level" + ending, e.Text);
    }

    [Fact]
    public void AFailingReportDoesNotStrandTheEntriesBehindIt()
    {
        using var run = new HeadlessRun(developerMode: true);
        ThreadDispatcher.Initialize();
        // Developer mode sends the report to the log, so a throwing sink makes the reporting fail
        // on top of the entry itself.
        Log.Sink = (_, _) => throw new IOException("console gone");
        int ran = 0;
        ThreadDispatcher.Enqueue(() => throw new InvalidOperationException("first"));
        ThreadDispatcher.Enqueue(() => ran++);
        run.Step();
        Assert.Equal(1, ran);
        // A second frame shows that the double failure did not stop later drains either.
        ThreadDispatcher.Enqueue(() => ran++);
        run.Step();
        Assert.Equal(2, ran);
        // The sink is static and the run is disposed only after this line, so the throwing one
        // must be gone before anything else logs.
        Log.Sink = (_, _) => { };
    }

    [Fact]
    public void AnEntryQueuedByARunningEntryRunsInTheSameDrainAfterTheOnesAlreadyQueued()
    {
        using var run = new HeadlessRun();
        ThreadDispatcher.Initialize();
        run.Step();
        var order = new List<string>();
        // When "a" runs, "b" is already waiting, so "c" joins behind it. A drain that handled only
        // the entries present at its start would leave "c" for the next frame.
        ThreadDispatcher.Enqueue(() =>
        {
            order.Add("a");
            ThreadDispatcher.Enqueue(() => order.Add("c"));
        });
        ThreadDispatcher.Enqueue(() => order.Add("b"));
        int locks = ThreadDispatcher.lockedDrains;
        run.Step();
        Assert.Equal(["a", "b", "c"], order);
        // Three entries cost one locked drain; the nested one does not lead to a second.
        Assert.Equal(locks + 1, ThreadDispatcher.lockedDrains);
    }

    [Fact]
    public void WorkQueuedOnTheMainThreadWaitsForTheDrainAndEmptyFramesTakeNoLock()
    {
        using var run = new HeadlessRun();
        ThreadDispatcher.Initialize();
        run.Step(5);
        // Five frames over an empty queue leave the counter at 0, so the emptiness is noticed
        // without taking the lock.
        Assert.Equal(0, ThreadDispatcher.lockedDrains);

        bool ran = false;
        ThreadDispatcher.Enqueue(() => ran = true);
        // Enqueue does not run the action inline even on the main thread, so a caller cannot count
        // on its effect upon return.
        Assert.False(ran);
        run.Step();
        Assert.True(ran);
        Assert.Equal(1, ThreadDispatcher.lockedDrains);
        run.Step(5);
        Assert.Equal(1, ThreadDispatcher.lockedDrains);
    }

    [Fact]
    public void ManyProducersLoseNothingRunNothingTwiceAndKeepEachProducersOrderOnTheMainThread()
    {
        const int producers = 8, each = 100_000;
        using var run = new HeadlessRun();
        ThreadDispatcher.Initialize();
        int main = Environment.CurrentManagedThreadId;
        var next = new int[producers];
        // These counters need no lock as long as the entries run on the main thread alone, which
        // offMain checks.
        int total = 0, offMain = 0, outOfOrder = 0;
        var threads = Enumerable.Range(0, producers).Select(p => new Thread(() =>
        {
            for (int i = 0; i < each; i++)
            {
                // The closures share the loop variable i, so each entry needs its own copy;
                // otherwise it would see a later number and be counted as out of order.
                int seq = i;
                ThreadDispatcher.Enqueue(() =>
                {
                    if (Environment.CurrentManagedThreadId != main) offMain++;
                    // next[p] is the number expected from producer p. If 2 is expected and 3
                    // arrives, that counts as one mismatch and 4 is expected next, so a lost,
                    // repeated or overtaken entry shows up.
                    if (next[p] != seq) outOfOrder++;
                    next[p] = seq + 1;
                    total++;
                });
            }
        })).ToList();
        threads.ForEach(t => t.Start());
        int frames = 0;
        // Draining while the producers are still adding makes Enqueue and the drain compete;
        // stepping only after the join would not test that.
        while (threads.Any(t => t.IsAlive))
        {
            run.Step();
            frames++;
        }
        threads.ForEach(t => t.Join());
        // Entries may have arrived after the loop's last drain; once the threads are joined, one
        // more step must take the rest.
        run.Step();

        Assert.Equal(producers * each, total);
        Assert.Equal(0, outOfOrder);
        Assert.Equal(0, offMain);
        Assert.All(next, n => Assert.Equal(each, n));
        // Zero frames would mean that the producers had finished before the first drain and that
        // nothing had run side by side.
        Assert.True(frames > 0);
    }
}
