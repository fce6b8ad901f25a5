using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Gameplay;

/// <summary>The truck's mark on the 3D map: it stands over the truck while the map is open, turned to the truck's heading.</summary>
public sealed class MapMarker : Behaviour
{
    protected override void LateUpdate()
    {
        var truck = GameManager.instance?.activeVehicle;
        if (truck == null) return;
        var p = truck.Position;
        var f = truck.Forward;
        Owner.SetPose(new Vector3(p.X, 0f, p.Z), Quaternion.CreateFromYawPitchRoll(MathF.Atan2(f.X, f.Z), 0f, 0f));
    }
}
