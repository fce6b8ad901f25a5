/*
 * Checks the expect-event script step, which compares the events already in the outbox with an
 * exact text. A miss ends the script with code 1 and prints what was sent instead.
 */
using Quillmoor.Game.Monetization.Analytics;
using Quillmoor.Game.Monetization.Core;
using Quillmoor.Game.Tests.Ads;
using Quillmoor.Platform.Analytics;
using Quillmoor.Platform.Automation;

namespace Quillmoor.Game.Tests.Services;

public class ExpectEventStepTests
{
    /// <summary>
    /// Each call gets its own runner and writer, so the output belongs to that script alone. The
    /// steps have to be added before the lines run.
    /// </summary>
    private static (int Code, string Output) Run(HeadlessRun run, params string[] lines)
    {
        var output = new StringWriter();
        var runner = new ScriptRunner(run.Host, output);
        AnalyticsScriptSteps.AddTo(runner);
        return (runner.Run(lines), output.ToString());
    }

    [Fact]
    public void TheStepHoldsForTheExactTextAndOtherwiseShowsWhatWasSent()
    {
        using var run = new HeadlessRun();
        ThreadDispatcher.Initialize();
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Progression", "Level_1", "Start");

        // The event is still queued at this point; "frames 1" drains it so that the next line can
        // find it.
        Assert.Equal(0, Run(run, "frames 1", @"expect-event AppMetrica GameData ""{\""Progression\"":{\""Level_1\"":\""Start\""}}""").Code);

        var (code, output) = Run(run, @"expect-event AppMetrica GameData ""{\""Progression\"":{\""Level_1\"":\""Completed\""}}""");
        Assert.Equal(1, code);
        Assert.Contains("found AppMetrica GameData events with: {\"Progression\":{\"Level_1\":\"Start\"}}", output);

        (code, output) = Run(run, "expect-event AppMetrica Extras x");
        // With no event of that name, the message lists the names that were seen rather than
        // texts.
        Assert.Equal(1, code);
        Assert.Contains("no AppMetrica event named Extras; names seen: GameData", output);
    }
}
