/*
 * Drives the UI with a simulated pointer and checks which control gets a press, click or drag and
 * how it shows that. Each test builds its controls in the callback given to UiHarness and keeps
 * them in captured locals, then moves, presses and steps frames before it checks the result.
 * Listeners write to a counter or list, so the checks cover how often and in what order they ran.
 * Positions matter: they are chosen to fall inside or outside the sizes given to At.
 */
using System.Numerics;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Tests.UI;

public class PointerRoutingTests
{
    [Fact]
    public void AClickOnAButtonRunsItsListenersOnceAndShowsItsStates()
    {
        UiButton? button = null;
        int clicks = 0;
        using var ui = new UiHarness(() =>
        {
            var canvas = Ui.Canvas("C");
            // The size comes before the offset: the button spans x 100 to 300 and y 100 to 180.
            // The point (150, 120) is inside it and (600, 600) is not.
            button = Ui.Button(canvas.Owner, "Play", "PLAY", () => clicks++).At(UiAlign.TopLeft, new Vector2(200, 80), new Vector2(100, 100));
        });
        var graphic = button!.TargetGraphic!;
        ui.MoveTo(150, 120);
        ui.Step();
        Assert.Equal(UiControlState.Hover, button.State);
        Assert.Equal(graphic.Color * button.Tints.Hover, graphic.DrawColor);
        ui.Press(true);
        Assert.Equal(UiControlState.Pressed, button.State);
        // Holding the button down is not yet a click; the listener runs on release.
        Assert.Equal(0, clicks);
        ui.Press(false);
        Assert.Equal(1, clicks);
        ui.MoveTo(600, 600);
        ui.Step();
        Assert.Equal(UiControlState.Normal, button.State);

        // Pressed on the button but released elsewhere: no click.
        ui.MoveTo(150, 120);
        ui.Press(true);
        ui.MoveTo(600, 600);
        ui.Press(false);
        Assert.Equal(1, clicks);
        Assert.False(UiEventSystem.PointerOverUi);
    }

    /// <summary>
    /// At a low frame rate a quick click's press and release both arrive before the next frame: it still
    /// clicks (pressed for one frame, released the next), and so does a second one in the frame after, and
    /// a double click between two frames counts at least once.
    /// </summary>
    [Fact]
    public void APressAndReleaseInsideOneFrameStillClicks()
    {
        int clicks = 0;
        using var ui = new UiHarness(() =>
        {
            var canvas = Ui.Canvas("C");
            Ui.Button(canvas.Owner, "Play", "PLAY", () => clicks++).At(UiAlign.TopLeft, new Vector2(200, 80), new Vector2(100, 100));
        });
        ui.MoveTo(150, 120);
        ui.Step();
        // Goes straight to the input and bypasses ui.Press, so that no frame runs between press
        // and release.
        ui.Host.Input.SetMouseButton(0, true);
        ui.Host.Input.SetMouseButton(0, false);
        ui.Step(2);
        Assert.Equal(1, clicks);

        ui.Host.Input.SetMouseButton(0, true);
        ui.Host.Input.SetMouseButton(0, false);
        // One frame shows only the press of the second click, so its release is still waiting when
        // the third click arrives.
        ui.Step();
        ui.Host.Input.SetMouseButton(0, true);
        ui.Host.Input.SetMouseButton(0, false);
        // Three frames cover the waiting release, then the third press, then its release. With the
        // first click that makes 3.
        ui.Step(3);
        Assert.Equal(3, clicks);
    }

    [Fact]
    public void AButtonThatIsNotInteractableDoesNotFireAndBlocksWhatIsBelow()
    {
        UiButton? below = null, above = null;
        var log = new List<string>();
        using var ui = new UiHarness(() =>
        {
            var canvas = Ui.Canvas("C");
            below = Ui.Button(canvas.Owner, "Below", "", () => log.Add("below")).At(UiAlign.Center, new Vector2(300, 300));
            // Lies in the middle of the larger button and is created after it, so it is on top at
            // the point clicked.
            above = Ui.Button(canvas.Owner, "Above", "", () => log.Add("above")).At(UiAlign.Center, new Vector2(100, 100));
        });
        ui.Click(640, 360);
        Assert.Equal(["above"], log);

        above!.Interactable = false;
        Assert.Equal(above.Tints.Disabled, above.TargetGraphic!.Tint);
        ui.Click(640, 360);
        // The disabled button still catches the pointer, so neither listener runs and the log
        // stays as it was.
        Assert.Equal(["above"], log);
        Assert.True(UiEventSystem.PointerOverUi);

        ((UiImage)above.TargetGraphic).RaycastTarget = false;
        // With RaycastTarget off, the pointer passes through the upper button and reaches the one
        // below.
        ui.Click(640, 360);
        Assert.Equal(["above", "below"], log);

        ((UiImage)above.TargetGraphic).RaycastTarget = true;
        // RaycastTarget was switched back on first, so only the inactive owner can explain why the
        // click now goes through.
        above.Owner.SetActive(false);
        ui.Click(640, 360);
        Assert.Equal(["above", "below", "below"], log);
    }

    [Fact]
    public void TheCanvasWithTheHigherSortingOrderTakesTheClick()
    {
        Canvas? high = null, low = null;
        var log = new List<string>();
        using var ui = new UiHarness(() =>
        {
            high = Ui.Canvas("High", 5);
            Ui.Button(high.Owner, "H", "", () => log.Add("high")).At(UiAlign.Center, new Vector2(200, 200));
            low = Ui.Canvas("Low", 1);
            Ui.Button(low.Owner, "L", "", () => log.Add("low")).At(UiAlign.Center, new Vector2(200, 200));
        });
        // The list runs from the lowest sorting order to the highest, whatever the order of
        // creation, and the last canvas in it gets the click.
        Assert.Equal([low!, high!], Canvas.All);
        ui.Click(640, 360);
        low!.SortingOrder = 9;
        // Raising Low from 1 to 9 puts it above High at 5, and the list shows this without a frame
        // in between.
        Assert.Equal([high!, low], Canvas.All);
        ui.Click(640, 360);
        low.Enabled = false;
        // A disabled canvas leaves the list, so the third click falls to High again.
        Assert.Equal([high!], Canvas.All);
        ui.Click(640, 360);
        Assert.Equal(["high", "low", "high"], log);
    }

    [Fact]
    public void ASliderFollowsADragAcrossItsTrack()
    {
        UiSlider? slider = null, steps = null;
        var reported = new List<float>();
        using var ui = new UiHarness(() =>
        {
            var canvas = Ui.Canvas("C");
            slider = Ui.Slider(canvas.Owner, "Volume").At(UiAlign.TopLeft, new Vector2(432, 32), new Vector2(100, 100));
            slider.OnValueChanged.Add(reported.Add);
            steps = Ui.Slider(canvas.Owner, "Steps", 0, 10, 0).At(UiAlign.TopLeft, new Vector2(432, 32), new Vector2(100, 300));
            steps.WholeNumbers = true;
        });
        // The handle travels over 400 units, from x = 116 to x = 516.
        ui.Drag(new Vector2(116, 116), new Vector2(416, 130));
        Assert.Equal(0.75f, slider!.Value, 3);
        Assert.Equal(416f, slider.HandleRect!.Bounds.Center.X, 1);
        Assert.Equal(416f, slider.FillRect!.Bounds.Right, 1);
        Assert.Equal(0.75f, reported[^1], 3);
        // More than one report shows that listeners hear of the value during the drag and not just
        // at its end.
        Assert.True(reported.Count > 1);

        // Goes far past the right end at 516, so the value must stop at 1.
        ui.Drag(new Vector2(416, 116), new Vector2(900, 116));
        Assert.Equal(1f, slider.Value);

        // (290 - 116) / 400 = 0.435, which is 4.35 on the range from 0 to 10 and rounds to 4 with
        // whole numbers.
        ui.Drag(new Vector2(116, 316), new Vector2(290, 316));
        Assert.Equal(4f, steps!.Value);
    }

    [Fact]
    public void ADragGoesToTheNearestDragHandlerWithTheWholeMovementInCanvasUnitsAndIsNoClick()
    {
        DragProbe? probe = null;
        int clicks = 0;
        using var ui = new UiHarness(() =>
        {
            var canvas = Ui.Canvas("C");
            var field = Ui.Panel(canvas.Owner, "Field", UiColor.Clear).At(UiAlign.TopLeft, new Vector2(400, 400));
            probe = field.Owner.AddComponent<DragProbe>();
            Ui.Button(field.Owner, "Inner", "", () => clicks++).At(UiAlign.TopLeft, new Vector2(100, 100));
        }, 1280, 1280);

        // A small wobble stays a press.
        ui.MoveTo(300, 300);
        ui.Press(true);
        // A move of 2 by 1 is too small to start a drag, so the probe gets only the press and
        // release.
        ui.MoveTo(302, 301);
        ui.Step();
        ui.Press(false);
        Assert.Equal(["down", "up"], probe!.Calls);

        // Starting on the inner button, which cannot drag: the field drags, the button is not clicked.
        probe.Calls.Clear();
        ui.Drag(new Vector2(20, 20), new Vector2(80, 70));
        // The list has no down or up, because the press began on the inner button and only the
        // drag was passed to the field.
        Assert.Equal(["begin", "drag", "end"], probe.Calls);
        // From (20, 20) to (80, 70) is 60 by 50. The full distance must arrive, including the part
        // covered before the drag was recognised.
        Assert.Equal(60f, probe.Moved.X, 2);
        Assert.Equal(50f, probe.Moved.Y, 2);
        Assert.Equal(0, clicks);
        // The same button does click when the pointer stays still, so it was the drag that held
        // the click back above.
        ui.Click(50, 50);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AToggleFlipsOnClickAndShowsItsCheckMarkWhileOn()
    {
        UiToggle? toggle = null;
        var seen = new List<bool>();
        using var ui = new UiHarness(() =>
        {
            var canvas = Ui.Canvas("C");
            toggle = Ui.Toggle(canvas.Owner, "Sound", isOn: true).At(UiAlign.TopLeft, new Vector2(48, 48));
            toggle.OnValueChanged.Add(seen.Add);
        });
        Assert.True(toggle!.CheckMark!.Enabled);
        ui.Click(24, 24);
        Assert.False(toggle.IsOn);
        Assert.False(toggle.CheckMark.Enabled);
        ui.Click(24, 24);
        // Listeners receive the new value: the toggle starts on, so the first click gives false
        // and the second true. The starting state is not reported.
        Assert.Equal([false, true], seen);
    }
}
