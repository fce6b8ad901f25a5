/*
 * Runs script lines against a small menu and checks that pointer, typing and click steps act on
 * its controls as a player would. Build fills a Menu with the controls, ui.Run executes the lines
 * and returns an exit code with the printed output, and the tests then read the controls. Each Run
 * makes a new script runner, but the host and its input state live on between runs.
 */
using System.Numerics;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Tests.UI;

public class UiScriptStepTests
{
    private sealed class Menu
    {
        public UiButton? Play;
        public UiButton? Locked;
        public UiTextField? Name;
        public UiSlider? Volume;
        /// <summary>
        /// Play adds 1 and Locked adds 100, so the total shows which button fired.
        /// </summary>
        public int Plays;
    }

    /// <summary>
    /// The scene is built inside the harness constructor, so the fields of m are set once this
    /// returns.
    /// </summary>
    private static UiHarness Build(Menu m, int width = 1280, int height = 720) => new(() =>
    {
        var canvas = Ui.Canvas("Menu");
        m.Play = Ui.Button(canvas.Owner, "Play", "PLAY", () => m.Plays++).At(UiAlign.TopLeft, new Vector2(200, 80), new Vector2(100, 100));
        m.Locked = Ui.Button(canvas.Owner, "Locked", "LOCKED", () => m.Plays += 100).At(UiAlign.TopLeft, new Vector2(200, 80), new Vector2(100, 200));
        m.Locked.Interactable = false;
        m.Name = Ui.TextField(canvas.Owner, "Name").At(UiAlign.TopLeft, new Vector2(300, 60), new Vector2(100, 300));
        m.Volume = Ui.Slider(canvas.Owner, "Volume").At(UiAlign.TopLeft, new Vector2(432, 32), new Vector2(100, 400));
    }, width, height);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1200)]
    public void PointerStepsDriveTheUiThroughTheInput(int width, int height)
    {
        var m = new Menu();
        using var ui = Build(m, width, height);
        // The coordinates are canvas units, so one script fits both window sizes. The second click
        // lands on the locked button and must add nothing; the third gives the name field the
        // focus that the type step needs.
        var (code, output) = ui.Run(
            "pointer-click 200 140",
            "pointer-click 200 240",
            "pointer-click 250 330",
            "type \"Road King\"",
            "pointer-drag 116 416 216 416 0.5",
            "expect UiSlider.Value 0.25");
        Assert.True(code == 0, output);
        Assert.Equal(1, m.Plays);
        Assert.Equal("Road King", m.Name!.Text);
        // The value runs from 0 at x 116 to 1 at x 516, so 216 gives 100 / 400 = 0.25.
        Assert.Equal(0.25f, m.Volume!.Value, 3);
    }

    [Fact]
    public void ADragStepMovesEvenlyOverItsTime()
    {
        var m = new Menu();
        using var ui = Build(m);
        var seen = new List<float>();
        int frames = 0;
        ui.Host.World.AddAfterLateUpdate(() => frames++);
        m.Volume!.OnValueChanged.Add(seen.Add);
        var (code, output) = ui.Run("pointer-drag 116 416 516 416 0.5");
        Assert.True(code == 0, output);
        // Press, 30 frames of movement at 60 frames a second, release.
        Assert.Equal(32, frames);
        Assert.Equal(1f, m.Volume.Value);
        // 400 units over 30 frames is 1/30 of the range each, so neighbouring values must differ
        // by just that.
        Assert.All(seen.Zip(seen.Skip(1)), p => Assert.Equal(1f / 30f, p.Second - p.First, 3));
    }

    [Fact]
    public void AHeldDragStaysPressedUntilReleased()
    {
        var m = new Menu();
        using var ui = Build(m);
        // The step leaves the button down when its script ends, and a second run releases it
        // without moving the value.
        var (code, output) = ui.Run("pointer-hold 116 416 316 416 0.25");
        Assert.True(code == 0, output);
        Assert.True(ui.Host.Input.GetMouseButton(0));
        Assert.Equal(0.5f, m.Volume!.Value, 3);
        (code, output) = ui.Run("pointer-release");
        Assert.True(code == 0, output);
        Assert.False(ui.Host.Input.GetMouseButton(0));
        Assert.Equal(0.5f, m.Volume.Value, 3);
    }

    [Fact]
    public void ClickByNameUsesTheButtonAndRefusesOneThatIsNotInteractable()
    {
        var m = new Menu();
        using var ui = Build(m);
        Assert.Equal(0, ui.Run("click Play").Code);
        Assert.Equal(1, m.Plays);
        var (code, output) = ui.Run("click Locked");
        Assert.Equal(1, code);
        Assert.Contains("not interactable", output);
        // Still 1: the refused click did not run the locked button's action, which would have made
        // it 101.
        Assert.Equal(1, m.Plays);
    }

    [Fact]
    public void TypingWithoutAFocusedFieldFails()
    {
        var m = new Menu();
        using var ui = Build(m);
        var (code, output) = ui.Run("type hello");
        Assert.Equal(1, code);
        Assert.Contains("no text field has the focus", output);
        // A coordinate that is not a number also ends in exit code 1, not in an exception.
        Assert.Equal(1, ui.Run("pointer-click 10 abc").Code);
    }
}
