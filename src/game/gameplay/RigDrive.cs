using System.Numerics;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Gameplay;

/// <summary>
/// The animated part of a longer cut-scene: a stand-in of the active truck, with the trailer's stand-in behind,
/// rolls along a path while the scene's camera follows it from the side and above.
/// </summary>
public sealed class RigDrive : Behaviour
{
    private SceneObject? truckCopy;
    private float elapsed;

    /// <summary>The way the rig goes, in order.</summary>
    [MustBeSet] public SceneObject[] path = [];
    public float duration = 9f;

    /// <summary>Where the truck's stand-in is put; the stand-in is a copy of the active truck's model.</summary>
    [MustBeSet] public SceneObject? cab;

    /// <summary>The trailer's stand-in, hitched behind the cab.</summary>
    [MustBeSet] public SceneObject? trailer;
    public float trailerBehind = 6.7f;
    [MustBeSet] public ViewCamera? cam;

    protected override void OnEnable()
    {
        elapsed = 0f;
        var model = GameManager.instance?.activeVehicle?.Find("Model");
        if (truckCopy == null && model != null && cab != null)
        {
            truckCopy = Objects.Instantiate(model, cab);
            truckCopy.LocalPosition = Vector3.Zero;
            truckCopy.LocalRotation = Quaternion.Identity;
        }
        Place(0f);
    }

    protected override void Update()
    {
        elapsed += Time.Delta;
        Place(MathF.Min(1f, elapsed / duration));
    }

    private void Place(float t)
    {
        if (path.Length < 2 || cab == null) return;
        float d = Length() * (t * (2f - t));
        var (at, dir) = Along(d);
        cab.Position = at;
        cab.Rotation = Orientation.Facing(dir);
        if (trailer != null)
        {
            var (back, _) = Along(MathF.Max(0f, d - trailerBehind));
            var toCab = at - back;
            bool apart = toCab.LengthSquared() > 1f;
            trailer.Position = apart ? at - Vector3.Normalize(toCab) * trailerBehind : at - dir * trailerBehind;
            trailer.Rotation = Orientation.Facing(apart ? toCab : dir);
        }
        if (cam == null) return;
        var side = Vector3.Cross(Vector3.UnitY, dir);
        cam.Owner.Position = at - dir * (14f - 6f * t) + side * 12f + new Vector3(0f, 7f, 0f);
        cam.LookAt(at - dir * 3f + new Vector3(0f, 1.5f, 0f));
    }

    private float Length()
    {
        float l = 0f;
        for (int i = 1; i < path.Length; i++) l += Vector3.Distance(path[i - 1].Position, path[i].Position);
        return l;
    }

    private (Vector3 At, Vector3 Dir) Along(float d)
    {
        for (int i = 1; i < path.Length; i++)
        {
            var a = path[i - 1].Position;
            var b = path[i].Position;
            float seg = Vector3.Distance(a, b);
            if (seg < 1e-3f) continue;
            if (d <= seg || i == path.Length - 1) return (a + (b - a) * MathF.Min(1f, d / seg), (b - a) / seg);
            d -= seg;
        }
        return (path[^1].Position, Vector3.UnitZ);
    }
}
