using Quillmoor.Game.State;
using Quillmoor.Platform.Audio;
using Quillmoor.Platform.Engine;
using Quillmoor.Platform.Storage;
using Quillmoor.Platform.Vehicles;

namespace Quillmoor.Game.Gameplay;

public sealed partial class UIManager
{
    /// <summary>The steering choice inside the pause panel, which the controls dialogue brings up.</summary>
    [MustBeSet] public ControlsDialogue? controlsDialogue;

    /// <summary>Applies a steering mode ("Steer", "Button" or "Tilt"); any other text changes nothing but the stored mode.</summary>
    public void ControlSwitch(string controlType)
    {
        if (this.controlType != null)
        {
            switch (controlType)
            {
                case "Steer":
                    this.controlType.Mode = SteeringMode.SteeringWheel;
                    break;
                case "Button":
                    this.controlType.Mode = SteeringMode.Buttons;
                    break;
                case "Tilt":
                    this.controlType.Mode = SteeringMode.Accelerometer;
                    break;
            }
        }
        SwitchControlsUI(controlType);
    }

    /// <summary>
    /// Shows the controls of a mode and hides the others; the switch's icon offers the mode not in use
    /// (tilt leaves the icons as they were). Stores the text as the mode, whatever it is.
    /// </summary>
    public void SwitchControlsUI(string controlType)
    {
        bool steer = controlType == "Steer", buttons = controlType == "Button";
        if (steer || buttons || controlType == "Tilt")
        {
            steerControls?.SetActive(steer);
            foreach (var b in buttonControls) b?.SetActive(buttons);
            if (steer || buttons)
            {
                steerIcon?.Owner.SetActive(buttons);
                btnIcon?.Owner.SetActive(steer);
            }
        }
        Prefs.SetString(PrefsHandler.controlType, controlType);
    }

    /// <summary>The controls dialogue's mode buttons: mode, controls and icons of the chosen text, which is stored.</summary>
    public void ChooseSteeringControls(string cntrlType) => ControlSwitch(cntrlType);

    /// <summary>The HUD's switch: wheel to buttons and back; with tilt chosen it does nothing.</summary>
    public void SetControls()
    {
        activeControlType = Prefs.GetString(PrefsHandler.controlType);
        if (activeControlType == "Steer") ControlSwitch("Button");
        else if (activeControlType == "Button") ControlSwitch("Steer");
    }

    /// <summary>The list of controls opened over the level: a level being driven pauses under it.</summary>
    public void PauseForControls()
    {
        if (isGamePaused || isLevelComplete || isLevelFailed) return;
        if (loading is { ActiveSelf: true } || (diaObj?.ActiveSelf ?? false) || (diaFuel?.ActiveSelf ?? false)) return;
        if (GameManager.instance?.mapEnv?.ActiveSelf ?? false) return;
        OpenPanel("Pause");
    }

    /// <summary>
    /// The pause panel's controls button: the panel shows its steering choice. Time runs on and the truck is
    /// left as it is (the pause has put it to sleep already); the sound stays paused until the game resumes.
    /// </summary>
    public void OpenControlsDialogue()
    {
        pausePnl?.SetActive(true);
        activeControlType = Prefs.GetString(PrefsHandler.controlType);
        Time.Scale = 1f;
        AudioMixer.Paused = true;
        isGamePaused = true;
        controlsDialogue?.Open();
    }

    /// <summary>The map tutorial of the second level: the truck waits and the map button is pointed at until the map opens.</summary>
    public void Tutorial()
    {
        if (Prefs.HasKey(PrefsHandler.tutorial))
        {
            // The map may have been opened before the tutorial's second was up: the truck sleeps under it.
            if (!(gameManager?.mapEnv?.ActiveSelf ?? false)) gameManager?.WakeUnlessHeld();
            tutorialLayer?.SetActive(false);
            if (MapCanvas != null) MapCanvas.SortingOrder = 1;
            return;
        }
        if (MapCanvas != null) MapCanvas.SortingOrder = 3;
        if (gameManager != null) gameManager.HoldTruck(TruckHold.Tutorial);
        else vc?.Sleep();
        tutorialLayer?.SetActive(true);
    }

    public void FinishTutorial()
    {
        gameManager?.ReleaseTruck(TruckHold.Tutorial);
        tutorialLayer?.SetActive(false);
        if (MapCanvas != null) MapCanvas.SortingOrder = 1;
        Prefs.SetInt(PrefsHandler.tutorial, 1);
    }
}
