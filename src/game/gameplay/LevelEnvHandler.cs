/*
 * Each time it is enabled, it hides the shared road patches and places, then shows the level's
 * own.
 */
using Quillmoor.Platform.Engine;

namespace Quillmoor.Game.Gameplay;

/// <summary>Switches the shared landscape to one level's roads and places.</summary>
public sealed class LevelEnvHandler : Behaviour
{
    [MustBeSet] public SceneObject[] allRoadPatches = [];
    [MustBeSet] public SceneObject[] allPlaces = [];
    [MustBeSet] public SceneObject[] lvlRoadPatches = [];
    [MustBeSet] public SceneObject[] lvlPlaces = [];

    protected override void OnEnable()
    {
        disableAllPlaces();
        disableAllRoads();
        // This has to follow the hiding: an object listed both here and in the shared arrays would
        // otherwise end up off.
        foreach (var o in lvlRoadPatches) o.SetActive(true);
        foreach (var o in lvlPlaces) o.SetActive(true);
    }

    public void disableAllPlaces()
    {
        foreach (var o in allPlaces) o.SetActive(false);
    }

    public void disableAllRoads()
    {
        foreach (var o in allRoadPatches) o.SetActive(false);
    }
}
