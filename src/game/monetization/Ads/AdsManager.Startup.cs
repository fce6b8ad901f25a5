using System.Collections;
using System.Globalization;
using Quillmoor.Game.Monetization.Analytics;
using Quillmoor.Game.Monetization.Consent;
using Quillmoor.Game.Monetization.Core;
using Quillmoor.Platform.Analytics;
using Quillmoor.Platform.Consent;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;

namespace Quillmoor.Game.Monetization.Ads;

public sealed partial class AdsManager
{
    /// <summary>Gathers consent, then runs the start-up routine. Called once, when the privacy policy is accepted.</summary>
    public void Initialize_AdNetworks()
    {
        ConsentManager.GatherConsent(TestAds, IsForFamily, (status, message) => ThreadDispatcher.Enqueue(() =>
        {
            MonetizationLogger.Log(string.Format(CultureInfo.InvariantCulture, "UMP Response | Status : {0}, Message : {1}", status, message));
            if (this.IsAlive()) StartRoutine(Initialize_Routine());
        }));
    }

    /// <summary>Waits for the network, settles consent, then starts the SDKs one second apart.</summary>
    public IEnumerator Initialize_Routine()
    {
        while (!AdConstants.InternetAvailable) yield return Wait.Realtime(5f);
        if (ConsentManager.ConsentStillRequired) yield return Retry_Consent();
        PassAdjustConsentParameters();
        yield return Wait.Seconds(1f);
        if (RemoteSettings != null) RemoteSettings.Initialize();
        yield return Wait.Seconds(1f);
        if (Admob != null) Admob.Initialize();
        yield return Wait.Seconds(1f);
        FirebaseManager.Initialize();
        yield return Wait.Seconds(1f);
        if ((Ram() > 2.0f || AdsRemoteSettings.Instance.ShowMediationOn2GB) && Applovin != null) Applovin.Initialize();
        OnMaxBannerLoaded = MaxBannerLoaded;
        OnMaxBannerFailed = MaxBannerFailed;
        ReportDeviceInfo();
    }

    /// <summary>Gathers consent once more and waits, a frame at a time, until the gathering has finished.</summary>
    public IEnumerator Retry_Consent()
    {
        ConsentManager.GatherConsent(TestAds, IsForFamily, (status, message) => ThreadDispatcher.Enqueue(() =>
            MonetizationLogger.Log(string.Format(CultureInfo.InvariantCulture, "Retry UMP Response | Status : {0}, Message : {1}", status, message))));
        while (ConsentManager.IsFetching) yield return null;
    }

    /// <summary>The memory class (0GB to 8GB) and the consent status as GameAnalytics dimensions; the consent answer inside the EEA.</summary>
    public void ReportDeviceInfo()
    {
        int n = Math.Clamp((int)MathF.Ceiling(Ram()), 0, 8);
        if (ConsentManager.isEurArea)
            AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, "Consent", ConsentManager.isPersonalized ? "Accepted" : "Denied");
        GameAnalytics.SetCustomDimension01(n.ToString(CultureInfo.InvariantCulture) + "GB");
        GameAnalytics.SetCustomDimension02(ConsentInformation.ConsentStatus.ToString());
    }

    /// <summary>Device memory in GB to one decimal, rounded up; measured once.</summary>
    public float Ram()
    {
        if (RamSize != -1f) return RamSize;
        RamSize = MathF.Ceiling(HostInfo.Current.MemoryMb / 102.4f) / 10f;
        return RamSize;
    }

    /// <summary>Tells Adjust the consent flags as Google's digital-markets options.</summary>
    public static void PassAdjustConsentParameters()
    {
        var sharing = new AdjustThirdPartySharing(null);
        sharing.AddGranularOption("google_dma", "eea", ConsentManager.isEurArea ? "1" : "0");
        sharing.AddGranularOption("google_dma", "ad_personalization", ConsentManager.isPersonalized ? "1" : "0");
        sharing.AddGranularOption("google_dma", "ad_user_data", ConsentManager.isPersonalized ? "1" : "0");
        Adjust.TrackThirdPartySharing(sharing);
    }

    /// <summary>The hidden gesture of a first launch: three fingers held for more than 3 s within 10 s switch developer mode on.</summary>
    private IEnumerator HackRoutine()
    {
        float window = 0f, touch = 0f;
        while (window < 1f)
        {
            float dt = Time.Delta;
            window += dt / 10f;
            if ((touchCount?.Invoke() ?? Platform.Input.Controls.TouchCount) >= 3) touch += dt;
            if (touch > 3f)
            {
                AdConstants.SwitchToDebugMode();
                yield break;
            }
            yield return null;
        }
    }
}
