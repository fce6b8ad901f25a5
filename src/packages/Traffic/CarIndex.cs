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

    private readonly Dictionary<long, int> cellHead = [];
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
        cellHead.Clear();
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
    public int FirstInCell(int x, int z) => cellHead.TryGetValue(Key(x, z), out int first) ? first : -1;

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
        int head = cellHead.TryGetValue(key, out int h) ? h : -1;
        cellNext[i] = head;
        cellPrev[i] = -1;
        if (head >= 0) cellPrev[head] = i;
        cellHead[key] = i;
        cellOf[i] = key;
        inCell[i] = true;
    }

    private void LeaveCell(int i)
    {
        if (!inCell[i]) return;
        int prev = cellPrev[i], next = cellNext[i];
        if (prev >= 0) cellNext[prev] = next;
        else if (next >= 0) cellHead[cellOf[i]] = next;
        else cellHead.Remove(cellOf[i]);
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
}
