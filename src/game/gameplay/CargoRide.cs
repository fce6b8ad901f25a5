using System.Numerics;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Gameplay;

/// <summary>
/// Loose cargo resting on a trailer: it is not parented to the trailer but keeps the pose it had on the deck
/// as the trailer moves, as friction would hold it.
/// </summary>
public sealed class CargoRide : Behaviour
{
    private bool placed;
    private Vector3 offset;
    private Quaternion turn = Quaternion.Identity;

    /// <summary>The trailer (or truck) the cargo rests on.</summary>
    public SceneObject? Carrier;

    protected override void Start() => Capture();

    /// <summary>Takes the cargo's present pose on the carrier as the one to keep.</summary>
    public void Capture()
    {
        if (Carrier == null) return;
        var inv = Quaternion.Inverse(Carrier.Rotation);
        offset = Vector3.Transform(Owner.Position - Carrier.Position, inv);
        turn = inv * Owner.Rotation;
        placed = true;
    }

    protected override void LateUpdate()
    {
        var c = Carrier;
        if (!placed || c == null || c.IsDestroyed || Owner.Parent == c) return;
        var r = c.Rotation;
        Owner.SetPose(c.Position + Vector3.Transform(offset, r), r * turn);
    }
}
