using System.Numerics;
using System.Runtime.InteropServices;

namespace Quillmoor.Platform.Physics;

/// <summary>
/// Two uniform grids over the ground plane (x and z) that find the colliders whose bounds may overlap a box: a
/// fine one for vehicles, props and triggers, a coarse one for what spans too many fine cells (the terrain, a
/// lake's trigger, the edges of the world). Filled with colliders and their bounds, then built; a collider too
/// wide for the coarse grid as well sits in a list every query returns. Slots are numbered in the order colliders
/// were added, and a query returns its slots in that order, each once. A few colliders are not filed at all: a
/// query looks over them one by one. Refilling reuses every buffer, so a step makes no garbage once the buffers
/// have grown to the scene.
/// </summary>
internal sealed class BroadPhase
{
    /// <summary>Edge of a fine and of a coarse cell, m; powers of two, so a coordinate's cell is exact.</summary>
    private static float CellSize(int level) => level == 0 ? 16f : 256f;

    /// <summary>A collider covering more cells of a grid than this goes to the next (after the last, to the wide list).</summary>
    private static int MaxCells(int level) => level == 0 ? 64 : 256;

    private const int Levels = 2;

    /// <summary>Up to this many colliders are looked over one by one, which costs less than filing them in cells.</summary>
    private const int FewSlots = 32;

    /// <summary>Offset that makes a cell number positive for its key.</summary>
    private const long CellBias = 1L << 29;

    /// <summary>Coordinates beyond this are not put in cells (they could overflow a cell number).</summary>
    private const float Reach = 1e7f;

    private Collider[] slots = new Collider[64];
    private Vector3[] mins = new Vector3[64];
    private Vector3[] maxs = new Vector3[64];
    private int[] marks = new int[64];
    private bool[] loose = new bool[64];
    private int mark;
    private int count;
    private bool oneByOne;
    private readonly List<int> wide = [];

    // The cells in use: open addressing on the cell's key, each holding the head of a chain of entries.
    private long[] cellKeys = new long[128];
    private int[] cellHeads = new int[128];
    private int[] cellBuilds = new int[128];
    private int cellMask = 127;
    private int build;
    private int[] entrySlot = new int[128];
    private int[] entryNext = new int[128];
    private int entries;

    /// <summary>Every collider in the wide list: each query returns every slot (the test of every pair).</summary>
    public bool EveryPair;

    public int Count => count;

    public Collider Slot(int slot) => slots[slot];

    public Vector3 Min(int slot) => mins[slot];

    public Vector3 Max(int slot) => maxs[slot];

    /// <summary>Empties the grid for a new fill.</summary>
    public void Clear()
    {
        Array.Clear(slots, 0, count);
        count = 0;
    }

    /// <summary>Adds a collider with its world bounds; one whose bounds are not numbers can overlap nothing and is left out.</summary>
    public void Add(Collider c, Vector3 min, Vector3 max)
    {
        if (float.IsNaN(min.X + min.Y + min.Z + max.X + max.Y + max.Z)) return;
        if (count == slots.Length)
        {
            int size = count * 2;
            Array.Resize(ref slots, size);
            Array.Resize(ref mins, size);
            Array.Resize(ref maxs, size);
            Array.Resize(ref marks, size);
            Array.Resize(ref loose, size);
        }
        slots[count] = c;
        mins[count] = min;
        maxs[count] = max;
        marks[count] = 0;
        // Only two boxes meet exactly when their bounds do; a sphere goes to the exact test whatever its bounds.
        loose[count] = c is not BoxCollider;
        count++;
    }

    /// <summary>Puts every added collider in its cells (or the wide list); call after the adds, before the queries.</summary>
    public void Build()
    {
        wide.Clear();
        entries = 0;
        oneByOne = count <= FewSlots && !EveryPair;
        if (oneByOne) return;
        int needed = 0;
        for (int s = 0; s < count; s++)
        {
            if (Level(mins[s], maxs[s], out int n) >= 0) needed += n;
        }
        if (entrySlot.Length < needed)
        {
            int size = Math.Max(needed, entrySlot.Length * 2);
            entrySlot = new int[size];
            entryNext = new int[size];
        }
        // At most half the table in use keeps the probe chains short.
        int table = cellKeys.Length;
        while (table < needed * 2) table *= 2;
        if (table != cellKeys.Length)
        {
            cellKeys = new long[table];
            cellHeads = new int[table];
            cellBuilds = new int[table];
            cellMask = table - 1;
            build = 0;
        }
        if (++build == int.MaxValue)
        {
            Array.Clear(cellBuilds);
            build = 1;
        }
        for (int s = 0; s < count; s++)
        {
            int level = Level(mins[s], maxs[s], out _);
            if (level < 0)
            {
                wide.Add(s);
                continue;
            }
            Cells(level, mins[s], maxs[s], out int x0, out int z0, out int x1, out int z1);
            for (int x = x0; x <= x1; x++)
            {
                for (int z = z0; z <= z1; z++)
                {
                    int cell = FindOrAddCell(Key(level, x, z));
                    entrySlot[entries] = s;
                    entryNext[entries] = cellHeads[cell];
                    cellHeads[cell] = entries;
                    entries++;
                }
            }
        }
    }

    /// <summary>The slots whose bounds may overlap the box, in slot order, each once.</summary>
    public void Query(Vector3 min, Vector3 max, List<int> into)
    {
        into.Clear();
        if (float.IsNaN(min.X + min.Y + min.Z + max.X + max.Y + max.Z)) return;
        if (oneByOne)
        {
            // Every box whose bounds meet the query's in the ground plane: each that the exact test can pass.
            for (int s = 0; s < count; s++)
            {
                if (loose[s] || (mins[s].X <= max.X && maxs[s].X >= min.X && mins[s].Z <= max.Z && maxs[s].Z >= min.Z)) into.Add(s);
            }
            return;
        }
        // A box too big for the fine grid (no vehicle is) meets every collider; the exact test sorts them out.
        if (Level(min, max, out _) != 0)
        {
            for (int s = 0; s < count; s++) into.Add(s);
            return;
        }
        if (++mark == int.MaxValue)
        {
            Array.Clear(marks);
            mark = 1;
        }
        for (int level = 0; level < Levels; level++)
        {
            // A box that fits the fine grid covers at most 2 by 2 coarse cells.
            Cells(level, min, max, out int x0, out int z0, out int x1, out int z1);
            for (int x = x0; x <= x1; x++)
            {
                for (int z = z0; z <= z1; z++)
                {
                    int cell = FindCell(Key(level, x, z));
                    if (cell < 0) continue;
                    for (int e = cellHeads[cell]; e >= 0; e = entryNext[e])
                    {
                        int s = entrySlot[e];
                        if (marks[s] == mark) continue;
                        marks[s] = mark;
                        into.Add(s);
                    }
                }
            }
        }
        into.AddRange(CollectionsMarshal.AsSpan(wide));
        CollectionsMarshal.AsSpan(into).Sort();
    }

    /// <summary>The first grid the box fits, with the cells it covers there; -1 for the wide list.</summary>
    private int Level(Vector3 min, Vector3 max, out int cells)
    {
        cells = 0;
        if (EveryPair || !(min.X >= -Reach && max.X <= Reach && min.Z >= -Reach && max.Z <= Reach)) return -1;
        // An inverted box (min above max) overlaps nothing, but goes through the exact test as before.
        if (max.X < min.X || max.Z < min.Z) return -1;
        for (int level = 0; level < Levels; level++)
        {
            Cells(level, min, max, out int x0, out int z0, out int x1, out int z1);
            long n = (long)(x1 - x0 + 1) * (z1 - z0 + 1);
            if (n > MaxCells(level)) continue;
            cells = (int)n;
            return level;
        }
        return -1;
    }

    private static void Cells(int level, Vector3 min, Vector3 max, out int x0, out int z0, out int x1, out int z1)
    {
        float inverse = 1f / CellSize(level);
        x0 = (int)MathF.Floor(min.X * inverse);
        z0 = (int)MathF.Floor(min.Z * inverse);
        x1 = (int)MathF.Floor(max.X * inverse);
        z1 = (int)MathF.Floor(max.Z * inverse);
    }

    private static long Key(int level, int x, int z) => ((long)level << 60) | ((x + CellBias) << 30) | (z + CellBias);

    private int Home(long key) => (int)((ulong)key * 0x9E3779B97F4A7C15UL >> 40) & cellMask;

    private int FindOrAddCell(long key)
    {
        for (int i = Home(key); ; i = (i + 1) & cellMask)
        {
            if (cellBuilds[i] != build)
            {
                cellBuilds[i] = build;
                cellKeys[i] = key;
                cellHeads[i] = -1;
                return i;
            }
            if (cellKeys[i] == key) return i;
        }
    }

    private int FindCell(long key)
    {
        for (int i = Home(key); ; i = (i + 1) & cellMask)
        {
            if (cellBuilds[i] != build) return -1;
            if (cellKeys[i] == key) return i;
        }
    }
}
