/*
 * Turns one paid ad impression from either network into revenue reports for Firebase, Adjust and
 * AppMetrica. Both report methods take the same path: drop null input, get the amount as a double,
 * let Reportable reject impossible amounts, then send to the three services in turn. Firebase is
 * skipped until its start-up flag is set, while the other two are called regardless. The placement
 * is shared state, read when the impression is reported, so it is whatever the latest show request
 * left there.
 */
using System.Globalization;
using Quillmoor.Game.Monetization.Core;
using Quillmoor.Platform.Ads.AdMob;
using Quillmoor.Platform.Ads.Max;
using Quillmoor.Platform.Analytics;

namespace Quillmoor.Game.Monetization.Analytics;

public static partial class AnalyticsManager
{
    /// <summary>The engine vendor's own mediated network, lower-cased, as the mediation SDK names it.</summary>
    public const string EngineAdNetwork = "platform ads";

    /// <summary>
    /// Fixed culture keeps numbers and event labels identical on every device, whatever its
    /// language; a decimal comma would otherwise appear in some of them.
    /// </summary>
    private static string Invariant(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);

    /// <summary>The placement for revenue reports, lower-cased; "none" when a caller gave none.</summary>
    private static string PlacementLower => string.IsNullOrEmpty(PlacementName) ? "none" : PlacementName.ToLowerInvariant();

    /// <summary>One paid AdMob impression to Firebase (once ready), Adjust and AppMetrica.</summary>
    public static void ReportRevenue_Admob(AdMobValue? value, AdImpressionData? data)
    {
        if (value == null || data == null) return;
        // AdMob counts in millionths of a currency unit, so 2500 becomes 0.0025. The division runs
        // in float and is then widened, which leaves about seven significant digits.
        double revenue = (float)value.Value / 1000000f;
        if (!Reportable(revenue)) return;
        var format = data.Format;
        // An impression that arrives before Firebase is ready is not queued here, so Firebase
        // never gets it from this call; Adjust and AppMetrica below still do.
        if (FirebaseManager.hasInitialized)
        {
            FirebaseAnalytics.LogEvent("ad_impression",
                new FirebaseParameter("ad_platform", "Admob"),
                new FirebaseParameter("ad_source", "Simple Admob"),
                new FirebaseParameter("ad_unit_name", Invariant("{0}_{1}", format, data.AdUnit)),
                new FirebaseParameter("ad_format", "Admob_" + format),
                new FirebaseParameter("value", revenue),
                new FirebaseParameter("currency", value.CurrencyCode),
                PlacementParameter(format));
        }
        var adjust = new AdjustAdRevenue("admob_sdk");
        adjust.SetRevenue(revenue, "USD");
        Adjust.TrackAdRevenue(adjust);
        // Banner-like formats pass a null placement, because the stored name belongs to a
        // full-screen request and would mislabel them.
        AppMetrica.ReportAdRevenue(new AppMetricaAdRevenue(revenue, "USD")
        {
            AdType = GetAdType(format),
            AdNetwork = "Admob_Native",
            AdUnitId = data.AdUnit,
            AdPlacementName = isValidPlacementName(format) ? PlacementLower : null,
        });
    }

    /// <summary>One paid mediation impression to Firebase (once ready), Adjust and AppMetrica.</summary>
    public static void ReportRevenue_Applovin(MaxAdInfo? info, AdFormat format)
    {
        if (info == null) return;
        // The mediation amount is used as it comes, without the division that AdMob's needs.
        double revenue = info.Revenue;
        if (!Reportable(revenue)) return;
        if (FirebaseManager.hasInitialized)
        {
            // The unit name joins format, network class, waterfall test and unit: a Rewarded ad
            // from "Facebook" starts "Rewarded_Bidding_".
            FirebaseAnalytics.LogEvent("ad_impression",
                new FirebaseParameter("ad_platform", "AppLovin"),
                new FirebaseParameter("ad_source", info.NetworkName),
                new FirebaseParameter("ad_unit_name", Invariant("{0}_{1}_{2}_{3}", format, GetMaxNetworkType(info.NetworkName), info.WaterfallInfo.TestName, info.AdUnitIdentifier)),
                new FirebaseParameter("ad_format", "Applovin_" + format),
                new FirebaseParameter("value", revenue),
                new FirebaseParameter("currency", "USD"),
                PlacementParameter(format));
        }
        var adjust = new AdjustAdRevenue("applovin_max_sdk")
        {
            AdRevenueNetwork = info.NetworkName,
            AdRevenueUnit = Invariant("{0}_{1}", format, info.AdUnitIdentifier),
        };
        adjust.SetRevenue(revenue, "USD");
        Adjust.TrackAdRevenue(adjust);
        AppMetrica.ReportAdRevenue(new AppMetricaAdRevenue(revenue, "USD")
        {
            AdType = GetAdType(format),
            AdNetwork = info.NetworkName,
            AdUnitId = info.AdUnitIdentifier,
            AdPlacementName = isValidPlacementName(format) ? PlacementLower : null,
        });
    }

    /// <summary>A revenue that is not a number, infinite or negative is a fault upstream and is never reported.</summary>
    private static bool Reportable(double revenue)
    {
        // IsFinite rejects NaN and both infinities; zero passes and is reported as a real amount.
        if (double.IsFinite(revenue) && revenue >= 0) return true;
        Platform.Engine.Log.Warn(Invariant("ad revenue {0} is not a real amount; not reported", revenue));
        return false;
    }

    /// <summary>
    /// A RewardedInt is an interstitial that pays a reward, so it counts as Interstitial here;
    /// formats not listed become Other.
    /// </summary>
    public static AppMetricaAdType GetAdType(AdFormat format) => format switch
    {
        AdFormat.Banner => AppMetricaAdType.Banner,
        AdFormat.MREC => AppMetricaAdType.Mrec,
        AdFormat.Interstitial or AdFormat.RewardedInt => AppMetricaAdType.Interstitial,
        AdFormat.Rewarded => AppMetricaAdType.Rewarded,
        AdFormat.NativeAd => AppMetricaAdType.Native,
        _ => AppMetricaAdType.Other,
    };

    /// <summary>"Bidding" or "Waterfall" for the known mediated networks; any other name lower-cased.</summary>
    public static string GetMaxNetworkType(string name)
    {
        // Lower-casing first makes the match ignore case: "DT Exchange" gives "Waterfall", and an
        // unknown "NewNet" gives "newnet". Null is treated as empty and comes back as an empty
        // string.
        string lower = (name ?? "").ToLowerInvariant();
        return lower switch
        {
            "applovin" or "applovin_exchange" or "google admob" or "facebook" or "inmobi" or "mintegral" or "pangle"
                or "liftoff monetize" or "tapjoy" or "smaato" or "smaato native" or "adcolony" => "Bidding",
            "google admob native" or "google ad manager" or "google ad manager native" or "dt exchange" or "ironsource"
                or EngineAdNetwork => "Waterfall",
            _ => lower,
        };
    }

    public static bool isValidPlacementName(AdFormat format) => format is AdFormat.Interstitial or AdFormat.Rewarded or AdFormat.RewardedInt;

    /// <summary>
    /// Always returns a parameter, so the Firebase event keeps the same number of them; a Banner
    /// carries "no_placement" = "nothing".
    /// </summary>
    private static FirebaseParameter PlacementParameter(AdFormat format) =>
        format is AdFormat.Interstitial or AdFormat.Rewarded
            ? new FirebaseParameter("ad_placement", PlacementLower)
            : new FirebaseParameter("no_placement", "nothing");
}
