using System.Collections;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Gameplay;

/// <summary>
/// On a cut-scene object: a short fade in which the truck is put at the trailer (hitched), after which the
/// level goes on, or completes when <see cref="compAfterCS"/> is set.
/// </summary>
public sealed class TrailerAttach : Behaviour
{
    [MustBeSet] public SceneObject? vehNewPos;
    [MustBeSet] public SceneObject? trigger;
    [MustBeSet] public UiImage? fade;
    [MustBeSet] public SceneObject? mobileControls;
    public bool compAfterCS;

    protected override void OnEnable() => StartRoutine(FadeInOut());

    /// <summary>Runs the sequence again (a scene binding).</summary>
    public void StartFading() => StartRoutine(FadeInOut());

    public IEnumerator FadeInOut()
    {
        fade?.Owner.SetActive(true);
        yield return Wait.Seconds(0.2f);
        trigger?.SetActive(false);
        mobileControls?.SetActive(false);
        yield return Wait.Seconds(0.2f);
        CutSceneMoves.PlaceTruck(vehNewPos);
        yield return Wait.Seconds(0.5f);
        if (compAfterCS) StartRoutine(LvlComp());
        else LvlContinue();
        fade?.Owner.SetActive(false);
    }

    public IEnumerator LvlComp()
    {
        yield return Wait.Seconds(1.5f);
        UIManager.instance?.LevelComplete();
    }

    /// <summary>The drive goes on: the truck wakes, and the lock the spot took is given back so later triggers work.</summary>
    public void LvlContinue()
    {
        VehicleCollisionHandler.isTriggered = false;
        CutSceneMoves.WakeTruck();
    }
}
