using System.Numerics;
using Quillmoor.Platform.Physics;

namespace Quillmoor.Platform.Vehicles;

/// <summary>
/// Finds the solid boxes near a vehicle and pushes the vehicle out of them in the ground plane. Solid are
/// boxes without a body (buildings, walls), boxes of kinematic bodies, and other vehicles; loose dynamic
/// bodies (cargo) and anything lower than a kerb are not.
/// </summary>
internal sealed class ObstacleQuery(PhysicsWorld physics)
{
    /// <summary>Overlap left after a push, so the contact stays visible to the collision calls, m.</summary>
    internal const float Slop = 0.02f;

    /// <summary>Boxes whose top is lower than this above the vehicle's bottom are driven over, m.</summary>
    private const float StepHeight = 0.35f;

    private const int Iterations = 3;

    private readonly List<BoxCollider> near = [];
    private readonly List<VehicleBody?> nearVehicles = [];
    private readonly List<Collider> found = [];

    /// <summary>Pushes <paramref name="self"/> out of every solid it overlaps; with <paramref name="sweep"/>, stops it at the first one along this step's path.</summary>
    public void Resolve(VehicleBody self, VehicleBody? partner, bool sweep)
    {
        if (self.Hull == null || self.Body == null) return;
        var box = PlanarBox.Of(self.Hull);
        var end = self.Owner.Position;
        var move = sweep ? new Vector2(end.X - self.StepStart.X, end.Z - self.StepStart.Z) : Vector2.Zero;
        Gather(self, partner, box, move.Length());
        if (near.Count == 0) return;
        var centre = box.Centre;
        int steps = Math.Clamp((int)MathF.Ceiling(move.Length() / MathF.Max(0.1f, 0.5f * MathF.Min(box.HalfX, box.HalfZ))), 1, 16);
        for (int k = 1; k <= steps; k++)
        {
            box.Centre = centre - move + move * ((float)k / steps);
            if (Touches(box)) break;
        }
        for (int it = 0; it < Iterations; it++)
        {
            if (!PushOut(self, ref box)) break;
        }
        var shift = box.Centre - centre;
        if (shift != Vector2.Zero) self.Owner.Position = end + new Vector3(shift.X, 0f, shift.Y);
    }

    /// <summary>
    /// A coupled trailer: a sideways push swings it about the kingpin; a push along it moves the whole rig.
    /// </summary>
    public void ResolveCoupled(TrailerBody t, TrailerHitchModule hitch)
    {
        if (t.Hull == null || t.Body == null) return;
        var box = PlanarBox.Of(t.Hull);
        Gather(t, hitch.Vehicle, box, 0f);
        if (near.Count == 0) return;
        var before = box.Centre;
        for (int it = 0; it < Iterations; it++)
        {
            if (!PushOut(t, ref box)) break;
        }
        var push = box.Centre - before;
        if (push == Vector2.Zero) return;
        float yaw = t.Yaw;
        var forward = new Vector2(MathF.Sin(yaw), MathF.Cos(yaw));
        var side = new Vector2(forward.Y, -forward.X);
        float along = Vector2.Dot(push, forward);
        float reach = MathF.Max(0.5f, t.Setup.Kingpin.Z - t.Hull.Center.Z);
        float turn = -Vector2.Dot(push, side) / reach;
        var truck = hitch.Vehicle;
        if (truck.Body != null && MathF.Abs(along) > 1e-5f)
        {
            var n = forward * MathF.Sign(along);
            truck.Owner.Position += new Vector3(n.X, 0f, n.Y) * MathF.Abs(along);
            KillInto(truck.Body, n);
        }
        TrailerHitchModule.PlaceTrailer(t, hitch.HitchPlanar, yaw + turn);
    }

    /// <summary>
    /// The solid boxes near the vehicle, in the physics' order: those on no body from the step's grid (by the
    /// bounds it took before the solve, which nothing in a solve changes), those on bodies as they stand now.
    /// </summary>
    private void Gather(VehicleBody self, VehicleBody? partner, in PlanarBox box, float reach)
    {
        near.Clear();
        nearVehicles.Clear();
        float r = MathF.Abs(box.HalfX) + MathF.Abs(box.HalfZ) + reach + 0.5f;
        var area = new ObstacleArea(box.Centre.X - r, box.Centre.X + r, box.Centre.Y - r, box.Centre.Y + r, box.MinY + StepHeight, box.MaxY);
        if (float.IsNaN(area.X0 + area.X1 + area.Z0 + area.Z1 + area.Low + area.High))
        {
            // A vehicle out of all reason: the grid cannot say what is near it; every box is looked at.
            GatherEvery(self, partner, area);
            return;
        }
        physics.Near(new Vector3(area.X0, area.Low, area.Z0), new Vector3(area.X1, area.High, area.Z1), found);
        var bodies = physics.OnBodies;
        int j = 0;
        for (int i = 0; i < found.Count; i++)
        {
            var c = found[i];
            if (c.AttachedBody != null) continue;
            for (; j < bodies.Count && bodies[j].Id < c.Id; j++) Consider(bodies[j], self, partner, area);
            Consider(c, self, partner, area);
        }
        for (; j < bodies.Count; j++) Consider(bodies[j], self, partner, area);
        found.Clear();
    }

    /// <summary>Every box of the physics, as the grid would give them (the way for a vehicle whose box is not a number).</summary>
    private void GatherEvery(VehicleBody self, VehicleBody? partner, in ObstacleArea area)
    {
        var boxes = physics.Boxes;
        for (int i = 0; i < boxes.Count; i++)
        {
            var b = boxes[i];
            if (!b.Enabled || b.IsDestroyed || !b.Owner.ActiveInHierarchy) continue;
            Consider(b, self, partner, area);
        }
    }

    /// <summary>Adds a usable collider to the nearby solids when it is a solid box within the area.</summary>
    private void Consider(Collider c, VehicleBody self, VehicleBody? partner, in ObstacleArea area)
    {
        if (c is not BoxCollider b || b.IsTrigger || b == self.Hull) return;
        var (min, max) = b.Bounds;
        if (min.X > area.X1 || max.X < area.X0 || min.Z > area.Z1 || max.Z < area.Z0) return;
        if (max.Y < area.Low || min.Y > area.High) return;
        var body = b.AttachedBody;
        VehicleBody? other = null;
        if (body != null)
        {
            if (body == self.Body) return;
            other = body.Owner.GetComponent<VehicleBody>();
            // A loose body that is no vehicle (cargo) is not solid.
            if (other == null && !body.IsKinematic) return;
            if (other != null && other == partner) return;
        }
        near.Add(b);
        nearVehicles.Add(other);
    }

    private bool Touches(in PlanarBox box)
    {
        for (int i = 0; i < near.Count; i++)
        {
            var o = PlanarBox.Of(near[i]);
            if (box.Overlaps(o, out _, out float depth) && depth > Slop) return true;
        }
        return false;
    }

    /// <summary>One pass over the nearby solids; true when something was pushed.</summary>
    private bool PushOut(VehicleBody self, ref PlanarBox box)
    {
        bool pushed = false;
        for (int i = 0; i < near.Count; i++)
        {
            var o = PlanarBox.Of(near[i]);
            if (!box.Overlaps(o, out var n, out float depth)) continue;
            KillInto(self.Body!, n, nearVehicles[i]);
            if (depth <= Slop) continue;
            float move = depth - Slop;
            var other = nearVehicles[i];
            if (other != null && Movable(other))
            {
                float share = other.Mass / (other.Mass + self.Mass);
                other.Owner.Position -= new Vector3(n.X, 0f, n.Y) * (move * (1f - share));
                move *= share;
            }
            box.Centre += n * move;
            pushed = true;
        }
        return pushed;
    }

    private static bool Movable(VehicleBody v) => !v.Frozen && v is not TrailerBody { IsHitched: true };

    /// <summary>Takes away the body's speed into the contact; <paramref name="n"/> points out of the obstacle.</summary>
    private static void KillInto(Rigidbody body, Vector2 n, VehicleBody? other = null)
    {
        var v = body.Velocity;
        float vn = v.X * n.X + v.Z * n.Y;
        if (other != null && other.Body != null && Movable(other))
        {
            // Both bodies leave the contact at their common speed along the normal.
            var ov = other.Body.Velocity;
            float on = ov.X * n.X + ov.Z * n.Y;
            if (vn - on >= 0f) return;
            float common = (vn * body.Mass + on * other.Body.Mass) / (body.Mass + other.Body.Mass);
            body.Velocity = v + new Vector3(n.X, 0f, n.Y) * (common - vn);
            other.Body.Velocity = ov + new Vector3(n.X, 0f, n.Y) * (common - on);
            return;
        }
        if (vn >= 0f) return;
        body.Velocity = v - new Vector3(n.X, 0f, n.Y) * vn;
    }
}
