using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Gameplay;

/// <summary>On each checkpoint: where the truck and its trailer respawn after it, and the collect effect.</summary>
public sealed class RespawnHandler : Behaviour
{
    [MustBeSet] public SceneObject? cabinPos;
    [MustBeSet] public SceneObject? trailerPos;
    [MustBeSet] public SceneObject? particles;
    public SceneObject? _prtcle;

    /// <summary>The respawn poses leave their parent, keeping their world poses, so moving scenery cannot drag them.</summary>
    protected override void OnEnable()
    {
        cabinPos?.SetParent(null, keepWorldPose: true);
        trailerPos?.SetParent(null, keepWorldPose: true);
    }

    /// <summary>Creates the collect effect at the checkpoint; the effect sees to its own end.</summary>
    public void CollectionParticles()
    {
        if (particles == null) return;
        _prtcle = Objects.Instantiate(particles, Owner.Position, Owner.Rotation);
        _prtcle.SetActive(true);
    }
}
