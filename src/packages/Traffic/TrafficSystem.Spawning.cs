using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Navigation;

namespace Quillmoor.Platform.Traffic;

public sealed partial class TrafficSystem
{
    /// <summary>No car appears nearer than this to another, m.</summary>
    private const float SpawnSpacing = 18f;

    /// <summary>One attempt to put a pooled car on a random open traffic edge near the player, short of where spurs end.</summary>
    private void TrySpawn(RoadGraph g, float minDistance)
    {
        if (player == null) return;
        TrafficCar? free = null;
        foreach (var c in cars)
        {
            if (!c.IsDriving)
            {
                free = c;
                break;
            }
        }
        if (free == null) return;
        var home = new Vector2(player.Position.X, player.Position.Z);
        if (candidates.Length < g.EdgeCount) candidates = new int[g.EdgeCount * 2];
        int count = 0;
        for (int i = 0; i < g.EdgeCount; i++)
        {
            var e = g.Edge(i);
            if (!e.Traffic || !g.IsEdgeOpen(i) || spurs.IsClosed(g, i)) continue;
            if (DistanceToSegment(home, g.Node(e.A), g.Node(e.B)) <= SpawnRadius) candidates[count++] = i;
        }
        if (count == 0) return;
        int edge = candidates[Rng.Range(0, count)];
        var info = g.Edge(edge);
        free.Edge = edge;
        free.FromNode = Rng.Value < 0.5f ? info.A : info.B;
        free.Along = Rng.Range(0f, info.Length);
        var at = LanePoint(g, free);
        float d = Vector2.Distance(home, new Vector2(at.X, at.Z));
        if (d < minDistance || d > SpawnRadius || Crowded(at) || NearSpurEnd(g, free))
        {
            free.Edge = -1;
            return;
        }
        free.NextEdge = ChooseNext(g, edge, free.FromNode);
        free.LaneForward = LaneDirection(g, free);
        free.Cruise = Rng.Range(MinCruiseKmh, MaxCruiseKmh) / 3.6f;
        free.Speed = free.Cruise * 0.6f;
        free.Offset = Vector3.Zero;
        free.Owner.SetPose(at, Quaternion.CreateFromYawPitchRoll(MathF.Atan2(free.LaneForward.X, free.LaneForward.Z), 0f, 0f));
        free.Owner.SetActive(true);
    }

    /// <summary>Whether the car stands beyond the point where traffic turns back short of a spur's end.</summary>
    private bool NearSpurEnd(RoadGraph g, TrafficCar c)
    {
        var e = g.Edge(c.Edge);
        if (spurs.Limit(g, c.Edge, c.FromNode, out float at)) return c.Along > at;
        return spurs.Limit(g, c.Edge, e.Other(c.FromNode), out at) && e.Length - c.Along > at;
    }

    /// <summary>Whether a car at <paramref name="at"/> would stand near another or near any part of the rig.</summary>
    private bool Crowded(Vector3 at)
    {
        foreach (var c in cars)
        {
            if (c.IsDriving && Vector3.DistanceSquared(c.Owner.Position, at) < SpawnSpacing * SpawnSpacing) return true;
        }
        return RigNear(new Vector2(at.X, at.Z)) < SpawnSpacing;
    }

    private static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        float t = len2 <= 1e-9f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }
}
