using Quillmoor.Game.State;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Menus;

/// <summary>
/// Decides the welcome-back reward once per app start: it is due when at least <see cref="rewardTime"/>
/// minutes passed since the moment stored under "LoggedOutTime" (a date-time in its 64-bit binary form).
/// </summary>
public sealed class WelcomeBack : Behaviour
{
    public static WelcomeBack? instance;
    public static bool grantReward;

    public DateTime loggedInTime;
    public DateTime loggedOutTime;
    public long savedTime;
    public TimeSpan diff;
    public int rewardTime = 60;
    public bool isFromSplash;

    /// <summary>The first tracker registers and lives for the run; a copy met in a later scene removes itself.</summary>
    protected override void Awake() => Singleton.Claim(ref instance, this);

    protected override void Start() => isFromSplash = true;

    public bool WelcomeBackReward()
    {
        loggedInTime = DeviceClock.Now;
        if (Prefs.HasKey(PrefsHandler.loggedOutTime))
        {
            string stored = Prefs.GetString(PrefsHandler.loggedOutTime);
            if (long.TryParse(stored, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out savedTime)
                && TryDecode(savedTime, out loggedOutTime))
            {
                diff = loggedInTime - loggedOutTime;
                if (diff.TotalMinutes >= rewardTime)
                {
                    grantReward = true;
                    return true;
                }
            }
            else
            {
                // A value altered outside the game: start the clock again rather than fail.
                Log.Notice($"welcome-back: stored time '{stored}' is not readable; the clock starts again");
                Store(loggedInTime);
            }
        }
        else
        {
            loggedOutTime = loggedInTime;
            Store(loggedOutTime);
        }
        grantReward = false;
        return false;
    }

    /// <summary>Writes a moment as the decimal text of its 64-bit binary form (local moments read negative).</summary>
    public static void Store(DateTime moment) =>
        Prefs.SetString(PrefsHandler.loggedOutTime, moment.ToBinary().ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>The moment of a stored value, as local time (only local moments are written; others are converted).</summary>
    private static bool TryDecode(long value, out DateTime moment)
    {
        try
        {
            moment = DateTime.FromBinary(value);
            if (moment.Kind == DateTimeKind.Utc) moment = moment.ToLocalTime();
            return true;
        }
        catch (ArgumentException)
        {
            moment = default;
            return false;
        }
    }
}
