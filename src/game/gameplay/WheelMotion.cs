using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Gameplay;

/// <summary>
/// Rolls a vehicle's wheels by the distance its body moved along its heading since the last frame, turns the
/// steered ones with the truck's steering, and turns the cab's steering wheel with it. Each wheel is a
/// cylinder on its side, so it rolls about its local y axis.
/// </summary>
public sealed class WheelMotion : Behaviour
{
    /// <summary>A jump further than this in one frame (a respawn, a teleport) does not spin the wheels.</summary>
    private const float JumpDistance = 5f;

    private Quaternion[] rest = [];
    private Quaternion steeringRest;
    private Vector3 last;
    private bool placed;

    public SceneObject[] wheels = [];

    /// <summary>How many of <see cref="wheels"/>, from the first, turn with the steering.</summary>
    public int steered;

    public float radius = 0.52f;

    /// <summary>Turns of the steering wheel per turn of the road wheels.</summary>
    public float steeringRatio = 12f;

    public SceneObject? steeringWheel;

    /// <summary>The truck whose steering turns the wheels; found on this object when unset (none on a trailer).</summary>
    public VehicleController? vehicle;

    /// <summary>The roll angle of the wheels, radians.</summary>
    public float Roll { get; private set; }

    protected override void Awake()
    {
        vehicle ??= GetComponent<VehicleController>();
        rest = new Quaternion[wheels.Length];
        for (int i = 0; i < wheels.Length; i++) rest[i] = wheels[i].LocalRotation;
        if (steeringWheel != null) steeringRest = steeringWheel.LocalRotation;
    }

    protected override void OnEnable() => placed = false;

    protected override void Update()
    {
        var p = Owner.Position;
        var moved = p - last;
        last = p;
        if (placed && moved.LengthSquared() < JumpDistance * JumpDistance)
        {
            float along = Vector3.Dot(moved, Owner.Forward);
            Roll = (Roll + along / MathF.Max(radius, 0.05f)) % MathF.Tau;
        }
        placed = true;
        float steer = vehicle != null ? vehicle.SteerAngle * MathX.Deg2Rad : 0f;
        var roll = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -Roll);
        var turn = Quaternion.CreateFromYawPitchRoll(steer, 0f, 0f);
        for (int i = 0; i < wheels.Length; i++)
        {
            var r = rest[i] * roll;
            wheels[i].LocalRotation = i < steered ? turn * r : r;
        }
        if (steeringWheel != null)
        {
            steeringWheel.LocalRotation = steeringRest * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -steer * steeringRatio);
        }
    }
}
