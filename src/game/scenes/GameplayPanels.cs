/*
 * Builds the gameplay scene's dialogues in code and stores their roots and changing texts on the
 * UIManager. Each builder makes its panel, keeps the references, wires the buttons to handlers on
 * ui or gm, and switches the root off, so nothing shows until it is activated. For the modal cards
 * the stored root is the card's parent, so the whole modal is switched and not just the card. The
 * texts passed in here, such as "Level 1" or "0 m", are starting values.
 */
using System.Numerics;
using Quillmoor.Game.Gameplay;
using Quillmoor.Game.Monetization.Adapters;
using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Game.Monetization.Core;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Scenes;

/// <summary>The gameplay scene's dialogues: intro, pause, complete, revive, fail, the daily-reward offer and the map tutorial.</summary>
internal static class GameplayPanels
{
    public static void Build(GameManager gm, UIManager ui)
    {
        // The canvas numbers set the stacking: 2 puts the tutorial over the HUD's 0 and the map
        // button's 1, and 10 puts the dialogues over the map's own buttons at 5.
        var tutorialCanvas = Ui.Canvas("TutorialCanvas", 2);
        Tutorial(tutorialCanvas.Owner, ui);
        var canvas = Ui.Canvas("PanelCanvas", 10);
        Intro(canvas.Owner, ui);
        Pause(canvas.Owner, ui);
        Complete(canvas.Owner, ui);
        Revive(canvas.Owner, gm, ui);
        Fail(canvas.Owner, ui);
        Daily(canvas.Owner, ui);
        _ = gm;
    }

    /// <summary>
    /// Adds centred text y below the card's top edge. The box is 2.6 times the font size high,
    /// which leaves room for a second line: size 30 gives 78, so an objective at y = 130 ends at
    /// 208.
    /// </summary>
    private static UiText Line(SceneObject card, string name, string text, float size, float y, UiColor colour, float width = 560f)
    {
        var t = Ui.Text(card, name, text, size, UiAlign.Center, colour).At(UiAlign.Top, new Vector2(width, size * 2.6f), new Vector2(0f, y));
        return t;
    }

    /// <summary>
    /// Places a button up from the card's bottom edge, so y = -28 leaves 28 free below it. At the
    /// default width of 170, buttons at x = -190, 0 and 190 stand 20 apart; two of width 200 at
    /// -110 and 110 do as well. A new width needs new x values.
    /// </summary>
    private static UiButton Button(SceneObject card, string name, string label, UiColor colour, Action onClick, float x, float y, float w = 170f) =>
        MenuKit.Button(card, name, label, colour, onClick, new Vector2(w, 64f)).At(UiAlign.Bottom, new Vector2(w, 64f), new Vector2(x, y));

    private static void Intro(SceneObject parent, UIManager ui)
    {
        var card = MenuKit.Modal(parent, "IntroDialogue", "Level 1", new Vector2(640f, 380f));
        // The card's parent is the dialogue's root, and it is what gets switched on and off.
        ui.diaObj = card.Owner.Parent;
        // The modal kit creates the title as a child named "Heading"; this lookup and those in the
        // other dialogues depend on that name.
        ui.lvlNumber = card.Owner.Find("Heading")!.GetComponent<UiText>();
        Line(card.Owner, "Caption", "YOUR JOB", 22f, 96f, MenuKit.Muted).Bold = true;
        ui.lvlObjective = Line(card.Owner, "Objective", "", 30f, 130f, MenuKit.Ink);
        // The job is typed out when the dialogue first opens (the level has written it by then).
        var typing = ui.lvlObjective.Owner.AddComponent<Menus.UITextTypeWriter>();
        typing.delayToStart = 0.3f;
        typing.delayBetweenChars = 0.035f;
        typing.delayAfterPunctuation = 0.12f;
        Button(card.Owner, "StartButton", "START", MenuKit.Go, ui.StartLevel, 0f, -28f, 240f);
        ui.diaObj!.SetActive(false);
        // Added while closed: the medium rectangle shows exactly while the intro is open.
        ui.diaObj.AddComponent<BigBannerHandler>();
    }

    private static void Pause(SceneObject parent, UIManager ui)
    {
        var card = MenuKit.Modal(parent, "PausePanel", "PAUSED", new Vector2(640f, 400f));
        ui.pausePnl = card.Owner.Parent;
        Line(card.Owner, "Caption", "YOUR JOB", 22f, 96f, MenuKit.Muted).Bold = true;
        // A second text for the job, apart from the intro's, so whoever sets the objective has
        // both to fill.
        ui.pauseObjective = Line(card.Owner, "Objective", "", 28f, 130f, MenuKit.Ink);
        Button(card.Owner, "HomeButton", "HOME", MenuKit.Blue, ui.Home, -190f, -28f);
        Button(card.Owner, "ResumeButton", "RESUME", MenuKit.Go, ui.Resume, 0f, -28f);
        Button(card.Owner, "RestartButton", "RESTART", MenuKit.Warn, ui.Replay, 190f, -28f);
        GameplayControlsDialogue.Build(card.Owner, ui);
        // Developer mode: a way past the level, which counts as completed and pays as usual.
        if (AdConstants.IsDebugBuild)
        {
            // Resumes first, so the pause is over before the level is ended. The manager is read
            // at the moment of the click, and with none set the button only resumes.
            var skip = MenuKit.Button(card.Owner, "SkipLevelButton", "SKIP", MenuKit.Warn, () =>
            {
                ui.Resume();
                ui.gameManager?.SkipLevel();
            }, new Vector2(120f, 48f)).At(UiAlign.TopLeft, new Vector2(120f, 48f), new Vector2(20f, 20f));
            skip.Owner.Find("Label")!.GetComponent<UiText>()!.FontSize = 22f;
        }
        ui.pausePnl!.SetActive(false);
    }

    private static void Complete(SceneObject parent, UIManager ui)
    {
        var card = MenuKit.Modal(parent, "CompletePanel", "Level 1 Completed", new Vector2(700f, 500f));
        ui.compPnl = card.Owner.Parent;
        // The daily-reward offer may stand in the medium rectangle's place: the card keeps clear of it either way.
        card.Owner.GetComponent<AdClearance>()!.AlwaysReserveMrec = true;
        // Keeps the heading, since its text carries the level number and has to change with the
        // level.
        ui.lvlComp = card.Owner.Find("Heading")!.GetComponent<UiText>();
        ui.lvlComp!.Color = MenuKit.Go;
        Line(card.Owner, "CoinsCaption", "COINS EARNED", 22f, 100f, MenuKit.Muted).Bold = true;
        var coin = Ui.Image(card.Owner, "Coin", MenuKit.Gold).At(UiAlign.Top, new Vector2(52f, 52f), new Vector2(-80f, 140f));
        coin.Shape = UiShape.Ellipse;
        // Left-aligned, so a longer amount grows away from the coin: the coin spans -106 to -54
        // from the card's middle and the text starts at -40.
        ui.currency = Ui.Text(card.Owner, "Currency", "0", 52f, UiAlign.Left, MenuKit.Ink).At(UiAlign.Top, new Vector2(200f, 60f), new Vector2(60f, 136f));
        ui.currency.Bold = true;
        Line(card.Owner, "DistanceCaption", "DISTANCE", 22f, 212f, MenuKit.Muted).Bold = true;
        ui.distance = Line(card.Owner, "Distance", "0 m", 34f, 240f, MenuKit.Ink);
        ui.distance.Bold = true;
        // The button needs a handler to be created and Bind needs the finished button, so it
        // starts with Unbound and gets its real action on the next line. It sits 108 up, clear of
        // the row below, which ends at 28 + 64 = 92.
        var twice = Button(card.Owner, "DoubleReward", "WATCH AD: 2X COINS", MenuKit.Gold, RewardedButtons.Unbound, 0f, -108f, 420f);
        RewardedButtons.Bind(twice, "WATCH AD: 2X COINS", ui.Lvl2XReward);
        // Dark text, because the button is gold.
        twice.Owner.Find("Label")!.GetComponent<UiText>()!.Color = MenuKit.Ink;
        ui.doubleReward = twice;
        Button(card.Owner, "HomeButton", "HOME", MenuKit.Blue, ui.Home, -190f, -28f);
        Button(card.Owner, "NextButton", "NEXT", MenuKit.Go, ui.Next, 0f, -28f);
        Button(card.Owner, "ReplayButton", "REPLAY", MenuKit.Muted, ui.Replay, 190f, -28f);
        ui.compPnl!.SetActive(false);
    }

    /// <summary>
    /// Offers a respawn in return for a video. Accepting goes to the GameManager, which does the
    /// respawning, while declining goes to the UIManager.
    /// </summary>
    private static void Revive(SceneObject parent, GameManager gm, UIManager ui)
    {
        var card = MenuKit.Modal(parent, "RevivePanel", "KEEP DRIVING?", new Vector2(560f, 420f));
        ui.revivePnl = card.Owner.Parent;
        var ring = Ui.Image(card.Owner, "Ring", MenuKit.Warn).At(UiAlign.Top, new Vector2(120f, 120f), new Vector2(0f, 96f));
        ring.Shape = UiShape.Ellipse;
        // The count is a child of the ring, so it stays centred if the ring is moved.
        ui.countDownText = Ui.Text(ring.Owner, "CountDown", "5", 64f, UiAlign.Center, UiColor.White);
        ui.countDownText.Bold = true;
        Line(card.Owner, "Offer", "Watch a video to respawn at your last checkpoint.", 24f, 230f, MenuKit.Ink, 480f);
        RewardedButtons.Bind(Button(card.Owner, "ReviveButton", "REVIVE", MenuKit.Go, RewardedButtons.Unbound, -110f, -28f, 200f), "REVIVE", gm.RewardedVideoRespawn);
        Button(card.Owner, "NoThanksButton", "NO THANKS", MenuKit.Muted, ui.CancelRewardedVideo, 110f, -28f, 200f);
        ui.revivePnl!.SetActive(false);
    }

    private static void Fail(SceneObject parent, UIManager ui)
    {
        var card = MenuKit.Modal(parent, "FailPanel", "LEVEL FAILED", new Vector2(600f, 380f));
        ui.failPnl = card.Owner.Parent;
        // Keeps room for the medium rectangle at all times, as on the complete card, so the card
        // does not depend on whether an ad is there.
        card.Owner.GetComponent<AdClearance>()!.AlwaysReserveMrec = true;
        card.Owner.Find("Heading")!.GetComponent<UiText>()!.Color = MenuKit.Warn;
        // Empty until the level fails, as the reason is only known then; the wider line spacing
        // below serves reasons that run over more than one line.
        ui.failReason = Line(card.Owner, "FailReason", "", 32f, 110f, MenuKit.Ink);
        ui.failReason.LineSpacing = 1.35f;
        Button(card.Owner, "HomeButton", "HOME", MenuKit.Blue, ui.Home, -110f, -28f, 200f);
        Button(card.Owner, "RestartButton", "RESTART", MenuKit.Warn, ui.Replay, 110f, -28f, 200f);
        ui.failPnl!.SetActive(false);
    }

    /// <summary>
    /// The daily-reward offer, in the medium rectangle's place (it shows instead of that ad): what the claim
    /// gives ("DAY 1 · 50"), the balance beside a coin, and CLAIM, which opens the daily rewards panel.
    /// </summary>
    private static void Daily(SceneObject parent, UIManager ui)
    {
        // A plain panel and not a modal, since it takes an ad's place next to another dialogue's
        // card.
        var panel = Ui.Panel(parent, "DailyReward", MenuKit.Night.WithAlpha(0.94f), 22f).At(UiAlign.Center, new Vector2(320f, 290f));
        panel.Owner.AddComponent<AdClearance>().InMrecSlot = true;
        Ui.Text(panel.Owner, "Title", "DAILY REWARD", 26f, UiAlign.Center, MenuKit.Gold).At(UiAlign.Top, new Vector2(300f, 36f), new Vector2(0f, 14f)).Bold = true;
        var offer = Ui.Text(panel.Owner, "Offer", "DAILY COINS", 34f, UiAlign.Center, UiColor.White).At(UiAlign.Top, new Vector2(300f, 48f), new Vector2(0f, 56f));
        offer.Bold = true;
        // Keeps the day and the amount on one line.
        offer.Wrap = false;
        panel.Owner.AddComponent<DailyOffer>().offer = offer;
        Ui.Text(panel.Owner, "Note", "Come back every day for more.", 18f, UiAlign.Center, UiColor.White.WithAlpha(0.8f)).At(UiAlign.Top, new Vector2(290f, 28f), new Vector2(0f, 106f));
        // Stacked by hand above the claim button: the button takes 20 to 80 from the bottom and
        // this row 90 to 130.
        var row = Ui.Element(panel.Owner, "Balance").At(UiAlign.Bottom, new Vector2(280f, 40f), new Vector2(0f, -90f));
        Ui.Text(row.Owner, "Caption", "BALANCE", 16f, UiAlign.Left, UiColor.White.WithAlpha(0.7f)).At(UiAlign.Left, new Vector2(90f, 30f), new Vector2(20f, 0f)).Bold = true;
        var coin = Ui.Image(row.Owner, "Coin", MenuKit.Gold).At(UiAlign.Left, new Vector2(28f, 28f), new Vector2(116f, 0f));
        coin.Shape = UiShape.Ellipse;
        ui.dailyRewardCoins = Ui.Text(row.Owner, "Coins", "0", 24f, UiAlign.Left, UiColor.White).At(UiAlign.Left, new Vector2(130f, 40f), new Vector2(152f, 0f));
        ui.dailyRewardCoins.Bold = true;
        // The day's reward is claimed here too: the button opens the daily rewards panel, whose claim pays through the level's UI.
        var claim = Ui.Element(panel.Owner, "ClaimHolder").At(UiAlign.Bottom, new Vector2(240f, 60f), new Vector2(0f, -20f));
        Platform.Rewards.RewardButton.Daily(claim.Owner, "CLAIM");
        // The panel itself is stored here, not its parent as with the modals: the parent is the
        // canvas shared by the other dialogues, and switching that would hide them all.
        ui.dailyReward = panel.Owner;
        panel.Owner.SetActive(false);
    }

    private static void Tutorial(SceneObject parent, UIManager ui)
    {
        var dim = Ui.Panel(parent, "TutorialLayer", UiColor.Black.WithAlpha(0.55f));
        // Ends 170 from the right edge, 16 short of the gold frame, whose left side lies at 14 +
        // 140 = 154.
        Ui.Text(dim.Owner, "Hint", "Tap MAP to see your route", 34f, UiAlign.Right, UiColor.White)
            .At(UiAlign.TopRight, new Vector2(520f, 60f), new Vector2(-170f, 88f)).Bold = true;
        Ui.Text(dim.Owner, "Note", "The truck waits until you have looked.", 22f, UiAlign.Right, UiColor.White.WithAlpha(0.85f))
            .At(UiAlign.TopRight, new Vector2(520f, 36f), new Vector2(-170f, 140f));
        // A gold frame round the map button, which its own canvas lifts above this layer.
        var frame = Ui.Panel(dim.Owner, "MapFrame", UiColor.Clear, 18f).At(UiAlign.TopRight, new Vector2(140f, 84f), new Vector2(-14f, 86f));
        frame.Outline = new UiOutline(MenuKit.Gold, 5f);
        // The frame covers the map button's area, so it must let through the tap the tutorial asks
        // for.
        frame.RaycastTarget = false;
        ui.tutorialLayer = dim.Owner;
        dim.Owner.SetActive(false);
    }
}
