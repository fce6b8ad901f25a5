using System.Numerics;
using Quillmoor.Platform.Physics;

namespace Quillmoor.Platform.Vehicles;

/// <summary>
/// After each physics step moved the bodies: puts trucks on the ground, pulls coupled trailers after them,
/// and moves every vehicle out of the solid boxes it ran into, taking away its speed into them. A thin
/// overlap is left in place so the physics step reports the contact as a collision.
/// </summary>
internal sealed class VehicleSolver : IContactSolver
{
    private readonly List<VehicleController> trucks = [];
    private readonly List<TrailerBody> trailers = [];
    private readonly ObstacleQuery obstacles;

    private VehicleSolver(PhysicsWorld physics) => obstacles = new ObstacleQuery(physics);

    public static VehicleSolver For(PhysicsWorld physics)
    {
        var list = physics.Solvers;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is VehicleSolver s) return s;
        }
        var made = new VehicleSolver(physics);
        physics.AddSolver(made);
        return made;
    }

    public void Add(VehicleBody b)
    {
        if (b is VehicleController v && !trucks.Contains(v)) trucks.Add(v);
        if (b is TrailerBody t && !trailers.Contains(t)) trailers.Add(t);
    }

    public void Remove(VehicleBody b)
    {
        if (b is VehicleController v) trucks.Remove(v);
        if (b is TrailerBody t) trailers.Remove(t);
    }

    public void Solve(float dt)
    {
        for (int i = 0; i < trucks.Count; i++)
        {
            var v = trucks[i];
            if (v.Frozen) continue;
            var size = v.Hull?.Size ?? v.Setup.ColliderSize;
            v.PlaceOnGround(v.Yaw, size.Z, size.X);
            obstacles.Resolve(v, v.ModuleManager.GetModule<TrailerHitchModule>()?.Trailer, sweep: true);
        }
        for (int i = 0; i < trailers.Count; i++)
        {
            var t = trailers[i];
            var hitch = t.HitchedTo;
            if (hitch != null)
            {
                hitch.Follow(dt);
                obstacles.ResolveCoupled(t, hitch);
            }
            else if (!t.Frozen)
            {
                var size = t.Hull?.Size ?? t.Setup.ColliderSize;
                t.PlaceOnGround(t.Yaw, size.Z, size.X);
                obstacles.Resolve(t, t.BoundBy?.Vehicle, sweep: false);
            }
        }
    }
}
