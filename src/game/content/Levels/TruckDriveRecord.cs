namespace Quillmoor.Game.Content.Levels;

/// <summary>Engine and fuel set-up of a truck; kW, km/h, litres.</summary>
public sealed class TruckDriveRecord
{
    public float mass = 8500f;
    public float maxPower = 330f;
    public float maxSpeed = 100f;
    public float fuelCapacity = 50f;
    public float fuelAmount = 50f;
    public float fuelEfficiency = 0.45f;
    public float speedLimit;
    public float grip = 0.95f;
}
