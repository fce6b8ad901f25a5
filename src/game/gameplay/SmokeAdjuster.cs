using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Gameplay;

/// <summary>Switches a truck's exhaust smoke on and off.</summary>
public sealed class SmokeAdjuster : Component
{
    [MustBeSet] public SceneObject[] smoke = [];

    public void ActivateSmoke()
    {
        foreach (var s in smoke) s.SetActive(true);
    }

    public void DeactivateSmoke()
    {
        foreach (var s in smoke) s.SetActive(false);
    }
}
