using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Monetization.Core;

/// <summary>Static facts the monetization layer asks for, and the published sample ad units for test ads.</summary>
public static class AdConstants
{
    /// <summary>The network is reachable by carrier data or a local network.</summary>
    public static bool InternetAvailable => AppShell.NetworkReachable;

    public static bool PolicyAccepted => Prefs.GetInt("PrivacyPolicy") == 1;

    /// <summary>Developer mode: a development run (--dev) or the preference "DevMode" equal to 1.</summary>
    public static bool IsDebugBuild => HostInfo.Current.Options.DeveloperMode || Prefs.GetInt("DevMode") == 1;

    /// <summary>True from the second time it is asked on an installation; the first time it writes "ShowAppOpen" (unsaved).</summary>
    public static bool ShowAppOpenAfterwards
    {
        get
        {
            if (Prefs.HasKey("ShowAppOpen")) return true;
            Prefs.SetInt("ShowAppOpen", 1);
            return false;
        }
    }

    public static void AcceptPolicy()
    {
        Prefs.SetInt("PrivacyPolicy", 1);
        Prefs.Save();
    }

    /// <summary>Switches developer mode on for the next launches, says so, and quits.</summary>
    public static void SwitchToDebugMode()
    {
        Prefs.SetInt("DevMode", 1);
        MobileToast.Show("Debug Mode Enabled", false);
        Prefs.Save();
        AppShell.Quit();
    }

    public static string? GetAdmobTestID(AdFormat format) => format switch
    {
        AdFormat.Banner or AdFormat.MREC => "ca-app-pub-3940256099942544/6300978111",
        AdFormat.Interstitial => "ca-app-pub-3940256099942544/1033173712",
        AdFormat.Rewarded => "ca-app-pub-3940256099942544/5224354917",
        AdFormat.AppOpen => "ca-app-pub-3940256099942544/9257395921",
        AdFormat.NativeAd => "ca-app-pub-3940256099942544/2247696110",
        _ => null,
    };
}
