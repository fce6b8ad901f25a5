using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Navigation;

namespace Quillmoor.Platform.Traffic;

/// <summary>
/// Traffic around the player: a pool of cars that appear on open roads within <see cref="SpawnRadius"/> of
/// the player, keep to the right-hand lane, follow the road graph through junctions, turn back well short of
/// the end of a dead-end spur such as a yard's access road (and where a closed road ends the way), slow down
/// behind the car ahead and for the player, and go back to the pool beyond <see cref="DespawnRadius"/>.
/// Nothing runs until <see cref="InitTraffic"/>; after that a frame allocates nothing.
/// </summary>
public sealed partial class TrafficSystem : Behaviour
{
    /// <summary>The road graph driven on; <see cref="RoadGraph.Active"/> when unset.</summary>
    public RoadGraph? Graph;

    /// <summary>Cars out on the road at once (the pool's size).</summary>
    public int MaxCars = 12;

    public float SpawnRadius = 230f;

    public float DespawnRadius = 300f;

    /// <summary>Cars appear no nearer than this once the traffic runs (the first ones may be closer), m.</summary>
    public float MinSpawnDistance = 120f;

    /// <summary>Cruising speeds are picked between these, km/h.</summary>
    public float MinCruiseKmh = 38f;

    public float MaxCruiseKmh = 62f;

    /// <summary>Bumper-to-bumper distance a car keeps when stopped behind another, m.</summary>
    public float StopGap = 3f;

    /// <summary>How far ahead a car looks for cars and the player, m.</summary>
    public float LookAhead = 45f;

    /// <summary>
    /// Other things cars keep clear of besides the player (a trailer): together with the player, the rig. Each counts
    /// over the solid box on its object, or as a disc of <see cref="ObstacleRadius"/> when it has none. Fill it before
    /// <see cref="InitTraffic"/>, so the first cars keep clear of it too.
    /// </summary>
    public readonly List<SceneObject> Avoid = [];

    public float ObstacleRadius = 5f;

    private readonly List<TrafficCar> cars = [];
    private readonly RoadSpurs spurs = new();
    private readonly CarIndex index = new();
    private SceneObject? player;
    private SceneObject? carRoot;
    private int[] candidates = [];
    private bool running;

    /// <summary>Every car of the pool, driving or not (built by <see cref="InitTraffic"/>).</summary>
    public IReadOnlyList<TrafficCar> Cars => cars;

    public SceneObject? Player => player;

    public bool IsRunning => running;

    public RoadGraph? UsedGraph => Graph ?? RoadGraph.Active;

    public int DrivingCount
    {
        get
        {
            int n = 0;
            foreach (var c in cars)
            {
                if (c.IsDriving) n++;
            }
            return n;
        }
    }

    /// <summary>Starts the traffic around <paramref name="playerObject"/>: builds the pool once and puts the first cars on nearby roads.</summary>
    public void InitTraffic(SceneObject playerObject)
    {
        player = playerObject;
        BuildPool();
        running = true;
        var g = UsedGraph;
        if (g == null) return;
        RefreshRig();
        for (int tries = 0; tries < MaxCars * 8 && DrivingCount < MaxCars; tries++) TrySpawn(g, 25f);
    }

    /// <summary>Sends every car back to the pool and stops the traffic.</summary>
    public void StopTraffic()
    {
        running = false;
        foreach (var c in cars) Park(c);
    }

    private void BuildPool()
    {
        if (cars.Count >= MaxCars) return;
        carRoot ??= new SceneObject("TrafficCars", Owner);
        var factory = new TrafficCarFactory();
        while (cars.Count < MaxCars)
        {
            var car = factory.Build(carRoot, cars.Count, Rng.Range(0, 1000));
            car.Index = cars.Count;
            cars.Add(car);
        }
        candidates = new int[Math.Max(candidates.Length, 64)];
    }

    protected override void Update()
    {
        var g = UsedGraph;
        if (!running || g == null || player == null) return;
        float dt = Time.Delta;
        if (dt <= 0f) return;
        // A pool raised while the traffic runs grows to the new size (only then does a frame make garbage).
        if (cars.Count < MaxCars) BuildPool();
        var home = player.Position;
        int driving = 0;
        RefreshRig();
        index.Fill(cars, g.EdgeCount, LookAhead + LaneHalfWidth * 1.4f);
        for (int i = 0; i < cars.Count; i++)
        {
            var c = cars[i];
            if (!c.IsDriving) continue;
            if (!g.IsEdgeOpen(c.Edge) || Planar(c.Owner.Position - home) > DespawnRadius)
            {
                Park(c);
                index.Moved(c);
                continue;
            }
            Drive(g, c, dt);
            index.Moved(c);
            driving++;
        }
        if (driving < MaxCars) TrySpawn(g, MinSpawnDistance);
    }

    private static void Park(TrafficCar c)
    {
        c.Edge = -1;
        c.Speed = 0f;
        c.RigHeld = 0f;
        c.Owner.SetActive(false);
    }

    private static float Planar(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);
}
