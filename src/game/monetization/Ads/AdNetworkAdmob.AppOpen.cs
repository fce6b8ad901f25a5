using Quillmoor.Game.Monetization.Analytics;
using Quillmoor.Game.Monetization.Core;
using Quillmoor.Platform.Ads.AdMob;
using Quillmoor.Platform.Ads.Sim;

namespace Quillmoor.Game.Monetization.Ads;

public sealed partial class AdNetworkAdmob
{
    public void RequestAppOpenAd()
    {
        string unit = UnitFor(AdFormat.AppOpen);
        if (unit.Length == 0) return;
        LoadingAppOpen = true;
        appOpenImp = new AdImpressionData(unit, AdFormat.AppOpen);
        var imp = appOpenImp;
        appOpenAd?.Destroy();
        AdMobAppOpenAd.Load(unit, AdScreen.Orientation, CreateAdRequest(), (ad, error) => Queue(() =>
        {
            LoadingAppOpen = false;
            if (ad != null && error == null)
            {
                appOpenAd = ad;
                ad.Opened += () => Queue(() => m_IsShowingAppOpenAd = true);
                ad.Closed += () => Queue(() =>
                {
                    m_IsShowingAppOpenAd = false;
                    appOpenAd?.Destroy();
                    appOpenAd = null;
                    // The guard time counts from the end of the ad too: back from a long ad, the player meets no second one at once.
                    Manager?.ExtendAppOpenTime();
                    RequestAppOpenAd();
                    Manager?.ResumeAllBanners();
                });
                ad.FailedToShow += _ => Queue(DestroyAppOpen);
                ad.Paid += value => Queue(() => AnalyticsManager.ReportRevenue_Admob(value, imp));
                if (ShowAppOpenOnLoad)
                {
                    ShowAppOpenOnLoad = false;
                    // Through the manager, so that its guard time holds for an ad shown on load as for any other.
                    if (Manager != null) Manager.ShowAppOpen();
                    else ShowAppOpen();
                }
                return;
            }
            m_IsShowingAppOpenAd = false;
            appOpenAd?.Destroy();
            appOpenAd = null;
        }));
    }

    public void ShowAppOpen()
    {
        if (!isInitialized || m_IsShowingAppOpenAd) return;
        if (appOpenAd != null)
        {
            var m = Manager;
            if (m != null)
            {
                m.BannerWasActive = m.BannerStatus;
                m.MrecWasActive = m.MrecStatus;
                m.HideBanner();
                m.HideMREC();
            }
            // This is the ad the scene waited for: the one loaded after it closes waits for the next occasion.
            ShowAppOpenOnLoad = false;
            appOpenAd.Show();
        }
        else if (!LoadingAppOpen)
        {
            RequestAppOpenAd();
        }
    }

    public void DestroyAppOpen()
    {
        m_IsShowingAppOpenAd = false;
        appOpenAd?.Destroy();
        appOpenAd = null;
    }
}
