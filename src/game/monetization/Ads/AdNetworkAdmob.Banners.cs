/*
 * Keeps one AdMob banner view and one medium-rectangle view, each built when first shown and
 * reused by later shows. A request destroys the old view, puts the new one in its field and starts
 * the load. The load callbacks run later from the queue and compare their own view with the field,
 * so that a replaced view cannot disturb its successor. Whether the ad is wanted is kept apart
 * from the view: in BannerStatus here for the banner, in the manager's MrecStatus for the MREC.
 */
using Quillmoor.Game.Monetization.Analytics;
using Quillmoor.Game.Monetization.Core;
using Quillmoor.Platform.Ads.AdMob;
using Quillmoor.Platform.Ads.Sim;
using Quillmoor.Platform.Analytics;

namespace Quillmoor.Game.Monetization.Ads;

public sealed partial class AdNetworkAdmob
{
    public void ShowBanner()
    {
        if (!isInitialized) return;
        BannerStatus = true;
        if (bannerView != null) bannerView.Show();
        else RequestBanner();
    }

    public void HideBanner()
    {
        bannerView?.Hide();
        BannerStatus = false;
    }

    public void DestroyBanner()
    {
        bannerView?.Destroy();
        bannerView = null;
        BannerStatus = false;
    }

    public void RequestBanner()
    {
        string unit = UnitFor(AdFormat.Banner);
        if (unit.Length == 0 || Manager == null) return;
        int width = Manager.BannerSize == BannerWidth.Half ? 320 : AdMobSize.FullWidth;
        var size = AdMobSize.AnchoredAdaptive(width, AdScreen.Orientation);
        bannerView?.Destroy();
        bannerImp = new AdImpressionData(unit, AdFormat.Banner);
        var view = new AdMobBannerView(unit, size, Manager.BannerPos);
        bannerView = view;
        GameAnalytics.SubscribeAdMobImpressions(unit, "Banner");
        // The Paid handler keeps this local, because bannerImp is overwritten by the next request.
        var imp = bannerImp;
        view.Loaded += () => Queue(() =>
        {
            // HideBanner may run while the load is under way, so the wish is checked again when
            // the ad arrives.
            if (view == bannerView && !BannerStatus) view.Hide();
        });
        view.LoadFailed += _ => Queue(() =>
        {
            if (view != bannerView) return;
            view.Destroy();
            // An empty field makes the next ShowBanner request a new view instead of showing the
            // destroyed one.
            bannerView = null;
            BannerStatus = false;
        });
        view.Paid += value => Queue(() => AnalyticsManager.ReportRevenue_Admob(value, imp));
        view.LoadAd(CreateAdRequest());
    }

    public void ShowMREC()
    {
        if (!isInitialized) return;
        if (mrecView != null) mrecView.Show();
        else RequestMREC();
    }

    public void HideMREC() => mrecView?.Hide();

    public void DestroyMREC()
    {
        mrecView?.Destroy();
        mrecView = null;
    }

    public void RequestMREC()
    {
        string unit = UnitFor(AdFormat.MREC);
        if (unit.Length == 0 || Manager == null) return;
        mrecView?.Destroy();
        mrecImp = new AdImpressionData(unit, AdFormat.MREC);
        var view = new AdMobBannerView(unit, AdMobSize.MediumRectangle, Manager.MrecPos);
        mrecView = view;
        GameAnalytics.SubscribeAdMobImpressions(unit, "MREC");
        var imp = mrecImp;
        view.LoadFailed += _ => Queue(() =>
        {
            // Goes through the manager so that MrecStatus is cleared along with the view.
            if (view == mrecView) Manager?.DestroyMREC();
        });
        view.Loaded += () => Queue(() =>
        {
            if (view == mrecView && Manager is { MrecStatus: false }) view.Hide();
        });
        view.Paid += value => Queue(() => AnalyticsManager.ReportRevenue_Admob(value, imp));
        view.LoadAd(CreateAdRequest());
    }
}
