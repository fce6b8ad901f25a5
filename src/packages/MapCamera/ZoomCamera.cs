using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.MapCamera;

/// <summary>
/// Zoom and pan for a top-down map camera. <see cref="Zoom"/> is the half height of the view in world metres
/// (the orthographic size, or for a perspective camera the height it keeps above the ground), held between
/// <see cref="MinZoom"/> (closest) and <see cref="MaxZoom"/>. The mouse wheel and a two-finger pinch zoom;
/// dragging with the mouse or one finger pans, unless the press began on the UI.
/// </summary>
public sealed class ZoomCamera : Behaviour
{
    public float Zoom = 250f;

    /// <summary>The closest zoom (smallest view).</summary>
    public float MinZoom = 120f;

    public float MaxZoom = 1400f;

    /// <summary>Share of the zoom one wheel notch changes.</summary>
    public float WheelStep = 0.12f;

    public bool CanPan = true;

    /// <summary>The camera zoomed; the one on this object when unset.</summary>
    public ViewCamera? Camera;

    private float pinchDistance;

    public ViewCamera? UsedCamera => Camera ?? GetComponent<ViewCamera>();

    protected override void Start() => Apply();

    /// <summary>Sets the zoom, held within its bounds.</summary>
    public void SetZoom(float zoom)
    {
        float lo = MathF.Min(MinZoom, MaxZoom), hi = MathF.Max(MinZoom, MaxZoom);
        Zoom = Math.Clamp(float.IsNaN(zoom) ? lo : zoom, lo, hi);
        Apply();
    }

    /// <summary>Goes to the closest zoom.</summary>
    public void ZoomToMinimum() => SetZoom(MinZoom);

    protected override void Update()
    {
        if (Controls.Wheel != 0f) SetZoom(Zoom * MathF.Pow(1f - WheelStep, Controls.Wheel));
        if (Controls.TouchCount >= 2)
        {
            float d = Vector2.Distance(Controls.GetTouch(0).Position, Controls.GetTouch(1).Position);
            if (pinchDistance > 0f && d > 0f) SetZoom(Zoom * pinchDistance / d);
            pinchDistance = d;
            return;
        }
        pinchDistance = 0f;
        if (CanPan && Controls.GetMouseButton(0) && !(UiEventSystem.Current?.PressStartedOverUi ?? false)) Pan(Controls.PointerDelta);
    }

    /// <summary>Moves the view by a pointer movement in screen pixels (x right, y up), so the ground follows the pointer.</summary>
    public void Pan(Vector2 pixels)
    {
        if (pixels == Vector2.Zero) return;
        var cam = UsedCamera;
        if (cam == null) return;
        float perPixel = 2f * Zoom / MathF.Max(1f, Screen.Height);
        var right = cam.Owner.Right;
        var up = cam.Owner.Up;
        var move = -(right * pixels.X + up * pixels.Y) * perPixel;
        cam.Owner.Position += new Vector3(move.X, 0f, move.Z);
    }

    private void Apply()
    {
        var cam = UsedCamera;
        if (cam == null) return;
        if (cam.OrthographicSize != null)
        {
            cam.OrthographicSize = Zoom;
            return;
        }
        var p = cam.Owner.Position;
        cam.Owner.Position = new Vector3(p.X, Zoom / MathF.Tan(cam.FieldOfView * 0.5f * MathX.Deg2Rad), p.Z);
    }
}
