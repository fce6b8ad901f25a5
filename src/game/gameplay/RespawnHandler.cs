using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Gameplay;

/// <summary>On each checkpoint: where the truck and its trailer respawn after it, and the collect effect.</summary>
public sealed class RespawnHandler : Behaviour
{
    public SceneObject? cabinPos;
    public SceneObject? trailerPos;
    public SceneObject? particles;
    public SceneObject? _prtcle;
}
