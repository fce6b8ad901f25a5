using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Gameplay;

/// <summary>The truck's mark on the 3D map: it stands over the truck while the map is open.</summary>
public sealed class MapMarker : Behaviour
{
    protected override void LateUpdate()
    {
        var truck = GameManager.instance?.activeVehicle;
        if (truck == null) return;
        var p = truck.Position;
        Owner.Position = new Vector3(p.X, 0f, p.Z);
    }
}
