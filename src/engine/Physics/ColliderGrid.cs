using System.Numerics;

namespace Quillmoor.Platform.Physics;

/// <summary>
/// The broad phase of a physics step, in two grids: colliders whose bounds have not changed for a while (the
/// scenery, a parked car) sit in one kept from step to step and built again only when one of them moves, leaves
/// or switches off; the rest go into one filled at every fill. A query returns the colliders of both in the
/// order they were added, each once, as one grid of every collider would.
/// </summary>
internal sealed class ColliderGrid
{
    /// <summary>Fills in a row with the same bounds before a collider joins the kept grid.</summary>
    private const int SettleAfter = 25;

    private readonly BroadPhase settled = new();
    private readonly BroadPhase moving = new();
    private readonly List<int> settledHits = new(64);
    private readonly List<int> movingHits = new(64);

    // The colliders of the last fill that are not kept (those whose bounds are not numbers among them), in order;
    // and, while the grid is filled again after a solve, the ones that have just left the kept grid.
    private List<Collider> movers = new(64);
    private List<Collider> moversAfter = new(64);
    private readonly List<Collider> unsettled = new(8);
    private bool settledStale = true;
    private bool everyPair;

    /// <summary>Every collider in the wide list: each query returns every collider (the test of every pair).</summary>
    public bool EveryPair
    {
        get => everyPair;
        set
        {
            everyPair = settled.EveryPair = moving.EveryPair = value;
            settledStale = true;
        }
    }

    /// <summary>A collider that takes part for the first time (a new one, or the copy of a kept one).</summary>
    public static void Reset(Collider c)
    {
        c.Settled = false;
        c.StillFills = 0;
    }

    /// <summary>A collider that left the world: the kept grid lets go of it now.</summary>
    public void Forget(Collider c)
    {
        if (!c.Settled) return;
        c.Settled = false;
        settledStale = true;
        settled.Clear();
    }

    /// <summary>
    /// Takes the bounds of every usable collider as they are now; with <paramref name="onBodies"/>, lists there
    /// the usable colliders that move with a body, in their order.
    /// </summary>
    public void Fill(List<Collider> colliders, List<Collider>? onBodies = null)
    {
        moving.Clear();
        movers.Clear();
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!PhysicsWorld.Usable(c))
            {
                if (c.Settled) settledStale = true;
                Reset(c);
                continue;
            }
            if (onBodies != null && c.AttachedBody != null) onBodies.Add(c);
            var (min, max) = c.Bounds;
            bool same = min == c.GridMin && max == c.GridMax;
            if (c.Settled)
            {
                if (same) continue;
                c.Settled = false;
                settledStale = true;
            }
            c.StillFills = same ? c.StillFills + 1 : 0;
            c.GridMin = min;
            c.GridMax = max;
            if (c.StillFills >= SettleAfter)
            {
                c.Settled = true;
                settledStale = true;
                continue;
            }
            movers.Add(c);
            moving.Add(c, min, max);
        }
        moving.Build();
        if (settledStale) BuildSettled(colliders);
    }

    /// <summary>
    /// Takes again the bounds of <paramref name="these"/>, usable colliders in the order they were added: after a
    /// fill, the only ones that may have moved (those on bodies, after the contact solvers). The grid then holds
    /// what a new fill would give it.
    /// </summary>
    public void Refresh(List<Collider> these, List<Collider> colliders)
    {
        bool changed = false;
        unsettled.Clear();
        for (int i = 0; i < these.Count; i++)
        {
            var c = these[i];
            var (min, max) = c.Bounds;
            if (min == c.GridMin && max == c.GridMax) continue;
            changed = true;
            c.StillFills = 0;
            c.GridMin = min;
            c.GridMax = max;
            if (!c.Settled) continue;
            c.Settled = false;
            settledStale = true;
            unsettled.Add(c);
        }
        if (!changed) return;
        // The colliders not kept, as before and with those that just left the kept grid, in their order.
        moversAfter.Clear();
        int j = 0;
        for (int i = 0; i < movers.Count; i++)
        {
            var c = movers[i];
            for (; j < unsettled.Count && unsettled[j].Id < c.Id; j++) moversAfter.Add(unsettled[j]);
            moversAfter.Add(c);
        }
        for (; j < unsettled.Count; j++) moversAfter.Add(unsettled[j]);
        (movers, moversAfter) = (moversAfter, movers);
        moversAfter.Clear();
        moving.Clear();
        for (int i = 0; i < movers.Count; i++) moving.Add(movers[i], movers[i].GridMin, movers[i].GridMax);
        moving.Build();
        if (settledStale) BuildSettled(colliders);
    }

    /// <summary>The colliders whose bounds may overlap the box, in the order they were added, each once.</summary>
    public void Query(Vector3 min, Vector3 max, List<Collider> into)
    {
        into.Clear();
        settled.Query(min, max, settledHits);
        moving.Query(min, max, movingHits);
        int i = 0, j = 0;
        while (i < settledHits.Count && j < movingHits.Count)
        {
            var a = settled.Slot(settledHits[i]);
            var b = moving.Slot(movingHits[j]);
            if (a.Id < b.Id)
            {
                into.Add(a);
                i++;
            }
            else
            {
                into.Add(b);
                j++;
            }
        }
        for (; i < settledHits.Count; i++) into.Add(settled.Slot(settledHits[i]));
        for (; j < movingHits.Count; j++) into.Add(moving.Slot(movingHits[j]));
    }

    /// <summary>Lets go of the colliders filled this step (the kept grid holds on to its own).</summary>
    public void Release()
    {
        moving.Clear();
        movers.Clear();
    }

    private void BuildSettled(List<Collider> colliders)
    {
        settled.Clear();
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.Settled) settled.Add(c, c.GridMin, c.GridMax);
        }
        settled.Build();
        settledStale = false;
    }
}
