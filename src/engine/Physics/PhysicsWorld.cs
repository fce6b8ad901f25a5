using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Physics;

/// <summary>
/// Moves bodies each fixed step and reports trigger and collision enters and leaves. Only pairs in which at
/// least one collider moves with a body are tested, as an engine would. One lives with each world, as one of
/// its systems: the host adds it, and colliders and bodies join it as they join the world.
/// </summary>
public sealed partial class PhysicsWorld : IWorldSystem
{
    private readonly List<Collider> colliders = [];
    private readonly List<BoxCollider> boxes = [];
    private readonly List<Collider> bodyColliders = [];
    private readonly List<Rigidbody> bodies = [];
    private readonly List<Behaviour> receivers = [];
    private HashSet<long> current = [];
    private HashSet<long> next = [];
    private readonly Dictionary<long, (Collider A, Collider B, bool Trigger)> pairs = [];
    private readonly List<long> ended = [];
    private readonly List<IContactSolver> solvers = [];
    private readonly ColliderGrid grid = new();
    private readonly List<Collider> candidates = [];

    // Calls made into behaviours' trigger and collision handlers; the grid is filled again after any.
    private int calls;
    private int gridCalls;

    // One collision record per ordered pair of colliders, made at the pair's first contact and reused: contacts
    // come and go all the time while driving (traffic bumping, a wheel on a kerb) and must make no garbage.
    private readonly Dictionary<long, Collision> records = [];
    private readonly List<long> staleRecords = [];
    private int nextId;

    /// <summary>The physics of <paramref name="world"/>.</summary>
    public static PhysicsWorld Of(World world) =>
        world.GetSystem<PhysicsWorld>() ?? throw new InvalidOperationException("this world runs no physics; its host adds it");

    public IReadOnlyList<Collider> Colliders => colliders;

    /// <summary>The box colliders among <see cref="Colliders"/>, in the same order.</summary>
    internal List<BoxCollider> Boxes => boxes;

    /// <summary>Tests every body collider against every collider, without the grid (the reference the grid must match).</summary>
    internal bool TestEveryPair
    {
        get => grid.EveryPair;
        set => grid.EveryPair = value;
    }

    /// <summary>
    /// While the contact solvers run: the colliders that take part whose bounds, as the step took them before the
    /// solvers, may meet the box in the ground plane, in the order they were made. For those on no body these are
    /// their bounds still; those on bodies are in <see cref="OnBodies"/> too, and may have moved since.
    /// </summary>
    internal void Near(Vector3 min, Vector3 max, List<Collider> into) => grid.Query(min, max, into);

    /// <summary>While the contact solvers run: the colliders that take part and move with a body, in the order they were made.</summary>
    internal List<Collider> OnBodies => bodyColliders;

    /// <summary>Contact solvers, in the order they run after the bodies moved.</summary>
    public IReadOnlyList<IContactSolver> Solvers => solvers;

    public void AddSolver(IContactSolver solver)
    {
        if (!solvers.Contains(solver)) solvers.Add(solver);
    }

    public void RemoveSolver(IContactSolver solver) => solvers.Remove(solver);

    internal void Add(Collider c)
    {
        // A copy of a template starts with the template's fields: its body is looked up afresh.
        c.OnHierarchyChanged();
        ColliderGrid.Reset(c);
        c.Id = ++nextId;
        colliders.Add(c);
        if (c is BoxCollider box) boxes.Add(box);
    }

    internal void Remove(Collider c)
    {
        colliders.Remove(c);
        if (c is BoxCollider box) boxes.Remove(box);
        grid.Forget(c);
        if (records.Count == 0) return;
        foreach (var key in records.Keys)
        {
            if ((int)(key >> 32) == c.Id || (int)key == c.Id) staleRecords.Add(key);
        }
        foreach (var key in staleRecords) records.Remove(key);
        staleRecords.Clear();
    }

    internal void Add(Rigidbody b)
    {
        bodies.Add(b);
        b.Owner.HierarchyChanged();
    }

    internal void Remove(Rigidbody b) => bodies.Remove(b);

    void IWorldSystem.FixedStep(float dt) => Step(dt);

    public void Step(float dt)
    {
        foreach (var b in bodies)
        {
            if (!b.IsDestroyed && b.Owner.ActiveInHierarchy) b.Integrate(dt);
        }
        // One pass takes the bounds and finds the colliders that move with a body; the solvers move only those,
        // so after them the grid takes again only their bounds.
        bodyColliders.Clear();
        FillGrid(bodyColliders);
        if (solvers.Count > 0)
        {
            for (int i = 0; i < solvers.Count; i++) solvers[i].Solve(dt);
            grid.Refresh(bodyColliders, colliders);
        }
        next.Clear();
        if (bodyColliders.Count > 0) TestPairs();
        else grid.Release();
        ended.Clear();
        foreach (var key in current)
        {
            if (!next.Contains(key)) ended.Add(key);
        }
        foreach (var key in ended)
        {
            var (a, b, trigger) = pairs[key];
            pairs.Remove(key);
            if (!a.IsDestroyed && !b.IsDestroyed) Leave(a, b, trigger);
        }
        (current, next) = (next, current);
    }

    /// <summary>
    /// Every body collider against the colliders near it, in the order of a test of each body collider against
    /// every collider: body colliders in the order they were added, and for each the others in that order. The
    /// grid holds the bounds as the step left them; a call into a behaviour may move or switch things, so after
    /// one the grid is filled again and the test goes on with the colliders after the last one tested.
    /// </summary>
    private void TestPairs()
    {
        for (int i = 0; i < bodyColliders.Count; i++)
        {
            var a = bodyColliders[i];
            var ab = a.AttachedBody;
            var (amin, amax) = a.Bounds;
            int after = 0;
            bool refill;
            do
            {
                refill = false;
                if (calls != gridCalls) FillGrid();
                grid.Query(amin, amax, candidates);
                for (int k = 0; k < candidates.Count; k++)
                {
                    var b = candidates[k];
                    if (b.Id <= after) continue;
                    after = b.Id;
                    if (a == b || !Usable(b)) continue;
                    var bb = b.AttachedBody;
                    if (bb == ab) continue;
                    // A pair of two body colliders is seen twice; keep the one with the lower id first.
                    if (bb != null && b.Id < a.Id) continue;
                    if (!Overlaps(a, amin, amax, b, b.GridMin, b.GridMax)) continue;
                    long key = Key(a, b);
                    next.Add(key);
                    if (current.Contains(key)) continue;
                    bool trigger = a.IsTrigger || b.IsTrigger;
                    pairs[key] = (a, b, trigger);
                    Enter(a, b, trigger);
                    if (calls != gridCalls)
                    {
                        refill = true;
                        break;
                    }
                }
            }
            while (refill);
        }
        candidates.Clear();
        grid.Release();
    }

    /// <summary>The grid of every collider that takes part, with its bounds as they are now.</summary>
    private void FillGrid(List<Collider>? onBodies = null)
    {
        grid.Fill(colliders, onBodies);
        gridCalls = calls;
    }

    private Collision Record(Collider other, Collider self)
    {
        long key = ((long)self.Id << 32) | (uint)other.Id;
        if (!records.TryGetValue(key, out var record)) records[key] = record = new Collision(other, self);
        return record;
    }

    internal static bool Usable(Collider c) => c.Enabled && !c.IsDestroyed && c.Owner.ActiveInHierarchy;

    private static long Key(Collider a, Collider b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;

    private static bool Overlaps(Collider a, Vector3 amin, Vector3 amax, Collider b, Vector3 bmin, Vector3 bmax)
    {
        if (a is SphereCollider sa && b is SphereCollider sb)
        {
            float r = sa.WorldRadius + sb.WorldRadius;
            return Vector3.DistanceSquared(sa.WorldCenter, sb.WorldCenter) <= r * r;
        }
        return amin.X <= bmax.X && amax.X >= bmin.X && amin.Y <= bmax.Y && amax.Y >= bmin.Y
            && amin.Z <= bmax.Z && amax.Z >= bmin.Z;
    }

    private void Enter(Collider a, Collider b, bool trigger)
    {
        if (trigger)
        {
            Notify<ITriggerEnterHandler>(a, b, static (h, other) => h.OnTriggerEnter(other));
            Notify<ITriggerEnterHandler>(b, a, static (h, other) => h.OnTriggerEnter(other));
        }
        else
        {
            NotifyCollision(a, b, enter: true);
            NotifyCollision(b, a, enter: true);
        }
    }

    private void Leave(Collider a, Collider b, bool trigger)
    {
        if (trigger)
        {
            Notify<ITriggerExitHandler>(a, b, static (h, other) => h.OnTriggerExit(other));
            Notify<ITriggerExitHandler>(b, a, static (h, other) => h.OnTriggerExit(other));
        }
        else
        {
            NotifyCollision(a, b, enter: false);
            NotifyCollision(b, a, enter: false);
        }
    }

    /// <summary>
    /// Calls the <typeparamref name="THandler"/> behaviours of <paramref name="self"/>'s object, and of its
    /// body's object when that differs.
    /// </summary>
    private void Notify<THandler>(Collider self, Collider other, Action<THandler, Collider> call) where THandler : class
    {
        CollectReceivers(self);
        foreach (var r in receivers)
        {
            if (r is not THandler handler || !r.IsActiveAndEnabled) continue;
            calls++;
            try
            {
                call(handler, other);
            }
            catch (Exception e)
            {
                World.Report(r, e);
            }
        }
    }

    private void NotifyCollision(Collider self, Collider other, bool enter)
    {
        CollectReceivers(self);
        if (receivers.Count == 0) return;
        var info = Record(other, self);
        foreach (var r in receivers)
        {
            if (!r.IsActiveAndEnabled) continue;
            try
            {
                if (enter && r is ICollisionEnterHandler entered)
                {
                    calls++;
                    entered.OnCollisionEnter(info);
                }
                else if (!enter && r is ICollisionExitHandler left)
                {
                    calls++;
                    left.OnCollisionExit(info);
                }
            }
            catch (Exception e)
            {
                World.Report(r, e);
            }
        }
    }

    private void CollectReceivers(Collider self)
    {
        receivers.Clear();
        self.Owner.GetComponents(receivers);
        var body = self.AttachedBody;
        if (body != null && body.Owner != self.Owner) body.Owner.GetComponents(receivers);
    }
}
