/*
 * Makes the water bodies: what is seen of them and the trigger volumes tagged as water. An ellipse
 * gets stacked discs, three fixed triggers and no bridges. A long body gets a flat surface, banks,
 * a bridge for each span from Crossings, and triggers only in the stretches between those spans.
 * Parts are placed relative to the body's centre. Ripples runs afterwards and finds the flat
 * surfaces by the object names used here.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Content;

public static partial class LandscapeBuilder
{
    /// <summary>
    /// Between the land at 0 and the underlay at -0.7, so the water shows in the ground's openings.
    /// </summary>
    private const float WaterTop = -0.35f;

    /// <summary>Top of the water's trigger volumes above the shore, so a truck's box touches them as it rolls in, m.</summary>
    private const float TriggerTop = 0.3f;

    private const float TriggerBottom = -4f;

    /// <summary>Water surfaces below the ground, sandy shores, bridges where roads cross, and "Water" triggers over all but the bridges.</summary>
    private static void Water(Landscape land, LandscapeWorld world, LandscapePalette palette)
    {
        var waters = new SceneObject("Water", world.Root);
        foreach (var w in land.Water)
        {
            var o = new SceneObject(w.Name, waters) { LocalPosition = new Vector3(w.X, 0f, w.Z) };
            if (w.IsEllipse)
            {
                Part(o, "Shore", PrimitiveShape.Cylinder, palette.Sand, new Vector3(0f, WaterTop - 0.1f, 0f), new Vector3(w.SizeX + 18f, 0.1f, w.SizeZ + 14f));
                Part(o, "Surface", PrimitiveShape.Cylinder, palette.Water, new Vector3(0f, WaterTop - 0.05f, 0f), new Vector3(w.SizeX, 0.1f, w.SizeZ));
                // Its top is 1 cm above the surface disc's, so the darker middle shows.
                Part(o, "Deep", PrimitiveShape.Cylinder, palette.DeepWater, new Vector3(0f, WaterTop - 0.04f, 0f), new Vector3(w.SizeX * 0.6f, 0.1f, w.SizeZ * 0.55f));
                // Three boxes inside the ellipse cover most of it without reaching past its shore.
                Trigger(o, 0f, 0f, w.SizeX * 0.9f, w.SizeZ * 0.4f);
                // The corners stay inside the ellipse: 0.9 and 0.4 squared add up to 0.97, and
                // twice 0.7 squared is 0.98, both under 1.
                Trigger(o, 0f, 0f, w.SizeX * 0.4f, w.SizeZ * 0.9f);
                Trigger(o, 0f, 0f, w.SizeX * 0.7f, w.SizeZ * 0.7f);
                continue;
            }
            bool alongZ = w.SizeZ >= w.SizeX;
            // Only the visible sea is extended; banks, crossings and triggers keep the body's own
            // size.
            var visual = w.Kind == "sea" ? SeaExtent(w, alongZ) : (Centre: Vector2.Zero, Size: new Vector2(w.SizeX, w.SizeZ));
            Part(o, "Surface", PrimitiveShape.Plane, w.Kind == "sea" ? palette.DeepWater : palette.Water,
                new Vector3(visual.Centre.X, WaterTop, visual.Centre.Y), new Vector3(visual.Size.X, 1f, visual.Size.Y));
            Banks(o, w, alongZ, palette);
            var gaps = Crossings(land, w, alongZ);
            foreach (var (a, b, road) in gaps) Bridge(world, o, w, alongZ, a, b, road, palette);
            float lo = -(alongZ ? w.SizeZ : w.SizeX) * 0.5f;
            float hi = -lo;
            // Sweeps the sorted gaps: a body 200 long with one gap from 14 to 26 gets triggers
            // from -100 to 14 and from 26 to 100. Triggers reach above the deck, so one over a
            // crossing would touch trucks on the bridge.
            float at = lo;
            foreach (var (a, b, _) in gaps)
            {
                if (a > at) TriggerSpan(o, w, alongZ, at, a);
                // Spans can overlap, so at must not move back.
                at = MathF.Max(at, b);
            }
            if (hi > at) TriggerSpan(o, w, alongZ, at, hi);
        }
    }

    /// <summary>The sea's surface reaches far past the land's edge, away from the shore.</summary>
    private static (Vector2 Centre, Vector2 Size) SeaExtent(WaterBody w, bool alongZ)
    {
        const float beyond = 3000f;
        if (alongZ)
        {
            // The centre shift and half the growth are both 1500, so the shore edge stays put and
            // the surface grows outwards. An X of 0 counts as positive, as a sign of 0 would lose
            // the direction.
            float s = MathF.Sign(w.X == 0f ? 1f : w.X);
            return (new Vector2(s * beyond * 0.5f, 0f), new Vector2(w.SizeX + beyond, w.SizeZ + 2f * beyond));
        }
        float t = MathF.Sign(w.Z == 0f ? 1f : w.Z);
        return (new Vector2(0f, t * beyond * 0.5f), new Vector2(w.SizeX + 2f * beyond, w.SizeZ + beyond));
    }

    private static void Banks(SceneObject o, WaterBody w, bool alongZ, LandscapePalette palette)
    {
        const float bank = 4f;
        if (alongZ)
        {
            foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
                Part(o, "Bank", PrimitiveShape.Box, palette.Sand, new Vector3(s * (w.SizeX * 0.5f + bank * 0.5f), 0.01f, 0f), new Vector3(bank, 0.02f, w.SizeZ));
        }
        else
        {
            foreach (float s in (ReadOnlySpan<float>)[-1f, 1f])
                Part(o, "Bank", PrimitiveShape.Box, palette.Sand, new Vector3(0f, 0.01f, s * (w.SizeZ * 0.5f + bank * 0.5f)), new Vector3(w.SizeX, 0.02f, bank));
        }
    }

    private static void Trigger(SceneObject parent, float x, float z, float sx, float sz)
    {
        var o = new SceneObject("WaterTrigger", parent) { Tag = WaterTag, LocalPosition = new Vector3(x, (TriggerTop + TriggerBottom) * 0.5f, z) };
        var box = o.AddComponent<Platform.Physics.BoxCollider>();
        box.IsTrigger = true;
        // With the centre at -1.85 and a height of 4.3, the box reaches from -4 to 0.3.
        box.Size = new Vector3(sx, TriggerTop - TriggerBottom, sz);
    }

    /// <summary>A trigger over the part of a long water body between <paramref name="a"/> and <paramref name="b"/> (local, along its length).</summary>
    private static void TriggerSpan(SceneObject o, WaterBody w, bool alongZ, float a, float b)
    {
        float mid = (a + b) * 0.5f, len = b - a;
        // Slivers, such as those between close bridges, get no trigger.
        if (len < 0.5f) return;
        if (alongZ) Trigger(o, 0f, mid, w.SizeX, len);
        else Trigger(o, mid, 0f, len, w.SizeZ);
    }
}
