using Quillmoor.Platform.Engine;
using System.Numerics;
using Quillmoor.Platform.Physics;

namespace Quillmoor.Game.Gameplay;

/// <summary>A truck's own collider box, applied when its level starts.</summary>
public sealed class ColliderSize : Platform.Engine.Component
{
    [MustBeSet] public BoxCollider? bodyColl;
    public Vector3 collOffset;
    public Vector3 collSize = Vector3.One;

    public void ChangeCollider()
    {
        if (bodyColl == null) return;
        bodyColl.Size = collSize;
        bodyColl.Center = collOffset;
    }
}
