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
    private ObstacleCandidate[] candidates = [];
    private int candidateCount = -1;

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
    /// Forgets the boxes looked up so far. Call when a solve begins and ends: within one, only vehicles (and
    /// what rides on them) move, and nothing is switched, added or removed, so one look over every box serves
    /// every vehicle of the solve.
    /// </summary>
    public void Forget()
    {
        if (candidateCount > 0) Array.Clear(candidates, 0, candidateCount);
        candidateCount = -1;
    }

    private void Gather(VehicleBody self, VehicleBody? partner, in PlanarBox box, float reach)
    {
        near.Clear();
        nearVehicles.Clear();
        if (candidateCount < 0) FindCandidates();
        float r = MathF.Abs(box.HalfX) + MathF.Abs(box.HalfZ) + reach + 0.5f;
        float x0 = box.Centre.X - r, x1 = box.Centre.X + r, z0 = box.Centre.Y - r, z1 = box.Centre.Y + r;
        float low = box.MinY + StepHeight, high = box.MaxY;
        var hull = self.Hull;
        var own = self.Body;
        for (int i = 0; i < candidateCount; i++)
        {
            ref var c = ref candidates[i];
            var body = c.Body;
            Vector3 min, max;
            if (body == null)
            {
                min = c.Min;
                max = c.Max;
            }
            else
            {
                // A box on a body may have been moved by this solve: its bounds as they are now.
                (min, max) = c.Box.Bounds;
            }
            if (min.X > x1 || max.X < x0 || min.Z > z1 || max.Z < z0) continue;
            if (max.Y < low || min.Y > high) continue;
            if (c.Box == hull || body == own) continue;
            if (!c.VehicleKnown)
            {
                c.VehicleKnown = true;
                c.Vehicle = body!.Owner.GetComponent<VehicleBody>();
            }
            var other = c.Vehicle;
            // A loose body that is no vehicle (cargo) is not solid.
            if (other == null && body != null && !body.IsKinematic) continue;
            if (other != null && other == partner) continue;
            near.Add(c.Box);
            nearVehicles.Add(other);
        }
    }

    /// <summary>Every box that may be solid to some vehicle, in the physics' order, with the bounds of those on no body.</summary>
    private void FindCandidates()
    {
        var boxes = physics.Boxes;
        if (candidates.Length < boxes.Count) candidates = new ObstacleCandidate[Math.Max(boxes.Count, candidates.Length * 2)];
        int n = 0;
        for (int i = 0; i < boxes.Count; i++)
        {
            var b = boxes[i];
            if (b.IsTrigger || !b.Enabled || b.IsDestroyed) continue;
            if (!b.Owner.ActiveInHierarchy) continue;
            var (min, max) = b.Bounds;
            var body = b.AttachedBody;
            candidates[n++] = new ObstacleCandidate { Box = b, Body = body, VehicleKnown = body == null, Min = min, Max = max };
        }
        candidateCount = n;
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
