/*
 * Follows a level from its intro to each way it can end: completed, failed, revived, left or
 * replayed. The tests act mostly through UIManager, then read the panels, the saved Prefs, the
 * money and the progression events. Fail puts a level into the failed state directly, while the
 * water test gets there by moving the truck. Whatever takes game time, such as the revive
 * countdown or a scene change, is reached by stepping the world. The saved "Level" is a zero-based
 * index, but the events and the panel title count from one.
 */
using Quillmoor.Game.Gameplay;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Tests.Gameplay;

public class LevelFlowTests
{
    [Fact]
    public void CompletingTheFirstLevelOnAFreshInstallPaysUnlocksAndOffersTheDailyReward()
    {
        using var g = LevelRun.Open(0);
        LevelRun.Ui.LevelComplete();
        g.Step();
        Assert.Equal(1, Prefs.GetInt("Level"));
        Assert.Equal(500, LevelRun.Money);
        // The panel shows the pay of this level alone, 250, while the balance above has reached
        // 500.
        Assert.Equal("250", LevelRun.Ui.currency!.Text);
        // The HUD's balance shows the paid coins, as the daily panel does.
        Assert.Equal("500", LevelRun.Ui.coinBar!.Text);
        Assert.Equal("500", LevelRun.Ui.dailyRewardCoins!.Text);
        Assert.Equal("Level 1 Completed", LevelRun.Ui.lvlComp!.Text);
        Assert.EndsWith(" m", LevelRun.Ui.distance!.Text);
        Assert.True(LevelRun.Ui.compPnl!.ActiveSelf);
        Assert.True(LevelRun.Ui.dailyReward!.ActiveSelf);
        Assert.True(LevelRun.Gm._vc!.IsSleeping);
        Assert.Contains("{\"Progression\":{\"Level_1\":\"Completed\"}}", LevelRun.Progression());
    }

    [Fact]
    public void TheDailyOfferAfterTheFirstLevelClaimsTheDaysCoinsFromItsOwnButton()
    {
        using var g = LevelRun.Open(0);
        LevelRun.Ui.LevelComplete();
        g.Step();
        var claim = LevelRun.Ui.dailyReward!.Find("ClaimHolder/DailyRewardButton")!.GetComponent<Platform.UI.UiButton>()!;
        // Two clicks are needed: the offer's button only opens the rewards panel, and the panel's
        // own claim button pays.
        claim.Click();
        g.Step();
        var panel = Objects.FindComponent<Platform.Rewards.DailyRewardsPanel>()!;
        Assert.True(panel.Owner.ActiveInHierarchy);
        panel.claim!.Click();
        g.Step(2);
        // The first day pays 50 on top of the level's 500, and the level's panels show the new balance.
        Assert.Equal(550, LevelRun.Money);
        Assert.Equal("550", LevelRun.Ui.coinBar!.Text);
    }

    /// <summary>
    /// Pay is 250 times the level's number counted from one: index 2 gives 3 x 250 = 750, index 16
    /// gives 17 x 250 = 4250. Replaying level 2 with 7 stored leaves 7, finishing 15 moves progress
    /// to 16, and 16 is the ceiling.
    /// </summary>
    [Theory]
    [InlineData(2, 7, 7, 750)]
    [InlineData(15, 15, 16, 4000)]
    [InlineData(16, 16, 16, 4250)]
    public void ProgressAndPayByLevel(int level, int stored, int after, int paid)
    {
        using var g = LevelRun.Open(level, save: s => s.SetInt("Level", stored));
        int before = LevelRun.Money;
        LevelRun.Ui.LevelComplete();
        Assert.Equal(after, Prefs.GetInt("Level"));
        Assert.Equal(paid, LevelRun.Money - before);
        // The game counts as completed only if 16 was stored before this completion; the row that
        // has just reached 16 does not set the mark.
        Assert.Equal(stored == 16, Prefs.GetString("IsGameCompleted") == "True");
        Assert.False(LevelRun.Ui.dailyReward!.ActiveSelf);
    }

    [Fact]
    public void AfterTheLastLevelUnlocksEveryCompletionMarksTheGameCompleted()
    {
        using var g = LevelRun.Open(15, save: s => s.SetInt("Level", 15));
        LevelRun.Ui.LevelComplete();
        // The first completion only raises the stored level from 15 to 16. The second finds 16
        // already there and sets the mark.
        Assert.False(Prefs.HasKey("IsGameCompleted"));
        LevelRun.Ui.LevelComplete();
        Assert.Equal("True", Prefs.GetString("IsGameCompleted"));
        Assert.Equal(16, Prefs.GetInt("Level"));
    }

    [Fact]
    public void TheDoubleRewardAfterTheSecondLevelAddsTwiceItsCoins()
    {
        using var g = LevelRun.Open(1, save: s => s.SetInt("Level", 1));
        LevelRun.Ui.LevelComplete();
        // The balance is read after the level's own 500 was paid, so the 1000 measured is the
        // bonus alone, on top of that pay.
        int before = LevelRun.Money;
        LevelRun.Ui.Lvl2XReward();
        Assert.Equal(1000, LevelRun.Money - before);
        Assert.Equal("1000", LevelRun.Ui.currency!.Text);
        Assert.False(LevelRun.Ui.doubleReward!.Owner.ActiveSelf);
    }

    [Fact]
    public void TheReviveCountsDownFiveFiveFourThreeTwoOneAndTheFailPanelOpensAtSixSeconds()
    {
        using var g = LevelRun.Open(0, save: s => s.SetInt("Level", 3));
        var ui = LevelRun.Ui;
        double start = g.Host.World.Clock.GameTime;
        Fail(ui);
        var seen = new List<(int Second, string Digit)>();
        // The ten-second limit ends the loop if the fail panel never opens, so the test fails
        // instead of hanging.
        while (!ui.failPnl!.ActiveSelf && g.Host.World.Clock.GameTime - start < 10)
        {
            // The small addition keeps a clock that sums to slightly under a whole second, such as
            // 1.9999999, from being counted in the second before.
            int second = (int)Math.Floor(g.Host.World.Clock.GameTime - start + 1e-6);
            // Only the first digit seen in each second is kept, which gives six entries for
            // seconds 0 to 5; the 5 is shown for two of them.
            if (seen.Count == 0 || seen[^1].Second != second) seen.Add((second, ui.countDownText!.Text));
            // No failure may be reported while the revive is still on offer, as the player can yet
            // continue the level.
            Assert.DoesNotContain(LevelRun.Progression(), e => e.Contains("Failed"));
            g.Step();
        }
        Assert.Equal(["5", "5", "4", "3", "2", "1"], seen.Select(s => s.Digit));
        Assert.InRange(g.Host.World.Clock.GameTime - start, 5.99, 6.05);
        Assert.False(ui.revivePnl!.ActiveSelf);
        Assert.Equal("Into The Water.\nBetter Luck Next Time.", ui.failReason!.Text);
        g.Step(2);
        Assert.Single(LevelRun.Progression(), e => e == "{\"Progression\":{\"Level_1\":{\"Failed\":\"IntoTheWater\"}}}");
    }

    [Fact]
    public void AfterARevivedFailTheNextFailGetsNoOffer()
    {
        using var g = LevelRun.Open(0);
        var ui = LevelRun.Ui;
        Fail(ui);
        Assert.True(ui.revivePnl!.ActiveSelf);
        // The revive clears the failed state but uses up the offer, so the second Fail goes
        // straight to the fail panel.
        LevelRun.Gm.RewardedVideoRespawn();
        Assert.False(ui.revivePnl.ActiveSelf);
        Assert.False(UIManager.isLevelFailed);
        g.Step(10);
        Fail(ui);
        Assert.False(ui.revivePnl.ActiveSelf);
        Assert.True(ui.failPnl!.ActiveSelf);
    }

    [Fact]
    public void DecliningTheReviveShowsTheFailPanelAtOnce()
    {
        using var g = LevelRun.Open(0);
        Fail(LevelRun.Ui);
        LevelRun.Ui.CancelRewardedVideo();
        Assert.True(LevelRun.Ui.failPnl!.ActiveSelf);
        // The long run gives a countdown that was not stopped the time to report the failure
        // again, which the single event below would expose.
        g.Step(600);
        Assert.True(LevelRun.Ui.failPnl.ActiveSelf);
        Assert.Single(LevelRun.Progression(), e => e.Contains("Failed"));
    }

    [Fact]
    public void LeavingAPausedLevelReportsTheExitOnceAndReplayingAFailedOneTheRestart()
    {
        using (var g = LevelRun.Open(0))
        {
            LevelRun.Ui.OpenPanel("Pause");
            Assert.Equal(0f, Time.Scale);
            LevelRun.Ui.Home();
            // The pause has set the time scale to 0, and leaving must still reach the main scene.
            Assert.True(LevelRun.RunUntil(g, () => SceneFlow.Active.Name == "Main", 3));
            Assert.Single(LevelRun.Progression(), e => e == "{\"Progression\":{\"Level_1\":\"Exit\"}}");
            // The flag is static and outlives the scene, so leaving has to clear it or the next
            // level would find it set.
            Assert.False(UIManager.isGamePaused);
        }
        using (var g = LevelRun.Open(0))
        {
            Fail(LevelRun.Ui);
            LevelRun.Ui.CancelRewardedVideo();
            LevelRun.Ui.Replay();
            g.Step(2);
            Assert.Contains("{\"Progression\":{\"Level_1\":\"Restart\"}}", LevelRun.Progression());
            // The restart event alone does not prove a reload; the intro dialogue open again does.
            Assert.True(LevelRun.RunUntil(g, () => LevelRun.Ui.diaObj!.ActiveSelf && UIManager.instance != null, 3));
        }
    }

    [Fact]
    public void TheWaterFailsTheLevelThroughTheRevive()
    {
        using var g = LevelRun.Open(0);
        // The water may lie at any depth in the scene, so the whole tree under each root is
        // searched, not just the roots.
        var water = SceneFlow.Active.Roots.SelectMany(r => Descendants(r)).First(o => o.Tag == "Water");
        LevelRun.Gm.activeVehicle!.Position = water.Position with { Y = 0f };
        g.Step(3);
        Assert.True(UIManager.isLevelFailed);
        Assert.True(LevelRun.Ui.revivePnl!.ActiveSelf);
        Assert.Equal("IntoTheWater", UIManager.str_FailReason);
    }

    /// <summary>The gas key held under the intro dialogue leaves the truck standing; once the level starts the same key drives it.</summary>
    [Fact]
    public void TheKeysDriveOnlyOnceTheLevelHasStarted()
    {
        using var g = LevelRun.Open(5, start: false);
        var truck = LevelRun.Gm.activeVehicle!;
        var at = truck.Position;
        // The key is never released, so one and the same press is ignored under the intro and
        // drives the truck after StartLevel.
        g.Host.Input.SetKey(Key.W, true);
        g.Step(180);
        Assert.True(LevelRun.Ui.diaObj!.ActiveSelf);
        // A tolerance of 0.1 m allows for the truck settling on its wheels.
        Assert.True((truck.Position - at).Length() < 0.1f, $"the truck moved {(truck.Position - at).Length()} m under the intro");

        LevelRun.Ui.StartLevel();
        g.Step(180);
        Assert.True((truck.Position - at).Length() > 2f, "the truck should drive once the level has started");
    }

    /// <summary>
    /// Fails the level without driving. The reason and the flag are set before the panel is opened,
    /// so whatever OpenPanel shows, the revive offer or the fail panel, finds both in place.
    /// </summary>
    private static void Fail(UIManager ui)
    {
        ui.LevelFailReason("IntoTheWater");
        UIManager.isLevelFailed = true;
        ui.OpenPanel("Fail");
    }

    /// <summary>
    /// Yields the object itself before its children, depth first and lazily, so a caller using
    /// First stops the walk at the first match.
    /// </summary>
    private static IEnumerable<SceneObject> Descendants(SceneObject o)
    {
        yield return o;
        foreach (var c in o.Children)
        {
            foreach (var d in Descendants(c)) yield return d;
        }
    }
}
