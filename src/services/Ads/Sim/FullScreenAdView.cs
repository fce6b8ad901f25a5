using System.Globalization;
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Ads.Sim;

/// <summary>
/// A full-screen test ad over the game: "Test Ad", the network and format, a countdown of real time and a
/// close button. A rewarded ad earns its reward only once the countdown has run out. Headless, the ad closes
/// by itself when its time is up; the script steps close it early or watch it to the end.
/// </summary>
public sealed class FullScreenAdView : Behaviour
{
    public const int SortingOrder = 30000;

    private static FullScreenAdViewState S => World.RunState<FullScreenAdViewState>();
    private static List<FullScreenAdView> open { get => S.open; set => S.open = value; }

    private UiText? countdown;
    private double endsAt;
    private bool earned;
    private bool closed;

    public string Network = "";
    public string Format = "";
    public double Duration;
    public bool Rewarded;

    /// <summary>Run on the main thread when a rewarded ad was watched to the end.</summary>
    public Action? OnEarned;

    /// <summary>Run on the main thread when the ad closes.</summary>
    public Action? OnClosed;

    /// <summary>The ad on top of the screen, or null.</summary>
    public static FullScreenAdView? Current => open.Count == 0 ? null : open[^1];

    public bool RewardEarned => earned;

    /// <summary>Puts a new ad on screen. Main thread.</summary>
    public static FullScreenAdView Show(string network, string format, double seconds, bool rewarded)
    {
        var canvas = Ui.Canvas("Test Ad: " + network + " " + format, SortingOrder);
        var view = canvas.Owner.AddComponent<FullScreenAdView>();
        view.Network = network;
        view.Format = format;
        view.Duration = seconds;
        view.Rewarded = rewarded;
        view.endsAt = Time.RealTime + seconds;
        if (!open.Contains(view)) open.Add(view);
        view.Build(canvas.Owner);
        Objects.KeepAcrossLoads(canvas.Owner);
        return view;
    }

    /// <summary>The user closes the ad now; a rewarded ad not watched to the end pays nothing.</summary>
    public void Close()
    {
        if (closed) return;
        closed = true;
        open.Remove(this);
        Objects.Destroy(Owner);
        OnClosed?.Invoke();
    }

    /// <summary>Watches the rest of the ad, then closes it.</summary>
    public void WatchToEnd()
    {
        Earn();
        Close();
    }

    protected override void Update()
    {
        if (closed) return;
        double left = endsAt - Time.RealTime;
        if (left <= 0)
        {
            Earn();
            if (countdown != null) countdown.Text = Rewarded ? "Reward earned. You can close the ad." : "You can close the ad.";
            if (HostInfo.Current.Headless) Close();
            return;
        }
        if (countdown != null)
        {
            countdown.Text = (Rewarded ? "Reward in " : "Ad ends in ")
                + Math.Ceiling(left).ToString(CultureInfo.InvariantCulture) + " s";
        }
    }

    protected override void OnDestroy() => open.Remove(this);

    private void Earn()
    {
        if (earned || !Rewarded || closed) return;
        earned = true;
        OnEarned?.Invoke();
    }

    private void Build(SceneObject root)
    {
        Ui.Panel(root, "Backdrop", new UiColor(0.05f, 0.06f, 0.09f, 0.96f));
        var card = Ui.Panel(root, "Card", UiColor.FromBytes(0x24, 0x2B, 0x3A), 24f).At(UiAlign.Center, new Vector2(760f, 440f));
        Ui.Text(card.Owner, "Title", "Test Ad", 72f, UiAlign.Center, UiColor.White).At(UiAlign.Top, new Vector2(700f, 100f), new Vector2(0f, 40f)).Bold = true;
        Ui.Text(card.Owner, "Format", Network + " · " + Format, 36f, UiAlign.Center, UiColor.FromBytes(0xF2, 0xC9, 0x4C))
            .At(UiAlign.Top, new Vector2(700f, 50f), new Vector2(0f, 150f));
        countdown = Ui.Text(card.Owner, "Countdown", "", 32f, UiAlign.Center, UiColor.White.WithAlpha(0.9f))
            .At(UiAlign.Top, new Vector2(700f, 50f), new Vector2(0f, 230f));
        Ui.Button(root, "Close", "Close", Close).At(UiAlign.TopRight, new Vector2(180f, 64f), new Vector2(-24f, 24f));
        Update();
    }
}
