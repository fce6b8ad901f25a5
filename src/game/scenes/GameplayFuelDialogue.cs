/*
 * Builds the fuel station's dialogue and connects it to UIManager, which receives the texts, the
 * gauge, the buttons and the panels to drive them later. Purchases go straight to ui.FillFuel with
 * a price in coins. Both video buttons go through Rewarded, which ends in ui.RewardFuel with or
 * without an ads manager. Build also subscribes to each truck's fuel module, so an empty tank
 * reaches the same UIManager.
 */
using System.Numerics;
using Quillmoor.Game.Gameplay;
using Quillmoor.Game.Monetization.Adapters;
using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Tweening;
using Quillmoor.Platform.UI;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Scenes;

/// <summary>
/// The fuel station's dialogue: the coin balance, the tank's gauge with its percentage, three purchases, a
/// rewarded refuel, the close button, and the video offer shown when the coins fall short.
/// </summary>
internal static class GameplayFuelDialogue
{
    public static void Build(UIManager ui, SceneObject[] trucks)
    {
        // The purchase buttons: litres shown and the price in coins (every 10 coins buy one litre).
        (string Label, int Price)[] purchases = [("+10 L", 100), ("+25 L", 250), ("+50 L", 500)];
        var canvas = Ui.Canvas("FuelCanvas", 9);
        var card = MenuKit.Modal(canvas.Owner, "FuelDialogue", "FUEL STATION", new Vector2(760f, 540f));
        // The card's parent is kept as the dialogue, not the card itself, so that hiding it at the
        // end of Build also hides whatever surrounds the card.
        ui.diaFuel = card.Owner.Parent;
        var heading = card.Owner.Find("Heading")!.GetComponent<UiText>()!;
        heading.Rect.Pin(UiAlign.TopLeft, new Vector2(400f, 60f), new Vector2(36f, 24f));
        heading.Alignment = UiAlign.Left;
        Balance(card.Owner, ui);
        Gauge(card.Owner, ui);

        var buttons = new List<UiButton>();
        for (int i = 0; i < purchases.Length; i++)
        {
            // A local copy for each pass, so that each handler buys at its own price. Only the
            // price is passed on; the litres in the label must agree with it by hand, as 250 coins
            // do with 25 L.
            int price = purchases[i].Price;
            // Columns lie 232 apart at x = -232, 0 and 232; with a width of 212 that leaves gaps
            // of 20.
            var b = Big(card.Owner, "Buy" + price, purchases[i].Label + "\n" + price + " coins", MenuKit.Blue, () => ui.FillFuel(price), (i - 1) * 232f, 292f, 212f);
            buttons.Add(b);
        }
        // Spans the first two columns: centred on -116 and 444 wide, it runs from -338 to 106, the
        // outer edges of the first two purchase buttons. The empty handler is only a placeholder
        // that Rewarded replaces.
        var watch = Big(card.Owner, "RewardedFuel", "WATCH AD\n+10 L FREE", MenuKit.Gold, () => { }, -116f, 400f, 444f);
        Rewarded(watch, ui);
        watch.Owner.Find("Label")!.GetComponent<UiText>()!.Color = MenuKit.Ink;
        watch.Owner.AddComponent<TweenPlayer>();
        buttons.Add(watch);
        buttons.Add(Big(card.Owner, "CloseFuel", "DRIVE ON", MenuKit.Muted, ui.CloseFuel, 232f, 400f, 212f));
        buttons.AddRange(Offer(card.Owner, ui));
        // The list holds seven buttons: three purchases, the refuel, the close button and the two
        // in the offer. Code that reads it by position depends on this order.
        ui.fuelPnlBtns = [.. buttons];
        ui.diaFuel!.SetActive(false);

        // A tank that runs dry on the road brings up the dialogue too: buy fuel, watch a video, or give up.
        foreach (var truck in trucks)
        {
            // A truck without a VehicleController or without a fuel module is passed over.
            var tank = truck.GetComponent<VehicleController>()?.ModuleManager.GetModule<FuelModule>();
            if (tank != null) tank.OutOfFuel += ui.OutOfFuelOnRoad;
        }
    }

    private static void Balance(SceneObject card, UIManager ui)
    {
        var pill = Ui.Panel(card, "Balance", MenuKit.Night.WithAlpha(0.9f), 26f).At(UiAlign.TopRight, new Vector2(220f, 52f), new Vector2(-32f, 28f));
        var coin = Ui.Image(pill.Owner, "Coin", MenuKit.Gold).At(UiAlign.Left, new Vector2(38f, 38f), new Vector2(8f, 0f));
        coin.Shape = UiShape.Ellipse;
        Ui.Text(coin.Owner, "Sign", "$", 24f, UiAlign.Center, UiColor.FromBytes(0x9A, 0x6A, 0x00)).Bold = true;
        ui.cashText = Ui.Text(pill.Owner, "Cash", "0", 28f, UiAlign.Right, UiColor.White);
        ui.cashText.Rect.Stretch(14f);
        ui.cashText.Bold = true;
    }

    private static void Gauge(SceneObject card, UIManager ui)
    {
        Ui.Text(card, "TankCaption", "TANK", 22f, UiAlign.Left, MenuKit.Muted).At(UiAlign.Top, new Vector2(640f, 30f), new Vector2(0f, 108f)).Bold = true;
        var track = Ui.Panel(card, "FuelTrack", MenuKit.Night.WithAlpha(0.15f), 20f).At(UiAlign.Top, new Vector2(640f, 40f), new Vector2(0f, 144f));
        var fill = Ui.Panel(track.Owner, "FuelFill", MenuKit.Go, 20f);
        // The fill covers the whole track and is cut off horizontally, so the gauge changes
        // through the fill amount and not through the panel's size.
        fill.FillMethod = UiFillMethod.Horizontal;
        ui.fuelFill = fill;
        ui.fuelPer = Ui.Text(card, "FuelPercent", "0.00%", 34f, UiAlign.Right, MenuKit.Ink).At(UiAlign.Top, new Vector2(640f, 44f), new Vector2(0f, 98f));
        ui.fuelPer.Bold = true;
        Ui.Text(card, "PriceNote", "10 coins buy 1 litre", 20f, UiAlign.Center, MenuKit.Muted).At(UiAlign.Top, new Vector2(640f, 30f), new Vector2(0f, 200f));
    }

    /// <summary>Shown when the coins fall short: a free refuel for watching a video.</summary>
    private static UiButton[] Offer(SceneObject card, UIManager ui)
    {
        var panel = Ui.Panel(card, "RewardedVideoPanel", MenuKit.Night, 22f).At(UiAlign.Bottom, new Vector2(700f, 250f), new Vector2(0f, -24f));
        Ui.Text(panel.Owner, "Short", "NOT ENOUGH COINS", 30f, UiAlign.Center, MenuKit.Warn).At(UiAlign.Top, new Vector2(660f, 40f), new Vector2(0f, 18f)).Bold = true;
        Ui.Text(panel.Owner, "Note", "Watch a short video and get 10 litres for free.", 24f, UiAlign.Center, UiColor.White)
            .At(UiAlign.Top, new Vector2(660f, 36f), new Vector2(0f, 66f));
        var watch = Big(panel.Owner, "OfferWatch", "WATCH AD", MenuKit.Gold, () => { }, -130f, 146f, 240f);
        watch.Owner.Find("Label")!.GetComponent<UiText>()!.Color = MenuKit.Ink;
        Rewarded(watch, ui);
        // Declining hides only the offer; the fuel dialogue behind it stays open.
        var no = Big(panel.Owner, "OfferNo", "NO THANKS", MenuKit.Muted, () => panel.Owner.SetActive(false), 130f, 146f, 240f);
        ui.rewardedVidoePnl = panel.Owner;
        panel.Owner.SetActive(false);
        return [watch, no];
    }

    /// <summary>The button watches a rewarded video; its reward is the free refuel (granted at once when no ads manager runs).</summary>
    private static void Rewarded(UiButton b, UIManager ui)
    {
        var adapter = b.Owner.AddComponent<RewardedAdAdapter>();
        adapter.PlacementName = "RewardedFuel";
        // The refuel hangs on the adapter's completion event, not on the click, so with an ads
        // manager present the click alone gives no fuel.
        adapter.OnRewardComplete.Add(ui.RewardFuel);
        // Removes the handler given when the button was made, so the one below is the only one
        // left.
        b.OnClick.Clear();
        b.OnClick.Add(() =>
        {
            // The manager is looked up at each click, not while building, so one that appears or
            // is destroyed later is taken into account. A destroyed manager counts as none.
            var ads = AdsManager.Instance;
            if (ads != null && !ads.IsDestroyed) adapter.CallRewardedAd();
            else ui.RewardFuel();
        });
    }

    /// <summary>
    /// Here x is the offset of the button's centre from the card's middle and y the distance down
    /// from the top edge. The height is fixed at 84, which leaves room for labels of two lines.
    /// </summary>
    private static UiButton Big(SceneObject parent, string name, string label, UiColor colour, Action onClick, float x, float y, float w)
    {
        var b = MenuKit.Button(parent, name, label, colour, onClick, new Vector2(w, 84f)).At(UiAlign.Top, new Vector2(w, 84f), new Vector2(x, y));
        var text = b.Owner.Find("Label")!.GetComponent<UiText>()!;
        text.FontSize = 26f;
        text.LineSpacing = 1.05f;
        text.Bold = true;
        return b;
    }
}
