using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Traffic;

namespace Quillmoor.Game.Gameplay;

/// <summary>Spins a traffic car's wheel with the car's speed.</summary>
public sealed class TyreRotator : Behaviour
{
    public TrafficCar? vehicle;
    public float rotationSpeed;
    public float speedMultiplayer = 2f;
    public Vector3 rotation = Vector3.UnitX;
    public Space space = Space.Self;

    protected override void Start() => rotationSpeed = (vehicle?.CurrentSpeed ?? 0f) * speedMultiplayer;

    protected override void Update()
    {
        rotationSpeed = (vehicle?.CurrentSpeed ?? 0f) * speedMultiplayer;
        float degrees = rotationSpeed * Time.Delta;
        if (degrees == 0f || rotation == Vector3.Zero) return;
        var q = Quaternion.CreateFromAxisAngle(Vector3.Normalize(rotation), degrees * MathX.Deg2Rad);
        if (space == Space.Self) Owner.LocalRotation = Owner.LocalRotation * q;
        else Owner.Rotation = q * Owner.Rotation;
    }
}
