using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Gameplay;

/// <summary>The map camera's zoom: the mouse wheel (a pinch on a phone) widens or narrows the view, never closer than <see cref="MinZoom"/>.</summary>
public sealed class PinchZoom : Behaviour
{
    private ViewCamera? cam;

    public float Zoom = 260f;
    public float MinZoom = 260f;
    public float MaxZoom = 1600f;

    /// <summary>Share of the view per wheel notch.</summary>
    public float Step = 0.15f;

    protected override void Awake() => cam = GetComponent<ViewCamera>();

    public void ZoomToMinimum()
    {
        Zoom = MinZoom;
        Apply();
    }

    protected override void Update()
    {
        float w = Controls.Wheel;
        if (w == 0f) return;
        Zoom = Math.Clamp(Zoom * (1f - w * Step), MinZoom, MaxZoom);
        Apply();
    }

    private void Apply()
    {
        if (cam != null) cam.OrthographicSize = Zoom;
    }
}
