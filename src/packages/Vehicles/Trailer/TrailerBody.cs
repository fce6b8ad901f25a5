using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Vehicles;

/// <summary>
/// A semi-trailer. Hitched, its kingpin rides on the truck's hitch and it swings about it so that its axle
/// group never slides sideways: it cuts inside the truck's path in a turn and folds up when pushed backwards.
/// Free, it stands on its brakes.
/// </summary>
public sealed class TrailerBody : VehicleBody
{
    public TrailerSetup Setup = new();

    /// <summary>The hitch module of the truck that pulls it, while hitched.</summary>
    public TrailerHitchModule? HitchedTo { get; internal set; }

    public bool IsHitched => HitchedTo != null;

    /// <summary>The hitch this trailer is bound to (coupled or not); the two never collide with each other.</summary>
    public TrailerHitchModule? BoundBy { get; internal set; }

    /// <summary>Angle between the truck's heading and the trailer's, degrees (positive: trailer swung to the left).</summary>
    public float Articulation { get; internal set; }

    /// <summary>The trailer leans on the truck at the articulation stop.</summary>
    public bool IsJackknifed { get; internal set; }

    internal override bool Frozen => HitchedTo == null && Body != null && Body.IsSleeping;

    public Vector3 KingpinWorld => Owner.TransformPoint(Setup.Kingpin);

    /// <summary>Kingpin to axle group, along the trailer, m.</summary>
    public float Reach => MathF.Max(0.5f, Setup.Kingpin.Z - Setup.Axle.Z);

    /// <summary>Heading when this physics step began, before the body's own motion turned it.</summary>
    internal float StepStartYaw;

    protected override void OnEnable()
    {
        base.OnEnable();
        StepStartYaw = Yaw;
    }

    protected override void FixedUpdate()
    {
        StepStart = Owner.Position;
        StepStartYaw = Yaw;
        if (HitchedTo != null || Body == null) return;
        // Parked: the trailer's brakes and tyres take its motion away within about a second.
        float k = MathF.Max(0f, 1f - 4f * Time.FixedDelta);
        Body.Velocity = new Vector3(Body.Velocity.X * k, 0f, Body.Velocity.Z * k);
        Body.AngularVelocity *= k;
    }
}
