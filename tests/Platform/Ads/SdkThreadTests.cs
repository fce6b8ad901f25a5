/*
 * Checks the thread that delivers simulated SDK callbacks, and how headless frames wait for it.
 * Work is posted from the test and runs elsewhere, so counters are read and written with
 * Interlocked or Volatile.
 */
using Quillmoor.Platform.Ads.Sim;
using Quillmoor.Platform.Hosting;

namespace Quillmoor.Platform.Tests.Ads;

public class SdkThreadTests
{
    [Fact]
    public void WaitIdleHoldsUntilEveryPostedCallbackHasRunEvenOneThatThrowsAndDroppedWorkNeverCounts()
    {
        var thread = new SdkThread("test callbacks");
        // Holds the first callback back, so the thread is certain to be busy when the test looks.
        using var gate = new ManualResetEventSlim();
        int ran = 0;
        thread.Post(() =>
        {
            gate.Wait();
            Interlocked.Increment(ref ran);
        });
        thread.Post(() => throw new InvalidOperationException("boom"));
        thread.Post(() => Interlocked.Increment(ref ran));
        // A timeout of zero only asks for the state and does not wait.
        Assert.False(thread.WaitIdle(0));
        Assert.False(thread.IsIdle);

        gate.Set();
        Assert.True(thread.WaitIdle(10_000));
        // Three were posted and one threw, which neither stopped the others nor left the thread
        // counted as busy.
        Assert.Equal(2, Volatile.Read(ref ran));

        thread.Stop();
        thread.Post(() => Interlocked.Increment(ref ran));
        Assert.True(thread.WaitIdle(0));
        Assert.Equal(2, Volatile.Read(ref ran));
    }

    [Fact]
    public void AHeadlessFrameLetsASlowCallbackThreadDeliverBeforeItRuns()
    {
        using var host = new GameHost(new HostOptions { RegisterScenes = s => s.Register("Empty", _ => { }) });
        host.World.Scenes.Load("Empty");
        host.Step();
        var pump = SdkPump.Current;
        host.Step();
        int delivered = 0;
        // The thread is far slower than a headless frame (as on a busy machine); the next frame still sees its answer.
        pump.Post("Slow", () =>
        {
            Thread.Sleep(100);
            Volatile.Write(ref delivered, 1);
        });
        // The count is checked straight after this one step, so the frame itself has to do the
        // waiting.
        host.Step();
        Assert.Equal(1, Volatile.Read(ref delivered));
    }
}
