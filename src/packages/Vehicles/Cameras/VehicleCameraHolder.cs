using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Vehicles;

/// <summary>A truck's camera parts: the orbit camera that follows it and the changer over its cameras.</summary>
public sealed class VehicleCameraHolder : Component
{
    public OrbitCamera? OrbitCamera;
    public CameraChanger? CameraChanger;
}
