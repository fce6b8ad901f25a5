using System.Numerics;
using Quillmoor.Game.Presentation;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Content;

public static partial class LandscapeBuilder
{
    private const float ArrowLength = 14f;
    private const float ArrowWidth = 1.3f;

    /// <summary>How far before a junction's edge the arrows end, m.</summary>
    private const float ArrowLead = 10f;

    /// <summary>
    /// Chevrons on the right-hand lane of every road that leads into a junction, scrolling towards it. They all
    /// share one material, so one <see cref="ArrowsOffset"/> on the landscape moves every one of them.
    /// </summary>
    private static void Arrows(Landscape land, LandscapeWorld world)
    {
        var mat = new Material("RoadArrows", new Vector4(1f, 0.86f, 0.3f, 0.95f))
        {
            Texture = ChevronArt("RoadArrows"),
            Shader = Material.UnlitShader,
            RenderQueue = Material.TransparentQueue,
            TextureScale = new Vector2(1f, ArrowLength / (ArrowWidth * 1.6f)),
        };
        var scroll = world.Root.AddComponent<ArrowsOffset>();
        scroll.sharedMat = mat;
        scroll.speed = 15f;

        var (nodes, degree, widest) = LandscapePlans.Of(land).Junctions;
        for (int p = 0; p < land.RoadPatches.Count; p++)
        {
            var patch = world.AllRoadPatches[p];
            if (patch == null) continue;
            foreach (var e in land.Roads.Edges)
            {
                if (e.Patch != land.RoadPatches[p]) continue;
                var a = new Vector2(nodes[e.From].X, nodes[e.From].Z);
                var b = new Vector2(nodes[e.To].X, nodes[e.To].Z);
                float len = Vector2.Distance(a, b);
                if (degree[e.To] >= 3) LaneArrows(patch, mat, a, b, len, widest[e.To] * 0.5f, e.Width);
                if (degree[e.From] >= 3) LaneArrows(patch, mat, b, a, len, widest[e.From] * 0.5f, e.Width);
            }
        }
    }

    /// <summary>One strip on the lane driving from <paramref name="from"/> into the junction at <paramref name="to"/>.</summary>
    private static void LaneArrows(SceneObject patch, Material mat, Vector2 from, Vector2 to, float len, float trim, float width)
    {
        float end = trim + ArrowLead;
        if (len < end + ArrowLength + 20f) return;
        var dir = (to - from) / len;
        var right = new Vector2(dir.Y, -dir.X);
        var centre = to - dir * (end + ArrowLength * 0.5f) + right * (width * 0.25f);
        float yaw = MathF.Atan2(dir.X, dir.Y) * MathX.Rad2Deg;
        Part(patch, "LaneArrows", PrimitiveShape.Plane, mat, new Vector3(centre.X, MarkTop + 0.01f, centre.Y), new Vector3(ArrowWidth, 1f, ArrowLength), yaw);
    }

    /// <summary>A white chevron on clear ground whose tip points along the texture's second axis (increasing rows).</summary>
    private static Texture ChevronArt(string name, int w = 32, int h = 32)
    {
        var px = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                float u = (x + 0.5f) / w, v = (y + 0.5f) / h;
                // The tip sits at v 0.75 in the middle; the arms rise towards the sides.
                float arm = 0.75f - MathF.Abs(u - 0.5f) * 0.9f;
                float d = v - arm;
                float a = d <= 0f && d > -0.28f ? 1f : 0f;
                int i = (y * w + x) * 4;
                px[i] = 255;
                px[i + 1] = 255;
                px[i + 2] = 255;
                px[i + 3] = (byte)(255 * a);
            }
        }
        return new Texture(name, w, h) { Pixels = px, Repeat = true, Version = 1 };
    }
}
