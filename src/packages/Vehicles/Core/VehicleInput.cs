namespace Quillmoor.Platform.Vehicles;

/// <summary>What the driver asks for: the forward and back pedals (0..1), steering (-1 left .. 1 right), the handbrake.</summary>
public struct VehicleInput
{
    public float Forward;
    public float Back;
    public float Steer;
    public bool Handbrake;
}
