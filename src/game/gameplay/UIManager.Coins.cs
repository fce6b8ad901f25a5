/*
 * Pays coins and refreshes what the player sees of them. Payments go through MoneyManager, then
 * the balance is read back from Prefs and shown, so paying has to come before reading. A
 * daily-reward claim takes the same path, with its amount doubled when the flag is set.
 */
using System.Collections;
using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Game.State;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rewards;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Gameplay;

public sealed partial class UIManager
{
    /// <summary>A checkpoint paid: the balance is shown anew and the coin icon flashes.</summary>
    public void CoinAnimation()
    {
        // Adds nothing itself: the payment must already be in Prefs, or the old balance is shown.
        currentCoins = Prefs.GetInt(PrefsHandler.money);
        ShowCoins(coinBar, dailyRewardCoins, cashText);
        StartRoutine(FlashCoin());
    }

    private IEnumerator FlashCoin()
    {
        coin?.Owner.SetActive(true);
        yield return Wait.Seconds(1.75f);
        coin?.Owner.SetActive(false);
    }

    public void RewardCoins(int rewardAmount) => RewardCoins(rewardAmount, "other");

    /// <summary>Pays <paramref name="rewardAmount"/> coins for <paramref name="source"/> and shows the new balance.</summary>
    public void RewardCoins(int rewardAmount, string source)
    {
        MoneyManager.Instance?.AddMoney(rewardAmount, source);
        currentCoins = Prefs.GetInt(PrefsHandler.money);
        ShowCoins(coinBar, cashText, dailyRewardCoins);
        coisAnim?.AddCoins(20);
    }

    public void SetRewardedReward(bool status) => reward2X = status;

    public void OnClaimPrizeDailyRewards(int day)
    {
        AdsManager.Instance?.HideMREC();
        var reward = DailyRewards.GetInstance()?.GetReward(day);
        if (reward == null) return;
        Log.Info($"Reward: {reward.unit} {reward.reward}");
        // With the flag set, a reward of 50 pays 100 under its own source name, so the flag has to
        // be set before the claim arrives.
        RewardCoins(reward2X ? reward.reward * 2 : reward.reward, reward2X ? "DailyReward2X" : "DailyReward");
        Prefs.Save();
    }

    protected override void OnDisable()
    {
        // Unsubscribes, so a later claim no longer calls into this disabled manager.
        var daily = DailyRewards.GetInstance();
        if (daily != null) daily.onClaimPrize -= OnClaimPrizeDailyRewards;
    }

    public void ClickSound() => PlaySound(s => s.Click, 0.5f);
}
