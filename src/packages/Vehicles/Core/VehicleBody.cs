using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Physics;

namespace Quillmoor.Platform.Vehicles;

/// <summary>
/// A wheeled body that stays on the ground and is kept out of solid colliders: the truck and its trailer.
/// Its rigid body carries the velocity; the physics step moves it and the vehicle solver then puts it on the
/// ground and out of whatever it drove into.
/// </summary>
public abstract class VehicleBody : Behaviour
{
    public Rigidbody? Body;

    /// <summary>The box that collides; the first solid box collider on the object unless set.</summary>
    public BoxCollider? Hull;

    /// <summary>Ground height at a world (x, z); flat ground at y = 0 when unset.</summary>
    public Func<float, float, float>? GroundHeight;

    /// <summary>Where the body stood when this physics step began.</summary>
    internal Vector3 StepStart;

    public float Mass => Body?.Mass ?? 1f;

    /// <summary>Heading about the vertical axis, radians (0 faces +z, positive turns toward +x).</summary>
    public float Yaw
    {
        get
        {
            var f = Owner.Forward;
            return MathF.Atan2(f.X, f.Z);
        }
    }

    /// <summary>Whether the body stands still for the solver (asleep or held by something else).</summary>
    internal abstract bool Frozen { get; }

    protected override void Awake()
    {
        Body ??= GetComponent<Rigidbody>();
        if (Hull == null)
        {
            foreach (var c in Owner.Components)
            {
                if (c is BoxCollider b && !b.IsTrigger)
                {
                    Hull = b;
                    break;
                }
            }
        }
        if (Body != null) Body.UseGravity = false;
    }

    protected override void OnEnable()
    {
        StepStart = Owner.Position;
        VehicleSolver.For(World.Current.Physics).Add(this);
    }

    protected override void OnDisable() => VehicleSolver.For(World.Current.Physics).Remove(this);

    internal float HeightAt(float x, float z) => GroundHeight?.Invoke(x, z) ?? 0f;

    /// <summary>Puts the body on the ground with the given heading, tilted to the ground under its footprint.</summary>
    internal void PlaceOnGround(float yaw, float length, float width)
    {
        var p = Owner.Position;
        if (GroundHeight == null)
        {
            Owner.SetPose(new Vector3(p.X, 0f, p.Z), Quaternion.CreateFromYawPitchRoll(yaw, 0f, 0f));
            return;
        }
        var f = new Vector2(MathF.Sin(yaw), MathF.Cos(yaw));
        var r = new Vector2(f.Y, -f.X);
        float hl = length * 0.5f, hw = width * 0.5f;
        float front = HeightAt(p.X + f.X * hl, p.Z + f.Y * hl), rear = HeightAt(p.X - f.X * hl, p.Z - f.Y * hl);
        float right = HeightAt(p.X + r.X * hw, p.Z + r.Y * hw), left = HeightAt(p.X - r.X * hw, p.Z - r.Y * hw);
        float pitch = -MathF.Atan2(front - rear, length);
        float roll = MathF.Atan2(right - left, width);
        float y = (front + rear + left + right) * 0.25f;
        Owner.SetPose(new Vector3(p.X, y, p.Z), Quaternion.CreateFromYawPitchRoll(yaw, pitch, roll));
    }
}
