using System.Globalization;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Platform.Rewards;

/// <summary>
/// The timed rewards component: a reward that comes back <see cref="countdownMinutes"/> after each claim,
/// walking <see cref="RewardComponent.rewards"/> in turn. The countdown runs on the device clock, so it goes on
/// while the app is closed; a clock moved back never makes the wait longer than one countdown.
/// Store keys: "TimedRewards_ReadyAt" (universal-time ticks of the moment the next reward is ready) and
/// "TimedRewards_Index" (the reward the next claim pays).
/// </summary>
public class TimedRewards : RewardComponent
{
    private const string Kind = "TimedRewards";
    private static RunList<TimedRewards> live => World.RunState<RunList<TimedRewards>>();

    public float countdownMinutes = 30f;

    private DateTime readyAt = DateTime.MinValue;
    private int index;

    /// <summary>The enabled component with the given id; the one enabled last when there are several.</summary>
    public static TimedRewards? GetInstance(int id = 0)
    {
        // A plain loop: the reward buttons ask every second, and a predicate capturing the id would allocate.
        for (int i = live.Count - 1; i >= 0; i--)
        {
            if (live[i].instanceId == id && live[i].IsActiveAndEnabled) return live[i];
        }
        return null;
    }

    public string ReadyAtKey => Key(Kind, "ReadyAt");

    public string IndexKey => Key(Kind, "Index");

    private static DateTime NowUtc => DeviceClock.Now.ToUniversalTime();

    private TimeSpan Countdown => TimeSpan.FromMinutes(Math.Max(countdownMinutes, 0f));

    public override bool CanClaim => rewards.Count > 0 && TimeUntilClaim == TimeSpan.Zero;

    public override int NextNumber => rewards.Count == 0 ? 0 : index % rewards.Count;

    public override TimeSpan TimeUntilClaim
    {
        get
        {
            var now = NowUtc;
            var left = readyAt - now;
            if (left <= TimeSpan.Zero) return TimeSpan.Zero;
            if (left > Countdown)
            {
                // The device clock went back: wait one countdown from now, not until the old moment comes round.
                readyAt = now + Countdown;
                Prefs.SetString(ReadyAtKey, readyAt.Ticks.ToString(CultureInfo.InvariantCulture));
                left = Countdown;
            }
            return left;
        }
    }

    protected override void Awake() => Load();

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);

    public override bool Claim()
    {
        if (!CanClaim) return false;
        int claimed = NextNumber;
        index = (claimed + 1) % rewards.Count;
        readyAt = NowUtc + Countdown;
        Prefs.SetString(ReadyAtKey, readyAt.Ticks.ToString(CultureInfo.InvariantCulture));
        Prefs.SetInt(IndexKey, index);
        RaiseClaim(claimed);
        Prefs.Save();
        return true;
    }

    /// <summary>Reads the stored state; a damaged value is reported in one line and replaced by a known state.</summary>
    public void Load()
    {
        readyAt = DateTime.MinValue;
        index = 0;
        if (Prefs.HasKey(ReadyAtKey))
        {
            string text = Prefs.GetString(ReadyAtKey);
            if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long ticks)
                && ticks >= DateTime.MinValue.Ticks && ticks <= DateTime.MaxValue.Ticks)
            {
                readyAt = new DateTime(ticks, DateTimeKind.Utc);
            }
            else
            {
                Log.Notice($"timed rewards: stored ready time '{text}' is not readable; the reward is ready now");
                Prefs.DeleteKey(ReadyAtKey);
            }
        }
        index = Prefs.GetInt(IndexKey);
        if (index < 0)
        {
            Log.Notice($"timed rewards: stored reward index {index} is not readable; the first reward comes next");
            index = 0;
            Prefs.SetInt(IndexKey, 0);
        }
        Changed();
    }
}
