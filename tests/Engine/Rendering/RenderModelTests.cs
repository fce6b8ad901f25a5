/*
 * Tests the data behind the drawn picture without opening a window. Scene tests build their
 * objects in the callback given to TestWorld, which runs when the scene is loaded, and then read
 * RenderLists, the camera order or the rain drops. The aiming and shading tests call Orientation
 * and Lighting directly and compare vectors, with small tolerances where rounding matters. Fog is
 * driven through the shared RenderSettings, so its values are set just before they are read.
 */
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.Tests.Engine;

namespace Quillmoor.Platform.Tests.Rendering;

/// <summary>The 3D model the window draws: what is listed for drawing, camera order, aiming and shading.</summary>
public class RenderModelTests
{
    private static SceneObject Box(string name, SceneObject? parent = null)
    {
        var o = new SceneObject(name, parent);
        ShapeVisual.On(o, PrimitiveShape.Box);
        return o;
    }

    [Fact]
    public void VisualsAreListedExactlyWhileActiveAndEnabled()
    {
        // Assigned by the scene callback, so they stay null until Load has run.
        SceneObject a = null!, b = null!, c = null!, child = null!;
        using var w = new TestWorld(("S", _ =>
        {
            a = Box("A");
            b = Box("B");
            c = Box("C");
            child = Box("Child", b);
        }));
        w.Load("S");
        Assert.Equal(4, RenderLists.Shapes.Count);

        // Removing from the middle moves the last one into the gap; everyone left is still listed once.
        a.SetActive(false);
        // Turning off B's visual hides B alone: its object is still active, so Child stays listed.
        b.GetComponent<ShapeVisual>()!.Enabled = false;
        // Sorted by name because removal may reorder the list.
        Assert.Equal(new[] { "C", "Child" }, RenderLists.Shapes.Select(v => v.Owner.Name).Order());
        Assert.All(RenderLists.Shapes, v => Assert.True(v.IsListed));

        // Deactivating the object, unlike disabling its visual, takes Child out as well.
        b.SetActive(false);
        Assert.Equal(new[] { "C" }, RenderLists.Shapes.Select(v => v.Owner.Name));
        a.SetActive(true);
        b.SetActive(true);
        b.GetComponent<ShapeVisual>()!.Enabled = true;
        Assert.Equal(4, RenderLists.Shapes.Count);

        Objects.Destroy(c);
        // The destroyed object is looked for only after a step has passed.
        w.Step();
        Assert.DoesNotContain(RenderLists.Shapes, v => v.Owner == c);
        Assert.Equal(3, RenderLists.Shapes.Distinct().Count());
    }

    [Fact]
    public void CamerasDrawTargetsFirstThenByDepthThenInEnablingOrder()
    {
        using var w = new TestWorld(("S", _ =>
        {
            Cam("Front", 5, null);
            Cam("MapB", 1, new RenderTexture("b", 8, 8));
            Cam("Back", -1, null);
            Cam("MapA", 0, new RenderTexture("a", 8, 8));
            Cam("AlsoFront", 5, null);
        }));
        w.Load("S");
        var order = new List<ViewCamera>();
        ViewCamera.InDrawOrder(order);
        // Back has the lowest depth, -1, yet follows both maps because they draw to textures.
        // Front and AlsoFront tie at 5, so the one enabled first comes first.
        Assert.Equal(new[] { "MapA", "MapB", "Back", "Front", "AlsoFront" }, order.Select(c => c.Owner.Name));
    }

    private static void Cam(string name, int depth, RenderTexture? target)
    {
        var c = new SceneObject(name).AddComponent<ViewCamera>();
        c.Depth = depth;
        c.Target = target;
    }

    /// <summary>
    /// The last case points almost straight up, where the level right axis hangs on a z of only
    /// 0.001.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(1f, 0f, 0f)]
    [InlineData(-1f, 0f, -1f)]
    [InlineData(0.3f, -1f, 0.2f)]
    [InlineData(0f, 1f, 0.001f)]
    public void FacingAimsTheForwardAxisAndKeepsUpUpwards(float x, float y, float z)
    {
        // Made unit length, because it is compared with a rotated unit axis.
        var dir = Vector3.Normalize(new Vector3(x, y, z));
        var q = Orientation.Facing(dir);
        var forward = Vector3.Transform(Vector3.UnitZ, q);
        Assert.True(Vector3.Distance(dir, forward) < 1e-3f, $"forward {forward} for {dir}");
        Assert.True(Vector3.Transform(Vector3.UnitY, q).Y >= -1e-4f);
        // The right axis stays level: no roll.
        Assert.True(MathF.Abs(Vector3.Transform(Vector3.UnitX, q).Y) < 1e-3f);
    }

    [Fact]
    public void ShadingIsAmbientPlusSunByItsAngleAndFogGrowsOverItsSpan()
    {
        var albedo = new Vector3(0.5f, 0.4f, 0.2f);
        var sun = new Vector3(1f, 0.9f, 0.8f);
        var ambient = new Vector3(0.2f);
        var down = -Vector3.UnitY;
        // The light travels down onto a surface facing up, so the sun counts in full.
        Assert.Equal(albedo * (ambient + sun), Lighting.Shade(albedo, Vector3.UnitY, down, sun, ambient));
        // Facing away from the sun leaves just the ambient part; the sun's share stops at zero
        // instead of going negative.
        Assert.Equal(albedo * ambient, Lighting.Shade(albedo, -Vector3.UnitY, down, sun, ambient));
        // The normal is passed with length √2. The sun's share must still be the cosine of 45°,
        // √0.5 or about 0.707, so the length must not affect the result.
        var tilted = Lighting.Shade(albedo, new Vector3(1f, 1f, 0f), down, sun, ambient);
        Assert.True(Vector3.Distance(albedo * (ambient + sun * MathF.Sqrt(0.5f)), tilted) < 1e-5f);

        using var w = new TestWorld();
        RenderSettings.FogStart = 10f;
        RenderSettings.FogEnd = 30f;
        // Halfway through the span, (20 - 10) / (30 - 10) = 0.5; distances outside it are held at
        // 0 and 1.
        Assert.Equal([0f, 0f, 0.5f, 1f, 1f], new[] { 0f, 10f, 20f, 30f, 99f }.Select(Lighting.FogAmount));
        RenderSettings.FogEnabled = false;
        // The same distance gave 1 while fog was on, so the 0 comes from the switch.
        Assert.Equal(0f, Lighting.FogAmount(99f));
    }

    [Fact]
    public void RainFillsItsBoxAroundWhatItFollowsAsThatMoves()
    {
        RainEmitter rain = null!;
        SceneObject truck = null!;
        using var w = new TestWorld(("S", _ =>
        {
            truck = new SceneObject("Truck");
            rain = new SceneObject("Rain").AddComponent<RainEmitter>();
            rain.Follow = truck;
            rain.Intensity = 0.5f;
        }));
        w.Load("S");
        w.Step(30);
        Assert.Equal(RainEmitter.Capacity / 2, rain.Drops.Length);

        // A long jump in one go: the drops must be around the new place within five frames.
        truck.Position = new Vector3(500f, 0f, -300f);
        w.Step(5);
        foreach (var d in rain.Drops)
        {
            var rel = d - truck.Position;
            // Area is measured from the centre to each side; the extra 1 is slack at the edges.
            Assert.True(MathF.Abs(rel.X) <= rain.Area.X + 1f && MathF.Abs(rel.Z) <= rain.Area.Z + 1f && MathF.Abs(rel.Y) <= rain.Area.Y + 1f, $"drop at {rel}");
        }
        // Intensity above 1 is capped at the full capacity. No step runs in between, so the count
        // follows the setting at once.
        rain.Intensity = 3f;
        Assert.Equal(RainEmitter.Capacity, rain.Drops.Length);
        rain.Intensity = 0f;
        Assert.True(rain.Drops.IsEmpty);
    }

    /// <summary>
    /// 600 frames is ten seconds without a read, against a single frame in the other case.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(600)]
    public void RainReadAfterAnyGapFallsEvenlyThroughItsBox(int framesUnread)
    {
        RainEmitter rain = null!;
        using var w = new TestWorld(("S", _ =>
        {
            rain = new SceneObject("Rain").AddComponent<RainEmitter>();
            rain.Intensity = 1f;
        }));
        w.Load("S");
        // Read every frame for a while, as a window does, then left unread (a run that draws nothing).
        for (int i = 0; i < 120; i++)
        {
            w.Step();
            _ = rain.Drops;
        }
        w.Step(framesUnread);
        var ys = rain.Drops.ToArray().Select(d => d.Y - rain.Centre.Y).ToArray();
        // Spread from the floor of the box to its top, not gathered in one sheet.
        Assert.True(ys.Min() < -rain.Area.Y * 0.8f && ys.Max() > rain.Area.Y * 0.8f, $"drops from {ys.Min()} to {ys.Max()}");
        // The strip above 0.9 of the half height is 0.1 of 2, or 5% of the box, so evenly spread
        // drops stay well under the limit of a quarter.
        Assert.True(ys.Count(y => y > rain.Area.Y * 0.9f) < ys.Length / 4, "most drops start again at the top together");
    }
}
