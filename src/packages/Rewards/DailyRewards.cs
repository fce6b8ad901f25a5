using System.Globalization;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Platform.Rewards;

/// <summary>
/// The daily rewards component: one claim per calendar day (the device's local calendar) along a cycle of
/// <see cref="RewardComponent.rewards"/>, one entry per day. Claiming on consecutive days walks the cycle and
/// starts it over after its last day; a missed day resets the streak to the first day. A device clock moved
/// back before the last claim gives nothing until the calendar passes that day again.
/// Store keys: "DailyRewards_LastClaim" (the day of the last claim, yyyy-MM-dd) and "DailyRewards_Streak"
/// (consecutive days claimed up to it).
/// </summary>
public class DailyRewards : RewardComponent
{
    private const string Kind = "DailyRewards";
    private static RunList<DailyRewards> live => World.RunState<RunList<DailyRewards>>();

    private DateOnly? lastClaim;
    private int streak;

    /// <summary>The enabled component with the given id; the one enabled last when there are several.</summary>
    public static DailyRewards? GetInstance(int id = 0)
    {
        // A plain loop: the reward buttons ask every second, and a predicate capturing the id would allocate.
        for (int i = live.Count - 1; i >= 0; i--)
        {
            if (live[i].instanceId == id && live[i].IsActiveAndEnabled) return live[i];
        }
        return null;
    }

    public string LastClaimKey => Key(Kind, "LastClaim");

    public string StreakKey => Key(Kind, "Streak");

    public static DateOnly Today => DateOnly.FromDateTime(DeviceClock.Now);

    /// <summary>Days claimed in a row, counting today or yesterday's claim; 0 once a day was missed.</summary>
    public int Streak => lastClaim is { } last && Today.DayNumber - last.DayNumber <= 1 ? streak : 0;

    public override bool CanClaim => rewards.Count > 0 && (lastClaim is not { } last || Today > last);

    /// <summary>The day of the cycle (0 = its first) the next claim pays.</summary>
    public override int NextNumber => rewards.Count == 0 ? 0 : Streak % rewards.Count;

    /// <summary>Until the local midnight after the last claim.</summary>
    public override TimeSpan TimeUntilClaim
    {
        get
        {
            if (CanClaim || lastClaim is not { } last) return TimeSpan.Zero;
            var left = last.AddDays(1).ToDateTime(TimeOnly.MinValue) - DeviceClock.Now;
            return left < TimeSpan.Zero ? TimeSpan.Zero : left;
        }
    }

    protected override void Awake() => Load();

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);

    public override bool Claim()
    {
        if (!CanClaim) return false;
        int day = NextNumber;
        streak = Streak + 1;
        lastClaim = Today;
        Prefs.SetString(LastClaimKey, lastClaim.Value.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
        Prefs.SetInt(StreakKey, streak);
        RaiseClaim(day);
        Prefs.Save();
        return true;
    }

    /// <summary>Reads the stored state; a damaged value is reported in one line and replaced by a known state.</summary>
    public void Load()
    {
        lastClaim = null;
        streak = 0;
        if (Prefs.HasKey(LastClaimKey))
        {
            string text = Prefs.GetString(LastClaimKey);
            if (DateOnly.TryParseExact(text, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day))
            {
                lastClaim = day;
                streak = Prefs.GetInt(StreakKey);
                if (streak < 1)
                {
                    Log.Notice($"daily rewards: stored streak {streak} is not readable; the last claim counts as day 1");
                    streak = 1;
                    Prefs.SetInt(StreakKey, streak);
                }
            }
            else
            {
                Log.Notice($"daily rewards: stored claim day '{text}' is not readable; the cycle starts again at day 1");
                Prefs.DeleteKey(LastClaimKey);
                Prefs.DeleteKey(StreakKey);
            }
        }
        Changed();
    }
}
