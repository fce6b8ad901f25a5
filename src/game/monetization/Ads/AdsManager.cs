using Quillmoor.Game.Monetization.Consent;
using Quillmoor.Game.Monetization.Core;
using Quillmoor.Platform.Ads.AdMob;
using Quillmoor.Platform.Analytics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Monetization.Ads;

/// <summary>
/// The one place the game asks for advertisements. It starts the monetization layer (consent, attribution
/// consent, remote settings, both ad networks, analytics), decides which network serves each request,
/// paces interstitial and app-open ads with two cool-downs on game time, hands out rewards and passes the
/// banner between the networks. Lives in the first scene and survives every load; callers use <see cref="Instance"/>.
/// </summary>
public sealed partial class AdsManager : Behaviour
{
    public const string Version = "2.5.2";
    public const string Release_Date = "March 11, 2024";

    public static AdsManager? Instance;

    /// <summary>Run once by each adapter when its network has started; hooks for game code.</summary>
    public static OnAdnetworkInit? OnAdmobInitSuccess;
    public static OnAdnetworkInit? OnApplovinInitSuccess;

    /// <summary>Where the touches for the developer gesture come from; the input's touches unless a test says otherwise.</summary>
    internal static Func<int>? touchCount;

    // Set in the scene (from content/Ads/ads.json).
    public bool IsForFamily;
    public bool TestAds;
    public AdNetworkAdmob? Admob;
    public AdNetworkAppLovin? Applovin;
    public FetchAdsRemoteSettings? RemoteSettings;
    public string AppID = "";
    public string BannerID = "";
    public string MrecID = "";
    public string InterstitialID = "";
    public string RewardedID = "";
    public string AppOpenID = "";
    public string MaxSDKKey = "";
    public string MaxBanner = "";
    public string MaxInterstitial = "";
    public string MaxRewarded = "";
    public BannerWidth BannerSize = BannerWidth.Full;
    public AdMobPosition BannerPos = AdMobPosition.Bottom;
    public AdMobPosition MrecPos = AdMobPosition.BottomLeft;
    public string PrivacyPolicy = "";
    public string MoreGames = "";
    public string StoreAppDetails = "";
    public string ConsentTestDevice = "";

    // Run-time state.
    public bool BannerStatus;
    public bool MrecStatus;
    public bool BannerWasActive;
    public bool MrecWasActive;
    public Action? OnMaxBannerLoaded;
    public Action? OnMaxBannerFailed;
    public Action? OnRewardComplete;
    public float InterstitialTimer;
    public float AppOpenTimer;
    public int NextAppOpenDelay = 5;
    public float RamSize = -1f;

    private bool IsTheManager => Instance == this;

    /// <summary>True only the first time it is asked on an installation ("FirstTimeHack" is then written and saved).</summary>
    public bool isFirstTime
    {
        get
        {
            if (Prefs.HasKey("FirstTimeHack")) return false;
            Prefs.SetInt("FirstTimeHack", 1);
            Prefs.Save();
            return true;
        }
    }

    protected override void Awake()
    {
        if (Instance.IsAlive() && Instance != this)
        {
            Objects.Destroy(Owner);
            return;
        }
        Instance = this;
        ConsentManager.testDevice = () => ConsentTestDevice;
        Objects.KeepAcrossLoads(Owner);
        Log.Enabled = AdConstants.IsDebugBuild;
    }

    protected override void OnEnable()
    {
        if (!IsTheManager) return;
        if (isFirstTime && Controls.MultiTouchEnabled && !AdConstants.IsDebugBuild) StartRoutine(HackRoutine());
    }

    protected override void Start()
    {
        if (!IsTheManager) return;
        Screen.SleepAllowed = false;
        ThreadDispatcher.Initialize();
        AdsRemoteSettings.Initialize();
        GameAnalytics.Initialize();
    }

    protected override void OnDestroy()
    {
        if (!IsTheManager) return;
        Instance = null;
        ConsentManager.testDevice = null;
    }
}
