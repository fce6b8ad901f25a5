/*
 * Drives the booted game through its host input and checks the overlay that lists the controls:
 * its texts for each steering mode, how F1 and Esc share the keyboard with the menu and a running
 * level, and how it follows a gamepad. A test opens a menu or level world first, since the overlay
 * is read through a static instance that a running game provides. Key and pad changes are set on
 * the host and reach the game only when it is stepped.
 */
using Quillmoor.Game.Gameplay;
using Quillmoor.Game.Menus;
using Quillmoor.Game.Tests.Gameplay;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Tests.Menus;

/// <summary>The list of controls (F1, the settings panel's CONTROLS) and the gamepad that may come and go mid-game.</summary>
public class ControlsOverlayTests
{
    private static ControlsOverlay Overlay => ControlsOverlay.instance!;

    /// <summary>
    /// Holds the key for one frame and releases it for another, so a second tap of the same key
    /// counts as a new press. The F1 toggle relies on this.
    /// </summary>
    private static void Tap(GameWorld g, Key k)
    {
        g.Host.Input.SetKey(k, true);
        g.Step();
        g.Host.Input.SetKey(k, false);
        g.Step();
    }

    /// <summary>
    /// The two arrays run in parallel, so the index of the key label picks its action. A label that
    /// is not listed gives index -1, and the lookup throws.
    /// </summary>
    private static string Row(UiText[] keys, UiText[] actions, string key) =>
        actions[Array.FindIndex(keys, k => k.Text == key)].Text;

    /// <summary>
    /// "Gyro" expects the same heading and rows as "Button": stored text that names no mode of its
    /// own must fall back to the buttons.
    /// </summary>
    [Theory]
    [InlineData("Button", "BUTTONS", "Hold < and > on screen to steer", "Steer")]
    [InlineData("Steer", "WHEEL", "Drag the wheel round its centre to steer", "Steer")]
    [InlineData("Tilt", "TILT", "Left or right of the middle steers, like tilting", "Tilt: steers")]
    [InlineData("Gyro", "BUTTONS", "Hold < and > on screen to steer", "Steer")]
    public void TheListShowsTheControlsOfTheChosenSteeringMode(string stored, string name, string mouse, string stick)
    {
        using var g = MenuWorld.Open(s => s.SetString("ControlType", stored));
        Assert.False(Overlay.IsOpen);
        Tap(g, Key.F1);
        Assert.True(Overlay.IsOpen);
        Assert.StartsWith($"STEERING: {name}", Overlay.heading!.Text);
        Assert.Equal(mouse, Row(Overlay.keyTexts, Overlay.keyActions, "MOUSE"));
        Assert.Equal("Handbrake", Row(Overlay.keyTexts, Overlay.keyActions, "SPACE"));
        Assert.Equal(stick, Row(Overlay.padTexts, Overlay.padActions, "LEFT STICK"));
        Assert.All(Overlay.keyTexts.Concat(Overlay.padTexts), t => Assert.NotEqual("", t.Text));
        Tap(g, Key.F1);
        Assert.False(Overlay.IsOpen);
    }

    [Fact]
    public void EscClosesTheListWithoutGoingBackInTheMenuAndTheSettingsEntryOpensIt()
    {
        using var g = MenuWorld.Open();
        var menu = MenuWorld.Menu;
        Tap(g, Key.F1);
        Assert.True(Overlay.IsOpen);
        Tap(g, Key.Escape);
        Assert.False(Overlay.IsOpen);
        // One Esc press must serve the overlay alone; if the menu saw it as well, the exit panel
        // would already be open here.
        Assert.False(menu.exitPanel!.ActiveSelf, "Esc closed the list and also went back in the menu");
        // The next Esc is the menu's again.
        Tap(g, Key.Escape);
        Assert.True(menu.exitPanel.ActiveSelf);
        menu.exitPanel.SetActive(false);

        menu.OpenSettings();
        g.Step();
        Assert.Equal(0, g.Script("click ControlsOpen", "frames 1").Code);
        Assert.True(Overlay.IsOpen);
    }

    [Fact]
    public void OpenedWhileDrivingTheListPausesTheLevelAndOneOverlayServesEveryScene()
    {
        using var g = LevelRun.Open(0);
        Assert.False(UIManager.isGamePaused);
        Tap(g, Key.F1);
        Assert.True(Overlay.IsOpen);
        Assert.True(UIManager.isGamePaused);
        Assert.True(LevelRun.Ui.pausePnl!.ActiveSelf);
        Tap(g, Key.Escape);
        Assert.False(Overlay.IsOpen);
        // Opening the list paused the level, but closing it must not undo that: the player is left
        // in the pause panel.
        Assert.True(UIManager.isGamePaused, "Esc closed the list and also resumed");
        // Inactive objects are counted too, so a hidden duplicate brought in by a scene load would
        // fail here.
        Assert.Single(Objects.FindComponents<ControlsOverlay>(includeInactive: true));
    }

    [Fact]
    public void AGamepadPluggedInMidLevelDrivesAtOnceAndIsAnnounced()
    {
        using var g = LevelRun.Open(0);
        int before = Toasts.Shown.Count;
        // Half a second without a pad must raise no toast, so starting without one is not
        // announced as a disconnection.
        g.Step(30);
        Assert.Equal(before, Toasts.Shown.Count);
        var vc = LevelRun.Gm._vc!;
        Assert.True(vc.SpeedKmh < 1f);

        g.Host.Input.Gamepad = new GamepadState(true, 0f, 1f, 0f, false);
        g.Step();
        Assert.Equal(GamepadAnnouncer.Connected, Toasts.Shown[^1].Message);
        Assert.True(LevelRun.RunUntil(g, () => vc.SpeedKmh > 5f, 5), $"the pad's trigger did not drive: {vc.SpeedKmh} km/h");

        // The open list follows the pad: connected now, and the mouse row of tilt says the stick is the tilt.
        LevelRun.Ui.ChooseSteeringControls("Tilt");
        Tap(g, Key.F1);
        Assert.Equal("Gamepad connected", Overlay.padStatus!.Text);
        Assert.Equal("Left alone: the pad's stick is the tilt", Row(Overlay.keyTexts, Overlay.keyActions, "MOUSE"));

        // The default state is a pad that is not connected. The list stays open, so its texts have
        // to change on the next frame without being reopened.
        g.Host.Input.Gamepad = default;
        g.Step();
        Assert.Equal(GamepadAnnouncer.Disconnected, Toasts.Shown[^1].Message);
        Assert.Equal("Left or right of the middle steers, like tilting", Row(Overlay.keyTexts, Overlay.keyActions, "MOUSE"));
        Assert.StartsWith("No gamepad", Overlay.padStatus.Text);
        // Exactly one toast for plugging in and one for unplugging; the many frames driven in
        // between add none.
        Assert.Equal(before + 2, Toasts.Shown.Count);
    }
}
