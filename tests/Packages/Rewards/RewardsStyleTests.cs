/*
 * Checks the countdown text, where part seconds round up before the format is chosen: 3599.5
 * becomes 3600 and shows as 1:00:00. Negative time shows 00:00, hours run past 24, and both
 * overloads must agree.
 */
using Quillmoor.Platform.Rewards;

namespace Quillmoor.Platform.Tests.Rewards;

public class RewardsStyleTests
{
    [Theory]
    [InlineData(-5.0, "00:00")]
    [InlineData(0.2, "00:01")]
    [InlineData(59.0, "00:59")]
    [InlineData(1800.0, "30:00")]
    [InlineData(3599.5, "1:00:00")]
    [InlineData(3661.0, "1:01:01")]
    [InlineData(90061.0, "25:01:01")]
    public void TheCountdownShowsWholeSecondsRoundedUpWithHoursFromAnHour(double seconds, string shown)
    {
        var left = TimeSpan.FromSeconds(seconds);
        Span<char> buffer = stackalloc char[24];
        Assert.Equal(shown, buffer[..RewardsStyle.Countdown(left, buffer)].ToString());
        Assert.Equal(shown, RewardsStyle.Countdown(left));
    }
}
