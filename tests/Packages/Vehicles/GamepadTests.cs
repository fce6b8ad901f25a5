/*
 * Drives the truck with gamepad states put straight into the host's input, then checks the dead
 * zone by itself.
 */
using Quillmoor.Platform.Input;

namespace Quillmoor.Platform.Tests.Vehicles;

public class GamepadTests
{
    [Fact]
    public void TheTriggerDrivesAndTheStickSteers()
    {
        using var rig = new Rig();
        rig.Host.Input.Gamepad = new GamepadState(true, 0f, 1f, 0f, false);
        rig.Step(5);
        Assert.True(rig.Truck.SpeedKmh > 30f, $"speed {rig.Truck.SpeedKmh}");
        float heading = rig.HeadingDegrees;
        // Some throttle stays on, because the truck has to roll for the stick to change its
        // heading.
        rig.Host.Input.Gamepad = new GamepadState(true, 1f, 0.5f, 0f, false);
        rig.Step(2);
        Assert.True(MathF.Abs(rig.HeadingDegrees - heading) > 10f, "the stick turned the truck");
        rig.Host.Input.Gamepad = new GamepadState(true, 0f, 0f, 1f, false);
        Assert.True(rig.StepUntil(() => rig.Truck.SpeedKmh < 1f, 20), "the left trigger brakes");
    }

    /// <summary>
    /// Travel beyond the dead zone is stretched to the full range: 0.5 from 0.575 fits a zone of
    /// 0.15, as (0.575 − 0.15) / 0.85 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f)]
    [InlineData(-0.1f, 0f)]
    [InlineData(1f, 1f)]
    [InlineData(-1f, -1f)]
    [InlineData(0.575f, 0.5f)]
    public void ARestingStickDoesNotSteer(float raw, float steer) =>
        Assert.Equal(steer, GamepadState.ApplyDeadZone(raw), 3);
}
