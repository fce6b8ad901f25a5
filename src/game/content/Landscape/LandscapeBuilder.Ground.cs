/*
 * Lays the ground of a landscape: a low underlay, flat land with openings for the water, scattered
 * meadow discs, hills and invisible edge walls. Ground sets the order and hands its one random
 * generator on to Hills, so the meadow draws decide what the hills get. GroundRects stands apart
 * from that flow and works out, from its arguments alone, how to cover an area around rectangular
 * holes.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Content;

public static partial class LandscapeBuilder
{
    /// <summary>Height of the grass under the water's holes in the ground.</summary>
    private const float UnderGround = -0.7f;

    private static void Ground(Landscape land, SceneObject root, LandscapePalette palette)
    {
        var ground = new SceneObject("Ground", root);
        float half = land.Ground.Size * 0.5f;
        var grass = palette.Of(land.Ground.Colour);
        // The land is cut around the water (so the water can lie below it), over a lower sheet that fills the holes.
        Part(ground, "Underlay", PrimitiveShape.Plane, palette.Darker(land.Ground.Colour, 0.92f), new Vector3(0f, UnderGround, 0f),
            new Vector3(land.Ground.Size * 3f, 1f, land.Ground.Size * 3f));
        foreach (var (x0, z0, x1, z1) in LandscapePlans.Of(land).LandRects)
        {
            Part(ground, "Land", PrimitiveShape.Plane, grass, new Vector3((x0 + x1) * 0.5f, 0f, (z0 + z1) * 0.5f), new Vector3(x1 - x0, 1f, z1 - z0));
        }
        string[] meadowColours = ["#a6d17a", "#7aad52", "#b3d486", "#76a84f", "#c2d98a", "#93c46a"];
        // Separate from Scenery's generator, so extra draws here leave the trees alone; within
        // Ground and Hills the number and order of draws fix the layout.
        var rnd = new Random(land.Decoration.Seed ^ 0x5f3759df);
        for (int i = 0; i < 60; i++)
        {
            float x = (float)(rnd.NextDouble() * 2 - 1) * (half - 150f), z = (float)(rnd.NextDouble() * 2 - 1) * (half - 150f);
            float sx = 60f + (float)rnd.NextDouble() * 140f, sz = 60f + (float)rnd.NextDouble() * 140f;
            // The margin is the disc's larger half plus 10 m, enough at any yaw. A rejected meadow
            // skips its colour and yaw draws, so moving water also shifts later meadows and hills.
            if (land.WaterAt(x, z) != null || NearWater(land, x, z, MathF.Max(sx, sz) * 0.5f + 10f)) continue;
            var m = palette.Of(meadowColours[rnd.Next(meadowColours.Length)]);
            Part(ground, "Meadow", PrimitiveShape.Cylinder, m, new Vector3(x, 0.01f, z), new Vector3(sx, 0.02f, sz), (float)rnd.NextDouble() * 180f);
        }
        Hills(land, ground, palette, rnd);
        Bounds(half, ground);
    }

    /// <summary>Low rounded hills in a ring beyond the ground's edge, where nobody drives.</summary>
    private static void Hills(Landscape land, SceneObject ground, LandscapePalette palette, Random rnd)
    {
        float half = land.Ground.Size * 0.5f;
        var hill = palette.Of("#77a956");
        var far = palette.Of("#6f9f52");
        for (int i = 0; i < land.Ground.Hills; i++)
        {
            float a = i / (float)land.Ground.Hills * MathF.Tau + (float)rnd.NextDouble() * 0.1f;
            float r = half * (1.12f + (float)rnd.NextDouble() * 0.12f);
            float x = MathF.Sin(a) * r, z = MathF.Cos(a) * r;
            // Keeps hills off the far +x side as well as off water. The skip comes before the size
            // and height draws, so it changes the hills after it.
            if (land.WaterAt(x, z) != null || x > half * 0.7f) continue;
            float size = 260f + (float)rnd.NextDouble() * 260f;
            Part(ground, "Hill", PrimitiveShape.Sphere, i % 2 == 0 ? hill : far, new Vector3(x, -size * 0.08f, z),
                new Vector3(size, size * (0.28f + (float)rnd.NextDouble() * 0.18f), size * 0.8f), a * MathX.Rad2Deg);
        }
    }

    /// <summary>Walls nobody sees at the edge of the land, so trucks stay on it.</summary>
    private static void Bounds(float half, SceneObject ground)
    {
        // t is half the thickness. With half = 1000 a wall is centred at 1004, so its inner face
        // is at 1000, and its length of 2016 reaches the outer corners.
        const float t = 4f, h = 12f;
        Solid(ground, "EdgeNorth", new Vector3(0f, h * 0.5f, half + t), new Vector3(half * 2f + 4f * t, h, t * 2f));
        Solid(ground, "EdgeSouth", new Vector3(0f, h * 0.5f, -half - t), new Vector3(half * 2f + 4f * t, h, t * 2f));
        Solid(ground, "EdgeWest", new Vector3(-half - t, h * 0.5f, 0f), new Vector3(t * 2f, h, half * 2f + 4f * t));
        Solid(ground, "EdgeEast", new Vector3(half + t, h * 0.5f, 0f), new Vector3(t * 2f, h, half * 2f + 4f * t));
    }

    /// <summary>
    /// Treats each body as its bounding rectangle, ellipses too, grown by the margin on all sides.
    /// </summary>
    private static bool NearWater(Landscape land, float x, float z, float margin)
    {
        foreach (var w in land.Water)
        {
            if (MathF.Abs(x - w.X) < w.SizeX * 0.5f + margin && MathF.Abs(z - w.Z) < w.SizeZ * 0.5f + margin) return true;
        }
        return false;
    }

    /// <summary>Rectangles that cover the area minus the holes: slabs between the holes' x edges, split in z around them.</summary>
    internal static List<(float X0, float Z0, float X1, float Z1)> GroundRects(float minX, float minZ, float maxX, float maxZ,
        List<(float X0, float Z0, float X1, float Z1)> holes)
    {
        // A square from 0 to 100 with a hole at x 40 to 60, z 30 to 50 gives four rectangles: the
        // slabs 0 to 40 and 60 to 100 at full depth, and the middle slab as z 0 to 30 and 50 to
        // 100.
        var xs = new List<float> { minX, maxX };
        foreach (var h in holes)
        {
            if (h.X0 > minX && h.X0 < maxX) xs.Add(h.X0);
            if (h.X1 > minX && h.X1 < maxX) xs.Add(h.X1);
        }
        xs.Sort();
        var result = new List<(float, float, float, float)>();
        for (int i = 0; i + 1 < xs.Count; i++)
        {
            float x0 = xs[i], x1 = xs[i + 1];
            // Shared or nearly equal edges give slabs of almost no width; those are dropped.
            if (x1 - x0 < 0.01f) continue;
            float mid = (x0 + x1) * 0.5f;
            var cuts = new List<(float Z0, float Z1)>();
            foreach (var h in holes)
            {
                // No hole edge lies inside a slab, so its midpoint tells whether a hole spans its
                // whole width.
                if (mid > h.X0 && mid < h.X1) cuts.Add((MathF.Max(minZ, h.Z0), MathF.Min(maxZ, h.Z1)));
            }
            cuts.Sort((a, b) => a.Z0.CompareTo(b.Z0));
            float z = minZ;
            foreach (var (c0, c1) in cuts)
            {
                if (c0 > z) result.Add((x0, z, x1, c0));
                // The maximum keeps a nested hole from moving z back over ground already cut.
                z = MathF.Max(z, c1);
            }
            if (z < maxZ) result.Add((x0, z, x1, maxZ));
        }
        return result;
    }
}
