using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Navigation;

namespace Quillmoor.Platform.Traffic;

/// <summary>
/// The player's rig as the traffic sees it: the player and whatever else cars keep clear of (a trailer), each over its
/// whole length. Cars stop behind any part of it, let it cross junctions it is nearer to than they are, never appear
/// close to it, and a car the rig has held up for <see cref="GiveWayTime"/> turns round and drives off the other way.
/// </summary>
public sealed partial class TrafficSystem
{
    /// <summary>Seconds a car stands held up by the rig before it turns round.</summary>
    public float GiveWayTime = 6f;

    /// <summary>Room a car needs on the other lane to turn round into it, m from the nearest car.</summary>
    private const float TurnRoom = 9f;

    /// <summary>How far, m, and how fast, m/s, a car held up by the rig backs off when it cannot turn round.</summary>
    private const float BackOffReach = 10f;

    private const float BackOffSpeed = 1.5f;

    private Footprint[] rig = new Footprint[4];
    private int rigCount;

    // Each footprint's middle and half its length, for the quick look past the parts far from a car.
    private Vector2[] rigMiddle = new Vector2[4];
    private float[] rigHalf = new float[4];

    /// <summary>Where the rig stands this frame.</summary>
    private void RefreshRig()
    {
        rigCount = 0;
        if (player != null && player.ActiveInHierarchy) AddToRig(player);
        for (int i = 0; i < Avoid.Count; i++)
        {
            var a = Avoid[i];
            if (a != null && a != player && !a.IsDestroyed && a.ActiveInHierarchy) AddToRig(a);
        }
    }

    private void AddToRig(SceneObject o)
    {
        if (rigCount == rig.Length)
        {
            Array.Resize(ref rig, rig.Length * 2);
            Array.Resize(ref rigMiddle, rig.Length);
            Array.Resize(ref rigHalf, rig.Length);
        }
        var part = Footprint.Of(o, ObstacleRadius);
        rigMiddle[rigCount] = part.Centre;
        rigHalf[rigCount] = Vector2.Distance(part.Back, part.Front) * 0.5f;
        rig[rigCount++] = part;
    }

    /// <summary>Distance from a car's front at <paramref name="p"/>, facing <paramref name="f"/>, to the rig ahead in its lane, or MaxValue.</summary>
    private float RigAhead(Vector2 p, Vector2 f)
    {
        float best = float.MaxValue;
        float reach = MathF.Max(0f, LookAhead) + LaneHalfWidth;
        // Only along a lane's direction (of unit length, give or take rounding) can a part be passed over quickly.
        bool unit = f.LengthSquared() is > 0.98f and < 1.02f;
        for (int i = 0; i < rigCount; i++)
        {
            // A part farther off than it can be seen along the lane is not ahead; the margin covers rounding
            // (the direction's length, the points along the part). A position that is not a number goes the long way.
            float far = rigHalf[i] + (reach + 2f * rig[i].HalfWidth) * 1.02f + 1f;
            if (unit && Vector2.DistanceSquared(p, rigMiddle[i]) > far * far) continue;
            float d = rig[i].AheadOf(p, f, LaneHalfWidth, LookAhead);
            if (d < float.MaxValue) best = MathF.Min(best, d - CarHalfLength);
        }
        return best;
    }

    /// <summary>How near the rig comes to <paramref name="at"/>, m (0 when it covers it).</summary>
    private float RigNear(Vector2 at)
    {
        float best = float.MaxValue;
        for (int i = 0; i < rigCount; i++) best = MathF.Min(best, rig[i].Distance(at));
        return best;
    }

    /// <summary>
    /// Counts how long the car has stood held up by the rig; past <see cref="GiveWayTime"/> it turns round onto the
    /// other lane when that has room, else backs off slowly, up to <see cref="BackOffReach"/>, while nothing is close
    /// behind it. True when it did either (the car has been placed for this frame).
    /// </summary>
    private bool GiveWay(RoadGraph g, TrafficCar c, bool heldByRig, float dt)
    {
        c.RigHeld = heldByRig && c.Speed < 0.5f ? c.RigHeld + dt : 0f;
        if (c.RigHeld == 0f) c.BackedOff = 0f;
        if (c.RigHeld < GiveWayTime) return false;
        if (TurnAround(g, c)) return true;
        if (c.BackedOff >= BackOffReach || c.Along < -JunctionClear || !ClearBehind(c)) return false;
        float step = BackOffSpeed * dt;
        c.Along -= step;
        c.BackedOff += step;
        c.Speed = 0f;
        c.Offset *= MathF.Max(0f, 1f - OffsetDecay * dt);
        // It backs along its lane, still facing the way it was going.
        c.Owner.Position = LanePoint(g, c) + c.Offset;
        c.Owner.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(c.LaneForward.X, c.LaneForward.Z), 0f, 0f);
        return true;
    }

    /// <summary>Turns the car round onto the other lane of its edge when that lane has room there.</summary>
    private bool TurnAround(RoadGraph g, TrafficCar c)
    {
        var e = g.Edge(c.Edge);
        var a = g.Node(e.Other(c.FromNode));
        var b = g.Node(c.FromNode);
        var d = (b - a) / MathF.Max(1e-4f, e.Length);
        var there = a + d * MathF.Max(0f, e.Length - c.Along) + new Vector2(d.Y, -d.X) * (e.Width * 0.25f);
        if (RigNear(there) < 2f * CarHalfLength || !RoomAt(c, new Vector3(there.X, 0f, there.Y))) return false;
        c.RigHeld = 0f;
        c.BackedOff = 0f;
        c.Speed = 0f;
        TurnBack(g, c);
        return true;
    }

    /// <summary>Whether no car stands within a car's length behind <paramref name="c"/> in its lane.</summary>
    private bool ClearBehind(TrafficCar c)
    {
        var p = c.Owner.Position;
        var back = -c.LaneForward;
        var (cx, cz) = index.CellOf(p);
        for (int dx = -1; dx <= 1; dx++)
        {
            for (int dz = -1; dz <= 1; dz++)
            {
                for (int i = index.FirstInCell(cx + dx, cz + dz); i >= 0; i = index.NextInCell(i))
                {
                    var o = cars[i];
                    if (o == c || !o.IsDriving) continue;
                    if (Ahead(p, back, index.PositionOf(i), LaneHalfWidth * 1.4f) < 2f * CarHalfLength + 1.5f) return false;
                }
            }
        }
        return RigAhead(new Vector2(p.X, p.Z), new Vector2(back.X, back.Z)) > 1.5f;
    }

    /// <summary>Whether no car of another lane stands within <see cref="TurnRoom"/> of <paramref name="at"/>.</summary>
    private bool RoomAt(TrafficCar c, Vector3 at)
    {
        var (cx, cz) = index.CellOf(at);
        for (int dx = -1; dx <= 1; dx++)
        {
            for (int dz = -1; dz <= 1; dz++)
            {
                for (int i = index.FirstInCell(cx + dx, cz + dz); i >= 0; i = index.NextInCell(i))
                {
                    var o = cars[i];
                    // The cars queued in its own lane are no matter: it turns away from them.
                    if (o == c || !o.IsDriving || Vector3.Dot(o.LaneForward, c.LaneForward) > 0.3f) continue;
                    if (Vector3.DistanceSquared(index.PositionOf(i), at) < TurnRoom * TurnRoom) return false;
                }
            }
        }
        return true;
    }
}
