using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Gameplay;

/// <summary>Keeps the minimap camera high above the truck, looking straight down, north up.</summary>
public sealed class MinimapFollow : Behaviour
{
    public float Height = 500f;

    protected override void LateUpdate()
    {
        var truck = GameManager.instance?.activeVehicle;
        if (truck == null) return;
        var p = truck.Position;
        Owner.SetPose(new Vector3(p.X, Height, p.Z), Quaternion.CreateFromYawPitchRoll(0f, MathF.PI / 2f, 0f));
    }
}
