using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Navigation;

namespace Quillmoor.Platform.Traffic;

public sealed partial class TrafficSystem
{
    private const float Accel = 2.5f;
    private const float Brake = 7f;
    private const float ComfortBrake = 3.5f;
    private const float CarHalfLength = 2.15f;
    private const float LaneHalfWidth = 1.6f;
    private const float TurnSpeed = 7f;
    private const float OffsetDecay = 2.5f;

    /// <summary>Cars this near a junction sort out who crosses first, m.</summary>
    private const float JunctionZone = 25f;

    /// <summary>A waiting car stops this far short of the junction, and a leaving car holds it until this far out, m.</summary>
    private const float JunctionClear = 7f;

    /// <summary>One frame of one car: pick a speed for the gap ahead and the bend coming, move along the lane, turn onto the next edge.</summary>
    private void Drive(RoadGraph g, TrafficCar c, float dt)
    {
        var e = g.Edge(c.Edge);
        float remaining = e.Length - c.Along;
        float target = c.Cruise;
        if (c.NextEdge >= 0 && BendCos(g, c) < 0.85f) target = MathF.Min(target, MathF.Sqrt(TurnSpeed * TurnSpeed + 2f * ComfortBrake * remaining));
        bool upSpur = spurs.Limit(g, c.Edge, c.FromNode, out float turnAt);
        if (upSpur) target = MathF.Min(target, MathF.Sqrt(TurnSpeed * TurnSpeed + 2f * ComfortBrake * MathF.Max(0f, turnAt - c.Along)));
        float ahead = GapAhead(c, out bool rigAhead);
        float atJunction = GapAtJunction(g, c, remaining, out bool rigAtJunction);
        float gap = MathF.Min(ahead, atJunction);
        if (gap < float.MaxValue) target = MathF.Min(target, MathF.Sqrt(2f * ComfortBrake * MathF.Max(0f, gap - StopGap)));
        c.Speed = c.Speed < target ? MathF.Min(target, c.Speed + Accel * dt) : MathF.Max(target, c.Speed - Brake * dt);
        bool heldByRig = gap < float.MaxValue && (ahead <= atJunction ? rigAhead : rigAtJunction);
        if (GiveWay(g, c, heldByRig, dt)) return;
        c.Along += c.Speed * dt;
        if (upSpur && c.Along >= turnAt) TurnBack(g, c);
        while (c.Along >= g.Edge(c.Edge).Length)
        {
            c.Along -= g.Edge(c.Edge).Length;
            var before = c.Owner.Position;
            TurnOnto(g, c);
            c.Offset = before - LanePoint(g, c);
        }
        c.Offset *= MathF.Max(0f, 1f - OffsetDecay * dt);
        var at = LanePoint(g, c) + c.Offset;
        var moved = at - c.Owner.Position;
        c.Owner.Position = at;
        if (moved.X * moved.X + moved.Z * moved.Z > 1e-6f)
        {
            float yaw = MathF.Atan2(moved.X, moved.Z);
            c.Owner.Rotation = Quaternion.CreateFromYawPitchRoll(yaw, 0f, 0f);
        }
    }

    /// <summary>
    /// Distance from this car's front to the nearest thing ahead in its lane, or MaxValue; <paramref name="rigFirst"/>
    /// tells whether the player's rig is that thing. The cars looked at are those in the car's cell of the index and
    /// the eight around it: every car near enough to be ahead. The rig (the player and whatever else is to be
    /// avoided) counts over its whole length.
    /// </summary>
    private float GapAhead(TrafficCar c, out bool rigFirst)
    {
        var p = c.Owner.Position;
        var f = c.LaneForward;
        float best = float.MaxValue;
        var (cx, cz) = index.CellOf(p);
        for (int dx = -1; dx <= 1; dx++)
        {
            for (int dz = -1; dz <= 1; dz++)
            {
                for (int i = index.FirstInCell(cx + dx, cz + dz); i >= 0; i = index.NextInCell(i))
                {
                    var o = cars[i];
                    if (o == c || !o.IsDriving || Vector3.Dot(o.LaneForward, f) < 0.3f) continue;
                    float gap = Ahead(p, f, index.PositionOf(i), LaneHalfWidth * 1.4f) - 2f * CarHalfLength;
                    if (gap < best) best = gap;
                }
            }
        }
        float rig = RigAhead(new Vector2(p.X, p.Z), new Vector2(f.X, f.Z));
        rigFirst = rig <= best;
        return MathF.Min(best, rig);
    }

    /// <summary>
    /// Room before the junction ahead. A car that has just turned onto this car's next edge counts as ahead of
    /// it; any other car nearer the junction, arriving or still leaving it, goes first, so this one waits short of it.
    /// Every such car is on an edge that meets the junction, so only the lanes of those edges are looked at.
    /// </summary>
    private float GapAtJunction(RoadGraph g, TrafficCar c, float remaining, out bool rigFirst)
    {
        rigFirst = false;
        if (remaining > JunctionZone) return float.MaxValue;
        int via = g.Edge(c.Edge).Other(c.FromNode);
        var node = g.Node(via);
        float best = float.MaxValue;
        foreach (int edge in g.EdgesAt(via))
        {
            for (int i = index.FirstOnLane(edge); i >= 0; i = index.NextOnLane(i))
            {
                best = MathF.Min(best, JunctionGap(g, c, cars[i], via, node, remaining));
            }
        }
        // The rig goes first when some part of it is nearer the junction than this car: it is crossing or about to.
        float rigGap = RigNear(node) < remaining ? remaining - JunctionClear + StopGap : float.MaxValue;
        if (rigGap < best)
        {
            rigFirst = true;
            best = rigGap;
        }
        return best;
    }

    /// <summary>The room <paramref name="o"/> leaves <paramref name="c"/> before the junction <paramref name="via"/>, or MaxValue.</summary>
    private float JunctionGap(RoadGraph g, TrafficCar c, TrafficCar o, int via, Vector2 node, float remaining)
    {
        if (o == c || !o.IsDriving || (o.Edge == c.Edge && o.FromNode == c.FromNode)) return float.MaxValue;
        if (o.Edge == c.NextEdge && o.FromNode == via) return remaining + o.Along - 2f * CarHalfLength;
        bool arriving = g.Edge(o.Edge).Other(o.FromNode) == via;
        bool leaving = o.FromNode == via && o.Along < JunctionClear;
        if (!arriving && !leaving) return float.MaxValue;
        var p = index.PositionOf(o.Index);
        float theirs = Vector2.Distance(node, new Vector2(p.X, p.Z));
        return leaving || theirs < remaining ? remaining - JunctionClear + StopGap : float.MaxValue;
    }

    /// <summary>How far ahead along <paramref name="f"/> a point lies when it is within <paramref name="side"/> of the line, else MaxValue.</summary>
    private float Ahead(Vector3 p, Vector3 f, Vector3 q, float side)
    {
        var d = q - p;
        float along = d.X * f.X + d.Z * f.Z;
        if (along <= 0f || along > LookAhead) return float.MaxValue;
        float lateral = MathF.Abs(d.X * f.Z - d.Z * f.X);
        return lateral <= side ? along : float.MaxValue;
    }

    /// <summary>Cosine of the turn from the car's edge onto its next one.</summary>
    private static float BendCos(RoadGraph g, TrafficCar c)
    {
        var e = g.Edge(c.Edge);
        int via = e.Other(c.FromNode);
        var n = g.Edge(c.NextEdge);
        var a = Vector2.Normalize(g.Node(via) - g.Node(c.FromNode));
        var b = Vector2.Normalize(g.Node(n.Other(via)) - g.Node(via));
        return Vector2.Dot(a, b);
    }

    private void TurnOnto(RoadGraph g, TrafficCar c)
    {
        int via = g.Edge(c.Edge).Other(c.FromNode);
        c.Edge = c.NextEdge >= 0 ? c.NextEdge : c.Edge;
        c.FromNode = via;
        c.NextEdge = ChooseNext(g, c.Edge, via);
        c.LaneForward = LaneDirection(g, c);
    }

    /// <summary>Turns the car round where it is, short of a spur's end, onto the other lane of its edge.</summary>
    private void TurnBack(RoadGraph g, TrafficCar c)
    {
        var e = g.Edge(c.Edge);
        var before = c.Owner.Position;
        c.FromNode = e.Other(c.FromNode);
        c.Along = MathF.Max(0f, e.Length - c.Along);
        c.NextEdge = ChooseNext(g, c.Edge, c.FromNode);
        c.LaneForward = LaneDirection(g, c);
        c.Offset = before - LanePoint(g, c);
    }

    /// <summary>
    /// A random open traffic edge at the far end of <paramref name="edge"/> other than itself and not one closed to
    /// traffic near a spur's end (a car already on one may drive on along it); itself (turning back) at a dead end.
    /// </summary>
    private int ChooseNext(RoadGraph g, int edge, int fromNode)
    {
        int end = g.Edge(edge).Other(fromNode);
        var at = g.EdgesAt(end);
        bool onSpur = spurs.IsClosed(g, edge);
        int options = 0;
        foreach (int ei in at)
        {
            if (Drivable(g, ei, edge, end, onSpur)) options++;
        }
        if (options == 0) return edge;
        int pick = Rng.Range(0, options);
        foreach (int ei in at)
        {
            if (Drivable(g, ei, edge, end, onSpur) && pick-- == 0) return ei;
        }
        return edge;
    }

    private bool Drivable(RoadGraph g, int next, int edge, int via, bool onSpur) =>
        next != edge && g.IsEdgeOpen(next) && g.Edge(next).Traffic && (onSpur || !spurs.Limit(g, next, via, out float at) || at > 0f);

    private static Vector3 LaneDirection(RoadGraph g, TrafficCar c)
    {
        var e = g.Edge(c.Edge);
        var d = Vector2.Normalize(g.Node(e.Other(c.FromNode)) - g.Node(c.FromNode));
        return new Vector3(d.X, 0f, d.Y);
    }

    /// <summary>The centre of the car's lane at its distance along the edge: right of the centre line by a quarter of the road's width.</summary>
    private static Vector3 LanePoint(RoadGraph g, TrafficCar c)
    {
        var e = g.Edge(c.Edge);
        var a = g.Node(c.FromNode);
        var b = g.Node(e.Other(c.FromNode));
        var d = (b - a) / MathF.Max(1e-4f, e.Length);
        var p = a + d * MathF.Min(c.Along, e.Length) + new Vector2(d.Y, -d.X) * (e.Width * 0.25f);
        return new Vector3(p.X, 0f, p.Y);
    }
}
