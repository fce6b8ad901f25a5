/*
 * Builds the garage's two pop-up panels on a canvas apart from the main controls and hands them to
 * Garage as purchasePnl and rewardPnl. Each starts as a modal card, is filled with texts and
 * buttons, and is returned hidden; its close button hides it again. Both get their video button
 * from RewardedButton, which ties an ad placement to the action that pays out.
 */
using System.Numerics;
using Quillmoor.Game.Menus;
using Quillmoor.Game.Monetization.Adapters;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Scenes;

public static partial class GarageScene
{
    private static void BuildPanels(Garage g)
    {
        var popups = Ui.Canvas("GaragePopups", 10);
        g.purchasePnl = BuildPurchase(popups.Owner, g);
        g.rewardPnl = BuildReward(popups.Owner, g);
    }

    /// <summary>Buy the shown truck with coins, or watch a video to unlock it.</summary>
    private static SceneObject BuildPurchase(SceneObject parent, Garage g)
    {
        var card = MenuKit.Modal(parent, "PurchasePanel", "UNLOCK TRUCK", new Vector2(660f, 400f));
        var offer = card.Owner.AddComponent<PurchaseOffer>();
        // The offer is given the garage and two texts that are built empty: the name under the
        // heading, and the Buy button's own label, which serves as the price.
        offer.garage = g;
        offer.title = Ui.Text(card.Owner, "TruckName", "", 34f, UiAlign.Center, MenuKit.Blue).At(UiAlign.Top, new Vector2(600f, 46f), new Vector2(0f, 92f));
        offer.title.Bold = true;
        Ui.Text(card.Owner, "Offer", "Buy it with coins, or watch a short video\nto unlock it for free.", 24f, UiAlign.Center, MenuKit.Muted)
            .At(UiAlign.Top, new Vector2(600f, 70f), new Vector2(0f, 146f));

        var buy = MenuKit.Button(card.Owner, "Buy", "", MenuKit.Gold, g.BuyTruck, new Vector2(260f, 76f))
            .At(UiAlign.Bottom, new Vector2(260f, 76f), new Vector2(-145f, -96f));
        var buyLabel = buy.Owner.Find("Label")!.GetComponent<UiText>()!;
        buyLabel.Color = MenuKit.Ink;
        buyLabel.FontSize = 30f;
        offer.price = buyLabel;
        var sign = Ui.Image(buy.Owner, "Coin", UiColor.White.WithAlpha(0.85f)).At(UiAlign.Left, new Vector2(34f, 34f), new Vector2(18f, 0f));
        sign.Shape = UiShape.Ellipse;
        sign.RaycastTarget = false;
        Ui.Text(sign.Owner, "Sign", "$", 20f, UiAlign.Center, UiColor.FromBytes(0x9A, 0x6A, 0x00)).Bold = true;

        // Sits level with the Buy button: both are 260 wide and centred 145 either side of the
        // middle, which leaves a gap of 30.
        RewardedButton(card.Owner, "WatchAd", "WATCH AD", "RewardTruck", new Vector2(145f, -96f), g.RewardTruck);
        // The card's parent is the panel as a whole, so it is what gets hidden and returned;
        // hiding the card alone would leave the parent active.
        var panel = card.Owner.Parent!;
        MenuKit.Button(card.Owner, "Close", "CLOSE", UiColor.Black.WithAlpha(0.35f), () =>
        {
            g.ClickSound();
            panel.SetActive(false);
        }, new Vector2(180f, 52f)).At(UiAlign.Bottom, new Vector2(180f, 52f), new Vector2(0f, -22f));
        panel.SetActive(false);
        return panel;
    }

    /// <summary>Offered over the purchase panel when coins are short: coins for a video.</summary>
    private static SceneObject BuildReward(SceneObject parent, Garage g)
    {
        var card = MenuKit.Modal(parent, "RewardPanel", "NOT ENOUGH COINS", new Vector2(600f, 330f));
        Ui.Text(card.Owner, "Offer", $"Watch a short video and get\n{RewardCoinsAmount} coins.", 26f, UiAlign.Center, MenuKit.Muted)
            .At(UiAlign.Top, new Vector2(540f, 80f), new Vector2(0f, 100f));
        var panel = card.Owner.Parent!;
        // The reward pays the coins first and then closes the panel itself. The 260-wide button at
        // -110 spans -240 to 20 and the 200-wide close button at 140 spans 40 to 240, so the pair
        // stays centred.
        RewardedButton(card.Owner, "WatchAd", "WATCH AD", "RewardCoins", new Vector2(-110f, -36f), () =>
        {
            g.RewardCoins(RewardCoinsAmount);
            panel.SetActive(false);
        });
        MenuKit.Button(card.Owner, "Close", "CLOSE", UiColor.Black.WithAlpha(0.35f), () =>
        {
            g.ClickSound();
            panel.SetActive(false);
        }, new Vector2(200f, 76f)).At(UiAlign.Bottom, new Vector2(200f, 76f), new Vector2(140f, -36f));
        panel.SetActive(false);
        return panel;
    }

    /// <summary>A button that shows a rewarded video and runs <paramref name="reward"/> once it has been watched.</summary>
    private static void RewardedButton(SceneObject parent, string name, string label, string placement, Vector2 offset, Action reward)
    {
        var size = new Vector2(260f, 76f);
        // Built with an empty click action because the ad adapter has to sit on the button's own
        // object, which exists only after this call; the real click is added last, once placement
        // and reward are set.
        var b = MenuKit.Button(parent, name, label, MenuKit.Blue, () => { }, size).At(UiAlign.Bottom, size, offset);
        b.Owner.Find("Label")!.GetComponent<UiText>()!.FontSize = 30f;
        var ad = b.Owner.AddComponent<RewardedAdAdapter>();
        ad.PlacementName = placement;
        ad.OnRewardComplete.Add(reward);
        b.OnClick.Add(ad.CallRewardedAd);
    }
}
