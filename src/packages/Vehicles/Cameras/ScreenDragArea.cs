using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;

namespace Quillmoor.Platform.Vehicles;

/// <summary>
/// Turns an orbit camera while the pointer drags: a drag counts when the button went down inside
/// <see cref="Area"/> away from the UI (a press on the steering wheel or a button is theirs) and lasts
/// until it is let go, wherever the pointer goes meanwhile.
/// </summary>
public sealed class ScreenDragArea : Behaviour
{
    private bool dragging;

    public OrbitCamera? Orbit;

    /// <summary>Where a drag may start; empty is the whole screen.</summary>
    public ScreenRect Area;

    public float DegreesPerPixel = 0.3f;

    public bool IsDragging => dragging;

    protected override void OnDisable() => dragging = false;

    protected override void Update()
    {
        if (Controls.GetMouseButtonDown(0)) dragging = Area.Contains(Controls.MousePosition) && !UI.UiEventSystem.PointerOverUi;
        if (!Controls.GetMouseButton(0))
        {
            dragging = false;
            return;
        }
        if (!dragging || Orbit == null) return;
        var d = Controls.PointerDelta;
        if (d.X != 0f || d.Y != 0f) Orbit.Drag(d.X * DegreesPerPixel, -d.Y * DegreesPerPixel);
    }
}
