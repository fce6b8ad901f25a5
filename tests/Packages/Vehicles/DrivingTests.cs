/*
 * Checks how the truck drives: top speed, pulling away, braking into reverse, the handbrake,
 * turning, sleep, the engine, and independence from the frame rate. Each run builds its own Rig,
 * holds keys, and steps for a number of seconds or until a condition is met, then reads speed,
 * position, heading and gear. The expected values are mostly ranges, so the handling can be tuned
 * within them. SpeedKmh is signed and goes negative in reverse.
 */
using Quillmoor.Platform.Input;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Platform.Tests.Vehicles;

public class DrivingTests
{
    /// <summary>
    /// A limit of 0 means no limit, so the first case measures the truck's own top speed.
    /// </summary>
    [Theory]
    [InlineData(0f, 88f, 101f)]
    [InlineData(45f, 42f, 46.5f)]
    public void FullThrottleSettlesAtAPlausibleTopSpeedOrTheLimit(float limit, float min, float max)
    {
        using var rig = new Rig();
        rig.Module<SpeedLimiterModule>().SpeedLimit = limit;
        rig.Hold(Key.W);
        float fastest = 0f;
        // The condition can't come true, because the running maximum starts at 0 and only rises.
        // StepUntil thus runs the full 90 seconds and the lambda serves to record the peak.
        rig.StepUntil(() => (fastest = MathF.Max(fastest, rig.Truck.SpeedKmh)) < 0f, 90);
        Assert.InRange(rig.Truck.SpeedKmh, min, max);
        Assert.True(fastest <= max, $"overshot to {fastest}");
        Assert.True(rig.Truck.Gearbox.Gear > 1, "the gearbox shifted up");
    }

    [Fact]
    public void PullingAwayTakesSecondsNotAnInstant()
    {
        using var rig = new Rig();
        rig.Hold(Key.W);
        rig.Step(2);
        Assert.InRange(rig.Truck.SpeedKmh, 8f, 45f);
        rig.Step(13);
        Assert.InRange(rig.Truck.SpeedKmh, 50f, 101f);
    }

    [Fact]
    public void HoldingTheBrakeStopsTheTruckThenReversesIt()
    {
        using var rig = new Rig();
        rig.Hold(Key.W);
        Assert.True(rig.StepUntil(() => rig.Truck.SpeedKmh >= 60f, 60));
        rig.Hold(Key.S);
        float from = rig.Position.Z;
        Assert.True(rig.StepUntil(() => rig.Truck.SpeedKmh <= 0.01f, 10));
        // From 60 km/h (16.7 m/s), stopping in 15 to 45 m means an average braking of about 9.3
        // down to 3.1 m/s².
        Assert.InRange(rig.Position.Z - from, 15f, 45f);
        // At the moment it stops the truck is still in a forward gear; reverse comes only as the
        // brake stays held.
        Assert.False(rig.Truck.Gearbox.IsReverse);

        float stoppedAt = rig.Position.Z;
        rig.Step(4);
        Assert.True(rig.Truck.Gearbox.IsReverse);
        Assert.InRange(rig.Truck.SpeedKmh, -30f, -4f);
        Assert.True(rig.Position.Z < stoppedAt - 3f);

        // Forward at a standstill takes it out of reverse again.
        rig.Hold(Key.W);
        rig.Step(6);
        Assert.False(rig.Truck.Gearbox.IsReverse);
        Assert.True(rig.Truck.SpeedKmh > 5f);
    }

    [Fact]
    public void TheHandbrakeStopsWithoutReversing()
    {
        using var rig = new Rig();
        rig.Hold(Key.W);
        rig.StepUntil(() => rig.Truck.SpeedKmh >= 40f, 60);
        rig.Hold(Key.Space);
        rig.Step(8);
        Assert.Equal(0f, rig.Truck.SpeedKmh);
        Assert.False(rig.Truck.Gearbox.IsReverse);
    }

    [Fact]
    public void SteeringTurnsAndTheCircleIsTighterAtLowerSpeed()
    {
        float Radius(float kmh, Key steer, out float heading)
        {
            using var rig = new Rig();
            rig.Module<SpeedLimiterModule>().SpeedLimit = kmh;
            rig.Hold(Key.W);
            // The truck may settle slightly under its limit, so waiting for the exact figure could
            // use up the 60 seconds; 42 is enough for 45.
            rig.StepUntil(() => rig.Truck.SpeedKmh >= kmh - 3f, 60);
            rig.Hold(Key.W, steer);
            rig.Step(4);
            heading = rig.Truck.Yaw;
            var yawRate = rig.Truck.Body!.AngularVelocity.Y;
            // Radius is speed over turning rate: 3.3 m/s (12 km/h) at 0.4 rad/s gives about 8.3 m.
            // AngularVelocity is in radians, and Abs lets left and right turns compare alike.
            return rig.Truck.Body.Velocity.Length() / MathF.Abs(yawRate);
        }

        float slow = Radius(12f, Key.D, out float slowHeading);
        float fast = Radius(45f, Key.D, out _);
        Radius(12f, Key.A, out float leftHeading);
        Assert.True(slowHeading > 0.5f, "right turns the heading toward +x");
        Assert.True(leftHeading < -0.5f, "left turns it the other way");
        Assert.InRange(slow, 5f, 12f);
        Assert.True(fast > slow * 2f, $"radius {fast} at 45 km/h vs {slow} at 12 km/h");
    }

    [Fact]
    public void ASleepingTruckStandsStillAndIgnoresInputUntilWoken()
    {
        using var rig = new Rig();
        rig.Hold(Key.W, Key.D);
        rig.Step(5);
        // The keys stay held during the sleep, so standing still shows that input is ignored, and
        // after Wake the truck pulls away without a new key press.
        rig.Truck.Sleep();
        var at = rig.Position;
        float heading = rig.HeadingDegrees;
        rig.Step(3);
        Assert.Equal(at, rig.Position);
        Assert.Equal(heading, rig.HeadingDegrees);
        Assert.Equal(0f, rig.Truck.SpeedKmh);

        rig.Truck.Wake();
        rig.Step(2);
        Assert.True(rig.Truck.SpeedKmh > 3f);
        Assert.NotEqual(at, rig.Position);
    }

    [Fact]
    public void StoppingTheEngineCutsTheDrive()
    {
        using var rig = new Rig();
        rig.Hold(Key.W);
        rig.Step(8);
        rig.Truck.StopEngine();
        // Read before the next step, as the speed to coast down from. W is still held, so the loss
        // of speed comes from the stopped engine, not from a released throttle.
        float speed = rig.Truck.SpeedKmh;
        rig.Step(3);
        Assert.False(rig.Truck.Engine.IsRunning);
        Assert.True(rig.Truck.SpeedKmh < speed, "coasts down");
        Assert.Equal(0f, rig.Truck.Engine.GeneratedPower);

        rig.Truck.StartEngine();
        Assert.False(rig.Truck.Engine.IsRunning, "the starter needs a moment");
        rig.Step(1.5);
        Assert.True(rig.Truck.Engine.IsRunning);
    }

    [Fact]
    public void TheFixedStepDecidesNotTheFrameRate()
    {
        (float X, float Z, float Heading, float Speed) Drive(double fps)
        {
            using var rig = new Rig(fps);
            rig.Hold(Key.W, Key.D);
            rig.Step(6);
            rig.Hold(Key.W, Key.A);
            rig.Step(2);
            return (rig.Position.X, rig.Position.Z, rig.HeadingDegrees, rig.Truck.SpeedKmh);
        }

        var slow = Drive(30);
        var fast = Drive(120);
        // Guards against two trucks that agree only because neither moved.
        Assert.True(MathF.Abs(slow.Speed) > 5f);
        // Both runs last 8 simulated seconds, drawn as 240 or 960 frames, and must end within 5 cm
        // of each other.
        Assert.Equal(slow.X, fast.X, 0.05f);
        Assert.Equal(slow.Z, fast.Z, 0.05f);
        Assert.Equal(slow.Heading, fast.Heading, 0.1f);
        Assert.Equal(slow.Speed, fast.Speed, 0.1f);
    }
}
