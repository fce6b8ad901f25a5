using Quillmoor.Platform.Automation;

namespace Quillmoor.Platform.Analytics;

/// <summary>
/// Script checks on what the game sent to the analytics services.
/// <c>expect-event SERVICE NAME TEXT</c> holds when the outbox has an event of that service and name whose
/// attribute text is exactly TEXT (quote it and escape its quotes: "{\"Consent\":\"Accepted\"}"). Events the
/// game queues for the main thread arrive at the next frame's drain, so step a frame first.
/// </summary>
public static class AnalyticsScriptSteps
{
    public static void AddTo(ScriptRunner runner) => runner.AddStep("expect-event", ExpectEvent);

    private static void ExpectEvent(ScriptContext c)
    {
        c.Expect(3);
        string service = c.Arg(0), name = c.Arg(1), text = c.Arg(2);
        var recent = AnalyticsOutbox.Recent;
        var same = recent.Where(e => e.Service == service && e.Name == name).Select(e => e.Payload).ToList();
        if (same.Contains(text)) return;
        if (same.Count > 0) throw new ScriptFailure($"{service} {name} events with: {string.Join(" | ", same.Distinct())}");
        var names = recent.Where(e => e.Service == service).Select(e => e.Name).Distinct().ToList();
        throw new ScriptFailure(names.Count == 0
            ? $"no {service} calls"
            : $"no {service} event named {name}; names seen: {string.Join(", ", names)}");
    }
}
