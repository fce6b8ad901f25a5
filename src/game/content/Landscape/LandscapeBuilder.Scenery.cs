/*
 * Scatters trees and rocks over the land from the decoration's seed and groups them into square
 * cells for a DetailCuller. Scenery runs its passes, first trees and then rocks, over one random
 * generator, so their order and number of draws fix the layout. Each candidate is tested against
 * SceneryRules, and a refused one is dropped without a retry, so the counts are upper limits.
 * PlaceTree and Cell share the cell dictionary that Scenery creates.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Content;

public static partial class LandscapeBuilder
{
    /// <summary>Side of a scenery cell, m; cells are switched by distance as a whole.</summary>
    private const float CellSize = 250f;

    /// <summary>Woods, single trees and rocks from the decoration's seed, in cells, kept off roads, places and water.</summary>
    private static DetailCuller Scenery(Landscape land, SceneObject root, LandscapePalette palette)
    {
        var scenery = new SceneObject("Scenery", root);
        var culler = scenery.AddComponent<DetailCuller>();
        var cells = new Dictionary<(int, int), SceneObject>();
        var d = land.Decoration;
        var rnd = new Random(d.Seed);
        var free = new SceneryRules(land);
        float half = land.Ground.Size * 0.5f - 20f;
        foreach (var f in d.Forests)
        {
            for (int i = 0; i < f.Count; i++)
            {
                // The square root spreads trees evenly over the disc: a draw of 0.25 gives half
                // the radius, which encloses a quarter of the area.
                float a = (float)rnd.NextDouble() * MathF.Tau, r = f.Radius * MathF.Sqrt((float)rnd.NextDouble());
                PlaceTree(cells, scenery, culler, palette, free, rnd, f.X + MathF.Sin(a) * r, f.Z + MathF.Cos(a) * r, 1f);
            }
        }
        for (int i = 0; i < d.ScatteredTrees; i++)
        {
            PlaceTree(cells, scenery, culler, palette, free, rnd, Span(rnd, half), Span(rnd, half), 0.85f);
        }
        for (int i = 0; i < d.RoadsideTrees; i++)
        {
            var e = land.Roads.Edges[rnd.Next(land.Roads.Edges.Count)];
            var a = land.Roads.Node(e.From);
            var b = land.Roads.Node(e.To);
            float t = (float)rnd.NextDouble(), side = rnd.Next(2) == 0 ? -1f : 1f;
            // The floor of 1 avoids dividing by zero for an edge without length.
            float len = MathF.Max(1f, MathF.Sqrt((b.X - a.X) * (b.X - a.X) + (b.Z - a.Z) * (b.Z - a.Z)));
            // An 8 m road with a clearance of 4 puts trees 11 to 41 m from its centre line.
            float off = e.Width * 0.5f + d.RoadClearance + 3f + (float)rnd.NextDouble() * 30f;
            float nx = (b.Z - a.Z) / len * side, nz = -(b.X - a.X) / len * side;
            PlaceTree(cells, scenery, culler, palette, free, rnd, a.X + (b.X - a.X) * t + nx * off, a.Z + (b.Z - a.Z) * t + nz * off, 0.9f);
        }
        for (int i = 0; i < d.Rocks; i++)
        {
            float x = Span(rnd, half), z = Span(rnd, half);
            float s = 0.8f + (float)rnd.NextDouble() * 2.2f;
            if (!free.IsFree(x, z, s + 2f)) continue;
            var cell = Cell(cells, scenery, culler, x, z);
            Part(cell, "Rock", PrimitiveShape.Sphere, palette.Rocks[i % palette.Rocks.Length], new Vector3(x - cell.LocalPosition.X, s * 0.25f, z - cell.LocalPosition.Z),
                new Vector3(s * 1.5f, s * 0.9f, s * 1.2f), (float)rnd.NextDouble() * 180f);
        }
        return culler;
    }

    private static float Span(Random rnd, float half) => ((float)rnd.NextDouble() * 2f - 1f) * half;

    private static void PlaceTree(Dictionary<(int, int), SceneObject> cells, SceneObject scenery, DetailCuller culler, LandscapePalette palette,
        SceneryRules free, Random rnd, float x, float z, float scale)
    {
        float h = (5f + (float)rnd.NextDouble() * 6f) * scale;
        int style = rnd.Next(4);
        // Height and style are drawn before this test, so a refused tree doesn't change the draws
        // of the next. A 10 m tree asks for 3 m.
        if (!free.IsFree(x, z, h * 0.3f)) return;
        var cell = Cell(cells, scenery, culler, x, z);
        PropBuilder.Tree(cell, palette, new Vector3(x, 0f, z) - cell.LocalPosition, h, style);
    }

    private static SceneObject Cell(Dictionary<(int, int), SceneObject> cells, SceneObject scenery, DetailCuller culler, float x, float z)
    {
        // Floor, not a plain cast, keeps cells equal around zero: x = -10 falls in cell -1,
        // centred at -125, while a cast would give cell 0.
        var key = ((int)MathF.Floor(x / CellSize), (int)MathF.Floor(z / CellSize));
        if (!cells.TryGetValue(key, out var cell))
        {
            cell = new SceneObject($"Cell{key.Item1}_{key.Item2}", scenery)
            {
                LocalPosition = new Vector3((key.Item1 + 0.5f) * CellSize, 0f, (key.Item2 + 0.5f) * CellSize),
            };
            cells[key] = cell;
            // Cells are made on first use, after the IsFree test, so the culler gets no empty
            // ones.
            culler.Cells.Add(cell);
        }
        return cell;
    }
}
