/*
 * Builds a hidden modal card for one timed reward component and keeps its text and claim button in
 * step with that component. Build lays out the card and hands the panel to the component, whose
 * OpenPanel and ClosePanel then show and hide it. While the panel runs, Update decides when a
 * redraw is due and Refresh pulls the state; the view keeps no reward state of its own.
 */
using System.Globalization;
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Rewards;

/// <summary>The timed rewards panel: the reward that comes next, its countdown and the claim button.</summary>
public sealed class TimedRewardsPanel : Behaviour
{
    public TimedRewards? timed;
    public UiText? amount;
    public UiText? status;
    public UiButton? claim;

    /// <summary>
    /// The component's version counts up from 0, so -1 matches no drawn state and the first Update
    /// check sees a change.
    /// </summary>
    private int shownVersion = -1;
    private float untilRefresh;

    /// <summary>Builds the panel of <paramref name="timed"/> on a canvas of its own under the component's object, hidden.</summary>
    public static TimedRewardsPanel Build(TimedRewards timed, string title = "FREE COINS", int sortingOrder = 40)
    {
        var (panel, card) = RewardsStyle.Modal(timed.Owner, "TimedRewardsPanel", title, new Vector2(560f, 420f), sortingOrder);
        var view = panel.AddComponent<TimedRewardsPanel>();
        view.timed = timed;
        timed.panel = panel;
        var glow = Ui.Image(card.Owner, "Glow", RewardsStyle.Gold.WithAlpha(0.25f)).At(UiAlign.Center, new Vector2(150f, 150f), new Vector2(-90f, -30f));
        glow.Shape = UiShape.Ellipse;
        glow.RaycastTarget = false;
        RewardsStyle.Coin(glow.Owner, "Coin", 104f, timed.GetReward(0));
        view.amount = Ui.Text(card.Owner, "Amount", "", 52f, UiAlign.Left, RewardsStyle.Ink).At(UiAlign.Center, new Vector2(220f, 70f), new Vector2(90f, -30f));
        view.amount.Bold = true;
        view.status = Ui.Text(card.Owner, "Status", "", 28f, UiAlign.Center, RewardsStyle.Muted).At(UiAlign.Bottom, new Vector2(520f, 40f), new Vector2(0f, -108f));
        view.status.Bold = true;
        // A successful claim raises the component's version, so the next Update redraws without
        // waiting out the second.
        view.claim = RewardsStyle.Button(card.Owner, "TimedClaim", "CLAIM", RewardsStyle.Claimed, () => timed.Claim(), new Vector2(210f, 64f))
            .At(UiAlign.Bottom, new Vector2(210f, 64f), new Vector2(-115f, -28f));
        RewardsStyle.Button(card.Owner, "TimedClose", "CLOSE", RewardsStyle.Close, timed.ClosePanel, new Vector2(190f, 64f))
            .At(UiAlign.Bottom, new Vector2(190f, 64f), new Vector2(115f, -28f));
        return view;
    }

    protected override void OnEnable() => Refresh();

    protected override void Update()
    {
        untilRefresh -= Time.RealDelta;
        // Between the one-second redraws, only a version change gets past this check.
        if (timed == null || (untilRefresh > 0f && timed.Version == shownVersion)) return;
        Refresh();
    }

    /// <summary>Redraws from the component's state (also once a second, for the countdown).</summary>
    public void Refresh()
    {
        untilRefresh = 1f;
        if (timed == null) return;
        shownVersion = timed.Version;
        bool ready = timed.CanClaim;
        // With no rewards NextNumber is 0 and GetReward gives null, which leaves the amount blank.
        var next = timed.GetReward(timed.NextNumber);
        if (amount != null) amount.Text = next == null ? "" : "+" + next.reward.ToString(CultureInfo.InvariantCulture);
        // The countdown rounds up to whole seconds: 61.2 s left shows 01:02.
        if (status != null) status.Text = ready ? "READY TO CLAIM!" : "NEXT IN " + RewardsStyle.Countdown(timed.TimeUntilClaim);
        if (claim != null) claim.Interactable = ready;
    }
}
