using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Monetization.Ads;

/// <summary>
/// Keeps a panel (pinned at the centre of a full-canvas parent) clear of the ad slots at every window size:
/// out of the banner's strip always, and out of the medium rectangle's slot while the game wants that ad on
/// screen (or always, for a panel whose slot another offer may take). The panel goes as near the middle as
/// the free room allows and shrinks only when no free part of the canvas holds it. With
/// <see cref="InMrecSlot"/> the element takes the medium rectangle's place instead, above the banner.
/// </summary>
public sealed class AdClearance : Behaviour
{
    public bool AlwaysReserveMrec;

    /// <summary>This element stands where the medium rectangle would (an offer shown in its place).</summary>
    public bool InMrecSlot;

    private UiRect? rect;
    private Vector2 size;

    protected override void Awake()
    {
        rect = GetComponent<UiRect>();
        if (rect != null) size = rect.SizeDelta;
    }

    protected override void OnEnable() => Place();

    protected override void LateUpdate() => Place();

    /// <summary>Places the element for the canvas as it is now.</summary>
    public void Place()
    {
        if (rect == null) return;
        var canvas = UiScale.CanvasSize;
        var b = AdSlots.BesideBanner(canvas);
        const float g = AdSlots.Gap;
        var free = new UiBounds(b.X + g, b.Y + g, MathF.Max(0f, b.Width - 2f * g), MathF.Max(0f, b.Height - 2f * g));
        var (box, scale) = InMrecSlot ? InSlot(canvas, free) : Around(canvas, free);
        var centre = box.Center;
        rect.AnchoredPosition = centre - canvas * 0.5f;
        Owner.LocalScale = new Vector3(scale, scale, 1f);
    }

    private (UiBounds Box, float Scale) Around(Vector2 canvas, UiBounds free)
    {
        bool mrec = AlwaysReserveMrec || AdsManager.Instance is { MrecStatus: true };
        if (!mrec) return Fit(free, canvas);
        var slot = AdSlots.Mrec(canvas);
        const float g = AdSlots.Gap;
        // The free room right, left, above and below the slot; the panel takes the one that holds it best.
        Span<UiBounds> rooms =
        [
            Clip(new UiBounds(slot.Right + g, free.Y, free.Right - slot.Right - g, free.Height), free),
            Clip(new UiBounds(free.X, free.Y, slot.X - g - free.X, free.Height), free),
            Clip(new UiBounds(free.X, free.Y, free.Width, slot.Y - g - free.Y), free),
            Clip(new UiBounds(free.X, slot.Bottom + g, free.Width, free.Bottom - slot.Bottom - g), free),
        ];
        (UiBounds Box, float Scale) best = default;
        float bestDistance = float.MaxValue;
        foreach (var room in rooms)
        {
            if (room.Width <= 0f || room.Height <= 0f) continue;
            var fit = Fit(room, canvas);
            float d = Vector2.DistanceSquared(fit.Box.Center, canvas * 0.5f);
            // A larger scale wins; at the same scale, the place nearer the middle.
            if (fit.Scale > best.Scale + 1e-3f || (MathF.Abs(fit.Scale - best.Scale) <= 1e-3f && d < bestDistance))
            {
                best = fit;
                bestDistance = d;
            }
        }
        return best.Scale > 0f ? best : Fit(free, canvas);
    }

    /// <summary>In the slot's column, standing on the slot's bottom edge or the banner's gap, whichever is higher.</summary>
    private (UiBounds Box, float Scale) InSlot(Vector2 canvas, UiBounds free)
    {
        var slot = AdSlots.Mrec(canvas);
        float left = MathF.Max(slot.X, free.X), right = MathF.Min(slot.Right, free.Right);
        float bottom = MathF.Min(slot.Bottom, free.Bottom), top = free.Y;
        if (right - left <= 0f || bottom - top <= 0f) return Fit(free, canvas);
        float scale = MathF.Max(0.01f, MathF.Min(1f, MathF.Min((right - left) / MathF.Max(1f, size.X), (bottom - top) / MathF.Max(1f, size.Y))));
        var s = size * scale;
        float x = Math.Clamp(slot.Center.X - s.X * 0.5f, left, right - s.X);
        return (new UiBounds(x, bottom - s.Y, s.X, s.Y), scale);
    }

    /// <summary>The element in <paramref name="room"/>, shrunk to fit if it must, as near the canvas middle as the room lets it.</summary>
    private (UiBounds Box, float Scale) Fit(UiBounds room, Vector2 canvas)
    {
        float scale = MathF.Min(1f, MathF.Min(room.Width / MathF.Max(1f, size.X), room.Height / MathF.Max(1f, size.Y)));
        scale = MathF.Max(scale, 0.01f);
        var half = size * scale * 0.5f;
        var c = canvas * 0.5f;
        c.X = Math.Clamp(c.X, room.X + half.X, MathF.Max(room.X + half.X, room.Right - half.X));
        c.Y = Math.Clamp(c.Y, room.Y + half.Y, MathF.Max(room.Y + half.Y, room.Bottom - half.Y));
        return (new UiBounds(c - half, half * 2f), scale);
    }

    private static UiBounds Clip(UiBounds a, UiBounds b) => a.Width <= 0f || a.Height <= 0f ? default : a.Intersect(b);
}
