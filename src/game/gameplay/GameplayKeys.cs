using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;

namespace Quillmoor.Game.Gameplay;

/// <summary>The keyboard's way into the gameplay panels: Esc pauses (or resumes, or closes the map), M opens the map; neither while the level is being left.</summary>
public sealed class GameplayKeys : Behaviour
{
    protected override void Update()
    {
        var ui = UIManager.instance;
        var gm = GameManager.instance;
        if (ui == null || gm == null) return;
        // Leaving the level (the loading overlay is up), the keys do nothing: a pause now would freeze the clock the load waits on.
        if (ui.loading is { ActiveSelf: true }) return;
        bool driving = !(ui.diaObj?.ActiveSelf ?? false) && !(ui.diaFuel?.ActiveSelf ?? false) && !UIManager.isLevelComplete && !UIManager.isLevelFailed;
        bool mapOpen = gm.mapEnv?.ActiveSelf ?? false;
        if (Controls.BackPressed)
        {
            if (mapOpen) gm.Map3D();
            else if (UIManager.isGamePaused) ui.Resume();
            else if (driving) ui.OpenPanel("Pause");
        }
        else if (Controls.GetKeyDown(Key.M) && driving && !UIManager.isGamePaused)
        {
            gm.Map3D();
        }
    }
}
