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

    /// <summary>
    /// How far the view may tilt, in degrees below the horizon (negative: looking up). The orbit stops at these
    /// bounds rather than passing over the top (where the view would turn upside down) or under a floor.
    /// </summary>
    public Vector2 pitchRange = new(-89f, 89f);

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
            KeepPitch(o);
            o.Position -= o.Forward * distanceToTarget;
            previousPosition = now;
        }
    }

    private void KeepPitch(SceneObject o)
    {
        var f = o.Forward;
        float pitch = MathF.Asin(Math.Clamp(-f.Y, -1f, 1f)) * MathX.Rad2Deg;
        float lo = MathF.Min(pitchRange.X, pitchRange.Y), hi = MathF.Max(pitchRange.X, pitchRange.Y);
        // Upside down (the tilt went over the top): the forward's level part points the wrong way round.
        bool flipped = Vector3.Dot(o.Up, Vector3.UnitY) < 0f;
        if (pitch >= lo && pitch <= hi && !flipped) return;
        var level = new Vector2(f.X, f.Z);
        if (flipped) level = -level;
        // Straight up or down, the level part of the view is where the camera's up (looking down) or its back points.
        if (level.LengthSquared() < 1e-8f) level = new Vector2(o.Up.X, o.Up.Z) * (pitch > 0f ? 1f : -1f);
        level = Vector2.Normalize(level);
        float p = Math.Clamp(flipped ? (pitch < 0f ? lo : hi) : pitch, lo, hi) * MathX.Deg2Rad;
        o.Rotation = Orientation.Facing(new Vector3(level.X * MathF.Cos(p), -MathF.Sin(p), level.Y * MathF.Cos(p)));
    }

    private static Vector3 Viewport() =>
        new(Controls.MousePosition.X / Screen.Width, 1f - Controls.MousePosition.Y / Screen.Height, 0f);
}
