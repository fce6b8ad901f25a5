using System.Numerics;

namespace Quillmoor.Platform.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Whether a ray from <paramref name="origin"/> along <paramref name="direction"/> meets an enabled collider
    /// of an active object within <paramref name="maxDistance"/>; the collider met first is given back.
    /// Colliders are taken as their world bounds.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out Collider? hit)
    {
        hit = null;
        if (direction == Vector3.Zero || !(maxDistance > 0f)) return false;
        var d = Vector3.Normalize(direction);
        float best = maxDistance;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!c.Enabled || c.IsDestroyed || !c.Owner.ActiveInHierarchy) continue;
            var (min, max) = c.Bounds;
            if (Enters(origin, d, min, max, best, out float t))
            {
                best = t;
                hit = c;
            }
        }
        return hit != null;
    }

    /// <summary>The slab test: the distance at which the ray enters the box, if it does before <paramref name="limit"/>.</summary>
    private static bool Enters(Vector3 o, Vector3 d, Vector3 min, Vector3 max, float limit, out float at)
    {
        float near = 0f, far = limit;
        at = 0f;
        for (int axis = 0; axis < 3; axis++)
        {
            float oa = axis == 0 ? o.X : axis == 1 ? o.Y : o.Z;
            float da = axis == 0 ? d.X : axis == 1 ? d.Y : d.Z;
            float lo = axis == 0 ? min.X : axis == 1 ? min.Y : min.Z;
            float hi = axis == 0 ? max.X : axis == 1 ? max.Y : max.Z;
            if (MathF.Abs(da) < 1e-9f)
            {
                if (oa < lo || oa > hi) return false;
                continue;
            }
            float t1 = (lo - oa) / da, t2 = (hi - oa) / da;
            if (t1 > t2) (t1, t2) = (t2, t1);
            near = MathF.Max(near, t1);
            far = MathF.Min(far, t2);
            if (near > far) return false;
        }
        at = near;
        return true;
    }
}
