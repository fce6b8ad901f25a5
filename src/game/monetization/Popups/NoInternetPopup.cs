using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Game.Monetization.Core;
using Quillmoor.Platform.Android;
using Quillmoor.Platform.Audio;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;

namespace Quillmoor.Game.Monetization.Popups;

/// <summary>
/// Tests the connection whenever the active scene changes (after the first 3 s of the run, outside developer
/// mode, when the remote settings allow it); without one it opens <see cref="Popup"/> and hides the banners,
/// remembering which were showing. Retry with the network back closes it and brings those banners back.
/// </summary>
public sealed class NoInternetPopup : Behaviour
{
    public const float GraceSeconds = 3f;
    public const string ToastText = "No Internet Connection!";

    public SceneObject? Popup;
    public bool PauseTimeScale;
    public bool MuteAudioListner;

    public bool IsShown => Popup != null && Popup.ActiveSelf;

    protected override void OnEnable() => SceneFlow.ActiveSceneChanged += OnActiveSceneChanged;

    protected override void OnDisable() => SceneFlow.ActiveSceneChanged -= OnActiveSceneChanged;

    private void OnActiveSceneChanged(Scene from, Scene to)
    {
        if (!AdConstants.IsDebugBuild) CheckInternet();
    }

    private void CheckInternet()
    {
        if (Time.RealTime < GraceSeconds || !AdsRemoteSettings.Instance.ShowInternetPopup || AdConstants.InternetAvailable) return;
        // Already up (a second scene change while offline): the snapshot taken when it opened stays.
        if (IsShown) return;
        ShowPopup(true);
        var ads = AdsManager.Instance;
        if (ads == null) return;
        ads.BannerWasActive = ads.BannerStatus;
        ads.MrecWasActive = ads.MrecStatus;
        ads.HideBanner();
        ads.HideMREC();
    }

    private void ShowPopup(bool value)
    {
        Popup?.SetActive(value);
        if (PauseTimeScale) Time.Scale = value ? 0f : 1f;
        if (MuteAudioListner) AudioMixer.Paused = value;
    }

    public void Retry()
    {
        if (AdConstants.InternetAvailable)
        {
            ShowPopup(false);
            AdsManager.Instance?.ResumeAllBanners();
        }
        else
        {
            ShowToast();
        }
    }

    private static void ShowToast()
    {
        if (AppShell.SystemLanguage == "English")
        {
            MobileToast.Show(ToastText, false);
            return;
        }
        try
        {
            OpenWifiSettings();
        }
        catch (Exception)
        {
            MobileToast.Show(ToastText, false);
        }
    }

    private static void OpenWifiSettings()
    {
        var activity = (AndroidObject)AndroidPlayer.GetStatic("currentActivity")!;
        var intent = AndroidObject.New("android.content.Intent");
        string? action = new AndroidClass("android.net.wifi.WifiManager").GetStatic<string>("ACTION_PICK_WIFI_NETWORK");
        intent.Call("setAction", action);
        activity.Call("startActivity", intent);
    }
}
