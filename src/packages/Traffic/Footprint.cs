using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Physics;

namespace Quillmoor.Platform.Traffic;

/// <summary>
/// Where something cars must keep clear of stands on the ground: the line down its middle, from its back to its
/// front, and half its width. Taken from the solid box on the object (a cab, a trailer), else a disc.
/// </summary>
internal struct Footprint
{
    public Vector2 Back;
    public Vector2 Front;
    public float HalfWidth;

    public static Footprint Of(SceneObject o, float radius)
    {
        var c = new Vector2(o.Position.X, o.Position.Z);
        var hull = o.GetComponent<BoxCollider>();
        if (hull == null || hull.IsTrigger || !hull.Enabled)
            return new Footprint { Back = c, Front = c, HalfWidth = radius };
        var f3 = o.Forward;
        var f = new Vector2(f3.X, f3.Z);
        f = f.LengthSquared() > 1e-8f ? Vector2.Normalize(f) : Vector2.UnitY;
        var r3 = o.Right;
        var centre = c + f * hull.Center.Z + new Vector2(r3.X, r3.Z) * hull.Center.X;
        float halfWidth = MathF.Max(0.1f, hull.Size.X * 0.5f);
        // The ends are rounded off by the half width, so the line stops that much short of them.
        float half = MathF.Max(0f, hull.Size.Z * 0.5f - halfWidth);
        return new Footprint { Back = centre - f * half, Front = centre + f * half, HalfWidth = halfWidth };
    }

    /// <summary>The middle of the footprint.</summary>
    public readonly Vector2 Centre => (Back + Front) * 0.5f;

    /// <summary>Half its length, m.</summary>
    public readonly float Reach => Vector2.Distance(Back, Front) * 0.5f + HalfWidth;

    /// <summary>How far <paramref name="p"/> lies outside the footprint (0 inside).</summary>
    public readonly float Distance(Vector2 p)
    {
        var ab = Front - Back;
        float len2 = ab.LengthSquared();
        float t = len2 <= 1e-9f ? 0f : Math.Clamp(Vector2.Dot(p - Back, ab) / len2, 0f, 1f);
        return MathF.Max(0f, Vector2.Distance(p, Back + ab * t) - HalfWidth);
    }

    /// <summary>
    /// How far along <paramref name="f"/> from <paramref name="p"/> the footprint begins within <paramref name="side"/>
    /// of that line (a strip as wide as a car's lane), up to <paramref name="reach"/>; MaxValue when it is not in the strip.
    /// The footprint is walked as a chain of discs no further apart than its half width.
    /// </summary>
    public readonly float AheadOf(Vector2 p, Vector2 f, float side, float reach)
    {
        float length = Vector2.Distance(Back, Front);
        int steps = Math.Min(16, (int)MathF.Ceiling(length / HalfWidth));
        float best = float.MaxValue;
        for (int i = 0; i <= steps; i++)
        {
            var q = steps == 0 ? Back : Vector2.Lerp(Back, Front, (float)i / steps);
            var d = q - p;
            float along = Vector2.Dot(d, f);
            if (along <= -HalfWidth || along - HalfWidth > reach) continue;
            float lateral = MathF.Abs(d.X * f.Y - d.Y * f.X);
            if (lateral > side + HalfWidth) continue;
            best = MathF.Min(best, along - HalfWidth);
        }
        return best;
    }
}
