/*
 * Tests the daily and timed coin rewards through the menu's buttons and through the reward
 * components themselves. A claim adds to the running total under MY_REWARD_KEY, while Money grows
 * only when the open menu pays that claim. The tests therefore check both numbers, starting from a
 * balance of 250.
 */
using Quillmoor.Game.Menus;
using Quillmoor.Game.Tests.Menus;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rewards;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Tests.Rewards;

public class RewardClaimTests
{
    /// <summary>
    /// A stored FirstTime of "False" makes the menu offer the daily reward, which a fresh save
    /// keeps hidden.
    /// </summary>
    private static GameWorld SecondVisit() => MenuWorld.Open(s => s.SetString("FirstTime", "False"));

    [Theory]
    [InlineData(false, 300)]
    [InlineData(true, 350)]
    public void TheDailyClaimPaysItsAmountOrDoubleAndAddsItToTheRunningTotal(bool doubled, int money)
    {
        using var g = SecondVisit();
        // The doubling must be switched on before the claim: 250 + 50 gives 300 without it, 250 +
        // 2 × 50 gives 350 with it, and the running total gains 50 either way.
        if (doubled) MenuWorld.Menu.SetRewardedReward(true);
        var (code, output) = g.Script(
            "expect Main.dailyReward true",
            "click DailyRewardButton",
            "click DailyClaim",
            $"pref-expect Money {money}",
            "pref-expect MY_REWARD_KEY 50",
            $"expect Main.currencyMM {money}");
        Assert.True(code == 0, output);
        Assert.Equal(10, MenuWorld.Menu.coisAnim!.coinParent!.Children.Count(c => c.ActiveSelf));
        // A clean store shows that the claim left no change waiting to be saved.
        Assert.False(Prefs.Store.IsDirty);
        Assert.False(DailyRewards.GetInstance()!.CanClaim);
    }

    [Fact]
    public void OnTheFirstVisitTheDailyOfferIsHiddenAndTheMenuDoesNotPayItsClaims()
    {
        using var g = MenuWorld.Open();
        Assert.False(MenuWorld.Menu.dailyReward!.ActiveSelf);
        Assert.True(DailyRewards.GetInstance()!.Claim());
        // The claim itself succeeds and counts its 50, yet the balance stays at 250.
        Assert.Equal(250, Prefs.GetInt("Money"));
        Assert.Equal(50, Prefs.GetInt("MY_REWARD_KEY"));
    }

    [Fact]
    public void FreeCoinsPayInTurnAndComeBackAfterTheirCountdown()
    {
        using var g = MenuWorld.Open();
        var button = Objects.Find("FreeCoins")!.GetComponent<RewardButton>()!;
        Assert.Equal("READY!", button.countdown!.Text);
        var (code, output) = g.Script(
            "click FreeCoins",
            "click TimedClaim",
            "pref-expect Money 300",
            "pref-expect MY_REWARD_KEY 50",
            "expect TimedRewards.CanClaim false");
        Assert.True(code == 0, output);
        // Moves the device clock just past the half hour, then steps frames so that the countdown
        // text can catch up.
        DeviceClock.Offset = TimeSpan.FromMinutes(30.1);
        g.Step(61);
        Assert.Equal("READY!", button.countdown.Text);
        (code, output) = g.Script("click TimedClaim", "pref-expect Money 375", "pref-expect MY_REWARD_KEY 125");
        Assert.True(code == 0, output);
    }

    [Fact]
    public void TheComponentsLiveOnInOtherScenesWhereTheMenuNoLongerPays()
    {
        using var g = SecondVisit();
        g.Load("Gameplay");
        g.Step();
        var daily = DailyRewards.GetInstance();
        Assert.NotNull(daily);
        Assert.NotNull(TimedRewards.GetInstance());
        daily!.OpenPanel();
        Assert.True(daily.panel!.ActiveInHierarchy);
        Assert.True(daily.Claim());
        Assert.Equal(250, Prefs.GetInt("Money"));
        Assert.Equal(50, Prefs.GetInt("MY_REWARD_KEY"));
        g.Load("Boot");
        g.Step();
        // Loading Boot again must not leave a second copy beside the components that lived on.
        Assert.Single(Objects.FindComponents<DailyRewards>());
        Assert.Single(Objects.FindComponents<IntegrationTimedRewards>());
    }
}
