using System.Globalization;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rewards;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Gameplay;

/// <summary>
/// What the daily-reward offer gives, as "DAY 1 · 50": the day the next claim pays and its coins, read from
/// the daily rewards; after today's claim the next day is shown. Rewritten only when the rewards change.
/// </summary>
public sealed class DailyOffer : Behaviour
{
    public UiText? offer;

    private int shownVersion = -1;
    private DailyRewards? shownFor;

    protected override void OnEnable()
    {
        shownVersion = -1;
        Refresh();
    }

    protected override void Update() => Refresh();

    private void Refresh()
    {
        var daily = DailyRewards.GetInstance();
        if (daily == shownFor && (daily == null || daily.Version == shownVersion)) return;
        shownFor = daily;
        shownVersion = daily?.Version ?? -1;
        if (offer != null) offer.Text = Text(daily);
    }

    /// <summary>"DAY n · coins" for the next claim, or "DAILY COINS" when no rewards are set up.</summary>
    public static string Text(DailyRewards? daily)
    {
        if (daily == null || daily.rewards.Count == 0) return "DAILY COINS";
        int day = daily.NextNumber;
        var r = daily.GetReward(day);
        return "DAY " + (day + 1).ToString(CultureInfo.InvariantCulture) + " · " + (r?.reward ?? 0).ToString(CultureInfo.InvariantCulture);
    }
}
