/*
 * Interrupts or ends a level and shows the matching panel. OpenPanel picks the panel by name;
 * LevelComplete first records progress and pays the coins, then opens "Complete" itself. That
 * order matters, because DailyRewardOrMrec chooses by lvlPlayed and unlockedLvl, which
 * LevelComplete sets. A fail takes two calls when the revive offer is still unused, and the static
 * revived tells them apart.
 */
using System.Globalization;
using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Game.Monetization.Analytics;
using Quillmoor.Game.Presentation;
using Quillmoor.Game.State;
using Quillmoor.Platform.Audio;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rewards;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Gameplay;

public sealed partial class UIManager
{
    /// <summary>Opens "Pause", "Complete" or "Fail"; any other name does nothing.</summary>
    public void OpenPanel(string panel)
    {
        switch (panel)
        {
            case "Pause":
                OpenPause();
                break;
            case "Complete":
                OpenComplete();
                break;
            case "Fail":
                OpenFail();
                break;
        }
    }

    private void OpenPause()
    {
        BlackoutOff();
        vc?.Sleep();
        // Resume does not give the speed or spin back, so the truck carries on from a standstill.
        if (_rb != null)
        {
            _rb.Velocity = System.Numerics.Vector3.Zero;
            _rb.AngularVelocity = System.Numerics.Vector3.Zero;
        }
        vc?.StopEngine();
        pausePnl?.SetActive(true);
        AdsManager.Instance?.ShowMREC();
        AudioMixer.Paused = true;
        isGamePaused = true;
        Time.Scale = 0f;
        AdsManager.Instance?.ShowInterstitial("GamePause");
        GameEventsManager.instace?.LevelPause(LevelText);
    }

    private void OpenComplete()
    {
        compPnl?.SetActive(true);
        DailyRewardOrMrec();
        MusicBase.Instance?.Play(0);
        AdsManager.Instance?.ShowInterstitial("LevelComplete");
        Report("Completed");
        GameEventsManager.instace?.LevelComplete(LevelText);
        isLevelComplete = true;
    }

    /// <summary>
    /// The first call of an attempt sets revived, starts the countdown and returns before anything
    /// is reported as failed. A call with revived already true ends the attempt; StartLevel clears
    /// the flag.
    /// </summary>
    private void OpenFail()
    {
        vc?.Sleep();
        vc?.StopEngine();
        AdsManager.Instance?.ShowInterstitial("LevelFail");
        if (!revived)
        {
            AudioMixer.Paused = true;
            revivePnl?.SetActive(true);
            failPnl?.SetActive(false);
            AdsManager.Instance?.ShowMREC();
            revived = true;
            revive = StartRoutine(StartCoundown());
            Log.Info("Revive");
            return;
        }
        // Ends the offer's countdown so that it cannot run on behind the fail panel.
        StopRoutine(revive);
        revive = null;
        AudioMixer.Paused = false;
        Time.Scale = 1f;
        failPnl?.SetActive(true);
        revivePnl?.SetActive(false);
        PlaySound(s => s.Fail, 0.25f);
        StopRain();
        Log.Info("Level Fail");
        MusicBase.Instance?.Play(0);
        Report("Failed", str_FailReason ?? "");
        GameEventsManager.instace?.LevelFail(LevelText);
        DailyRewardOrMrec();
    }

    /// <summary>The daily-reward offer after the first level's first completion (and fails before any completion); otherwise the MREC.</summary>
    private void DailyRewardOrMrec()
    {
        // A fail reads what the last LevelComplete left here, or the initial zeros. unlockedLvl is
        // the value from before the unlock: completing index 0 for the first time gives 0 and 0,
        // so the offer opens; completing it again gives 0 and 1, so the MREC shows.
        if (lvlPlayed == 0 && unlockedLvl == 0)
        {
            // Instead of the MREC: one left up by the revive offer would cover the offer's CLAIM.
            AdsManager.Instance?.HideMREC();
            currentCoins = Prefs.GetInt(PrefsHandler.money);
            ShowCoins(dailyRewardCoins);
            dailyReward?.SetActive(true);
            var daily = DailyRewards.GetInstance();
            if (daily != null)
            {
                // Removing first keeps the handler subscribed once, however often the offer opens;
                // removing an absent one does nothing.
                daily.onClaimPrize -= OnClaimPrizeDailyRewards;
                daily.onClaimPrize += OnClaimPrizeDailyRewards;
            }
        }
        else
        {
            AdsManager.Instance?.ShowMREC();
        }
    }

    public void LevelComplete()
    {
        if (lvlComp != null) lvlComp.Text = "Level " + currLvl.ToString(CultureInfo.InvariantCulture) + " Completed";
        lvlPlayed = GameConstants.slctdLvl;
        unlockedLvl = Prefs.GetInt("Level");
        int level = Prefs.GetInt("Level");
        // With 3 stored, finishing index 3 stores 4, while finishing index 1 again unlocks
        // nothing. The totalLvls test keeps the stored number from passing that total.
        if (level <= lvlPlayed && level < totalLvls) Prefs.SetInt("Level", level + 1);
        else if (unlockedLvl == 16) Prefs.SetString(PrefsHandler.IsGameCompleted, "True");
        // With the default baseReward, index 0 pays 250 * 1 = 250 and index 3 pays 250 * 4 = 1000.
        lvlReward = baseReward * (lvlPlayed + 1);
        MoneyManager.Instance?.AddMoney(lvlReward, "LevelPay");
        if (currency != null) currency.Text = lvlReward.ToString(CultureInfo.InvariantCulture);
        if (distance != null) distance.Text = LevelManager.lvlDistance.ToString(CultureInfo.InvariantCulture) + " m";
        PlaySound(s => s.Complete, 0.25f);
        BlackoutOff();
        vc?.Sleep();
        vc?.StopEngine();
        StopRain();
        OpenPanel("Complete");
        currentCoins = Prefs.GetInt(PrefsHandler.money);
        // The HUD's balance too: left alone it would go on showing the coins from before the level was paid.
        ShowCoins(coinBar, dailyRewardCoins);
    }

    /// <summary>The double-reward video's reward: twice the level's coins once more, and the panel shows the doubled figure.</summary>
    public void Lvl2XReward()
    {
        // The button goes before the coins are paid, so that it cannot be pressed for a second
        // payment.
        if (doubleReward != null)
        {
            doubleReward.Interactable = false;
            doubleReward.Owner.SetActive(false);
        }
        // This comes on top of LevelComplete's payment: a level worth 250 adds 500, making 750 in
        // all, while the panel reads 500. The field itself is doubled, so another call would add
        // 1000.
        lvlReward *= 2;
        MoneyManager.Instance?.AddMoney(lvlReward, "LevelPay2X");
        if (currency != null) currency.Text = lvlReward.ToString(CultureInfo.InvariantCulture);
        currentCoins = Prefs.GetInt(PrefsHandler.money);
        ShowCoins(coinBar, dailyRewardCoins);
    }

    /// <summary>
    /// OpenPause and LevelComplete call this before vc.Sleep(), the order StopVehicle keeps too.
    /// </summary>
    private void BlackoutOff()
    {
        var changer = gameManager?.camChanger;
        if (changer != null) changer.SleepBlackout = false;
    }

    /// <summary>The weather controller's rain stops with the level's end.</summary>
    private void StopRain() => (wh as IRainControl)?.StopRain();
}
