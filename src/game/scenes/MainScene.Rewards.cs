using System.Numerics;
using Quillmoor.Game.Menus;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rewards;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Scenes;

public static partial class MainScene
{
    /// <summary>What the seven days of the daily cycle pay, in coins.</summary>
    public static int[] DailyCoins => [50, 75, 100, 150, 200, 300, 500];

    /// <summary>What the timed reward pays, in turn, each time its countdown ends.</summary>
    public static int[] TimedCoins => [50, 75, 100];

    public const float TimedRewardMinutes = 30f;

    /// <summary>
    /// The daily and timed reward components with their panels and the two running-total listeners, on one
    /// object that lives for the whole run (built in the boot scene, so the main menu and the gameplay scene
    /// both find them enabled through <c>GetInstance()</c> before their own components are enabled).
    /// </summary>
    public static void BuildRewardsHost()
    {
        if (DailyRewards.GetInstance() != null) return;
        var host = new SceneObject("Rewards");
        host.AddComponent<RewardsKeeper>();
        var daily = host.AddComponent<DailyRewards>();
        foreach (int c in DailyCoins) daily.rewards.Add(new RewardRecord("Coins", c));
        var timed = host.AddComponent<TimedRewards>();
        foreach (int c in TimedCoins) timed.rewards.Add(new RewardRecord("Coins", c));
        timed.countdownMinutes = TimedRewardMinutes;
        host.AddComponent<IntegrationDailyRewards>();
        host.AddComponent<IntegrationTimedRewards>();
        BuildDoubleClaim(daily, DailyRewardsPanel.Build(daily));
        TimedRewardsPanel.Build(timed);
    }

    /// <summary>The menu's reward buttons (the daily offer in its holder, free coins beside it) and the coin effect.</summary>
    private static void BuildRewards(SceneObject popups, Main main)
    {
        if (main.dailyReward != null) RewardButton.Daily(main.dailyReward);
        if (main.mainMenu != null)
        {
            var free = Ui.Element(main.mainMenu, "FreeCoinsHolder").At(UiAlign.BottomLeft, new Vector2(220f, 64f), new Vector2(264f, -76f));
            RewardButton.Timed(free.Owner);
        }
        var start = Ui.Element(popups, "CoinStart").At(UiAlign.Center, new Vector2(8f, 8f), new Vector2(0f, 40f));
        var counter = main.currencyMM?.Owner.Parent?.Find("Coin");
        if (counter != null) main.coisAnim = CoinAnimation.Create(start.Owner, counter);
    }
}
