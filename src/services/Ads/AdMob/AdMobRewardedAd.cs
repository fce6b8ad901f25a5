namespace Quillmoor.Platform.Ads.AdMob;

/// <summary>A rewarded ad: the reward callback runs only when it is watched to the end.</summary>
public sealed class AdMobRewardedAd : AdMobFullScreenAd
{
    private AdMobRewardedAd(string adUnitId) : base(adUnitId, "Rewarded", AdMobSdk.Settings.RewardedSeconds, true)
    {
    }

    public static void Load(string adUnitId, AdMobRequest request, Action<AdMobRewardedAd?, AdMobError?> callback) =>
        LoadAd("Rewarded", adUnitId, request, () => new AdMobRewardedAd(adUnitId), callback);

    public void Show(Action<AdMobReward> onUserEarnedReward) => ShowOverlay(onUserEarnedReward);
}
