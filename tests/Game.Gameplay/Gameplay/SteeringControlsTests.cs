/*
 * Checks how the steering mode is chosen, stored and shown, and how the on-screen wheel drives the
 * truck. Modes are set through UIManager or by scripted clicks on the HUD; Shown then folds the
 * result into one line of text that is compared with the expected one, and the ControlType key is
 * read back beside it. The later tests work on the live scene: they pause and resume, drag the
 * wheel with a simulated mouse, and turn the truck on the spot to see where the destination marker
 * lands.
 */
using System.Numerics;
using Quillmoor.Game.Gameplay;
using Quillmoor.Platform.Audio;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;
using Quillmoor.Platform.Storage;
using Quillmoor.Platform.UI;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Tests.Gameplay;

public class SteeringControlsTests
{
    private static UIManager Ui => LevelRun.Ui;

    /// <summary>The mode and what the HUD shows: the wheel, how many steering buttons, the wheel icon, the buttons icon.</summary>
    private static string Shown()
    {
        var ui = Ui;
        return $"{ui.controlType!.Mode} wheel:{On(ui.steerControls!)} buttons:{ui.buttonControls.Count(b => b.ActiveSelf)} " +
            $"steerIcon:{On(ui.steerIcon!.Owner)} btnIcon:{On(ui.btnIcon!.Owner)}";
    }

    /// <summary>
    /// This reads the object's own flag and not its parents', so a hidden panel above a control
    /// does not change the answer.
    /// </summary>
    private static string On(SceneObject o) => o.ActiveSelf ? "on" : "off";

    /// <summary>
    /// These texts must match Shown letter for letter. The lit icon is the one for the mode the
    /// switch would go to, so the wheel's text has the buttons icon on.
    /// </summary>
    private const string Wheel = "SteeringWheel wheel:on buttons:0 steerIcon:off btnIcon:on";
    private const string Buttons = "Buttons wheel:off buttons:2 steerIcon:on btnIcon:off";

    [Fact]
    public void EachModeShowsItsControlsAndTheSwitchOffersTheOtherOne()
    {
        using var g = LevelRun.Open(0);
        // With nothing stored beforehand, a fresh start settles on buttons and writes that choice
        // down.
        Assert.Equal("Button", Prefs.GetString("ControlType"));
        Assert.Equal(Buttons, Shown());

        (Action<string> Apply, string Text, string Expected)[] steps =
        [
            (Ui.ControlSwitch, "Steer", Wheel),
            (Ui.ChooseSteeringControls, "Tilt", "Accelerometer wheel:off buttons:0 steerIcon:off btnIcon:on"),
            (Ui.ChooseSteeringControls, "Button", Buttons),
            (Ui.ControlSwitch, "Tilt", "Accelerometer wheel:off buttons:0 steerIcon:on btnIcon:off"),
            (Ui.ChooseSteeringControls, "Steer", Wheel),
            (Ui.ControlSwitch, "Joystick", Wheel),
            (Ui.ChooseSteeringControls, "Gyro", Wheel),
        ];
        // The order of the steps matters, as each starts from what the last one left. Tilt keeps
        // the icons it finds: after the wheel the buttons icon stays on, after the buttons the
        // wheel icon does. Joystick and Gyro are no known modes, so the wheel stays.
        foreach (var (apply, text, expected) in steps)
        {
            apply(text);
            Assert.Equal(expected, Shown());
            // The text is stored as given even when it names no known mode.
            Assert.Equal(text, Prefs.GetString("ControlType"));
        }
    }

    [Theory]
    [InlineData("Steer", Wheel)]
    [InlineData("Tilt", "Accelerometer wheel:off buttons:0 steerIcon:on btnIcon:off")]
    [InlineData("Joystick", Buttons)]
    public void TheStoredModeIsAppliedAtTheNextStart(string stored, string expected)
    {
        // The key is written before the level opens, so start-up has to read it. An unknown text
        // has no earlier mode to keep here and ends up with buttons.
        using var g = LevelRun.Open(0, save: s => s.SetString("ControlType", stored));
        Assert.Equal(expected, Shown());
        Assert.Equal(stored, Prefs.GetString("ControlType"));
    }

    [Fact]
    public void TheHudSwitchTogglesWheelAndButtonsAndDoesNothingInTilt()
    {
        using var g = LevelRun.Open(0, save: s => s.SetString("ControlType", "Tilt"));
        string before = Shown();
        // Code 0 shows that the click itself went through, so the unchanged display below means
        // the switch ignored it and not that the button was missing.
        Assert.Equal(0, g.Script("click ControlSwitch").Code);
        Assert.Equal(before, Shown());
        Assert.Equal("Tilt", Prefs.GetString("ControlType"));
        Assert.Equal("Tilt", Ui.activeControlType);

        Ui.ChooseSteeringControls("Button");
        // The stored key is checked between the clicks, since two toggles end where they began and
        // the final display alone could not tell them from none.
        Assert.Equal(0, g.Script("click ControlSwitch", "pref-expect ControlType Steer", "click ControlSwitch", "pref-expect ControlType Button").Code);
        Assert.Equal(Buttons, Shown());
    }

    [Fact]
    public void TheControlsDialogueShowsTheChoiceInThePausePanelWhileTimeRuns()
    {
        using var g = LevelRun.Open(0);
        var dialogue = Ui.controlsDialogue!;
        var objective = Ui.pausePnl!.Find("Card")!.Find("Objective")!;

        Ui.OpenDialogue("Controls");
        Assert.True(Ui.pausePnl.ActiveSelf);
        Assert.True(dialogue.IsOpen);
        Assert.False(objective.ActiveSelf);
        // Unlike the plain pause further down, which sets the scale to 0, the dialogue leaves time
        // running and the truck awake, though the game counts as paused and the sound is held.
        Assert.Equal(1f, Time.Scale);
        Assert.True(AudioMixer.Paused);
        Assert.True(UIManager.isGamePaused);
        Assert.False(LevelRun.Gm._vc!.IsSleeping);
        Assert.Equal("Button", Ui.activeControlType);
        // Only the chosen tile has an outline. The second tile is Button here, and the first
        // lights up once Steer is clicked.
        Assert.Equal([false, true, false], dialogue.Tiles.Select(t => t.Outline != null));
        double t0 = g.Host.World.Clock.GameTime;
        g.Step(30);
        // Thirty frames must add more than 0.4 seconds, which shows that the clock really advances
        // and not just that the scale reads 1.
        Assert.True(g.Host.World.Clock.GameTime > t0 + 0.4);

        Assert.Equal(0, g.Script("click ChooseSteer").Code);
        Assert.Equal("Steer", Prefs.GetString("ControlType"));
        Assert.Equal(Wheel, Shown());
        Assert.Equal([true, false, false], dialogue.Tiles.Select(t => t.Outline != null));

        Ui.Resume();
        // Opening the plain pause panel must undo what the dialogue changed in the shared panel:
        // the objective comes back and time stops.
        Ui.OpenPanel("Pause");
        Assert.False(dialogue.IsOpen);
        Assert.True(objective.ActiveSelf);
        Assert.Equal(0f, Time.Scale);
        Assert.Equal(0, g.Script("click ControlsButton").Code);
        Assert.True(dialogue.IsOpen);
        Assert.Equal(1f, Time.Scale);
        // A dialogue of another name leaves the one already open in place.
        Ui.OpenDialogue("Fuel?");
        Assert.True(dialogue.IsOpen);
    }

    [Fact]
    public void DraggingTheWheelRoundTurnsTheTruckAndLetGoItSpringsBack()
    {
        using var g = LevelRun.Open(0);
        Ui.ChooseSteeringControls("Steer");
        g.Step();
        var wheel = Ui.steerControls!.GetComponent<SteeringWheelControl>()!;
        var orbit = LevelRun.Gm.activeVehicle!.GetComponent<VehicleCameraHolder>()!.OrbitCamera!;
        var vc = LevelRun.Gm._vc!;
        var input = g.Host.Input;
        var centre = wheel.Owner.GetComponent<UiRect>()!.Bounds.Center;
        float r = 70f;
        // Degrees run clockwise from the top of the rim. Canvas Y grows downwards, so 0 gives (0,
        // -70), the top, and 90 gives (70, 0), the right-hand side.
        Vector2 At(float degrees) => UiScale.CanvasToScreen(centre + r * new Vector2(MathF.Sin(degrees * MathX.Deg2Rad), -MathF.Cos(degrees * MathX.Deg2Rad)));

        // From the top of the rim a quarter turn clockwise, in small steps as a hand would.
        input.MousePosition = At(0f);
        // The pointer gets a frame at the top before the button goes down, so the grip starts
        // there and the drag is measured from 0.
        g.Step();
        input.SetMouseButton(0, true);
        g.Step();
        for (int a = 5; a <= 90; a += 5)
        {
            input.MousePosition = At(a);
            g.Step();
        }
        Assert.True(wheel.IsHeld);
        Assert.Equal(90f, wheel.Angle, 1f);
        // The input is the wheel's share of its full lock, so it reaches 1 only at MaxAngle.
        Assert.Equal(90f / wheel.MaxAngle, vc.MobileInput!.WheelInput, 0.01f);
        Assert.Equal(90f, wheel.Rim!.Owner.LocalEulerAngles.Z, 1f);

        float heading = vc.Yaw * MathX.Rad2Deg;
        // The throttle comes from AutoInput while the mouse button stays down, so the steering in
        // this stretch is still that of the held wheel.
        vc.AutoInput = new VehicleInput { Forward = 1f };
        g.Step(180);
        float turned = vc.Yaw * MathX.Rad2Deg - heading;
        Assert.True(turned > 10f, $"turned {turned} degrees");
        // The same drag must not swing the orbit camera as well.
        Assert.Equal(0f, orbit.YawOffset);

        // Past the lock the wheel stops at its limit.
        for (int a = 95; a <= 260; a += 5)
        {
            input.MousePosition = At(a);
            g.Step();
        }
        Assert.Equal(wheel.MaxAngle, wheel.Angle);

        input.SetMouseButton(0, false);
        g.Step(60);
        Assert.Equal(0f, wheel.Angle);
        Assert.Equal(0f, vc.MobileInput.WheelInput);
    }

    [Fact]
    public void TheDestinationMarkerKeepsOffTheOnScreenControls()
    {
        using var g = LevelRun.Open(0);
        var indicator = LevelRun.Gm.mapTarget!.Indicator!;
        var truck = LevelRun.Gm.activeVehicle!;
        var p = truck.Position;
        var controls = new List<UiRect>();
        // Inactive controls are gathered too, because each mode shows a different set; the loop
        // below skips those hidden in the current mode.
        LevelRun.Gm.mobileControls!.GetComponentsInChildren(controls, includeInactive: true);
        controls.RemoveAll(c => c.Owner.Name is not ("SteerLeft" or "SteerRight" or "SteeringWheel" or "ControlSwitch" or "Gauge" or "Brake" or "Gas"));
        foreach (var mode in new[] { "Button", "Steer", "Tilt" })
        {
            Ui.ChooseSteeringControls(mode);
            for (int heading = 0; heading < 360; heading += 15)
            {
                // The truck is put back for each heading, so any drift during the two frames does
                // not add up over the 24 headings.
                truck.Position = p;
                truck.Rotation = Quaternion.CreateFromYawPitchRoll(heading * MathX.Deg2Rad, 0f, 0f);
                g.Step(2);
                var marker = indicator.Marker!.Bounds;
                var label = indicator.Distance!.Rect.Bounds;
                foreach (var c in controls)
                {
                    if (!c.Owner.ActiveInHierarchy) continue;
                    var b = c.Bounds;
                    Assert.False(Overlap(marker, b) || Overlap(label, b), $"heading {heading}: marker at {marker} over {c.Owner.Name} at {b}");
                }
            }
        }
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap: spans 0 to
    /// 10 and 10 to 20 fail on 10 &lt; 10.
    /// </summary>
    private static bool Overlap(UiBounds a, UiBounds b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;
}
