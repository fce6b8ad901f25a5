/*
 * Listens for timed claims between enable and disable and adds each one's reward to the stored sum
 * that IntegrationDailyRewards also feeds, borrowing its key constant.
 */
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rewards;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Menus;

/// <summary>Keeps a running total of claimed timed rewards under "MY_REWARD_KEY" while enabled; it pays no coins.</summary>
public sealed class IntegrationTimedRewards : Behaviour
{
    private TimedRewards? listened;

    protected override void OnEnable()
    {
        listened = TimedRewards.GetInstance();
        if (listened != null) listened.onClaimPrize += OnClaimPrizeTimedRewards;
    }

    protected override void OnDisable()
    {
        if (listened != null) listened.onClaimPrize -= OnClaimPrizeTimedRewards;
        listened = null;
    }

    public void OnClaimPrizeTimedRewards(int index)
    {
        var record = (listened ?? TimedRewards.GetInstance())?.GetReward(index);
        // An index without a record leaves the sum untouched; otherwise a stored 70 and a reward
        // of 20 become 90.
        if (record == null) return;
        string key = IntegrationDailyRewards.RewardKey;
        Prefs.SetInt(key, Prefs.GetInt(key) + record.reward);
        Prefs.Save();
    }
}
