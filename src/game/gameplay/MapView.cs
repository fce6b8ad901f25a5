using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Rendering;

namespace Quillmoor.Game.Gameplay;

/// <summary>While the 3D map is open: no distance fog (the map looks down from far above) and the HUD's map button is hidden.</summary>
public sealed class MapView : Behaviour
{
    private bool fogWas = true;

    [MustBeSet] public SceneObject[] hideWhileOpen = [];

    protected override void OnEnable()
    {
        fogWas = RenderSettings.FogEnabled;
        RenderSettings.FogEnabled = false;
        foreach (var o in hideWhileOpen) o.SetActive(false);
    }

    protected override void OnDisable()
    {
        RenderSettings.FogEnabled = fogWas;
        foreach (var o in hideWhileOpen) o.SetActive(true);
    }
}
