/*
 * Checks which control wins when keyboard, tilt, gamepad and on-screen panels could all act. The
 * tests put the mobile provider or the drag area on an object of its own, and link it to the truck
 * or its camera where the test needs that. Input is then set, and frames run so that the
 * components read it before the result is checked.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;
using Quillmoor.Platform.UI;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Platform.Tests.Vehicles;

public class SteeringInputTests
{
    [Theory]
    [InlineData(SteeringMode.SteeringWheel)]
    [InlineData(SteeringMode.Buttons)]
    [InlineData(SteeringMode.Accelerometer)]
    public void TheKeyboardDrivesAndSteersInEveryMode(SteeringMode mode)
    {
        using var rig = new Rig();
        var mobile = new SceneObject("Controls").AddComponent<MobileInputProvider>();
        mobile.Mode = mode;
        // With a provider attached the mode could take the steering over; the keys have to get
        // through all the same.
        rig.Truck.MobileInput = mobile;
        rig.Hold(Key.W, Key.D);
        rig.Step(4);
        Assert.True(rig.Truck.SpeedKmh > 10f, $"speed {rig.Truck.SpeedKmh}");
        Assert.True(rig.HeadingDegrees > 20f, $"heading {rig.HeadingDegrees}");
    }

    [Fact]
    public void MouseTiltCentresOverTheUiAndGivesWayToAGamepad()
    {
        using var rig = new Rig();
        var mobile = new SceneObject("Controls").AddComponent<MobileInputProvider>();
        mobile.Mode = SteeringMode.Accelerometer;
        var canvas = Ui.Canvas("Hud");
        Ui.Panel(canvas.Owner, "Pedal", UiColor.White).At(UiAlign.BottomRight, new Vector2(200f, 200f), Vector2.Zero);
        var input = rig.Host.Input;

        input.MousePosition = new Vector2(Screen.Width * 0.8f, Screen.Height * 0.3f);
        rig.Step(0.1);
        Assert.True(mobile.Tilt > 0.5f, $"tilt {mobile.Tilt}");

        // Screen y counts down from the top, so this point lies in the bottom-right corner, on the
        // 200 px panel.
        input.MousePosition = new Vector2(Screen.Width - 5f, Screen.Height - 5f);
        rig.Step(0.1);
        Assert.Equal(0f, mobile.Tilt);

        // Back to the point that gave a tilt before, so only the gamepad can explain the zero.
        input.MousePosition = new Vector2(Screen.Width * 0.8f, Screen.Height * 0.3f);
        // The gamepad is connected but at rest: its presence alone switches the mouse tilt off.
        input.Gamepad = new GamepadState(true, 0f, 0f, 0f, false);
        rig.Step(0.1);
        Assert.Equal(0f, mobile.Tilt);
    }

    [Fact]
    public void ADragThatStartsOnTheUiLeavesTheCameraAlone()
    {
        using var rig = new Rig();
        var orbit = rig.Truck.GetComponent<VehicleCameraHolder>()!.OrbitCamera!;
        var drag = new SceneObject("Drag").AddComponent<ScreenDragArea>();
        drag.Orbit = orbit;
        var canvas = Ui.Canvas("Hud");
        Ui.Panel(canvas.Owner, "Wheel", UiColor.White).At(UiAlign.TopLeft, new Vector2(300f, 300f), Vector2.Zero);
        // The drag runs from x = 20 to 120, so it stays on the 300 px panel from press to release.
        rig.DragRight(20f, 20f);
        Assert.Equal(0f, orbit.YawOffset);
    }
}
