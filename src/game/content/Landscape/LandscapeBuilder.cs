using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Navigation;
using Quillmoor.Platform.Physics;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Content;

/// <summary>
/// Builds the scene objects of a landscape: sky, sun and fog; the ground with hills beyond its edge; each road
/// patch and each place under its own parent object; water with its "Water" trigger volumes and bridges; and
/// the seeded scenery. Buildings and other solid props are box colliders without a body. Also makes the road
/// graph the active one for navigation agents and traffic.
/// </summary>
public static partial class LandscapeBuilder
{
    /// <summary>Tag of the trigger volumes over water.</summary>
    public const string WaterTag = "Water";

    public static LandscapeWorld Build(Landscape land, SceneObject? parent = null)
    {
        var root = new SceneObject("Landscape", parent);
        var graph = LandscapeGraph.Build(land);
        RoadGraph.Active = graph;
        var world = new LandscapeWorld(land, root, graph);
        var palette = new LandscapePalette();
        world.Asphalt = palette.Asphalt;
        world.Sun = Sky(root);
        Ground(land, root, palette);
        Roads(land, world, palette);
        Arrows(land, world);
        Places(land, world, palette);
        Windmills(land, world);
        Water(land, world, palette);
        Ripples(world);
        world.Scenery = Scenery(land, root, palette);
        return world;
    }

    private static SunLight Sky(SceneObject root)
    {
        RenderSettings.SkyColour = Colours.Hex("#7fb2e5");
        RenderSettings.FogColour = Colours.Hex("#d3e3ef");
        RenderSettings.Ambient = new Vector3(0.47f, 0.5f, 0.58f);
        RenderSettings.FogEnabled = true;
        RenderSettings.FogStart = 90f;
        RenderSettings.FogEnd = 420f;
        var sun = new SceneObject("Sun", root) { LocalEulerAngles = new Vector3(50f, -35f, 0f) };
        var light = sun.AddComponent<SunLight>();
        light.Intensity = 0.85f;
        return light;
    }

    /// <summary>A child object with one visual, placed and sized in its parent's space.</summary>
    internal static SceneObject Part(SceneObject parent, string name, PrimitiveShape shape, Material m, Vector3 at, Vector3 size, float yaw = 0f)
    {
        var o = new SceneObject(name, parent) { LocalPosition = at, LocalScale = size };
        if (yaw != 0f) o.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        ShapeVisual.On(o, shape, m);
        return o;
    }

    /// <summary>A solid box without a body (what trucks collide with), on its own object so any heading works.</summary>
    internal static BoxCollider Solid(SceneObject parent, string name, Vector3 centre, Vector3 size, float yaw = 0f)
    {
        var o = new SceneObject(name, parent) { LocalPosition = centre };
        if (yaw != 0f) o.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        var box = o.AddComponent<BoxCollider>();
        box.Size = size;
        return box;
    }
}
