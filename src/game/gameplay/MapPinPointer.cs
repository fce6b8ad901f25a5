using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Gameplay;

/// <summary>
/// While the full map is open and the destination's pin lies outside the view, an arrow at the view's edge
/// points the way to it; with the pin in view the arrow is hidden.
/// </summary>
public sealed class MapPinPointer : Behaviour
{
    public ViewCamera? mapCam;

    /// <summary>The arrow (a map-only object, pointing along its forward axis).</summary>
    public SceneObject? arrow;

    /// <summary>How far inside the view's edge the arrow stands, as a share of the view's half height.</summary>
    public float margin = 0.14f;

    public bool Showing { get; private set; }

    protected override void LateUpdate()
    {
        var cam = mapCam ??= GameManager.instance?.mapCam;
        if (arrow == null) return;
        bool show = false;
        if (cam != null && cam.Owner.ActiveInHierarchy && cam.OrthographicSize is float size)
        {
            var c = cam.Owner.Position;
            var pin = Owner.Position;
            float halfZ = size, halfX = size * Screen.Width / MathF.Max(1f, Screen.Height);
            var d = new Vector2(pin.X - c.X, pin.Z - c.Z);
            show = MathF.Abs(d.X) > halfX || MathF.Abs(d.Y) > halfZ;
            if (show)
            {
                float inset = size * margin;
                // Along the line from the view's centre to the pin, as far as the inset edge allows.
                float k = MathF.Min((halfX - inset) / MathF.Max(MathF.Abs(d.X), 1e-3f), (halfZ - inset) / MathF.Max(MathF.Abs(d.Y), 1e-3f));
                var at = d * k;
                arrow.SetPose(new Vector3(c.X + at.X, pin.Y + 2f, c.Z + at.Y), Quaternion.CreateFromYawPitchRoll(MathF.Atan2(d.X, d.Y), 0f, 0f));
                arrow.LocalScale = Vector3.One * (size / 260f);
            }
        }
        if (arrow.ActiveSelf != show) arrow.SetActive(show);
        Showing = show;
    }
}
