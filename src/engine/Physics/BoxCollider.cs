using System.Numerics;

namespace Quillmoor.Platform.Physics;

/// <summary>A box in the object's local space, tested by its world-aligned bounds.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 center;
    private Vector3 size = Vector3.One;

    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            boundsStamp = -1;
            Wake();
        }
    }

    public Vector3 Size
    {
        get => size;
        set
        {
            size = value;
            boundsStamp = -1;
            Wake();
        }
    }

    // The bounds last worked out, and the object's pose stamp they were worked out at (-1 once the centre or the
    // size changes): most boxes stand still and are asked many times a step.
    private int boundsStamp = -1;
    private (Vector3 Min, Vector3 Max) bounds;

    public override (Vector3 Min, Vector3 Max) Bounds
    {
        get
        {
            var owner = Owner;
            if (owner.PoseStamp == boundsStamp) return bounds;
            bounds = Measure(owner.WorldMatrix);
            boundsStamp = owner.PoseStamp;
            return bounds;
        }
    }

    protected internal override void OnCloned()
    {
        base.OnCloned();
        boundsStamp = -1;
    }

    private (Vector3 Min, Vector3 Max) Measure(Matrix4x4 m)
    {
        var h = Size * 0.5f;
        var c = Vector3.Transform(Center, m);
        // Extent of a transformed box: sum of the absolute basis vectors scaled by the half size.
        var ex = new Vector3(
            MathF.Abs(m.M11) * h.X + MathF.Abs(m.M21) * h.Y + MathF.Abs(m.M31) * h.Z,
            MathF.Abs(m.M12) * h.X + MathF.Abs(m.M22) * h.Y + MathF.Abs(m.M32) * h.Z,
            MathF.Abs(m.M13) * h.X + MathF.Abs(m.M23) * h.Y + MathF.Abs(m.M33) * h.Z);
        return (c - ex, c + ex);
    }
}
