using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Ads;

/// <summary>
/// The one place the game asks for advertisements. Callers reach it through <see cref="Instance"/> and skip
/// the call when no manager is running. This build carries the operations the game calls; requests do nothing
/// until the ad networks are wired in.
/// </summary>
public sealed class AdsManager : Behaviour
{
    public const string Version = "2.5.2";

    public static AdsManager? Instance;

    /// <summary>Address of the maker's store listing, opened from the main menu.</summary>
    public string MoreGames = "https://quillmoor.example/games";

    /// <summary>Address of the privacy-policy page.</summary>
    public string PrivacyPolicy = "https://quillmoor.example/privacy";

    protected override void Awake() => Singleton.Claim(ref Instance, this);

    public void ShowBanner()
    {
    }

    public void HideBanner()
    {
    }

    public void ShowMREC()
    {
    }

    public void HideMREC()
    {
    }

    public void DestroyMREC()
    {
    }

    public void ShowInterstitial_Static(string placementName)
    {
    }

    public void ShowRewarded(Action UserReward, string placementName)
    {
    }
}
