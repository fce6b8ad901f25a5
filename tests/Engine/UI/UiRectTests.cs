/*
 * Checks how anchors, pivot, size and scale turn into boxes, in canvas units and in screen pixels.
 * Each test builds a small hierarchy in a UiHarness and compares Bounds with numbers worked out by
 * hand, through AssertBox and its small tolerance. The canvas unit depends on the window size, so
 * some cases repeat at a window of another shape. Offsets count from the top left, with y running
 * down.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Tests.UI;

public class UiRectTests
{
    /// <summary>
    /// Attributes take only constants, so the theory names a layout here and Place applies it. It
    /// is public because a public test method has it as a parameter.
    /// </summary>
    public enum Placement
    {
        PinTopLeft,
        PinBottomRight,
        Centred,
        StretchInset,
        Span,
        PivotTopRight,
    }

    private static void Place(UiRect r, Placement p)
    {
        switch (p)
        {
            case Placement.PinTopLeft:
                r.Pin(UiAlign.TopLeft, new Vector2(200, 100), new Vector2(10, 20));
                break;
            case Placement.PinBottomRight:
                // Negative offsets move the box inwards from the corner: 1280 - 200 - 10 = 1070
                // and 720 - 100 - 20 = 600.
                r.Pin(UiAlign.BottomRight, new Vector2(200, 100), new Vector2(-10, -20));
                break;
            case Placement.Centred:
                // Nothing to do: the caller has already set a centred 100×100 box, which the other
                // cases change.
                break;
            case Placement.StretchInset:
                r.Stretch(10);
                break;
            case Placement.Span:
                // Anchors are fractions of the parent: on 1280×720 this covers x 320 to 960 and y
                // 0 to 360.
                r.Span(new Vector2(0.25f, 0f), new Vector2(0.75f, 0.5f));
                break;
            case Placement.PivotTopRight:
                // The box's top right corner sits on the canvas centre (640, 360), so it reaches
                // left to 540 and down from 360.
                r.Pivot = new Vector2(1f, 0f);
                r.SizeDelta = new Vector2(100, 50);
                break;
        }
    }

    // 1280×1280 scales by (1)^0.5 × (16/9)^0.5 = 4/3: the canvas is 960×960 units.
    [Theory]
    [InlineData(1280, 720, Placement.PinTopLeft, 10, 20, 200, 100)]
    [InlineData(1280, 720, Placement.PinBottomRight, 1070, 600, 200, 100)]
    [InlineData(1280, 720, Placement.Centred, 590, 310, 100, 100)]
    [InlineData(1280, 720, Placement.StretchInset, 10, 10, 1260, 700)]
    [InlineData(1280, 720, Placement.Span, 320, 0, 640, 360)]
    [InlineData(1280, 720, Placement.PivotTopRight, 540, 360, 100, 50)]
    [InlineData(1280, 1280, Placement.PinTopLeft, 10, 20, 200, 100)]
    [InlineData(1280, 1280, Placement.PinBottomRight, 750, 840, 200, 100)]
    [InlineData(1280, 1280, Placement.Centred, 430, 430, 100, 100)]
    [InlineData(1280, 1280, Placement.StretchInset, 10, 10, 940, 940)]
    [InlineData(1280, 1280, Placement.Span, 240, 0, 480, 480)]
    [InlineData(1280, 1280, Placement.PivotTopRight, 380, 480, 100, 50)]
    public void AnchorsAndPivotPlaceTheBoxOnTheCanvas(int w, int h, Placement p, float x, float y, float bw, float bh)
    {
        UiRect? r = null;
        using var ui = new UiHarness(() =>
        {
            var canvas = Ui.Canvas("C");
            r = Ui.Element(canvas.Owner, "E");
            r.Set(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), new Vector2(100), Vector2.Zero);
            Place(r, p);
        }, w, h);
        AssertBox(new UiBounds(x, y, bw, bh), r!.Bounds);
        var screen = r.ScreenBounds;
        // Screen boxes are canvas boxes times the scale factor, which is 1 at 1280×720 and 4/3 at
        // 1280×1280.
        AssertBox(new UiBounds(x, y, bw, bh).Scaled(w == 1280 && h == 720 ? 1f : 4f / 3f), screen);
    }

    [Fact]
    public void TheCanvasScalesWithTheGeometricMeanOfWidthAndHeight()
    {
        using var ui = new UiHarness(() => { }, 2560, 720);
        // The width is twice 1280 and the height equals 720, so the factor is √(2 × 1) and the
        // canvas is 2560 / √2 by 720 / √2.
        Assert.Equal(MathF.Sqrt(2f), UiScale.Factor, 4);
        Assert.Equal(1280f * MathF.Sqrt(2f), UiScale.CanvasSize.X, 2);
        Assert.Equal(720f / MathF.Sqrt(2f), UiScale.CanvasSize.Y, 2);
        Assert.Equal(new Vector2(100f, 50f), UiScale.ScreenToCanvas(UiScale.CanvasToScreen(new Vector2(100f, 50f))));
    }

    [Fact]
    public void ChildrenAreLaidOutInTheParentAndScaledAboutItsPivot()
    {
        UiRect? parent = null, child = null;
        using var ui = new UiHarness(() =>
        {
            var canvas = Ui.Canvas("C");
            parent = Ui.Element(canvas.Owner, "P").Pin(UiAlign.Center, new Vector2(400, 200));
            child = Ui.Element(parent.Owner, "Child").Pin(UiAlign.TopLeft, new Vector2(100, 50), new Vector2(10, 10));
        });
        // The parent's corner is at (440, 260), and the child's offset of 10 is added to it.
        AssertBox(new UiBounds(450, 270, 100, 50), child!.Bounds);
        // The parent doubles about its centre (640, 360), giving a corner at (240, 160); the
        // child's offset doubles as well, to 20.
        parent!.Owner.LocalScale = new Vector3(2f, 2f, 1f);
        AssertBox(new UiBounds(240, 160, 800, 400), parent.Bounds);
        AssertBox(new UiBounds(260, 180, 200, 100), child.Bounds);
    }

    [Fact]
    public void CachedBoxesFollowChangesToParentsScalesTheWindowAndTheHierarchy()
    {
        UiRect? a = null, b = null, child = null;
        using var ui = new UiHarness(() =>
        {
            var canvas = Ui.Canvas("C");
            a = Ui.Element(canvas.Owner, "A").Pin(UiAlign.TopLeft, new Vector2(200, 200));
            b = Ui.Element(canvas.Owner, "B").Pin(UiAlign.TopLeft, new Vector2(300, 300), new Vector2(500, 0));
            child = Ui.Element(a.Owner, "Child").Span(new Vector2(0.5f, 0f), new Vector2(1f, 1f));
        });
        // No frame is stepped between the changes below and their checks, so reading Bounds must
        // itself notice that a cached box is out of date.
        AssertBox(new UiBounds(100, 0, 100, 200), child!.Bounds);

        a!.SizeDelta = new Vector2(400, 200);
        AssertBox(new UiBounds(200, 0, 200, 200), child.Bounds);

        // A's pivot is its top left corner, so it shrinks towards (0, 0) and the child's x goes
        // from 200 to 100.
        a.Owner.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        AssertBox(new UiBounds(100, 0, 100, 100), child.Bounds);

        // The child keeps its anchors rather than its place, so it now fills the right half of B:
        // 500 + 150 = 650.
        child.Owner.SetParent(b!.Owner, keepWorldPose: false);
        AssertBox(new UiBounds(650, 0, 150, 300), child.Bounds);

        // The canvas becomes 960×960, which puts B at 660 and its right half at 810.
        Screen.Width = 1280;
        Screen.Height = 1280;
        b.Pin(UiAlign.BottomRight, new Vector2(300, 300));
        AssertBox(new UiBounds(810, 660, 150, 300), child.Bounds);
    }

    private static void AssertBox(UiBounds expected, UiBounds actual)
    {
        Assert.True(Near(expected.X, actual.X) && Near(expected.Y, actual.Y) && Near(expected.Width, actual.Width)
            && Near(expected.Height, actual.Height), $"expected {expected}, got {actual}");
    }

    /// <summary>
    /// Absorbs float rounding, for instance from the factor 4/3.
    /// </summary>
    private static bool Near(float a, float b) => MathF.Abs(a - b) < 0.01f;
}
