using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Ads.Sim;

/// <summary>
/// A banner or medium rectangle of a simulated network: a labelled rectangle of a size in canvas units at one
/// of the nine anchor places of the window, on its own canvas above the game. Hidden until shown.
/// </summary>
public sealed class PlacedAdView
{
    public const int SortingOrder = 29000;

    private readonly Canvas canvas;
    private readonly UiImage box;

    public PlacedAdView(string network, string format, UiAlign place, Vector2 size)
    {
        canvas = Ui.Canvas("Test " + format + ": " + network, SortingOrder);
        box = Ui.Panel(canvas.Owner, "Ad", UiColor.FromBytes(0x10, 0x12, 0x18)).At(place, size);
        var inner = Ui.Panel(box.Owner, "Frame", UiColor.FromBytes(0xF2, 0xC9, 0x4C), 6f).Stretched(3f);
        Ui.Panel(inner.Owner, "Fill", UiColor.FromBytes(0x1C, 0x22, 0x30), 4f).Stretched(3f);
        Ui.Text(box.Owner, "Label", "Test Ad · " + network + " " + format, Math.Min(28f, size.Y * 0.4f), UiAlign.Center, UiColor.White).Bold = true;
        Objects.KeepAcrossLoads(canvas.Owner);
        canvas.Owner.SetActive(false);
        Place = place;
        Size = size;
    }

    public UiAlign Place { get; private set; }

    public Vector2 Size { get; private set; }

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
        Size = size;
        box.At(Place, size);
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
