using Quillmoor.Game.Monetization.Core;
using Quillmoor.Platform.Ads.AdMob;
using Quillmoor.Platform.Android;
using Quillmoor.Platform.Hosting;

namespace Quillmoor.Game.Monetization.Ads;

public sealed partial class AdsManager
{
    /// <summary>From the app-state notifier, on any thread: coming to the foreground queues an app-open ad.</summary>
    public void OnAppStateChanged(AppState state)
    {
        if (state == AppState.Foreground) ThreadDispatcher.Enqueue(ShowAppOpen);
    }

    /// <summary>An app-open ad unless the game is for families or one was shown (or pushed back) within the last 5 s.</summary>
    public void ShowAppOpen()
    {
        if (IsForFamily) return;
        if (!(Now > AppOpenTimer)) return;
        AppOpenTimer = Now + NextAppOpenDelay;
        if (Admob != null) Admob.ShowAppOpen();
    }

    /// <summary>
    /// Arrival in a scene that shows an app-open ad: one already loaded is shown now (within the guard time as
    /// always); otherwise the next one to load is shown as soon as it has loaded.
    /// </summary>
    public void ShowAppOpenOnArrival()
    {
        if (IsForFamily || Admob == null) return;
        if (Admob.appOpenAd != null && Admob.isInitialized) ShowAppOpen();
        else SetAppOpenAutoShow(true);
    }

    public void SetAppOpenAutoShow(bool value)
    {
        if (Admob != null) Admob.ShowAppOpenOnLoad = value;
    }

    public void ExtendAppOpenTime() => AppOpenTimer = Now + NextAppOpenDelay;

    /// <summary>Opens the privacy policy in the browser (http and https only); coming back shows no app-open ad for 5 s.</summary>
    public void VisitPrivacyPolicy()
    {
        AppOpenTimer = Now + NextAppOpenDelay;
        if (string.IsNullOrEmpty(PrivacyPolicy)) MobileToast.Show("PrivacyPolicy is missing!", false);
        else AppShell.OpenUrl(PrivacyPolicy);
    }

    /// <summary>The store's app-details address followed by the app's identifier.</summary>
    public string RateUsLink => StoreAppDetails + AppShell.Identifier;

    /// <summary>The device's advertising identifier from the native plugin, or null when the call fails.</summary>
    public static string? GetAdvertisingID()
    {
        try
        {
            return new AndroidClass(VTMonetization.ClassName).CallStatic<string>("getAdvertisingId", GetAndroidContext());
        }
        catch (Exception)
        {
            return null;
        }
    }

    public static AndroidActivity? GetAndroidContext() => AndroidPlayer.GetStatic("currentActivity") as AndroidActivity;
}
