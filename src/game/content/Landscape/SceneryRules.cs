/*
 * Decides whether a round piece of scenery fits at a point of the ground plane. The road edges are
 * resolved to end points and clearances once, at construction, and kept for every query. A query
 * then tries roads, places with their fields and fences, and water in turn, and the first conflict
 * ends it.
 */
using System.Numerics;

namespace Quillmoor.Game.Content;

/// <summary>Where scenery may stand: not on or beside a road, not in a place (or its fields), not in or at the edge of water.</summary>
internal sealed class SceneryRules(Landscape land)
{
    private const float PlaceMargin = 6f;
    private const float WaterMargin = 6f;

    private readonly (Vector2 A, Vector2 B, float Clear)[] roads = Roads(land);

    public bool IsFree(float x, float z, float radius)
    {
        var p = new Vector2(x, z);
        foreach (var (a, b, clear) in roads)
        {
            if (DistanceToSegment(p, a, b) < clear + radius) return false;
        }
        foreach (var name in land.PlaceNames)
        {
            var pl = land.Places[name];
            // Sizes are full widths, hence the halves: a place 40 wide with radius 2 blocks
            // offsets below 20 + 6 + 2 = 28 on that axis.
            if (MathF.Abs(x - pl.X) < pl.SizeX * 0.5f + PlaceMargin + radius && MathF.Abs(z - pl.Z) < pl.SizeZ * 0.5f + PlaceMargin + radius) return false;
            foreach (var prop in pl.Props)
            {
                if (prop.Kind is not ("field" or "fence")) continue;
                // A prop's position is relative to its place's centre.
                if (MathF.Abs(x - pl.X - prop.X) < prop.Width * 0.5f + 3f && MathF.Abs(z - pl.Z - prop.Z) < prop.Depth * 0.5f + 3f) return false;
            }
        }
        foreach (var w in land.Water)
        {
            // Doubled because the margin applies on both sides of a full size.
            var grown = w with { SizeX = w.SizeX + 2f * (WaterMargin + radius), SizeZ = w.SizeZ + 2f * (WaterMargin + radius) };
            if (grown.Contains(x, z)) return false;
        }
        return true;
    }

    private static (Vector2, Vector2, float)[] Roads(Landscape land)
    {
        var list = new List<(Vector2, Vector2, float)>();
        foreach (var e in land.Roads.Edges)
        {
            var a = land.Roads.Node(e.From);
            var b = land.Roads.Node(e.To);
            list.Add((new Vector2(a.X, a.Z), new Vector2(b.X, b.Z), e.Width * 0.5f + land.Decoration.RoadClearance));
        }
        return [.. list];
    }

    private static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        // Clamping keeps the nearest point between the ends; a zero-length edge counts as the
        // point a, which avoids dividing by zero.
        float t = len2 <= 1e-9f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }
}
