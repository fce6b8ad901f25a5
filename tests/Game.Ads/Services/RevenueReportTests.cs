/*
 * Checks that ad revenue handed to AnalyticsManager ends up in AnalyticsOutbox with the names,
 * values and placements that Firebase, Adjust and AppMetrica are meant to receive. Most tests open
 * an AdsRun, call a report method directly and read the outbox back through Params, which takes
 * the newest event for a service and name. Firebase events are expected only where a test has
 * first set FirebaseManager.hasInitialized. The last test instead shows ads through the manager
 * and waits for the networks' own callbacks to report.
 */
using Quillmoor.Game.Monetization.Analytics;
using Quillmoor.Game.Monetization.Core;
using Quillmoor.Game.Tests.Ads;
using Quillmoor.Platform.Ads.AdMob;
using Quillmoor.Platform.Ads.Max;
using Quillmoor.Platform.Analytics;

namespace Quillmoor.Game.Tests.Services;

public class RevenueReportTests
{
    [Fact]
    public void AnAdMobBannerOf1500MicroUnitsReportsTheSingleFloatQuotientToAllThreeServices()
    {
        using var run = new AdsRun();
        FirebaseManager.hasInitialized = true;
        AnalyticsManager.ReportRevenue_Admob(new AdMobValue(1500, "EUR"), new AdImpressionData("unit-1", AdFormat.Banner));
        // The division happens in float and is only then widened to double. The asserts compare
        // exactly, so the double literal 0.0015 would not match: its nearest double differs from
        // the widened float.
        double expected = 1500f / 1000000f;
        var firebase = Params(FirebaseAnalytics.Service, "ad_impression");
        // Keys are compared as a sequence, so the order in which the parameters are sent counts as
        // well as their names.
        Assert.Equal(["ad_platform", "ad_source", "ad_unit_name", "ad_format", "value", "currency", "no_placement"], firebase.Keys);
        Assert.Equal(("Admob", "Simple Admob", "Banner_unit-1", "Admob_Banner"), ((string)firebase["ad_platform"]!, (string)firebase["ad_source"]!, (string)firebase["ad_unit_name"]!, (string)firebase["ad_format"]!));
        Assert.Equal(expected, firebase["value"]);
        Assert.Equal(("EUR", "nothing"), ((string)firebase["currency"]!, (string)firebase["no_placement"]!));
        var adjust = Params(Adjust.Service, "admob_sdk");
        Assert.Equal((expected, "USD"), ((double)adjust["revenue"]!, (string)adjust["currency"]!));
        var metrica = Params(AppMetrica.Service, "Banner");
        Assert.Equal((expected, "USD", "Admob_Native", "unit-1"), ((double)metrica["revenue"]!, (string)metrica["currency"]!, (string)metrica["ad_network"]!, (string)metrica["ad_unit_id"]!));
        // The indexer throws on a missing key, so this demands that the placement key is sent for
        // a banner too, with a null value.
        Assert.Null(metrica["ad_placement_name"]);
    }

    /// <summary>
    /// The placement is static state set before the report. Revenue events carry it in lower case,
    /// while the Placements event keeps "LevelComplete" as it was given.
    /// </summary>
    [Fact]
    public void InterstitialRevenueCarriesTheLowerCasedPlacementAndTheStandInRewardedOneDoesNotOnFirebase()
    {
        using var run = new AdsRun();
        FirebaseManager.hasInitialized = true;
        AnalyticsManager.PlacementName = "LevelComplete";
        AnalyticsManager.ReportRevenue_Admob(new AdMobValue(2000, "USD"), new AdImpressionData("u", AdFormat.Interstitial));
        Assert.Equal("levelcomplete", Params(FirebaseAnalytics.Service, "ad_impression")["ad_placement"]);
        AnalyticsManager.ReportPlacementEvent(AdNetwork.Admob, AdFormat.Interstitial);
        Assert.Equal("{\"Interstitial\":\"LevelComplete\"}", AnalyticsOutbox.Recent.Last(e => e.Name == "Placements").Text);

        // RewardedInt goes out under the AppMetrica name "Interstitial" and still carries the
        // placement set above, whereas its Firebase event has "no_placement" in place of
        // "ad_placement".
        AnalyticsManager.ReportRevenue_Applovin(Info("Pangle"), AdFormat.RewardedInt);
        Assert.Equal("nothing", Params(FirebaseAnalytics.Service, "ad_impression")["no_placement"]);
        var metrica = Params(AppMetrica.Service, "Interstitial");
        Assert.Equal("levelcomplete", metrica["ad_placement_name"]);
    }

    /// <summary>
    /// The Firebase unit name is format, kind, waterfall test name and unit id joined by
    /// underscores. A known network gives Bidding or Waterfall as its kind; an unlisted one falls
    /// back to its own name in lower case. Adjust gets only format and unit id.
    /// </summary>
    [Theory]
    [InlineData("Google AdMob", "Interstitial_Bidding_control_max-unit")]
    [InlineData("DT Exchange", "Interstitial_Waterfall_control_max-unit")]
    [InlineData("Some New Network", "Interstitial_some new network_control_max-unit")]
    public void MaxRevenueNamesTheNetworksKind(string network, string unitName)
    {
        using var run = new AdsRun();
        FirebaseManager.hasInitialized = true;
        AnalyticsManager.ReportRevenue_Applovin(Info(network), AdFormat.Interstitial);
        var firebase = Params(FirebaseAnalytics.Service, "ad_impression");
        Assert.Equal((unitName, network, "Applovin_Interstitial"), ((string)firebase["ad_unit_name"]!, (string)firebase["ad_source"]!, (string)firebase["ad_format"]!));
        var adjust = Params(Adjust.Service, "applovin_max_sdk");
        Assert.Equal((network, "Interstitial_max-unit"), ((string)adjust["ad_revenue_network"]!, (string)adjust["ad_revenue_unit"]!));
    }

    [Fact]
    public void RevenueBeforeFirebaseIsReadyReachesOnlyAdjustAndAppMetricaAndMissingValuesAreIgnored()
    {
        using var run = new AdsRun();
        // Only the growth after this point is judged, so anything logged while the run was
        // starting does not matter.
        int before = AnalyticsOutbox.Recent.Count;
        AnalyticsManager.ReportRevenue_Admob(null, new AdImpressionData("u", AdFormat.Banner));
        AnalyticsManager.ReportRevenue_Applovin(null, AdFormat.Banner);
        Assert.Equal(before, AnalyticsOutbox.Recent.Count);
        AnalyticsManager.ReportRevenue_Admob(new AdMobValue(10, "USD"), new AdImpressionData("u", AdFormat.Banner));
        // hasInitialized is not set in this test, so it depends on a new run starting with
        // Firebase not ready. The order Adjust, then AppMetrica, is checked too.
        Assert.Equal([Adjust.Service, AppMetrica.Service], AnalyticsOutbox.Recent.Skip(before).Select(e => e.Service));
    }

    /// <summary>
    /// The undefined value 42 shows that an unmapped format yields Other instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Banner, AppMetricaAdType.Banner)]
    [InlineData(AdFormat.MREC, AppMetricaAdType.Mrec)]
    [InlineData(AdFormat.AppOpen, AppMetricaAdType.Other)]
    [InlineData(AdFormat.NativeAd, AppMetricaAdType.Native)]
    [InlineData(AdFormat.RewardedInt, AppMetricaAdType.Interstitial)]
    [InlineData((AdFormat)42, AppMetricaAdType.Other)]
    public void AdFormatsMapToAppMetricaTypes(AdFormat format, AppMetricaAdType type) => Assert.Equal(type, AnalyticsManager.GetAdType(format));

    [Fact]
    public void PaidAdsOfBothNetworksReachTheOutboxFromTheirBackgroundThreads()
    {
        using var run = new AdsRun();
        run.StartNetworks();
        run.Manager.ShowRewarded(() => { }, "Revive");
        // The report arrives some frames after the show call, so it is polled. Both networks
        // report to Adjust, so the event name is what tells MAX from AdMob.
        run.Until(() => AnalyticsOutbox.Recent.Any(e => e.Service == Adjust.Service && e.Name == "applovin_max_sdk"), what: "MAX revenue");
        run.Manager.ResetInterstitialTime();
        run.Manager.ShowInterstitial_Static("GamePause");
        run.Until(() => AnalyticsOutbox.Recent.Any(e => e.Service == Adjust.Service && e.Name == "admob_sdk"), what: "AdMob revenue");
    }

    /// <summary>
    /// "control" and "max-unit" are the parts that reappear in the expected unit names above.
    /// </summary>
    private static MaxAdInfo Info(string network) => new("max-unit", network, 0.002, new MaxWaterfallInfo("w", "control"));

    /// <summary>
    /// Taking the last match lets a test report several times and read only the newest event. It
    /// throws when there is no match, and also when an event repeats a parameter key.
    /// </summary>
    private static Dictionary<string, object?> Params(string service, string name)
    {
        var e = AnalyticsOutbox.Recent.Last(x => x.Service == service && x.Name == name);
        return e.Params!.ToDictionary(p => p.Key, p => p.Value);
    }
}
