using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Platform.Vehicles;

/// <summary>
/// Keeps its object behind and above a target, easing after it. Dragging adds yaw and pitch offsets,
/// which ease back to zero (behind the target) once nobody has dragged for <see cref="ReturnDelay"/> s.
/// </summary>
public sealed class OrbitCamera : Behaviour
{
    private bool placed;
    private float heading;
    private float sinceDrag = float.MaxValue;

    /// <summary>What to follow; the truck this camera belongs to when unset.</summary>
    public SceneObject? Target;

    public float Distance = 13f;
    public float Height = 5f;

    /// <summary>Height above the target's root that the camera looks at.</summary>
    public float LookHeight = 1.8f;

    /// <summary>How quickly the camera catches up, per second.</summary>
    public float Sharpness = 5f;

    public float YawOffset;
    public float PitchOffset;
    public float MinPitchOffset = -15f;
    public float MaxPitchOffset = 50f;
    public float ReturnDelay = 2.5f;

    /// <summary>How quickly the offsets return to zero after <see cref="ReturnDelay"/>, degrees per second.</summary>
    public float ReturnSpeed = 120f;

    /// <summary>Turns the camera about the target by degrees of yaw and pitch.</summary>
    public void Drag(float yawDegrees, float pitchDegrees)
    {
        YawOffset = MathX.Wrap360(YawOffset + yawDegrees + 180f) - 180f;
        PitchOffset = Math.Clamp(PitchOffset + pitchDegrees, MinPitchOffset, MaxPitchOffset);
        sinceDrag = 0f;
    }

    protected override void Awake()
    {
        if (Target == null) Target = Owner.GetComponentInParent<VehicleController>()?.Owner ?? Owner.Parent;
    }

    protected override void OnEnable() => placed = false;

    protected override void LateUpdate()
    {
        var target = Target;
        if (target == null) return;
        float dt = Time.Delta;
        sinceDrag += dt;
        if (sinceDrag > ReturnDelay)
        {
            YawOffset = MathX.MoveTowards(YawOffset, 0f, ReturnSpeed * dt);
            PitchOffset = MathX.MoveTowards(PitchOffset, 0f, ReturnSpeed * dt);
        }
        var f = target.Forward;
        float targetHeading = MathF.Atan2(f.X, f.Z);
        float k = placed ? 1f - MathF.Exp(-Sharpness * dt) : 1f;
        heading = placed ? heading + Angles.Wrap(targetHeading - heading) * k : targetHeading;
        float yaw = heading + YawOffset * MathX.Deg2Rad;
        float basePitch = MathF.Atan2(Height - LookHeight, Distance);
        float pitch = Math.Clamp(basePitch + PitchOffset * MathX.Deg2Rad, -0.2f, 1.45f);
        var look = target.Position + new Vector3(0f, LookHeight, 0f);
        float reach = MathF.Sqrt(Distance * Distance + (Height - LookHeight) * (Height - LookHeight));
        var back = new Vector3(-MathF.Sin(yaw) * MathF.Cos(pitch), MathF.Sin(pitch), -MathF.Cos(yaw) * MathF.Cos(pitch));
        var wanted = look + back * reach;
        var pos = placed ? Vector3.Lerp(Owner.Position, wanted, k) : wanted;
        placed = true;
        var dir = look - pos;
        float flat = MathF.Sqrt(dir.X * dir.X + dir.Z * dir.Z);
        Owner.SetPose(pos, Quaternion.CreateFromYawPitchRoll(MathF.Atan2(dir.X, dir.Z), MathF.Atan2(-dir.Y, flat), 0f));
    }
}
