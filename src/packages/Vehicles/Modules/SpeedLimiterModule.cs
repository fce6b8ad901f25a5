namespace Quillmoor.Platform.Vehicles;

/// <summary>Caps the engine's pull at a road speed: the throttle fades to nothing over the last 3 km/h.</summary>
public sealed class SpeedLimiterModule : VehicleModule
{
    /// <summary>Speed limit, km/h; 0 or less leaves the truck unlimited.</summary>
    public float SpeedLimit;

    protected internal override float FilterThrottle(float throttle) =>
        throttle * VehicleController.Cap(MathF.Abs(Vehicle.SpeedKmh), SpeedLimit);
}
