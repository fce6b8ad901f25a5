using Quillmoor.Platform.Ads.Sim;
using Quillmoor.Platform.Hosting;

namespace Quillmoor.Platform.Tests.Hosting;

public class BackgroundWorkTests : IDisposable
{
    private readonly List<SdkThread> threads = [];

    /// <summary>A headless host left the work gated; these tests start from the window's free-running state.</summary>
    public BackgroundWorkTests() => BackgroundWork.Gated = false;

    public void Dispose()
    {
        foreach (var t in threads) t.Stop();
        BackgroundWork.Gated = false;
    }

    /// <summary>
    /// Gated, work handed to several SDK threads waits for the end of the frame and then runs one piece at a time
    /// in the order it was handed over, whichever thread holds it, including work one piece hands on to another thread.
    /// </summary>
    [Fact]
    public void GatedWorkWaitsForSettleAndRunsInTheOrderItWasHandedOver()
    {
        BackgroundWork.Gated = true;
        for (int i = 0; i < 4; i++) threads.Add(new SdkThread("t" + i));
        var order = new List<string>();
        void Add(string s)
        {
            lock (order) order.Add(s);
        }
        for (int round = 0; round < 3; round++)
        {
            for (int i = 0; i < 4; i++)
            {
                string name = $"{round}{i}";
                bool first = i == 0;
                var next = threads[(i + 1) % 4];
                threads[i].Post(() =>
                {
                    Add(name);
                    if (first) next.Post(() => Add(name + "+"));
                });
            }
        }
        // Each thread's first piece reaches the gate and stops there; none has run.
        Assert.True(SpinWait.SpinUntil(() => BackgroundWork.Waiting == 4, 5000));
        lock (order) Assert.Empty(order);
        Assert.True(BackgroundWork.Settle(5000));
        Assert.Equal(["00", "01", "02", "03", "10", "11", "12", "13", "20", "21", "22", "23", "00+", "10+", "20+"], order);
        Assert.True(BackgroundWork.Idle);
    }

    [Fact]
    public void UngatedWorkRunsAtOnceAndStoppingLetsGatedWorkFinish()
    {
        // A headless host made by an earlier test leaves the work gated; this test starts from ungated work.
        BackgroundWork.Gated = false;
        var t = new SdkThread("free");
        threads.Add(t);
        using var ran = new ManualResetEventSlim(false);
        t.Post(ran.Set);
        Assert.True(ran.Wait(5000));

        BackgroundWork.Gated = true;
        using var late = new ManualResetEventSlim(false);
        t.Post(late.Set);
        t.Stop();
        Assert.True(late.IsSet, "stopping the thread let its queued work run");
    }
}
