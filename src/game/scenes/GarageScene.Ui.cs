/*
 * Builds the garage's main canvas: the drag area, the title and coin badge, the arrows and name
 * strip, the rating card, the drive and buy controls, and the drag hint. BuildUi creates them from
 * back to front and the helpers either return their control or store it in Garage directly. The
 * references are the link between the two: clicks call Garage's methods, and Garage holds the
 * labels, buttons and bars whose content changes with the truck. Nothing here decides what a given
 * truck shows.
 */
using System.Numerics;
using Quillmoor.Game.Menus;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Scenes;

public static partial class GarageScene
{
    /// <summary>
    /// Garage must already have its OrbitCam and Trucks: the drag area is attached to the camera
    /// straight away, and the name strip makes one chip per truck. Build sets both before calling
    /// this.
    /// </summary>
    private static void BuildUi(Garage g)
    {
        var canvas = Ui.Canvas("GarageCanvas");
        // The drag area lies under every control, so a drag anywhere else turns the view.
        var field = Ui.Panel(canvas.Owner, "TouchField", UiColor.Clear);
        g.OrbitCam!.touhes = field.Owner.AddComponent<TouchField>();

        MenuKit.Button(canvas.Owner, "Back", "BACK", UiColor.Black.WithAlpha(0.35f), g.Back, new Vector2(160f, 52f))
            .At(UiAlign.TopLeft, new Vector2(160f, 52f), new Vector2(24f, 24f));
        g.currency = MenuKit.CoinBadge(canvas.Owner, "Coins", new Vector2(-24f, 24f));
        var caption = Ui.Text(canvas.Owner, "Caption", "GARAGE", 24f, UiAlign.Center, MenuKit.Gold).At(UiAlign.Top, new Vector2(400f, 30f), new Vector2(0f, 22f));
        caption.Bold = true;
        // Texts over the drag area are taken out of pointer hits, so that a drag starting on one
        // still turns the view.
        caption.RaycastTarget = false;
        var name = MenuKit.Title(canvas.Owner, "", 52f, new Vector2(0f, 50f));
        name.Rect.SizeDelta = new Vector2(760f, 72f);
        name.RaycastTarget = false;
        g.truckName = name;
        g.locked = LockBadge(canvas.Owner);

        g.preTruck = Arrow(canvas.Owner, "PreTruck", "<", g.PreTruck, -1f);
        g.nextTruck = Arrow(canvas.Owner, "NextTruck", ">", g.NextTruck, 1f);
        BuildStrip(canvas.Owner, g);
        BuildSpecs(canvas.Owner, g);
        BuildBuyAndDrive(canvas.Owner, g);
        // Added last so that the hint lies over the other controls.
        g.GuideAnimObject = BuildGuide(canvas.Owner);
    }

    /// <summary>
    /// The side is -1 for left and 1 for right. It picks the screen edge and also flips the inset:
    /// -1 gives an offset of 28 and 1 gives -28, both pointing inwards. Other values would scale
    /// the inset.
    /// </summary>
    private static UiButton Arrow(SceneObject parent, string name, string label, Action onClick, float side)
    {
        var b = MenuKit.Button(parent, name, label, UiColor.Black.WithAlpha(0.45f), onClick, new Vector2(76f, 76f))
            .At(side < 0f ? UiAlign.Left : UiAlign.Right, new Vector2(76f, 76f), new Vector2(side * -28f, -10f));
        b.Owner.Find("Label")!.GetComponent<UiText>()!.FontSize = 40f;
        return b;
    }

    /// <summary>A padlock with "LOCKED" under the truck's name.</summary>
    private static UiImage LockBadge(SceneObject parent)
    {
        var badge = Ui.Panel(parent, "Locked", MenuKit.Warn, 18f).At(UiAlign.Top, new Vector2(170f, 40f), new Vector2(0f, 128f));
        badge.RaycastTarget = false;
        // The shackle is an outlined ring with a clear middle. The body is added after it and
        // overlaps its lower 5 units, so the two read as one padlock; both are centred 27 from the
        // badge's left edge.
        var ring = Ui.Image(badge.Owner, "Shackle", UiColor.Clear).At(UiAlign.Left, new Vector2(18f, 18f), new Vector2(18f, -7f));
        ring.Shape = UiShape.Ellipse;
        ring.Outline = new UiOutline(UiColor.White, 3.5f);
        ring.RaycastTarget = false;
        Ui.Panel(badge.Owner, "Body", UiColor.White, 4f).At(UiAlign.Left, new Vector2(24f, 16f), new Vector2(15f, 5f)).RaycastTarget = false;
        var t = Ui.Text(badge.Owner, "Label", "LOCKED", 22f, UiAlign.Center, UiColor.White).At(UiAlign.Right, new Vector2(110f, 36f), new Vector2(-12f, 0f));
        t.Bold = true;
        t.RaycastTarget = false;
        return badge;
    }

    /// <summary>The card with the power, capacity and fuel bars, bottom left and clear of the banner.</summary>
    private static void BuildSpecs(SceneObject parent, Garage g)
    {
        var card = Ui.Panel(parent, "Ratings", MenuKit.Night.WithAlpha(0.82f), 22f).At(UiAlign.BottomLeft, new Vector2(390f, 186f), new Vector2(24f, -80f));
        card.Shadow = new UiShadow(UiColor.Black.WithAlpha(0.3f), new Vector2(0f, 6f));
        card.RaycastTarget = false;
        // Labels, colours and fills share one index, and the fills are handed to Garage by
        // position: 0 is power, 1 is capacity, 2 is fuel. Reordering one list means reordering
        // them all.
        string[] labels = ["POWER", "CAPACITY", "FUEL"];
        UiColor[] colours = [MenuKit.Warn, MenuKit.Blue, MenuKit.Gold];
        var fills = new UiImage[3];
        for (int i = 0; i < 3; i++)
        {
            // Rows start at 24, 76 and 128. The last label ends at 158, inside the card's height
            // of 186.
            float top = 24f + i * 52f;
            var label = Ui.Text(card.Owner, labels[i] + "Label", labels[i], 20f, UiAlign.Left, UiColor.White.WithAlpha(0.9f))
                .At(UiAlign.TopLeft, new Vector2(130f, 30f), new Vector2(22f, top));
            label.Bold = true;
            label.RaycastTarget = false;
            var track = Ui.Panel(card.Owner, labels[i] + "Track", UiColor.White.WithAlpha(0.16f), 9f).At(UiAlign.TopLeft, new Vector2(214f, 18f), new Vector2(152f, top + 6f));
            track.RaycastTarget = false;
            // A child of the track, filled from empty by FillAmount, so the track stays visible
            // behind a part-filled bar.
            var fill = Ui.Panel(track.Owner, "Fill", colours[i], 9f);
            fill.FillMethod = UiFillMethod.Horizontal;
            fill.FillAmount = 0f;
            fill.RaycastTarget = false;
            fills[i] = fill;
        }
        (g.powerFill, g.capacityFill, g.fuelFill) = (fills[0], fills[1], fills[2]);
        // The component sits on Garage's object and is given the card by reference.
        g.Owner.AddComponent<RatingCard>().card = card.Owner;
    }

    /// <summary>Bottom right: the drive button for an open truck; the price tag and the buy button for a locked one.</summary>
    private static void BuildBuyAndDrive(SceneObject parent, Garage g)
    {
        // Drive and buy share this size and the same corner position, so they are alternatives:
        // with both active, the buy button would cover the drive button.
        var size = new Vector2(270f, 80f);
        var drive = MenuKit.Button(parent, "Drive", "DRIVE  »", MenuKit.Go, () => g.OnTruckSelect(SceneNames.Gameplay), size)
            .At(UiAlign.BottomRight, size, new Vector2(-24f, -80f));
        drive.Owner.Find("Label")!.GetComponent<UiText>()!.FontSize = 36f;
        g.next = drive;
        var buy = MenuKit.Button(parent, "BuyTruck", "BUY", MenuKit.Gold, g.PurchasePanel, size)
            .At(UiAlign.BottomRight, size, new Vector2(-24f, -80f));
        var buyLabel = buy.Owner.Find("Label")!.GetComponent<UiText>()!;
        buyLabel.FontSize = 36f;
        buyLabel.Color = MenuKit.Ink;
        g.buyTruck = buy;

        // Centred over the button: the tag spans 44 to 274 from the right edge and the button 24
        // to 294, so both have their middle at 159. It starts 12 above the button's top.
        var tag = Ui.Panel(parent, "PriceTag", UiColor.Black.WithAlpha(0.5f), 24f).At(UiAlign.BottomRight, new Vector2(230f, 50f), new Vector2(-44f, -172f));
        tag.RaycastTarget = false;
        var coin = Ui.Image(tag.Owner, "Coin", MenuKit.Gold).At(UiAlign.Left, new Vector2(36f, 36f), new Vector2(8f, 0f));
        coin.Shape = UiShape.Ellipse;
        coin.RaycastTarget = false;
        Ui.Text(coin.Owner, "Sign", "$", 22f, UiAlign.Center, UiColor.FromBytes(0x9A, 0x6A, 0x00)).Bold = true;
        var price = Ui.Text(tag.Owner, "Price", "0", 28f, UiAlign.Right, UiColor.White);
        // Stretched over the whole tag with a margin of 16 and aligned right, so a longer price
        // grows leftwards, towards the coin.
        price.Rect.Stretch(16f);
        price.Bold = true;
        price.RaycastTarget = false;
        g.priceTag = tag;
        g.priceText = price;
    }

    /// <summary>A swaying hand over the truck with "Drag to look around": hidden for good after the first drag.</summary>
    private static SceneObject BuildGuide(SceneObject parent)
    {
        var guide = Ui.Element(parent, "HandGuide").At(UiAlign.Center, new Vector2(440f, 150f), new Vector2(0f, 60f)).Owner;
        foreach (var (side, glyph) in new[] { (UiAlign.TopLeft, "«"), (UiAlign.TopRight, "»") })
        {
            var arrow = Ui.Text(guide, "Arrow", glyph, 56f, UiAlign.Center, UiColor.White.WithAlpha(0.85f)).At(side, new Vector2(60f, 70f), new Vector2(0f, 20f));
            arrow.Bold = true;
            arrow.Shadow = new UiShadow(UiColor.Black.WithAlpha(0.5f), new Vector2(0f, 2f));
        }
        var hand = Ui.Element(guide, "Hand").At(UiAlign.Top, new Vector2(80f, 100f), new Vector2(0f, 0f));
        // The hand is 100 high: the palm fills the lower 52 and the finger the upper 62, so they
        // overlap by 14 and look joined. The gold touch mark shares the finger's -6 offset to sit
        // on its tip.
        var palm = Ui.Panel(hand.Owner, "Palm", UiColor.White.WithAlpha(0.92f), 16f).At(UiAlign.Bottom, new Vector2(52f, 52f), new Vector2(0f, 0f));
        palm.Shadow = new UiShadow(UiColor.Black.WithAlpha(0.35f), new Vector2(0f, 4f));
        Ui.Panel(hand.Owner, "Finger", UiColor.White.WithAlpha(0.92f), 10f).At(UiAlign.Top, new Vector2(20f, 62f), new Vector2(-6f, 0f));
        var tip = Ui.Image(hand.Owner, "Touch", MenuKit.Gold.WithAlpha(0.8f)).At(UiAlign.Top, new Vector2(30f, 30f), new Vector2(-6f, -14f));
        tip.Shape = UiShape.Ellipse;
        hand.Owner.AddComponent<HandGuide>();
        var t = Ui.Text(guide, "Hint", "Drag to look around", 26f, UiAlign.Center, UiColor.White).At(UiAlign.Bottom, new Vector2(440f, 36f));
        t.Bold = true;
        t.Shadow = new UiShadow(UiColor.Black.WithAlpha(0.6f), new Vector2(0f, 2f));
        // Gathered once all parts of the hint exist, inactive ones included. The hint lies over
        // the drag area, so a graphic added after this loop could catch the very drag it asks for.
        var graphics = new List<UiGraphic>();
        guide.GetComponentsInChildren(graphics, includeInactive: true);
        foreach (var g in graphics) g.RaycastTarget = false;
        guide.SetActive(false);
        return guide;
    }
}
