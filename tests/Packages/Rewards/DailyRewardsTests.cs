/*
 * Checks the daily reward: one claim per calendar day, a streak that picks the amount, state kept
 * in Prefs, and the panel that shows it. RewardsWorld.At moves the clock to noon of a day counted
 * from today, Claims collects the index paid by each successful claim, and Lines collects the log.
 * The clock has to be moved before claiming, because readiness and the countdown are judged
 * against the current time.
 */
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rewards;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Platform.Tests.Rewards;

public class DailyRewardsTests
{
    private static int[] Week => [50, 75, 100, 150, 200, 300, 500];

    [Fact]
    public void OneClaimADayWalksTheCycleAMissedDayResetsItAndTheLastDayWrapsToTheFirst()
    {
        using var w = new RewardsWorld();
        var daily = w.Add<DailyRewards>(Week);
        // (calendar day, claimed?, day of the cycle paid)
        (int Day, bool Claimed, int Paid)[] calendar =
        [
            (0, true, 0), (0, false, -1), (1, true, 1), (2, true, 2),
            (4, true, 0), // day 3 was missed: the streak starts again
            (5, true, 1), (6, true, 2), (7, true, 3), (8, true, 4), (9, true, 5), (10, true, 6),
            (11, true, 0), // the cycle starts over while the streak goes on
        ];
        foreach (var (day, claimed, expected) in calendar)
        {
            w.At(day);
            // Cleared for each day, so that a refused claim shows as an empty list.
            w.Claims.Clear();
            Assert.Equal(claimed, daily.Claim());
            Assert.Equal(claimed ? [expected] : [], w.Claims);
        }
        // The missed day 3 restarts the streak on day 4, and days 4 to 11 make eight claims. The
        // streak does not wrap with the seven rewards: the eighth claim pays index (8 - 1) % 7 =
        // 0.
        Assert.Equal(8, daily.Streak);
        Assert.Equal(8, Prefs.GetInt(daily.StreakKey));
        Assert.Equal(DailyRewards.Today.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture), Prefs.GetString("DailyRewards_LastClaim"));
    }

    [Fact]
    public void AClockMovedBackBeforeTheLastClaimGivesNothingUntilTheCalendarPassesItAgain()
    {
        using var w = new RewardsWorld();
        var daily = w.Add<DailyRewards>(Week);
        w.At(3);
        Assert.True(daily.Claim());
        w.At(1);
        Assert.False(daily.CanClaim);
        Assert.False(daily.Claim());
        // From noon of day 1 to the midnight that ends day 3, the day of the last claim, is two
        // and a half days. Day 4 then follows day 3 directly, so the streak goes on and pays index
        // 1.
        Assert.True(daily.TimeUntilClaim > TimeSpan.FromDays(2));
        w.At(4);
        Assert.True(daily.Claim());
        Assert.Equal([0, 1], w.Claims);
    }

    [Fact]
    public void TheStateLivesInTheStoreAndTheCountdownEndsAtMidnight()
    {
        using var w = new RewardsWorld();
        var first = w.Add<DailyRewards>(Week);
        first.Claim();
        // Removing the first component forces the second to take its state from the store.
        Objects.Destroy(first.Owner);
        w.Step();
        var again = w.Add<DailyRewards>(Week);
        Assert.False(again.CanClaim);
        // Noon to midnight is 12 hours; the five seconds allow for the clock running on during the
        // test.
        Assert.InRange(again.TimeUntilClaim, TimeSpan.FromHours(12) - TimeSpan.FromSeconds(5), TimeSpan.FromHours(12));
        w.At(0, TimeSpan.FromHours(12));
        Assert.True(again.Claim());
        Assert.Equal([0, 1], w.Claims);
    }

    /// <summary>
    /// An unreadable date leaves the reward ready, and 2024-13-40 fails although it has the right
    /// shape. A valid date of today with a streak of -4 stays claimed, and counts as a streak of
    /// one, since the next day pays index 1.
    /// </summary>
    [Theory]
    [InlineData("yesterday", 3, true)]
    [InlineData("2024-13-40", 3, true)]
    [InlineData("today", -4, false)]
    public void ADamagedStoredStateIsReportedOnceAndGivesAKnownState(string lastClaim, int streak, bool ready)
    {
        // Attribute arguments must be constants, so "today" is replaced with the real date here.
        string today = DateTime.Today.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture);
        using var w = new RewardsWorld(s =>
        {
            s.SetString("DailyRewards_LastClaim", lastClaim == "today" ? today : lastClaim);
            s.SetInt("DailyRewards_Streak", streak);
        });
        var daily = w.Add<DailyRewards>(Week);
        Assert.Single(w.Lines);
        Assert.Equal(ready, daily.CanClaim);
        if (ready) daily.Claim();
        w.At(1);
        daily.Claim();
        // Either way the next day pays the cycle's second day.
        Assert.Equal(1, w.Claims[^1]);
        // Another component reads the same store and must add no second report.
        w.Add<DailyRewards>(Week);
        Assert.Single(w.Lines);
    }

    [Fact]
    public void ThePanelShowsEveryDayWithItsAmountAndTicksOffWhatWasClaimed()
    {
        using var w = new RewardsWorld();
        var daily = w.Add<DailyRewards>(Week);
        var view = DailyRewardsPanel.Build(daily);
        daily.OpenPanel();
        w.Step();
        Assert.Equal(Week.Select(a => a.ToString(System.Globalization.CultureInfo.InvariantCulture)), view.amounts.Select(t => t.Text));
        Assert.True(view.claim!.Interactable);
        Assert.Equal("Day 1 is ready to claim!", view.status!.Text);
        view.claim.Click();
        w.Step();
        Assert.Equal([true, false, false, false, false, false, false], view.ticks.Select(t => t.ActiveSelf));
        Assert.False(view.claim.Interactable);
        // The clock runs on while the test steps, so a few seconds under 12 hours are accepted.
        Assert.Matches(@"^Next reward in (12:00:00|11:59:5\d)$", view.status.Text);
        Assert.Equal("STREAK: 1 DAY", view.streakText!.Text);
        w.At(1);
        w.Step(61);
        Assert.True(view.claim.Interactable);
        Assert.Equal("Day 2 is ready to claim!", view.status.Text);
        daily.ClosePanel();
        Assert.False(daily.panel!.ActiveSelf);
    }
}
