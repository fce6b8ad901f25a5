/*
 * Carries out the menu's actions: moving between the main menu and the level list, choosing and
 * loading a level, settings, leaving, and paying rewards. Play, Back and the two methods that open
 * and apply settings also set canExit, which Update checks before the back key may raise the exit
 * panel. A level choice goes from LoadLevel, which records it, to LoadNextScene, which settles the
 * target scene and starts the LoadAsync routine. Claim events go through PayClaim to RewardCoins,
 * which adds the money and then refreshes the balance texts.
 */
using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Game.Monetization.Analytics;
using Quillmoor.Game.State;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Rewards;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Menus;

public sealed partial class Main
{
    public void Play()
    {
        AdsManager.Instance?.ShowInterstitial_Static("LevelSelection");
        lvlsMenu?.SetActive(true);
        if (scroll != null) scroll.StartingScreen = unlockedLevel;
        mainMenu?.SetActive(false);
        // While the level list is up, Update ignores the back key; Back turns it on again.
        canExit = false;
        GameEventsManager.instace?.EnterInLevelSalection();
    }

    public void Back()
    {
        AdsManager.Instance?.ShowInterstitial_Static("MainMenu");
        if (scroll != null) scroll.StartingScreen = 0;
        mainMenu?.SetActive(true);
        lvlsMenu?.SetActive(false);
        canExit = true;
        GameEventsManager.instace?.ExitFromLevelSelection();
    }

    public void LoadLevel(int levelIndex)
    {
        for (int i = 0; i < Levels.Length; i++)
        {
            var o = Levels[i].Owner;
            // Turns child 0 on for the chosen button and off for the rest; LevelManager uses the
            // same child to mark the current level.
            if (o.ChildCount > 0) o.GetChild(0).SetActive(i == levelIndex);
        }
        GameConstants.slctdLvl = levelIndex;
        // Must be set before LoadNextScene runs, because that method reads it to decide whether
        // the garage is skipped.
        slctdLvl = levelIndex;
        scroll?.GoToScreen(levelIndex);
        GameEventsManager.instace?.ExitFromLevelSelection();
        // Indices count from 0: index 2 goes straight to Gameplay with truck 0, while index 3 goes
        // by way of the garage.
        if (levelIndex > 2)
        {
            LoadNextScene("Garage");
        }
        else
        {
            GameConstants.slctdTruck = 0;
            LoadNextScene("Gameplay");
        }
    }

    public void LoadNextScene(string sceneName)
    {
        // Applies the same limit to a direct request for the garage: with slctdLvl at 2 it becomes
        // Gameplay, with 3 it stands.
        if (sceneName == "Garage" && slctdLvl < 3) sceneName = "Gameplay";
        StartRoutine(LoadAsync(sceneName));
    }

    public void RewardLevel(int UnlockInd)
    {
        Prefs.SetInt("Level", UnlockInd);
        unlockedLevel = Prefs.GetInt("Level");
        // Same limits as ReadLevelProgress: an UnlockInd of 5 puts the marker on 6, 16 leaves no
        // marker, and 17 is cut to 16 in memory while the stored value stays 17.
        lvlRewardInd = unlockedLevel + 1 > 16 ? -1 : unlockedLevel + 1;
        if (unlockedLevel >= totalLevels)
        {
            unlockedLevel = totalLevels - 1;
            lvlRewardInd = -1;
        }
        scroll?.NextScreen();
        LevelManager(unlockedLevel);
    }

    public void OpenSettings()
    {
        AdsManager.Instance?.ShowInterstitial_Static("Settings");
        settings?.SetActive(true);
        // These calls repaint the switches from SettingHandler; the vibration one also writes its
        // preference, so merely opening the panel sets it.
        ChangeStateMusic();
        ChangeStateSound();
        ChangeStateVibration();
        canExit = false;
    }

    public void ApplySettings()
    {
        AdsManager.Instance?.HideMREC();
        Prefs.Save();
        settings?.SetActive(false);
        canExit = true;
    }

    public void ChangeStateMusic() => ShowSwitch(music, SettingHandler.Instance.isOnMusic);

    public void ChangeStateSound() => ShowSwitch(sound, SettingHandler.Instance.isOnSound);

    /// <summary>Shows the vibration switch and stores it: the only place the vibration switch is written.</summary>
    public void ChangeStateVibration()
    {
        bool on = SettingHandler.Instance.isOnVibration;
        ShowSwitch(vibration, on);
        Prefs.SetString(PrefsHandler.vibration, on ? "ON" : "OFF");
    }

    private void ShowSwitch(Platform.UI.UiButton? button, bool on)
    {
        if (button?.TargetGraphic is Platform.UI.UiImage img) img.Sprite = on ? sprOn : sprOff;
    }

    public void SwitchMusic()
    {
        // The handler has to change first, since the repaint reads its new state.
        SettingHandler.Instance.ChangeMusicSetting();
        ChangeStateMusic();
    }

    public void SwitchSound()
    {
        SettingHandler.Instance.ChangeSoundSetting();
        ChangeStateSound();
    }

    public void SwitcVibration()
    {
        SettingHandler.Instance.ChangeVibrationSetting();
        ChangeStateVibration();
    }

    public void OnExit()
    {
        AdsManager.Instance?.HideMREC();
        exitPanel?.SetActive(false);
        AppShell.Quit();
    }

    public void CloseExitPanel()
    {
        ClickSound();
        AdsManager.Instance?.HideMREC();
        exitPanel?.SetActive(false);
    }

    public void CanExitGame(bool exitStatus) => canExit = exitStatus;

    public void CloseAfterDelay(SceneObject panel) => StartRoutine(HideLater(panel));

    private static System.Collections.IEnumerator HideLater(SceneObject panel)
    {
        yield return Wait.Seconds(2.5f);
        panel.SetActive(false);
    }

    public void RewardCoins(int rewardAmount) => RewardCoins(rewardAmount, "other");

    /// <summary>Pays <paramref name="rewardAmount"/> coins for <paramref name="source"/> and shows the new balance.</summary>
    public void RewardCoins(int rewardAmount, string source)
    {
        // Comes before ShowCash, which rereads the stored balance instead of adding the amount
        // itself.
        MoneyManager.Instance?.AddMoney(rewardAmount, source);
        ShowCash();
        coisAnim?.AddCoins(20);
    }

    public void SetRewardedReward(bool status) => reward2X = status;

    public void OnClaimPrizeDailyRewards(int day) => PayClaim(DailyRewards.GetInstance()?.GetReward(day), "DailyReward");

    public void OnClaimPrizeTimedRewards(int index) => PayClaim(TimedRewards.GetInstance()?.GetReward(index), "TimedReward");

    private void PayClaim(RewardRecord? record, string source)
    {
        if (record == null) return;
        // The flag is read at the moment of the claim, so DoubleClaim sets it before claiming: a
        // daily record of 50 then pays 100 under the source "DailyReward2X".
        RewardCoins(reward2X ? record.reward * 2 : record.reward, reward2X ? source + "2X" : source);
        Prefs.Save();
    }

    public void RateUs() => AppShell.OpenUrl(storePage + AppShell.Identifier);

    public void VisitMoreGame()
    {
        if (AdsManager.Instance != null) AppShell.OpenUrl(AdsManager.Instance.MoreGames);
    }

    public void ClickSound()
    {
        var s = SoundBase._instance;
        s?.PlayOne(s.Click, 0.5f);
    }
}
