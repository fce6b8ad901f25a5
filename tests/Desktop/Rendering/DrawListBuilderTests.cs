/*
 * Builds draw lists from small scenes, without a window, and checks what is in them. Each test
 * passes Frame an action that adds objects; Frame loads them as a scene, steps the host once and
 * lets DrawListBuilder fill a DrawList. The list is flat: a view or the shadow pass names a range
 * of groups, and a group names a range of instances by Start and Count. Frame returns its host
 * still open, so each test wraps its checks in a using block that closes it.
 */
using System.Numerics;
using Quillmoor.Desktop.Rendering.Frame;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Hosting;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Desktop.Tests.Rendering;

/// <summary>A frame's draw list built from a real scene, headless: what each camera draws, how it is grouped, what casts shadows.</summary>
public class DrawListBuilderTests
{
    /// <summary>
    /// A layer that the main camera leaves out through its mask; Solid puts objects on layer 0
    /// unless told otherwise.
    /// </summary>
    private const int Hidden = 5;

    /// <summary>
    /// Scales the shape evenly on all axes and returns the object, so a caller can still stretch
    /// it, as the ground in the shadow test needs.
    /// </summary>
    private static SceneObject Solid(string name, PrimitiveShape shape, Material m, Vector3 at, float size = 1f, int layer = 0)
    {
        var o = new SceneObject(name) { Position = at, LocalScale = new Vector3(size), Layer = layer };
        ShapeVisual.On(o, shape, m);
        return o;
    }

    /// <summary>A camera at the origin looking north (+Z) to 100, a sun, and the visuals <paramref name="build"/> adds.</summary>
    private static (DrawList List, GameHost Host) Frame(Action build, Action<ViewCamera>? camera = null, bool culling = true)
    {
        var host = new GameHost(new HostOptions
        {
            RegisterScenes = s => s.Register("S", _ =>
            {
                new SceneObject("Sun") { LocalEulerAngles = new Vector3(50f, -35f, 0f) }.AddComponent<SunLight>();
                var cam = new SceneObject("Camera").AddComponent<ViewCamera>();
                cam.Far = 100f;
                // The complement of one layer's mask: every layer but Hidden is drawn.
                cam.CullingMask = ~ViewCamera.MaskOf(Hidden);
                // Runs after the defaults above, so a test can override the far plane or the mask.
                camera?.Invoke(cam);
                build();
            }),
        });
        // Build receives only the list and the picture size, so it has to find the cameras and
        // visuals in the running world. That is why the scene is loaded and stepped first.
        host.World.Scenes.Load("S");
        host.Step();
        var list = new DrawList();
        new DrawListBuilder { Culling = culling }.Build(list, 1280, 720);
        return (list, host);
    }

    /// <summary>
    /// GroupEnd is exclusive. For a range of 2 to 5, Take keeps groups 0 to 4 and Skip drops the
    /// first two, leaving 2, 3 and 4.
    /// </summary>
    private static IEnumerable<DrawGroup> Groups(DrawList list, int view) =>
        list.Groups.Take(list.Views[view].GroupEnd).Skip(list.Views[view].GroupStart);

    /// <summary>
    /// Counts instances, not draws: one group of 20 boxes counts as 20.
    /// </summary>
    private static int Drawn(DrawList list, int view) => Groups(list, view).Sum(g => g.Count);

    [Fact]
    public void ACameraDrawsOnlyWhatIsInFrontWithinItsFarPlaneAndOnItsLayers()
    {
        var m = new Material("M", 1f, 1f, 1f);
        // Each object but Ahead has one reason to be left out. HiddenLayer stands right beside
        // Ahead, so only its layer can exclude it. Speck is straight ahead and nearer than the far
        // plane at 100, so only its size, 0.02 at a distance of 90, can.
        var (list, host) = Frame(() =>
        {
            Solid("Ahead", PrimitiveShape.Box, m, new Vector3(0f, 0f, 10f));
            Solid("Behind", PrimitiveShape.Box, m, new Vector3(0f, 0f, -10f));
            Solid("BeyondFar", PrimitiveShape.Box, m, new Vector3(0f, 0f, 150f));
            Solid("FarLeft", PrimitiveShape.Box, m, new Vector3(-80f, 0f, 20f));
            Solid("HiddenLayer", PrimitiveShape.Box, m, new Vector3(1f, 0f, 10f), layer: Hidden);
            Solid("Speck", PrimitiveShape.Sphere, m, new Vector3(0f, 0f, 90f), 0.02f);
        });
        using (host)
        {
            Assert.Equal(1, list.ViewCount);
            Assert.Equal(1, Drawn(list, 0));
            // Follows the indices from the view to its first group and on to that group's first
            // instance; the position proves that the one object left is Ahead.
            Assert.Equal(new Vector3(0f, 0f, 10f), list.Instances[list.Groups[list.Views[0].GroupStart].Start].World.Translation);
        }
        // With culling off the camera draws everything on its layers.
        var (all, host2) = Frame(() =>
        {
            Solid("Ahead", PrimitiveShape.Box, m, new Vector3(0f, 0f, 10f));
            Solid("Behind", PrimitiveShape.Box, m, new Vector3(0f, 0f, -10f));
            Solid("HiddenLayer", PrimitiveShape.Box, m, new Vector3(1f, 0f, 10f), layer: Hidden);
        }, culling: false);
        // The two are Ahead and Behind: switching culling off lifts the tests of position, but the
        // layer mask still holds.
        using (host2) Assert.Equal(2, Drawn(all, 0));
    }

    [Fact]
    public void ManyMaterialsOfOneShapeAreOneDrawKeepingTheirMaterialsOrderAndTheirColours()
    {
        // The red values 0, 0.25, 0.5 and 0.75 let the checks below tell from an instance's colour
        // which material it came from.
        var mats = Enumerable.Range(0, 4).Select(i => new Material("M" + i, i / 4f, 0.5f, 0.5f)).ToArray();
        var glass = new Material("Glass", 1f, 1f, 1f, 0.4f) { RenderQueue = Material.TransparentQueue };
        var (list, host) = Frame(() =>
        {
            // Created in reverse, so the list holds the later materials first.
            for (int i = 19; i >= 0; i--) Solid("Box" + i, PrimitiveShape.Box, mats[i % 4], new Vector3(i - 10f, 0f, 30f));
            // A box like the twenty others, so only its see-through material can give it a draw of
            // its own. The wheel is the opposite case: it shares a material with some boxes and
            // differs in shape.
            Solid("Window", PrimitiveShape.Box, glass, new Vector3(0f, 2f, 20f));
            Solid("Wheel", PrimitiveShape.Cylinder, mats[0], new Vector3(0f, -1f, 20f));
        });
        using (host)
        {
            var groups = Groups(list, 0).ToArray();
            Assert.Equal(3, groups.Length);
            Assert.Equal((PrimitiveShape.Box, 20, false), (groups[0].Shape, groups[0].Count, groups[0].Blend));
            Assert.Equal(PrimitiveShape.Cylinder, groups[1].Shape);
            // See-through things draw last, over what is behind them.
            Assert.True(groups[2].Blend);
            // Inside the draw each instance carries its material's colour, earlier materials first.
            var colours = list.Instances.Skip(groups[0].Start).Take(20).Select(i => i.Colour.X).ToArray();
            // Red rises with the material's index, so colours that equal their own sorted copy
            // show that the instances are in material order.
            Assert.Equal(colours.Order(), colours);
            Assert.Equal(new[] { 0f, 0.25f, 0.5f, 0.75f }, colours.Distinct());
        }
    }

    [Fact]
    public void SmallThingsOnScreenAndOnAMapAreDrawnAsStandIns()
    {
        var m = new Material("Tree", 0.2f, 0.6f, 0.2f);
        var target = new RenderTexture("Map", 320, 320);
        var (list, host) = Frame(() =>
        {
            Solid("Near", PrimitiveShape.Sphere, m, new Vector3(0f, 0f, 8f), 4f);
            Solid("Far", PrimitiveShape.Sphere, m, new Vector3(0f, 0f, 95f), 1f);
            var map = new SceneObject("MapCam") { Position = new Vector3(0f, 500f, 0f), Rotation = Quaternion.CreateFromYawPitchRoll(0f, MathF.PI / 2f, 0f) }
                .AddComponent<ViewCamera>();
            // A camera with a target draws into that texture instead of the screen, so this scene
            // gives two views.
            map.Target = target;
            // Measured from the centre to the edge, as the far tree at 95 is still on the map. The
            // 320 pixels thus cover 220 units, about 1.5 pixels each, and the tree of size 4 is
            // only some 6 pixels wide.
            map.OrthographicSize = 110f;
            map.Near = 1f;
            map.Far = 1000f;
        });
        using (host)
        {
            Assert.Equal(2, list.ViewCount);
            // The map's texture draws first; at its scale both trees are a few pixels: stand-ins.
            Assert.Same(target, list.Views[0].Target);
            Assert.All(Groups(list, 0), g => Assert.True(g.Low));
            Assert.Equal(2, Drawn(list, 0));
            var screen = Groups(list, 1).ToArray();
            Assert.Equal(new[] { (false, 1), (true, 1) }, screen.Select(g => (g.Low, g.Count)));
            Assert.False(list.Views[0].Shadowed);
            Assert.True(list.Views[1].Shadowed);
        }
    }

    [Fact]
    public void TheShadowsAreForTheCameraOnTop()
    {
        var m = new Material("M", 1f, 1f, 1f);
        var (list, host) = Frame(() =>
        {
            Solid("Truck", PrimitiveShape.Box, m, new Vector3(0f, 1f, 12f));
            // A cut-scene camera far away, over the whole screen.
            var cut = new SceneObject("CutScene") { Position = new Vector3(500f, 5f, 500f) }.AddComponent<ViewCamera>();
            // The higher depth puts this camera after the main one, so it becomes view 1 and
            // covers it.
            cut.Depth = 20;
        });
        using (host)
        {
            Assert.Equal(2, list.ViewCount);
            Assert.False(list.Views[0].Shadowed);
            Assert.True(list.Views[1].Shadowed);
            // The eye's position proves that the shadowed view is the cut-scene camera's and not
            // the main one's.
            Assert.Equal(new Vector3(500f, 5f, 500f), list.Views[1].Eye);
        }
    }

    [Fact]
    public void LitSolidsInTheSunsBoxCastShadowsGlowingAndSeeThroughThingsAndTheGroundDoNot()
    {
        var m = new Material("M", 1f, 1f, 1f);
        // Marker and Window stand within two units of Truck, so their materials, not their places,
        // must keep them out of the shadow pass.
        var glow = new Material("Glow", 1f, 1f, 0f) { Shader = Material.UnlitShader };
        var glass = new Material("Glass", 1f, 1f, 1f, 0.4f) { RenderQueue = Material.TransparentQueue };
        var (list, host) = Frame(() =>
        {
            Solid("Truck", PrimitiveShape.Box, m, new Vector3(0f, 1f, 12f));
            // Out of the picture, but between the sun and the road ahead: its shadow is in view.
            Solid("TallBehind", PrimitiveShape.Box, m, new Vector3(8f, 20f, 25f), 6f);
            Solid("FarAway", PrimitiveShape.Box, m, new Vector3(0f, 1f, 600f));
            Solid("Marker", PrimitiveShape.Box, glow, new Vector3(0f, 1f, 14f));
            Solid("Window", PrimitiveShape.Box, glass, new Vector3(0f, 2f, 12f));
            // Uses the same lit, solid material as Truck, so it is the ground's shape or size that
            // keeps it from casting.
            var ground = Solid("Ground", PrimitiveShape.Plane, m, Vector3.Zero);
            ground.LocalScale = new Vector3(400f, 1f, 400f);
        });
        using (host)
        {
            Assert.True(list.Shadow.On);
            // Walks the shadow pass's own range of groups and gathers the position of every
            // instance in it.
            var casters = list.Groups.Take(list.Shadow.GroupEnd).Skip(list.Shadow.GroupStart)
                .SelectMany(g => list.Instances.Skip(g.Start).Take(g.Count)).Select(i => i.World.Translation).ToArray();
            // The order of casters is not part of the rule, so they are sorted by height, 1 before
            // 20. Comparing the whole array also fails on any extra caster.
            Assert.Equal(new[] { new Vector3(0f, 1f, 12f), new Vector3(8f, 20f, 25f) }, casters.OrderBy(c => c.Y));
        }
    }
}
