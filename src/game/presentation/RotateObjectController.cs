using System.Globalization;
using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;
using Quillmoor.Platform.Physics;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Presentation;

/// <summary>
/// A model viewer for touch: each touch casts a ray from <see cref="cam"/> through its point, <see cref="RayLength"/>
/// units long, and a touch that moves while its ray meets this object turns the object in world axes (vertical
/// movement about x, horizontal about y). On the desktop the pointer is the touch: pressing, dragging and
/// releasing the mouse button are its phases. The phases go to the engine log. (The mouse's own drag rule
/// would turn the object a second time under the same drag, so the pointer takes the touch rule alone.)
/// </summary>
public sealed class RotateObjectController : Behaviour
{
    /// <summary>How far the touch's ray reaches, units.</summary>
    public const float RayLength = 10f;

    public float PCRotationSpeed = 1f;
    public float MobileRotationSpeed = 1f;
    public ViewCamera? cam;

    protected override void Update()
    {
        if (cam == null) return;
        // On the desktop the input layer gives the pointer as touch 0 while its button is held.
        int n = Controls.TouchCount;
        for (int i = 0; i < n; i++) Handle(Controls.GetTouch(i));
    }

    private void Handle(Touch t)
    {
        string at = string.Create(CultureInfo.InvariantCulture, $"({t.Position.X:0}, {t.Position.Y:0})");
        Log.Info("Touching at: " + at);
        switch (t.Phase)
        {
            case TouchPhase.Began:
                Log.Info("Touch phase began at: " + at);
                break;
            case TouchPhase.Moved:
                Log.Info("Touch phase Moved");
                break;
            case TouchPhase.Ended:
                Log.Info("Touch phase Ended");
                break;
        }
        if (t.Phase != TouchPhase.Moved || !Over(t.Position)) return;
        var d = t.DeltaPosition * MobileRotationSpeed;
        Owner.Rotate(new Vector3(d.Y, -d.X, 0f), worldSpace: true);
    }

    /// <summary>The touch's ray meets this object (or a part of it) within reach.</summary>
    private bool Over(Vector2 screen)
    {
        var (origin, direction) = cam!.ScreenPointToRay(screen);
        if (!World.Current.Physics.Raycast(origin, direction, RayLength, out var hit) || hit == null) return false;
        for (var o = hit.Owner; o != null; o = o.Parent)
        {
            if (o == Owner) return true;
        }
        return false;
    }
}
