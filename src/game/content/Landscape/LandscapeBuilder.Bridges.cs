/*
 * Finds where roads cross a long water body and puts a bridge over each crossing. Water calls
 * Crossings first, then passes each span to Bridge and leaves the same spans out of its trigger
 * volumes, so deck and opening share their limits. Positions along the water are measured from its
 * centre. Roads has to run earlier, since a bridge hangs under the patch object of its road.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Content;

public static partial class LandscapeBuilder
{
    /// <summary>Where roads cross a long water body: spans (local, along its length) covering each road with a margin, sorted.</summary>
    private static List<(float A, float B, RoadEdge Road)> Crossings(Landscape land, WaterBody w, bool alongZ)
    {
        var spans = new List<(float, float, RoadEdge)>();
        float x0 = w.X - w.SizeX * 0.5f, x1 = w.X + w.SizeX * 0.5f, z0 = w.Z - w.SizeZ * 0.5f, z1 = w.Z + w.SizeZ * 0.5f;
        foreach (var e in land.Roads.Edges)
        {
            var a = land.Roads.Node(e.From);
            var b = land.Roads.Node(e.To);
            // Sample the centre line finely; keep the stretch inside the water's cross-section.
            float lo = float.MaxValue, hi = float.MinValue;
            float len = MathF.Sqrt((b.X - a.X) * (b.X - a.X) + (b.Z - a.Z) * (b.Z - a.Z));
            // A 100 m road gets 200 steps, so samples lie about half a metre apart; even the
            // shortest road gets three points.
            int steps = Math.Max(2, (int)(len / 0.5f));
            for (int i = 0; i <= steps; i++)
            {
                float t = i / (float)steps;
                float x = a.X + (b.X - a.X) * t, z = a.Z + (b.Z - a.Z) * t;
                if (x < x0 || x > x1 || z < z0 || z > z1) continue;
                float along = alongZ ? z - w.Z : x - w.X;
                lo = MathF.Min(lo, along);
                hi = MathF.Max(hi, along);
            }
            // lo stays above hi only when no sample fell in the water. A square crossing of an 8 m
            // road at 20 gives lo = hi = 20, margin 6 and the span 14 to 26.
            if (lo > hi) continue;
            float margin = e.Width * 0.5f + 2f;
            spans.Add((lo - margin, hi + margin, e));
        }
        spans.Sort((p, q) => p.Item1.CompareTo(q.Item1));
        return spans;
    }

    /// <summary>A deck with low solid rails and two piers across the water between <paramref name="a"/> and <paramref name="b"/>.</summary>
    private static void Bridge(LandscapeWorld world, SceneObject water, WaterBody w, bool alongZ, float a, float b, RoadEdge road, LandscapePalette palette)
    {
        var patch = world.RoadPatch(road.Patch);
        float mid = (a + b) * 0.5f, span = b - a;
        // Four metres past the water on each side, the width of the sandy banks.
        float cross = alongZ ? w.SizeX + 8f : w.SizeZ + 8f;
        var centre = alongZ ? new Vector3(w.X, 0f, w.Z + mid) : new Vector3(w.X + mid, 0f, w.Z);
        var bridge = new SceneObject("Bridge", patch) { LocalPosition = centre };
        // The deck's long side runs across the water.
        var deck = alongZ ? new Vector3(cross, 0.6f, span) : new Vector3(span, 0.6f, cross);
        // The deck's top is at -0.25 + 0.3 = 0.05, under the asphalt at 0.08, so the road stays
        // visible across it.
        Part(bridge, "Deck", PrimitiveShape.Box, palette.Concrete, new Vector3(0f, -0.25f, 0f), deck);
        float edge = span * 0.5f - 0.3f;
        foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var at = alongZ ? new Vector3(0f, 0.55f, s * edge) : new Vector3(s * edge, 0.55f, 0f);
            var size = alongZ ? new Vector3(cross, 1.1f, 0.5f) : new Vector3(0.5f, 1.1f, cross);
            Part(bridge, "Rail", PrimitiveShape.Box, palette.Steel, at, size);
            // Part gives only the visual; this collider of the same place and size is what stops a
            // truck.
            Solid(bridge, "RailSolid", at, size);
            var pier = alongZ ? new Vector3(s * cross * 0.25f, -1.2f, 0f) : new Vector3(0f, -1.2f, s * cross * 0.25f);
            Part(bridge, "Pier", PrimitiveShape.Box, palette.Concrete, pier, alongZ ? new Vector3(1.5f, 1.8f, span * 0.7f) : new Vector3(span * 0.7f, 1.8f, 1.5f));
        }
        var half = alongZ ? new Vector2(cross * 0.5f, span * 0.5f) : new Vector2(span * 0.5f, cross * 0.5f);
        world.AddBridge(centre.X - half.X, centre.Z - half.Y, centre.X + half.X, centre.Z + half.Y);
    }
}
