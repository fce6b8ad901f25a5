using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Ads.Sim;

/// <summary>
/// A banner or medium rectangle of a simulated network: a labelled rectangle of a size in canvas units at one
/// of the nine anchor places of the window, on its own canvas above the game. Hidden until shown. A view that
/// spans the width (a full-width banner) keeps spanning it when the window is resized.
/// </summary>
public sealed class PlacedAdView
{
    public const int SortingOrder = 29000;

    private readonly Canvas canvas;
    private readonly UiImage box;
    private readonly bool spansWidth;

    public PlacedAdView(string network, string format, UiAlign place, Vector2 size, bool spansWidth = false)
    {
        this.spansWidth = spansWidth;
        canvas = Ui.Canvas("Test " + format + ": " + network, SortingOrder);
        box = Ui.Panel(canvas.Owner, "Ad", UiColor.FromBytes(0x10, 0x12, 0x18)).At(place, size);
        var inner = Ui.Panel(box.Owner, "Frame", UiColor.FromBytes(0xF2, 0xC9, 0x4C), 6f).Stretched(3f);
        Ui.Panel(inner.Owner, "Fill", UiColor.FromBytes(0x1C, 0x22, 0x30), 4f).Stretched(3f);
        Ui.Text(box.Owner, "Label", "Test Ad · " + network + " " + format, Math.Min(28f, size.Y * 0.4f), UiAlign.Center, UiColor.White).Bold = true;
        Objects.KeepAcrossLoads(canvas.Owner);
        canvas.Owner.SetActive(false);
        Place = place;
        requestedSize = size;
        if (spansWidth) Span(size.Y);
    }

    public UiAlign Place { get; private set; }

    private Vector2 requestedSize;

    /// <summary>The size in canvas units: the width as the window is now, for a view that spans it.</summary>
    public Vector2 Size => spansWidth ? new Vector2(Bounds.Width, requestedSize.Y) : requestedSize;

    public bool Visible => !Destroyed && canvas.Owner.ActiveSelf;

    public bool Destroyed { get; private set; }

    /// <summary>The rectangle in canvas units.</summary>
    public UiBounds Bounds => box.Rect.Bounds;

    public void SetVisible(bool visible)
    {
        if (!Destroyed) canvas.Owner.SetActive(visible);
    }

    public void Resize(Vector2 size)
    {
        if (Destroyed) return;
        requestedSize = size;
        box.At(Place, size);
        if (spansWidth) Span(size.Y);
    }

    /// <summary>From the left edge of the window to the right, at the place's height.</summary>
    private void Span(float height)
    {
        var rect = box.Rect;
        float y = Place.Fraction().Y;
        rect.AnchorMin = new Vector2(0f, y);
        rect.AnchorMax = new Vector2(1f, y);
        rect.SizeDelta = new Vector2(0f, height);
        rect.AnchoredPosition = Vector2.Zero;
    }

    public void SetColor(UiColor color)
    {
        if (!Destroyed) box.Color = color;
    }

    public void Destroy()
    {
        if (Destroyed) return;
        Destroyed = true;
        Objects.Destroy(canvas.Owner);
    }
}
