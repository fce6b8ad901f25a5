using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Presentation;

/// <summary>An orbit around <see cref="targetPos"/> while the primary button is held.</summary>
public sealed class CameraMovement : Behaviour
{
    public ViewCamera? cam;
    public float distanceToTarget = 10f;
    public Vector3 targetPos;
    public Vector3 previousPosition;

    /// <summary>Switched on while the button is already held, the orbit starts from where the pointer is.</summary>
    protected override void OnEnable() => previousPosition = Viewport();

    protected override void Update()
    {
        if (cam == null) return;
        var now = Viewport();
        if (Controls.GetMouseButtonDown(0)) previousPosition = now;
        else if (Controls.GetMouseButton(0))
        {
            var dir = previousPosition - now;
            var o = cam.Owner;
            o.Position = targetPos;
            o.Rotate(new Vector3(dir.Y * 180f, 0f, 0f));
            o.Rotate(Vector3.UnitY, -dir.X * 180f, worldSpace: true);
            o.Position -= o.Forward * distanceToTarget;
            previousPosition = now;
        }
    }

    private static Vector3 Viewport() =>
        new(Controls.MousePosition.X / Screen.Width, 1f - Controls.MousePosition.Y / Screen.Height, 0f);
}
