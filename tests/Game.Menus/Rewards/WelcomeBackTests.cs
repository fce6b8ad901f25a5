/*
 * Covers the reward for returning after an hour away, which hangs on the moment stored under
 * LoggedOutTime. RunStarts keeps one store across several app starts and shifts the device clock
 * for each, so a test can start, dispose, and start again later on the same save. The check
 * happens once per run when the menu opens; a grant or an unreadable value writes a new moment,
 * and a refusal leaves the old one.
 */
using Quillmoor.Game.Menus;
using Quillmoor.Game.Tests.Menus;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Tests.Rewards;

public class WelcomeBackTests
{
    /// <summary>How far the run's calendar has moved since the run started: the headless host's clock, never the wall's.</summary>
    private static TimeSpan Slack => TimeSpan.FromSeconds(World.Current.Clock.RealTime);

    [Fact]
    public void TheFirstLaunchStartsTheClockWithALocalMomentAndOffersNothing()
    {
        var runs = new RunStarts();
        using var g = runs.Start();
        string stored = runs.Store.GetString("LoggedOutTime");
        long encoded = long.Parse(stored, System.Globalization.CultureInfo.InvariantCulture);
        // DateTime.ToBinary keeps the kind in the top two bits: local is binary 10, so the number
        // is negative and shifting it right by 62 gives 2.
        Assert.True(encoded < 0, stored);
        Assert.Equal(2UL, (ulong)encoded >> 62);
        Assert.Equal(DateTimeKind.Local, runs.StoredMoment.Kind);
        Assert.InRange(runs.StoredMoment, DeviceClock.Now - Slack, DeviceClock.Now);
        // For a local time the lower 62 bits hold UTC ticks, so the mask drops the kind and the
        // rest is compared with the clock in UTC.
        Assert.Equal(DeviceClock.Now.ToUniversalTime().Ticks, encoded & 0x3FFF_FFFF_FFFF_FFFFL, (double)Slack.Ticks);
        Assert.False(MenuWorld.Menu.welcomeBackPanel!.ActiveSelf);
        Assert.False(Main.grantReward);
    }

    /// <summary>
    /// An hour counts from exactly 60 minutes, 59 is too early, and a clock set back by 90 minutes
    /// grants nothing.
    /// </summary>
    [Theory]
    [InlineData(59, false)]
    [InlineData(60, true)]
    [InlineData(3 * 24 * 60, true)]
    [InlineData(-90, false)]
    public void TheRewardComesWhenAnHourPassedSinceTheLastGrantAndRestartsTheClock(int minutesLater, bool granted)
    {
        var runs = new RunStarts();
        runs.Start().Dispose();
        var first = runs.StoredMoment;
        using var g = runs.Start(TimeSpan.FromMinutes(minutesLater));
        Assert.Equal(granted, MenuWorld.Menu.welcomeBackPanel!.ActiveSelf);
        Assert.Equal(granted, WelcomeBack.grantReward);
        Assert.False(WelcomeBack.instance!.isFromSplash);
        if (!granted)
        {
            // A refused visit must not restart the clock, or frequent visits would keep pushing
            // the reward away.
            Assert.Equal(first, runs.StoredMoment);
            return;
        }
        Assert.InRange(runs.StoredMoment, DeviceClock.Now - Slack, DeviceClock.Now);
        // The claim pays 100 on top of the starting 250.
        var (code, output) = g.Script("click Claim", "expect Main.welcomeBackPanel false", "pref-expect Money 350");
        Assert.True(code == 0, output);
        Assert.Equal(10, Objects.FindComponent<CoinAnimation>()!.Owner.Children.Count(c => c.ActiveSelf));
    }

    [Fact]
    public void LaterMenuVisitsInTheSameRunDoNotCheckAgain()
    {
        var runs = new RunStarts();
        runs.Start().Dispose();
        using var g = runs.Start(TimeSpan.FromHours(2));
        var restarted = runs.StoredMoment;
        g.Script("click Claim");
        // Two more days would be enough for a grant, so a closed panel shows that this visit made
        // no check.
        DeviceClock.Offset += TimeSpan.FromDays(2);
        g.Load("Garage");
        g.Load("Main");
        g.Step();
        Assert.False(MenuWorld.Menu.welcomeBackPanel!.ActiveSelf);
        Assert.Equal(restarted, runs.StoredMoment);
        Assert.Equal(350, Prefs.GetInt("Money"));
    }

    /// <summary>
    /// The first value is no number and the second overflows a long. The third, 2^62 - 1, parses
    /// but holds more ticks than the largest DateTime, so it fails only in decoding.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("99999999999999999999999")]
    [InlineData("4611686018427387903")]
    public void AnUnreadableStoredMomentRestartsTheClockWithOneLine(string stored)
    {
        var runs = new RunStarts();
        using (runs.Start(save: s => s.SetString("LoggedOutTime", stored)))
        {
            Assert.False(MenuWorld.Menu.welcomeBackPanel!.ActiveSelf);
            Assert.Single(runs.Lines, l => l.Contains("welcome-back"));
            Assert.InRange(runs.StoredMoment, DeviceClock.Now - Slack, DeviceClock.Now);
        }
        // A second start 61 minutes later proves that the replaced moment is usable and earns the
        // reward.
        using var later = runs.Start(TimeSpan.FromMinutes(61));
        Assert.True(MenuWorld.Menu.welcomeBackPanel!.ActiveSelf);
    }

    [Fact]
    public void ACopyOfTheTrackerMetInALaterSceneRemovesItself()
    {
        var runs = new RunStarts();
        using var g = runs.Start();
        var first = WelcomeBack.instance;
        g.Load("Boot");
        g.Step();
        // The tracker from the first boot must be the survivor, not the one that came with the
        // reloaded scene.
        Assert.Same(first, WelcomeBack.instance);
        Assert.Single(Objects.FindComponents<WelcomeBack>());
    }
}
