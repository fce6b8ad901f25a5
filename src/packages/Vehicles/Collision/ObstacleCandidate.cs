using System.Numerics;
using Quillmoor.Platform.Physics;

namespace Quillmoor.Platform.Vehicles;

/// <summary>
/// A box that may stand in a vehicle's way during one solve: switched on and not a trigger. A box without a
/// body keeps the bounds it had when the solve began, as nothing in a solve moves it. For a box on a body, the
/// vehicle it belongs to (if any) is looked up the first time the box is near a vehicle, and kept for the solve.
/// </summary>
internal struct ObstacleCandidate
{
    public BoxCollider Box;
    public Rigidbody? Body;
    public bool VehicleKnown;
    public VehicleBody? Vehicle;
    public Vector3 Min;
    public Vector3 Max;
}
