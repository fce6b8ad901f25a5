/*
 * Loads, shows and disposes of one app-open ad at a time, held in appOpenAd. RequestAppOpenAd
 * starts a load whose callbacks go through Queue, and ShowAppOpen shows the loaded ad or requests
 * one. Closing an ad destroys it and loads the next.
 */
using Quillmoor.Game.Services;
using Quillmoor.Platform.Ads.AdMob;
using Quillmoor.Platform.Ads.Sim;

namespace Quillmoor.Game.Ads;

public sealed partial class AdNetworkAdmob
{
    public void RequestAppOpenAd()
    {
        string unit = UnitFor(AdFormat.AppOpen);
        if (unit.Length == 0) return;
        LoadingAppOpen = true;
        appOpenImp = new AdImpressionData(unit, AdFormat.AppOpen);
        // The local keeps the paid callback tied to this request's impression after a later
        // request replaces appOpenImp.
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
                    RequestAppOpenAd();
                    Manager?.ResumeAllBanners();
                });
                ad.FailedToShow += _ => Queue(DestroyAppOpen);
                ad.Paid += value => Queue(() => AnalyticsManager.ReportRevenue_Admob(value, imp));
                if (ShowAppOpenOnLoad)
                {
                    // Cleared first so the request to show applies to one load only; the reload
                    // after closing does not show itself.
                    ShowAppOpenOnLoad = false;
                    ShowAppOpen();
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
                // Both statuses are recorded before the hide calls below.
                m.BannerWasActive = m.BannerStatus;
                m.MrecWasActive = m.MrecStatus;
                m.HideBanner();
                m.HideMREC();
            }
            appOpenAd.Show();
        }
        else if (!LoadingAppOpen)
        {
            // Only requests: the new ad shows itself on arrival only if ShowAppOpenOnLoad is set.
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
