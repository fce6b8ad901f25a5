using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Presentation;

/// <summary>Pins the route agent under the truck: it moves only with the truck and keeps only the height it is given.</summary>
public sealed class KeepAgentInPlace : Behaviour
{
    public System.Numerics.Vector3 initPos;

    protected override void Start() => initPos = Owner.LocalPosition;

    protected override void LateUpdate()
    {
        var p = Owner.LocalPosition;
        Owner.LocalPosition = new System.Numerics.Vector3(initPos.X, p.Y, initPos.Z);
    }
}
