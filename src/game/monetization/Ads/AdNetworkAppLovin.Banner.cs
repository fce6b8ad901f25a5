/*
 * Runs the one MAX banner by two flags: BannerCreated holds from creation to destruction, and
 * BannerLoaded follows the latest load result. InitializeBannerAds creates the banner and
 * subscribes its handlers, which queue each load result and pass it on through the manager's
 * callbacks. DestroyBanner undoes both, so that the banner can be created anew, for instance at
 * another position.
 */
using Quillmoor.Game.Monetization.Analytics;
using Quillmoor.Game.Monetization.Core;
using Quillmoor.Platform.Ads.Max;
using Quillmoor.Platform.Ads.Sim;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Monetization.Ads;

public sealed partial class AdNetworkAppLovin
{
    /// <summary>Creates the banner, hidden; it is shown through the manager's hand-over once it loads.</summary>
    public void InitializeBannerAds()
    {
        // A second pass would subscribe the handlers twice, and each event would then be handled
        // twice.
        if (BannerCreated || Manager == null) return;
        MaxSdk.CreateBanner(BannerID, Manager.MaxBannerPos);
        MaxSdk.StartBannerAutoRefresh(BannerID);
        MaxSdk.SetBannerExtraParameter(BannerID, "adaptive_banner", "true");
        MaxSdk.SetBannerBackgroundColor(BannerID, new UiColor(0f, 0f, 0f, 1f));
        MaxSdk.Banner.LoadFailed += OnBannerLoadFailed;
        MaxSdk.Banner.Loaded += OnBannerLoaded;
        MaxSdk.Banner.RevenuePaid += OnBannerPaid;
        BannerCreated = true;
        if (AdScreen.IsLandscape && Manager.BannerSize == BannerWidth.Half) MaxSdk.SetBannerWidth(BannerID, 320);
    }

    /// <summary>Whether the banner has loaded; creates it once the SDK has started.</summary>
    public bool HasBanner()
    {
        if (BannerCreated) return BannerLoaded;
        // BannerID is filled in only once the SDK has started. The call that creates the banner
        // answers false, and later calls report the load.
        if (isInitialized) InitializeBannerAds();
        return false;
    }

    public void ShowBanner() => MaxSdk.ShowBanner(BannerID);

    public void HideBanner()
    {
        if (isInitialized && BannerCreated) MaxSdk.HideBanner(BannerID);
    }

    public void DestroyBanner()
    {
        if (!isInitialized) return;
        BannerLoaded = false;
        if (!BannerCreated) return;
        BannerCreated = false;
        MaxSdk.Banner.LoadFailed -= OnBannerLoadFailed;
        MaxSdk.Banner.Loaded -= OnBannerLoaded;
        MaxSdk.Banner.RevenuePaid -= OnBannerPaid;
        MaxSdk.DestroyBanner(BannerID);
    }

    private void OnBannerLoaded(string unit, MaxAdInfo info) => Queue(() =>
    {
        // Work queued before DestroyBanner can run after it, and must not mark a destroyed banner
        // as loaded.
        if (!BannerCreated) return;
        BannerLoaded = true;
        Manager?.OnMaxBannerLoaded?.Invoke();
    });

    private void OnBannerLoadFailed(string unit, MaxError error) => Queue(() =>
    {
        if (!BannerCreated) return;
        // With auto-refresh a load can fail after an earlier success, so the flag can fall back to
        // false.
        BannerLoaded = false;
        Manager?.OnMaxBannerFailed?.Invoke();
    });

    private void OnBannerPaid(string unit, MaxAdInfo info) => Queue(() => AnalyticsManager.ReportRevenue_Applovin(info, AdFormat.Banner));
}
