/*
 * Drives a truck through short scripted stretches and compares its wheels, lamps, wipers and the
 * road surface before and after. Input goes in through the truck's AutoInput and the sky through
 * the weather handler; the tests then step some frames and read the components that react.
 * Readings taken at rest, such as the parked wiper or the dry asphalt, must come before the change
 * they are compared with. The properties below look everything up in the run that is open at that
 * moment, so a test opens its level first.
 */
using System.Numerics;
using Quillmoor.Game.Gameplay;
using Quillmoor.Game.Presentation;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Tests.Gameplay;

/// <summary>The truck's moving parts and lamps as a player sees them while driving, and the roads in the wet.</summary>
public class TruckLooksTests
{
    private static VehicleController Truck => LevelRun.Gm._vc!;

    private static VehicleLamps Lamps => LevelRun.Gm.activeVehicle!.GetComponent<VehicleLamps>()!;

    private static WheatherHandler Weather => (WheatherHandler)LevelRun.Ui.wh!;

    /// <summary>Whether a wheel's top moved the way the truck heads over the frame from <paramref name="before"/>.</summary>
    private static bool RollsForward(SceneObject wheel, Quaternion before, Vector3 forward)
    {
        // This is the turn since the earlier reading in world space. The two readings should lie
        // one frame apart, as more than half a revolution between them would read as rolling
        // backwards.
        var turn = wheel.Rotation * Quaternion.Inverse(before);
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * MathF.Sign(turn.W);
        // The cross product gives the way the wheel's top moves: a turn about +X carries the top
        // towards +Z.
        return Vector3.Dot(Vector3.Cross(axis, Vector3.UnitY), forward) > 0f;
    }

    [Fact]
    public void Wheels_roll_with_the_speed_the_front_pair_and_the_steering_wheel_turn_with_the_steering()
    {
        using var g = LevelRun.Open(0);
        var motion = LevelRun.Gm.activeVehicle!.GetComponent<WheelMotion>()!;
        Assert.Equal(6, motion.wheels.Length);
        Truck.AutoInput.Forward = 1f;
        g.Step(90);
        var front = motion.wheels[0];
        var rear = motion.wheels[4];
        var (f0, r0) = (front.Rotation, rear.Rotation);
        g.Step();
        Assert.True(RollsForward(rear, r0, Truck.Owner.Forward), "the rear wheel does not roll forward");
        Assert.True(RollsForward(front, f0, Truck.Owner.Forward), "the front wheel does not roll forward");

        // The rest position is read while the truck still drives straight, so the later difference
        // is due to the steering alone.
        var wheelRest = motion.steeringWheel!.LocalRotation;
        // Only the steering is set, so the throttle given above stays on.
        Truck.AutoInput.Steer = 1f;
        g.Step(20);
        float steer = Truck.SteerAngle;
        // Without a clear steering angle the checks below would say little, as a front wheel that
        // never turned could pass within the tolerance of 1.5 degrees.
        Assert.True(steer > 3f, $"steer angle {steer}");
        // The front wheel's axle turns with the steering, the rear wheel's stays square to the truck.
        static float AxleYaw(SceneObject w, SceneObject truck)
        {
            // A wheel's axle is its local Y axis, which rolling leaves in place, so the angle
            // shows only the steering.
            var axle = Vector3.Normalize(Vector3.Transform(Vector3.UnitY, w.Rotation));
            var right = truck.Right;
            // The absolute value makes an axle pointing left count like one pointing right, and
            // the clamp keeps rounding above 1 from turning the arc cosine into NaN.
            return MathF.Acos(Math.Clamp(MathF.Abs(Vector3.Dot(axle, right)), 0f, 1f)) * MathX.Rad2Deg;
        }
        Assert.InRange(AxleYaw(front, Truck.Owner), steer - 1.5f, steer + 1.5f);
        Assert.InRange(AxleYaw(rear, Truck.Owner), 0f, 0.5f);
        // The angle between two orientations is twice the arc cosine of their dot product: a dot
        // of 0.5 means 120 degrees.
        float wheelTurn = 2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(wheelRest, motion.steeringWheel.LocalRotation)), 0f, 1f)) * MathX.Rad2Deg;
        // A turn seen as a rotation is folded into 0..180 degrees.
        float asked = steer * motion.steeringRatio % 360f;
        // The remainder above drops whole turns, so 400 degrees becomes 40; one of 230 is seen as
        // 130 the other way round.
        if (asked > 180f) asked = 360f - asked;
        Assert.InRange(wheelTurn, asked - 2f, asked + 2f);
    }

    [Fact]
    public void Brake_reverse_blinker_and_head_lamps_light_when_the_driver_and_the_sky_ask()
    {
        using var g = LevelRun.Open(0);
        var lamps = Lamps;
        // Weather 2 leaves the head lamps dark and weather 7 calls for them.
        Weather.SetWeather(2);
        g.Step(2);
        Assert.Equal(lamps.HeadOff, lamps.head!.Colour);
        Assert.False(lamps.beams!.ActiveSelf);
        Weather.SetWeather(7);
        g.Step(2);
        Assert.Equal(lamps.HeadOn, lamps.head.Colour);
        Assert.True(lamps.beams.ActiveSelf);

        Truck.AutoInput.Forward = 1f;
        g.Step(60);
        Assert.Equal(lamps.BrakeOff, lamps.brake!.Colour);
        // A new input replaces the old one whole, so the throttle is released too. The truck is
        // still rolling forward, which makes Back a brake: after three frames the brake lamps are
        // lit and the reverse lamps are not.
        Truck.AutoInput = new VehicleInput { Back = 1f };
        g.Step(3);
        Assert.Equal(lamps.BrakeOn, lamps.brake.Colour);
        Assert.Equal(lamps.ReverseOff, lamps.reverse!.Colour);
        // Held back at a standstill, the gearbox goes into reverse and the reverse lamps come on.
        Assert.True(LevelRun.RunUntil(g, () => Truck.Gearbox.IsReverse, 20), "never reversed");
        g.Step(2);
        Assert.Equal(lamps.ReverseOn, lamps.reverse.Colour);

        Truck.AutoInput = default;
        Truck.BlinkerLeft = true;
        // The set keeps each colour once, so sixty frames of blinking boil down to the different
        // colours shown.
        var seen = new HashSet<Vector4>();
        for (int i = 0; i < 60; i++)
        {
            g.Step();
            seen.Add(lamps.blinkLeft!.Colour);
            Assert.Equal(lamps.BlinkOff, lamps.blinkRight!.Colour);
        }
        // False sorts before true, which puts the lit colour first. Exactly two entries mean that
        // the lamp did blink and showed no shade in between.
        Assert.Equal([lamps.BlinkOn, lamps.BlinkOff], seen.OrderBy(c => c != lamps.BlinkOn));
    }

    [Fact]
    public void A_towed_trailer_rolls_its_wheels_and_shows_the_trucks_brake_lamps()
    {
        using var g = LevelRun.Open(4, truck: 2);
        var trailer = LevelRun.Gm.activeTrailer!;
        // The trailer may not be hitched as the level opens, and its lamps are expected to follow
        // the truck only once it is.
        Assert.True(LevelRun.RunUntil(g, () => LevelRun.Gm.trailerModule!.IsCoupled, 5), "not hitched");
        var lamps = trailer.GetComponent<VehicleLamps>()!;
        var wheel = trailer.GetComponent<WheelMotion>()!.wheels[0];
        Truck.AutoInput.Forward = 1f;
        g.Step(120);
        var before = wheel.Rotation;
        g.Step();
        Assert.True(RollsForward(wheel, before, trailer.Forward), "the trailer's wheel does not roll forward");
        Assert.Equal(lamps.BrakeOff, lamps.brake!.Colour);
        // The brake is given to the truck alone, while the lamps read below are the trailer's own.
        Truck.AutoInput = new VehicleInput { Back = 1f };
        g.Step(3);
        Assert.Equal(lamps.BrakeOn, lamps.brake.Colour);
    }

    [Fact]
    public void Rain_never_falls_inside_the_cab_and_the_wipers_sweep_while_it_rains()
    {
        using var g = LevelRun.Open(0);
        var truck = LevelRun.Gm.activeVehicle!;
        Weather.BeginRain(1f);
        var emitter = truck.GetComponentInChildren<Quillmoor.Platform.Rendering.RainEmitter>()!;
        var cab = truck.FindDeep("Cab")!;
        var wiper = truck.FindDeep("WiperPivot")!;
        var parked = wiper.LocalRotation;
        bool swept = false;
        for (int frame = 0; frame < 120; frame++)
        {
            g.Step();
            // The inverse takes a drop into the cab's own space, where the cab is a cube reaching
            // 0.5 from its centre on each axis, wherever the truck stands. A drop at (0.2, 0.6,
            // 0.1) is outside, because Y alone is past the face.
            Matrix4x4.Invert(cab.WorldMatrix, out var inv);
            foreach (var d in emitter.Drops)
            {
                var l = Vector3.Transform(d, inv);
                Assert.False(MathF.Abs(l.X) < 0.5f && MathF.Abs(l.Y) < 0.5f && MathF.Abs(l.Z) < 0.5f, $"a drop at {d} is inside the cab");
            }
            // One frame with the wiper away from its parked position is enough. A dot product of
            // 0.99 stands for a turn of about 16 degrees, so a slight tremble does not count.
            swept |= Quaternion.Dot(parked, wiper.LocalRotation) < 0.99f;
        }
        // With few or no drops the check inside the loop would pass without proving anything.
        Assert.True(emitter.Drops.Length > 1000);
        Assert.True(swept, "the wipers never moved");
        Weather.StopRain();
        g.Step();
        // One frame after the rain stops the wiper must be back exactly where it was parked, even
        // in mid-sweep.
        Assert.Equal(parked, wiper.LocalRotation);
    }

    [Fact]
    public void Roads_darken_while_it_rains_and_dry_when_the_rain_is_over()
    {
        using var g = LevelRun.Open(0);
        var wet = Weather.Owner.GetComponent<WetRoads>()!;
        var asphalt = wet.asphalt!;
        var dry = asphalt.Colour;
        Weather.BeginRain(0.9f);
        // The colour is given 360 frames to change, both here and when drying.
        g.Step(60 * 6);
        // Red stands for the whole colour: starting from 0.5 it has to fall below 0.4.
        Assert.True(asphalt.Colour.X < dry.X * 0.8f, $"asphalt {asphalt.Colour} is not darker than {dry}");
        Weather.StopRain();
        g.Step(60 * 6);
        // Drying has to end on the very colour read before the rain, not merely near it.
        Assert.Equal(dry, asphalt.Colour);
    }
}
