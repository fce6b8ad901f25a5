/*
 * Checks how AnalyticsManager turns a list of strings into nested JSON and when its events go out.
 * Custom events are queued on ThreadDispatcher and reach AnalyticsOutbox.Recent in a later Step,
 * so those tests call Initialize first. Placement events are there as soon as the call returns.
 */
using Quillmoor.Game.Monetization.Analytics;
using Quillmoor.Game.Monetization.Core;
using Quillmoor.Game.Tests.Ads;
using Quillmoor.Platform.Analytics;

namespace Quillmoor.Game.Tests.Services;

public class AnalyticsManagerTests
{
    /// <summary>
    /// The last element is the value and those before it are keys, so four elements give three
    /// nested objects. A single element has no key and becomes a bare JSON string.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Consent" }, "\"Consent\"")]
    [InlineData(new[] { "Consent", "Accepted" }, "{\"Consent\":\"Accepted\"}")]
    [InlineData(new[] { "Progression", "Level_5", "Start" }, "{\"Progression\":{\"Level_5\":\"Start\"}}")]
    [InlineData(new[] { "Progression", "Level_2", "Failed", "OutOfFuel" }, "{\"Progression\":{\"Level_2\":{\"Failed\":\"OutOfFuel\"}}}")]
    public void ElementsNestLeftToRight(string[] data, string json)
    {
        Assert.Equal(json, AnalyticsManager.GetJsonFromParams(data));
        // The scratch buffer is reused: a shorter call after a longer one leaves nothing behind.
        Assert.Equal("\"x\"", AnalyticsManager.GetJsonFromParams(["x"]));
    }

    [Fact]
    public void ACustomEventReachesAppMetricaAtTheNextDrainEvenFromTheMainThread()
    {
        using var run = new HeadlessRun();
        ThreadDispatcher.Initialize();
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Progression", "Level_3", "Checkpoint", "2");
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, "Consent", "Denied");
        Assert.Empty(AnalyticsOutbox.Recent);
        run.Step();
        Assert.Equal(
            [
                ("GameData", "{\"Progression\":{\"Level_3\":{\"Checkpoint\":\"2\"}}}"),
                ("Extras", "{\"Consent\":\"Denied\"}"),
            ],
            AnalyticsOutbox.Recent.Where(e => e.Service == AppMetrica.Service).Select(e => (e.Name, e.Text!)));
    }

    [Fact]
    public void AnEmptyOrMissingArraySendsNothing()
    {
        using var run = new HeadlessRun();
        ThreadDispatcher.Initialize();
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData);
        // This null stands for the whole params array, not for an array holding one null.
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, null);
        run.Step(2);
        Assert.Empty(AnalyticsOutbox.Recent);
        // A count of 0 shows that nothing was queued at all, rather than queued and thrown away in
        // the drain.
        Assert.Equal(0, ThreadDispatcher.lockedDrains);
    }

    [Fact]
    public void ThePlacementEventCarriesTheFormatAndThePlacementUnchanged()
    {
        using var run = new HeadlessRun();
        AnalyticsManager.PlacementName = "LevelComplete";
        // No dispatcher is initialised and no frame is run, so the event below can only have been
        // sent directly.
        AnalyticsManager.ReportPlacementEvent(AdNetwork.Admob, AdFormat.RewardedInt);
        var e = Assert.Single(AnalyticsOutbox.Recent);
        Assert.Equal(("Placements", "{\"RewardedInt\":\"LevelComplete\"}"), (e.Name, e.Text));
    }
}
