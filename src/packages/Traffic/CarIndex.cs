using System.Numerics;

namespace Quillmoor.Platform.Traffic;

/// <summary>
/// Where the cars of the pool are, so a car finds its neighbours without looking at every other car: the cars on
/// each edge of the road graph (its lanes), and the cars in each square cell of the ground plane, a little wider
/// than a car looks ahead. Filled once a frame; a car that moves or changes edge during the frame is moved
/// at once, so the index always says where the cars are now (and keeps each car's position as it was filed,
/// which is where the car is until it is filed again). Lists are chains through arrays indexed by the
/// car's place in the pool, so keeping the index makes no garbage once it has grown to the pool and the roads.
/// </summary>
internal sealed class CarIndex
{
    private int[] laneHead = [];
    private int[] laneNext = [];
    private int[] lanePrev = [];
    private int[] laneOf = [];

    // The cells in use this fill: open addressing on the cell's key, each holding the head of its chain (-1 once
    // emptied); a cell belongs to this fill when its stamp is the fill's.
    private long[] cellKeys = new long[64];
    private int[] cellHeads = new int[64];
    private int[] cellStamps = new int[64];
    private int cellMask = 63;
    private int cellStamp;
    private int cellsUsed;
    private int[] cellNext = [];
    private int[] cellPrev = [];
    private long[] cellOf = [];
    private bool[] inCell = [];
    private Vector3[] position = [];
    private float cellSize = 1f;

    /// <summary>Edge of a cell, m: whatever lies within this of a car is in its cell or one of the eight around it.</summary>
    public float CellSize => cellSize;

    /// <summary>Files every car of the pool: in its cell, and on its lane when it is on an edge; <paramref name="reach"/> is how far a car looks for others.</summary>
    public void Fill(IReadOnlyList<TrafficCar> cars, int edges, float reach)
    {
        int n = cars.Count;
        if (laneNext.Length < n)
        {
            laneNext = new int[n];
            lanePrev = new int[n];
            laneOf = new int[n];
            cellNext = new int[n];
            cellPrev = new int[n];
            cellOf = new long[n];
            inCell = new bool[n];
            position = new Vector3[n];
        }
        if (laneHead.Length < edges) laneHead = new int[edges];
        Array.Fill(laneHead, -1, 0, edges);
        int table = cellKeys.Length;
        while (table < n * 4) table *= 2;
        if (table != cellKeys.Length) MakeTable(table);
        if (++cellStamp == int.MaxValue)
        {
            Array.Clear(cellStamps);
            cellStamp = 1;
        }
        cellsUsed = 0;
        // A little wider than the reach, so rounding never puts a car within reach two cells away.
        cellSize = MathF.Max(1f, reach * 1.05f);
        for (int i = 0; i < n; i++)
        {
            laneOf[i] = -1;
            inCell[i] = false;
            Moved(cars[i]);
        }
    }

    /// <summary>Files the car again after it moved or changed edge.</summary>
    public void Moved(TrafficCar c)
    {
        int i = c.Index;
        int edge = c.Edge >= 0 && c.Edge < laneHead.Length ? c.Edge : -1;
        if (laneOf[i] != edge)
        {
            LeaveLane(i);
            if (edge >= 0) JoinLane(i, edge);
        }
        var at = c.Owner.Position;
        position[i] = at;
        long key = Cell(at);
        if (inCell[i] && cellOf[i] == key) return;
        LeaveCell(i);
        JoinCell(i, key);
    }

    /// <summary>The first car on <paramref name="edge"/>, or -1; <see cref="NextOnLane"/> goes on.</summary>
    public int FirstOnLane(int edge) => edge >= 0 && edge < laneHead.Length ? laneHead[edge] : -1;

    public int NextOnLane(int car) => laneNext[car];

    /// <summary>Where the car <paramref name="car"/> (its place in the pool) stood when it was last filed: where it is now.</summary>
    public Vector3 PositionOf(int car) => position[car];

    /// <summary>The first car in the cell <paramref name="x"/>, <paramref name="z"/> (see <see cref="CellOf"/>), or -1.</summary>
    public int FirstInCell(int x, int z)
    {
        int cell = FindCell(Key(x, z));
        return cell < 0 ? -1 : cellHeads[cell];
    }

    public int NextInCell(int car) => cellNext[car];

    private void JoinLane(int i, int edge)
    {
        int head = laneHead[edge];
        laneNext[i] = head;
        lanePrev[i] = -1;
        if (head >= 0) lanePrev[head] = i;
        laneHead[edge] = i;
        laneOf[i] = edge;
    }

    private void LeaveLane(int i)
    {
        int edge = laneOf[i];
        if (edge < 0) return;
        int prev = lanePrev[i], next = laneNext[i];
        if (prev >= 0) laneNext[prev] = next;
        else laneHead[edge] = next;
        if (next >= 0) lanePrev[next] = prev;
        laneOf[i] = -1;
    }

    private void JoinCell(int i, long key)
    {
        int cell = FindOrAddCell(key);
        int head = cellHeads[cell];
        cellNext[i] = head;
        cellPrev[i] = -1;
        if (head >= 0) cellPrev[head] = i;
        cellHeads[cell] = i;
        cellOf[i] = key;
        inCell[i] = true;
    }

    private void LeaveCell(int i)
    {
        if (!inCell[i]) return;
        int prev = cellPrev[i], next = cellNext[i];
        if (prev >= 0) cellNext[prev] = next;
        else cellHeads[FindCell(cellOf[i])] = next;
        if (next >= 0) cellPrev[next] = prev;
        inCell[i] = false;
    }

    private long Cell(Vector3 at)
    {
        var (x, z) = CellOf(at);
        return Key(x, z);
    }

    /// <summary>The cell of a point; a point out of all reason (or not a number) falls in the cell at the origin's corner.</summary>
    public (int X, int Z) CellOf(Vector3 at)
    {
        float x = at.X / cellSize, z = at.Z / cellSize;
        const float limit = 1e9f;
        if (!(MathF.Abs(x) < limit && MathF.Abs(z) < limit)) return (int.MinValue / 2, int.MinValue / 2);
        return ((int)MathF.Floor(x), (int)MathF.Floor(z));
    }

    private static long Key(int x, int z) => ((long)x << 32) | (uint)z;

    private int Home(long key) => (int)((ulong)key * 0x9E3779B97F4A7C15UL >> 40) & cellMask;

    /// <summary>The cell's place in the table, or -1 when no car has been in it since the fill.</summary>
    private int FindCell(long key)
    {
        for (int c = Home(key); ; c = (c + 1) & cellMask)
        {
            if (cellStamps[c] != cellStamp) return -1;
            if (cellKeys[c] == key) return c;
        }
    }

    private int FindOrAddCell(long key)
    {
        int found = FindCell(key);
        if (found >= 0) return found;
        // At most half the table in use keeps the probe chains short.
        if ((cellsUsed + 1) * 2 > cellKeys.Length) Grow();
        int c = Home(key);
        while (cellStamps[c] == cellStamp) c = (c + 1) & cellMask;
        cellStamps[c] = cellStamp;
        cellKeys[c] = key;
        cellHeads[c] = -1;
        cellsUsed++;
        return c;
    }

    /// <summary>A table twice the size, with the cells of this fill in it.</summary>
    private void Grow()
    {
        var keys = cellKeys;
        var heads = cellHeads;
        var stamps = cellStamps;
        int stamp = cellStamp;
        MakeTable(keys.Length * 2);
        cellStamp = 1;
        for (int c = 0; c < keys.Length; c++)
        {
            if (stamps[c] != stamp) continue;
            int to = Home(keys[c]);
            while (cellStamps[to] == cellStamp) to = (to + 1) & cellMask;
            cellStamps[to] = cellStamp;
            cellKeys[to] = keys[c];
            cellHeads[to] = heads[c];
        }
    }

    private void MakeTable(int size)
    {
        cellKeys = new long[size];
        cellHeads = new int[size];
        cellStamps = new int[size];
        cellMask = size - 1;
        cellStamp = 0;
    }
}
