/*
 * Checks two tools that work on the materials found below their own object: one swaps shader
 * names, the other records and restores render queues. Make supplies a world, a root object and a
 * list that collects log messages; Visual hangs materials under the root, and the tool is added
 * last and called directly, without stepping the world.
 */
using Quillmoor.Game.Presentation;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Tests.Presentation;

public class MaterialToolTests
{
    private static (GameWorld, SceneObject, List<string>) Make()
    {
        var g = new GameWorld();
        g.Load("Boot");
        var lines = new List<string>();
        Log.Enabled = true;
        // The sink is static, so each call points logging at its own fresh list; only the message
        // text is kept.
        Log.Sink = (_, m) => lines.Add(m);
        return (g, new SceneObject("Props"), lines);
    }

    private static ShapeVisual Visual(SceneObject parent, Material m, bool active = true)
    {
        var o = new SceneObject("v", parent);
        // Set before the visual is added, so a test can place a material on an inactive object.
        o.SetActive(active);
        return ShapeVisual.On(o, PrimitiveShape.Box, m);
    }

    [Fact]
    public void ConvertingReachesEverySharedMaterialOnceAndComparesNamesExactly()
    {
        var (g, root, lines) = Make();
        using (g)
        {
            var shared = new Material("Wood", 1, 1, 1) { Shader = "Standard" };
            var lower = new Material("Odd", 1, 1, 1) { Shader = "standard" };
            Visual(root, shared);
            Visual(root, shared, active: false);
            Visual(root, lower);
            var tool = root.AddComponent<ChangeShader>();
            tool.ConvertShader();
            // Two visuals share one material and one of them is inactive, yet it is listed a
            // single time, which is also why the log below counts 1.
            Assert.Equal([shared], tool.listMat);
            Assert.Equal("Mobile/Diffuse", shared.Shader);
            Assert.Equal("standard", lower.Shader);
            Assert.Contains("1 Materials Converted Into : Mobile/Diffuse", lines);
        }
    }

    [Fact]
    public void AMissingShaderChangesNothing()
    {
        var (g, root, lines) = Make();
        using (g)
        {
            var m = new Material("Wood", 1, 1, 1) { Shader = "Standard" };
            Visual(root, m);
            var tool = root.AddComponent<ChangeShader>();
            // A target name that cannot be found must be noticed before any material is touched.
            tool.toShader = "Mobile/Sparkle";
            tool.ConvertShader();
            Assert.Equal("Standard", m.Shader);
            Assert.Contains("~Shader Not Found : Mobile/Sparkle", lines);
        }
    }

    [Fact]
    public void RecordedQueuesAreSortedStablyAndPutBack()
    {
        var (g, root, _) = Make();
        using (g)
        {
            var a = new Material("A", 1, 1, 1) { RenderQueue = 3000 };
            var b = new Material("B", 1, 1, 1) { RenderQueue = 2000 };
            var c = new Material("C", 1, 1, 1) { RenderQueue = 2000 };
            Visual(root, a);
            Visual(root, b);
            Visual(root, c);
            var tool = root.AddComponent<Optimize_Materials>();
            tool.FetchChildMaterials();
            // B and C tie at 2000 and keep the order in which they were added; A at 3000 moves
            // from first to last.
            Assert.Equal(["B", "C", "A"], tool.allMaterials.Select(s => s.material.Name));
            // Spoils the live value, so the 3000 read below can only come from the queue recorded
            // by FetchChildMaterials.
            a.RenderQueue = 1;
            tool.SetRenderQueues();
            Assert.Equal(3000, a.RenderQueue);
        }
    }
}
