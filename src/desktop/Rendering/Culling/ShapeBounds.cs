using System.Numerics;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Desktop.Rendering.Culling;

/// <summary>The sphere around a primitive shape placed by a world matrix (row vectors: translation in the last row).</summary>
internal static class ShapeBounds
{
    /// <summary>Centre and radius of a sphere holding the whole shape.</summary>
    public static (Vector3 Centre, float Radius) Sphere(PrimitiveShape shape, in Matrix4x4 world)
    {
        var x = new Vector3(world.M11, world.M12, world.M13);
        var y = new Vector3(world.M21, world.M22, world.M23);
        var z = new Vector3(world.M31, world.M32, world.M33);
        // Half extents in the shape's own space: one unit across, the capsule two high, the plane flat.
        float hy = shape switch { PrimitiveShape.Capsule => 1f, PrimitiveShape.Plane => 0f, _ => 0.5f };
        // The farthest corner of the scaled box: a sphere through it holds the shape.
        float r = MathF.Sqrt((x * 0.5f).LengthSquared() + (y * hy).LengthSquared() + (z * 0.5f).LengthSquared());
        return (world.Translation, r);
    }
}
