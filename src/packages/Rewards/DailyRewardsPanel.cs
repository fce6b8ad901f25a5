using System.Globalization;
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Rewards;

/// <summary>
/// The daily rewards panel: one card per day of the cycle with what it pays, the days claimed so far this
/// cycle ticked off, the waiting day marked, the streak, the countdown to the next day and the claim button.
/// </summary>
public sealed class DailyRewardsPanel : Behaviour
{
    public DailyRewards? daily;
    public UiImage[] cells = [];
    public UiText[] amounts = [];
    public SceneObject[] ticks = [];
    public UiText? status;
    public UiText? streakText;
    public UiButton? claim;

    private int shownVersion = -1;
    private float untilRefresh;

    /// <summary>Builds the panel of <paramref name="daily"/> on a canvas of its own under the component's object, hidden.</summary>
    public static DailyRewardsPanel Build(DailyRewards daily, int sortingOrder = 40)
    {
        int n = Math.Max(daily.rewards.Count, 1);
        float cellW = 112f, gap = 12f;
        float width = Math.Max(620f, n * (cellW + gap) + 60f);
        var (panel, card) = RewardsStyle.Modal(daily.Owner, "DailyRewardsPanel", "DAILY REWARDS", new Vector2(width, 470f), sortingOrder);
        var view = panel.AddComponent<DailyRewardsPanel>();
        view.daily = daily;
        daily.panel = panel;
        var streak = Ui.Text(card.Owner, "Streak", "", 24f, UiAlign.Center, RewardsStyle.Muted).At(UiAlign.Top, new Vector2(width - 40f, 32f), new Vector2(0f, 82f));
        streak.Bold = true;
        view.streakText = streak;

        view.cells = new UiImage[daily.rewards.Count];
        view.amounts = new UiText[daily.rewards.Count];
        view.ticks = new SceneObject[daily.rewards.Count];
        for (int i = 0; i < daily.rewards.Count; i++)
        {
            float x = (i - (daily.rewards.Count - 1) * 0.5f) * (cellW + gap);
            var cell = Ui.Panel(card.Owner, "Day" + (i + 1), RewardsStyle.Cell, 16f).At(UiAlign.Center, new Vector2(cellW, 170f), new Vector2(x, -10f));
            cell.RaycastTarget = false;
            Ui.Text(cell.Owner, "Label", "DAY " + (i + 1).ToString(CultureInfo.InvariantCulture), 22f, UiAlign.Center, RewardsStyle.Ink)
                .At(UiAlign.Top, new Vector2(cellW, 30f), new Vector2(0f, 10f)).Bold = true;
            RewardsStyle.Coin(cell.Owner, "Coin", 58f, daily.rewards[i]).Rect.AnchoredPosition = new Vector2(0f, -4f);
            var amount = Ui.Text(cell.Owner, "Amount", "", 26f, UiAlign.Center, RewardsStyle.Ink).At(UiAlign.Bottom, new Vector2(cellW, 34f), new Vector2(0f, -10f));
            amount.Bold = true;
            var tick = Ui.Panel(cell.Owner, "Claimed", RewardsStyle.Claimed.WithAlpha(0.92f), 16f);
            tick.RaycastTarget = false;
            Ui.Text(tick.Owner, "Label", "CLAIMED", 20f, UiAlign.Center, UiColor.White).Bold = true;
            view.cells[i] = cell;
            view.amounts[i] = amount;
            view.ticks[i] = tick.Owner;
        }

        view.status = Ui.Text(card.Owner, "Status", "", 26f, UiAlign.Center, RewardsStyle.Ink).At(UiAlign.Bottom, new Vector2(width - 40f, 36f), new Vector2(0f, -104f));
        view.claim = RewardsStyle.Button(card.Owner, "DailyClaim", "CLAIM", RewardsStyle.Claimed, () => daily.Claim(), new Vector2(220f, 64f))
            .At(UiAlign.Bottom, new Vector2(220f, 64f), new Vector2(-120f, -26f));
        RewardsStyle.Button(card.Owner, "DailyClose", "CLOSE", RewardsStyle.Close, daily.ClosePanel, new Vector2(200f, 64f))
            .At(UiAlign.Bottom, new Vector2(200f, 64f), new Vector2(120f, -26f));
        return view;
    }

    protected override void OnEnable() => Refresh();

    protected override void Update()
    {
        untilRefresh -= Time.RealDelta;
        if (daily == null || (untilRefresh > 0f && daily.Version == shownVersion)) return;
        Refresh();
    }

    /// <summary>Redraws from the component's state (also once a second, for the countdown and the turn of the day).</summary>
    public void Refresh()
    {
        untilRefresh = 1f;
        if (daily == null) return;
        shownVersion = daily.Version;
        int n = daily.rewards.Count;
        bool ready = daily.CanClaim;
        int next = daily.NextNumber;
        // Days of this cycle already claimed: those before the waiting day, or the whole cycle when its last day was claimed today.
        int claimed = ready ? next : (daily.Streak > 0 && next == 0 ? n : next);
        for (int i = 0; i < cells.Length && i < n; i++)
        {
            amounts[i].Text = daily.rewards[i].reward.ToString(CultureInfo.InvariantCulture);
            ticks[i].SetActive(i < claimed);
            bool waiting = i == next && (ready || claimed < n);
            cells[i].Color = waiting && ready ? RewardsStyle.Gold : RewardsStyle.Cell;
            cells[i].Outline = waiting ? new UiOutline(RewardsStyle.DeepGold, 4f) : null;
        }
        int streak = daily.Streak;
        if (streakText != null) streakText.Text = streak == 1 ? "STREAK: 1 DAY" : "STREAK: " + streak.ToString(CultureInfo.InvariantCulture) + " DAYS";
        if (status != null)
        {
            status.Text = ready ? "Day " + (next + 1).ToString(CultureInfo.InvariantCulture) + " is ready to claim!"
                : "Next reward in " + RewardsStyle.Countdown(daily.TimeUntilClaim);
        }
        if (claim != null) claim.Interactable = ready;
    }
}
