/*
 * Checks through simulated pointer input that a scroll view and its linked scrollbar move together
 * and stop at their ends, with each step starting from the offset the one before it left.
 */
using System.Numerics;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Tests.UI;

public class ScrollViewTests
{
    [Fact]
    public void DraggingMovesTheContentWithinRangeAndClippedItemsAreNotHit()
    {
        UiScrollRect? view = null;
        UiScrollbar? bar = null;
        var clicked = new List<int>();
        using var ui = new UiHarness(() =>
        {
            var canvas = Ui.Canvas("C");
            var box = Ui.Element(canvas.Owner, "Box").Pin(UiAlign.TopLeft, new Vector2(300, 400));
            view = Ui.ScrollView(box.Owner, "List");
            view.Content!.SizeDelta = new Vector2(0, 1000);
            for (int i = 0; i < 10; i++)
            {
                int n = i;
                Ui.Button(view.Content.Owner, "Item" + i, "", () => clicked.Add(n)).At(UiAlign.Top, new Vector2(280, 90), new Vector2(0, i * 100));
            }
            bar = Ui.Scrollbar(canvas.Owner, "Bar", vertical: true).At(UiAlign.TopLeft, new Vector2(20, 400), new Vector2(300, 0));
            view.VerticalBar = bar;
        });
        // Item 4 spans 400 to 490 while the box ends at 400, so only clipping keeps this click
        // from reaching it.
        ui.Click(150, 450);
        Assert.Empty(clicked);

        ui.Drag(new Vector2(150, 350), new Vector2(150, 50));
        // 1000 of content in a 400 view leaves 600 to scroll: 300 / 600 = 0.5, and the bar's size
        // is 400 / 1000 = 0.4.
        Assert.Equal(-300f, view!.Content!.Bounds.Y, 1);
        Assert.Equal(0.5f, view.NormalizedPosition.Y, 3);
        Assert.Equal(0.5f, bar!.Value, 3);
        Assert.Equal(0.4f, bar.Size, 3);
        // Item 3 moved along with the pointer, so press and release both fell on it, yet a drag
        // must not count as a click.
        Assert.Empty(clicked);

        // With the content 300 up, y 20 is 320 in the content, inside item 3 (300 to 390).
        ui.Click(150, 20);
        Assert.Equal([3], clicked);

        // Past the end the content stops at its last item.
        ui.Drag(new Vector2(150, 350), new Vector2(150, -500));
        Assert.Equal(-600f, view.Content.Bounds.Y, 1);

        // The bar steers the view back to the start.
        ui.Drag(new Vector2(310, 300), new Vector2(310, -200));
        Assert.Equal(0f, view.NormalizedPosition.Y, 3);
        Assert.Equal(0f, view.Content.Bounds.Y, 1);
    }
}
