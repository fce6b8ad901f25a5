using System.Numerics;
using Quillmoor.Platform.Physics;

namespace Quillmoor.Platform.Vehicles;

/// <summary>
/// A box that may stand in a vehicle's way during one solve: switched on, not a trigger, and solid to some
/// vehicle. A box without a body keeps the bounds it had when the solve began, as nothing in a solve moves it.
/// </summary>
internal struct ObstacleCandidate
{
    public BoxCollider Box;
    public Rigidbody? Body;
    public VehicleBody? Vehicle;
    public Vector3 Min;
    public Vector3 Max;
}
