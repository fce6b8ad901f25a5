using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Monetization.Adapters;

/// <summary>A button's offer of a reward for watching an ad: every action of <see cref="OnRewardComplete"/> runs when it is earned.</summary>
public sealed class RewardedAdAdapter : Behaviour
{
    public string PlacementName = "";
    public List<Action> OnRewardComplete = [];

    public void CallRewardedAd() => AdsManager.Instance?.ShowRewarded(RunRewards, PlacementName);

    private void RunRewards()
    {
        foreach (var action in OnRewardComplete.ToArray()) action();
    }
}
