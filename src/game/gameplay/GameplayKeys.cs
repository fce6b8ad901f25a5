using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Input;

namespace Quillmoor.Game.Gameplay;

/// <summary>
/// The keyboard's way into the gameplay panels: Esc pauses (or resumes, or closes the map), M opens the map; neither
/// while the level is being left. While the intro dialogue is up the keys and the pad do not drive the truck: the
/// level has not begun (its trailer and route are not bound yet), as on a touch screen, where the dialogue is all
/// there is to press.
/// </summary>
public sealed class GameplayKeys : Behaviour
{
    protected override void Update()
    {
        var ui = UIManager.instance;
        var gm = GameManager.instance;
        if (ui == null || gm == null) return;
        // Leaving the level (the loading overlay is up), the keys do nothing: a pause now would freeze the clock the load waits on.
        if (ui.loading is { ActiveSelf: true }) return;
        bool intro = ui.diaObj?.ActiveSelf ?? false;
        if (ui.vc != null) ui.vc.KeyboardEnabled = !intro;
        bool driving = !intro && !(ui.diaFuel?.ActiveSelf ?? false) && !UIManager.isLevelComplete && !UIManager.isLevelFailed;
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
