using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Traffic;

/// <summary>
/// One car of the traffic pool. <see cref="TrafficSystem"/> drives it along its lane; the car itself only
/// carries its state, its wheels (for whatever spins them) and its current speed.
/// </summary>
public sealed class TrafficCar : Behaviour
{
    /// <summary>The car's wheel objects: cylinders lying on their side, so a wheel spins about its local y axis.</summary>
    public readonly List<SceneObject> Wheels = new(4);

    // Route state, kept by the traffic system.
    internal int Index;
    internal int Edge = -1;
    internal int FromNode;
    internal int NextEdge = -1;
    internal float Along;
    internal float Speed;
    internal float Cruise;
    internal Vector3 Offset;
    internal Vector3 LaneForward = Vector3.UnitZ;

    /// <summary>Seconds the car has stood held up by the player's rig.</summary>
    internal float RigHeld;

    /// <summary>How far the car has backed off from the rig since it was last free to go, m.</summary>
    internal float BackedOff;

    /// <summary>Speed in km/h.</summary>
    public float CurrentSpeed => Speed * 3.6f;

    /// <summary>Speed in m/s.</summary>
    public float SpeedMetres => Speed;

    /// <summary>Whether the car is out on the road (false: parked in the pool).</summary>
    public bool IsDriving => Owner.ActiveSelf;

    /// <summary>The edge of the road graph the car drives on, -1 while pooled.</summary>
    public int RoadEdge => Edge;
}
