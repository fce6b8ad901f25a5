using System.Numerics;
using Quillmoor.Game.Monetization.Ads;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rewards;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Scenes;

/// <summary>Pieces the menu scenes share: colours, titled panels, big buttons, the coin badge and the loading overlay.</summary>
public static class MenuKit
{
    public static UiColor Night => UiColor.FromBytes(0x14, 0x1E, 0x30);
    public static UiColor Dusk => UiColor.FromBytes(0x1F, 0x3A, 0x5F);
    // The menus and the reward panels share one palette.
    public static UiColor Card => RewardsStyle.Card;
    public static UiColor Ink => RewardsStyle.Ink;
    public static UiColor Go => RewardsStyle.Claimed;
    public static UiColor Warn => UiColor.FromBytes(0xE8, 0x5D, 0x3F);
    public static UiColor Gold => RewardsStyle.Gold;
    public static UiColor Blue => UiColor.FromBytes(0x2F, 0x80, 0xED);
    public static UiColor Muted => RewardsStyle.Muted;

    /// <summary>A large title with a soft shadow, pinned at the top centre.</summary>
    public static UiText Title(SceneObject parent, string text, float size, Vector2 offset)
    {
        var t = Ui.Text(parent, "Title", text, size, UiAlign.Center, UiColor.White).At(UiAlign.Top, new Vector2(1000f, size * 1.4f), offset);
        t.Bold = true;
        t.Shadow = new UiShadow(UiColor.Black.WithAlpha(0.35f), new Vector2(0f, 4f));
        return t;
    }

    public static UiButton Button(SceneObject parent, string name, string label, UiColor color, Action onClick, Vector2 size)
    {
        var b = Ui.Button(parent, name, label, onClick, color);
        b.Rect.SizeDelta = size;
        b.TargetGraphic!.Shadow = new UiShadow(UiColor.Black.WithAlpha(0.3f), new Vector2(0f, 5f));
        return b;
    }

    /// <summary>A gold coin with the balance beside it, pinned at the top right of <paramref name="parent"/>.</summary>
    public static UiText CoinBadge(SceneObject parent, string name, Vector2 offset)
    {
        var pill = Ui.Panel(parent, name, UiColor.Black.WithAlpha(0.35f), 26f).At(UiAlign.TopRight, new Vector2(220f, 52f), offset);
        var coin = Ui.Image(pill.Owner, "Coin", Gold).At(UiAlign.Left, new Vector2(38f, 38f), new Vector2(8f, 0f));
        coin.Shape = UiShape.Ellipse;
        Ui.Text(coin.Owner, "Sign", "$", 24f, UiAlign.Center, UiColor.FromBytes(0x9A, 0x6A, 0x00)).Bold = true;
        var amount = Ui.Text(pill.Owner, "Amount", "0", 28f, UiAlign.Right, UiColor.White);
        amount.Rect.Stretch(14f);
        amount.Bold = true;
        return amount;
    }

    /// <summary>
    /// A dimmed full-screen backdrop with a white card as near the middle as the ad slots leave room for
    /// (<see cref="AdClearance"/>); returns the card.
    /// </summary>
    public static UiImage Modal(SceneObject parent, string name, string title, Vector2 size)
    {
        var dim = Ui.Panel(parent, name, UiColor.Black.WithAlpha(0.6f));
        var card = Ui.Panel(dim.Owner, "Card", Card, 28f).At(UiAlign.Center, size);
        card.Owner.AddComponent<AdClearance>();
        card.Shadow = new UiShadow(UiColor.Black.WithAlpha(0.35f), new Vector2(0f, 8f));
        var t = Ui.Text(card.Owner, "Heading", title, 40f, UiAlign.Center, Ink).At(UiAlign.Top, new Vector2(size.X - 40f, 60f), new Vector2(0f, 24f));
        t.Bold = true;
        return card;
    }

    /// <summary>The loading overlay on its own top canvas: a dark screen, "Loading..." and a bar; returns the overlay and the bar.</summary>
    public static (SceneObject Overlay, UiImage Bar) LoadingOverlay(int sortingOrder = 100)
    {
        var canvas = Ui.Canvas("LoadingCanvas", sortingOrder);
        var overlay = Ui.Panel(canvas.Owner, "Loading", Night);
        Title(overlay.Owner, "QUILLMOOR", 72f, new Vector2(0f, 220f));
        Ui.Text(overlay.Owner, "Caption", "Loading...", 30f, UiAlign.Center, UiColor.White.WithAlpha(0.85f))
            .At(UiAlign.Bottom, new Vector2(600f, 40f), new Vector2(0f, -170f));
        var bar = LoadingBar(overlay.Owner, new Vector2(0f, -120f));
        overlay.Owner.SetActive(false);
        return (overlay.Owner, bar);
    }

    /// <summary>A rounded track with a horizontal fill, pinned near the bottom; returns the fill.</summary>
    public static UiImage LoadingBar(SceneObject parent, Vector2 offset)
    {
        var track = Ui.Panel(parent, "BarTrack", UiColor.White.WithAlpha(0.18f), 14f).At(UiAlign.Bottom, new Vector2(720f, 28f), offset);
        var fill = Ui.Panel(track.Owner, "BarFill", Gold, 14f);
        fill.FillMethod = UiFillMethod.Horizontal;
        fill.FillAmount = 0f;
        return fill;
    }
}
