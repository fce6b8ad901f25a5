using System.Collections;
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Gameplay;

/// <summary>Beside a hitching fade that lets the level go on: brings the driving controls back once the fade is over.</summary>
public sealed class ControlsBack : Behaviour
{
    [MustBeSet] public SceneObject? controls;
    public float delay = 0.9f;

    protected override void OnEnable() => StartRoutine(Back());

    private IEnumerator Back()
    {
        yield return Wait.Seconds(delay);
        controls?.SetActive(true);
    }
}
