/*
 * Checks that traffic wheels belong to their own car, carry a single rotator each and turn the
 * right way.
 */
using System.Numerics;
using Quillmoor.Game.Gameplay;

namespace Quillmoor.Game.Tests.Gameplay;

public class TrafficWheelTests
{
    [Fact]
    public void EveryTrafficWheelRollsForwardWithItsCar()
    {
        using var g = LevelRun.Open(0);
        var traffic = LevelRun.Gm.Traffic!;
        Assert.NotEmpty(traffic.Cars);
        foreach (var car in traffic.Cars)
        {
            Assert.Equal(4, car.Wheels.Count);
            Assert.All(car.Wheels, w => Assert.Same(car, w.GetComponent<TyreRotator>()!.vehicle));
        }
        // Running the level's settings again on an open level must not hang a second rotator on a
        // wheel.
        LevelRun.Gm.LevelSettings();
        foreach (var w in traffic.Cars.SelectMany(c => c.Wheels))
        {
            var spins = new List<TyreRotator>();
            w.GetComponents(spins);
            Assert.Single(spins);
        }

        g.Step(30);
        // First throws when no car is driving faster than 10, so the check below cannot pass for
        // want of a moving car.
        var car0 = traffic.Cars.First(c => c.IsDriving && c.CurrentSpeed > 10f);
        var wheel = car0.Wheels[0];
        var before = wheel.Rotation;
        g.Step();
        // The frame's turn of the wheel as an angular velocity: the wheel's top must move the way the car drives.
        var turn = wheel.Rotation * Quaternion.Inverse(before);
        // A rotation and its negated quaternion are the same turn; the sign of W picks the shorter
        // one.
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * MathF.Sign(turn.W);
        Assert.True(Vector3.Dot(Vector3.Cross(axis, Vector3.UnitY), car0.Owner.Forward) > 0f);
    }
}
