/*
 * Chooses which network's banner is on screen, and keeps what the game wants apart from what has
 * loaded. BannerStatus and MrecStatus record the wish. A loaded MAX banner comes first, AdMob's
 * fills in before that and after a failed load, and the MREC comes from AdMob alone.
 * MaxBannerLoaded and MaxBannerFailed swap the two banners according to BannerStatus.
 */
using Quillmoor.Platform.Ads.AdMob;
using Quillmoor.Platform.Ads.Max;

namespace Quillmoor.Game.Monetization.Ads;

public sealed partial class AdsManager
{
    /// <summary>The mediation banner position for <see cref="BannerPos"/>.</summary>
    public MaxBannerPosition MaxBannerPos => BannerPos switch
    {
        AdMobPosition.Top => MaxBannerPosition.TopCenter,
        AdMobPosition.Bottom => MaxBannerPosition.BottomCenter,
        AdMobPosition.TopLeft => MaxBannerPosition.TopLeft,
        AdMobPosition.TopRight => MaxBannerPosition.TopRight,
        AdMobPosition.BottomLeft => MaxBannerPosition.BottomLeft,
        AdMobPosition.BottomRight => MaxBannerPosition.BottomRight,
        AdMobPosition.Center => MaxBannerPosition.Centered,
        _ => MaxBannerPosition.BottomCenter,
    };

    public void ShowBanner()
    {
        // Recorded even when no network can show a banner yet, because MaxBannerLoaded and
        // OnAdmobStarted act on it later.
        BannerStatus = true;
        if (Applovin != null)
        {
            if (Applovin.BannerCreated && Applovin.BannerLoaded)
            {
                Applovin.ShowBanner();
                // Leaving here keeps AdMob's banner from appearing as well.
                return;
            }
            // A banner created now has still to load, so control goes on to AdMob, which fills the
            // place meanwhile.
            if (!Applovin.BannerCreated && Applovin.isInitialized) Applovin.InitializeBannerAds();
        }
        if (Admob != null) Admob.ShowBanner();
    }

    public void HideBanner()
    {
        BannerStatus = false;
        if (Applovin != null) Applovin.HideBanner();
        if (Admob != null) Admob.HideBanner();
    }

    public void DestroyBanner()
    {
        BannerStatus = false;
        DestroyBothBanners();
    }

    /// <summary>A new place or width: both banners go, and the next <see cref="ShowBanner"/> builds them there.</summary>
    public void RepositionBanner(AdMobPosition pos, BannerWidth width)
    {
        // Without this test, asking for the same place again would throw away a loaded banner.
        if (pos == BannerPos && width == BannerSize) return;
        BannerPos = pos;
        BannerSize = width;
        // BannerStatus is left alone, unlike in DestroyBanner, so a banner that was wanted still
        // counts as wanted.
        DestroyBothBanners();
    }

    public void ShowMREC()
    {
        MrecStatus = true;
        if (Admob != null) Admob.ShowMREC();
    }

    public void HideMREC()
    {
        MrecStatus = false;
        Admob?.mrecView?.Hide();
    }

    public void DestroyMREC()
    {
        MrecStatus = false;
        if (Admob == null) return;
        Admob.mrecView?.Destroy();
        Admob.mrecView = null;
    }

    public void RepositionMREC(AdMobPosition newPos)
    {
        if (newPos == MrecPos) return;
        MrecPos = newPos;
        // This also clears MrecStatus, so the MREC stays away until ShowMREC is called.
        DestroyMREC();
    }

    /// <summary>Hides both for a full-screen interruption, remembering what was wanted.</summary>
    public void HideAllBanners()
    {
        // Saved first, because the two hides clear the statuses. A second call before anything is
        // shown again would save false over the first.
        BannerWasActive = BannerStatus;
        MrecWasActive = MrecStatus;
        HideBanner();
        HideMREC();
    }

    public void ResumeAllBanners()
    {
        // Brings back only what was wanted at the time of hiding. AdMob's ShowAppOpen saves the
        // same two flags, and its ad's Closed callback ends up here.
        if (BannerWasActive) ShowBanner();
        if (MrecWasActive) ShowMREC();
    }

    private void DestroyBothBanners()
    {
        if (Applovin != null) Applovin.DestroyBanner();
        if (Admob != null) Admob.DestroyBanner();
    }

    private void MaxBannerLoaded()
    {
        // Hidden whether or not a banner is wanted, so that the two networks never overlap at the
        // hand-over.
        if (Admob != null) Admob.HideBanner();
        if (Applovin == null) return;
        if (BannerStatus) Applovin.ShowBanner();
        else Applovin.HideBanner();
    }

    private void MaxBannerFailed()
    {
        if (Applovin != null) Applovin.HideBanner();
        if (Admob == null) return;
        // AdMob shows the view it has or requests one, so a failed MAX load need not leave the
        // place empty.
        if (BannerStatus) Admob.ShowBanner();
        else Admob.HideBanner();
    }

    /// <summary>
    /// Run when AdMob has started: a banner or MREC the game asked for while no network was up yet is
    /// requested now, rather than waiting for the scene to ask again.
    /// </summary>
    internal void OnAdmobStarted()
    {
        // Goes through the manager's own ShowBanner, so a MAX banner that has already loaded keeps
        // its precedence.
        if (BannerStatus) ShowBanner();
        if (MrecStatus) ShowMREC();
    }
}
