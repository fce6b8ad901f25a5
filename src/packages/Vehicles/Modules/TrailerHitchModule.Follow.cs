using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Vehicles;

public sealed partial class TrailerHitchModule
{
    /// <summary>A hitch that jumps further than this in one step was moved by hand: the trailer is carried along.</summary>
    private const float TeleportDistance = 5f;

    /// <summary>
    /// Moves the coupled trailer after the truck moved: its kingpin onto the hitch, its heading turned by the
    /// hitch's sideways motion over the kingpin-to-axle reach, so the axle group rolls without sliding.
    /// </summary>
    internal void Follow(float dt)
    {
        var t = Trailer!;
        var h = HitchWorld;
        var hitch = new Vector2(h.X, h.Z);
        var moved = hitch - lastHitch;
        lastHitch = hitch;
        float yaw = t.StepStartYaw;
        float rate = 0f;
        if (moved.Length() < TeleportDistance && dt > 0f)
        {
            var side = new Vector2(MathF.Cos(yaw), -MathF.Sin(yaw));
            rate = Vector2.Dot(moved / dt, side) / t.Reach;
            yaw += rate * dt;
        }
        float truckYaw = Vehicle.Yaw;
        float fold = Angles.Wrap(truckYaw - yaw);
        float stop = t.Setup.MaxArticulation * MathX.Deg2Rad;
        bool broke = false;
        if (MathF.Abs(fold) > stop)
        {
            fold = MathF.CopySign(stop, fold);
            yaw = truckYaw - fold;
            broke = MathF.Abs(Vehicle.SpeedKmh) > BreakSpeed;
        }
        t.IsJackknifed = MathF.Abs(fold) > stop * 0.95f;
        t.Articulation = fold * MathX.Rad2Deg;
        PlaceTrailer(t, hitch, yaw);
        if (t.Body != null)
        {
            var p = t.Owner.Position - t.StepStart;
            t.Body.Velocity = dt > 0f ? new Vector3(p.X, 0f, p.Z) / dt : Vector3.Zero;
            t.Body.AngularVelocity = new Vector3(0f, rate, 0f);
        }
        if (broke || Crashed()) Release(notify: true);
    }

    /// <summary>The truck ran into something solid this step hard enough to lose <see cref="CrashBreakKmh"/> at once.</summary>
    private bool Crashed()
    {
        var body = Vehicle.Body;
        if (body == null || Vehicle.Frozen) return false;
        var v = body.Velocity;
        float left = MathF.Sqrt(v.X * v.X + v.Z * v.Z) * 3.6f;
        return drivenKmh - left > CrashBreakKmh;
    }

    /// <summary>Puts the trailer with heading <paramref name="yaw"/> so that its kingpin sits on <paramref name="hitch"/>.</summary>
    internal static void PlaceTrailer(TrailerBody t, Vector2 hitch, float yaw)
    {
        var k = Vector3.Transform(t.Setup.Kingpin, Quaternion.CreateFromYawPitchRoll(yaw, 0f, 0f));
        t.Owner.Position = new Vector3(hitch.X - k.X, t.Owner.Position.Y, hitch.Y - k.Z);
        var size = t.Hull?.Size ?? t.Setup.ColliderSize;
        t.PlaceOnGround(yaw, size.Z, size.X);
    }

    /// <summary>Where the hitch stands in the ground plane now.</summary>
    internal Vector2 HitchPlanar
    {
        get
        {
            var h = HitchWorld;
            return new Vector2(h.X, h.Z);
        }
    }
}
