/*
 * Checks the coupling of truck and trailer: when it closes, how the trailer follows forwards and
 * in reverse, and how it opens. HitchBehind picks a point for the kingpin, Rig.Trailer builds a
 * trailer there and Initialize makes it known to the hitch; the coupling itself closes while
 * frames run. Gaps between kingpin and hitch are measured on the ground plane, with height left
 * out. Centroid and MeanDistance reduce recorded paths to a centre and a radius for the turning
 * test.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Platform.Tests.Vehicles;

public class TrailerTests
{
    /// <summary>
    /// Subtracting along z means behind only while the truck still faces +z, so this is called
    /// before it drives off.
    /// </summary>
    private static Vector3 HitchBehind(Rig rig, float metres) =>
        rig.Module<TrailerHitchModule>().HitchWorld with { Y = 0f } - new Vector3(0f, 0f, metres);

    /// <summary>
    /// The second case breaks only the reach and the third only the heading, so each condition is
    /// tested by itself.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0f, true)]
    [InlineData(2.0f, 0f, false)]
    [InlineData(0.3f, 60f, false)]
    public void TheHitchCouplesOnlyAKingpinWithinReachFacingTheSameWay(float gap, float yaw, bool couples)
    {
        using var rig = new Rig();
        var hitch = rig.Module<TrailerHitchModule>();
        int attached = 0;
        hitch.Attached += () => attached++;
        var trailer = rig.Trailer(HitchBehind(rig, gap), yaw);
        hitch.Initialize(trailer);
        rig.Step(0.5);
        Assert.Equal(couples, hitch.trailerAttached);
        // The frames go on after the coupling closes, and the event must not be repeated in them.
        Assert.Equal(couples ? 1 : 0, attached);
        if (couples)
        {
            var k = trailer.KingpinWorld - hitch.HitchWorld;
            // The trailer began 0.3 m away, so coupling has drawn it onto the hitch.
            Assert.True(new Vector2(k.X, k.Z).Length() < 0.01f, "the kingpin sits on the hitch");
        }
    }

    [Fact]
    public void ACoupledTrailerFollowsRoundATurnCuttingInside()
    {
        using var rig = new Rig();
        var hitch = rig.Module<TrailerHitchModule>();
        var trailer = rig.Trailer(HitchBehind(rig, 0.2f));
        hitch.Initialize(trailer);
        rig.Module<SpeedLimiterModule>().SpeedLimit = 20f;
        rig.Truck.AutoInput = new VehicleInput { Forward = 1f, Steer = 0.4f };
        // Speed and articulation settle before recording starts; the run-in would otherwise bend
        // the path away from a circle.
        rig.Step(10);
        float maxGap = 0f, turned = 0f, yaw = rig.Truck.Yaw;
        var hitchPath = new List<Vector2>();
        var axlePath = new List<Vector2>();
        // 30 seconds at the rig's default of 60 frames a second.
        for (int i = 0; i < 60 * 30; i++)
        {
            rig.Host.Step();
            var k = trailer.KingpinWorld - hitch.HitchWorld;
            maxGap = MathF.Max(maxGap, new Vector2(k.X, k.Z).Length());
            float now = rig.Truck.Yaw;
            // Takes the shortest way round between two headings. From 359° to 1° the raw
            // difference is −358; adding 180 gives −178, which wraps to 182, and taking 180 off
            // leaves the true 2.
            turned += MathX.Wrap360(now * MathX.Rad2Deg - yaw * MathX.Rad2Deg + 180f) - 180f;
            yaw = now;
            var h = hitch.HitchWorld;
            var a = trailer.Owner.TransformPoint(trailer.Setup.Axle);
            hitchPath.Add(new Vector2(h.X, h.Z));
            axlePath.Add(new Vector2(a.X, a.Z));
        }
        Assert.True(hitch.trailerAttached);
        Assert.True(maxGap < 0.01f, $"kingpin left the hitch by {maxGap}");
        // The path has to go right round, because the centroid of a short arc lies near the arc
        // and not at the centre of the circle.
        Assert.True(turned > 360f, $"turned {turned} degrees");
        Assert.InRange(trailer.Articulation, 8f, 60f);
        // Off-tracking: on the same circle the trailer's axle runs inside the hitch's path.
        var centre = Centroid(hitchPath);
        float hitchRadius = MeanDistance(hitchPath, centre), axleRadius = MeanDistance(axlePath, centre);
        Assert.True(axleRadius < hitchRadius - 1f, $"axle on {axleRadius} m, hitch on {hitchRadius} m");
        // The axle rolls without sliding, so the two radii and the kingpin-to-axle reach make a right triangle.
        Assert.Equal(hitchRadius * hitchRadius, axleRadius * axleRadius + trailer.Reach * trailer.Reach, hitchRadius * hitchRadius * 0.05f);

        // Straight on again, the trailer lines up behind the truck.
        rig.Truck.AutoInput = new VehicleInput { Forward = 1f };
        rig.Step(12);
        Assert.InRange(trailer.Articulation, -3f, 3f);
    }

    /// <summary>
    /// The path must not be empty, as the sum is divided by its count; the caller passes 1800
    /// points.
    /// </summary>
    private static Vector2 Centroid(List<Vector2> path)
    {
        var sum = Vector2.Zero;
        foreach (var p in path) sum += p;
        return sum / path.Count;
    }

    /// <summary>
    /// Over a path that goes round the centre this is the radius of the circle, with small wobbles
    /// averaged out.
    /// </summary>
    private static float MeanDistance(List<Vector2> path, Vector2 centre)
    {
        float sum = 0f;
        foreach (var p in path) sum += Vector2.Distance(p, centre);
        return sum / path.Count;
    }

    [Fact]
    public void ReversingWithATrailerFoldsItUpToTheStop()
    {
        using var rig = new Rig();
        var hitch = rig.Module<TrailerHitchModule>();
        // Three degrees out of line gives the fold a side to grow towards; a trailer exactly in
        // line could be pushed straight back.
        var trailer = rig.Trailer(HitchBehind(rig, 0f), 3f);
        hitch.Initialize(trailer);
        rig.Module<SpeedLimiterModule>().SpeedLimit = 8f;
        rig.Hold(Key.S);
        // The keys stay held between frames, so the truck keeps reversing until the stop is
        // reached or 30 s have passed.
        Assert.True(rig.StepUntil(() => trailer.IsJackknifed, 30), $"articulation {trailer.Articulation}");
        Assert.True(hitch.trailerAttached, "slowly folding does not break the coupling");
    }

    [Fact]
    public void DetachingRaisesTheNotificationButClearingTheFlagUncouplesQuietly()
    {
        using var rig = new Rig();
        var hitch = rig.Module<TrailerHitchModule>();
        int detached = 0;
        hitch.Detached += () => detached++;
        var trailer = rig.Trailer(HitchBehind(rig, 0f));
        hitch.Initialize(trailer);
        rig.Step(0.2);

        // A respawn clears the flag and puts both back in place: they couple again with no notification.
        hitch.trailerAttached = false;
        // The hitch still knows the trailer and the kingpin is still in reach, so no second
        // Initialize is needed.
        rig.Step(0.2);
        Assert.True(hitch.trailerAttached);
        Assert.Equal(0, detached);

        hitch.Detach();
        // Detach acts at once, before another frame has run.
        Assert.False(hitch.trailerAttached);
        Assert.Equal(1, detached);
        rig.Hold(Key.W);
        rig.Step(4);
        Assert.False(hitch.trailerAttached, "a broken coupling does not take the trailer again where it stands");
        Assert.True(rig.Position.Z - trailer.KingpinWorld.Z > 5f, "the truck drove off without it");
        // The trailer's mass must leave the truck with it, or the truck would go on driving as if
        // loaded.
        Assert.Equal(0f, rig.Truck.TowedMass);
    }
}
