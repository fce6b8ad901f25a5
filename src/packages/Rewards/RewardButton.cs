using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Tweening;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Rewards;

/// <summary>
/// A button that opens a reward component's panel. It finds the component (by kind and id) when clicked, so it
/// may sit in any scene while the component lives on a surviving object. It pulses while a reward is waiting
/// and can show the countdown under its label.
/// </summary>
public sealed class RewardButton : Behaviour
{
    public bool timed;
    public int instanceId;
    public UiText? countdown;
    public TweenPlayer? pulse;

    private float untilRefresh;
    private bool? shownReady;

    public RewardComponent? Component => timed ? TimedRewards.GetInstance(instanceId) : DailyRewards.GetInstance(instanceId);

    /// <summary>A "DAILY REWARD" button filling <paramref name="parent"/>.</summary>
    public static UiButton Daily(SceneObject parent, string label = "DAILY REWARD", int id = 0) => Make(parent, "DailyRewardButton", label, false, id);

    /// <summary>A "FREE COINS" button filling <paramref name="parent"/>, with the countdown under its label.</summary>
    public static UiButton Timed(SceneObject parent, string label = "FREE COINS", int id = 0) => Make(parent, "FreeCoins", label, true, id);

    private static UiButton Make(SceneObject parent, string name, string label, bool timed, int id)
    {
        var b = RewardsStyle.Button(parent, name, label, RewardsStyle.Gold, () => { }, new Vector2(220f, 64f));
        b.Rect.Stretch();
        var text = b.Owner.Find("Label")!.GetComponent<UiText>()!;
        text.Color = RewardsStyle.Ink;
        text.FontSize = 24f;
        var view = b.Owner.AddComponent<RewardButton>();
        view.timed = timed;
        view.instanceId = id;
        view.pulse = b.Owner.AddComponent<TweenPlayer>();
        view.pulse.Enabled = false;
        if (timed)
        {
            text.Rect.Set(Vector2.Zero, new Vector2(1f, 0.62f), new Vector2(0.5f), Vector2.Zero, new Vector2(0f, 4f));
            var c = Ui.Text(b.Owner, "Countdown", "", 18f, UiAlign.Center, RewardsStyle.DeepGold);
            c.Rect.Set(new Vector2(0f, 0.55f), Vector2.One, new Vector2(0.5f), Vector2.Zero, new Vector2(0f, -4f));
            c.Bold = true;
            view.countdown = c;
        }
        b.OnClick.Add(view.Open);
        return b;
    }

    public void Open() => Component?.OpenPanel();

    protected override void OnEnable()
    {
        shownReady = null;
        untilRefresh = 0f;
    }

    protected override void Update()
    {
        untilRefresh -= Time.RealDelta;
        if (untilRefresh > 0f) return;
        untilRefresh = 1f;
        var c = Component;
        bool ready = c != null && c.CanClaim;
        if (shownReady != ready && pulse != null) pulse.Enabled = ready;
        shownReady = ready;
        if (countdown == null) return;
        if (c == null || ready)
        {
            countdown.Text = c == null ? "" : "READY!";
            return;
        }
        // The clock changes every second: written into the text's own buffer, it makes no garbage.
        Span<char> clock = stackalloc char[24];
        countdown.SetText(clock[..RewardsStyle.Countdown(c.TimeUntilClaim, clock)]);
    }
}
