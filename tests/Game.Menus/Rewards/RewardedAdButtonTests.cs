/*
 * Drives each rewarded button in two halves: the click, after which the balance or panel must be
 * unchanged, and AdsManager.InvokeReward, which stands for the watched ad and must pay. Game boots
 * through the splash so that the ads manager exists before the menu or a level opens. Script lines
 * run in order and their exit code is asserted, so a wrong number at any point fails the test with
 * the script's output.
 */
using Quillmoor.Game.Gameplay;
using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Game.Scenes;
using Quillmoor.Game.State;
using Quillmoor.Game.Tests.Menus;
using Quillmoor.Platform.Storage;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Tests.Rewards;

/// <summary>
/// The game's rewarded-ad buttons, with the real ads manager from the splash and no ad loaded: a click leaves
/// the reward waiting in the ads manager, and it is paid only once an ad reports it earned.
/// </summary>
public class RewardedAdButtonTests
{
    /// <summary>
    /// The save is prepared before the host is built, and the splash loads before Boot; secondVisit
    /// is needed where the menu's daily offer must be visible.
    /// </summary>
    private static GameWorld Game(bool secondVisit = false)
    {
        var store = new MemoryPrefsStore();
        if (secondVisit) store.SetString("FirstTime", "False");
        var g = new GameWorld(store, withActivity: true);
        g.Load(SceneNames.Splash);
        g.Load("Boot");
        g.Step(2);
        return g;
    }

    [Fact]
    public void TheMenuPaysCoinsUnlocksTheMarkedLevelAndClaimsTheDayDoubleOnlyOnceTheAdIsWatched()
    {
        using var g = Game(secondVisit: true);
        g.Load(SceneNames.Main);
        // The click leaves 250 in place; the reward call then adds 250.
        var (code, output) = g.Script(
            "click AdCoins", "pref-expect Money 250",
            "call AdsManager.InvokeReward", "pref-expect Money 500",
            "call Main.Play");
        Assert.True(code == 0, output);
        // The first locked level carries the marker; its ad unlocks it and the marker moves on.
        var marker = MenuWorld.Menu.Levels[1].Owner.Find("Reward")!;
        Assert.True(marker.ActiveInHierarchy);
        marker.GetComponent<UiButton>()!.Click();
        (code, output) = g.Script(
            "pref-expect Level 0",
            "call AdsManager.InvokeReward", "pref-expect Level 1", "expect Main.lvlRewardInd 2",
            "call Main.Back",
            "click DailyRewardButton",
            "click DailyDoubleClaim", "pref-expect Money 500",
            "call AdsManager.InvokeReward", "pref-expect Money 600", "pref-expect MY_REWARD_KEY 50");
        Assert.True(code == 0, output);
        Assert.False(marker.ActiveSelf);
        // The day is claimed: its double offer can no longer be pressed.
        g.Step();
        // Code 1 means that the script failed, here because the button could not be clicked.
        Assert.Equal(1, g.Script("click DailyDoubleClaim").Code);
    }

    [Fact]
    public void TheReviveAndDoubleRewardButtonsPayTheirRewardsOnlyOnceTheAdIsWatched()
    {
        using var g = Game();
        // The level and truck are chosen before the scene loads, since Gameplay opens with these
        // values.
        GameConstants.slctdLvl = 0;
        GameConstants.slctdTruck = 0;
        g.Load(SceneNames.Gameplay);
        g.Step(2);
        var ui = UIManager.instance!;
        ui.StartLevel();
        ui.OpenPanel("Fail");
        var truck = GameManager.instance!.activeVehicle!;
        var spawn = truck.Position;
        // Puts the truck 30 units away from its spawn, so that ending within 2 units of it can
        // only come from the revive.
        truck.Position = spawn + new System.Numerics.Vector3(30f, 0f, 0f);
        var (code, output) = g.Script(
            "click ReviveButton", "expect UIManager.revivePnl true",
            "call AdsManager.InvokeReward", "expect UIManager.revivePnl false");
        Assert.True(code == 0, output);
        Assert.True(System.Numerics.Vector3.Distance(spawn, truck.Position) < 2f, $"truck at {truck.Position}");

        ui.LevelComplete();
        (code, output) = g.Script(
            "pref-expect Money 500",
            "click DoubleReward", "pref-expect Money 500",
            "call AdsManager.InvokeReward", "pref-expect Money 1000", "expect UIManager.currency 500");
        Assert.True(code == 0, output);
    }

    [Fact]
    public void InALevelTheDaysDoubleClaimPaysTwiceThroughTheLevelsOwnPanel()
    {
        using var g = Game();
        GameConstants.slctdLvl = 0;
        GameConstants.slctdTruck = 0;
        g.Load(SceneNames.Gameplay);
        g.Step(2);
        UIManager.instance!.StartLevel();
        UIManager.instance.LevelComplete();
        // The day's 50 is paid twice on top of 500, and the panel's own coin text must show the
        // same 600 as the save.
        var (code, output) = g.Script(
            "pref-expect Money 500",
            "click DailyRewardButton", "click DailyDoubleClaim", "pref-expect Money 500",
            "call AdsManager.InvokeReward", "pref-expect Money 600", "expect UIManager.dailyRewardCoins 600");
        Assert.True(code == 0, output);
    }
}
