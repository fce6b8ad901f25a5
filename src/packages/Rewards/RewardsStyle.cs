using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Rewards;

/// <summary>The look the reward panels and buttons share, and the small pieces they are made of.</summary>
public static class RewardsStyle
{
    public static UiColor Card => UiColor.FromBytes(0xF7, 0xF8, 0xFA);
    public static UiColor Ink => UiColor.FromBytes(0x1C, 0x1F, 0x26);
    public static UiColor Muted => UiColor.FromBytes(0x6B, 0x72, 0x80);
    public static UiColor Gold => UiColor.FromBytes(0xFF, 0xC1, 0x33);
    public static UiColor DeepGold => UiColor.FromBytes(0x9A, 0x6A, 0x00);
    public static UiColor Claimed => UiColor.FromBytes(0x2E, 0xB8, 0x5C);
    public static UiColor Cell => UiColor.FromBytes(0xE4, 0xE8, 0xEF);
    public static UiColor Close => UiColor.FromBytes(0x8A, 0x94, 0xA6);

    /// <summary>A canvas under <paramref name="owner"/> (so it lives as long as the component) holding a dimmed, hidden panel with a card.</summary>
    public static (SceneObject Panel, UiImage Card) Modal(SceneObject owner, string name, string title, Vector2 size, int sortingOrder)
    {
        var canvas = Ui.Canvas(name + "Canvas", sortingOrder);
        canvas.Owner.SetParent(owner, keepWorldPose: false);
        var dim = Ui.Panel(canvas.Owner, name, UiColor.Black.WithAlpha(0.6f));
        var card = Ui.Panel(dim.Owner, "Card", Card, 28f).At(UiAlign.Center, size);
        card.Shadow = new UiShadow(UiColor.Black.WithAlpha(0.35f), new Vector2(0f, 8f));
        var heading = Ui.Text(card.Owner, "Heading", title, 40f, UiAlign.Center, Ink).At(UiAlign.Top, new Vector2(size.X - 40f, 60f), new Vector2(0f, 22f));
        heading.Bold = true;
        dim.Owner.SetActive(false);
        return (dim.Owner, card);
    }

    /// <summary>A coin (the reward's picture when it has one) of the given size.</summary>
    public static UiImage Coin(SceneObject parent, string name, float size, RewardRecord? record = null)
    {
        var coin = Ui.Image(parent, name, record?.picture != null ? UiColor.White : Gold, record?.picture);
        coin.Rect.SizeDelta = new Vector2(size, size);
        coin.RaycastTarget = false;
        if (record?.picture == null)
        {
            coin.Shape = UiShape.Ellipse;
            coin.Outline = new UiOutline(DeepGold.WithAlpha(0.6f), size * 0.06f);
            Ui.Text(coin.Owner, "Sign", "$", size * 0.6f, UiAlign.Center, DeepGold).Bold = true;
        }
        return coin;
    }

    public static UiButton Button(SceneObject parent, string name, string label, UiColor color, Action onClick, Vector2 size)
    {
        var b = Ui.Button(parent, name, label, onClick, color);
        b.Rect.SizeDelta = size;
        b.TargetGraphic!.Shadow = new UiShadow(UiColor.Black.WithAlpha(0.3f), new Vector2(0f, 5f));
        return b;
    }

    /// <summary>
    /// Writes the countdown as <see cref="Countdown(TimeSpan)"/> does into <paramref name="into"/> (room for
    /// at least 16 characters) and returns how many characters it wrote; makes no string.
    /// </summary>
    public static int Countdown(TimeSpan left, Span<char> into)
    {
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        long seconds = (long)Math.Ceiling(left.TotalSeconds);
        long h = seconds / 3600, m = seconds / 60 % 60, s = seconds % 60;
        int n = 0;
        if (h > 0)
        {
            h.TryFormat(into, out n, default, System.Globalization.CultureInfo.InvariantCulture);
            into[n++] = ':';
        }
        TwoDigits(into, ref n, m);
        into[n++] = ':';
        TwoDigits(into, ref n, s);
        return n;
    }

    private static void TwoDigits(Span<char> into, ref int n, long v)
    {
        into[n++] = (char)('0' + v / 10);
        into[n++] = (char)('0' + v % 10);
    }

    /// <summary>"h:mm:ss" from an hour up, else "mm:ss".</summary>
    public static string Countdown(TimeSpan left)
    {
        Span<char> text = stackalloc char[24];
        return new string(text[..Countdown(left, text)]);
    }
}
