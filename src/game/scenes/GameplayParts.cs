using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Scenes;

/// <summary>Small building blocks of the gameplay scene: shapes as child objects, materials by colour, poses from headings.</summary>
internal static class GameplayParts
{
    public static SceneObject Part(SceneObject parent, string name, PrimitiveShape shape, Material material, Vector3 at, Vector3 size)
    {
        var o = new SceneObject(name, parent) { LocalPosition = at, LocalScale = size };
        ShapeVisual.On(o, shape, material);
        return o;
    }

    public static Material Mat(string name, string hex) => new(name, Colours.Hex(hex));

    public static Material Glow(string name, string hex) => new(name, Colours.Hex(hex)) { Shader = Material.UnlitShader };

    public static Material Clear(string name, string hex) => new(name, Colours.Hex(hex)) { RenderQueue = Material.TransparentQueue };

    /// <summary>A heading in degrees (0 faces north, +z; 90 faces east, +x) as a rotation.</summary>
    public static Quaternion Heading(float degrees) => Quaternion.CreateFromYawPitchRoll(degrees * MathX.Deg2Rad, 0f, 0f);

    /// <summary>The heading of a direction in the ground plane (x, z).</summary>
    public static float HeadingOf(Vector2 d) => MathF.Atan2(d.X, d.Y) * MathX.Rad2Deg;

    public static Vector3 Ground(Vector2 p, float y = 0f) => new(p.X, y, p.Y);

    /// <summary>An object and all its parts on one layer (drawn only by the cameras whose mask has it).</summary>
    public static void OnLayer(SceneObject o, int layer)
    {
        o.Layer = layer;
        foreach (var c in o.Children) OnLayer(c, layer);
    }

    /// <summary>An empty object at a pose: a spawn point, a respawn pose, a route end point.</summary>
    public static SceneObject Pose(SceneObject? parent, string name, Vector2 at, float heading)
    {
        var o = new SceneObject(name, parent);
        o.Position = Ground(at);
        o.Rotation = Heading(heading);
        return o;
    }
}
