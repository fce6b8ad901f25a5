using System.Collections;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Gameplay;

/// <summary>On a cut-scene object: a fade in which the waiting cargo is loaded onto the truck; the level then completes.</summary>
public sealed class CargoPickUp : Behaviour
{
    [MustBeSet] public SceneObject? trigger;
    [MustBeSet] public SceneObject? cargo;
    [MustBeSet] public UiImage? fade;
    [MustBeSet] public LevelManager? lvlManager;
    [MustBeSet] public SceneObject? newPos;
    [MustBeSet] public SceneObject? mobileControls;

    protected override void OnEnable() => StartRoutine(FadeInOut());

    /// <summary>Runs the sequence again (a scene binding).</summary>
    public void PickCargo() => StartRoutine(FadeInOut());

    /// <summary>Runs the sequence again (a scene binding).</summary>
    public void StartFading() => StartRoutine(FadeInOut());

    public IEnumerator FadeInOut()
    {
        fade?.Owner.SetActive(true);
        yield return Wait.Seconds(0.2f);
        trigger?.SetActive(false);
        cargo?.SetActive(false);
        mobileControls?.SetActive(false);
        CutSceneMoves.PlaceTruck(newPos);
        yield return Wait.Seconds(0.7f);
        var truck = GameManager.instance?.activeVehicle;
        if (truck != null) lvlManager?.LevelProps(truck);
        StartRoutine(LvlComp());
        fade?.Owner.SetActive(false);
    }

    public IEnumerator LvlComp()
    {
        yield return Wait.Seconds(1.5f);
        UIManager.instance?.LevelComplete();
    }
}
