using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Gameplay;

/// <summary>On a cut-scene trigger volume: plays its cut-scene, whose own components carry on from there.</summary>
public sealed class CutSceneTrigger : Component
{
    [MustBeSet] public SceneObject? cutScene;

    public void PlayCinematic() => cutScene?.SetActive(true);
}
