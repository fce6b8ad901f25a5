using System.Numerics;

namespace Quillmoor.Platform.Vehicles;

/// <summary>
/// A truck as data: body, engine, gearbox, steering, fuel and framing. Lengths in metres, power in kW,
/// speeds in km/h, angles in degrees. The defaults are a two-axle tractor unit of about 330 kW.
/// </summary>
public sealed record VehicleSetup
{
    public float Mass { get; init; } = 8500f;

    /// <summary>Body size for the inertia (width, height, length); the collider has its own size.</summary>
    public Vector3 BodySize { get; init; } = new(2.5f, 3.4f, 6.4f);

    public Vector3 ColliderSize { get; init; } = new(2.5f, 3.4f, 6.4f);

    public Vector3 ColliderCenter { get; init; } = new(0f, 1.7f, 0f);

    public float Wheelbase { get; init; } = 3.9f;

    /// <summary>Share of the weight on the front axle, 0..1.</summary>
    public float FrontWeight { get; init; } = 0.55f;

    /// <summary>Position of the axle midpoint along the body, from the root (positive: ahead).</summary>
    public float AxleCentre { get; init; }

    public float WheelRadius { get; init; } = 0.52f;

    public float MaxPower { get; init; } = 330f;
    public float MaxPowerRpm { get; init; } = 1900f;
    public float IdleRpm { get; init; } = 650f;
    public float MaxRpm { get; init; } = 2400f;
    public float StallRpm { get; init; } = 400f;

    /// <summary>Seconds the starter turns before the engine runs.</summary>
    public float StartTime { get; init; } = 0.6f;

    /// <summary>Governed top speed; the gearbox alone would allow more.</summary>
    public float MaxSpeed { get; init; } = 100f;

    public float[] GearRatios { get; init; } = [6.4f, 4.4f, 3.1f, 2.2f, 1.55f, 1.1f, 0.82f];
    public float ReverseRatio { get; init; } = 5.8f;
    public float FinalDrive { get; init; } = 3.4f;
    public float DrivetrainEfficiency { get; init; } = 0.9f;
    public float ShiftUpRpm { get; init; } = 2000f;
    public float ShiftDownRpm { get; init; } = 1050f;
    public float ShiftTime { get; init; } = 0.25f;

    /// <summary>Steering lock at walking pace, and what is left at <see cref="SteerFadeSpeed"/>.</summary>
    public float MaxSteerAngle { get; init; } = 38f;
    public float HighSpeedSteerAngle { get; init; } = 6f;
    public float SteerFadeSpeed { get; init; } = 90f;

    /// <summary>Share of the tyres' grip a full-lock turn may ask for; keeps the truck from spinning on the wheel alone.</summary>
    public float SteerGripShare { get; init; } = 0.85f;

    /// <summary>How fast the wheels turn toward the asked angle, degrees per second.</summary>
    public float SteerSpeed { get; init; } = 110f;

    /// <summary>Tyre friction coefficient.</summary>
    public float Grip { get; init; } = 0.95f;

    /// <summary>Cornering stiffness per axle, as a multiple of the axle's load (per radian of slip).</summary>
    public float CorneringStiffness { get; init; } = 8f;

    /// <summary>Deceleration of the service brakes at full pedal, m/s².</summary>
    public float BrakeDeceleration { get; init; } = 6.5f;

    public float RollingResistance { get; init; } = 0.008f;

    /// <summary>Drag coefficient times frontal area, m².</summary>
    public float DragArea { get; init; } = 5.5f;

    public float FuelCapacity { get; init; } = 50f;
    public float FuelAmount { get; init; } = 50f;
    public float FuelEfficiency { get; init; } = 0.45f;
    public float IdleConsumption { get; init; } = 0.1f;
    public float ConsumptionMultiplier { get; init; } = 1f;

    /// <summary>Speed limit of the limiter module; 0 leaves it off.</summary>
    public float SpeedLimit { get; init; }

    /// <summary>Coupling point on the truck, local to the root.</summary>
    public Vector3 HitchPoint { get; init; } = new(0f, 1.2f, -1.4f);

    public float CameraDistance { get; init; } = 13f;
    public float CameraHeight { get; init; } = 5f;
    public Vector3 CabinCameraPosition { get; init; } = new(-0.5f, 2.6f, 2.2f);
}
