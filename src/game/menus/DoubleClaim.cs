using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rewards;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Menus;

/// <summary>
/// The daily panel's "watch an ad to claim double" button: it can be pressed exactly when the day's reward
/// waits, and its reward sets the double payment on whichever screen listens to claims (the main menu or
/// the gameplay scene) before claiming the day.
/// </summary>
public sealed class DoubleClaim : Behaviour
{
    public DailyRewards? daily;
    public UiButton? button;

    protected override void Update()
    {
        if (button != null && daily != null) button.Interactable = daily.CanClaim;
    }

    /// <summary>The reward of the watched ad.</summary>
    public void ClaimDouble()
    {
        if (daily == null || !daily.CanClaim) return;
        Objects.FindComponent<IDoubleClaimScreen>()?.SetRewardedReward(true);
        daily.Claim();
    }
}
