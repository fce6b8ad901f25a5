/*
 * Checks the reward that comes back after a countdown, along with its panel and menu button. A
 * successful Claim pays the current index, moves on to the next and starts the countdown, while a
 * refused one changes nothing. The index and the ready time live in Prefs, and RewardsWorld.At
 * moves the clock that they are judged against.
 */
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rewards;
using Quillmoor.Platform.Storage;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Tests.Rewards;

public class TimedRewardsTests
{
    private static TimeSpan Minute => TimeSpan.FromMinutes(1);

    [Fact]
    public void TheRewardIsReadyFirstAndComesBackAfterEachCountdownInTurn()
    {
        using var w = new RewardsWorld();
        var timed = w.Add<TimedRewards>(50, 75, 100);
        timed.countdownMinutes = 30f;
        var paid = new List<bool>();
        // Claims at these minutes: the countdown runs from each successful claim.
        double[] at = [0, 29.9, 30.01, 59, 60.5, 91, 121.5];
        // The claim at 30.01 makes the next one due at 60.01, so 59 is refused and 60.5 pays. That
        // moves the due time to 90.5, and 91 pays in turn.
        foreach (double m in at)
        {
            w.At(0, TimeSpan.FromMinutes(m));
            paid.Add(timed.Claim());
        }
        Assert.Equal([true, false, true, false, true, true, true], paid);
        Assert.Equal([0, 1, 2, 0, 1], w.Claims);
        // Five claims over three rewards leave the next index at 5 % 3 = 2.
        Assert.Equal(2, Prefs.GetInt("TimedRewards_Index"));
        Assert.True(Prefs.HasKey("TimedRewards_ReadyAt"));
    }

    [Fact]
    public void AClockMovedBackGivesNothingAndNeverWaitsLongerThanOneCountdown()
    {
        using var w = new RewardsWorld();
        var timed = w.Add<TimedRewards>(50);
        timed.countdownMinutes = 30f;
        timed.Claim();
        // Against this clock the stored ready time lies five and a half hours ahead. The wait is
        // cut to one full countdown, so 31 minutes later the claim succeeds.
        w.At(0, TimeSpan.FromHours(-5));
        Assert.False(timed.Claim());
        Assert.InRange(timed.TimeUntilClaim, 30 * Minute - TimeSpan.FromSeconds(5), 30 * Minute);
        w.At(0, TimeSpan.FromHours(-5) + 31 * Minute);
        Assert.True(timed.Claim());
    }

    /// <summary>
    /// A bad ready time and a negative index are reported separately, so a store with both gives
    /// two lines. A negative index falls back to 0, while a valid one survives a bad time.
    /// </summary>
    [Theory]
    [InlineData("soon", 1, 1, 1)]
    [InlineData("99999999999999999999", 2, 1, 2)]
    [InlineData("", -3, 2, 0)]
    [InlineData("0", -3, 1, 0)]
    public void ADamagedStoredStateIsReportedOnceAndTheRewardIsReady(string readyAt, int storedIndex, int lines, int paid)
    {
        using var w = new RewardsWorld(s =>
        {
            s.SetString("TimedRewards_ReadyAt", readyAt);
            s.SetInt("TimedRewards_Index", storedIndex);
        });
        var timed = w.Add<TimedRewards>(50, 75, 100);
        Assert.Equal(lines, w.Lines.Count);
        Assert.True(timed.Claim());
        Assert.Equal([paid], w.Claims);
        w.Add<TimedRewards>(50, 75, 100);
        Assert.Equal(lines, w.Lines.Count);
    }

    [Fact]
    public void ThePanelAndTheButtonShowTheCountdownAndTheButtonPulsesOnlyWhileReady()
    {
        using var w = new RewardsWorld();
        var timed = w.Add<TimedRewards>(50, 75);
        timed.countdownMinutes = 30f;
        var view = TimedRewardsPanel.Build(timed);
        var canvas = Ui.Canvas("menu");
        // The button gets only its holder, yet its click has to open the panel of the component
        // added above.
        var button = RewardButton.Timed(Ui.Element(canvas.Owner, "holder").Owner);
        var looks = button.Owner.GetComponent<RewardButton>()!;
        w.Step(2);
        Assert.Equal("READY!", looks.countdown!.Text);
        Assert.True(looks.pulse!.Enabled);
        button.Click();
        Assert.True(timed.panel!.ActiveSelf);
        w.Step();
        Assert.Equal("+50", view.amount!.Text);
        view.claim!.Click();
        w.Step(61);
        Assert.Equal("+75", view.amount.Text);
        Assert.False(view.claim.Interactable);
        // The clock runs on over the 61 frames, so the text may already be some seconds below
        // 30:00.
        Assert.Matches(@"^NEXT IN (30:00|29:5\d)$", view.status!.Text);
        Assert.Matches(@"^(30:00|29:5\d)$", looks.countdown.Text);
        Assert.False(looks.pulse.Enabled);
    }
}
