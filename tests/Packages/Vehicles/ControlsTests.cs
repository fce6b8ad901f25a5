/*
 * Checks what surrounds the driving itself: the on-screen controls, the cameras and the sounds. A
 * test takes the component from the rig's truck, or adds one to a new object and links it, then
 * changes input or state and steps the rig. The components react during a step, so the short Step
 * calls before the checks are needed. Step takes seconds.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Platform.Tests.Vehicles;

public class ControlsTests
{
    [Theory]
    [InlineData(SteeringMode.SteeringWheel, 0.5f)]
    [InlineData(SteeringMode.Buttons, 1f)]
    [InlineData(SteeringMode.Accelerometer, -0.7f)]
    public void TheMobileAxisComesFromTheChosenControlOnly(SteeringMode mode, float expected)
    {
        using var rig = new Rig();
        var mobile = new SceneObject("Controls").AddComponent<MobileInputProvider>();
        mobile.Mode = mode;
        // The three sources are set together to different values, so the result shows which one
        // was read.
        mobile.WheelInput = 0.5f;
        mobile.RightPressed = true;
        mobile.TiltSource = () => -0.7f;
        Assert.Equal(expected, mobile.Horizontal);
    }

    [Fact]
    public void MouseTiltStaysCentredUntilTheMouseMoves()
    {
        using var rig = new Rig();
        var mobile = new SceneObject("Controls").AddComponent<MobileInputProvider>();
        mobile.Mode = SteeringMode.Accelerometer;
        // No TiltSource is set, so the mouse stands in for the tilt. A pointer that hasn't moved
        // must not steer; at the right edge of the screen it gives full right, 1.
        rig.Step(0.1);
        Assert.Equal(0f, mobile.Horizontal);
        rig.Host.Input.MousePosition = new Vector2(Screen.Width, 300f);
        rig.Step(0.1);
        Assert.Equal(1f, mobile.Horizontal);
    }

    [Fact]
    public void OnScreenPedalsAndButtonsDriveTheTruck()
    {
        using var rig = new Rig();
        var mobile = new SceneObject("Controls").AddComponent<MobileInputProvider>();
        rig.Truck.MobileInput = mobile;
        mobile.ThrottlePressed = true;
        mobile.LeftPressed = true;
        rig.Step(4);
        Assert.True(rig.Truck.SpeedKmh > 10f);
        Assert.True(rig.HeadingDegrees < -20f, "turned left");
    }

    [Fact]
    public void SleepBlackoutSwitchesTheTrucksCamerasOffOnlyWhileItSleeps()
    {
        using var rig = new Rig();
        var holder = rig.Truck.GetComponent<VehicleCameraHolder>()!;
        var changer = holder.CameraChanger!;
        var orbit = holder.OrbitCamera!.Owner;
        var cabin = changer.Cameras[1];
        Assert.True(orbit.ActiveSelf);
        Assert.False(cabin.ActiveSelf);

        rig.Truck.Sleep();
        rig.Step(0.1);
        Assert.True(orbit.ActiveSelf, "without the option the cameras stay on");

        // Set while the truck is already asleep: the option has to take effect on the next step,
        // not only at the moment of falling asleep.
        changer.SleepBlackout = true;
        rig.Step(0.1);
        Assert.False(orbit.ActiveSelf);
        Assert.False(cabin.ActiveSelf);

        rig.Truck.Wake();
        rig.Step(0.1);
        Assert.True(orbit.ActiveSelf);

        rig.Host.Input.SetKey(Key.C, true);
        rig.Step(0.1);
        Assert.False(orbit.ActiveSelf);
        Assert.True(cabin.ActiveSelf);
    }

    [Fact]
    public void TheOrbitCameraFollowsBehindAndADragInTheAreaTurnsItUntilItDriftsBack()
    {
        using var rig = new Rig();
        var orbit = rig.Truck.GetComponent<VehicleCameraHolder>()!.OrbitCamera!;
        var drag = new SceneObject("Drag").AddComponent<ScreenDragArea>();
        drag.Orbit = orbit;
        drag.Area = new ScreenRect(600f, 0f, 680f, 720f);
        rig.Hold(Key.W);
        rig.Step(5);
        var cam = orbit.Owner.Position - rig.Position;
        // The offset is projected on the truck's forward direction, so below -8 means more than 8
        // m behind it, whatever its heading.
        Assert.True(cam.Y > 3f && Vector3.Dot(cam, rig.Truck.Owner.Forward) < -8f, $"camera at {cam}");

        void DragFrom(float x) => rig.DragRight(x, 300f);

        // x = 100 lies left of the area, which starts at 600, so this drag must change nothing.
        DragFrom(100f);
        Assert.Equal(0f, orbit.YawOffset);
        DragFrom(700f);
        Assert.Equal(30f, orbit.YawOffset, 0.01f);
        rig.Step(1);
        // The offset still holds after one second and is back to exactly 0 by the fourth, so the
        // drift back starts only after a pause.
        Assert.Equal(30f, orbit.YawOffset, 0.01f);
        rig.Step(3);
        Assert.Equal(0f, orbit.YawOffset);
    }

    [Fact]
    public void EnginePitchFollowsTheRevsAndZeroVolumesSilenceTheSounds()
    {
        using var rig = new Rig();
        var sounds = rig.Truck.GetComponent<VehicleSoundManager>()!;
        var engine = sounds.Engine.Source!;
        Assert.True(engine.IsPlaying);
        float idle = engine.Pitch;
        rig.Hold(Key.W);
        rig.StepUntil(() => rig.Truck.Engine.Rpm > 1800f, 20);
        // Gives the sound manager a moment to follow the revs just reached.
        rig.Step(0.05);
        Assert.True(engine.Pitch > idle + 0.3f, $"pitch {engine.Pitch} vs {idle} at idle");

        sounds.MasterVolume = 0f;
        rig.Hold(Key.S);
        // Long enough to brake to a standstill and go into reverse, which is when the beep plays.
        rig.Step(15);
        Assert.True(rig.Truck.Gearbox.IsReverse);
        // Zero volume mutes the source but doesn't stop it, so IsPlaying stays true.
        Assert.True(sounds.ReverseBeep.Source!.IsPlaying);
        Assert.Equal(0f, sounds.ReverseBeep.Source.Volume);
        Assert.Equal(0f, engine.Volume);
    }
}
