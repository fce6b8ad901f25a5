using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Ads;

/// <summary>Static facts the monetization layer asks for.</summary>
public static class AdConstants
{
    /// <summary>Developer mode: a development run (--dev) or the preference "DevMode" equal to 1.</summary>
    public static bool IsDebugBuild => HostInfo.Current.Options.DeveloperMode || Prefs.GetInt("DevMode") == 1;
}
