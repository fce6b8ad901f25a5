/*
 * Pins down what UiEvent does when listeners change the list or throw while it is being raised.
 */
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Tests.UI;

public class UiEventTests
{
    [Fact]
    public void ARaiseCallsTheListenersPresentWhenItBeganAndSurvivesAThrowingOne()
    {
        // A world of its own, so the log it captures is this test's, whatever runs beside it.
        using var w = new Tests.Engine.TestWorld();
        var e = new UiEvent();
        var log = new List<string>();
        var lines = new List<string>();
        Action? once = null;
        // Changes the list in mid-raise: its own removal must not make the raise skip "after", and
        // "late" must wait for the next one.
        once = () =>
        {
            log.Add("once");
            e.Remove(once!);
            e.Add(() => log.Add("late"));
        };
        e.Add(once);
        e.Add(() => throw new InvalidOperationException("boom"));
        e.Add(() => log.Add("after"));
        // The thrown exception is expected in the log, so the sink is swapped for the raises and
        // put back even if an assert fails.
        var sink = Log.Sink;
        Log.Sink = (_, line) => lines.Add(line);
        try
        {
            e.Invoke();
            Assert.Equal(["once", "after"], log);
            log.Clear();
            e.Invoke();
            Assert.Equal(["after", "late"], log);
            Assert.Contains(lines, l => l.Contains("boom"));
        }
        finally
        {
            Log.Sink = sink;
        }
        e.Clear();
        Assert.Equal(0, e.Count);
    }
}
