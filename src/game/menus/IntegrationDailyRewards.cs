/*
 * Listens for daily claims between enable and disable and adds each claimed day's reward to a
 * stored sum; IntegrationTimedRewards adds to the same key, so the figure mixes both kinds.
 */
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rewards;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Menus;

/// <summary>Keeps a running total of claimed daily rewards under "MY_REWARD_KEY" while enabled; it pays no coins.</summary>
public sealed class IntegrationDailyRewards : Behaviour
{
    public const string RewardKey = "MY_REWARD_KEY";

    private DailyRewards? listened;

    protected override void OnEnable()
    {
        listened = DailyRewards.GetInstance();
        if (listened != null) listened.onClaimPrize += OnClaimPrizeDailyRewards;
    }

    protected override void OnDisable()
    {
        // Unsubscribes from the object remembered in OnEnable, as GetInstance could return a
        // different one by now.
        if (listened != null) listened.onClaimPrize -= OnClaimPrizeDailyRewards;
        listened = null;
    }

    public void OnClaimPrizeDailyRewards(int day)
    {
        var record = (listened ?? DailyRewards.GetInstance())?.GetReward(day);
        if (record == null) return;
        Prefs.SetInt(RewardKey, Prefs.GetInt(RewardKey) + record.reward);
        Prefs.Save();
    }
}
