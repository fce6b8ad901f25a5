using System.Numerics;
using Quillmoor.Platform.Physics;

namespace Quillmoor.Platform.Vehicles;

/// <summary>A box collider seen from above: an oriented rectangle in the ground plane (x, z) and its height range.</summary>
internal struct PlanarBox
{
    public Vector2 Centre;
    public Vector2 AxisX;
    public Vector2 AxisZ;
    public float HalfX;
    public float HalfZ;
    public float MinY;
    public float MaxY;

    public static PlanarBox Of(BoxCollider box)
    {
        var m = box.Owner.WorldMatrix;
        var c = Vector3.Transform(box.Center, m);
        var (min, max) = box.Bounds;
        var p = new PlanarBox { Centre = new Vector2(c.X, c.Z), MinY = min.Y, MaxY = max.Y };
        var ax = new Vector2(m.M11, m.M13);
        var az = new Vector2(m.M31, m.M33);
        float lx = ax.Length(), lz = az.Length();
        if (lx < 1e-5f || lz < 1e-5f)
        {
            // Tipped on its side: fall back to the world-aligned bounds.
            p.AxisX = Vector2.UnitX;
            p.AxisZ = Vector2.UnitY;
            p.HalfX = (max.X - min.X) * 0.5f;
            p.HalfZ = (max.Z - min.Z) * 0.5f;
            return p;
        }
        p.AxisX = ax / lx;
        p.AxisZ = az / lz;
        p.HalfX = MathF.Abs(box.Size.X) * 0.5f * lx;
        p.HalfZ = MathF.Abs(box.Size.Z) * 0.5f * lz;
        return p;
    }

    private readonly float Radius(Vector2 n) =>
        HalfX * MathF.Abs(Vector2.Dot(AxisX, n)) + HalfZ * MathF.Abs(Vector2.Dot(AxisZ, n));

    /// <summary>
    /// Separating-axis test. On overlap, <paramref name="normal"/> points from <paramref name="other"/> toward
    /// this box and <paramref name="depth"/> is how far this box must move along it to separate.
    /// </summary>
    public readonly bool Overlaps(in PlanarBox other, out Vector2 normal, out float depth)
    {
        normal = Vector2.Zero;
        depth = float.MaxValue;
        var d = Centre - other.Centre;
        return Axis(AxisX, other, d, ref normal, ref depth) && Axis(AxisZ, other, d, ref normal, ref depth)
            && Axis(other.AxisX, other, d, ref normal, ref depth) && Axis(other.AxisZ, other, d, ref normal, ref depth);
    }

    private readonly bool Axis(Vector2 n, in PlanarBox other, Vector2 d, ref Vector2 normal, ref float depth)
    {
        float dist = Vector2.Dot(d, n);
        float overlap = Radius(n) + other.Radius(n) - MathF.Abs(dist);
        if (overlap <= 0f) return false;
        if (overlap < depth)
        {
            depth = overlap;
            normal = dist < 0f ? -n : n;
        }
        return true;
    }
}
