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

    // The last turn worked out, and what from: a car at a steady speed turns its wheels alike frame after frame.
    private float turnDegrees = float.NaN;
    private Vector3 turnAxis;
    private Quaternion turn;

    protected override void Start() => rotationSpeed = (vehicle?.CurrentSpeed ?? 0f) * speedMultiplayer;

    protected override void Update()
    {
        rotationSpeed = (vehicle?.CurrentSpeed ?? 0f) * speedMultiplayer;
        float degrees = rotationSpeed * Time.Delta;
        if (degrees == 0f || rotation == Vector3.Zero) return;
        if (degrees != turnDegrees || !Same(rotation, turnAxis))
        {
            turnDegrees = degrees;
            turnAxis = rotation;
            turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(rotation), degrees * MathX.Deg2Rad);
        }
        var q = turn;
        if (space == Space.Self) Owner.LocalRotation = Owner.LocalRotation * q;
        else Owner.Rotation = q * Owner.Rotation;
    }

    /// <summary>The same axis to the bit (a zero's sign included), so a kept turn is the one worked out afresh.</summary>
    private static bool Same(Vector3 a, Vector3 b) =>
        BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X)
        && BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y)
        && BitConverter.SingleToInt32Bits(a.Z) == BitConverter.SingleToInt32Bits(b.Z);
}
