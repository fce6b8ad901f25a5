using System.Numerics;
using Quillmoor.Game.State;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.Storage;

namespace Quillmoor.Game.Menus;

/// <summary>
/// The garage camera. While the drag area is pressed the pointer's movement turns it about the truck within
/// the pitch limits, closing in on the look-at point; once released it glides back to its rest view.
/// The first drag retires the garage's hand guide for good.
/// </summary>
public sealed class GarageCameraController : Behaviour
{
    /// <summary>The point the camera orbits.</summary>
    [MustBeSet] public SceneObject? target;

    /// <summary>Drag sensitivity: degrees per 100 units of pointer axis.</summary>
    public float speed = 10f;

    public float distance = 7f;
    public float smoothSpeed = 10f;

    /// <summary>Distance while dragging.</summary>
    public float zoomDistance = 5f;

    public float zoomSpeed = 10f;

    /// <summary>Lowest and highest pitch in degrees while dragging.</summary>
    public Vector2 ClampYAxis = new(-15f, 60f);

    /// <summary>Offset of the look-at point from the target while dragging.</summary>
    public Vector3 LookAtOffset = new(0f, 0.75f, 0f);

    [MustBeSet] public Garage? garage;

    /// <summary>Rest distance.</summary>
    public float initDist;

    /// <summary>Current yaw and pitch, degrees.</summary>
    public float x;
    public float y;

    /// <summary>Rest rotation.</summary>
    public Quaternion initRot = Quaternion.Identity;

    public Vector3 finalLookAt;
    [MustBeSet] public TouchField? touhes;

    protected override void Start() => SetInitialValues();

    /// <summary>Takes the current view as the rest view.</summary>
    public void SetInitialValues()
    {
        ReadAngles(initRot);
        initDist = distance;
        initRot = Owner.Rotation;
        if (target != null) finalLookAt = target.Position;
    }

    protected override void LateUpdate()
    {
        if (target == null) return;
        float dt = Time.Delta;
        Quaternion rot;
        if (touhes != null && touhes.Pressed)
        {
            var axis = Controls.PointerDelta;
            x += axis.X * speed / 100f;
            y -= axis.Y * speed / 100f;
            y = Math.Clamp(y, ClampYAxis.X, Math.Max(ClampYAxis.X, ClampYAxis.Y));
            finalLookAt = Vector3.Lerp(finalLookAt, target.Position + LookAtOffset, MathX.Clamp01(dt * zoomSpeed));
            rot = Quaternion.Slerp(Owner.Rotation, MathX.FromEuler(y, x, 0f), MathX.Clamp01(smoothSpeed * dt));
            Place(rot);
            distance = MathX.Lerp(distance, zoomDistance, dt * 3f);
            RetireGuide();
        }
        else
        {
            ReadAngles(initRot);
            finalLookAt = Vector3.Lerp(finalLookAt, target.Position, MathX.Clamp01(dt * 3f));
            rot = Quaternion.Slerp(Owner.Rotation, initRot, MathX.Clamp01(smoothSpeed * dt));
            Place(rot);
            distance = MathX.Lerp(distance, initDist, dt * zoomSpeed);
        }
        Owner.Rotation = Orientation.Facing(finalLookAt - Owner.Position);
    }

    /// <summary>Turns to <paramref name="rot"/> and sits <see cref="distance"/> behind the look-at point along its view.</summary>
    private void Place(Quaternion rot)
    {
        rot = Quaternion.Normalize(rot);
        Owner.SetPose(finalLookAt + Vector3.Transform(new Vector3(0f, 0f, -distance), rot), rot);
    }

    /// <summary>
    /// Yaw and pitch of a rotation. The pitch is taken as a signed angle (−180..180), so that a view slightly
    /// upwards is a small negative pitch rather than one near 360 that the pitch limits would throw to the top.
    /// </summary>
    private void ReadAngles(Quaternion q)
    {
        var e = MathX.ToEuler(q);
        x = e.Y;
        y = e.X > 180f ? e.X - 360f : e.X;
    }

    private void RetireGuide()
    {
        if (Prefs.HasKey(PrefsHandler.Hand360guide)) return;
        Prefs.SetInt(PrefsHandler.Hand360guide, 100);
        garage?.GuideAnimObject?.SetActive(false);
    }
}
