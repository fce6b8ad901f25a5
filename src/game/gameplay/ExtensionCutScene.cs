using System.Collections;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.UI;

namespace Quillmoor.Game.Gameplay;

/// <summary>
/// On a cut-scene object: a longer scene that hides the truck, the driving HUD and part of the level while its
/// animation plays, then puts the truck at its new pose and completes the level (or lets it go on).
/// </summary>
public sealed class ExtensionCutScene : Behaviour
{
    [MustBeSet] public SceneObject? cutScene;
    public float cutSceneDuration = 10f;
    public bool compAfterCS = true;
    [MustBeSet] public SceneObject? subLvl;
    [MustBeSet] public SceneObject? cinematicTrigger;
    [MustBeSet] public SceneObject? canvasDemo;
    [MustBeSet] public SceneObject? canvasControls;
    [MustBeSet] public SceneObject? vehNewPos;
    [MustBeSet] public UiImage? fade;

    protected override void OnEnable() => StartRoutine(Cinematic());

    public IEnumerator Cinematic()
    {
        fade?.Owner.SetActive(true);
        yield return Wait.Seconds(0.5f);
        cinematicTrigger?.SetActive(false);
        GameManager.instance?.activeVehicle?.SetActive(false);
        DisableLevel();
        cutScene?.SetActive(true);
        yield return Wait.Seconds(1f);
        fade?.Owner.SetActive(false);
        yield return Wait.Seconds(cutSceneDuration - 1f);
        fade?.Owner.SetActive(true);
        yield return Wait.Seconds(0.75f);
        if (compAfterCS) LvlComp();
        else LvlContinue();
        yield return Wait.Seconds(0.75f);
        fade?.Owner.SetActive(false);
        Owner.SetActive(false);
    }

    public void DisableLevel()
    {
        subLvl?.SetActive(false);
        canvasDemo?.SetActive(false);
        canvasControls?.SetActive(false);
    }

    public void LvlComp()
    {
        Restore();
        UIManager.instance?.LevelComplete();
    }

    public void LvlContinue()
    {
        Restore();
        // The drive goes on: the lock the spot took is given back so later triggers work.
        VehicleCollisionHandler.isTriggered = false;
        CutSceneMoves.WakeTruck();
    }

    private void Restore()
    {
        subLvl?.SetActive(true);
        canvasDemo?.SetActive(true);
        canvasControls?.SetActive(true);
        cutScene?.SetActive(false);
        CutSceneMoves.PlaceTruck(vehNewPos);
    }
}
